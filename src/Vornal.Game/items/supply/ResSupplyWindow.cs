/// <summary>The packs of food, wood, iron and silver, a tab for each.</summary>
public class ResSupplyWindow : UIFullScreen
{
    public const string CloseButtonClick = "CloseButtonClick";
    /// <summary>
    /// Carries the ItemSubType of the tapped tab. The window does not switch by itself; the
    /// mediator sets TabType and then calls back to redraw.
    /// </summary>
    public const string SwitchTab = "SwitchTab";

    const string NameLabel = "Top/NameLabel";
    const string BackButton = "Top/BackButton";
    const string CloseButton = "Top/CloseButton";
    const string Icon = "Info/Icon";
    const string ResNameLabel = "Info/ResName";
    const string ResNumLabel = "Info/ResNum";
    const string ResLoopTool = "ScrollView/LoopTool";
    const string OpenLabel = "OpenLabel";

    /// <summary>
    /// A further tab also needs its toggle node, a text under the enum name, and a case in
    /// GetBaseItemInfo, without which the head of the window stays blank.
    /// </summary>
    static readonly ItemSubType[] Tabs = [ItemSubType.Food, ItemSubType.Wood, ItemSubType.Iron, ItemSubType.Silver];

    static ResSupplyDataMgr Supply => ResSupplyDataMgr.Instance;

    public static bool HasTab(ItemSubType type) => Tabs.Contains(type);

    public void UpdateResView(ResSupplyVO resource)
    {
        Trans[Icon].spriteName = resource.Icon;
        Trans[ResNameLabel].text = UIUtil.XLAT(resource.Name);
        Trans[ResNumLabel].text = UIUtil.Format(
            "{0}: {1}",
            UIUtil.XLAT("ResourcesQuantity"),
            DataUtil.NumberFormatShort(resource.OwnNum)
        );
    }

    /// <summary>
    /// Expects Supply.TabType to be set already, to a subtype that has a tab. The count is not used
    /// while the resource is still closed.
    /// </summary>
    public void InitItemView(int count)
    {
        // The tab may have been chosen by the notification that opened the window and not by a
        // tap, so the toggle is set to match.
        TabOf(Supply.TabType).toggle.Value = true;
        var closedTip = ClosedTip();
        // The tip and the list exclude each other: a closed resource shows only the text, even if
        // the player holds packs of it.
        Trans[OpenLabel].activeSelf = closedTip != null;
        Trans[ResLoopTool].activeSelf = closedTip == null;
        if (closedTip != null)
            Trans[OpenLabel].text = UIUtil.XLAT(closedTip);
        else
            Trans[ResLoopTool].loopTool.Init(count, (row, index) => row.Init(index));
    }

    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.Resources);
        Trans[BackButton].onClick = OnBackBtnClick;
        Trans[CloseButton].onClick = () => Broadcast(CloseButtonClick);
        foreach (var tab in Tabs)
        {
            TabOf(tab).text = UIUtil.XLAT(tab.ToString());
            // The loop variable is new in each round, so each handler keeps its own tab.
            TabOf(tab).onClick = () => Broadcast(SwitchTab, tab);
        }
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>The key of the text that says when the shown resource opens; null once it has.</summary>
    static string? ClosedTip() =>
        Supply.TabType switch
        {
            ItemSubType.Iron when !Supply.IsResOpenLv(BuildType.IronMine) => "WishingIronStartTips",
            ItemSubType.Silver when !Supply.IsResOpenLv(BuildType.SilverMine) => "WishingSilverStartTips",
            _ => null,
        };

    /// <summary>
    /// Food leads to the node Toggle/FoodTab, so the enum names are tied to the node names and
    /// neither can be renamed alone.
    /// </summary>
    UITransform TabOf(ItemSubType type) => Trans[$"Toggle/{type}Tab"];
}
