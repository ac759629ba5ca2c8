/// <summary>Opens role creation, and sends a name that passes the rules.</summary>
public class RoleCreateMediator : BaseMediator<RoleCreateMediator, RoleCreateWnd>
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_ROLE_CREATE_WND] = n => n.Receive(HandleShowWnd) };

    /// <summary>
    /// Validate itself shows the player why a name is refused, so nothing more is done here in that
    /// case.
    /// </summary>
    static void OnConfirm(string Name, int IconID)
    {
        if (RoleCreateMgr.Instance.Validate(Name))
            RoleCreateProxy.Instance.SendRoleCreateReq(IconID, Name);
    }

    void HandleShowWnd() =>
        UIMgr.Instance.ChangeUIAsync<RoleCreateWnd>(GameDefine.UIPathDefine.RoleCreatePanel, AddEvent);

    /// <summary>
    /// Runs as the callback of the asynchronous opening. A null window is logged, still replaces
    /// View, and gets no listener.
    /// </summary>
    void AddEvent(RoleCreateWnd? window)
    {
        View = window;
        if (window == null)
            Debuger.LogError("RoleCreateMediator AddEvent() View Is Null");
        window?.AddListener<string, int>(RoleCreateWnd.msg_confirm, OnConfirm);
    }
}
