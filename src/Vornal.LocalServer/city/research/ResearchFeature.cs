/*
 * Runs research as a job of the university and keeps the level reached in each technology.
 * Research checks the next level, takes the price and starts the job; when JobFinished arrives,
 * SetLevel stores the level, pushes the technologies and refreshes production. Describe derives a
 * technology's state from the stored level and the university's job, and replies and pushes both
 * use it. The stored levels also feed the player's attributes through AddAttributes.
 */
namespace Vornal.LocalServer;

/// <summary>Research as a job of the university, and what the technologies add to the lord.</summary>
public sealed class ResearchFeature : Feature
{
    /// <summary>A level's row, and a requirement, is the technology's id times this plus the level.</summary>
    const int LevelsPerId = 100;

    CityFeature City => Use<CityFeature>();

    /// <summary>
    /// A technology without an entry counts as level 0.
    /// </summary>
    public int LevelOf(Player player, int techId) => player.Get<Technologies>().Levels.GetValueOrDefault(techId);

    public void SetLevel(Player player, int techId, int level)
    {
        player.Get<Technologies>().Levels[techId] = level;
        // The level has to be stored first, because the push describes the technologies from the
        // stored levels. Production follows, as its output depends on attributes that a level may
        // raise.
        PushAll(player);
        Use<ProductionFeature>().Refresh(player);
    }

    public TechInfo Describe(Player player, int techId)
    {
        var (tech, level) = (TypeOf(techId), LevelOf(player, techId));
        // Without a university the job is null, and so is the timer.
        var job = City.Find(player, BuildType.University)?.Job;
        var timer =
            job is { Kind: JobKind.Research } && job.ProductId == techId ? ProgressOf(job.Begin, job.End) : null;
        // The order decides: a running job wins over the level, and a technology with a level
        // stays Normal without its requirements being looked at again.
        var state =
            timer != null ? TechState.Researching
            : level >= tech.MaxLv ? TechState.Full
            : level > 0 || HasReached(player, tech.OpenTech) ? TechState.Normal
            : TechState.Unlock;
        return new TechInfo
        {
            tech_id = techId,
            cur_level = level,
            state = (int)state,
            progress = timer,
        };
    }

    protected internal override void Register()
    {
        Answer<TechListReq, TechListResp>(List);
        Answer<ResearchTechReq, ResearchTechResp>(Research);
        On<JobScheduled>(
            (player, scheduled) =>
            {
                if (scheduled.Job.Kind == JobKind.Research)
                    PushAll(player);
            }
        );
        On<JobFinished>(
            (player, finished) =>
            {
                // The new level is counted from the stored one when the job ends; a job with
                // product 0 changes nothing.
                if (finished.Job is { Kind: JobKind.Research, ProductId: not 0 and var techId })
                    SetLevel(player, techId, LevelOf(player, techId) + 1);
            }
        );
    }

    // The client keeps its technologies over a change of account, and needs all trees to check a requirement.
    protected internal override void OnEntered(Player player) => PushAll(player);

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        foreach (var (techId, level) in player.Get<Technologies>().Levels)
        {
            var row = RowOf(techId, level);
            // A level without a row, or a row without these values, adds nothing.
            if (row?.Attr != null)
                attributes.Add(row.Attr);
            if (row?.Power != null)
                attributes.Add(row.Power);
        }
    }

    TechTypePB TypeOf(int techId) =>
        Tables.All<TechTypePB>().FirstOrDefault(tech => tech.TechID == techId)
        ?? throw new Refusal(ErrorCode.InvalidRequest);

    /// <summary>
    /// Technology 12 at level 3 has the row 1203.
    /// </summary>
    TechLevelPB? RowOf(int techId, int level) => Tables.Find<TechLevelPB>(techId * LevelsPerId + level);

    /// <summary>
    /// Undoes the same coding: 1203 asks for technology 12 (1203 / 100) at level 3 (1203 % 100) or
    /// higher. An empty list counts as reached.
    /// </summary>
    bool HasReached(Player player, IEnumerable<int> requirements) =>
        requirements.All(entry => LevelOf(player, entry / LevelsPerId) >= entry % LevelsPerId);

    void PushAll(Player player)
    {
        var push = new PushTechInfo();
        push.teches.AddRange(Tables.All<TechTypePB>().Select(tech => Describe(player, tech.TechID)));
        player.Push(push);
    }

    TechListResp List(Player player, TechListReq request)
    {
        var tree = Tables.All<TechTypePB>().Where(tech => tech.Tree == request.tree_id);
        var reply = new TechListResp();
        reply.teches.AddRange(tree.Select(tech => Describe(player, tech.TechID)));
        return reply;
    }

    ResearchTechResp Research(Player player, ResearchTechReq request)
    {
        var university = City.Get(player, request.build_id);
        Require(university.Type == BuildType.University);
        Require(university.Job == null, CityError.BuildingBusy);
        var next = NextLevel(player, TypeOf(request.tech_id));
        var job = new Job(JobKind.Research) { ProductId = request.tech_id, Paid = Amount.Of(next.NeedResources) };
        // The duration is fixed from the bonus and the university's workers at this moment;
        // WorkerFeature retimes the job if the workers change later.
        var seconds = WorkTime.ToResearch(
            next.UpCD,
            Attributes.Of(player)[AttrID.ResearchSpeedup],
            Tables.Arg<int>("speed_research"),
            university.Workers
        );
        // Finishing at once is charged for the resources and the seconds together, and the job is
        // then started with 0 seconds, so it takes the same way through JobFeature as a timed one.
        if (request.is_at_once)
            Use<PriceFeature>().PayAtOnce(player, job.Paid, seconds);
        else
            Items.Pay(player, job.Paid);
        Use<JobFeature>().Start(player, university, job, request.is_at_once ? 0 : seconds);
        return new ResearchTechResp { tech_info = Describe(player, request.tech_id) };
    }

    /// <summary>The request is refused unless that level is open to the player.</summary>
    TechLevelPB NextLevel(Player player, TechTypePB tech)
    {
        var level = LevelOf(player, tech.TechID);
        // At the highest level, or where the next level has no row, this is null and the answer is
        // AlreadyDone.
        var next = level < tech.MaxLv ? RowOf(tech.TechID, level + 1) : null;
        Require(next != null, ErrorCode.AlreadyDone);
        // The technology's own requirements and those of the next level share one coding, so they
        // are checked as one list.
        Require(HasReached(player, tech.OpenTech.Concat(next.NeedTechLv)), ErrorCode.RequirementNotMet);
        // The condition is the id of a building's level row, which names the type and the least
        // level needed. If no such row is found, no building is required.
        if (Tables.Find<BuildLvPB>(next.NeedOtherConditions) is { } needed)
            Require(City.LevelOf(player, (BuildType)needed.BuildType) >= needed.lv, ErrorCode.RequirementNotMet);
        return next;
    }
}
