using System.Threading;
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class MonkeyJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_monkey_finds_no_fault_as_a_rich_lord_or_as_a_modest_one(int seed)
    {
        var outing = Monkey.Play(seed, actions: 400);

        Assert.True(outing.Failure == null, outing.Report);
        Assert.True(outing.Windows.Count >= 10, $"It reached only {string.Join(", ", outing.Windows)}.");
    }

    /// <summary>A press that still waited as a round ended may start the way to the map while the game is audited.</summary>
    [Fact]
    public void The_audit_finds_the_city_as_on_the_server_while_it_is_being_left()
    {
        using var game = Journey.InCity();

        game.Flick(WidgetRoot.Current!.ScreenRectOf(game.Find("WorldBtn")).Center).Frames();

        Assert.True(SceneMgr.Instance is { CurrSceneType: SceneType.City, IsSwitching: true });
        Assert.Empty(Audit.Differences(game));
    }

    [Fact]
    public void The_audit_finds_the_alliance_s_land_on_the_map_as_the_server_claims_it()
    {
        using var game = Journey.InCity(player =>
        {
            var (castle, mine) = player.Leads().HoldsLand() is [var first, var second, _] ? (first, second) : (0, 0);
            player.ActivatesMine(mine).LaysOutTower(castle);
        });
        var castle = game.OnServer(player =>
            player
                .Use<WorldFeature>()
                .Get(player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).First().Id)
                .Tile
        );

        game.GoToMap().JumpTo(castle).Wait(2);

        Assert.Empty(Audit.Differences(game));
        Assert.Contains(Audit.Compared(game), fact => fact.StartsWith("land from", StringComparison.Ordinal));
    }

    /// <summary>A new lord meets the cutscene, the role and the guide, and loses replies on the way.</summary>
    [Fact]
    public void A_new_lord_s_monkey_finds_no_fault_and_plays_the_same_again()
    {
        var outings = new Outing[2];
        var threads = Enumerable
            .Range(0, 2)
            .Select(i => new Thread(() => outings[i] = Monkey.Play(4, actions: 300)))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.True(outings[0].Failure == null, outings[0].Report);
        Assert.Contains("RoleCreate Panel", outings[0].Windows);
        var line = outings[0].WentApartFrom(outings[1]);
        Assert.True(
            line == null,
            $"The second outing went apart at line {line}:\n"
                + string.Join(
                    "\n--\n",
                    outings.Select(each => string.Join('\n', each.Trace.Skip(line - 4 ?? 0).Take(8)))
                )
        );
    }
}
