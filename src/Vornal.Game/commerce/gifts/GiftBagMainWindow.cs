/// <summary>The gift centre: a card for each free gift that the server offers.</summary>
public class GiftBagMainWindow : UIFullScreen
{
    const string List = "scrollView/loopTool";

    /// <summary>Fills the list again from its first row.</summary>
    public void Refresh(int count)
    {
        Trans[List].loopTool.Init(count);
        PlanRoom(count);
    }

    /// <summary>Fills the rows again where they are, without the rows beyond the count.</summary>
    public void UpdateItem(int count)
    {
        Trans[List].loopTool.Refresh(count);
        PlanRoom(count);
    }

    /// <summary>A short list gives its room to the banner.</summary>
    void PlanRoom(int count) =>
        Trans["scrollView"].GetComponent<RoomForRows>()!.Planned = Trans[List].loopTool.LengthOf(count);

    protected override void OnInit()
    {
        SetTitleName("Top/NameLabel", "Gift");
        Trans["hintLbl"].text = UIUtil.XLAT("Gift_Txt01");
    }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
