/*
 * Tests the timed jobs of buildings: how they run, end, change their pace, are cancelled or are
 * finished for free. A test starts a job directly in the server's state with StartJob, acts on it
 * through JobFeature or a client's request, and moves the clock to its end. The results are read
 * either from the building itself or from the pushes that reached the client, which Pushed picks
 * out.
 */
using static Vornal.PB.Proto.BuildInfo;

namespace Vornal.LocalServer.Tests;

public sealed class JobTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_upgrade_runs_across_a_restart_and_raises_the_lords_attributes()
    {
        var before = 0;
        var client = server.Play(player =>
        {
            // The limit must be noted before the job starts, as the later check compares against
            // it.
            before = Workers(player);
            player.StartJob(BuildType.Castle, JobKind.Build, 600);
        });

        // The clock moves by the job's whole length during the restart, so the job falls due while
        // no server is running.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(600)));

        // The castle gains one level, from 1 to 2, and the population limit rises by 2 with it.
        Arrange(
            client,
            player => Assert.Equal((2, before + 2), (player.Building(BuildType.Castle).Level, Workers(player)))
        );

        static int Workers(Player player) => player.Use<AttributeFeature>().Of(player)[AttrID.PopulationLimit];
    }

    [Fact]
    public void Shortening_counts_as_work_done_and_a_new_pace_keeps_the_share()
    {
        var client = server.Play(player => player.StartJob(BuildType.Castle, JobKind.Build, 400));

        // Taking 100 seconds off a job of 400 counts as 100 seconds done, a share of 0.25, and the
        // total stays 400.
        Arrange(client, player => player.Use<JobFeature>().Shorten(player, player.Building(BuildType.Castle), 100));
        // 150 is the time still to go. As a quarter is already done, that is three quarters of the
        // new total: 150 / 0.75 = 200, with 50 of it passed.
        Arrange(client, player => player.Use<JobFeature>().Retime(player, player.Building(BuildType.Castle), 150));

        Assert.Equal(
            [(400, 100, 0.25f), (200, 50, 0.25f)],
            Pushed(client)
                .Select(info =>
                    (info.building_progress!.total_time, info.building_progress.pass_time, info.completeness)
                )
        );
    }

    [Theory]
    [InlineData(JobKind.Train, new[] { BuildState.HARVEST })]
    [InlineData(JobKind.Dismantle, new[] { BuildState.DISMANTLING })]
    [InlineData(JobKind.Build, new[] { BuildState.NONE_BUILD_STATE })]
    public void The_end_of_a_job_is_pushed(JobKind kind, BuildState[] states)
    {
        var client = server.Play(player => player.Build(BuildType.Infantry).StartJob(BuildType.Infantry, kind, 60));

        server.Clock.Advance(TimeSpan.FromSeconds(60));

        // Compares the whole sequence, so a second push at the end of the job would fail the test
        // as surely as a missing one.
        Assert.Equal(states, Pushed(client).Select(info => info.build_state));
    }

    [Fact]
    public void A_cancelled_site_leaves_the_city_and_its_timer_with_it()
    {
        // Level 0 makes it a site where nothing stands yet, so cancelling the job removes the
        // building altogether.
        var client = server.Play(player =>
            player.BuildAnother(BuildType.Infantry, level: 0).StartJob(BuildType.Infantry, JobKind.Build, 60)
        );

        Arrange(client, player => player.Use<JobFeature>().Cancel(player, player.Building(BuildType.Infantry)));
        // Runs past the moment when the job would have ended. A timer left behind would show up as
        // a second push, which Assert.Single doesn't allow.
        server.Clock.Advance(TimeSpan.FromSeconds(60));

        Assert.Equal(BuildState.DISMANTLING, Assert.Single(Pushed(client)).build_state);
        Assert.DoesNotContain(
            client.Ask<AllBuildResp>(new AllBuildReq()).build_list,
            info => info.build_position == 101
        );
    }

    [Fact]
    public void Only_the_last_seconds_of_a_construction_are_free()
    {
        // Created ahead of the player because the setup below fills in the castle's id.
        var request = new FreeCompleteBuildingReq();
        var client = server.Play(player =>
            request.id = player.StartJob(BuildType.Castle, JobKind.Build, 600).Building(BuildType.Castle).Id
        );

        client.AssertRefused(request, CityError.NotFreeYet);
        // With 600 seconds to go the request was refused. After 595 only 5 are left, and it is
        // accepted.
        server.Clock.Advance(TimeSpan.FromSeconds(595));
        client.Ask<FreeCompleteBuildingResp>(request);

        // The level has risen without the last five seconds passing.
        Arrange(client, player => Assert.Equal(2, player.Building(BuildType.Castle).Level));
    }

    /// <summary>
    /// Keeps the order in which the pushes came and drops messages of other kinds.
    /// </summary>
    static IEnumerable<BuildInfo> Pushed(TestClient client) =>
        client.Take().OfType<UpdateBuildPush>().Select(push => push.buildinfo);

    /// <summary>
    /// Takes assertions as well as changes, so a check can run right where the player's state is at
    /// hand.
    /// </summary>
    void Arrange(TestClient client, Action<Player> change) => server.Host.Arrange(client.PlayerId, change);
}
