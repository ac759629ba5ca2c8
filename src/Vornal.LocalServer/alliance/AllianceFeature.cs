using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// The world's alliances: founding, finding and joining them, their members, ranks, offices and permissions, their
/// settings and history, and leaving. A rank grants nothing by itself: each rank and office holds a list of
/// permissions, and a request is answered only for a member whose lists hold what it needs.
/// </summary>
public sealed partial class AllianceFeature : Feature
{
    public const int Recruit = 101;
    public const int R4 = 104;
    public const int Leader = 105;
    public const int MostNotices = 60;

    public static readonly int[] Ranks = [101, 102, 103, 104, 105];
    public static readonly int[] Offices = [201, 202, 203, 204];

    // The permissions, as the permission table numbers them.
    public const int ChangeFlag = 101;
    public const int ChangeName = 102;
    public const int RankTitles = 103;
    public const int Expel = 104;
    public const int Invite = 105;
    public const int Approve = 106;
    public const int EditDeclaration = 107;
    public const int EditAnnouncement = 108;
    public const int ChangeLanguage = 109;
    public const int SetRecruitment = 112;
    public const int LeaveAlliance = 113;
    public const int ChangeShortName = 118;
    public const int EditPermissions = 119;

    /// <summary>What each office may do in a new alliance.</summary>
    static readonly IReadOnlyDictionary<int, int[]> OfficeRights = new Dictionary<int, int[]>
    {
        [201] = [115, 123],
        [202] = [Invite],
        [203] = [EditDeclaration, EditAnnouncement],
        [204] = [Invite, Approve],
    };

    Alliances All => Realm.Get<Alliances>();

    public Alliance? Find(int id) => All.ById.GetValueOrDefault(id);

    /// <summary>Null without an alliance, also when the lord names one that the world does not keep.</summary>
    public Alliance? AllianceOf(Player player) => Find(player.Get<Lord>().AllianceId);

    /// <summary>The alliances that someone plays in.</summary>
    public IEnumerable<Alliance> WithPlayers() =>
        All.ById.Values.Where(alliance => alliance.Members.Any(member => !IsComputer(member.PlayerId)));

    /// <summary>The permissions of a member: its rank's, then those of its office that the rank lacks.</summary>
    public List<int> RightsOf(Alliance alliance, Member member) =>
        [
            .. alliance
                .Rights.GetValueOrDefault(member.Grade, [])
                .Concat(alliance.Rights.GetValueOrDefault(member.Office, []))
                .Distinct(),
        ];

    /// <summary>The experience that fills the alliance's present level.</summary>
    public static int ExpOfLevel(Alliance alliance) => 1000 * alliance.Level;

    /// <summary>
    /// Adds experience towards the next level; a full bar raises the level, as far as the ranks' table has levels, and
    /// what is left over counts towards the one after. At the top the bar stays full.
    /// </summary>
    public void Gain(Alliance alliance, int exp)
    {
        alliance.Exp += exp;
        while (alliance.Exp >= ExpOfLevel(alliance))
        {
            if (Tables.Find<UnionGradeNumPB>(alliance.Level + 1) == null)
            {
                alliance.Exp = ExpOfLevel(alliance);
                return;
            }
            alliance.Exp -= ExpOfLevel(alliance);
            alliance.Level++;
        }
    }

    public int MaxMembers(Alliance alliance) => Tables.Find<UnionGradeNumPB>(alliance.Level)?.BaseNum ?? 0;

    /// <summary>How many members a rank below the leader may hold at the alliance's level.</summary>
    public int RankLimit(Alliance alliance, int grade) =>
        grade == Leader
            ? 1
            : Tables.Find<UnionGradeNumPB>(alliance.Level)?.Num?.Kv.Find(pair => pair.Key == grade)?.Value
                ?? int.MaxValue;

    public bool Meets(Player player, Alliance alliance) =>
        Use<CityFeature>().LevelOf(player, BuildType.Castle) >= alliance.CityLevel && PowerOf(player) >= alliance.Power;

    public int PowerOf(Player player) => Attributes.Of(player)[AttrID.Power];

    /// <summary>The sum of its members' power as it stands now, not as it stood when each was last listed.</summary>
    public long PowerOf(Alliance alliance) =>
        alliance.Members.Sum(member => (long)PowerOf(Realm.Player(member.PlayerId)));

    /// <summary>A new alliance, led by the player, with each rank's and office's permissions of the tables.</summary>
    public Alliance Found(Player leader, string name, string shortName, string declaration, int lang)
    {
        var alliance = new Alliance
        {
            Id = ++All.LastId,
            Name = name,
            ShortName = shortName,
            Declaration = declaration,
            Lang = lang,
        };
        foreach (var grade in Ranks)
        {
            alliance.Rights[grade] = [.. Tables.Find<UnionNormalGradePB>(grade)?.Permission ?? []];
            alliance.Titles[grade] = "";
        }
        foreach (var (office, rights) in OfficeRights)
            alliance.Rights[office] = [.. rights];
        All.ById[alliance.Id] = alliance;
        Join(alliance, leader, Leader);
        return alliance;
    }

