/// <summary>Shows the list of login servers until one is chosen.</summary>
public class ServerListMediator()
    : WindowMediator<ServerListMediator, ServerListWindow>(GameDefine.UIPathDefine.ServerListPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_SERVERLIST_WIN] = n => n.Receive(HandleShowServerListWindow) };

    /// <summary>
    /// A tap on a row thus closes the list, even when it picks the server that is already current.
    /// </summary>
    public override void OnRegister() => GlobalEventMgr.AddListener(ServerListItem.ChangeCurrentServer, CloseWindow);

    void HandleShowServerListWindow()
    {
        // A request while the list is open is ignored.
        if (View == null)
            Open(window => window.InitItem(ServerInfoMgr.Instance.GetServerKeyList()));
    }

    void CloseWindow()
    {
        CloseIfOpen();
        // Lets the next request pass the null check above.
        View = null;
    }
}
