/*
 * Checks how items and gold shorten a running job. Busy gives a player a barracks with a job of
 * 600 seconds and returns its id with the client, and the tests send their requests against that
 * building. They do not advance the clock, so the time left is the full ten minutes less the items
 * used.
 */
namespace Vornal.LocalServer.Tests;

public sealed class SpeedUpTests : IDisposable
{
    const int FiveMinutes = 1102002;
    const int TrainFiveMinutes = 1102007;
    const int MarchSpeedUp = 1102021;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(JobKind.Build, FiveMinutes, 0, ErrorCode.InvalidRequest)]
    [InlineData(JobKind.Build, FiveMinutes, -1, ErrorCode.InvalidRequest)]
    [InlineData(JobKind.Build, FiveMinutes, 3, ErrorCode.NotEnoughItems)]
    [InlineData(JobKind.Build, TrainFiveMinutes, 1, ErrorCode.InvalidRequest)]
    [InlineData(JobKind.Build, MarchSpeedUp, 1, ErrorCode.InvalidRequest)]
    [InlineData(JobKind.Train, FiveMinutes, 1, CityError.BuildingIdle)]
    public void Items_that_do_not_fit_the_job_are_refused_and_kept(JobKind running, int item, int count, Enum reason)
    {
        // The player owns two, so only a count of 3 fails for want of items; the other rows must
        // fail for the reason they name.
        var (client, barracks) = Busy(running, player => player.Own(item, 2));

        client.AssertRefused(
            new UseItemofSpeedUpBuildingHouseReq
            {
                id = barracks,
                iteminfo = new() { item_id = item, count = count },
            },
            reason
        );

        // A spent item would be announced by a push, so an empty inbox shows that nothing was
        // taken.
        Assert.Empty(client.Take());
    }

    [Fact]
    public void Gold_pays_for_the_time_that_is_left_and_only_once()
    {
        // Ten minutes cost 16 gold, and five 9.
        var (client, barracks) = Busy(JobKind.Train, player => player.Own(ItemBaseType.Gold, 9).Own(FiveMinutes, 1));
        var finish = new TrainAtOnceReq { build_id = barracks };
        // Nine gold is short of the 16 asked for ten minutes. Once the item has taken off five,
        // the same request costs 9 and leaves 0.
        client.AssertRefused(finish, ErrorCode.NotEnoughGold);

        client.Ask<TrainAtOnceByItemResp>(
            new TrainAtOnceByItemReq
            {
                build_id = barracks,
                use_item = new() { item_id = FiveMinutes, count = 1 },
            }
        );
        client.Ask<TrainAtOnceResp>(finish);

        server.Host.Arrange(client.PlayerId, player => Assert.Equal(0, player.Owned(ItemBaseType.Gold)));
        // The player has no gold left either, so this answer shows that the job is looked for
        // before the price.
        client.AssertRefused(finish, CityError.BuildingIdle);
    }

    (TestClient Client, int Barracks) Busy(JobKind kind, Action<Player> arrange)
    {
        var barracks = 0;
        var client = server.Play(player =>
        {
            arrange(player.Build(BuildType.Infantry).StartJob(BuildType.Infantry, kind, 600));
            barracks = player.Building(BuildType.Infantry).Id;
        });
        return (client, barracks);
    }
}
