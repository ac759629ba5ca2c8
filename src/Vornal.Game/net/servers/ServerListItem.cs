/// <summary>One login server in the list. A tap makes it the current one.</summary>
public class ServerListItem : UIBase
{
    public const string ChangeCurrentServer = "ChangeCurrentServer";

    const string ServerLabel = "ServerLabel";
    const string Current = "Current";

    string serverName = "";

    public void Init(string name)
    {
        serverName = name;
        Trans[ServerLabel].text = ServerInfoMgr.Caption(name);
        // Compares the raw key, not the translated caption. The mark is set only here, so an open
        // list doesn't follow a later change.
        Trans[Current].activeSelf = name == ServerInfoMgr.Instance.CurrentServerName;
    }

    protected override void OnInit() => Trans.Root.onClick = OnClickButton;

    void OnClickButton()
    {
        // Set before the broadcast, so that listeners already read the new server.
        ServerInfoMgr.Instance.CurrentServerName = serverName;
        GlobalEventMgr.Broadcast(ChangeCurrentServer);
    }
}
