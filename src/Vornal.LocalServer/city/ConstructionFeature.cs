/*
 * Checks building requests against the tables and the player's city, and leaves the running of the
 * work to JobFeature. Construct puts down a site of level 0 and Upgrade takes a standing building;
 * both then go through RaiseLevel, which charges the cost and starts the job. Cancelling and
 * dismantling also pass through JobFeature, while unlocking needs no job. The class keeps no state
 * of its own.
 */
namespace Vornal.LocalServer;

/// <summary>The player's orders to build, upgrade, cancel, dismantle and unlock, and a building's details.</summary>
public sealed class ConstructionFeature : Feature
{
    CityFeature City => Use<CityFeature>();
    JobFeature Jobs => Use<JobFeature>();
    WorkerFeature Workers => Use<WorkerFeature>();

    protected internal override void Register()
    {
        Answer<BuildHouseReq, BuildHouseResp>(Construct);
        Answer<UpgradeHouseReq, UpgradeHouseResp>(Upgrade);
        Acknowledge<CancelBuildingReq, CancelBuildingResp>(CancelUpgrade);
        Answer<DismantleBuildingReq, DismantleBuildingResp>(
            (player, request) => new() { buildinfo = Dismantle(player, request.id, request.isAtOnce) }
        );
        // Does the same dismantling, but the returned description is dropped.
        Acknowledge<UnDispatchedAndDismantleReq, UnDispatchedAndDismantleResp>(
            (player, request) => Dismantle(player, request.id, request.isAtOnce)
        );
        Answer<UnlockBuildingReq, UnlockBuildingResp>(Unlock);
        Answer<BuildAttributeReq, BuildAttributeResp>(Details);
        On<ItemBought>(RefuseSpareKeys);
    }

    BuildHouseResp Construct(Player player, BuildHouseReq request)
    {
        var kind = Tables.Row<BuildPB>(request.build_type);
        var plot = Tables.Row<BuildPositionPB>(request.build_pos);
        var (type, castle) = ((BuildType)kind.ID, City.LevelOf(player, BuildType.Castle));
        var buildings = player.Get<City>().Buildings;
        Require(kind.IsFixed == 0 && kind.About == plot.About);
        Require(player.Get<Land>().IsOpen(plot) && buildings.All(each => each.Slot != plot.ID), CityError.PlotTaken);
        Require(castle >= kind.OpnLv, ErrorCode.RequirementNotMet);
        // Sites and locked buildings count too. With a limit of 3, a third building passes (2 < 3)
        // and a fourth does not. If the castle's level has no row for this type, the comparison
        // with null is false and the request is refused.
        Require(
            buildings.Count(each => each.Type == type) < City.RowOf(type, castle)?.CanBuildNum,
            CityError.TooManyBuildings
        );

        var site = City.Add(player, type, plot.ID, level: 0);
        RaiseLevel(player, site, request.people_num, request.IsAtOnce);
        return new BuildHouseResp { info = City.Describe(player, site) };
    }

    UpgradeHouseResp Upgrade(Player player, UpgradeHouseReq request)
    {
        var building = City.Get(player, request.id);
        // NeedBuild lists ids of level rows, each naming a type and a level. The player's highest
        // building of that type must reach it; having none counts as 0.
        foreach (var needed in NextLevel(building).NeedBuild.Select(id => Tables.Row<BuildLvPB>(id)))
            Require(City.LevelOf(player, (BuildType)needed.BuildType) >= needed.lv, ErrorCode.RequirementNotMet);
        RaiseLevel(player, building, request.people_num, request.IsAtOnce);
        return new UpgradeHouseResp { buildinfo = City.Describe(player, building) };
    }

    /// <summary>
    /// A missing row means the building is already at its type's highest level.
    /// </summary>
    BuildLvPB NextLevel(Building building) =>
        City.RowOf(building.Type, building.Level + 1) ?? throw new Refusal(ErrorCode.AlreadyDone);

