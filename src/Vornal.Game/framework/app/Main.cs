using Vornal.Net;
using Vornal.PB.Proto;

/// <summary>The start-up object, which lives as long as the game. Its switches start out as the <see cref="GameSettings"/> say.</summary>
public class Main : SingletonMB<Main>
{
    public bool CanDebugLog { get; set; } = GameSettings.Current.CanDebugLog;
    public bool UseGMTools { get; set; } = GameSettings.Current.UseGMTools;
    public bool UseLua { get; set; } = GameSettings.Current.UseLua;
    public AssetsModel AssetModel { get; set; } = GameSettings.Current.AssetModel;
    public LoginReq.LOGIN_TYPE LoginType { get; set; } = GameSettings.Current.LoginType;
    public AppMode mode { get; set; } = GameSettings.Current.Mode;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes = true;
        Node.Add<CoroutineUtils>();
        Node.Add<TaskMgr>();
        Node.Add<LuaMgr>();
        ThirdSDKMgr.Instance.RegisterSDKs();
        ThirdSDKMgr.Instance.InitSdks();
        CrashReporter.Instance.Start(GameSettings.Current.CrashReportAppId);
        Node.Add<AndroidMyActivity>();
        ChatMgr.Instance.PreTranslate();
        Input.Current.PassedOn += WatchFocus;
        Runtime.Quitting += OnQuit;
    }

    protected override void OnFirstFrame()
    {
        Debuger.EnableLog = CanDebugLog;
        AssetsModelMgr.assetModel = AssetModel;
        LoginDataMgr.Instance.LoginType = LoginType;
        LocalizationMgr.InitLanguageType();
        BeginLogo();
    }

    protected override void OnFrame()
    {
        // The whole of a long frame counts, or a buff would outlast its end on the server.
        GlobalBuffMgr.Instance.OnUpdate(FrameTime.RealDelta);
        EntityBuffMgr.Instance.OnUpdate(FrameTime.RealDelta);
        ChatMgr.Instance.OnUpdate(FrameTime.Delta);
    }

    /// <summary>The logo is no managed window: it lies straight under the root, and starts the rest when it has faded.</summary>
    static void BeginLogo() =>
        Assets
            .Current.Load<Template>(GameDefine.UIPathDefine.LogoWindow)
            ?.Create(UIMgr.Instance.uiRoot.Node)
            .GetOrAdd<LogoWindow>()
            .InitView();

    static void WatchFocus(InputEvent input)
    {
        if (input.Kind is not (InputKind.FocusGained or InputKind.FocusLost))
            return;
        var hasFocus = input.Kind == InputKind.FocusGained;
        Debuger.Log("焦点=" + hasFocus);
        if (hasFocus && SceneMgr.Instance.IsGameScene())
            ConnectProxy.Instance.SendHeartbeatReq();
    }

    static void OnQuit()
    {
        Debuger.Log("退出游戏");
        ThirdSDKMgr.Instance.DestoryAll();
        NetController.Instance.CloseAllSocket();
    }
}
