/*
 * Plays marches through the client against a running server and checks what the map then draws:
 * figures, routes, missiles, markers and queue rows. A test opens a Journey, arranges troops and
 * targets with OnServer or Arrange, and sends a march through the march window, from the server or
 * straight into the client's manager. It then lets game time pass before it asserts, so the length
 * of each wait is part of the check. Singletons such as MapMarchMgr and MapEntityMgr hold the
 * client's state, which the tests read while their Journey is still open.
 */
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>Marches as they are seen on the map, from the gates and back.</summary>
public class MarchJourneys
{
    /// <summary>
    /// Using this item doubles a march's pace: the test that owns it expects 4 * pace to be covered
    /// in 2 seconds.
    /// </summary>
    const int HalvingBoots = 1102022;

    static readonly int Farm = WorldRows.Field(ItemBaseType.Food, 1);

    [Fact]
    public void An_army_beats_a_monster_and_walks_home_with_its_wounded()
    {
        // Four arms of 50 make 200 soldiers, the sum that the last assertion finds again in the
        // ready and the wounded.
        using var game = Journey.InCity(player => EveryArm(player, 50).Get<Lord>().KillLevel = 6).GoToMap();
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(7), 3, -1));
        game.PlanHunt(drake).StartMarch().PanToTile(drake.Tile.Offset(-1, 1));
        // Held on to because game.March() gives another march once the army has turned: during the
        // fight this one attacks while the march home already exists, unseen.
        var outward = game.March();
        // The client's own forecast from the gates, which lie at the castle's position plus (1,
        // 1), to the drake. The march that the server then sends has to take exactly as long.
        var foretold = MapMarchDataCenter.Instance.CalcMoveArmyTime(
            TileGridDataMgr.Instance.SelfCastlePos + Vector2.One,
            drake.Tile.ToVector(),
            MarchWindowType.AttackMonster
        );
        Assert.Equal((foretold, 13), (outward.EntityVO.TotalTime, outward.Figures().Count));
        game.Watching(foretold * 0.4).Picture("army");

        // The step turns to Return as soon as the fight is decided, while the client has yet to
        // play it. The attack is therefore checked after this wait and not before it.
        Assert.True(game.WaitForStep(MarchStepType.Return).Hears(GameSoundEnum.WORLD_FIGHT));
        game.Watching(1.1).Picture("fight");
        Assert.True(outward.IsAction());
        Assert.NotEmpty(Missiles);
        // The first eight figures ring the drake at half a unit from the middle of its tile; the
        // others only have to show an attack sprite.
        Assert.All(
            outward.Figures()[..8],
            figure => Assert.Equal(0.5, Vector2.Distance(figure.Transform.XY, drake.Tile.WorldPoint()), 0.01)
        );
        Assert.All(outward.Figures(), figure => Assert.Contains("-attack", figure.Sprite?.Name));
        // The march home is there from the turn on but stays at alpha 0, or the army would be seen
        // twice while it fights.
        Assert.All(game.March().Figures(), figure => Assert.Equal(0, figure.Alpha));

        // Some 3.7 seconds after the turn (1.1 + 2.6) the fight is over: the outward march and its
        // missiles are gone and the army going home has become visible.
        game.Watching(2.6).See("Victory").Picture("victory");
        Assert.Null(outward.MarchRoot);
        Assert.Empty(Missiles);
        Assert.All(game.March().Figures(), figure => Assert.Equal(1, figure.Alpha));

        game.WaitUntilHome();
        Assert.False(game.Shows("Victory"));
        Assert.Empty(MapEntityMgr.Instance.MapMarchRoot!.Children);
        var army = game.OnServer(player => player.Get<Army>());
        // A hunt wounds but loses nobody, so ready and wounded together still make the 200 that
        // were enlisted.
        Assert.True(army.Wounded.Total > 0 && army.Ready.Total + army.Wounded.Total == 200);
    }

    [Fact]
    public void A_lost_raid_shows_its_banner_and_the_lord_strikes_back()
    {
        // Ten riders are too few for this castle, which makes the defeat certain enough to wait
        // for its banner.
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Cavalry, 10)).GoToMap();
        var castle = game.OnServer(player => player.PlaceNearby(WorldRows.Castle(2), 4, -2));
        game.PlanRaid(castle).StartMarch().PanToTile(castle.Tile.Offset(-1, 1));

        game.WaitForStep(MarchStepType.Return).Watching(4).See("Defeat").Picture("defeat");
        // The answer is a march of another lord, so it is looked for among the server's incoming
        // marches and given up to 120 seconds to set out.
        game.WaitUntil(
            () => game.OnServer(player => player.Use<MarchFeature>().Incoming(player).Any()),
            "the answer",
            120
        );

        // The map's manager knows a march by the id of its line, whereas a queue row carries the
        // march's own Id, as the tests of the rows show.
        var line = game.OnServer(player => player.Use<MarchFeature>().Incoming(player).Single().Leg.LineId);
        game.Watching(5).Picture("strike-back");
        var answer = MapMarchMgr.Instance.GetMapMarch(line);
        // Were any link missing, the chain would give null and fail here, so the next assertion
        // can rely on the march being there.
        Assert.Equal(FootPrintEntity.Hostile, answer?.FootPrint?.LineObj?.Get<QuadView>()?.Color);
        Assert.All(answer!.Figures(), figure => Assert.Contains("-hostile-", figure.Sprite?.Name));
    }

    [Fact]
    public void A_gatherer_enters_the_field_and_is_still_at_work_after_a_restart()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 500)).GoToMap();
        var farm = game.OnServer(player => player.Nearest(Farm));
        // C# runs the chain up to StartMarch before it evaluates the argument of Watching, so
        // game.March() already finds the new march. At 0.6 of its time it is still on the way.
        game.TapTile(farm.Tile)
            .Choose("Gather")
            .StartMarch()
            .Watching(game.March().EntityVO.TotalTime * 0.6)
            .Picture("gatherer");
        // Single also checks that 500 gatherers are drawn as one figure, not as an army.
        Assert.StartsWith("gatherer-walk", game.March().Figures().Single().Sprite?.Name);

        game.WaitForStep(MarchStepType.Execute).Rest();
        Assert.Equal(
            MapOccupy.SelfOccupy,
            TileGridDataMgr.Instance[farm.Tile.ToVector()]?.BelongOccuyStateType.MapOccupyState
        );
        // The 100 seconds away count as work done, and the 30 seconds between the bounds leave
        // room for the time that logging in and opening the map take.
        game.Restart(TimeSpan.FromSeconds(100)).WaitForScene(SceneType.City).Rest().GoToMap();
        Assert.InRange(game.Queue().QueueTimeInfo.RemainTime, 370, 400);

        game.TapTile(farm.Tile).Choose("Recall").WaitUntilHome();
        // The recall comes in the middle of the work, so the field is only partly used up. How
        // much depends on the seconds spent there, hence a range.
        Assert.InRange(game.OnServer(player => player.Use<WorldFeature>().Get(farm.Id).Spent), 1000, 1300);
        Assert.Equal(500, game.OnServer(player => player.ReadySoldiers(SoldierType.Infantry)));
    }

    /// <summary>
    /// A queue's row ends when its march arrives also when the news of the march waited out a long frame, as after a
    /// stall: what the server told of it is as of when the news came, not when a frame handled it.
    /// </summary>
    [Fact]
    public void A_march_s_row_in_the_queues_ends_as_it_arrives_also_after_a_stall()
    {
        using var game = Journey.InCity().GoToMap();
        var march = game.OnServer(player => player.SendMarch(MarchActionType.Collection, player.Nearest(Farm).Tile));

        // A single frame of 4 seconds holds back the news until its end. A row counted from the
        // moment of handling would end up to 4 seconds after the arrival.
        game.Frames(1, TimeSpan.FromSeconds(4));

        var row = MapMarchQueueMgr.Instance.GetMarchQueueAll().Single(queue => queue.QueueID == march.Id);
        Assert.Equal(march.Leg.Arrival, row.QueueTimeInfo.StartTime + row.QueueTimeInfo.TotalTime);
    }

    /// <summary>
    /// A row ends as its march arrives also when the server tells of the march late: through a long frame, as a stall
    /// of the device that runs the server too, the events fall due behind the clock, and what their steps push goes
    /// out at its end.
    /// </summary>
    [Fact]
    public void A_march_s_row_in_the_queues_ends_as_it_arrives_also_when_the_server_tells_of_it_late()
    {
        using var game = Journey.InCity().GoToMap();
        var (near, far) = game.OnServer(player =>
            (
                player.SendMarch(MarchActionType.Collection, player.PlaceNearby(Farm, 0, 3).Tile),
                player.SendMarch(MarchActionType.Collection, player.PlaceNearby(Farm, 40, 40).Tile)
            )
        );
        // Arrivals are times on the server's clock, so the frame is measured from there: with the
        // near march 20 seconds from its goal, it lasts 20 + 60 = 80 seconds.
        var now = game.OnServer(player => player.Realm.Now);
        // The long frame ends 60 seconds after the near arrival, so a lead of more than 120 leaves
        // the far march over a minute to go and its row still in the queues.
        Assert.True(far.Leg.Arrival > near.Leg.Arrival + 120);

        // The near one's arrival, which tells all the queues anew, falls due a minute before the frame ends.
        game.Frames(1, TimeSpan.FromSeconds(near.Leg.Arrival - now + 60)).Frames(2);

        var row = MapMarchQueueMgr.Instance.GetMarchQueueAll().Single(queue => queue.QueueID == far.Id);
        Assert.Equal(far.Leg.Arrival, row.QueueTimeInfo.StartTime + row.QueueTimeInfo.TotalTime);
    }

    [Fact]
    public void A_route_runs_over_the_objects_that_it_passes_and_under_their_labels()
    {
        using var game = Journey.InCity().GoToMap();
        game.Arrange(player => player.SendMarch(MarchActionType.Occupy, game.FreeTile(5, 7)));
        var route = game.March().FootPrint!.LineObj!.Require<QuadView>();
        game.Watching(1).Picture("route past the castle");

        // Inactive views are included, so that the order also holds for those that are hidden just
        // now.
        var views = MapEntityMgr.Instance.MapEntityRoot!.GetAllInTree<View>(includeInactive: true);
        var labels = views.FindAll(view => view.Node.Path.Contains("/hud"));
        // Assert.All passes on an empty list. Finding the player's name first proves that the path
        // filter still catches the labels.
        Assert.Contains(labels, label => label.Node.Name == "PlayerName");
        Assert.All(
            labels,
            label => Assert.True(MapSteps.IsDrawnOver(label, route), $"{label.Node.Path} is under the route.")
        );
        // Whatever is not a label counts as a body, so a new view outside a hud node must be drawn
        // under the route too.
        Assert.All(
            views.Except(labels),
            body => Assert.True(MapSteps.IsDrawnOver(route, body), $"{body.Node.Path} is over the route.")
        );
        Assert.All(game.March().Figures(), figure => Assert.True(MapSteps.IsDrawnOver(figure, route)));
    }

    [Fact]
    public void A_tapped_march_is_followed_speeds_up_and_turns_where_it_stands()
    {
        using var game = Journey.InCity(player => EveryArm(player, 100).Own(HalvingBoots, 1).Own(1102025, 1)).GoToMap();
        var home = game.OnServer(player => player.Castle().Tile);
        var march = game.PlanCamp(12, 0).StartMarch().JumpTo(home.Offset(3, 0)).Watching(8).March();
        // The pace is a number from before the speed-up and stays the yardstick to the end, while
        // head is the live Transform, whose XY moves on with the march.
        var (pace, head) = (march.EntityVO.Speed, march.Head().Transform);

        game.TapWorld(head.XY);
        Assert.Same(march.MarchRoot, MapMarchMgr.Instance.CurrentMarchRoot);

        game.Choose("Speed Up").Tap("MarchSpeedUpBuy Panel/UseButton").Tap("MarchSpeedUpBuy Panel/Close");
        var before = game.Rest().March().Head().Transform.XY;
        game.Watching(2);
        // Two seconds at the doubled pace make 4 * pace, with 5 percent of leeway. Without the
        // speed-up it would be 2 * pace.
        Assert.Equal(4 * pace, Vector2.Distance(before, head.XY), 0.2 * pace);

        game.OpenMarchMenu().Choose("Recall");
        // Both are taken before the recall is confirmed. This march keeps its object when it
        // turns, so afterwards its entity describes the way home.
        var (outward, turningPoint) = (march.EntityVO.WorldDir, head.XY);
        game.TapText("Use", "MarchRecallBuy Panel");
        game.WaitForStep(MarchStepType.Return).Watching(2).Picture("recalled");
        // The product measures only the way back along the old course. Two seconds at the first
        // pace give 2 * pace, and the upper bound stays below the 4 * pace of a march still sped
        // up.
        Assert.InRange(Vector2.Dot(turningPoint - head.XY, outward.Normalized()), 2 * pace, 3.5 * pace);
        Assert.True(Vector2.Dot(march.Figures()[^1].Transform.LocalXY, outward) > 0, "The chariots lead the way back.");
        // A cosine of -1 means that the route points the opposite way, however the angles are
        // wrapped: 350 against 170 passes as -10 against 170 does. The tolerance allows about 2.5
        // degrees.
        Assert.Equal(
            -1,
            MathF.Cos(float.DegreesToRadians(march.FootPrint!.LineObj!.Transform.Angle - outward.Heading())),
            0.001
        );

        // After the turn the march's target is its own gates.
        var gates = march.EntityVO.WorldTargetPos;
        // With 1.5 seconds left by the queue, even the doubled pace leaves only 3 * pace to go. A
        // head farther off would jump at the arrival.
        game.Watching(game.Queue().QueueTimeInfo.RemainTime - 1.5);
        Assert.True(Vector2.Distance(head.XY, gates) < 3 * pace, "The head lags behind the server.");
        game.WaitUntilHome();
        Assert.Null(MapMarchMgr.Instance.CurrentMarchRoot);
    }

    [Fact]
    public void Troops_pitch_a_tent_while_our_scout_rides_out_and_a_strangers_rides_in()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Cavalry, 100)).GoToMap();
        // The site is asked for before the camp is planned, since the tile is no longer free once
        // the tent stands on it.
        var (site, castle) = (
            game.FreeTile(3, 0),
            game.OnServer(player => player.PlaceNearby(WorldRows.Castle(2), 0, 7))
        );
        game.PlanCamp().StartMarch().WaitForStep(MarchStepType.Execute).Rest();
        Assert.Equal((int)MapEntityType.MarchTent, TileGridDataMgr.Instance[site.ToVector()]?.Type);

        var spy = game.OnServer(player =>
            player.Neighbour().SendMarch(MarchActionType.Recon, player.Castle().Tile).Leg.LineId
        );
        game.Rest();
        Assert.StartsWith("scout-hostile-walk", MapMarchMgr.Instance.GetMapMarch(spy)?.Figures().Single().Sprite?.Name);
        game.TapTile(castle.Tile).Choose("Scout").Watching(1.5).Picture("scout");
        // Row 0 is the camp's, so our scout has row 1. Its TargetID is the line's id, by which the
        // manager finds the march.
        var scout = MapMarchMgr.Instance.GetMapMarch(MapMarchQueueMgr.Instance.GetMarchQueueAll()[1].TargetID)!;
        Assert.StartsWith("scout-walk", scout.Figures().Single().Sprite?.Name);

        game.Wait(30);
        Assert.Equal(MarchTargetType.MarchRent, game.Queue().TargetType);
    }

    /// <param name="isViewLeftFirst">The view leaves the fight before the map is left.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_map_in_mid_fight_ends_the_volleys_and_spoils_no_pooled_figure(bool isViewLeftFirst)
    {
        using var game = Journey.InCity(player => EveryArm(player, 50)).GoToMap();
        game.PlanHunt(game.OnServer(player => player.Nearest(WorldRows.Monster(1)))).StartMarch();
        // A fifth of a second into the fight the volleys are still going on, which is the state
        // that leaving has to clear up.
        game.WaitForStep(MarchStepType.Return).Watching(0.2);

        // A view 100 tiles away makes the march give up its figures first, so the fight loses them
        // in another order than by leaving the map outright.
        if (isViewLeftFirst)
            game.JumpTo(game.OnServer(player => player.Castle().Tile).Offset(100, 0));
        game.BackToCity().Watching(1);
        // The renderer's views are searched, not the children of the march root, since the map has
        // been left by now.
        Assert.DoesNotContain(
            Renderer.Current.Views,
            view => view is SpriteView { Sprite.Name: "march-arrow" or "march-rock" }
        );

        // The march home is held at alpha 0 during the fight. A figure that went back to the pool
        // like that would come out invisible here.
        Assert.All(game.GoToMap().March().Figures(), figure => Assert.Equal(1, figure.Alpha));
        // The fight's end, due after the map had been left, found its march gone with the map, and rightly nothing else.
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void What_ended_during_a_lost_connection_leaves_the_map_and_the_rest_marches_on()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        game.Arrange(player => player.Enlist(SoldierType.Infantry, 200)).GoToMap();
        var (wolves, far) = (game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1))), game.FreeTile(0, 40));
        game.PlanHunt(wolves).StartMarch();
        game.Arrange(player => player.SendMarch(MarchActionType.Occupy, far));

        // The port is spoilt before the cut, or the client could reconnect at once and miss
        // nothing.
        game.Relay.ServerPort = 1;
        game.Relay.Cut();
        // The hunt was sent first, so it is march 0. The port is mended only after its fight,
        // which the client therefore never hears of as it happens.
        game.WaitUntil(() => game.OnServer(player => player.Marches()[0].IsReturning), "the fight");
        game.Relay.ServerPort = game.Server.Port;
        // One march left means that the hunters are home; the further 10 seconds give the client
        // time to catch up.
        game.WaitUntil(() => game.OnServer(player => player.Marches().Count == 1), "the hunters").Wait(10);

        Assert.Null(TileGridDataMgr.Instance[wolves.Tile.ToVector()]);
        Assert.Equal(MarchActionType.Occupy, game.March().EntityVO.ActionType);
        Assert.Equal(2, MapEntityMgr.Instance.MapMarchRoot!.Children.Count);
        Assert.InRange(game.SoldiersAtHome(SoldierType.Infantry), 190, 200);
    }

    [Fact]
    public void A_march_out_of_view_gives_up_its_figures_until_the_view_returns_or_its_line_ends()
    {
        using var game = Journey.InCity().GoToMap();
        var (home, far) = (game.OnServer(player => player.Castle().Tile), game.FreeTile(0, 20));
        game.Arrange(player => player.SendMarch(MarchActionType.Occupy, far));
        var march = game.March();

        game.JumpTo(home.Offset(100, 0));
        Assert.True(march.IsEntirelyRelease());
        game.JumpTo(home);
        Assert.Equal((false, 4), (march.IsEntirelyRelease(), march.Figures().Count));

        // The line now ends while the march has no figures: OnAction is called directly and must
        // take the march down without them.
        game.JumpTo(home.Offset(100, 0));
        march.OnAction();
        Assert.Null(march.MarchRoot);
    }

    [Fact]
    public void Great_armies_stand_in_blocks_under_the_marker_of_their_side_and_a_late_line_waits_at_its_end()
    {
        using var game = Journey.InCity().GoToMap();
        // The lines last 80 seconds. The first two set out 30 seconds ago and are on their way,
        // while the third, 1000 seconds old, is long past its end.
        var (own, stranger, late) = (Show(1, game.PlayerId, 30), Show(2, 77, 30), Show(3, 77, 1000));
        game.PanToTile(game.FreeTile(3, -1)).Picture("hosts");

        var blocks = Assert.IsType<ArmyExecutor>(own.MarchRoot?.ExecutorComponent?.marchExecutor).Formations;
        // Each block is given as figures, distance behind the head and arrangement. 12 + 8 + 4 + 3
        // make the 27 figures of the host.
        Assert.Equal(
            [(12, 0, 0), (8, 0.48, 12), (4, 0.9, 1), (3, 1.27, 1)],
            blocks.Select(block =>
                (block.Data.UnitTotalCount, Math.Round(block.Data.DistanceToHead, 2), block.Data.ArrangeIndex)
            )
        );
        Assert.Equal(["lion-frame-self", "lion-frame-enemy"], new[] { own, stranger }.Select(FrameOf));
        Assert.All(own.Figures(), figure => Assert.DoesNotContain("-hostile-", figure.Sprite?.Name));
        Assert.All(stranger.Figures(), figure => Assert.Contains("-hostile-", figure.Sprite?.Name));
        Assert.True(Vector2.Distance(late.EntityVO.WorldTargetPos, late.Head().Transform.XY) < 0.001f);

        static string? FrameOf(March march) => march.Head().Require("lionHUD").GetInTree<SpriteView>()?.Sprite?.Name;

        March Show(int id, int ownerId, int secondsAgo)
        {
            // The ends differ by id: the first line runs to (8, 0) from the gates, the second to
            // (0, -9) and the third to (1, -9).
            var gates = TileGridDataMgr.Instance.SelfCastlePos + Vector2.One;
            var line = MarchLines.Host(
                id,
                ownerId,
                gates,
                gates + (id == 1 ? new Vector2(8, 0) : new Vector2(id - 2, -9)),
                80
            );
            // Host starts the line now, so its clock is set back before the manager builds the
            // march from it.
            line.progress.last_update_time -= secondsAgo;
            MapMarchMgr.Instance.CreateMapMarch(line);
            return MapMarchMgr.Instance.GetMapMarch(id)!;
        }
    }

    [Fact]
    public void A_stage_march_fights_and_ends_by_itself_also_with_the_lion_ahead()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Archer, 10)).GoToMap();
        var start = GameCamera.SceneCamera.Transform.XY;
        // The way starts in the middle of the view and is one unit long, so the march stays in
        // sight throughout.
        MapMarchMgr.Instance.CreatePVEMarch(start, start + Vector2.UnitX, 1, TimeDataMgr.Instance.ServerTime);
        var march = MapMarchMgr.Instance.GetPVEMarch(1)!;
        var army = Assert.IsType<ArmyExecutor>(march.MarchRoot?.ExecutorComponent?.marchExecutor);

        // The formations that came with the march are destroyed first, so that the other
        // arrangement replaces them and does not stand among them.
        army.Destroy();
        army.OldCreateFormations();
        // The lion is the head's last child after this. As the march runs along +X, a place at
        // (0.37, 0) is ahead of the head.
        var lion = march.Head().Children[^1];
        Assert.Equal(new Vector2(0.37f, 0), lion.Transform.LocalXY);

        game.WaitUntil(march.IsAction);
        Assert.Equal("Attack", lion.GetInTree<Animator>()?.Playing);
        game.Watching(3);
        Assert.Null(MapMarchMgr.Instance.GetPVEMarch(1));
    }

    /// <summary>
    /// Missiles are the march root's direct children that carry a sprite themselves; OfType drops
    /// the children without one. The query runs anew at each use, so it shows the present state.
    /// </summary>
    static IEnumerable<SpriteView> Missiles =>
        MapEntityMgr.Instance.MapMarchRoot!.Children.Select(child => child.Get<SpriteView>()).OfType<SpriteView>();

    /// <summary>
    /// Enlists the count for each of four arms, so 50 gives 200 soldiers, and returns the player
    /// for further calls.
    /// </summary>
    static Player EveryArm(Player player, int count) =>
        player
            .Enlist(SoldierType.Infantry, count)
            .Enlist(SoldierType.Cavalry, count)
            .Enlist(SoldierType.Archer, count)
            .Enlist(SoldierType.Chariot, count);
}