    /// <summary>Takes the player in, who is then no longer waiting anywhere.</summary>
    public Member Join(Alliance alliance, Player player, int grade = Recruit)
    {
        Require(player.Get<Lord>().AllianceId == 0, AllianceError.AlreadyAMember);
        Require(alliance.Members.Count < MaxMembers(alliance), AllianceError.AllianceFull);
        foreach (var other in All.ById.Values)
        {
            other.Applicants.Remove(player.Id);
            other.Invited.Remove(player.Id);
        }
        var member = new Member
        {
            PlayerId = player.Id,
            Grade = grade,
            SeenAt =
                player.IsOnline ? Now
                : player.Get<Visits>().LeftAt is > 0 and var left ? left
                : Now,
        };
        alliance.Members.Add(member);
        player.Get<Lord>().AllianceId = alliance.Id;
        Note(alliance, NoticeType.Joined, player.Get<Lord>().Name);
        Raise(player, new AllianceJoined());
        return member;
    }

    /// <summary>Lets the member go; an alliance that the last member leaves is no more.</summary>
    public void Part(Alliance alliance, Player player)
    {
        alliance.Members.RemoveAll(member => member.PlayerId == player.Id);
        player.Get<Lord>().AllianceId = 0;
        Raise(player, new AllianceLeft());
        if (alliance.Members.Count == 0)
            All.ById.Remove(alliance.Id);
        else
            Note(alliance, NoticeType.Left, player.Get<Lord>().Name);
    }

    public void Note(Alliance alliance, NoticeType type, params string[] strs)
    {
        var notice = new Notice { Time = Now, Type = (int)type };
        notice.Strs.AddRange(strs);
        alliance.Notices.Add(notice);
        if (alliance.Notices.Count > MostNotices)
            alliance.Notices.RemoveAt(0);
    }

    protected internal override void Register()
    {
        RegisterMembership();
        RegisterRanks();
        RegisterSettings();
        RegisterLife();
        On<ProfileShown>((player, _) => player.Push(InvitationsOf(player)));
        On<CastleAttacked>(NoteBattle);
    }

    /// <summary>Both sides' alliances keep a battle at a member's castle: who attacked, who was attacked, and where.</summary>
    void NoteBattle(Player defender, CastleAttacked attack)
    {
        var attacker = Realm.Player(attack.Attacker.OwnerId);
        var (tile, names) = (attack.Attacker.TargetTile, (attacker.Get<Lord>().Name, defender.Get<Lord>().Name));
        var place = string.Create(CultureInfo.InvariantCulture, $"{tile.X}:{tile.Y}");
        foreach (var alliance in new[] { AllianceOf(attacker), AllianceOf(defender) }.OfType<Alliance>().Distinct())
            Note(alliance, NoticeType.Battle, names.Item1, names.Item2, "", place);
    }

    /// <summary>A member who goes offline is shown as gone since now.</summary>
    protected internal override void OnDisconnected(Player player) =>
        AllianceOf(player)?.MemberOf(player.Id)?.SeenAt = Now;

    /// <summary>
    /// Keeps the client's picture of the player's place current: a member's rank, office and rights, the titles and
    /// the members' ranks, the alliance's record and the invitations; each only when it differs from the last.
    /// A player without an alliance is told that it holds nothing.
    /// </summary>
    protected internal override void OnChanged(Player player)
    {
        var alliance = AllianceOf(player);
        var member = alliance?.MemberOf(player.Id);
        player.PushIfChanged(PermissionsOf(alliance, member));
        player.PushIfChanged(TitlesOf(alliance));
        player.PushIfChanged(GradesOf(alliance));
        if (alliance != null && member != null)
            player.PushIfChanged(new UnionInfoChangePush { info = InfoOf(alliance, player) });
        player.PushIfChanged(InvitationsOf(player));
    }

    /// <summary>The player's alliance; the request is refused when the player is in none.</summary>
    internal Alliance Own(Player player) => AllianceOf(player) ?? throw new Refusal(AllianceError.NotAMember);

    /// <summary>The player's alliance and place in it; the request is refused when the player is in none.</summary>
    internal (Alliance Alliance, Member Member) Membership(Player player)
    {
        var alliance = Own(player);
        return (alliance, alliance.MemberOf(player.Id) ?? throw new Refusal(AllianceError.NotAMember));
    }

