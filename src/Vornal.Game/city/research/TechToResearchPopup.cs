/// <summary>What a technology's next level needs, and the two ways to research it.</summary>
public class TechToResearchPopup : TechPopup
{
    public const string ResearchBtnClick = "researchBtnClick";

    /// <summary>Tells whether the player has the gold.</summary>
    public const string CoinAcceBtnClick = "coinAcceBtnClick";

    const string ResearchButton = "popBg/researchBtn";
    const string GoldButton = "popBg/coinAcceBtn";
    const string Scroll = "scrollViewBg/scrollView";
    const string List = Scroll + "/grid";

    readonly List<TechDemandItem> itemList = [];
    /// <summary>
    /// Set by SetBasicView and sent along with a click on the gold button.
    /// </summary>
    bool goldEnough;

    public void SetBasicView(Tech tech)
    {
        ShowTech(tech, "popBg/nextLvValueLab");
        Trans["popBg/needTimeLabel"].text = DataUtil.SecondsFormat(tech.NeedTime);

        var price = PriceAtOnce(tech);
        // Kept in a field so that the label's colour and the click tell the same story: a price
        // the player cannot pay is red, and its click leads to the recharge offer.
        goldEnough = GoldPrice.CanPay(price);
        var label = Trans[GoldButton + "/coinNumLab"];
        label.text = goldEnough ? DataUtil.NumberFormat(price) : $"[FF5040]{DataUtil.NumberFormat(price)}[-]";
    }

    public void SetDemand(List<DemandItemVO> needs)
    {
        // The old rows go first, as this runs again on each change of resources and would
        // otherwise pile up copies.
        itemList.ForEach(row => row.Node.Destroy());
        itemList.Clear();
        itemList.AddRange(needs.Select(AddRow));
        // The grid must place the new rows before the scroll view is reset and moved to the first
        // unmet need.
        Trans[List].grid.Reposition();
        Trans[Scroll].scrollView.ResetPosition();
        DemandItem.ShowFirstUnmet(itemList, Trans[Scroll].scrollView);

        // The plain button needs every row met. The gold button also lets unmet rows pass if their
        // function is GetMore, as PriceAtOnce puts a price on missing items. With one such row
        // unmet and the rest met, only the gold button is lit; an unmet technology greys both.
        SetResearchBtnFlag(needs.TrueForAll(need => need.IsEnough));
        SetCoinAtOnceFlag(needs.TrueForAll(need => need.IsEnough || need.Function == UpgradeFunction.GetMore));
    }

    /// <summary>
    /// The flag means usable, the opposite of the grey flag that SetBtnGray takes.
    /// </summary>
    public void SetResearchBtnFlag(bool use) => UIUtil.SetBtnGray(Trans[ResearchButton], !use);

    public void SetCoinAtOnceFlag(bool use) => UIUtil.SetBtnGray(Trans[GoldButton], !use);

    protected override void OnInit()
    {
        Trans[ResearchButton + "/researchBtnLab"].text = UIUtil.XLAT("Study", isBold: true, isUpper: true);
        Trans[GoldButton + "/coinAcceBtnLab"].text = UIUtil.XLAT("StudyAtOnce", isBold: true, isUpper: true);
    }

    protected override void OnInitEvent()
    {
        base.OnInitEvent();
        Trans[ResearchButton].onClick = () => Broadcast(ResearchBtnClick);
        Trans[GoldButton].onClick = () => Broadcast(CoinAcceBtnClick, goldEnough);
    }

    /// <summary>The gold for the time and for the resources that are missing.</summary>
    static int PriceAtOnce(Tech tech)
    {
        var gold = 0f;
        foreach (var cost in tech.NeedItems.Items)
        {
            // Needing 500 with 200 in stock gives 300. A surplus gives a negative number, which is
            // passed on as it is.
            var missing = cost.Count - ServerDataMgr.Instance.GetItemInfoBaseNum((ItemBaseType)cost.ItemID);
            // Summed as a float and rounded up only once at the end, so fractions of several
            // resources share one rounding.
            gold += Helper.Instance.GetExchangeGoldCoinByPair(cost.ItemID, missing);
        }
        // The time comes last, as the server adds it: in single precision the order can cost a coin.
        return (int)MathF.Ceiling(gold + Helper.Instance.GetTimeExchangeGoldCoin(tech.NeedTime));
    }

    static void JumpTo(BuildType type)
    {
        // The main window is asked for first, then the jump to the building inside it.
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, type);
    }

    TechDemandItem AddRow(DemandItemVO need)
    {
        // Each row is a copy of the grid's DemandItem node.
        var row = Trans[List + "/DemandItem"].CopyInto<TechDemandItem>(Trans[List], need.Icon);
        row.InitView(need);
        // Only rows with the Jump function get their click replaced; the others keep what InitView
        // gave them.
        if (need.Function == UpgradeFunction.Jump)
            row.FuncOverride = () => JumpTo(need.Type);
        return row;
    }
}
