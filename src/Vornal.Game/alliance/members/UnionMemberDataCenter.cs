using Vornal.PB.Proto;

/// <summary>
/// The members of the player's alliance in the order that the members window shows, its officers and its R4 members;
/// and the player's own rank, office and permissions as the server last pushed them.
/// </summary>
public class UnionMemberDataCenter : Singleton<UnionMemberDataCenter>
{
    OrderedDictionary<int, UnionMemberInfo> dic = [];

    /// <summary>Office → the member who holds it.</summary>
    public Dictionary<int, UnionMemberInfo> specialGradeDic { get; } = [];

    /// <summary>The members of rank R4, whom the officers window offers.</summary>
    public OrderedDictionary<int, UnionMemberInfo> R4Dic { get; } = [];

    /// <summary>Whether a rank, leader, office or kick has changed the roster since the member list was loaded.</summary>
    public bool Is_member_update { get; set; }

    public int R4Num { get; set; }
    public int R3Num { get; set; }
    public int R2Num { get; set; }
    public int R1Num { get; set; }

    /// <summary>The rank, office and permissions that the server pushed last; null before the first push.</summary>
    public PermissionPush? MyMemberMsg { get; set; }

    /// <summary>The player's own rank; 0 before the first push, which outranks nobody.</summary>
    public int MyNormalGrade => MyMemberMsg?.normal_grade ?? 0;

    /// <summary>The player's own office; 0 for none, also before the first push.</summary>
    public int MySpecialGrade => MyMemberMsg?.special_grade ?? 0;

    /// <summary>The player's permissions in the server's order; none before the first push.</summary>
    public IReadOnlyList<int> MyPermissions => MyMemberMsg?.permission ?? [];

    /// <summary>Only the listed ids count: a rank alone grants nothing.</summary>
    public bool CheckPerms(int permissionId)
    {
        if (MyMemberMsg == null)
        {
            Debuger.LogError("UnionMemberDataCenter m_myMemberMsg is null");
            return false;
        }
        return MyMemberMsg.permission.Contains(permissionId);
    }

    /// <summary>
    /// Stores a member, in place of what was stored of that id. A member stored again takes its place anew in the
    /// R4 list and in its office, where it would otherwise toggle out of them; one who is no longer R4 leaves that list.
    /// </summary>
    public void AddDictionary(int id, UnionMemberInfo unionMember)
    {
        if (dic.ContainsKey(id))
            RemoveDictionary(id);
        if (unionMember.normal_grade == (int)UnionRGrade.R4)
            R4Dic[id] = unionMember;
        else
            R4Dic.Remove(id);
        if (unionMember.special_grade != 0)
            specialGradeDic[unionMember.special_grade] = unionMember;
        dic.Add(id, unionMember);
    }

    /// <summary>Takes the member out of the roster only; the R4 list and the offices stay.</summary>
    public void RemoveDictionary(int id) => dic.Remove(id);

    /// <summary>The member at a place of the display order, counted from 1.</summary>
    public UnionMemberInfo? GetMemberData(int index) => At(dic, index, "UnionMemberDataCenter  GetMemberData  Error!");

    /// <summary>The R4 member at a place of that list, counted from 1.</summary>
    public UnionMemberInfo? GetSpecialGradeData(int index) =>
        At(R4Dic, index, "UnionMemberDataCenter  GetSpecialGradeData  Error!");

    public UnionMemberInfo? GetMember(int id) => dic.GetValueOrDefault(id);

    public int DicCount() => dic.Count;

    /// <summary>The number of R4 members, whom the officers window lists.</summary>
    public int SpecialGradeDicCount() => R4Dic.Count;

    /// <summary>1 orders by rank, power, then who is online; anything else puts who is online first. Ties keep their order.</summary>
    public void PositionSort(int onLIne)
    {
        var members = dic.ToList();
        var ordered =
            onLIne == 1
                ? members
                    .OrderByDescending(pair => pair.Value.normal_grade)
                    .ThenByDescending(pair => pair.Value.power)
                    .ThenByDescending(pair => pair.Value.login_state)
                : members
                    .OrderByDescending(pair => pair.Value.login_state)
                    .ThenByDescending(pair => pair.Value.normal_grade)
                    .ThenByDescending(pair => pair.Value.power);
        dic = new OrderedDictionary<int, UnionMemberInfo>(ordered);
    }

    /// <summary>Empties the roster; the player's own push and the update mark stay.</summary>
    public void ClearData()
    {
        dic.Clear();
        specialGradeDic.Clear();
        R4Dic.Clear();
        (R4Num, R3Num, R2Num, R1Num) = (0, 0, 0, 0);
    }

    static UnionMemberInfo? At(OrderedDictionary<int, UnionMemberInfo> members, int index, string error)
    {
        if (index > members.Count)
        {
            Debuger.LogError(error);
            return null;
        }
        return index < 1 ? null : members.GetAt(index - 1).Value;
    }
}
