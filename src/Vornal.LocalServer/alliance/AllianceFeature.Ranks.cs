/*
 * Keeps the order among an alliance's members: their ranks, the offices of R4 members, and the
 * rights tied to both. Ranks are numbers in Member.Grade, and a higher number stands above a lower
 * one; Member.Office is 0 for none. An office goes only with rank R4, so Appoint demands that
 * rank, and ChangeRank and HandOver clear the office when a member leaves it. Handlers first get
 * the alliance through Own, Membership, Led or Permitted, then the target through MemberOf, and
 * letters about changes go through Tell.
 */
using System.Globalization;

namespace Vornal.LocalServer;

// The members, their ranks and offices, and what each rank and office may do.
public sealed partial class AllianceFeature
{
    void RegisterRanks()
    {
        Answer<UnionMembersReq, UnionMembersResp>(ListMembers);
        Acknowledge<ModifyPlayerNormalGradeReq, ModifyPlayerNormalGradeResp>(ChangeRank);
        Acknowledge<UnionChangeLeaderReq, UnionChangeLeaderResp>(HandOver);
        Acknowledge<UnionAppointSpecialGradeReq, UnionAppointSpecialGradeResp>(Appoint);
        Acknowledge<UnionRevokeSpecialGradeReq, UnionRevokeSpecialGradeResp>(Revoke);
        Acknowledge<UnionKickOutMemberReq, UnionKickOutMemberResp>(KickOut);
        Answer<PermissionDistributeReq, PermissionDistributeResp>(ListRights);
        Acknowledge<PermissionModifyReq, PermissionModifyResp>(ChangeRights);
        Acknowledge<InviteTransToBaseReq, InviteTransToBaseResp>(CallToBase);
    }

    /// <summary>Everyone among the ranks, the leader and the officers too; the officers once more by their offices.</summary>
    UnionMembersResp ListMembers(Player player, UnionMembersReq request)
    {
        var alliance = Own(player);
        var reply = new UnionMembersResp();
        foreach (var member in alliance.Members)
        {
            var lord = Realm.Player(member.PlayerId);
            // Listing also records: each time the list is asked for, members online are stamped
            // with the present time, which later serves as their logout time.
            if (lord.IsOnline)
                member.SeenAt = Now;
            // The logout time is 0 while online, then the last stamp, then an invented time if
            // there is none. For player 50 that is 50 % 47 = 3, so 1 + 3 = 4 hours ago, the same
            // distance at every request.
            var info = new UnionMemberInfo
            {
                id = member.PlayerId,
                name = lord.Get<Lord>().Name,
                login_state = lord.IsOnline,
                logout_time =
                    lord.IsOnline ? 0
                    : member.SeenAt > 0 ? member.SeenAt
                    : SeenLongAgo(member),
                power = PowerOf(lord),
                normal_grade = member.Grade,
                special_grade = member.Office,
            };
            // Both lists receive the same object, so an officer's two entries cannot differ.
            reply.normal_member.Add(info);
            if (member.Office != 0)
                reply.special_member.Add(info);
        }
        return reply;
    }

    /// <summary>For the members that were there before the world began, or before their times were kept: an hour to two days ago.</summary>
    int SeenLongAgo(Member member) => Now - 3600 * (1 + member.PlayerId % 47);

    /// <summary>The player's rank must be above the member's and the new one's; the leadership is handed over apart.</summary>
    internal void ChangeRank(Player player, ModifyPlayerNormalGradeReq request)
    {
        var (alliance, self) = Membership(player);
        var member = MemberOf(alliance, request.player_id);
        // Leader is outside the range because the leadership moves only through HandOver, which
        // changes two members together.
        Require(request.normal_grade is >= Recruit and < Leader, ErrorCode.InvalidRequest);
        // Both comparisons are strict: a member of rank 103 may not raise a 102 to 103, nor touch
        // another 103. They also keep players from changing their own rank.
        Require(member.Grade < self.Grade && request.normal_grade < self.Grade, AllianceError.NotBelowYou);
        // Leaves before the limit is counted, so an unchanged rank is never refused as full and
        // sends no letter.
        if (member.Grade == request.normal_grade)
            return;
        // The member still has the old rank here and is not counted: with a limit of 2, a rank
        // that holds 2 refuses a third.
        Require(
            alliance.Members.Count(each => each.Grade == request.normal_grade)
                < RankLimit(alliance, request.normal_grade),
            AllianceError.RankFull
        );
        // Must be worked out before the next line overwrites the old rank.
        var isRaised = request.normal_grade > member.Grade;
        member.Grade = request.normal_grade;
        // Without this, a member lowered from R4 would keep the office and block it for others in
        // Appoint.
        if (member.Grade != R4)
            member.Office = 0;
        // The rank goes by its number, which the reader's game names, unless the alliance has titled it.
        Tell(
            alliance,
            member,
            isRaised ? MailContentType.UnionMemberLvUp : MailContentType.UnionMemberLvDown,
            isRaised ? "MailRankUpText" : "MailRankDownText",
            NameOf(player),
            member.Grade.ToString(CultureInfo.InvariantCulture),
            alliance.Titles.GetValueOrDefault(member.Grade) ?? ""
        );
    }

