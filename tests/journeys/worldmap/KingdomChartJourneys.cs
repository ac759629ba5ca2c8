/*
 * Journeys through the kingdom chart that opens over the map: travelling by a tap on it or on a
 * marker, and leaving it by back or by a jump from elsewhere. Each test opens the chart with
 * WorldMapBtn, works out points with OnChart, and compares the map's centre tile, or the markers'
 * places, with tiles known from the server. WorldMapMgr.Instance exists only while the chart is
 * open, so Markers and OnChart may be used only then.
 */
using Vornal.Map;

namespace Vornal.Journeys;

public class KingdomChartJourneys
{
    const string Window = "WorldMap Panel";

    static Vector2 Centre => TileGridDataMgr.Instance.CurrentCenterPos;

    /// <summary>
    /// Inactive markers are left out, so the counts below are of those on show.
    /// </summary>
    static List<SceneObject> Markers =>
        [.. WorldMapMgr.Instance!.Node.Require("Icon").Children.Where(marker => marker.Active)];

    [Fact]
    public void A_tap_on_the_chart_goes_there_one_on_the_sea_does_nothing_and_back_returns()
    {
        using var game = Journey.InCity().GoToMap();
        game.TapTile(game.FreeTile());
        var before = Centre;

        game.Tap("WorldMapBtn");
        Assert.Equal(2, Markers.Count);
        // An x of -100 lies outside the kingdom, in the sea: the chart must stay open, as the
        // following tap on its button needs.
        game.TapWorld(OnChart(-100, 514)).Tap("ResourceButton").Picture("belts");
        Assert.Equal((true, false), (game.Has("WorldMap/Resource"), game.Has($"{Window}/Stop")));

        game.PanTo(OnChart(600, 600)).Picture("middle").Wheel(-30).Wait(1).TapScreen(new Vector2(400, 20));
        // None of the taps on the chart may have opened a tile menu on the map beneath.
        Assert.False(PopUpMenuMgr.Instance.IsPopUpMenuOpened || PopUpMenuMgr.Instance.IsSelectionOpened);
        game.Tap($"{Window}/BackButton");
        Assert.Equal(before, Centre);

        // The small offset keeps the tap off the exact point of the tile, yet the map must still
        // centre on exactly (300, 700).
        game.Tap("WorldMapBtn").TapWorld(OnChart(300, 700) - new Vector2(0, 0.003f));
        Assert.Equal(new Vector2(300, 700), Centre);
        Assert.Null(WorldMapMgr.Instance);
        Assert.True(
            game.TapTile(
                    game.OnServer(player => player.Use<WorldFeature>().FreeTileNear(new Tile(300, 700), margin: 2))
                )
                .Has(MenuSteps.Menu)
        );
    }

    [Fact]
    public void An_allys_marker_leads_to_their_castle()
    {
        using var game = Journey.InCity(player =>
        {
            var ally = player.Neighbour().SettleNear(new Tile(200, 600));
            player.Get<Lord>().AllianceId = ally.Get<Lord>().AllianceId = 7;
        });
        // The neighbour was added last and so is found by the highest id.
        var castle = game.OnServer(player => player.Realm.Players.MaxBy(other => other.Id)!.Castle().Tile);

        game.JumpTo(new Tile(200, 450)).Tap("WorldMapBtn").Picture("alliance");
        // Two more than for a player without an alliance; the ally's own marker is the last.
        Assert.Equal(4, Markers.Count);
        game.Tap(Markers[^1]);

        Assert.Equal(castle.ToVector(), Centre);
    }

    /// <summary>The alliance's castle has its marker beside the members', raised over its tile as the leader's is.</summary>
    [Fact]
    public void The_alliance_castle_has_its_marker()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var (castle, leader) = game.OnServer(player =>
            (
                player.Use<TerritoryFeature>().CastleOf(player.Get<Lord>().AllianceId)!.Tile,
                player.Realm.Player(player.Alliance()!.Leader.PlayerId).Castle().Tile
            )
        );

        game.GoToMap().Tap("WorldMapBtn").Picture("alliance castle");

        // How far a marker stands from its tile's point on the chart. Comparing the two offsets
        // needs no fixed height in the test.
        Vector2 Raised(string name, Tile tile) =>
            Markers.Single(marker => marker.Name == name).Transform.XY - OnChart(tile.X, tile.Y);
        Assert.InRange(Vector2.Distance(Raised("UnionLeader", leader), Raised("UnionCastle", castle)), 0, 0.01f);
    }

    [Fact]
    public void A_jump_from_elsewhere_takes_the_chart_away_and_frees_the_camera()
    {
        using var game = Journey.InCity().GoToMap().Tap("WorldMapBtn");

        game.JumpTo(new Tile(900, 900));

        // The jump did not go through the chart's own buttons, yet the chart must be gone and the
        // camera must have reached the tile.
        Assert.Null(WorldMapMgr.Instance);
        Assert.Equal(new Vector2(900), Centre);
    }

    static Vector2 OnChart(int x, int y) => WorldMapMgr.Instance!.CoordinateToWorldMapPosition(x, y).XY();
}
