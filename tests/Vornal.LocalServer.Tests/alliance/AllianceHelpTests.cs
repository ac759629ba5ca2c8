/*
 * Checks alliance help from both ends: a building with a running job may ask once, each member's
 * help shortens the real job, and the request goes when the job ends. Pushes tell the asker and
 * the members what they can do, so most steps empty a client's inbox with Take and then look for
 * the push that the next action causes. Computer members take part as the server's clock advances.
 */
namespace Vornal.LocalServer.Tests;

public sealed class AllianceHelpTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_building_asks_once_for_its_job_and_each_member_s_help_takes_time_off_the_asker_s_real_timer()
    {
        var asker = server.Play(player => player.Leads().Build(BuildType.Embassy, 2));
        var allianceId = Read(asker, player => player.Get<Lord>().AllianceId);
        // The second player logs in under another account and joins by the alliance's id, which is
        // why the id is read from the leader first.
        var helper = server.Play(
            player => player.Use<AllianceFeature>().Join(player.Use<AllianceFeature>().Find(allianceId)!, player),
            "bertram"
        );
        // Drops what arrived during the setup, so the next check sees the push caused by starting
        // the job.
        asker.Take();
        var slot = Read(
            asker,
            player => player.StartJob(BuildType.Castle, JobKind.Build, 3600).Building(BuildType.Castle).Slot
        );
        Assert.Contains(asker.Take().OfType<UpdateSelfHelpPush>(), push => push.build_id == slot);

        asker.Ask<ApplyHelpResp>(new ApplyHelpReq { build_id = slot });
        // Asking withdraws the offer to ask for this slot, and the second request below is
        // refused.
        Assert.Contains(asker.Take().OfType<RemoveSelfHelpPush>(), push => push.build_id == slot);
        asker.AssertRefused(new ApplyHelpReq { build_id = slot }, HelpError.AskedAlready);
        // The helper learns of the request by push, with no helps so far and room for 5 + 2; the
        // asker's embassy was built to level 2.
        var asked = helper.Take().OfType<UpdateMemberHelpPush>().Single().member_help_lst.Single();
        Assert.Equal(
            (asker.PlayerId, slot, UnionHelpType.Upgrade, 0, 5 + 2),
            (asked.user_id, asked.build_id, asked.help_type, asked.proportion.num, asked.proportion.max)
        );

        // The end is read before the help, so that the 60 seconds taken off can be measured on the
        // job itself.
        var end = Read(asker, player => player.Building(BuildType.Castle).Job!.End);
        helper.Ask<HelpMemberResp>(new HelpMemberReq { user_id = asker.PlayerId, build_id = slot });
        Assert.Equal(end - 60, Read(asker, player => player.Building(BuildType.Castle).Job!.End));
        Assert.Contains(helper.Take().OfType<RemoveMemberHelpPush>(), push => push.build_id == slot);
        var helped = asker.Take().OfType<UpdateMemberHelpPush>().Single().member_help_lst.Single();
        Assert.Equal(1, helped.proportion.num);
        // One member can help a request once, and the asker cannot help their own; both get the
        // same error.
        helper.AssertRefused(new HelpMemberReq { user_id = asker.PlayerId, build_id = slot }, HelpError.NotToHelp);
        asker.AssertRefused(new HelpMemberReq { user_id = asker.PlayerId, build_id = slot }, HelpError.NotToHelp);

        // The job had 3600 seconds and lost 60, so an hour is enough to finish it, and the request
        // must go with it.
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains(asker.Take().OfType<RemoveMemberHelpPush>(), push => push.build_id == slot);
        Assert.Null(Read(asker, player => player.Use<AllianceHelpFeature>().RequestOf(player.Id, slot)));
    }

    /// <summary>The computer members help a player's request one after another, and ask for help of their own.</summary>
    [Fact]
    public void The_computer_members_help_a_request_soon_after_it_is_asked_and_ask_now_and_then()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF").StartJob(BuildType.Castle, JobKind.Build, 3600));
        var slot = Read(client, player => player.Building(BuildType.Castle).Slot);
        client.Ask<ApplyHelpResp>(new ApplyHelpReq { build_id = slot });
        var end = Read(client, player => player.Building(BuildType.Castle).Job!.End);

        // Two intervals bring two computer members' helps, each worth 60 seconds. The last push
        // therefore shows a count of 2.
        server.Clock.Advance(TimeSpan.FromSeconds(2 * AllianceHelpFeature.ComputerHelpSeconds));
        Assert.Equal(end - 2 * 60, Read(client, player => player.Building(BuildType.Castle).Job!.End));
        var own = client.Take().OfType<UpdateMemberHelpPush>().Last().member_help_lst.Single();
        Assert.Equal((slot, 2), (own.build_id, own.proportion.num));

        // A new connection is told all over again.
        client = server.Open();
        // Logs in again on the same account. The request is still on the server, so the new
        // connection must receive it with its two helps and not start empty.
        client.Connect(client.LogIn(TestServer.Account, TestServer.Password));
        client.Enter();
        var again = client.Take().OfType<UpdateMemberHelpPush>().SelectMany(push => push.member_help_lst);
        Assert.Contains(again, pack => pack.build_id == slot && pack.proportion.num == 2);

        // After one beat a computer member has asked as well. The player's own request may be in
        // the same pushes, so it is filtered out by user id.
        server.Clock.Advance(TimeSpan.FromSeconds(AllianceHelpFeature.BeatSeconds));
        var theirs = client
            .Take()
            .OfType<UpdateMemberHelpPush>()
            .SelectMany(push => push.member_help_lst)
            .First(pack => pack.user_id != client.PlayerId);
        // Each entry carries the asker's user id in id and the building in value, and the server
        // answers by removing that same pair from the player's list.
        client.Ask<HelpAllMemberResp>(
            new HelpAllMemberReq
            {
                help_lst =
                {
                    new AttrKV { id = theirs.user_id, value = theirs.build_id },
                },
            }
        );
        Assert.Contains(
            client.Take().OfType<RemoveMemberHelpPush>(),
            push => push.user_id == theirs.user_id && push.build_id == theirs.build_id
        );
    }

    [Fact]
    public void Joining_an_alliance_while_a_timer_runs_lets_its_building_ask()
    {
        var client = server.Play(player => player.StartJob(BuildType.Castle, JobKind.Build, 3600));
        var slot = Read(client, player => player.Building(BuildType.Castle).Slot);
        // Without an alliance there is nobody to ask, so the running job brings no offer.
        Assert.Empty(client.Take().OfType<UpdateSelfHelpPush>());
        // Joining has to look at jobs that already run; if the offer came only when a job starts,
        // this building could never ask.
        Read(client, player => player.JoinsAlliance("IWF"));
        Assert.Contains(client.Take().OfType<UpdateSelfHelpPush>(), push => push.build_id == slot);
    }

    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
