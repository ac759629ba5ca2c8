using System.Globalization;
using System.Threading.Tasks;
using Vornal.PB.Table;

/// <summary>The way from the logo to the login: updates, patch scripts, tables, clocks, audio and the map's grid.</summary>
public partial class ResListMgr : SingletonMB<ResListMgr>
{
    const string WindowPath = "Prefabs/UI/Panel/ResHotFix/ResHotFix Panel";
    const string TableFailure = "TablesFailed";
    const float loadTableProgressWeight = 0.7f;

    /// <summary>What the game reads before the login, the map's grid: it says whether that worked.</summary>
    public static readonly Hook<Action<Callback<bool>>> GameData = new();

    /// <summary>Where the game goes once all is loaded: the login, in the way that the player logs in.</summary>
    public static readonly Hook<Action> EnterLogin = new();

    ResHotFixWindow? attachView;
    string msgTitle = "";

    string Timestamp => Runtime.Time.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public void EnterCheckVersion()
    {
        Runtime.Log(LogLevel.Info, "Loading begins.");
        UIMgr.Instance.CloseAll();
        if (Assets.Current.Load<Template>(WindowPath) is not { } template)
        {
            Runtime.Log(LogLevel.Error, "Builtin-ResHotFixWindowPanel Error");
            Host.Current.Quit();
            return;
        }
        attachView = template.Create(UIMgr.Instance.uiRoot.Node).GetOrAdd<ResHotFixWindow>();
        AllProcess();
    }

    public void UpdateProgress(float progress) => attachView.OrNull()?.UpdateProgress(progress);

    public void SetUIMsg(string msg) => attachView.OrNull()?.SetLogMsg(msg);

    public void SetTitleMsg(string title) => SetUIMsg(msgTitle = title);

    public void CloseAttachUI() => attachView.OrNull()?.CloseSelf();

    void AllProcess()
    {
        if (Main.Instance.mode == AppMode.Develop)
            InitData();
        else if (Main.Instance.mode == AppMode.Release)
            StartRoutine(AllProcessCtrl());
    }

    /// <summary>Without an update: the built-in tables.</summary>
    void InitData()
    {
        AssetsModelMgr.SetEmbededModel();
        RunScripts();
        TableDataMgr.Instance.Load(
            loaded =>
            {
                if (loaded)
                    StartServices();
                else
                    UIMgr.Instance.MsgBox(UIUtil.XLAT(TableFailure));
            },
            OnUpdateLoadTalbeProgress
        );
    }

    /// <summary>After an update: the tables that it brought.</summary>
    void LoadTableFromLocal()
    {
        UpdateProgress(0);
        SetTitleMsg(UIUtil.XLAT("LoadingTables"));
        AssetsModelMgr.SetAssetBundleModel();
        TableDataMgr.Instance.Load(
            loaded =>
            {
                AssetsModelMgr.SetEmbededModel();
                if (loaded)
                {
                    StartUpTexts.Forget();
                    SetTitleMsg(UIUtil.XLAT("LoadingData"));
                    StartServices();
                    return;
                }
                DistrustInstalledFiles();
                Halt(UIUtil.XLAT(TableFailure));
            },
            OnUpdateLoadTalbeProgress
        );
    }

    /// <summary>A script that is broken or not the publisher's does not keep the game from starting.</summary>
    bool RunScripts()
    {
        try
        {
            LuaMgr.Instance.LoadLua();
            return true;
        }
        catch (ScriptException error)
        {
            Runtime.Log(LogLevel.Error, error.Message);
            return false;
        }
    }

    void OnUpdateLoadTalbeProgress(float progress) => UpdateProgress(loadTableProgressWeight * progress);

    void StartServices()
    {
        TimeDataMgr.Instance.Init();
        AudioManager.Instance.Init();
        RenderTextureCamera.Init();
        // Making the facade registers the features, which install their hooks.
        _ = AppFacade.Instance;
        if (GameData.Current is { } load)
            load(OnLoadMapCompleted);
        else
            OnLoadMapCompleted(true);
    }

    void OnLoadMapCompleted(bool success)
    {
        if (!success)
        {
            SetTitleMsg(UIUtil.XLAT("FailedToLoadMapData"));
            UIMgr.Instance.MsgBox(msgTitle);
            Debuger.LogError(msgTitle);
            return;
        }
        UpdateProgress(1);
        // The game's own server may still be living through the time that the player was away: the login would wait
        // for its answer, and give up, while the server is only busy.
        var server = Host.Current.ServerReady;
        if (server.IsCompleted)
            OpenLogin();
        else
            StartRoutine(OpenLoginOnceReady(server));
    }

    /// <summary>The bar starts again, and follows the share of the time away that the server has lived through.</summary>
    IEnumerator<Wait> OpenLoginOnceReady(Task server)
    {
        SetTitleMsg(UIUtil.XLAT("WakingTheWorld"));
        Runtime.Log(LogLevel.Info, "Waiting for the local server to wake its world.");
        while (!server.IsCompleted)
        {
            UpdateProgress((float)Math.Clamp(Host.Current.ServerWaking(), 0, 1));
            yield return Wait.NextFrame;
        }
        OpenLogin();
    }

    void OpenLogin()
    {
        SetTitleMsg(UIUtil.XLAT("CompletedLoadingData"));
        CloseAttachUI();
        SceneController.LeaveGameScene();
        Runtime.Log(LogLevel.Info, "Loading has ended.");
        EnterLogin.Current?.Invoke();
    }
}
