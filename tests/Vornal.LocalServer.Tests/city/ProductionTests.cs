/*
 * Tests how resource buildings fill up over time and what a harvest brings in. Each test lets time
 * pass with Wait, changes boosts, workers or jobs in between, and adds up the expected yield
 * stretch by stretch at the rate that held in each. A harvest empties the farm, so it also sets
 * the starting point for the next stretch.
 */
namespace Vornal.LocalServer.Tests;

// A farm of the first level yields 1,200 an hour and holds 12,000.
public sealed class ProductionTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Half an hour gives 1,200 / 2 = 600. A hundred hours would give 120,000, but the farm stops
    /// at 12,000.
    /// </summary>
    [Theory]
    [InlineData(30, 600)]
    [InlineData(6000, 12_000)]
    public void A_farm_fills_up_to_its_capacity_while_the_server_is_down(int minutes, int yield)
    {
        server.Play().Dispose();
        server.Restart(() => Wait(minutes));
        var client = server.Return();

        // No time passes between the two harvests, so the second finds nothing.
        Assert.Equal([yield, 0], [Harvest(client), Harvest(client)]);
    }

    [Fact]
    public void A_boost_counts_only_while_it_runs()
    {
        var client = server.Play();
        Wait(60);
        Arrange(client, player => player.Buff("FieldFoodBoost", BuildType.Farm));
        Wait(60);
        // The first hour counts at the plain rate although the harvest comes when the boost is
        // running, which doubles only the second hour.
        Assert.Equal(1200 + 2400, Harvest(client));

        var end = 0;
        Arrange(client, player => end = player.Get<Buffs>().Running.Single().End);
        // Stops one hour before the boost ends. With 7,200 seconds left, for example, it waits 120
        // - 60 = 60 minutes.
        Wait((end - server.Now) / 60 - 60);
        // Empties the farm, so that the last harvest holds only the two hours that follow.
        Harvest(client);
        client.Dispose();
        server.Restart(() => Wait(120));

        // The boost runs out midway through the two hours of downtime: one hour gives 2,400 and
        // the other 1,200.
        Assert.Equal(2400 + 1200, Harvest(server.Return()));
    }

    [Fact]
    public void Workers_raise_the_output_from_the_moment_they_come_and_an_upgrade_halts_it()
    {
        var client = server.Play();
        Wait(60);
        Arrange(
            client,
            player =>
            {
                // Two workers raise the hourly yield by a fifth, from 1,200 to 1,440.
                player.Building(BuildType.Farm).Workers = 2;
                player.Use<CityFeature>().Push(player, player.Building(BuildType.Farm));
            }
        );
        Wait(60);
        Arrange(client, player => player.StartJob(BuildType.Farm, JobKind.Build, 3600));
        // The refused harvest takes nothing away; the goods are still there for the one at the
        // end.
        client.AssertRefused(Request(client, BuildType.Farm), CityError.BuildingBusy);
        Wait(60);

        // The hour of the upgrade adds nothing to the two hours before it.
        Assert.Equal(1200 + 1440, Harvest(client));
    }

    [Theory]
    [InlineData(BuildType.GoldMine, CityError.BuildingLocked)]
    [InlineData(BuildType.Castle, ErrorCode.InvalidRequest)]
    public void Only_an_open_resource_building_is_harvested(BuildType type, Enum reason)
    {
        var client = server.Play();

        client.AssertRefused(Request(client, type), reason);
    }

    void Wait(int minutes) => server.Clock.Advance(TimeSpan.FromMinutes(minutes));

    void Arrange(TestClient client, Action<Player> change) => server.Host.Arrange(client.PlayerId, change);

    /// <summary>
    /// Looks up the building's id on the server, so a request can also name a building that can't
    /// be harvested.
    /// </summary>
    CollectResourceReq Request(TestClient client, BuildType type)
    {
        var request = new CollectResourceReq();
        Arrange(client, player => request.ids.Add(player.Building(type).Id));
        return request;
    }

    /// <summary>
    /// Adds up the counts of all items in all rewards, which gives 0 when there are none.
    /// </summary>
    int Harvest(TestClient client) =>
        client
            .Ask<CollectResourceResp>(Request(client, BuildType.Farm))
            .reward.SelectMany(reward => reward.items)
            .Sum(item => item.count);
}
