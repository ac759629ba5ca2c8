/// <summary>Shows the list of login servers until one is chosen.</summary>
public class ServerListMediator()
    : WindowMediator<ServerListMediator, ServerListWindow>(GameDefine.UIPathDefine.ServerListPanel)
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_SERVERLIST_WIN];

    public override void HandleNotification(INotification notification) =>
        notification.Receive(HandleShowServerListWindow);

    public override void OnRegister() => GlobalEventMgr.AddListener(ServerListItem.ChangeCurrentServer, CloseWindow);

    void HandleShowServerListWindow()
    {
        if (View == null)
            Open(window => window.InitItem(ServerInfoMgr.Instance.GetServerKeyList()));
    }

    void CloseWindow()
    {
        CloseIfOpen();
        View = null;
    }
}
