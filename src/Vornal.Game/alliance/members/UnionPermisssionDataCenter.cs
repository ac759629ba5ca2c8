using Vornal.PB.Proto;

/// <summary>
/// The permission editor's working copy of what each rank and each office may do, and the request that carries it
/// back; and the officers window's state: which office it handles, who holds each, whom it acts on and how.
/// The player's own rights are not here: they are <see cref="UnionMemberDataCenter.CheckPerms"/>.
/// </summary>
public class UnionPermisssionDataCenter : Singleton<UnionPermisssionDataCenter>
{
    /// <summary>Only these ranks are edited; the leader's rights are not the client's to change.</summary>
    static readonly int[] EditedGrades = [101, 102, 103, 104];
    static readonly int[] Offices = [201, 202, 203, 204];

    readonly Dictionary<int, Dictionary<int, int>> commonDic = [];
    readonly Dictionary<int, Dictionary<int, int>> specialDic = [];
    Dictionary<int, Dictionary<int, int>> dic;
    PermissionModifyReq? req;

    public UnionPermisssionDataCenter() => dic = commonDic;

    /// <summary>The office that the officers window handles.</summary>
    public int SpecialGradeId { get; set; }

    /// <summary>The member that the officers window acts on; 0 for none.</summary>
    public int SpecialGradePlayerId { get; set; }

    public int MArsPlayerId { get; set; }
    public int DiplomatisPlayerId { get; set; }
    public int TutorPlayerId { get; set; }
    public int RecruitPlayerId { get; set; }

    /// <summary>1 revokes, 2 appoints.</summary>
    public int IsRevocation { get; set; } = 2;

    /// <summary>The officers window's rows: index → the row's selection mark.</summary>
    public Dictionary<int, UITransform> specialGradeItem { get; } = [];

    /// <summary>Tab 0 is the ranks', any other the offices'.</summary>
    public void DIC(int tab) => dic = tab != 0 ? specialDic : commonDic;

    public void AddDictionary(int tab, int gradeId, int permissionId)
    {
        DIC(tab);
        if (!dic.TryGetValue(gradeId, out var set))
            dic[gradeId] = set = [];
        set[permissionId] = permissionId;
    }

    public void RemoveDic(int tab, int gradeId, int permissionId)
    {
        DIC(tab);
        if (dic.TryGetValue(gradeId, out var set))
            set.Remove(permissionId);
    }

    public bool GetMemberData(int tab, int gradeId, int permissionId)
    {
        DIC(tab);
        return dic.TryGetValue(gradeId, out var set) && set.ContainsKey(permissionId);
    }

    public void ClearData()
    {
        commonDic.Clear();
        specialDic.Clear();
    }

    /// <summary>Adds what the server granted to what is held.</summary>
    public void InitiDic(PermissionDistributeResp resp)
    {
        foreach (var grade in resp.normal_permission)
        foreach (var permission in grade.valueLst)
            AddDictionary(0, grade.id, permission);
        foreach (var office in resp.special_permission)
        foreach (var permission in office.valueLst)
            AddDictionary(1, office.id, permission);
    }

    public PermissionModifyReq GetReq() => req ??= new PermissionModifyReq();

    /// <summary>The request as edited: always the four lower ranks and the four offices, each listed also when empty.</summary>
    public PermissionModifyReq GetDIC()
    {
        var request = GetReq();
        request.normal_permission.Clear();
        request.special_permission.Clear();
        AttCommonDic(commonDic);
        AttSpecialDic(specialDic);
        return request;
    }

    public void AttCommonDic(Dictionary<int, Dictionary<int, int>> map) =>
        GetReq().normal_permission.AddRange(Entries(map, EditedGrades));

    public void AttSpecialDic(Dictionary<int, Dictionary<int, int>> map) =>
        GetReq().special_permission.AddRange(Entries(map, Offices));

    public void ClesrReq()
    {
        ClearData();
        GetReq().normal_permission.Clear();
        GetReq().special_permission.Clear();
    }

    /// <summary>Records who holds an office, as a member list names them; an office that a list leaves out keeps its holder.</summary>
    public void SetHolder(int office, int playerId)
    {
        switch ((UnionOfficerErrorCode)office)
        {
            case UnionOfficerErrorCode.Mars:
                MArsPlayerId = playerId;
                break;
            case UnionOfficerErrorCode.Diplomatis:
                DiplomatisPlayerId = playerId;
                break;
            case UnionOfficerErrorCode.Tutor:
                TutorPlayerId = playerId;
                break;
            case UnionOfficerErrorCode.Recruit:
                RecruitPlayerId = playerId;
                break;
        }
    }

    /// <summary>Takes the holder of the handled office as the one acted on.</summary>
    public void UpdateSpecialGradePlayerId()
    {
        SpecialGradePlayerId = SpecialGradeId switch
        {
            (int)UnionOfficerErrorCode.Mars => MArsPlayerId,
            (int)UnionOfficerErrorCode.Diplomatis => DiplomatisPlayerId,
            (int)UnionOfficerErrorCode.Tutor => TutorPlayerId,
            (int)UnionOfficerErrorCode.Recruit => RecruitPlayerId,
            _ => SpecialGradePlayerId,
        };
    }

    static IEnumerable<AttrKVLst> Entries(Dictionary<int, Dictionary<int, int>> map, int[] ids) =>
        ids.Select(id =>
        {
            var entry = new AttrKVLst { id = id };
            if (map.TryGetValue(id, out var set))
                entry.valueLst.AddRange(set.Keys);
            return entry;
        });
}
