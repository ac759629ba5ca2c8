/// <summary>Knows the current type of scene, and switches scenes behind the loading window or a curtain of cloud.</summary>
public class SceneMgr : Singleton<SceneMgr>
{
    Loading? _loading;
    Clouding? _clouding;
    SceneLoad? asyncOperation;
    Action? onLoadSceneComplete;
    Routine? running;

    /// <summary>Set by whoever builds the scene, once it has loaded.</summary>
    public SceneType CurrSceneType
    {
        get;
        set => (LastSceneType, field) = (field, value);
    }

    public SceneType LastSceneType { get; set; }

    /// <summary>The loading window, which is opened in place of the other windows if need be.</summary>
    public Loading? loading =>
        _loading =
            _loading.OrNull() ?? UIMgr.Instance.ChangeUI<Loading>(GameDefine.UIPathDefine.LoadingPanel, UIMgr.Layer.UI);

    /// <summary>The curtain, which is opened if need be.</summary>
    public Clouding? clouding =>
        _clouding =
            _clouding.OrNull()
            ?? UIMgr.Instance.PushUI<Clouding>(GameDefine.UIPathDefine.CloudingPanel, UIMgr.Layer.System);

    /// <summary>From the start of a switch until "SCENE_COMPLETE".</summary>
    public bool IsSwitching => running is { IsDone: false };

    public bool IsGameScene() => CurrSceneType is SceneType.City or SceneType.Map or SceneType.PVEStage;

    /// <summary>
    /// Closes every window but the main screen and loads a scene. The completion builds it, and "SCENE_COMPLETE" follows
    /// when the player can see it. Refused while a scene is loading; a switch whose clouds are still moving is replaced.
    /// </summary>
    public bool LoadScene(string SceneName, Action? OnLoadSceneComplete, bool IsCloud = false)
    {
        AppFacade.Instance.SendNotification(NotifyPublic.LOADING_NOW);
        if (asyncOperation != null)
            return false;

        running?.Stop();
        UIMgr.Instance.CloseAllExcept(GameDefine.UIPathDefine.MainPanel);
        (_loading, _clouding) = (null, null);
        if (!(IsCloud ? BeginBehindClouds(SceneName) : BeginBehindBar(SceneName)))
        {
            Debuger.LogError("SceneMgr cannot open the window that covers the load of {0}", SceneName);
            return false;
        }
        onLoadSceneComplete = OnLoadSceneComplete;
        return true;
    }

    bool BeginBehindClouds(string sceneName)
    {
        if (clouding is not { } curtain)
            return false;
        running = CoroutineUtils.Instance.StartRoutine(LoadBehindClouds(curtain, sceneName));
        return true;
    }

    // Another feature may close all windows at any time. The switch must still end, or no scene could load again.
    IEnumerator<Wait> LoadBehindClouds(Clouding curtain, string sceneName)
    {
        var isCovered = false;
        curtain.PlayCloudIn(() => isCovered = true);
        yield return Wait.Until(() => isCovered || !curtain.IsRunning);
        asyncOperation = Scenes.Current.LoadAsync(sceneName);
        yield return asyncOperation.Completion;

        var isUncovered = false;
        if (curtain.IsRunning)
            curtain.PlayCloudOut(() => isUncovered = true);
        DoSceneComplete();
        yield return Wait.Until(() => isUncovered || !curtain.IsRunning);
        if (curtain.IsRunning)
            UIMgr.Instance.PopUI(curtain, UIMgr.Layer.System);
        _clouding = null;
        AppFacade.Instance.SendNotification(NotifyPublic.SCENE_COMPLETE);
    }

    bool BeginBehindBar(string sceneName)
    {
        if (loading is not { } window)
            return false;
        UIMgr.Instance.Top(window, UIMgr.Layer.UI);
        window.IsAcitive = true;
        asyncOperation = Scenes.Current.LoadAsync(sceneName);
        running = CoroutineUtils.Instance.StartRoutine(LoadBehindBar(window, asyncOperation));
        return true;
    }

    IEnumerator<Wait> LoadBehindBar(Loading window, SceneLoad load)
    {
        void OnUpdate() => window.progress = (int)(load.Progress * 100);

        window.onUpdate += OnUpdate;
        yield return Wait.Until(() => load.IsDone && (window.progress == 100 || !window.IsAcitive));
        window.onUpdate -= OnUpdate;
        // The scene is built now and replaces the bar in the next frame.
        Renderer.Current.ShowingNewScene();
        DoSceneComplete();
        AppFacade.Instance.SendNotification(NotifyPublic.SCENE_COMPLETE);
    }

    /// <summary>The loading window is only forgotten: it stays open until the new scene's window replaces it.</summary>
    void DoSceneComplete()
    {
        (var complete, onLoadSceneComplete) = (onLoadSceneComplete, null);
        (asyncOperation, _loading) = (null, null);
        Runtime.Current.Raise(complete);
    }
}
