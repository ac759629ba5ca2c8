/// <summary>Shows the list of login servers until one is chosen.</summary>
public class ServerListMediator : BaseMediator<ServerListMediator, ServerListWindow>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_SERVERLIST_WIN];

    public override void HandleNotification(INotification notification) =>
        notification.Receive(HandleShowServerListWindow);

    public override void OnRegister() => GlobalEventMgr.AddListener(ServerListItem.ChangeCurrentServer, CloseWindow);

    void HandleShowServerListWindow()
    {
        if (View != null)
            return;
        View = UIMgr.Instance.PushUI<ServerListWindow>(GameDefine.UIPathDefine.ServerListPanel);
        View?.InitItem(ServerInfoMgr.Instance.GetServerKeyList());
    }

    void CloseWindow()
    {
        if (View != null)
            UIMgr.Instance.PopUI(View);
        View = null;
    }
}
