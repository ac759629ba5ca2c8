using Vornal.Map;

/// <summary>How many soldiers an ally's castle holds against what it takes, and the way to send more.</summary>
public class SoldierAidWindow : UIPopup
{
    public const string ButtonDispatch = "ButtonDispatch";

    const string Frame = "PopUpFrame/";

    const string Slider = Frame + "SliderProgress";

    int soldierAidLimit;

    /// <summary>Also caps the choice of the march window that the dispatch opens at the room left.</summary>
    public void UpdateAidNum(SoldierAidVO vo)
    {
        Trans[Slider + "/LabelAidNum"].text = UIUtil.Format("{0:N0}/{1:N0}", vo.AidNum, vo.AidMax);
        Trans[Slider].progressBarValue = Math.Clamp((float)vo.AidNum / vo.AidMax, 0, 1);
        soldierAidLimit = vo.AidMax - vo.AidNum;
        MapMarchDataCenter.Instance.SoldierAidLimit = soldierAidLimit;
    }

    protected override void OnInit() => Trans[Frame + ButtonDispatch].onClick = () => Broadcast(ButtonDispatch);

    protected override void OnFirstFrame()
    {
        SetPopUpTitleText("SoldiersAssistance");
        Trans[Frame + "LabelTips"].text = UIUtil.XLAT("SoldierAidTxt", isBold: true);
        Trans[Frame + "LabelCapacity"].text = UIUtil.XLAT("UTech_Name_106", isBold: true);
        Trans[Frame + ButtonDispatch + "/LabelDispatch"].text = UIUtil.XLAT("DispatchTroops", isBold: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
