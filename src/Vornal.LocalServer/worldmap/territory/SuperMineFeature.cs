using static Vornal.PB.Proto.MapEvent;

namespace Vornal.LocalServer;

/// <summary>
/// The alliance's super mines, at which its members gather side by side, each at the pace of the mine's kind. What
/// they take is counted off the mine, which is razed once it runs dry, so that the alliance can place it again.
/// </summary>
public sealed class SuperMineFeature : Feature
{
    const int SecondsAnHour = 3600;

    WorldFeature World => Use<WorldFeature>();
    TerritoryFeature Territory => Use<TerritoryFeature>();
    MarchFeature Marches => Use<MarchFeature>();
    IEnumerable<Expedition> All => Realm.Get<Expeditions>().All;

    public bool IsSuperMine(MapObject? thing) =>
        thing != null
        && Territory.Find(thing.Id) != null
        && World.RowOf(thing).Child is >= (int)UnionBuildingKind.SuperFood and <= (int)UnionBuildingKind.SuperSilver;

    /// <summary>A member's march, to a finished mine of the alliance where the player does not gather yet.</summary>
    public void Prepare(Player player, MapObject mine)
    {
        Require(
            Territory.Find(mine.Id)?.AllianceId is { } alliance && alliance == player.Get<Lord>().AllianceId,
            TerritoryError.NotAllianceBuilding
        );
        Require(Territory.IsFinished(mine), MineError.NotReady);
        Require(GathererOf(player, mine) == null, ErrorCode.InvalidRequest);
    }

    public void Arrive(Player player, Expedition march, MapObject mine)
    {
        var free = StockOf(mine) - Gatherers(mine).Sum(other => other.Stay!.Quota - other.Stay.GatheredBy(Now));
        var quota = Math.Min(free, Marches.LoadOf(march));
        if (quota <= 0 || Territory.Find(mine.Id) == null)
        {
            Marches.SendHome(march);
            return;
        }
        var seconds = (int)Math.Ceiling((double)quota * SecondsAnHour / PaceOf(player, mine));
        Marches.Announce(march, MapEventType.ENTER);
        // Stationed first, so that the record names who gathers there.
        Marches.Station(march, mine, new Stay(Now, Math.Max(1, seconds), quota));
        World.Update(mine with { States = mine.States.SetItem(TerritoryFeature.Garrisoned, 0) });
    }

    /// <summary>The load goes home; the last gatherer to leave takes the gathering's state with it.</summary>
    public void Leave(Expedition march, Stay stay)
    {
        var mine = World.Get(march.TargetId);
        var gathered = stay.GatheredBy(Now);
        march.Cargo.Add(new Amount(ResourceOf(mine), gathered));
        Marches.Announce(march, MapEventType.QUIT);
        mine = mine with { Spent = mine.Spent + gathered };
        var others = Gatherers(mine).Any(other => other != march);
        if (!others)
            mine = mine with { States = mine.States.Remove(TerritoryFeature.Garrisoned) };
        World.Update(mine);
        if (StockOf(mine) == 0 && !others)
            Territory.Raze(mine, march);
    }

    protected internal override void Register() =>
        Answer<ReadSuperMineReq, ReadSuperMineResp>(
            (player, request) =>
            {
                var mine = World.Get(request.id);
                Require(IsSuperMine(mine), TerritoryError.NotAllianceBuilding);
                var reply = new ReadSuperMineResp
                {
                    id = mine.Id,
                    produce_value = StockOf(mine) - Gatherers(mine).Sum(march => march.Stay!.GatheredBy(Now)),
                    total_produce_speed = Gatherers(mine).Sum(SpeedOf),
                };
                if (GathererOf(player, mine) is { Stay: { } stay } own)
                    (reply.time, reply.produce_speed, reply.gather_value) = (stay.Since, SpeedOf(own), stay.Quota);
                return reply;
            }
        );

    /// <summary>What is left of it, less what its gatherers have not yet brought home.</summary>
    public int StockOf(MapObject mine) => Math.Max(0, Tables.Row<WorldResPB>(mine.ConfigId).Yield - mine.Spent);

    IEnumerable<Expedition> Gatherers(MapObject mine) =>
        All.Where(march =>
            march.TargetId == mine.Id && march.Stay != null && march.Action == MarchActionType.Collection
        );

    Expedition? GathererOf(Player player, MapObject mine) =>
        All.FirstOrDefault(march => march.OwnerId == player.Id && march.TargetId == mine.Id && !march.IsReturning);

    static float SpeedOf(Expedition march) => march.Stay!.Quota / (float)march.Stay.Seconds;

    ItemBaseType ResourceOf(MapObject mine) => (ItemBaseType)Tables.Row<WorldResPB>(mine.ConfigId).Type;

    int PaceOf(Player player, MapObject mine) =>
        Math.Max(
            1,
            Attributes.Of(player)[
                (World.RowOf(mine).Child - (int)UnionBuildingKind.SuperFood) switch
                {
                    0 => AttrID.SuperFoodGatherSpeed,
                    1 => AttrID.SuperWoodGatherSpeed,
                    2 => AttrID.SuperStoneGatherSpeed,
                    _ => AttrID.SuperIronGatherSpeed,
                }
            ]
        );
}