    /// <summary>Writes to a member about a change of rank or office, as the alliance's mail, from the alliance.</summary>
    void Tell(Alliance alliance, Member member, MailContentType type, string text, params string[] args)
    {
        var notice = MailFeature.Notice(MailCategory.Alliance, (int)type, text, args);
        // Replaces the sender with the alliance, as in "[IWF]Iron Wolves".
        notice.from_user = $"[{alliance.ShortName}]{alliance.Name}";
        Use<MailFeature>().Deliver(Realm.Player(member.PlayerId), notice);
    }

    static string NameOf(Player player) => player.Get<Lord>().Name;

    void HandOver(Player player, UnionChangeLeaderReq request)
    {
        var (alliance, self) = Led(player);
        var heir = MemberOf(alliance, request.id);
        // If the heir were the leader, the lines below would make them Leader and then R4 at once,
        // leaving nobody in the lead.
        Require(heir != self, ErrorCode.InvalidRequest);
        (heir.Grade, heir.Office) = (Leader, 0);
        self.Grade = R4;
    }

    /// <summary>Only an R4 member takes an office, which its holder must have left first.</summary>
    void Appoint(Player player, UnionAppointSpecialGradeReq request)
    {
        var (alliance, _) = Led(player);
        Require(Offices.Contains(request.special_grade), ErrorCode.InvalidRequest);
        var member = MemberOf(alliance, request.id);
        Require(member.Grade == R4, AllianceError.NotR4);
        // The member's own office does not count as taken, so appointing the same holder again
        // passes.
        Require(
            alliance.Members.All(each => each.Office != request.special_grade || each == member),
            AllianceError.OfficeTaken
        );
        // A member has one office at a time; a new one replaces the old, which becomes free.
        member.Office = request.special_grade;
        Tell(
            alliance,
            member,
            MailContentType.UnionGradeGet,
            "MailOfficeText",
            NameOf(player),
            member.Office.ToString(CultureInfo.InvariantCulture)
        );
    }

    void Revoke(Player player, UnionRevokeSpecialGradeReq request)
    {
        var (alliance, _) = Led(player);
        var member = MemberOf(alliance, request.id);
        Require(member.Office != 0, ErrorCode.AlreadyDone);
        Tell(alliance, member, MailContentType.UnionGradeCancel, "MailOfficeLostText", NameOf(player));
        // Only the office goes; the rank stays R4.
        member.Office = 0;
    }

    void KickOut(Player player, UnionKickOutMemberReq request)
    {
        var (alliance, self) = Permitted(player, Expel);
        var member = MemberOf(alliance, request.id);
        // The right to expel is not enough: the member must rank lower. This also shields the
        // leader and stops players from expelling themselves.
        Require(member.Grade < self.Grade, AllianceError.NotBelowYou);
        Part(alliance, Realm.Player(member.PlayerId));
    }

    PermissionDistributeResp ListRights(Player player, PermissionDistributeReq request)
    {
        var alliance = Own(player);
        var reply = new PermissionDistributeResp();
        // Every rank and office gets an entry, empty where no rights are stored.
        reply.normal_permission.AddRange(Ranks.Select(grade => RightsEntry(alliance, grade)));
        reply.special_permission.AddRange(Offices.Select(office => RightsEntry(alliance, office)));
        return reply;
    }

    /// <summary>The leader's own rights are not the editor's to change; what the table does not offer is dropped.</summary>
    void ChangeRights(Player player, PermissionModifyReq request)
    {
        var (alliance, _) = Permitted(player, EditPermissions);
        var offered = Tables.All<UnionPermissionPB>().Where(row => row.State == 1).Select(row => row.ID).ToHashSet();
        foreach (var entry in request.normal_permission.Concat(request.special_permission))
        {
            // Entries for the leader or for unknown ids are skipped without refusing the rest of
            // the request.
            if (entry.id == Leader || !(Ranks.Contains(entry.id) || Offices.Contains(entry.id)))
                continue;
            // The sent list replaces the stored one: an empty list takes all rights away, and a
            // rank the request leaves out keeps its own. If 9 is not offered, the values 3, 3, 9
            // are stored as 3.
            alliance.Rights[entry.id] = [.. entry.valueLst.Where(offered.Contains).Distinct()];
        }
    }

    void CallToBase(Player player, InviteTransToBaseReq request)
    {
        var alliance = Own(player);
        var member = MemberOf(alliance, request.target_id);
        // Moves nobody: the member is only sent the tile of the caller's castle.
        Realm
            .Player(member.PlayerId)
            .Push(
                new ReceiveTransToBasePush { caster_id = player.Id, pos = Use<CastleFeature>().CastleOf(player).Tile }
            );
    }

    /// <summary>
    /// Looks only within the given alliance, so a member of another one is refused like a lord who
    /// has none.
    /// </summary>
    static Member MemberOf(Alliance alliance, int playerId) =>
        alliance.MemberOf(playerId) ?? throw new Refusal(AllianceError.NotAMember);

    /// <summary>
    /// Ranks and offices share the Rights table, so the id may be either.
    /// </summary>
    static AttrKVLst RightsEntry(Alliance alliance, int grade)
    {
        var entry = new AttrKVLst { id = grade };
        entry.valueLst.AddRange(alliance.Rights.GetValueOrDefault(grade, []));
        return entry;
    }
}