    void RaiseLevel(Player player, Building building, int workers, bool isAtOnce)
    {
        var next = NextLevel(building);
        Require(building.Job == null, CityError.BuildingBusy);
        Require(workers >= next.Workder, CityError.NotEnoughWorkers);
        // The building's present workers may become its builders: with 3 inside and 5 idle, up to
        // 8 can be named.
        Require(workers <= building.Workers + Workers.Idle(player), CityError.NotEnoughWorkers);

        // Staff must be read before Assign below changes the building's workers. Paid is kept
        // because a cancellation computes its refund from it.
        var job = new Job(JobKind.Build) { Paid = Amount.Of(next.ConItem), Staff = building.Workers };
        var speed = Attributes.Of(player)[AttrID.BuildSpeed];
        var seconds = WorkTime.ToBuild(next.BuildValue, next.BuildValueAssist, workers, speed);
        if (isAtOnce)
            Use<PriceFeature>().PayAtOnce(player, job.Paid, seconds);
        else
        {
            Items.Pay(player, job.Paid);
            Workers.Assign(player, building, workers);
        }
        // Zero seconds makes Start finish the job before it returns, so the caller then describes
        // the building at its new level. No builders are assigned in that case.
        Jobs.Start(player, building, job, isAtOnce ? 0 : seconds);
    }

    void CancelUpgrade(Player player, CancelBuildingReq request)
    {
        var building = City.Get(player, request.id);
        Require(building.Job?.Kind == JobKind.Build, CityError.BuildingIdle);
        // Cancel comes first, as it hands back the job with its recorded cost; it also removes a
        // site still at level 0. A cost of 100 gives back 50.
        Items.Grant(player, Jobs.Cancel(player, building).Paid.Select(cost => cost with { Count = cost.Count / 2 }));
    }

    /// <summary>Gives the building as it last stood. The game never asks for a dismantling that takes time.</summary>
    BuildInfo Dismantle(Player player, int id, bool isAtOnce)
    {
        var building = City.Get(player, id);
        Require(isAtOnce && City.KindOf(building.Type).Dismantle == 1);
        // Described before Start, because a dismantling of zero seconds takes the building out of
        // the city within that call.
        var last = City.Describe(player, building);
        Jobs.Start(player, building, new Job(JobKind.Dismantle), seconds: 0);
        return last;
    }

    UnlockBuildingResp Unlock(Player player, UnlockBuildingReq request)
    {
        var building = City.Get(player, request.id);
        Require(building.IsLocked, ErrorCode.AlreadyDone);
        var keys = Amount.Of(City.KindOf(building.Type).UnlockItems);
        var offered = new Amount(request.item_id, request.num);
        // The offer must equal one listed key in both item and number, and that one alone is paid.
        Require(keys.Contains(offered));
        Items.Pay(player, offered);
        // Cleared before the event, so that listeners already see the building open; CityFeature
        // adds attributes only for unlocked buildings.
        building.IsLocked = false;
        Raise(player, new BuildingUnlocked(building));
        City.Push(player, building);
        return new UnlockBuildingResp { id = building.Id };
    }

    void RefuseSpareKeys(Player player, ItemBought bought)
    {
        // Open buildings give 0 instead of being left out, so an empty list means the item is no
        // key at all and may be bought freely. Two locked buildings needing 1 each and one open
        // give 1, 1, 0: the player may hold 2.
        var locks = (
            from building in player.Get<City>().Buildings
            from key in Amount.Of(City.KindOf(building.Type).UnlockItems)
            where key.ItemId == bought.ItemId
            select building.IsLocked ? key.Count : 0
        ).ToList();
        Require(locks.Count == 0 || Items.Count(player, bought.ItemId) <= locks.Sum(), ShopError.NoUseForMore);
    }

    /// <summary>The level's attributes, with those that other features report of the building in their place.</summary>
    BuildAttributeResp Details(Player player, BuildAttributeReq request)
    {
        var building = City.Get(player, request.id);
        var own =
            from bonus in City.RowOf(building).AddAttribute?.Attributes ?? []
            join attribute in Tables.All<AttributePB>() on bonus.Name equals attribute.Index
            select new AttrKV { id = attribute.ID, value = bonus.Value };
        var reply = new BuildAttributeResp { id = building.Id };
        // UnionBy keeps the first pair of each id, so the reported ones must come first. If a
        // feature reports 120 for an id and the level's row says 100, only 120 is sent.
        reply.attributes.AddRange(City.Describe(player, building).attrs.UnionBy(own, pair => pair.id));
        return reply;
    }
}
