using System.Net;
using Vornal.Net;

/// <summary>The login servers by display name, and which of them is current.</summary>
public class ServerInfoMgr : Singleton<ServerInfoMgr>
{
    public const string GlobalServerName = "全球服";

    readonly OrderedDictionary<string, ServerInfo> serverDict = [];

    public ServerInfoMgr()
    {
        var address = HostPath == "" ? "" : NetUtil.GetHostIP(HostPath);
        AddServerInfo(
            GlobalServerName,
            new ServerInfo(address == "" ? IPAddress.Loopback.ToString() : address, GameSettings.Current.Port)
        );
    }

    /// <summary>The host of the global login server.</summary>
    public static string HostPath => GameSettings.Current.Server;

    /// <summary>Need not name an entry; the first one then stands in.</summary>
    public string CurrentServerName { get; set; } = GlobalServerName;

    /// <summary>A name that is already there keeps its first entry.</summary>
    public void AddServerInfo(string name, ServerInfo serverInfo) => serverDict.TryAdd(name, serverInfo);

    public List<string> GetServerKeyList() => [.. serverDict.Keys];

    public ServerInfo? GetServerInfo(string name) =>
        serverDict.GetValueOrDefault(name) ?? serverDict.Values.FirstOrDefault();

    public ServerInfo? GetCurrentServerInfo() => GetServerInfo(CurrentServerName);
}
