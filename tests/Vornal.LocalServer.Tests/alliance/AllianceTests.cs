/*
 * Plays the life of alliances against a test server: the ones the world starts with, founding,
 * searching, applying, inviting, offline times and history. Play connects a player after an
 * optional arrangement, Ask sends a request and returns its reply, and Take hands over and empties
 * the messages received so far. What no message shows is read or set on the server through
 * Host.Arrange, mostly by way of Read. Time passes on the server's clock only when a test advances
 * it, so exact times can be compared.
 */
using System.Globalization;
using System.Threading;

namespace Vornal.LocalServer.Tests;

public sealed partial class AllianceTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so every case has
    /// a world of its own, and Dispose ends it.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_world_starts_with_open_approving_full_and_demanding_alliances_of_lords_on_the_map()
    {
        var client = server.Play();

        var listed = client.Ask<UnionListResp>(new UnionListReq { page = 0 }).unions;
        var byTag = listed.ToDictionary(entry => entry.unions.short_name);

        // The order counts too: other tests take the second entry for SCR and the first alliance
        // for IWF.
        Assert.Equal(["IWF", "SCR", "DWN", "EMB"], listed.Select(entry => entry.unions.short_name));
        Assert.False(byTag["IWF"].has_condition);
        Assert.True(byTag["SCR"].has_condition);
        // DWN is full from the start, which the test of applying relies on for its refusal.
        Assert.Equal(byTag["DWN"].unions.max_num, byTag["DWN"].unions.cur_num);
        Assert.Equal(12, byTag["EMB"].unions.need_city_level);
        Assert.All(listed, entry => Assert.Matches("^0[1-8]$", entry.unions.flag));
        Assert.All(listed, entry => Assert.True(entry.unions.max_exp > 0 && entry.unions.boss.id != 0));
        var wolves = Read(client, player => player.Realm.Get<Alliances>().ById.Values.First());
        // Membership is held by the alliance but also shown with the lord on the map, and the two
        // must agree for each member.
        Assert.All(
            wolves.Members,
            member =>
                Assert.Equal(
                    wolves.Id,
                    Read(
                        client,
                        player => player.Use<WorldFeature>().Describe(player.Realm.Player(member.PlayerId))
                    ).union_id
                )
        );
        // Seven members, the leader first and the grades falling; a player who joins later makes
        // the eighth.
        Assert.Equal([105, 104, 104, 103, 103, 102, 101], wolves.Members.Select(member => member.Grade));
        Assert.Equal(
            2,
            Read(client, player => player.Realm.Get<Alliances>().ById.Values.Sum(each => each.Applicants.Count))
        );
    }

    [Fact]
    public void The_first_alliances_words_are_said_in_each_readers_language_and_a_players_words_as_written()
    {
        var english = server.Play();
        var turkish = server.Play(player => player.JoinsAlliance("IWF"), account: "berengar");
        // Language 4 turns the texts Turkish, as the comparisons below show; the other client
        // keeps the language it started with.
        turkish.Ask<SystemSetResp>(new SystemSetReq { system_set = new SystemSetInfo { using_language = 4 } });
        string[] Declarations(TestClient reader) =>
            [.. reader.Ask<UnionListResp>(new UnionListReq { page = 0 }).unions.Select(entry => entry.unions.bugle)];
        // Finds the translation by its English text. The key prefix leaves out rows from elsewhere
        // in the game with the same wording, and Single fails if there is not exactly one match.
        string Turkish(string english) =>
            TestServer
                .Tables.All<LanguagePB>()
                .Single(row => row.English == english && row.Key.StartsWith("Alliance", StringComparison.Ordinal))
                .Turkish;

        var declarations = Declarations(english);
        Assert.Equal(
            ["Hunt together, share the spoils.", "Loyal and steady.", "We hold the eastern pass.", "Only the strong."],
            declarations
        );
        // Both readers ask for the same list, so the translation is made for the reader and not
        // stored with the alliance.
        Assert.Equal(declarations.Select(Turkish), Declarations(turkish));
        var wolves = turkish.Ask<MyUnionResp>(new MyUnionReq()).info;
        Assert.Equal(
            (Turkish("Hunt together, share the spoils."), Turkish("Gather wood for the winter.")),
            (wolves.bugle, wolves.announce)
        );
        // The second alliance in the list is SCR. Its words must read the same in the single
        // record as in the list.
        var crown = english.Ask<UnionListResp>(new UnionListReq { page = 0 }).unions[1].unions.id;
        Assert.Equal(
            "Loyal and steady.",
            english.Ask<UnionInformationResp>(new UnionInformationReq { union_id = crown }).information.bugle
        );

        turkish.Take();
        // The words set here are the very ones the table can translate. They must still come back
        // in English, so a match with a table text is not enough to have a player's words
        // translated.
        server.Host.Arrange(
            turkish.PlayerId,
            player => player.Alliance()!.Declaration = "Hunt together, share the spoils."
        );
        // Sending the language again, though it is unchanged, makes the server push the alliance's
        // record anew.
        turkish.Ask<SystemSetResp>(new SystemSetReq { system_set = new SystemSetInfo { using_language = 4 } });
        Assert.Equal(
            "Hunt together, share the spoils.",
            turkish.Take().OfType<UnionInfoChangePush>().Last().info.bugle
        );
    }

    [Fact]
    public void An_alliances_power_is_its_members_power_as_it_stands_wherever_it_is_told()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));
        var id = Read(client, player => player.Alliance()!.Id);
        // Asked once before the army grows, so that a power figure remembered from this answer
        // would show up as wrong below.
        client.Ask<MyUnionResp>(new MyUnionReq());
        server.Host.Arrange(client.PlayerId, player => player.Enlist(SoldierType.Infantry, 5000));
        // The expected figure is summed from the members on the server after the troops were
        // added, in long so that the total does not overflow.
        var now = Read(
            client,
            player =>
                player
                    .Alliance()!
                    .Members.Sum(member =>
                        (long)player.Use<AllianceFeature>().PowerOf(player.Realm.Player(member.PlayerId))
                    )
        );

        // The three messages must agree; the last one carries power as an int, hence the cast.
        Assert.Equal(
            (now, now, (int)now),
            (
                client.Ask<MyUnionResp>(new MyUnionReq()).info.power,
                client
                    .Ask<UnionListResp>(new UnionListReq { page = 0 })
                    .unions.Single(entry => entry.unions.id == id)
                    .unions.power,
                client.Ask<UnionInformationResp>(new UnionInformationReq { union_id = id }).information.power
            )
        );
    }

    [Fact]
    public void A_founding_is_tested_first_then_paid_and_the_founder_hears_of_the_new_place_before_the_answer()
    {
        var client = server.Play(player => player.Own(ItemBaseType.Gold, 500));

        CreateUnionResp Found(bool isTest, string name, string tag) =>
            client.Ask<CreateUnionResp>(
                new CreateUnionReq
                {
                    is_test = isTest,
                    name = name,
                    short_name = tag,
                    desc = "Stand fast",
                }
            );

        // The name is free and only the tag collides, in lower case against IWF; the next line
        // turns this round, with a free tag and a taken name.
        Assert.Equal(AllianceFeature.ShortNameTaken, Found(true, "Oak Shield", "iwf").test_code);
        Assert.Equal(AllianceFeature.NameTaken, Found(true, "iron wolves", "OAK").test_code);
        // A passed test answers with code 0 and no alliance id, since nothing has been founded
        // yet.
        Assert.Equal((true, 0, 0), Test(Found(true, "Oak Shield", "OAK")));
        // The same name has just passed, but the tag is down to two letters. Unlike a taken name,
        // which a test reports as a code, this is refused outright.
        client.AssertRefused(
            new CreateUnionReq
            {
                name = "Oak Shield",
                short_name = "OA",
                desc = "",
            },
            AllianceError.NameInvalid
        );
        // Drops the messages of the trial requests, so that what is taken next comes from the
        // founding alone.
        client.Take();

        var created = Found(false, "Oak Shield", "OAK");
        var pushes = client.Take();

        Assert.False(created.is_test);
        Assert.NotEqual(0, created.union_id);
        // Founding costs 200 of the 500 gold; the trials and the refused request before it cost
        // nothing.
        Assert.Equal(300, Read(client, player => player.Owned(ItemBaseType.Gold)));
        var order = pushes.Select(message => message.GetType()).ToList();
        // Replies are among the taken messages, so their place among the pushes can be compared.
        // IndexOf gives -1 for a missing type, which would pass here, but the Single on
        // PushShortInfo further down makes sure that it was sent.
        Assert.True(order.IndexOf(typeof(PushShortInfo)) < order.IndexOf(typeof(CreateUnionResp)));
        // LastIndexOf, because what matters is that an invitation list still follows the new
        // place, whether or not one came earlier.
        Assert.True(order.IndexOf(typeof(PushShortInfo)) < order.LastIndexOf(typeof(PushInviteList)));
        var rights = pushes.OfType<PermissionPush>().Single();
        Assert.Equal(105, rights.normal_grade);
        Assert.Contains(AllianceFeature.LeaveAlliance, rights.permission);
        Assert.Equal(
            [101, 102, 103, 104, 105],
            pushes.OfType<UnionNormalGradePush>().Single().kvstring_lst.Select(each => each.id)
        );
        // The founder is the one member holding grade 105, the same grade that came with the
        // rights above.
        Assert.Equal(
            [client.PlayerId],
            pushes
                .OfType<PushUnionPrivilegesList>()
                .Single()
                .privileges_list.Single(each => each.grade == 105)
                .member_list
        );
        Assert.Equal(created.union_id, pushes.OfType<PushShortInfo>().Single().info.union_id);

        static (bool, int, int) Test(CreateUnionResp reply) => (reply.is_test, reply.test_code, reply.union_id);
    }

    /// <summary>
    /// What players write is matched alike on a machine of any culture, and a Latin i alike dotted or dotless, as
    /// Turkish capitals write it: a Turkish machine took "(?i:admin)" for no match of "ADMIN", and "İRON" was another
    /// name than "Iron". The server's threads take the machine's culture; what is arranged runs on the test's.
    /// </summary>
    [Theory]
    [InlineData("THE ADMIN", "", AllianceError.NameInvalid)]
    [InlineData("the admİn", "", AllianceError.NameInvalid)]
    [InlineData("İRON WOLVES", "İRON", AllianceFeature.NameTaken)]
    [InlineData("ıron wolves", "ıron wolveS", AllianceFeature.NameTaken)]
    [InlineData("Iron Wolves", "iwf", AllianceFeature.NameTaken)]
    [InlineData("Işık Kalesi", "", 0)]
    public void A_name_is_weighed_and_searched_for_in_any_casing_on_a_Turkish_machine(
        string name,
        string keyword,
        object outcome
    )
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        var client = server.Play(player => player.Own(ItemBaseType.Gold, 500));
        // Only a test, so no alliance is founded and the name is weighed without gold being spent.
        var founding = new CreateUnionReq
        {
            is_test = true,
            name = name,
            short_name = "NEW",
            desc = "",
        };

        // The outcome is of two kinds: an AllianceError means that the name itself is forbidden, a
        // number is the test code of an allowed name. A taken name is therefore not a forbidden
        // one, as the "ıron wolves" row shows.
        Assert.Equal(
            outcome is AllianceError,
            server.Host.Arrange(realm => realm.Use<LordFeature>().IsForbidden(name))
        );
        if (outcome is AllianceError reason)
            client.AssertRefused(founding, reason);
        else
            Assert.Equal(outcome, client.Ask<CreateUnionResp>(founding).test_code);
        // A keyword can match the name, as "İRON" does, or the tag, as "iwf" does; rows without
        // one check only the founding.
        if (keyword != "")
            Assert.Equal(
                "IWF",
                client.Ask<UnionListResp>(new UnionListReq { keyword = keyword }).unions.Single().unions.short_name
            );
    }

    [Fact]
    public void An_open_alliance_takes_the_player_at_once_and_others_only_as_their_rules_allow()
    {
        var client = server.Play();
        var byTag = client
            .Ask<UnionListResp>(new UnionListReq())
            .unions.ToDictionary(entry => entry.unions.short_name, entry => entry.unions.id);

        // A full alliance and unmet conditions are refused with different errors, and neither
        // leaves the player bound, as the later applications show.
        client.AssertRefused(new ApplyReq { union_id = byTag["DWN"] }, AllianceError.AllianceFull);
        client.AssertRefused(new ApplyReq { union_id = byTag["EMB"] }, AllianceError.ConditionsUnmet);
        // The same unmet condition is told in the alliance's record, so a client can know it
        // before applying.
        Assert.False(
            client
                .Ask<UnionInformationResp>(new UnionInformationReq { union_id = byTag["EMB"] })
                .information.is_requirement
        );
        Assert.Equal(
            ApplyResp.APPLY_STATE.WAIT_CHECK,
            client.Ask<ApplyResp>(new ApplyReq { union_id = byTag["SCR"] }).apply_state
        );
        Assert.True(
            client.Ask<UnionInformationResp>(new UnionInformationReq { union_id = byTag["SCR"] }).information.is_apply
        );

        // Applied for while the application to SCR is still waiting; one open application does not
        // bar another.
        var joined = client.Ask<ApplyResp>(new ApplyReq { union_id = byTag["IWF"] });

        Assert.Equal(ApplyResp.APPLY_STATE.PASS, joined.apply_state);
        var record = client.Ask<MyUnionResp>(new MyUnionReq()).info;
        // The seven members from the start and the player make eight.
        Assert.Equal((byTag["IWF"], 8), (record.id, record.cur_num));
        // Joining one alliance takes back the application that waited at the other, so SCR can no
        // longer accept a player who is placed.
        Assert.DoesNotContain(
            client.PlayerId,
            Read(client, player => player.Realm.Get<Alliances>().ById[byTag["SCR"]].Applicants)
        );
        // A new member starts at grade 101, the lowest.
        Assert.Equal(101, client.Take().OfType<PermissionPush>().Last().normal_grade);
    }

    [Fact]
    public void Applicants_and_invitations_wait_for_an_answer_and_the_invited_hear_of_them()
    {
        var leader = server.Play(player => player.Leads());
        var guest = server.Play(account: "berrin");
        var alliance = Read(leader, player => player.Alliance()!.Id);
        // Without this the guest would be taken in at once, and there would be no application to
        // wait beside the invitation.
        leader.Ask<ConditionModifyResp>(new ConditionModifyReq { check_apply = true });

        guest.Ask<ApplyResp>(new ApplyReq { union_id = alliance });
        var found = leader.Ask<PlayerListForUnionResp>(new PlayerListForUnionReq { page = 3 });
        // Page 3 was asked for and page 0 is what the server answers with, so a client must go by
        // the page in the reply.
        Assert.Equal(0, found.page);
        Assert.Contains(found.players, each => each.id == guest.PlayerId);
        // Only lords without an alliance are offered; one who has merely applied, like the guest,
        // still counts as such.
        Assert.All(found.players, each => Assert.Equal(0, each.union_id));
        leader.Ask<InvitationResp>(new InvitationReq { pid = guest.PlayerId });

        var invited = guest.Take().OfType<PushInviteList>().Last();
        Assert.Equal([alliance], invited.unions.Select(entry => entry.unions.id));
        // Being invited does not use up the application: the guest is on both lists until one of
        // them is answered.
        Assert.Equal([guest.PlayerId], leader.Ask<ApplyListResp>(new ApplyListReq()).players.Select(each => each.id));

        guest.Ask<ReplyInvitationResp>(new ReplyInvitationReq { union_id = alliance, is_agree = true });

        Assert.Equal(alliance, Read(guest, player => player.Get<Lord>().AllianceId));
        // Accepting the invitation clears the application as well, so the leader's late approval
        // below finds no applicant.
        Assert.Empty(leader.Ask<ApplyListResp>(new ApplyListReq()).players);
        leader.AssertRefused(new ExamineReq { player_id = guest.PlayerId, agree = true }, AllianceError.NotApplying);
        var members = leader.Ask<UnionMembersResp>(new UnionMembersReq());
        Assert.Equal([leader.PlayerId, guest.PlayerId], members.normal_member.Select(each => each.id));
        // The guest is sent a fresh, empty list, since an invitation has no use once its player
        // has joined.
        Assert.Empty(guest.Take().OfType<PushInviteList>().Last().unions);
    }

    [Fact]
    public void A_member_reads_as_gone_since_it_went_offline_before_joining_by_closing_or_by_the_servers_stop()
    {
        var leader = server.Play(player => player.Leads());
        var alliance = Read(leader, player => player.Alliance()!.Id);
        // Joins the player to the leader's alliance; it serves both for a player already offline
        // and as the arrangement of a new one.
        void Take(Player player) =>
            player.Use<AllianceFeature>().Join(player.Realm.Get<Alliances>().ById[alliance], player);
        // Gives the time since when the member is gone, or -1 if it is not listed or is online, so
        // a wrong login state cannot pass for a time.
        int LastAbout(TestClient asking, int member) =>
            asking
                .Ask<UnionMembersResp>(new UnionMembersReq())
                .normal_member.Where(each => each.id == member && !each.login_state)
                .Select(each => each.logout_time)
                .SingleOrDefault(-1);

        var newcomer = server.Play(account: "cerysta");
        var left = server.Now;
        newcomer.Dispose();
        // The server notices the closed connection on its own, in real time, so the test waits up
        // to ten seconds for it. Moving the clock earlier could shift the recorded time.
        Assert.True(SpinWait.SpinUntil(() => !Read(newcomer, player => player.IsOnline), TimeSpan.FromSeconds(10)));
        // Puts a minute between going offline and joining, so that the time of joining cannot be
        // mistaken for the expected one.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        server.Host.Arrange(newcomer.PlayerId, Take);
        Assert.Equal(left, LastAbout(leader, newcomer.PlayerId));

        var member = server.Play(Take, "brynmor");
        // Joined while online this time; the ten minutes keep the moment of joining apart from the
        // moment of closing.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        member.Dispose();
        Assert.True(SpinWait.SpinUntil(() => !Read(member, player => player.IsOnline), TimeSpan.FromSeconds(10)));
        var closed = server.Now;
        // Two more hours show that the time stays fixed and does not follow the clock.
        server.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(closed, LastAbout(leader, member.PlayerId));

        server.Return("brynmor");
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        var stopped = server.Now;
        // The member is still connected when the server stops, and the clock moves on an hour
        // during the restart. The time must be that of the stop, not of the new start.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromHours(1)));
        leader = server.Return();
        Assert.Equal(stopped, LastAbout(leader, member.PlayerId));
    }

    [Fact]
    public void A_battle_at_a_members_castle_goes_into_the_history_newest_first()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));
        var attacker = Read(client, player => player.ComeUnderAttack().OwnerId);
        // Time enough for the battle, but ten seconds short of a full life interval, at which
        // lords may come or go and put newer notices ahead of it.
        server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.LifeSeconds - 10));
        client.Take();

        var history = client.Ask<HistoryNoticeResp>(new HistoryNoticeReq { page = 0 }).packs;

        // The battle is the latest event, so it leads the first page, and the joining that came
        // before it follows.
        var battle = history[0];
        Assert.Equal((int)NoticeType.Battle, battle.type);
        Assert.Equal(4, battle.strs.Count);
        // The first of the battle's four texts is the attacker's name, looked up on the server by
        // the id kept from the arrangement.
        Assert.Equal(Read(client, player => player.Realm.Player(attacker).Get<Lord>().Name), battle.strs[0]);
        Assert.Equal((int)NoticeType.Joined, history[1].type);
    }

    /// <summary>
    /// Runs the function on the server against the player's live state and returns its result. It
    /// can change that state as well as read it, and several tests use it so.
    /// </summary>
    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
