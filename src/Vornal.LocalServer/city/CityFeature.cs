using System.Collections.Frozen;
using static Vornal.PB.Proto.BuildInfo;

namespace Vornal.LocalServer;

/// <summary>The city's buildings: where they stand, what the client is told of them and what they add to the lord.</summary>
public sealed class CityFeature : Feature
{
    static readonly BuildType[] StartingFields = [BuildType.Farm, BuildType.Sawmill];

    protected internal override int Order => -1;

    FrozenDictionary<(BuildType, int), BuildLvPB> LevelRows =>
        field ??= Tables.All<BuildLvPB>().ToFrozenDictionary(row => ((BuildType)row.BuildType, row.lv));

    /// <summary>The player's building of that id; the request is refused when there is none.</summary>
    public Building Get(Player player, int id) =>
        player.Get<City>().Buildings.Find(building => building.Id == id) ?? throw new Refusal(ErrorCode.NoLongerThere);

    /// <summary>The player's highest building of that type.</summary>
    public Building? Find(Player player, BuildType type) =>
        player.Get<City>().Buildings.Where(building => building.Type == type).MaxBy(building => building.Level);

    /// <summary>The highest level among the player's buildings of that type; 0 without one.</summary>
    public int LevelOf(Player player, BuildType type) => Find(player, type)?.Level ?? 0;

    public BuildPB KindOf(BuildType type) => Tables.Row<BuildPB>((int)type);

    public BuildLvPB RowOf(Building building) => LevelRows[(building.Type, building.Level)];

    /// <summary>Null beyond the type's highest level.</summary>
    public BuildLvPB? RowOf(BuildType type, int level) => LevelRows.GetValueOrDefault((type, level));

    /// <summary>The first empty slot that takes this kind of building, whether or not its land is open.</summary>
    public int? FreeSlot(Player player, BuildPB kind)
    {
        var taken = player.Get<City>().Buildings.Select(building => building.Slot).ToHashSet();
        var slots = Tables.All<BuildPositionPB>().Where(slot => slot.About == kind.About && !taken.Contains(slot.ID));
        return (kind.IsFixed == 0 ? slots.FirstOrDefault() : HomeOf(kind, [.. slots]))?.ID;
    }

    /// <summary>Puts a building on a slot, without any check and without telling the client.</summary>
    public Building Add(Player player, BuildType type, int slot, int level)
    {
        var city = player.Get<City>();
        var building = new Building
        {
            Id = ++city.LastBuildingId,
            Slot = slot,
            Type = type,
            Level = level,
            IsLocked = KindOf(type).UnlockItems?.Items.Count > 0,
        };
        city.Buildings.Add(building);
        Raise(player, new BuildingAdded(building));
        return building;
    }

    /// <summary>Takes the building out of the city. To the client that is a dismantling with no time left.</summary>
    /// <param name="secondsTaken">0 tells the client that it went at once.</param>
    public void Remove(Player player, Building building, int secondsTaken = 0)
    {
        var info = Describe(player, building);
        info.build_state = BuildState.DISMANTLING;
        info.building_progress = ProgressOf(Now - secondsTaken, Now);
        info.worker_num = 0;
        player.Get<City>().Buildings.Remove(building);
        player.Push(new UpdateBuildPush { buildinfo = info });
        Raise(player, new BuildingRemoved(building));
    }

    /// <summary>Tells the client of the building as it is now.</summary>
    public void Push(Player player, Building building) =>
        player.Push(new UpdateBuildPush { buildinfo = Describe(player, building) });

    public BuildInfo Describe(Player player, Building building)
    {
        var info = new BuildInfo
        {
            id = building.Id,
            config_id = RowOf(building).ID,
            build_position = building.Slot,
            worker_num = building.Workers,
            is_locked = building.IsLocked,
        };
        if (building.Job is { } job)
            Describe(job, info);
        foreach (var reporter in Realm.Features.OfType<IBuildingReporter>())
            reporter.Report(player, building, info);
        return info;
    }

    protected internal override void Register() => Answer<AllBuildReq, AllBuildResp>(List);

    protected internal override void OnPlayerCreated(Player player)
    {
        var standing = Tables.All<BuildPB>().Where(kind => kind.IsFixed != 0);
        foreach (var kind in standing.Concat(StartingFields.Select(KindOf)))
        {
            if (FreeSlot(player, kind) is { } slot)
                Add(player, (BuildType)kind.ID, slot, level: 1);
        }
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.build_info.AddRange(DescribeAll(player));

    // A client that reconnects keeps its scene, and only pushes reach the buildings in it.
    protected internal override void OnEntered(Player player) =>
        player.Get<City>().Buildings.ForEach(building => Push(player, building));

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        foreach (var building in player.Get<City>().Buildings.Where(building => !building.IsLocked))
            attributes.Add(RowOf(building).AddAttribute);
    }

    /// <summary>A building that always stands has the slot that ends in its type, or else the last of its kind.</summary>
    static BuildPositionPB? HomeOf(BuildPB kind, List<BuildPositionPB> slots) =>
        slots.Find(slot => slot.ID % 100 == kind.ID) ?? slots.LastOrDefault();

    IEnumerable<BuildInfo> DescribeAll(Player player) =>
        player.Get<City>().Buildings.Select(building => Describe(player, building));

    AllBuildResp List(Player player, AllBuildReq request)
    {
        var reply = new AllBuildResp();
        reply.build_list.AddRange(DescribeAll(player));
        return reply;
    }

    void Describe(Job job, BuildInfo info)
    {
        info.build_state = job switch
        {
            { Kind: JobKind.Build } => BuildState.BUILDING,
            { Kind: JobKind.Dismantle } => BuildState.DISMANTLING,
            { IsDone: true } => BuildState.HARVEST,
            _ => BuildState.PRODUCING,
        };
        if (job.IsConstruction)
            info.building_progress = ProgressOf(job.Begin, job.End);
        else
            info.working_progress = ProgressOf(job.Begin, job.End);
        info.produce_cfg_id = job.ProductId;
        info.completeness = job.ShareDoneAt(Now);
        info.last_update_progress_time = Now;
    }
}
