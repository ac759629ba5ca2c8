using Vornal.ObjectPool;

/// <summary>
/// Takes down what a scene has built, before the next one loads. The facade's part is done here; what the city, the
/// map and a campaign stage built, each area takes down in the steps that it installs when its proxy registers.
/// </summary>
public static class SceneController
{
    public static readonly Hook<Action> CityTeardown = new();
    public static readonly Hook<Action> MapTeardown = new();
    public static readonly Hook<Action> PVETeardown = new();

    public static void DestroyCityScene()
    {
        AppFacade.Instance.RemoveCityMediator();
        CityTeardown.Current?.Invoke();
    }

    public static void DestroyMapScene() => MapTeardown.Current?.Invoke();

    public static void DestroyPVEScene()
    {
        AppFacade.Instance.RemovePVEStageMediator();
        PVETeardown.Current?.Invoke();
    }

    /// <summary>Takes down the city, the map or a stage, whichever <paramref name="shown"/> is; any other kind builds nothing.</summary>
    public static void DestroyScene(SceneType shown)
    {
        if (shown == SceneType.Map)
            DestroyMapScene();
        else if (shown == SceneType.City)
            DestroyCityScene();
        else if (shown == SceneType.PVEStage)
            DestroyPVEScene();
    }

    /// <summary>Takes down the game scene that is open, if any: the map, the city and a stage, and then every pool.</summary>
    public static void LeaveGameScene()
    {
        if (!SceneMgr.Instance.IsGameScene())
            return;
        DestroyMapScene();
        DestroyCityScene();
        DestroyPVEScene();
        PoolMgr.Instance.DestroyPoolAll();
    }
}
