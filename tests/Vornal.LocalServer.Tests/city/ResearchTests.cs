/*
 * Checks through real requests how the server refuses or starts research and what a finished one
 * changes. Both tests arrange a player in a fresh world, let Request fill in the university's id,
 * and send the result as that player. The second test then stops the server, moves the clock past
 * the end of the research and reads attributes and stocks straight from the world.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ResearchTests : IDisposable
{
    const int Irrigation = 301;
    const int Sawing = 302;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(Sawing, 0, 30, 1_000_000, ErrorCode.RequirementNotMet)] // Locked.
    [InlineData(Sawing, 5, 30, 1_000_000, ErrorCode.RequirementNotMet)] // Would get ahead of irrigation.
    [InlineData(Irrigation, 1, 1, 1_000_000, ErrorCode.RequirementNotMet)]
    [InlineData(Irrigation, 10, 30, 1_000_000, ErrorCode.AlreadyDone)]
    [InlineData(Irrigation, 0, 30, 0, ErrorCode.NotEnoughResources)]
    [InlineData(399, 0, 30, 1_000_000, ErrorCode.InvalidRequest)]
    public void A_level_that_is_out_of_reach_is_refused(int techId, int level, int university, int wood, ErrorCode why)
    {
        // Irrigation gets the row's level too, so the row with Sawing at 5 asks for a sixth level
        // while irrigation also stands at 5.
        var client = server.Play(player =>
            player
                .Build(BuildType.University, university)
                .Own(ItemBaseType.Wood, wood)
                .Know(Irrigation, level)
                .Know(techId, level)
        );

        client.AssertRefused(Request(client, techId), why);
    }

    [Fact]
    public void One_research_runs_at_a_time_and_takes_effect_while_the_player_is_away()
    {
        var client = server.Play(player => player.Build(BuildType.University));
        var timer = client.Ask<ResearchTechResp>(Request(client, Irrigation)).tech_info.progress!;
        client.AssertRefused(Request(client, 201), CityError.BuildingBusy);
        client.Dispose();

        // The extra 3600 seconds leave one full hour with the research in effect, which the farm's
        // sum below relies on.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(timer.total_time + 3600)));

        server.Host.Arrange(
            client.PlayerId,
            player =>
            {
                var attributes = player.Use<AttributeFeature>().Of(player);
                var farm = player.Get<Stocks>().ByBuilding[player.Building(BuildType.Farm).Id];
                Assert.Equal((300, 40), (attributes["FoodSpeedup"], attributes["ResearchPower"]));
                // Until the research ends the farm yields a third of a unit a second, or 1200 an
                // hour; the last hour yields 1200 * 1.03 = 1236.
                Assert.Equal(1236 + timer.total_time / 3, (int)farm.At(server.Now));
            }
        );
    }

    ResearchTechReq Request(TestClient client, int techId)
    {
        var request = new ResearchTechReq { tech_id = techId };
        server.Host.Arrange(client.PlayerId, player => request.build_id = player.Building(BuildType.University).Id);
        return request;
    }
}
