using System.Collections.Immutable;

namespace Vornal.LocalServer;

/// <summary>
/// An alliance's castle, towers and mines: placed by a member with the right, built and repaired by members' marches,
/// garrisoned, damaged and dismantled. Each building is a map object, and each change reaches the viewers as one.
/// </summary>
public sealed partial class TerritoryFeature : Feature, IErrand, IMapReporter
{
    /// <summary>The state pairs that the map shows.</summary>
    public const int Placed = 0,
        Building = 1,
        Garrisoned = 3,
        Built = 5,
        Damaged = 6,
        Repairing = 7;

    public const int PlaceBuildings = 115;
    public const int Dismantle = 122;

    /// <summary>The seconds of work for each thousand points of durability.</summary>
    const double SecondsAThousand = 1;

    public MarchActionType Action => MarchActionType.UnionConstruct;

    Territories All => Realm.Get<Territories>();
    WorldFeature World => Use<WorldFeature>();
    AllianceFeature Alliances => Use<AllianceFeature>();
    MarchFeature Marches => Use<MarchFeature>();
    List<Expedition> Expeditions => Realm.Get<Expeditions>().All;

    /// <summary>The world-table row of a plan's building once it is finished: its kind's tenth.</summary>
    public int BuiltIdOf(UnionCityPlanPB plan) => 40_000 + Tables.Row<WorldPB>(plan.BuildID).Child * 100 + 10;

    /// <summary>Its row is the built one. A damaged or repaired building shows that state in place of key 5.</summary>
    public bool IsFinished(MapObject thing) => World.RowOf(thing).lv >= 1;

    public AllianceBuilding? Find(int id) => All.ById.GetValueOrDefault(id);

    /// <summary>The alliance's castle on the map, finished or not; an alliance has one at most.</summary>
    public MapObject? CastleOf(int allianceId) =>
        All.Of(allianceId)
            .Select(building => World.Find(building.Id))
            .FirstOrDefault(thing => thing != null && World.RowOf(thing).Child == (int)UnionBuildingKind.Castle);

    /// <summary>Whether the tile lies in the land of the alliance's castle and towers, as the map outlines it.</summary>
    public bool IsInLand(int allianceId, Tile tile) =>
        All.Of(allianceId)
            .Select(building => World.Find(building.Id))
            .OfType<MapObject>()
            .Any(thing => Claims(thing, tile));

    /// <summary>Lays out a plan's building at a tile: it stands unfinished until a member's march builds it.</summary>
    public MapObject Place(Player player, Alliance alliance, UnionCityPlanPB plan, Tile tile)
    {
        Require(IsOpen(alliance, plan), TerritoryError.PlanLocked);
        Require(All.Of(alliance.Id).All(building => building.PlanId != plan.ID), TerritoryError.AlreadyPlaced);
        var isCastle = Tables.Row<WorldPB>(plan.BuildID).Child == (int)UnionBuildingKind.Castle;
        Require(isCastle || IsInLand(alliance.Id, tile), TerritoryError.OutsideLand);
        Require(
            All.ById.Values.All(other => other.AllianceId == alliance.Id || !IsInLand(other.AllianceId, tile)),
            TerritoryError.OthersLand
        );
        var thing = World.Add(plan.BuildID, tile, player.Id) with { States = StatesOf(Placed) };
        All.ById[thing.Id] = new AllianceBuilding
        {
            Id = thing.Id,
            AllianceId = alliance.Id,
            PlanId = plan.ID,
        };
        return World.Update(thing);
    }

    /// <summary>Takes damage; a building with none left is razed, and its garrison sent home.</summary>
    public void Damage(MapObject thing, int harm)
    {
        var building = Find(thing.Id) ?? throw new Refusal(TerritoryError.NotAllianceBuilding);
        building.Durability = Math.Max(0, building.Durability - harm);
        if (building.Durability == 0)
            Raze(thing);
        else if (IsFinished(thing))
            World.Update(thing with { States = thing.States.Remove(Built).SetItem(Damaged, 0) });
    }

    /// <summary>The harm that each soldier of an attack that gets through does to an alliance building.</summary>
    public const int HarmASoldier = 20;

    /// <summary>
    /// An attack got through: the building takes harm by the attackers' number, and an active magic mine counts one
    /// plundering more.
    /// </summary>
    public void Besiege(Expedition march, MapObject thing)
    {
        if (Find(thing.Id) is not { } building)
            return;
        if (IsMagicMine(building) && Use<MagicMineFeature>().IsActive(building))
            building.Robbed = Math.Min(MagicMineFeature.RobLimit, building.Robbed + 1);
        Damage(thing, (int)Math.Min(int.MaxValue, march.Soldiers.Total * HarmASoldier));
    }

    /// <param name="leaving">The march whose stay ends with the razing, and which goes home by itself.</param>
    public void Raze(MapObject thing, Expedition? leaving = null)
    {
        foreach (
            var march in Expeditions
                .Where(march => march.TargetId == thing.Id && march != leaving && !march.IsReturning)
                .ToList()
        )
            Marches.SendHome(march);
        All.ById.Remove(thing.Id);
        World.Remove(thing);
    }

