/*
 * Gathers the needs of one technology's next level and sends the order to research it. OpenWindow
 * stores the id, and UpdateDemand turns it into the popup's basic view and requirement rows. It
 * runs again on RefreshView and whenever a basic resource changes, so the rows and button states
 * follow the player's stock. The two buttons both end in Research, which differs only in the
 * at-once flag.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>Lists what a technology's next level needs, and starts its research.</summary>
public class TechToResearchMediator()
    : WindowMediator<TechToResearchMediator, TechToResearchPopup>(GameDefine.UIPathDefine.TechToResearchPopup)
{
    int techId;

    protected override NotificationHandlers Handlers =>
        field ??= new() { [TechNotifyPublic.ShowToResearchPopup] = n => n.Receive<int>(OpenWindow) };

    public void OpenWindow(int techId)
    {
        this.techId = techId;
        Open(_ => UpdateDemand());
    }

    public void RefreshView() => UpdateDemand();

    protected override void AddEvent(TechToResearchPopup window)
    {
        window.AddListener(TechToResearchPopup.ResearchBtnClick, OnResearchBtnClick);
        window.AddListener<bool>(TechToResearchPopup.CoinAcceBtnClick, OnCoinAcceBtnClick);
        // Must be matched by the removal in OnPreClose; otherwise each opening would add one more
        // redraw per change.
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;
    }

    protected override void OnPreClose()
    {
        ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;
        base.OnPreClose();
    }

    /// <summary>
    /// The order here is the order of the rows. Each helper returns null for a need that does not
    /// apply, and UpdateDemand drops those. UnlockNeedTech may be null, NeedPreTech may not.
    /// </summary>
    static IEnumerable<DemandItemVO?> NeedsOf(Tech tech) =>
        [
            RunningResearchNeed(),
            BuildingNeed(tech.NeedBuild),
            .. (tech.UnlockNeedTech ?? []).Concat(tech.NeedPreTech).Select(TechNeed),
            .. tech.NeedItems.Items.Select(ItemNeed),
        ];

    /// <summary>
    /// The university runs one research at a time, so a running one becomes a need of its own, with
    /// its timer and the speed-up function.
    /// </summary>
    static DemandItemVO? RunningResearchNeed()
    {
        TechMgr.Instance.GetResearchingInfo(out var runningId, out var timer);
        if (runningId == 0 || TechMgr.Instance.GetTech(runningId) is not { } running)
            return null;
        return new DemandItemVO
        {
            Icon = running.Icon,
            Demand = $"{running.Name} {UIUtil.XLAT("InUpgrade")}",
            ItemSubType = TechDemandItem.TechSubType,
            Function = UpgradeFunction.ResearchAcce,
            progress = timer,
        };
    }

    /// <summary>
    /// None when the level id is 0 or when either table lacks its row.
    /// </summary>
    static DemandItemVO? BuildingNeed(int levelId) =>
        levelId != 0
        && TableDataMgr.GetTable<BuildLvTable>().GetData(levelId) is { } level
        && TableDataMgr.GetTable<BuildTable>().GetData(level.BuildType) is { } kind
            ? DemandItemVO
                .ForBuilding(kind, level.BuildIcon, level.lv)
                .SetDemand(AtLevel(UIUtil.XLAT(kind.Name), level.lv))
            : null;

    static DemandItemVO? TechNeed(int entry)
    {
        // An entry packs id and level into one number: technology 302 at level 5 is 302 *
        // LevelsPerId + 5, so the quotient is the id and the remainder the level.
        var (id, level) = Math.DivRem(entry, Tech.LevelsPerId);
        if (TechMgr.Instance.GetTech(id) is not { } needed)
            return null;
        return new DemandItemVO
        {
            Icon = needed.Icon,
            Demand = AtLevel(needed.Name, level),
            IsEnough = needed.CurLevel >= level,
            ItemSubType = TechDemandItem.TechSubType,
        };
    }

    static DemandItemVO? ItemNeed(ItemField cost) =>
        TableDataMgr.GetTable<ItemTable>().GetData(cost.ItemID) is { } item
            ? DemandItemVO.ForItem(item, cost.Count)
            : null;

    static string AtLevel(string name, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {UIUtil.XLAT("Lv")} {level}");

    void UpdateDemand()
    {
        if (View is not { } popup || TechMgr.Instance.GetTech(techId) is not { } tech)
            return;
        popup.SetBasicView(tech);
        popup.SetDemand([.. NeedsOf(tech).OfType<DemandItemVO>()]);
    }

    void OnItemChangedEvent(int id, int count, int change)
    {
        // Both ends of the range count. Changes to other items do not redraw the list.
        if ((ItemBaseType)id is >= ItemBaseType.Food and <= ItemBaseType.Silver)
            UpdateDemand();
    }

    void OnResearchBtnClick() => Research(atOnce: false);

    /// <summary>
    /// The popup supplies the flag, as worked out at its last SetBasicView.
    /// </summary>
    void OnCoinAcceBtnClick(bool enough)
    {
        if (enough)
            Research(atOnce: true);
        else
            GoldPrice.OfferRecharge();
    }

    void Research(bool atOnce)
    {
        TechProxy.Instance.SendResearchTechReq(techId, atOnce);
        // Closes without waiting for the reply; TechProxy redraws the other windows when it
        // arrives.
        ActiveClose();
    }
}
