/*
 * Keeps the workers of the buildings and mirrors two totals, idle and at work, as item counts.
 * Building.Workers is the source: the idle number is the population limit less the sum over the
 * buildings, and CountWorkers brings the items into line after a change. Player requests go
 * through Restaff, which works out a running job's new time before Assign changes the staff, then
 * retimes the job or pushes the building. When a construction job finishes or is cancelled, its
 * surplus workers are released through Assign as well.
 */
namespace Vornal.LocalServer;

/// <summary>Moves workers between the buildings and the idle pool. The client knows both counts as items.</summary>
public sealed class WorkerFeature : Feature
{
    CityFeature City => Use<CityFeature>();

    /// <summary>Sets a building's workers, without telling the client of the building.</summary>
    public void Assign(Player player, Building building, int workers)
    {
        var before = building.Workers;
        // An unchanged number ends here, so WorkersChanged is raised only for a real change.
        if (workers == before)
            return;
        Require(workers >= 0);
        // Only the increase must be covered: going from 5 to 8 needs 3 idle workers. A decrease
        // gives a negative number and passes, as Idle is at least 0.
        Require(workers - before <= Idle(player), CityError.NotEnoughWorkers);
        building.Workers = workers;
        CountWorkers(player);
        Raise(player, new WorkersChanged(building, before));
    }

    /// <summary>
    /// With a limit of 10 and 12 at work the answer is 0, not -2, so the item count is not driven
    /// below zero.
    /// </summary>
    public int Idle(Player player) => Math.Max(Attributes.Of(player)[AttrID.PopulationLimit] - AtWork(player), 0);

    protected internal override void Register()
    {
        Answer<DispatchedPeopleReq, DispatchedPeopleResp>(Dispatch);
        Answer<ClearPeopleReq, ClearPeopleResp>(Recall);
        On<JobFinished>((player, ended) => DismissBuilders(player, ended.Building, ended.Job));
        On<JobCancelled>((player, ended) => DismissBuilders(player, ended.Building, ended.Job));
    }

    protected internal override void OnPlayerCreated(Player player) => CountWorkers(player);

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.build_people.AddRange(
            from building in player.Get<City>().Buildings
            where building is { IsResourceBuilding: true, Workers: > 0 }
            select new BuildPeopleInfo
            {
                id = building.Id,
                num = building.Workers,
                next_active_time = ProgressOf(Now, Now),
            }
        );

    /// <summary>
    /// The population limit is an attribute of the player, so the idle number can move without any
    /// worker being assigned.
    /// </summary>
    protected internal override void OnChanged(Player player) => CountWorkers(player);

    static int AtWork(Player player) => player.Get<City>().Buildings.Sum(building => building.Workers);

    void CountWorkers(Player player)
    {
        SetCount(player, ItemBaseType.IdlePeople, Idle(player));
        SetCount(player, ItemBaseType.ProducePeople, AtWork(player));
    }

    /// <summary>
    /// Items can only be granted or paid, so the count is moved by the difference: from 7 to 4 pays
    /// 3, from 4 to 7 grants 3.
    /// </summary>
    void SetCount(Player player, ItemBaseType workers, int count)
    {
        var change = count - Items.Count(player, workers);
        if (change > 0)
            Items.Grant(player, new Amount(workers, change));
        else if (change < 0)
            Items.Pay(player, new Amount(workers, -change));
    }

    void DismissBuilders(Player player, Building building, Job job)
    {
        if (!job.IsConstruction)
            return;
        // The smaller number wins, so this step never asks for idle workers: with a Staff of 4, 10
        // workers become 4, but 2 stay 2.
        Assign(player, building, Math.Min(job.Staff, building.Workers));

        // A new level of the castle brings workers, and an open window reads them when the castle is pushed.
        CountWorkers(player);
    }

    DispatchedPeopleResp Dispatch(Player player, DispatchedPeopleReq request)
    {
        var building = City.Get(player, request.build_id);
        Require(!building.IsLocked, CityError.BuildingLocked);
        // The bound changes sides: while a level is being built, the next level's row sets a
        // minimum, otherwise the current row sets a maximum. Assign still checks the sign and the
        // idle pool.
        Require(
            LevelUnderWay(building) is { } next
                ? request.people >= next.Workder
                : request.people <= City.RowOf(building).ProduceWorkerVol
        );
        Restaff(player, building, request.people);
        return new DispatchedPeopleResp
        {
            build_id = building.Id,
            cur_people = building.Workers,
            next_active_time = ProgressOf(Now, Now),
        };
    }

    ClearPeopleResp Recall(Player player, ClearPeopleReq request)
    {
        Require(request.category is WorkerCategory.Military or WorkerCategory.Resource);
        // Buildings with a level under way keep their workers, as Dispatch demands a minimum
        // there.
        var staffed = player.Get<City>().Buildings.Where(each => each.Workers > 0 && LevelUnderWay(each) == null);
        // ToList completes the selection before Restaff changes the Workers that the filter reads.
        foreach (var building in staffed.Where(each => City.KindOf(each.Type).ManageType == request.category).ToList())
            Restaff(player, building, 0);
        return new ClearPeopleResp { category = request.category };
    }

    void Restaff(Player player, Building building, int workers)
    {
        // This must precede Assign: the old number in building.Workers is needed to take the old
        // pace out of the job's length.
        var secondsLeft = SecondsLeftWith(player, building, workers);
        Assign(player, building, workers);
        if (secondsLeft is { } seconds)
            Use<JobFeature>().Retime(player, building, seconds);
        else
            City.Push(player, building);
    }

    /// <summary>None if the building has no running job whose pace depends on workers.</summary>
    int? SecondsLeftWith(Player player, Building building, int workers)
    {
        if (building.Job is not { IsDone: false } job)
            return null;
        var attributes = Attributes.Of(player);
        var done = job.ShareDoneAt(Now);
        if (LevelUnderWay(building) is { } next)
        {
            var speed = attributes[AttrID.BuildSpeed];
            return WorkTime.ToFinishBuilding(next.BuildValue, next.BuildValueAssist, workers, speed, done);
        }
        // Construction that is not a Build, and building types without a speed attribute, keep
        // their time whatever the staff.
        if (job.IsConstruction || WorkTime.SpeedAttribute(building.Type) is not { } bonus)
            return null;
        var perWorker = Tables.Arg<int>(job.Kind == JobKind.Research ? "speed_research" : "speed_train");
        // The span from Begin to End already contains the pace of the present workers. It is first
        // turned back into plain work, and the new pace is then applied to that, along with the
        // share done.
        var plain = WorkTime.Plain(job.End - job.Begin, WorkTime.Pace(attributes[bonus], perWorker, building.Workers));
        return WorkTime.ToFinishWork(plain, WorkTime.Pace(attributes[bonus], perWorker, workers), done);
    }

    /// <summary>
    /// The row is that of the level being reached: a building at level 4 uses row 5.
    /// </summary>
    BuildLvPB? LevelUnderWay(Building building) =>
        building.Job?.Kind == JobKind.Build ? City.RowOf(building.Type, building.Level + 1) : null;
}
