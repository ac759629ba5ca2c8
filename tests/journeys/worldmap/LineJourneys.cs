using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>What the beginning and the end of a march line do to the objects on the map.</summary>
public class LineJourneys
{
    const int LineId = 9001;

    [Fact]
    public void A_beaten_monster_fights_falls_and_frees_its_tile_and_the_camera_lets_go_of_the_march()
    {
        using var game = Journey.InCity().GoToMap();
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(7), -2, 0));
        SendLine(game, MarchActionType.Attack, drake);
        var model = MapEntityMgr.Instance.GetMapMonsterEntity(drake.Id)!.EntityObj!;
        var animator = model.GetInTree<Animator>()!;
        MapScenceController.Instance.LookAtMarchRoot(LineId);
        Assert.NotNull(GameCameraMgr.Instance.FollowTrans);

        game.Server.Arrange(
            game.PlayerId,
            player =>
            {
                player.Push(new DestoryLineResp { ids = { LineId } });
                player.Use<WorldFeature>().Remove(drake);
            }
        );

        game.WaitUntil(() => animator.Playing == "Attack");
        Assert.Null(GameCameraMgr.Instance.FollowTrans);
        Assert.True(model.Children[0].Transform.LocalScale.X < 0, "The drake has its back to the castle.");
        game.WaitUntil(() => animator.Playing == "Die");
        Assert.NotNull(TileGridDataMgr.Instance[drake.Tile.ToVector()]);
        game.Wait(5);
        Assert.Null(TileGridDataMgr.Instance[drake.Tile.ToVector()]);
    }

    [Fact]
    public void A_field_is_marked_from_a_gatherers_arrival_until_they_leave()
    {
        using var game = Journey.InCity().GoToMap();
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));
        SendLine(game, MarchActionType.Collection, farm);

        foreach (
            var (type, occupy) in new[]
            {
                (MapEvent.MapEventType.ENTER, MapOccupy.SelfOccupy),
                (MapEvent.MapEventType.QUIT, MapOccupy.UnOccupy),
            }
        )
        {
            var happening = new MapEvent
            {
                type = type,
                pos = farm.Tile,
                src_id = LineId,
                dest_id = farm.Id,
            };
            game.Arrange(player => player.Push(new MapEventResp { events = { happening } }));
            Assert.Equal(occupy, TileGridDataMgr.Instance[farm.Tile.ToVector()]?.BelongOccuyStateType.MapOccupyState);
        }
    }

    static void SendLine(Journey game, MarchActionType action, MapObject target) =>
        game.Arrange(player =>
        {
            var home = player.Castle().Tile;
            var line = new ArmyLine
            {
                id = LineId,
                from_pos = new FPosition { x = home.X + 1, y = home.Y + 1 },
                to_pos = new FPosition { x = target.Tile.X, y = target.Tile.Y },
                progress = new LineProgress
                {
                    total_time = 600,
                    speed = 1,
                    last_update_time = player.Realm.Now,
                },
                owner = player.Use<WorldFeature>().Describe(player),
                client_action = (int)action,
            };
            player.Use<ViewFeature>().Announce(line, new NewLineResp { lines = { line } });
        });
}
