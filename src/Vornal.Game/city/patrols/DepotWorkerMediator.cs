/// <summary>Every 10 to 14 seconds, sends a worker from the fields to the depot.</summary>
public class DepotWorkerMediator : BaseMediator<DepotWorkerMediator, Component>
{
    const int cMinRandom = 10;
    /// <summary>
    /// Random.Next leaves out its upper bound, so 15 makes 14 the longest pause.
    /// </summary>
    const int cMaxRandom = 15;
    const string cPathName = "depotworker";
    const float DepotRatio = 0.0075f;
    const string WorkerPath = CityFigures.WalkerFolder + "DepotWorker";

    int TimeInterval;
    int LastTime;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.CITY_SCENE_CREATE_COMPLETE] = _ => HandleEnterScene(),
            [NotifyPublic.EXIT_CITY_SCENE] = _ => HandleExitScene(),
        };

    static bool CheckLegal()
    {
        // Create indexes the same dictionary without a check, so a missing road has to stop the
        // mediator here. The key is in lower case because PatrolPath registers names that way.
        if (PatrolPath.paths.ContainsKey(cPathName))
            return true;
        Debuger.LogError("DepotWorkerMediator No Find Path {0}", cPathName);
        return false;
    }

    static void Create(Template template)
    {
        if (CityNavMgr.Instance.Spawn(template, template.Root.Transform.LocalScale) is { } figure)
            Nav.Walk(figure, PatrolPath.paths[cPathName].nodes, DepotRatio);
    }

    void HandleEnterScene()
    {
        if (!CityFigures.IsCityShown || !CheckLegal())
            return;
        TimeDataMgr.Instance.OnSecondEvent += OnTimerCB;
        // Sends the first worker at once and sets the interval and start time that OnTimerCB
        // measures against.
        CreateDepotAnim(TimeDataMgr.Instance.ServerTime);
    }

    /// <summary>
    /// Harmless too when entering was refused and nothing had been subscribed.
    /// </summary>
    void HandleExitScene() => TimeDataMgr.Instance.OnSecondEvent -= OnTimerCB;

    void OnTimerCB(int ServerTime)
    {
        if (ServerTime - LastTime >= TimeInterval)
            CreateDepotAnim(ServerTime);
    }

    /// <summary>
    /// Draws a new pause for each worker and counts it from the request, not from the end of the
    /// load, so a slow load does not lengthen the pause.
    /// </summary>
    void CreateDepotAnim(int now)
    {
        (TimeInterval, LastTime) = (Runtime.Current.Random.Next(cMinRandom, cMaxRandom), now);
        CityFigures.Load(WorkerPath, Create);
    }
}
