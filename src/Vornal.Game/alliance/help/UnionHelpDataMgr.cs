using System.Globalization;
using Vornal.PB.Proto;

/// <summary>Which buildings may ask the alliance for help, and who is asking. Buildings are named by their plots.</summary>
public class UnionHelpDataMgr : Singleton<UnionHelpDataMgr>
{
    public const string helpStr = "help";

    /// <summary>
    /// The most requests held of the other members, and of the player's own: beyond them the oldest go, so that a flood
    /// of pushes cannot grow the store without end, nor the help for all past what one package carries. An alliance
    /// asks for far fewer at once.
    /// </summary>
    public const int MostRequests = 1_000;

    public List<int> UnionHelpQualifyLst { get; } = [];

    /// <summary>The player's own open requests, by building.</summary>
    public OrderedDictionary<int, UnionHelpPack> MyHelpInfoDic { get; private set; } = [];

    /// <summary>The open requests of the other members, by <see cref="KeyOf"/>.</summary>
    public OrderedDictionary<string, UnionHelpPack> helpInfoDic { get; private set; } = [];

    /// <summary>The buildings for which each member is asking, the player included.</summary>
    public Dictionary<int, List<int>> UnionHelpMemberDic { get; } = [];

    /// <summary>The member and building of the request that a help row helped last.</summary>
    public int userId { get; set; }
    public int buildId { get; set; }

    public static string KeyOf(int userID, int buildID) =>
        string.Create(CultureInfo.InvariantCulture, $"{userID}{helpStr}{buildID}");

    /// <summary>At every connection, since the server pushes the requests again, and after the player has left the alliance; the last helped request stays.</summary>
    public void Clear()
    {
        UnionHelpQualifyLst.Clear();
        MyHelpInfoDic.Clear();
        helpInfoDic.Clear();
        UnionHelpMemberDic.Clear();
        UnionHelper.Instance.helpNum = 0;
    }

    public void UpdateHelpQualifyData(int buildID)
    {
        if (!CheckBuildHasHelpQualify(buildID))
            UnionHelpQualifyLst.Add(buildID);
    }

    public void RemoveHelpQualifyData(int buildID) => UnionHelpQualifyLst.Remove(buildID);

    public bool CheckBuildHasHelpQualify(int buildID) => UnionHelpQualifyLst.Contains(buildID);

    public void UpdateMyHelpInfoDic(UnionHelpPack pack) => MyHelpInfoDic[pack.build_id] = pack;

    public void RemoveMyHelpInfoDic(int buildID) => MyHelpInfoDic.Remove(buildID);

    public void UpdateHelpInfoDic(UnionHelpPack pack) => helpInfoDic[KeyOf(pack.user_id, pack.build_id)] = pack;

    public void RemoveHelpInfoDic(int userID, int buildID) => helpInfoDic.Remove(KeyOf(userID, buildID));

    public void ClearHelpInfoDic() => helpInfoDic.Clear();

    /// <summary>Lets the oldest requests go beyond <see cref="MostRequests"/>, with the buildings that they kept waiting.</summary>
    public void KeepNewest()
    {
        while (MyHelpInfoDic.Count > MostRequests)
            LetGo(MyHelpInfoDic, Oldest(MyHelpInfoDic));
        while (helpInfoDic.Count > MostRequests)
            LetGo(helpInfoDic, Oldest(helpInfoDic));
    }

    static int Oldest<TKey>(OrderedDictionary<TKey, UnionHelpPack> requests)
        where TKey : notnull
    {
        var oldest = 0;
        for (var at = 1; at < requests.Count; at++)
            if (requests.GetAt(at).Value.timestamp < requests.GetAt(oldest).Value.timestamp)
                oldest = at;
        return oldest;
    }

    void LetGo<TKey>(OrderedDictionary<TKey, UnionHelpPack> requests, int at)
        where TKey : notnull
    {
        var pack = requests.GetAt(at).Value;
        requests.RemoveAt(at);
        RemoveHelpMemberData(pack.user_id, pack.build_id);
    }

    /// <summary>The own request at a row, counted from 1.</summary>
    public UnionHelpPack? GetMyHelpInfo(int index) =>
        index >= 1 && index <= MyHelpInfoDic.Count ? MyHelpInfoDic.GetAt(index - 1).Value : null;

    /// <summary>The member's request at a row of the list that shows the own requests first.</summary>
    public UnionHelpPack? GetHelpInfo(int index)
    {
        var place = index - MyHelpInfoDic.Count;
        return place >= 1 && place <= helpInfoDic.Count ? helpInfoDic.GetAt(place - 1).Value : null;
    }

    public void UpdateHelpMemberData(int userID, int buildID)
    {
        if (!UnionHelpMemberDic.TryGetValue(userID, out var buildings))
            UnionHelpMemberDic[userID] = buildings = [];
        if (!buildings.Contains(buildID))
            buildings.Add(buildID);
    }

    public void RemoveHelpMemberData(int userID, int buildID)
    {
        if (
            UnionHelpMemberDic.TryGetValue(userID, out var buildings)
            && buildings.Remove(buildID)
            && buildings.Count == 0
        )
            UnionHelpMemberDic.Remove(userID);
    }

    /// <summary>Whether anyone but the player is waiting for help.</summary>
    public bool CheckValidHelpMemberData() => UnionHelpMemberDic.Keys.Any(id => !UserDataMgr.Instance.IsSelf(id));

    /// <summary>The newest requests first; equal times keep their order.</summary>
    public void SortUnionHelpDic()
    {
        helpInfoDic = new(helpInfoDic.OrderByDescending(pair => pair.Value.timestamp));
        MyHelpInfoDic = new(MyHelpInfoDic.OrderByDescending(pair => pair.Value.timestamp));
    }
}
