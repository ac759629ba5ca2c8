using Vornal.Net;
using Vornal.PB.Proto;
using Vornal.PB.Table;

// Tells the player what the connection is doing.
public partial class NetWorkMediator
{
    void HandleNetErrorCode(int code)
    {
        if (code == 0)
            return;
        var key = TableDataMgr.GetTable<ErrorCodeTable>().GetContentByID(code);
        var message = string.IsNullOrEmpty(key)
            ? UIUtil.Format("{0}:{1}", UIUtil.XLAT("ServerError"), code)
            : UIUtil.XLAT(key);

        // A device login that is refused has no window to try again from.
        if (!LoginDataMgr.Instance.UsesPassword && !NetController.Instance.HasEntered)
            NetworkErrorTip(message, isGotoLogin: true);
        else
            UIMgr.Instance.MsgBox(message, MB.NO_CANCEL_COMMON);
        Debuger.Log("Server Error-> ErrorCode={0} ErrorMsg={1}", code, message);
    }

    /// <summary>The window stays open on the System layer while the connection comes and goes.</summary>
    NetWorkWindow? InitView() => View ?? Open();

    protected override void AddEvent(NetWorkWindow window) =>
        window.AddListener(NetWorkWindow.OnCancelClick, OnCancelClick);

    void HandleShowWaiting()
    {
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map)
            InitView()?.ShowWaiting();
    }

    void HandleHideWaiting() => View?.HideWaiting();

    void HandleShowReconnect(int attempt) => InitView()?.ShowReconnect(attempt);

    void HandleHideReconnect() => View?.HideReconnect();

    void OnCancelClick()
    {
        NetController.Instance.CloseReconnect(isSuccess: false);
        CloseIfOpen();
        View = null;
        ReturnToLogin();
    }

    void HandleKickOutPush(KickOutPush push)
    {
        var key = (int)push.result switch
        {
            1 => "ServerMaintenance",
            2 => "AccountLoginInOtherEquipment",
            3 => "IllegalOperation",
            _ => "ServerBusy",
        };
        NetworkErrorTip(UIUtil.XLAT(key), isGotoLogin: true);
    }

    void HandleNetErrorTips(NetErrorType type)
    {
        var key = type switch
        {
            NetErrorType.ReconnectFail => "ReconnectFail",
            NetErrorType.ConnectTimeOut => "LoginTimeout",
            NetErrorType.LoginRefused => "LoginRefused",
            _ => "NetworkAnomaly",
        };

        // A device login has no window to try again from: it tries again once the box is closed.
        var staysInWindow =
            type is NetErrorType.ConnectTimeOut or NetErrorType.LoginRefused && LoginDataMgr.Instance.UsesPassword;
        NetworkErrorTip(UIUtil.XLAT(key), isGotoLogin: !staysInWindow);
    }

    void NetworkErrorTip(string info, bool isGotoLogin)
    {
        NetController.Instance.CloseAllSocket();
        var box = UIMgr.Instance.MsgBox(info, MB.CONFIRM | MB.MODAL);

        // A change of scene closes the box too, and must not leave the player in a game that has no connection.
        // The return waits for the frame to end, since no load can begin inside the start of another.
        if (isGotoLogin)
            box?.AddListener(UIBase.PreClose, () => TimeDataMgr.Instance.ExecuteForNextFrame(ReturnToLogin));
    }

    void ReturnToLogin() => SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
}
