/// <summary>The shop's packs of something that is short, under a line that says how much of it there is.</summary>
public class QuickBuyAndUseWindow : UIPopup
{
    const string TitleLabel = "Title/Label";
    const string SubTitleLabel = "subBg/SubTitle";
    const string ScrollWindow = "ScrollWindow";
    const string EmptyTip = "subBg/EmptyTip";

    QuickBuyUseScrollWnd qbusw => field ??= Node.Require(ScrollWindow).Require<QuickBuyUseScrollWnd>();

    public void InitData(QuickBuyMsgBody msg, List<QuickBuyUseVO> offers)
    {
        Trans[TitleLabel].text = UIUtil.GetBoldBBCodeString(msg.title ?? "");
        // QuickBuyUseMediator passes at least one offer, which keeps the tip hidden on that path.
        Trans[EmptyTip].activeSelf = offers.Count == 0;
        qbusw.InitData(offers);
        // The one sub-title line serves two uses: a request with a level bar shows level and
        // experience, any other the amount held.
        if (msg.lvlUpVO is { } bar)
            ShowLevel(msg.title, bar);
        else
            UpdateOwnNum(msg);
    }

    /// <summary>
    /// The mediator also calls this by itself after an item change, which renews the amount without
    /// touching the list of offers.
    /// </summary>
    public void UpdateOwnNum(QuickBuyMsgBody msg) =>
        Trans[SubTitleLabel].text = UIUtil.Format(
            "{0}{1}: {2}",
            UIUtil.XLAT("Current"),
            msg.title,
            DataUtil.NumberFormatShort(msg.ownNum)
        );

    protected override void OnInit() => Trans["Close"].onClick = OnMaskClick;

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Leaving number shortening and translation aside, level 5 with 30 of 100 and the title "Exp"
    /// reads "Lv:5 Exp:30/100".
    /// </summary>
    void ShowLevel(string? title, LevelUpVO bar)
    {
        var experience = $"{DataUtil.NumberFormatShort(bar.curExpNum)}/{DataUtil.NumberFormatShort(bar.curMaxExp)}";
        Trans[SubTitleLabel].text = UIUtil.Format(
            "{0}:{1} {2}:{3}",
            UIUtil.XLAT("Lv"),
            bar.curLevel,
            title,
            experience
        );
    }
}
