namespace Vornal.LocalServer;

/// <summary>
/// Runs the buildings' timed jobs and keeps the client told. Whoever starts a job checks and takes its cost, and hands
/// out its result on <see cref="JobFinished"/>; only the new level and the removal of a building are done here.
/// </summary>
public sealed class JobFeature : Feature
{
    CityFeature City => Use<CityFeature>();

    /// <summary>Sets an idle building to work. A job of no seconds is finished at once.</summary>
    public void Start(Player player, Building building, Job job, int seconds)
    {
        Require(!building.IsLocked, CityError.BuildingLocked);
        Require(building.Job == null, CityError.BuildingBusy);
        building.Job = job with { Begin = Now, End = Now + Math.Max(seconds, 0) };
        Raise(player, new JobStarted(building, building.Job));
        Carry(player, building, building.Job);
    }

    /// <summary>The job that is under way; the request is refused when there is none.</summary>
    public Job Running(Building building) =>
        building.Job is { IsDone: false } job ? job : throw new Refusal(CityError.BuildingIdle);

    public int SecondsLeft(Building building) => Running(building).End - Now;

    /// <summary>Counts so many seconds as worked.</summary>
    public void Shorten(Player player, Building building, long seconds)
    {
        var job = Running(building);
        var saved = (int)Math.Clamp(seconds, 0, job.End - Now);
        Carry(player, building, job with { Begin = job.Begin - saved, End = job.End - saved });
    }

    /// <summary>Changes the pace, as more or fewer workers do: the share that is done stays.</summary>
    public void Retime(Player player, Building building, int secondsLeft)
    {
        var job = Running(building);
        var done = job.ShareDoneAt(Now);
        var worked = done < 1 ? (int)MathF.Round(secondsLeft * done / (1 - done)) : 0;
        Carry(player, building, job with { Begin = Now - worked, End = Now + secondsLeft });
    }

    public void Finish(Player player, Building building) => Shorten(player, building, SecondsLeft(building));

    /// <summary>Drops the job and returns it, so that the caller can refund it. A building site goes with it.</summary>
    public Job Cancel(Player player, Building building)
    {
        var job = Running(building);
        Cancel(player, new JobDue(building.Id));
        building.Job = null;
        Raise(player, new JobCancelled(building, job));
        if (building.Level == 0)
            City.Remove(player, building);
        else
            City.Push(player, building);
        return job;
    }

    /// <summary>Takes the finished training out of its barracks.</summary>
    public Job Collect(Player player, Building building)
    {
        var job = building.Job ?? throw new Refusal(CityError.BuildingIdle);
        Require(job.IsDone, CityError.BuildingBusy);
        building.Job = null;
        City.Push(player, building);
        return job;
    }

    protected internal override void Register()
    {
        Acknowledge<FreeCompleteBuildingReq, FreeCompleteBuildingResp>(FinishForFree);
        On<JobDue>((player, due) => Finish(player, City.Get(player, due.BuildingId)));
    }

    void FinishForFree(Player player, FreeCompleteBuildingReq request)
    {
        var building = City.Get(player, request.id);
        // The job may have run out while the tap was on its way.
        if (building.Job is not { Kind: JobKind.Build })
            return;
        var freeTime = Attributes.Of(player)[AttrID.BuildFreeTime];
        Require(SecondsLeft(building) < freeTime + ClockSlack, CityError.NotFreeYet);
        Finish(player, building);
    }

    void Carry(Player player, Building building, Job job)
    {
        building.Job = job;
        if (job.End > Now)
        {
            Schedule(player, new JobDue(building.Id), job.End);
            City.Push(player, building);
            Raise(player, new JobScheduled(building, job));
            return;
        }
        Cancel(player, new JobDue(building.Id));
        if (job.IsConstruction)
            EndConstruction(player, building, job);
        else
            EndWork(player, building, job with { IsDone = true });
    }

    void EndConstruction(Player player, Building building, Job job)
    {
        building.Job = null;
        if (job.Kind == JobKind.Build)
            building.Level++;
        Raise(player, new JobFinished(building, job));
        if (job.Kind == JobKind.Build)
            City.Push(player, building);
        else
            City.Remove(player, building, job.End - job.Begin);
    }

    // The client announces the end of work when it sees the harvest state, which must come ahead of the result.
    void EndWork(Player player, Building building, Job job)
    {
        building.Job = job;
        City.Push(player, building);
        if (job.Kind != JobKind.Train)
            Collect(player, building);
        Raise(player, new JobFinished(building, job));
    }
}
