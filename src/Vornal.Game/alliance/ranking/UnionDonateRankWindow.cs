/// <summary>The members ranked by their donations of the day, the week or all time, and the player's own place.</summary>
public class UnionDonateRankWindow : UIFullScreen
{
    /// <summary>
    /// The event's payload is the period tapped; the mediator listens under this same name with the
    /// same type.
    /// </summary>
    public const string clickToggleBtn = "clickToggleBtn";

    const string MyRank = "top/myRank/lbl";

    static UnionDonateRankProxy Ranks => UnionDonateRankProxy.Instance;

    /// <summary>
    /// Count and place both come from the period that the proxy holds as RankType, so that must be
    /// set before this call. A period with no list yet gives count 0 and place -1: no rows, and the
    /// player's own place hidden.
    /// </summary>
    public void RefreshView()
    {
        Trans["containerSV/scrollview/loopTool"].loopTool.Init(Ranks.GetDonateRankDataCount());
        var place = Ranks.GetSelfRank();
        Trans[MyRank].activeSelf = place != -1;
        if (place != -1)
            Trans[MyRank].text = UIUtil.Format(UIUtil.XLAT("MyRank"), place);
    }

    protected override void OnInitEvent()
    {
        Trans["top/backBtn"].onClick = OnBackBtnClick;
        Trans["top/closeBtn"].onClick = OnCloseBtnClick;
        // A tab only broadcasts its period. The mediator then sets RankType, requests the list if
        // it has not come yet, and calls RefreshView.
        Trans["top/toggle/daily"].onClick = () => Broadcast(clickToggleBtn, UnionDonateRankType.Daily);
        Trans["top/toggle/weekly"].onClick = () => Broadcast(clickToggleBtn, UnionDonateRankType.Weekly);
        Trans["top/toggle/history"].onClick = () => Broadcast(clickToggleBtn, UnionDonateRankType.History);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("top/nameLbl", "UnionDonateRank");
        Trans["top/middleSpr/donateLbl"].text = UIUtil.XLAT("DonateValue");
        Trans["top/toggle/daily/lbl"].text = UIUtil.XLAT("EveryDay", isBold: true);
        Trans["top/toggle/weekly/lbl"].text = UIUtil.XLAT("EveryWeek", isBold: true);
        Trans["top/toggle/history/lbl"].text = UIUtil.XLAT("History", isBold: true);
        UIUtil.SetToggleLabelGraySwitch(Trans["top/toggle/daily"]);
        UIUtil.SetToggleLabelGraySwitch(Trans["top/toggle/weekly"]);
        UIUtil.SetToggleLabelGraySwitch(Trans["top/toggle/history"]);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
