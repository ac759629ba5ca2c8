/*
 * Works out what a building's next level costs and writes it into the UpgradeVO it is given.
 * InitUpgradeVO clears the totals, then adds building rows through DemandConstructBuild or
 * DemandUpgradeBuild, and item rows through DemandItem. The three enough flags start true and are
 * only cleared from then on, so one unmet row settles them whatever the order. State must already
 * be set on the vo, because it picks the path.
 */
using Vornal.PB.Table;

// What the next level of a building needs.
public partial class UpgradeMediator
{
    /// <summary>Fills the header, the requirement rows and the gold.</summary>
    public static void InitUpgradeVO(CityEntityVO building, UpgradeVO vo)
    {
        (vo.Type, vo.PositionID, vo.BuildName) = (building.Type, building.PositionID, building.BuildData.Name);
        (vo.IsEnough, vo.IsBuildEnough, vo.IsItemEnough, vo.IsLock) = (true, true, true, false);
        (vo.DemandList, vo.NeedGold, vo.OwnGold) = ([], 0, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
        // Stopping here leaves the reset values in place: no rows, no gold to pay, and the level
        // as it was before.
        if (
            building.NextLvData is not { } next
            || vo.State is not (BuildOperationType.Construct or BuildOperationType.Upgrade)
        )
            return;

        (vo.Level, vo.BuildValue, vo.BuildValueAssist) = (next.lv, next.BuildValue, next.BuildValueAssist);
        if (vo.State == BuildOperationType.Construct)
            DemandConstructBuild(building, vo);
        else
        {
            // Upgrade sends its order with this id; a construction is ordered by type and position
            // instead.
            vo.ServerID = building.ServerID;
            DemandUpgradeBuild(building, vo);
        }
        DemandItem(next.ConItem?.Items ?? [], vo);
    }

    public static void InitWorker(CityEntityVO building, UpgradeVO vo)
    {
        // Workers already in the building count too: 30 idle and 20 inside allow up to 50.
        vo.WorkerMax = UserDataMgr.Instance.IdlePeople + building.WorkerNum;
        vo.WorkerMin = building.NextLvData?.Workder ?? 0;
        vo.WorkerBuildSpeed = UserDataMgr.Instance.GetHeroAttr((int)AttrID.BuildSpeed);
    }

    public static void DemandConstructBuild(CityEntityVO building, UpgradeVO vo)
    {
        if (CityMgr.GetEntitySingle(BuildType.Castle)?.EntityVO is not { } castle)
        {
            Debuger.LogError("城堡Entity不存在");
            return;
        }
        // With an opening level of 5, a castle at 4 locks the construction and one at 5 does not.
        vo.IsLock = castle.Level < building.BuildData.OpnLv;
        DemandBuilding(castle.BuildData, castle.LvData.BuildIcon, building.BuildData.OpnLv, vo);
    }

    public static void DemandUpgradeBuild(CityEntityVO building, UpgradeVO vo)
    {
        foreach (var id in building.NextLvData?.NeedBuild ?? [])
        {
            if (
                TableDataMgr.GetTable<BuildLvTable>().GetData(id) is { } level
                && TableDataMgr.GetTable<BuildTable>().GetData(level.BuildType) is { } kind
            )
                DemandBuilding(kind, level.BuildIcon, level.lv, vo);
        }
    }

    public static void DemandItem(List<ItemField> costs, UpgradeVO vo)
    {
        foreach (var cost in costs)
        {
            if (TableDataMgr.GetTable<ItemTable>().GetData(cost.ItemID) is not { } item)
                continue;
            var row = DemandItemVO.ForItem(item, cost.Count);
            vo.DemandList.Add(row);
            if (row.IsEnough)
                continue;
            // Only the shortfall is priced: needing 500 and owning 380 adds the price of 120.
            DemandGold(cost.ItemID, (long)row.NeedNum - row.OwnNum, vo);
            vo.IsEnough = false;
            // A shortage that gold can cover clears IsEnough alone, so finishing at once stays
            // possible.
            vo.IsItemEnough &= row.Function != UpgradeFunction.UnMeet;
        }
    }

    /// <summary>Adds the price of a missing resource. Other items have none.</summary>
    public static void DemandGold(int itemID, long amount, UpgradeVO vo) =>
        vo.NeedGold += Helper.Instance.GetExchangeGoldCoinByPair(itemID, amount);

    static void DemandBuilding(BuildPB kind, string icon, int level, UpgradeVO vo)
    {
        var row = DemandItemVO.ForBuilding(kind, icon, level);
        vo.DemandList.Add(row);
        vo.IsEnough &= row.IsEnough;
        // Gold buys no buildings, so a missing one rules out finishing at once as well.
        vo.IsBuildEnough &= row.IsEnough;
    }
}
