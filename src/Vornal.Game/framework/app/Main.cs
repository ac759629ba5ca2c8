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
        Input.Current.PassedOn += WatchFocus;
        Runtime.Quitting += OnQuit;
    }

    protected override void OnFirstFrame()
    {
        Debuger.EnableLog = CanDebugLog;
        AssetsModelMgr.assetModel = AssetModel;
        LocalizationMgr.InitLanguageType();
    }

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
        NetController.Instance.CloseAllSocket();
    }
}
