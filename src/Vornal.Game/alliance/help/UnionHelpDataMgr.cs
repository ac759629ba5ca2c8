using Vornal.PB.Proto;

/// <summary>Which buildings may ask the alliance for help, and who is asking. Buildings are named by their plots.</summary>
public class UnionHelpDataMgr : Singleton<UnionHelpDataMgr>
{
    public List<int> UnionHelpQualifyLst { get; } = [];

    /// <summary>The open requests of the other members.</summary>
    public OrderedDictionary<string, UnionHelpPack> helpInfoDic { get; } = [];

    /// <summary>The buildings for which each member is asking, the player included.</summary>
    public Dictionary<int, List<int>> UnionHelpMemberDic { get; } = [];

    public void UpdateHelpQualifyData(int buildID)
    {
        if (!CheckBuildHasHelpQualify(buildID))
            UnionHelpQualifyLst.Add(buildID);
    }

    public void RemoveHelpQualifyData(int buildID) => UnionHelpQualifyLst.Remove(buildID);

    public bool CheckBuildHasHelpQualify(int buildID) => UnionHelpQualifyLst.Contains(buildID);

    /// <summary>Whether anyone but the player is waiting for help.</summary>
    public bool CheckValidHelpMemberData() => UnionHelpMemberDic.Keys.Any(id => !UserDataMgr.Instance.IsSelf(id));
}