    /// <summary>A member's march has come to build or repair.</summary>
    public void Prepare(Player player, Expedition march, MapObject? target)
    {
        var thing = Own(player, target);
        Require(!IsFinished(thing) || thing.States.ContainsKey(Damaged), TerritoryError.NothingToBuild);
    }

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        if (target == null || Find(target.Id) is not { } building || building.WorkerId != 0)
        {
            Marches.SendHome(march);
            return;
        }
        var max = Tables.Row<WorldBuildPB>(BuiltIdOfThing(target)).MaxDurable;
        var seconds = Math.Max(10, (int)Math.Ceiling((max - building.Durability) / 1000.0 * SecondsAThousand));
        (building.WorkEnd, building.WorkerId) = (Now + seconds, player.Id);
        var (work, was) = IsFinished(target) ? (Repairing, Damaged) : (Building, Placed);
        World.Update(target with { States = target.States.Remove(was).SetItem(work, 0) });
        Marches.Station(march, target, new Stay(Now, seconds));
    }

    /// <summary>The work ends with the stay: finished if its time has come, else left as it was.</summary>
    public void Leave(Player player, Expedition march, Stay stay)
    {
        if (World.Find(march.TargetId) is not { } thing || Find(thing.Id) is not { } building)
            return;
        var isDone = Now >= building.WorkEnd;
        (building.WorkEnd, building.WorkerId) = (0, 0);
        if (isDone)
            Finish(building, thing);
        else
            World.Update(
                thing with
                {
                    States = IsFinished(thing)
                        ? thing.States.Remove(Repairing).SetItem(Damaged, 0)
                        : thing.States.Remove(Building).SetItem(Placed, 0),
                }
            );
    }

    /// <summary>The record that viewers get says whose alliance the building is, and how much it can take.</summary>
    public void Report(MapObject thing, MapEntity entity)
    {
        if (Find(thing.Id) is not { } building)
            return;
        entity.pp =
            World.RowOf(thing).Child == (int)UnionBuildingKind.MagicMine ? building.Charge : building.Durability;
        entity.owner ??= new BitPlayer();
        entity.owner.union_id = building.AllianceId;
        entity.owner.union_name = Realm.Get<Alliances>().ById.GetValueOrDefault(building.AllianceId)?.ShortName ?? "";
        if (ActorAt(building) is { } actor)
            entity.acplayer = World.Describe(Realm.Player(actor));
    }

    /// <summary>
    /// Who acts on the building now: the member who dismantles it, or else who builds or repairs it, or else the first
    /// of those who stay there to hold it or to gather; none while nobody is there.
    /// </summary>
    public int? ActorAt(AllianceBuilding building)
    {
        var staying = Expeditions
            .Where(march => march.TargetId == building.Id && march.Stay != null)
            .OrderBy(march => march.Stay!.Since)
            .ThenBy(march => march.Id)
            .ToList();
        var dismantler = staying.Find(march => march.Action == MarchActionType.UnionDismantle);
        if (dismantler != null)
            return dismantler.OwnerId;
        if (building.WorkerId != 0)
            return building.WorkerId;
        return staying.FirstOrDefault()?.OwnerId;
    }

    protected internal override void Register()
    {
        Answer<UnionBuildListReq, UnionBuildListResp>(ListPlans);
        Answer<UnionBuildRequirementReq, UnionBuildRequirementResp>(Requirements);
        Answer<ReadBuildingReq, ReadBuildingResp>(Describe);
        Acknowledge<LayoutBuildReq, LayoutBuildResp>(Lay);
        Answer<BuildingReq, BuildingResp>(SendBuilders);
        Answer<DestoryBuildReq, DestoryBuildResp>(Demolish);
        OnWorld<TerritoryGrowthDue>(_ => Grow());
        On<AllianceLeft>((player, _) => CallHome(player));
    }

    /// <summary>
    /// Troops build, hold, gather at and dismantle an alliance's buildings for its members only: a lord who leaves
    /// takes them home, from where they stay and from the way there, as reinforcements leave a member's castle.
    /// </summary>
    void CallHome(Player player)
    {
        var called = Expeditions
            .Where(march =>
                march.OwnerId == player.Id
                && !march.IsReturning
                && Find(march.TargetId) != null
                && march.Action
                    is MarchActionType.UnionConstruct
                        or MarchActionType.UnionGarrison
                        or MarchActionType.UnionDismantle
                        or MarchActionType.Collection
            )
            .ToList();
        called.ForEach(Marches.SendHomeAlone);
    }

    void Lay(Player player, LayoutBuildReq request)
    {
        var (alliance, _) = Alliances.Permitted(player, PlaceBuildings);
        Place(player, alliance, Tables.Row<UnionCityPlanPB>(request.cfg_id), Tile.Of(request.pos));
    }

    /// <summary>To a building under work or damaged the troops come to build; to a finished one, to stay.</summary>
    BuildingResp SendBuilders(Player player, BuildingReq request)
    {
        var thing = Own(player, World.Get(request.id));
        var action = IsFinished(thing) && !thing.States.ContainsKey(Damaged) ? MarchActionType.UnionGarrison : Action;
        Marches.Dispatch(player, action, thing.Tile, Troops.Of(request.soldiers), request.take_pet_id);
        return new BuildingResp { id = request.id };
    }

    /// <summary>A building with troops at it or on their way is only razed when asked again with force.</summary>
    DestoryBuildResp Demolish(Player player, DestoryBuildReq request)
    {
        var (alliance, _) = Alliances.Permitted(player, Dismantle);
        var thing = World.Get(request.id);
        var building = Find(thing.Id);
        Require(building?.AllianceId == alliance.Id, TerritoryError.NotAllianceBuilding);
        var isCastle = World.RowOf(thing).Child == (int)UnionBuildingKind.Castle;
        Require(!isCastle || All.Of(alliance.Id).Count() == 1, TerritoryError.CastleHoldsLand);
        if (!request.force && Expeditions.Any(march => march.TargetId == thing.Id && !march.IsReturning))
            return new DestoryBuildResp { id = request.id, retcode = 1 };
        Raze(thing);
        return new DestoryBuildResp { id = request.id };
    }

    /// <summary>Lays out a plan's building and finishes it at once, as the computer alliances' do.</summary>
    public MapObject Raise(Player player, Alliance alliance, UnionCityPlanPB plan, Tile tile)
    {
        var thing = Place(player, alliance, plan, tile);
        Finish(Find(thing.Id)!, thing);
        return World.Get(thing.Id);
    }

    void Finish(AllianceBuilding building, MapObject thing)
    {
        var plan = Tables.Row<UnionCityPlanPB>(building.PlanId);
        var built = BuiltIdOf(plan);
        building.Durability = Tables.Row<WorldBuildPB>(built).MaxDurable;
        var garrison = thing.States.ContainsKey(Garrisoned);
        World.Update(
            thing with
            {
                ConfigId = built,
                States = garrison ? StatesOf(Built, Garrisoned) : StatesOf(Built),
            }
        );
    }

    /// <summary>
    /// What anyone may read of an alliance building: the state that the map shows (the lowest key), its durability
    /// and the soldiers stationed there against the built row's, and when the work under way ends.
    /// </summary>
    ReadBuildingResp Describe(Player player, ReadBuildingReq request)
    {
        var thing = World.Get(request.id);
        var building = Find(thing.Id) ?? throw new Refusal(TerritoryError.NotAllianceBuilding);
        var row = Tables.Row<WorldBuildPB>(BuiltIdOfThing(thing));
        var stationed = Expeditions.Where(march => march.TargetId == thing.Id && march.Stay != null).ToList();
        var soldiers = (int)Math.Min(int.MaxValue, stationed.Sum(march => march.Soldiers.Total));
        var reply = new ReadBuildingResp
        {
            id = thing.Id,
            cfg_id = thing.ConfigId,
            troop = new Proportion { num = stationed.Count, max = stationed.Count },
            soldier = new Proportion { num = soldiers, max = row.MaxSoliderNum },
            durable = new Proportion { num = building.Durability, max = row.MaxDurable },
            state = (ReadBuildingResp.MBSTATE)thing.States.Keys.DefaultIfEmpty(Placed).Min(),
        };
        if (building.WorkEnd > Now)
            reply.finish_time = building.WorkEnd;
        return reply;
    }

    MapObject Own(Player player, MapObject? target)
    {
        var alliance = Alliances.Own(player);
        Require(target != null && Find(target.Id)?.AllianceId == alliance.Id, TerritoryError.NotAllianceBuilding);
        return target!;
    }

    int BuiltIdOfThing(MapObject thing) => BuiltIdOf(Tables.Row<UnionCityPlanPB>(Find(thing.Id)!.PlanId));

    bool Claims(MapObject thing, Tile tile) =>
        SquareOf(thing) is var (low, high)
        && tile.X >= low.X
        && tile.X <= high.X
        && tile.Y >= low.Y
        && tile.Y <= high.Y;

    /// <summary>The first and last tile of a castle's or tower's square of land, about its centre, as the map draws it.</summary>
    public (Tile Low, Tile High)? SquareOf(MapObject thing)
    {
        var row = World.RowOf(thing);
        if (row.Child is not ((int)UnionBuildingKind.Castle or (int)UnionBuildingKind.Tower))
            return null;
        var half = Tables.Row<WorldBuildPB>(thing.ConfigId).Seep / 2;
        var centre = row.Child == (int)UnionBuildingKind.Castle ? thing.Tile.Offset(1, 1) : thing.Tile;
        return (centre.Offset(-Math.Max(half - 1, 0), -Math.Max(half - 1, 0)), centre.Offset(half, half));
    }

    static ImmutableSortedDictionary<int, int> StatesOf(params int[] keys) =>
        ImmutableSortedDictionary.CreateRange(keys.Select(key => KeyValuePair.Create(key, 0)));
}
