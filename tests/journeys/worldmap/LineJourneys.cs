/*
 * Plays march lines through the client and checks what they do to the map's objects, to the camera
 * and to the number of marches drawn. One test starts its march through the panels; the others
 * push ArmyLine records from the server, by SendLine or, for the flood, as ready packets. The
 * server is read and changed inside OnServer and Arrange, and the outcome is then read from the
 * client's managers. The game must be on the map before a line is sent.
 */
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>What the beginning and the end of a march line do to the objects on the map.</summary>
public class LineJourneys
{
    /// <summary>
    /// An outward line and its return go out under this one id. The flood counts up from it:
    /// strangers take 9002 to 12001 and the raid 12002.
    /// </summary>
    const int LineId = 9001;

    [Fact]
    public void A_beaten_monster_fights_falls_and_frees_its_tile_and_the_camera_lets_go_of_the_march()
    {
        using var game = Journey
            .InCity(player =>
                player.Build(BuildType.Castle, 10).Enlist(SoldierType.Cavalry, 5000).Get<Lord>().KillLevel = 6
            )
            .GoToMap();
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(7), -4, 1));
        game.TapTile(drake.Tile).Tap("Monster Panel/attackBtn").StartMarch().Tap("SpriteRedFlag");
        // Fetched while the drake still stands, because the waits below poll this same animator
        // through the fight and the fall.
        var model = MapEntityMgr.Instance.GetMapMonsterEntity(drake.Id)!.EntityObj!;
        var animator = model.GetInTree<Animator>()!;
        // Proves that the camera was following at first; without it the null check below would
        // pass for a camera that never followed.
        Assert.NotNull(GameCameraMgr.Instance.FollowTrans);

        game.WaitUntil(() => animator.Playing == "Attack", seconds: 60);
        Assert.Null(GameCameraMgr.Instance.FollowTrans);
        Assert.True(model.Children[0].Transform.LocalScale.X < 0, "The drake has its back to the castle.");
        game.WaitUntil(() => animator.Playing == "Die");
        // The tile is still taken as the fall begins and is free five seconds later, so the
        // removal must not cut the animation short.
        Assert.NotNull(TileGridDataMgr.Instance[drake.Tile.ToVector()]);
        game.Wait(5);
        Assert.Null(TileGridDataMgr.Instance[drake.Tile.ToVector()]);
    }

    [Fact]
    public void A_rally_is_seen_fighting_before_its_way_back_shows()
    {
        using var game = Journey.InCity().GoToMap();
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(7), -2, 0));
        SendLine(game, MarchActionType.LaunchRallyAttack, drake);

        // Same id as the line before, so the return is looked up under LineId + RallyReturnOffset
        // while the outward march keeps LineId.
        SendLine(game, MarchActionType.LaunchRallyAttack, drake, isBack: true);
        var back = MapMarchMgr.Instance.GetMapMarch(LineId + MapMarchMgr.RallyReturnOffset)!;
        // A march that is missing gives null here, which fails the check just as an idle one does.
        Assert.True(MapMarchMgr.Instance.GetMapMarch(LineId)?.IsAction());
        Assert.False(back.IsShow);

        game.WaitUntil(() => back.IsShow).WaitUntil(() => MapMarchMgr.Instance.GetMapMarch(LineId) == null);
        // The server names the plain LineId although the return is held under the offset id; the
        // removal has to reach it there.
        game.Arrange(player => player.Push(new DestoryLineResp { ids = { LineId } }));
        Assert.Null(back.MarchRoot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_return_that_ends_while_it_waits_for_the_fight_is_not_shown_again(bool isMapLeft)
    {
        using var game = Journey.InCity().GoToMap();
        var wolves = game.OnServer(player => player.Nearest(WorldRows.Monster(1)));
        SendLine(game, MarchActionType.Attack, wolves, isBack: true);
        var back = MapMarchMgr.Instance.GetMapMarch(LineId)!;

        // The return ends either by leaving the map or by the server's removal while the map stays
        // open.
        if (isMapLeft)
            game.BackToCity();
        else
            game.Arrange(player => player.Push(new DestoryLineResp { ids = { LineId } }));
        // Leaves time for a delayed showing to happen; a check made at once would pass too early.
        game.Wait(4);

        Assert.False(back.IsShow);
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("Not Find"));
    }

    /// <summary>
    /// The server floods the map with the lines of strangers' marches across the view, each in a push of its own: the map
    /// draws a bounded number of them, where it kept a route and a head for every line, and the player's own march that
    /// comes after them is drawn all the same, as is a stranger's attack on the player's castle.
    /// </summary>
    [Fact]
    public void A_flood_of_strangers_marches_draws_a_bounded_number_and_the_player_s_own_still()
    {
        using var game = Journey.BehindRelay().LogInToCity().GoToMap();
        var (home, now) = game.OnServer(player => (player.Castle().Tile, player.Realm.Now));
        // Each line has its middle on the castle's tile, and the offset tilts it: 0 runs from (-8,
        // -6) to (8, 6), 6 runs level, and 11 runs from (-8, 5) to (8, -5).
        ArmyLine Across(int id, int owner, int offset) =>
            new()
            {
                id = id,
                from_pos = new FPosition { x = home.X - 8, y = home.Y - 6 + offset },
                to_pos = new FPosition { x = home.X + 8, y = home.Y + 6 - offset },
                progress = new LineProgress
                {
                    total_time = 600,
                    speed = 1,
                    last_update_time = now,
                },
                owner = new BitPlayer { id = owner, union_id = 0 },
                client_action = (int)MarchActionType.Attack,
            };
        const int Flood = 3_000;
        var strangers = Enumerable
            .Range(1, Flood)
            .Select(n => new NewLineResp { lines = { Across(LineId + n, 70_000 + n, n % 12) } });

        // A stranger's attack on the player's castle, which the player must see coming.
        var raid = Across(LineId + Flood + 1, 69_999, 0);
        // Only the target changes: the raid ends on the castle where the strangers' lines pass
        // over it.
        raid.to_pos = new FPosition { x = home.X, y = home.Y };

        // The order matters: the strangers use up the bound first, so the last two marches are
        // drawn only if they are let in beyond it.
        game.TreeChangesTakingIn([
            .. strangers,
            new NewLineResp { lines = { Across(LineId, game.PlayerId, 0) } },
            new NewLineResp { lines = { raid } },
        ]);
        game.Rest();

        // A route and a head for each march drawn.
        var drawn = MapEntityMgr.Instance.MapMarchRoot!.Children.Count / 2;
        // The two above the bound are the player's own march and the raid.
        Assert.InRange(drawn, MapMarchMgr.MostMarches, MapMarchMgr.MostMarches + 2);
        Assert.NotNull(MapMarchMgr.Instance.GetMapMarch(LineId)?.MarchRoot);
        Assert.NotNull(MapMarchMgr.Instance.GetMapMarch(raid.id)?.MarchRoot);
        // The last stranger came when the bound was long reached. This would fail if newcomers
        // took the place of older marches.
        Assert.Null(MapMarchMgr.Instance.GetLineMarch(LineId + Flood));
    }

    static void SendLine(Journey game, MarchActionType action, MapObject target, bool isBack = false) =>
        game.Arrange(player =>
        {
            // The castle covers two by two tiles from its own tile on, so this is the corner
            // opposite to it.
            var home = player.Castle().Tile.Offset(1, 1);
            var (from, to) = isBack ? (target.Tile, home) : (home, target.Tile);
            var line = new ArmyLine
            {
                id = LineId,
                from_pos = new FPosition { x = from.X, y = from.Y },
                to_pos = new FPosition { x = to.X, y = to.Y },
                is_back = isBack,
                progress = new LineProgress
                {
                    total_time = 600,
                    speed = 1,
                    line_pos_rate = isBack ? 1 : 0,
                    last_update_time = player.Realm.Now,
                },
                owner = player.Use<WorldFeature>().Describe(player),
                client_action = (int)action,
            };
            player.Use<ViewFeature>().Announce(line, new NewLineResp { lines = { line } });
        });
}
