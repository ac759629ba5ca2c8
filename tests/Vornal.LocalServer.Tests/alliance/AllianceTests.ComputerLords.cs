/*
 * Moves the test server's clock by the alliance feature's own intervals and checks what computer
 * lords have done by then. LifeSeconds paces their unprompted acts, such as inviting, applying,
 * joining and leaving, while AnswerSeconds is the delay before they take an invitation. Results
 * are read both from the messages a client received and from the realm's state.
 */
namespace Vornal.LocalServer.Tests;

/// <summary>The computer lords' part in alliances: the invitations they send and take, and their coming and going.</summary>
public sealed partial class AllianceTests
{
    [Fact]
    public void A_player_without_an_alliance_is_invited_now_and_then_and_a_profile_brings_the_invitations_again()
    {
        // One invitation is arranged from the start, so only a count above one shows that the
        // beats brought more.
        var client = server.Play(player => player.InvitedBy("SCR"));

        for (var beat = 0; beat < 12; beat++)
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.LifeSeconds));
        // Take also empties the client's messages, so the next Take holds only what the change of
        // profile brings.
        var invited = client.Take().OfType<PushInviteList>().Last().unions.Count;
        Read(client, player => player.Get<Lord>().Exp += 1);
        var pushes = client.Take().Select(message => message.GetType()).ToList();

        Assert.True(invited > 1);
        // The invitation list must come directly behind the first PushShortInfo, not merely
        // somewhere after it.
        Assert.Equal(pushes.IndexOf(typeof(PushShortInfo)) + 1, pushes.IndexOf(typeof(PushInviteList)));
        // Each invitation came with its letter, as a player's does, from the alliance's leader.
        var letters = Read(
            client,
            player =>
                player
                    .Get<Mailbox>()
                    .Mails.Where(mail => mail.content.type == (int)MailContentType.UnionInvatation)
                    .Select(mail => mail.from_user)
                    .ToList()
        );
        var leaders = Read(
            client,
            player =>
                player
                    .Realm.Get<Alliances>()
                    .ById.Values.Where(alliance => alliance.Invited.Contains(player.Id))
                    .Select(alliance => player.Realm.Player(alliance.Leader.PlayerId).Get<Lord>().Name)
                    .ToList()
        );
        // Both sides are sorted because letters and alliances are kept in different orders; a
        // missing or doubled letter still fails.
        Assert.Equal(leaders.Order(), letters.Order());
    }

    [Fact]
    public void Computer_lords_come_and_go_now_and_then_in_the_players_alliance()
    {
        var client = server.Play(player => player.Leads());
        // With approval required, applicants stay on the list instead of joining at once, so the
        // list can be checked afterwards.
        client.Ask<ConditionModifyResp>(new ConditionModifyReq { check_apply = true });

        for (var beat = 0; beat < 6; beat++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.LifeSeconds));
            client.Take();
        }

        Assert.NotEmpty(client.Ask<ApplyListResp>(new ApplyListReq()).players);
        var history = Read(
            client,
            player => player.Realm.Get<Alliances>().ById.Values.SelectMany(each => each.Notices).ToList()
        );
        // Looks through the notices of all alliances, but only at the last hour, so an older
        // departure does not count.
        Assert.Contains(history, notice => notice.Type == (int)NoticeType.Left && notice.Time > server.Now - 3600);
    }

    [Fact]
    public void A_players_small_alliance_keeps_the_lords_it_invited_and_grows_until_lords_come_and_go()
    {
        var client = server.Play(player => player.Leads());
        var found = client.Ask<PlayerListForUnionResp>(new PlayerListForUnionReq { page = 0 }).players;
        foreach (var lord in found.Take(3))
            client.Ask<InvitationResp>(new InvitationReq { pid = lord.id });
        // After this wait the three invited lords have answered, which with the leader makes the
        // four members that the range below starts from.
        server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.AnswerSeconds));
        var most = Read(client, player => player.Use<AllianceFeature>().MaxMembers(player.Alliance()!));

        var counts = new List<int>();
        for (var beat = 0; beat < 24; beat++)
        {
            // Counting after every single beat catches a dip below four that a later arrival would
            // hide.
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.LifeSeconds));
            counts.Add(Read(client, player => player.Alliance()!.Members.Count));
        }

        Assert.All(counts, count => Assert.InRange(count, 4, most));
        // The range alone would pass with a count stuck at four, so growth is checked on the last
        // beat.
        Assert.True(counts[^1] > 4, $"The alliance stayed at {counts[^1]} of {most}.");
    }

    [Fact]
    public void A_computer_lord_takes_an_invitation_a_minute_later_unless_it_was_taken_back()
    {
        var client = server.Play(player => player.Leads());
        var found = client.Ask<PlayerListForUnionResp>(new PlayerListForUnionReq { page = 0 }).players;
        var (asked, other) = (found[0].id, found[1].id);

        client.Ask<InvitationResp>(new InvitationReq { pid = asked });
        // Stops one second short of the answer to show that the lord does not join early; an
        // AllianceId of 0 means no alliance.
        server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.AnswerSeconds - 1));
        Assert.Equal(0, Read(client, player => player.Realm.Player(asked).Get<Lord>().AllianceId));
        server.Clock.Advance(TimeSpan.FromSeconds(1));

        var alliance = Read(client, player => player.Alliance()!.Id);
        Assert.Equal(alliance, Read(client, player => player.Realm.Player(asked).Get<Lord>().AllianceId));
        Assert.Contains(client.Take().OfType<UnionInfoChangePush>(), push => push.info.cur_num == 2);
        var joined = client.Ask<UnionMembersResp>(new UnionMembersReq()).normal_member.Single(each => each.id == asked);
        // A computer lord has no connection, so it is listed as offline, and as gone since the
        // moment it joined.
        Assert.Equal((false, server.Now), (joined.login_state, joined.logout_time));

        client.Ask<InvitationResp>(new InvitationReq { pid = other });
        // The invitation is withdrawn on the server while the answer is still to come, so when the
        // time is up there is nothing left to accept.
        Read(client, player => player.Alliance()!.Invited.Remove(other));
        server.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.AnswerSeconds));
        Assert.Equal(0, Read(client, player => player.Realm.Player(other).Get<Lord>().AllianceId));
    }
}
