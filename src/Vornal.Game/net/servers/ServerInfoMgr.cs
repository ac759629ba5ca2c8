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
        if (!LoginDataMgr.Instance.UsesPassword)
            return;
        foreach (var entry in GameSettings.Current.DevelopmentServers.Split(';'))
        {
            if (entry.Split('=', StringSplitOptions.TrimEntries) is [var name, var ip])
                AddServerInfo(name, new ServerInfo(ip, GameSettings.Current.Port));
        }
    }

    /// <summary>The host of the global login server.</summary>
    public static string HostPath => GameSettings.Current.Server;

    /// <summary>Need not name an entry; the first one then stands in.</summary>
    public string CurrentServerName { get; set; } = GlobalServerName;

    /// <summary>A server's name as the player reads it.</summary>
    public static string Caption(string name) => name == GlobalServerName ? UIUtil.XLAT("GlobalServer") : name;

    /// <summary>A name that is already there keeps its first entry.</summary>
    public void AddServerInfo(string name, ServerInfo serverInfo) => serverDict.TryAdd(name, serverInfo);

    public List<string> GetServerKeyList() => [.. serverDict.Keys];

    public ServerInfo? GetServerInfo(string name) =>
        serverDict.GetValueOrDefault(name) ?? serverDict.Values.FirstOrDefault();

    public ServerInfo? GetCurrentServerInfo() => GetServerInfo(CurrentServerName);
}