    /// <summary>The player's alliance and place, when the player may do that there.</summary>
    internal (Alliance Alliance, Member Member) Permitted(Player player, int permission)
    {
        var (alliance, member) = Membership(player);
        Require(RightsOf(alliance, member).Contains(permission), AllianceError.NotPermitted);
        return (alliance, member);
    }

    (Alliance Alliance, Member Member) Led(Player player)
    {
        var (alliance, member) = Membership(player);
        Require(member.Grade == Leader, AllianceError.NotPermitted);
        return (alliance, member);
    }

    static PermissionPush PermissionsOf(Alliance? alliance, Member? member)
    {
        var push = new PermissionPush();
        if (alliance == null || member == null)
            return push;
        (push.normal_grade, push.special_grade) = (member.Grade, member.Office);
        push.permission.AddRange(
            alliance
                .Rights.GetValueOrDefault(member.Grade, [])
                .Concat(alliance.Rights.GetValueOrDefault(member.Office, []))
                .Distinct()
        );
        return push;
    }

    /// <summary>All five ranks for a member, so that each join is told them; none for a player without an alliance.</summary>
    static UnionNormalGradePush TitlesOf(Alliance? alliance)
    {
        var push = new UnionNormalGradePush();
        if (alliance != null)
            push.kvstring_lst.AddRange(
                Ranks.Select(grade => new AttrKVString
                {
                    id = grade,
                    str = alliance.Titles.GetValueOrDefault(grade, ""),
                })
            );
        return push;
    }

    static PushUnionPrivilegesList GradesOf(Alliance? alliance)
    {
        var push = new PushUnionPrivilegesList();
        if (alliance == null)
            return push;
        foreach (var grade in Ranks)
        {
            var entry = new UnionPrivilegesInfo { grade = grade };
            entry.member_list.AddRange(
                alliance.Members.Where(each => each.Grade == grade).Select(each => each.PlayerId)
            );
            push.privileges_list.Add(entry);
        }
        return push;
    }

    PushInviteList InvitationsOf(Player player)
    {
        var push = new PushInviteList();
        if (player.Get<Lord>().AllianceId == 0)
            push.unions.AddRange(
                All.ById.Values.Where(alliance => alliance.Invited.Contains(player.Id))
                    .Select(each => EntryOf(each, player))
            );
        return push;
    }

    /// <summary>An alliance's record as the reader sees it, with the reader's own score when a member.</summary>
    UnionInfo InfoOf(Alliance alliance, Player reader, bool isOwn = true)
    {
        var viewer = isOwn ? alliance.MemberOf(reader.Id) : null;
        var leader = Realm.Player(alliance.Leader.PlayerId);
        return new UnionInfo
        {
            id = alliance.Id,
            lang = alliance.Lang,
            name = alliance.Name,
            short_name = alliance.ShortName,
            boss = Use<WorldFeature>().Describe(leader),
            power = PowerOf(alliance),
            cur_num = alliance.Members.Count,
            max_num = MaxMembers(alliance),
            level = alliance.Level,
            exp = alliance.Exp,
            max_exp = ExpOfLevel(alliance),
            announce = Said(reader, alliance.Announcement),
            bugle = Said(reader, alliance.Declaration),
            self_score = viewer?.Score ?? 0,
            union_score = alliance.Score,
            need_city_level = alliance.CityLevel,
            need_power = alliance.Power,
            flag = alliance.Flag,
        };
    }

    UnionEnterInfo EntryOf(Alliance alliance, Player viewer)
    {
        var entry = new UnionEnterInfo
        {
            has_condition = alliance.CheckApply,
            unions = InfoOf(alliance, viewer, isOwn: false),
            wait_check = alliance.Applicants.Contains(viewer.Id),
        };
        entry.enter_condition.Add(
            new AttrKV { id = (int)UnionEnterInfo.CONDITION_TYPE.BUILD_LV, value = alliance.CityLevel }
        );
        entry.enter_condition.Add(new AttrKV { id = (int)UnionEnterInfo.CONDITION_TYPE.POWER, value = alliance.Power });
        return entry;
    }

    SimplePlayer Describe(Player player, Alliance? inviting = null)
    {
        var lord = player.Get<Lord>();
        return new SimplePlayer
        {
            id = player.Id,
            name = lord.Name,
            city_level = Use<CityFeature>().LevelOf(player, BuildType.Castle),
            power = PowerOf(player),
            language = 0,
            been_invited = inviting?.Invited.Contains(player.Id) ?? false,
            icon = lord.Icon,
            union_id = lord.AllianceId,
        };
    }
}

/// <summary>The kinds of the alliance's notices, as the notice table numbers them.</summary>
public enum NoticeType
{
    Left = 1,
    Joined = 2,
    Battle = 3,
    War = 4,
}
