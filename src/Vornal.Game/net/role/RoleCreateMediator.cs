/// <summary>Opens role creation, and sends a name that passes the rules.</summary>
public class RoleCreateMediator : BaseMediator<RoleCreateMediator, RoleCreateWnd>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_ROLE_CREATE_WND];

    public override void HandleNotification(INotification notification) => notification.Receive(HandleShowWnd);

    static void OnConfirm(string Name, int IconID)
    {
        if (RoleCreateMgr.Instance.Validate(Name))
            RoleCreateProxy.Instance.SendRoleCreateReq(IconID, Name);
    }

    void HandleShowWnd() =>
        UIMgr.Instance.ChangeUIAsync<RoleCreateWnd>(GameDefine.UIPathDefine.RoleCreatePanel, AddEvent);

    void AddEvent(RoleCreateWnd? window)
    {
        View = window;
        if (window == null)
            Debuger.LogError("RoleCreateMediator AddEvent() View Is Null");
        window?.AddListener<string, int>(RoleCreateWnd.msg_confirm, OnConfirm);
    }
}
