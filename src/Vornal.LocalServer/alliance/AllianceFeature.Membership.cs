/*
 * Answers the requests by which lords found, look up, enter and leave alliances;
 * RegisterMembership ties each request type to its handler. There are two ways into an existing
 * alliance: Apply, which may leave the player's id in Applicants until Examine settles it, and an
 * invitation, which AskIn keeps in Invited until ReplyInvitation takes it out. Both end in Join,
 * while Quit ends in Part. The handlers that look for alliances or for lords to invite call Seed
 * first, so that the world's first alliances exist before anything is searched or compared.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornal.LocalServer;

// Founding, finding, applying, inviting and leaving.
public sealed partial class AllianceFeature
{
    /// <summary>The codes of a founding's test, which the reply's body carries.</summary>
    public const int ShortNameTaken = 1401;
    /// <summary>
    /// Goes out as test_code in an ordinary reply, unlike AllianceError.NameTaken (1474), which
    /// refuses the renaming of an existing alliance.
    /// </summary>
    public const int NameTaken = 1402;
    public const int DeclarationRefused = 1403;

    /// <summary>
    /// Counted after trimming, for alliance names and for rank titles alike.
    /// </summary>
    public const int MostNameLength = 12;
    /// <summary>
    /// Applied by ChangeSetting to a new declaration or announcement.
    /// </summary>
    public const int MostTextLength = 300;
    const int MostListed = 30;

    void RegisterMembership()
    {
        // Handlers given to Answer build their own reply; those given to Acknowledge return
        // nothing and only act or refuse.
        Answer<CreateUnionReq, CreateUnionResp>(Create);
        Answer<UnionListReq, UnionListResp>(List);
        Answer<UnionInformationReq, UnionInformationResp>(Inform);
        Answer<ApplyReq, ApplyResp>(Apply);
        Answer<MyUnionReq, MyUnionResp>((player, _) => new MyUnionResp { info = InfoOf(Own(player), player) });
        Answer<ApplyListReq, ApplyListResp>(Applications);
        Answer<ExamineReq, ExamineResp>(Examine);
        Answer<PlayerListForUnionReq, PlayerListForUnionResp>(FindPlayers);
        Acknowledge<InvitationReq, InvitationResp>(InvitePlayer);
        Answer<ReplyInvitationReq, ReplyInvitationResp>(ReplyInvitation);
        Acknowledge<QuitUnionReq, QuitUnionResp>(Quit);
    }

    /// <summary>
    /// The end is \z and not $, because $ would also match before a closing line break and let
    /// "IWF" plus a newline through.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9]{3}\z")]
    private static partial Regex ValidShortName();

    /// <summary>The test code of a founding: 0 when the three texts may stand.</summary>
    int Test(string name, string shortName, string declaration)
    {
        // A malformed name or short name is refused outright, while a taken one comes back as a
        // code. The first failure decides: if both names are taken, the caller sees only
        // ShortNameTaken.
        RequireName(name);
        Require(ValidShortName().IsMatch(shortName), AllianceError.NameInvalid);
        if (IsTaken(shortName, each => each.ShortName))
            return ShortNameTaken;
        if (IsTaken(name.Trim(), each => each.Name))
            return NameTaken;
        return Use<LordFeature>().IsForbidden(declaration) ? DeclarationRefused : 0;
    }

    /// <summary>
    /// The length is that of the trimmed name, so " Ab " counts as 2 and is refused. Callers must
    /// trim again before they compare or store the name.
    /// </summary>
    void RequireName(string name) =>
        Require(
            name.Trim().Length is >= 3 and <= MostNameLength && !Use<LordFeature>().IsForbidden(name),
            AllianceError.NameInvalid
        );

    /// <summary>
    /// The delegate picks which text of each alliance is compared. A renaming passes its own
    /// alliance as the exception, so that its present name does not count as taken; a founding
    /// passes none.
    /// </summary>
    bool IsTaken(string text, Func<Alliance, string> of, Alliance? except = null) =>
        All.ById.Values.Any(each => each != except && PlayerText.Same(of(each), text));

    CreateUnionResp Create(Player player, CreateUnionReq request)
    {
        // Must come before Test, so that the first alliances' names count: even if this is the
        // world's first alliance request, "IWF" is answered with 1401.
        Seed();
        Require(player.Get<Lord>().AllianceId == 0, AllianceError.AlreadyAMember);
        // Missing texts become empty ones here, so a missing name or short name is refused in Test
        // and is never null when Found is called below.
        var code = Test(request.name ?? "", request.short_name ?? "", request.desc ?? "");
        var reply = new CreateUnionResp { is_test = request.is_test, test_code = code };
        // A trial run ends here with its code, and so does a real founding that failed the test;
        // neither has cost any gold.
        if (request.is_test || code != 0)
            return reply;
        // Payment comes before founding, so that if it throws, no alliance has been made.
        Items.Pay(player, Amount.Gold(Tables.Arg<int>("create_union")));
        reply.union_id = Found(
            player,
            request.name!.Trim(),
            request.short_name!,
            request.desc!,
            request.lang is 1 ? 1 : 0
        ).Id;
        return reply;
    }

    UnionListResp List(Player player, UnionListReq request)
    {
        Seed();
        var keyword = request.keyword ?? "";
        var reply = new UnionListResp { page = request.page };
        // An empty keyword matches every alliance; otherwise a hit in either the name or the short
        // name is enough. Take stops the search at MostListed matches.
        reply.unions.AddRange(
            All.ById.Values.Where(alliance =>
                    keyword == ""
                    || PlayerText.Holds(alliance.Name, keyword)
                    || PlayerText.Holds(alliance.ShortName, keyword)
                )
                .Take(MostListed)
                .Select(alliance => EntryOf(alliance, player))
        );
        return reply;
    }

    UnionInformationResp Inform(Player player, UnionInformationReq request)
    {
        Seed();
        var alliance = Find(request.union_id) ?? throw new Refusal(AllianceError.NoSuchAlliance);
        var leader = Realm.Player(alliance.Leader.PlayerId);
        // Power is capped before the cast, so a sum of 3,000,000,000 is sent as 2,147,483,647 and
        // does not wrap to a negative number. The declaration passes through Said, which puts a
        // computer lord's text key into the reader's language; is_requirement and is_apply also
        // depend on who asks.
        return new UnionInformationResp
        {
            information = new UnionInformation
            {
                name = alliance.Name,
                short_name = alliance.ShortName,
                flag = alliance.Flag,
                lang = alliance.Lang,
                power = (int)Math.Min(int.MaxValue, PowerOf(alliance)),
                members = alliance.Members.Count,
                max_num = MaxMembers(alliance),
                boss_name = leader.Get<Lord>().Name,
                bugle = Said(player, alliance.Declaration),
                is_requirement = Meets(player, alliance),
                check_apply = alliance.CheckApply,
                is_apply = alliance.Applicants.Contains(player.Id),
                boss_id = leader.Id,
            },
        };
    }

    /// <summary>An open alliance takes the player at once; one that approves keeps the application.</summary>
    ApplyResp Apply(Player player, ApplyReq request)
    {
        Seed();
        var alliance = Find(request.union_id) ?? throw new Refusal(AllianceError.NoSuchAlliance);
        Require(player.Get<Lord>().AllianceId == 0, AllianceError.AlreadyAMember);
        // Room and conditions are checked for alliances that approve as well, so an application is
        // only kept if the player could have joined at that moment.
        Require(alliance.Members.Count < MaxMembers(alliance), AllianceError.AllianceFull);
        Require(Meets(player, alliance), AllianceError.ConditionsUnmet);
        var reply = new ApplyResp { union_id = alliance.Id };
        if (alliance.CheckApply)
        {
            // Applying again keeps the single entry and its place in the list, and is still
            // answered with WAIT_CHECK.
            if (!alliance.Applicants.Contains(player.Id))
                alliance.Applicants.Add(player.Id);
            reply.apply_state = ApplyResp.APPLY_STATE.WAIT_CHECK;
        }
        else
        {
            Join(alliance, player);
            reply.apply_state = ApplyResp.APPLY_STATE.PASS;
        }
        return reply;
    }

    ApplyListResp Applications(Player player, ApplyListReq request)
    {
        var (alliance, _) = Permitted(player, Approve);
        var reply = new ApplyListResp { page = 0 };
        reply.players.AddRange(alliance.Applicants.Select(id => Describe(Realm.Player(id))));
        return reply;
    }

    /// <summary>An applicant who has joined elsewhere meanwhile is only taken off the list.</summary>
    ExamineResp Examine(Player player, ExamineReq request)
    {
        var (alliance, _) = Permitted(player, Approve);
        // Remove is both the test and the change: the application is gone whether the answer is
        // yes or no, and a second answer to it is refused as NotApplying.
        Require(alliance.Applicants.Remove(request.player_id), AllianceError.NotApplying);
        var applicant = Realm.Player(request.player_id);
        if (request.agree && applicant.Get<Lord>().AllianceId == 0)
            Join(alliance, applicant);
        return new ExamineResp { player_id = request.player_id };
    }

    /// <summary>Without a keyword, the lords who have no alliance; else those whose names hold it.</summary>
    PlayerListForUnionResp FindPlayers(Player player, PlayerListForUnionReq request)
    {
        Seed();
        var (alliance, _) = Permitted(player, Invite);
        var keyword = request.keyword ?? "";
        // Lords without a role and the asker are left out. With a keyword, lords who already have
        // an alliance are found too, though InvitePlayer refuses them. The query runs only when
        // the reply is filled below, and ends after MostListed lords.
        var found = Realm
            .Players.Where(other => other.Id != player.Id && other.Get<Lord>().HasRole)
            .Where(other =>
                keyword == "" ? other.Get<Lord>().AllianceId == 0 : PlayerText.Holds(other.Get<Lord>().Name, keyword)
            )
            .Take(MostListed);
        var reply = new PlayerListForUnionResp { page = 0 };
        reply.players.AddRange(found.Select(other => Describe(other, alliance)));
        return reply;
    }

    void InvitePlayer(Player player, InvitationReq request)
    {
        var (alliance, _) = Permitted(player, Invite);
        var invited = Realm.Player(request.pid);
        Require(invited.Get<Lord>().AllianceId == 0, AllianceError.AlreadyAMember);
        AskIn(alliance, player, invited);
    }

    /// <summary>Asks a lord in, with a letter the first time, and lets a lord whom the server plays consider it.</summary>
    public void AskIn(Alliance alliance, Player inviter, Player invited)
    {
        // Invited holds each id once, which is what keeps a repeated invitation from sending a
        // second letter.
        if (!alliance.Invited.Contains(invited.Id))
        {
            alliance.Invited.Add(invited.Id);
            Use<MailFeature>().Deliver(invited, InvitationMail(alliance, inviter));
        }
        // Runs on a repeated invitation too, so a computer lord considers it again AnswerSeconds
        // later, even if an earlier consideration came to nothing because the alliance was full.
        Invited(invited, alliance);
    }

    /// <summary>
    /// The letter that brings an invitation: the alliance's id, short name, name, flag, power, leader's name and
    /// portrait, and its members and room, as they stood when it was sent, from the member who asked.
    /// </summary>
    Mail InvitationMail(Alliance alliance, Player inviter)
    {
        var leader = Realm.Player(alliance.Leader.PlayerId).Get<Lord>();
        // The reader takes these by position, so their order must stay as it is. Numbers are
        // written in the invariant culture, so the server's locale does not alter them.
        string[] card =
        [
            alliance.Id.ToString(CultureInfo.InvariantCulture),
            alliance.ShortName,
            alliance.Name,
            alliance.Flag,
            PowerOf(alliance).ToString(CultureInfo.InvariantCulture),
            leader.Name,
            leader.Icon.ToString(CultureInfo.InvariantCulture),
            alliance.Members.Count.ToString(CultureInfo.InvariantCulture),
            MaxMembers(alliance).ToString(CultureInfo.InvariantCulture),
        ];
        var mail = MailFeature.Notice(
            MailCategory.Alliance,
            (int)MailContentType.UnionInvatation,
            "MailInviteSentence",
            card
        );
        (mail.from_user, mail.from_user_icon) = (NameOf(inviter), inviter.Get<Lord>().Icon);
        return mail;
    }

    ReplyInvitationResp ReplyInvitation(Player player, ReplyInvitationReq request)
    {
        var alliance = Find(request.union_id) ?? throw new Refusal(AllianceError.NoSuchAlliance);
        // Either answer uses the invitation up; a second one is refused as NotInvited until the
        // lord is asked again.
        Require(alliance.Invited.Remove(player.Id), AllianceError.NotInvited);
        if (request.is_agree)
            Join(alliance, player);
        // A declined invitation is answered with the id 0.
        return new ReplyInvitationResp { union_id = request.is_agree ? alliance.Id : 0 };
    }

    /// <summary>A leader hands over first, unless nobody else is left.</summary>
    void Quit(Player player, QuitUnionReq request)
    {
        var (alliance, member) = Permitted(player, LeaveAlliance);
        // A leader among three members is refused, while a leader who is the only member passes
        // and goes through Part like anyone else.
        Require(member.Grade != Leader || alliance.Members.Count == 1, AllianceError.LeaderMustHandOver);
        Part(alliance, player);
    }
}
