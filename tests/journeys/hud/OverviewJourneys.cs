/*
 * Plays the overview window in a fresh city: jobs that count down and end in tips, the march row
 * that follows server pushes, and the rows that need an alliance. A journey arranges the player,
 * taps and waits, then reads the screen. The waits of a journey add up against its running jobs.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class OverviewJourneys
{
    const string Row = "OverviewQueueItem";
    const int Militia = 2020001;

    [Fact]
    public void Jobs_count_down_and_announce_their_end()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Infantry)
                .Build(BuildType.Cavalry)
                .Build(BuildType.University)
                .StartJob(BuildType.Castle, JobKind.Build, 100)
        );
        game.Arrange(player =>
            player
                .StartJob(BuildType.Infantry, JobKind.Train, 200, Militia)
                .StartJob(BuildType.University, JobKind.Research, 300, productId: 301)
        );

        game.Tap("OverviewButton").Wait(30).Picture("busy");
        var barracks = game.Row(Row, "Training");
        // Of 100 seconds at most 70 are left after the wait, and the pattern takes 50 to 69, such
        // as 00:01:05 or 00:00:58.
        Assert.Matches("^00:0(1:0|0:5)", game.Text("ProgressLabel", game.Row(Row, "Castle")));
        Assert.False(game.Has("GoButton", barracks));

        game.Wait(50).SeeTip("Tips_Txt15", 2, UIUtil.XLAT("Castle"));
        // The castle's tip comes at about 100 seconds, so 90 more stop short of the training's end
        // at 200, and the next 90 short of the research's at 300.
        game.Wait(90)
            .SeeTip("Tips_Txt02", 1, UIUtil.XLAT(TableDataMgr.GetTable<SoldierTable>().GetData(Militia)?.Name));
        game.Wait(90).SeeTip("Tips_Txt01", 1, UIUtil.XLAT("TechIrrigation"));

        // A building's place on the screen depends on the camera, so the camera must rest before
        // it is measured.
        game.Wait(3).Tap("GoButton", barracks).WaitUntil(() => !GameCameraMgr.Instance.IsFocusMoving, "the camera");
        Assert.False(game.Has("Overview Panel"));
        var place = game.Building(BuildType.Infantry).EntityVO.Position;
        Assert.InRange(GameCamera.SceneCamera.WorldToScreen(place).X, 300, 420);
    }

    [Fact]
    public void March_rows_follow_the_pushed_queues()
    {
        using var game = Journey.InCity();
        game.Tap("OverviewButton");
        var row = game.Row(Row, "March");

        // The row passes over the finished march and the one without an action, and takes the
        // third with 30 - 10 = 20 seconds left. The wait of 25 below outlasts it.
        Push(
            March(MarchActionType.Recon, 30, 30),
            March(MarchActionType.None, 30, 0),
            March(MarchActionType.Attack, 30, 10)
        );
        game.See("Attack");
        Assert.True(game.Has("TimeProgress", row));

        game.Wait(25).See("Attack");
        Assert.False(game.Has("TimeProgress", row) || game.Has("GoButton", row));

        Push(March(MarchActionType.Occupy, -1, 0));
        game.See("Occupy");
        Assert.False(game.Has("TimeProgress", row));

        Push();
        game.Tap("GoButton", row).WaitForScene(SceneType.Map);

        void Push(params MarchQueue[] queues)
        {
            var push = new PushMarchQueueInfo();
            push.queue.AddRange(queues);
            game.Arrange(player => player.Push(push));
        }
    }

    [Fact]
    public void Alliance_rows_ask_for_an_alliance_and_reopening_shows_each_row_once()
    {
        using var game = Journey.InCity();
        // Rows added a second time on reopening would make the later count larger than this one.
        var rows = game.Tap("OverviewButton").FindAll(Row).Count;

        game.ScrollToText("Donations", "Overview Panel/ScrollView").Tap("GoButton", game.Row(Row, "Donations"));
        game.See("Join an alliance first.").TapText("Confirm");

        Assert.Equal(rows, game.Tap("OverviewButton").FindAll(Row).Count);
    }

    static MarchQueue March(MarchActionType action, int total, int passed) =>
        new()
        {
            client_action = (int)action,
            pos = new() { x = 5, y = 5 },
            progress = new() { total_time = total, pass_time = passed },
        };
}
