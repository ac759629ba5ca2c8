using Vornal.PB.Proto;

/// <summary>The rank of every member of the player's alliance, by player id, as the server pushes them.</summary>
public class PrivilegeMgr : Singleton<PrivilegeMgr>
{
    public Dictionary<int, int> mDict { get; } = [];

    /// <summary>Replaces every rank; a player named twice keeps the first.</summary>
    public void UpdatePrivilegeLst(List<UnionPrivilegesInfo> Lst)
    {
        mDict.Clear();
        foreach (var grade in Lst)
        foreach (var id in grade.member_list)
        {
            if (!mDict.TryAdd(id, grade.grade))
                Debuger.LogError("PrivilegeMgr InitPrivilegeLst() ID has many privilege", id);
        }
    }

    /// <summary>A new grade of 0 means that the player has left.</summary>
    public void OnChange(PushUnionPrivilegesChange ChangedData)
    {
        if (ChangedData.new_grade != 0)
            mDict[ChangedData.player_id] = ChangedData.new_grade;
        else if (!mDict.Remove(ChangedData.player_id))
            Debuger.LogError("PrivilegeMgr OnChange() No Find player ID", ChangedData.player_id);
    }

    /// <summary>A player of whom nothing is known counts as R1.</summary>
    public int GetRGradeByPID(int PID) => mDict.TryGetValue(PID, out var grade) ? grade : (int)UnionRGrade.R1;

    public bool IsUnionMember(BitPlayer PlayerInfo) =>
        UserDataMgr.Instance.UnionID != 0 && PlayerInfo.union_id == UserDataMgr.Instance.UnionID;

    public bool HasRepatriate() => UnionMemberDataCenter.Instance.CheckPerms((int)Permission.RepatriateGarrision);

    public bool IsRLvLowThanMe(BitPlayer PlayerInfo) =>
        GetRGradeByPID(PlayerInfo.id) < GetRGradeByPID(UserDataMgr.Instance.UserID);

    /// <summary>Whether the player may send that player's troops home from a building of that alliance.</summary>
    public bool IsCorrespondRepatriate(BitPlayer PlayerInfo, int BuildOwerUnionID)
    {
        var own = UserDataMgr.Instance;
        if (PlayerInfo.id == own.UserID)
            return true;
        if (BuildOwerUnionID != own.UnionID || own.UnionID == 0 || !IsUnionMember(PlayerInfo))
            return false;
        return HasRepatriate() && IsRLvLowThanMe(PlayerInfo);
    }
}
