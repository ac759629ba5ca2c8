/// <summary>Lists the kinds of buff that the player can raise, with the time left of those that run.</summary>
public class CityGainMainWindow : UIFullScreen
{
    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string titleSpr = "Top/NameLabel";
    const string loopTool = "scrollViewBg/scrollView/loopTool";

    public static LoopDataHolder<CityGainVO> dataHolder => CityGainMainMediator.Instance.Ldh;

    public void RefreshView()
    {
        SetTitleName(titleSpr, "citygain");
        Trans[loopTool].loopTool.Init(dataHolder.GetData()?.Count ?? 0);
    }

    protected override void OnInit()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
    }

    protected override void OnShow() => RefreshView();

    protected override void OnPreClose() => Broadcast(PreClose);
}
