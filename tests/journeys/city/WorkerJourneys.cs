using Vornal.LocalServer;

namespace Vornal.Journeys;

public sealed class WorkerJourneys
{
    const string List = "Worker Panel";
    const string Popup = "WorkerManage Panel";

    [Fact]
    public void Workers_are_assigned_and_recalled_in_the_list()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry));

        game.Tap("WorkerBtn").SeeFigure("Bottom/IdleLabel", "10").See(UIUtil.XLAT("WorkersAllIdle")).Picture("idle");
        var tabsAt = TabsAt(game);
        AssertNoBareRoom(game);
        game.Tap($"{List}/Tab2").See("No work under way").See(UIUtil.XLAT("WorkersMilitaryHint")).Picture("military");
        // Lists of other lengths must not move the tabs under the finger, nor leave the list's room bare.
        Assert.Equal(tabsAt, TabsAt(game));
        AssertNoBareRoom(game);
        game.Tap($"{List}/Tab3");
        Assert.Equal(tabsAt, TabsAt(game));
        AssertNoBareRoom(game);
        Manage(game, BuildType.Sawmill)
            .Tap("IncBtn")
            .Tap("IncBtn")
            .Tap("IncBtn")
            .SeeFigure("AddLabel", "20%")
            .Picture("two");

        // News of another building must not take the popup over.
        game.Arrange(player => player.Staff(BuildType.Infantry, 1))
            .Tap("ConfirmBtn")
            .SeeFigure("Bottom/IdleLabel", "7");
        Assert.Equal(2, game.Building(BuildType.Sawmill).EntityVO.WorkerNum);

        game.Picture("resources").Tap("RevokeBtn").SeeFigure("Bottom/IdleLabel", "9");
        Manage(game.Tap($"{List}/Tab1"), BuildType.Sawmill).Tap("IncBtn").Tap("ConfirmBtn");
        Manage(game, BuildType.Infantry).Tap("DecBtn").Tap("ConfirmBtn").Picture("at work");
        Assert.NotNull(RowOf(game, BuildType.Infantry));
        game.Tap($"{List}/CloseButton").Tap("WorkerBtn");
        Assert.NotNull(RowOf(game, BuildType.Sawmill));
        // Its rate in plain digits an hour, "/h" in every language.
        Assert.Matches(@"\d+/h\+\d+/h$", game.Text("TimeLabel", RowOf(game, BuildType.Sawmill)));
        Assert.Null(RowOf(game, BuildType.Infantry));

        game.Tap($"{List}/BuildLabel").See("Upgrade");
        Assert.False(game.Has(List));
    }

    [Fact]
    public void A_locked_building_is_managed_by_unlocking_it()
    {
        using var game = Journey.InCity();
        game.Tap("WorkerBtn").Tap($"{List}/Tab3");

        Manage(game, BuildType.GoldMine).See("Mining Charter");

        Assert.False(game.Has(Popup) || game.Has(List));
    }

    [Fact]
    public void Without_idle_workers_Go_leads_to_the_list_where_some_are_freed()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Castle, 15).Build(BuildType.Walls, 7).Own(ItemBaseType.Iron, 900)
        );
        game.TapBuilding(BuildType.Walls).TapText("Upgrade").Tap("ConfirmButton").Wait(1);

        game.TapBuilding(BuildType.Depot).TapText("Upgrade").SeeFigure("Shortage/Label", "0/1").Picture("no workers");
        Assert.False(game.CanTap("ConfirmButton") || game.CanTap("AtOnceButton"));
        game.Tap("GoButton").Picture("upgrading");
        Manage(game, BuildType.Walls).Slide($"{Popup}/Slider/Slider", 0).SeeFigure("DispatchLabel", "2");

        AssertConfirmKeepsTheTimeShown(game, BuildType.Walls);
    }

    [Fact]
    public void The_open_list_counts_the_workers_that_a_new_castle_level_brings()
    {
        using var game = Journey.InCity();
        game.TapBuilding(BuildType.Castle).TapText("Upgrade").Tap("ConfirmButton");

        game.Tap("WorkerBtn").Wait(TimeSpan.FromMinutes(5));

        game.SeeFigure("Bottom/IdleLabel", "12").SeeFigure("Bottom/TotalLabel", "12");
    }

    [Fact]
    public void Fewer_workers_on_the_castle_s_own_upgrade_send_no_citizen_from_the_castle_to_itself()
    {
        using var game = Journey.InCity();
        game.TapBuilding(BuildType.Castle).TapText("Upgrade").Tap("ConfirmButton");

        Manage(game.Tap("WorkerBtn"), BuildType.Castle).Tap("DecBtn").Tap("ConfirmBtn").Frames(2);

        Assert.Equal(9, game.Building(BuildType.Castle).EntityVO.WorkerNum);
        Assert.Empty(game.Watch.Remarks);
    }

    [Theory]
    [InlineData(BuildType.Cavalry, JobKind.Train)]
    [InlineData(BuildType.University, JobKind.Research)]
    public void More_workers_shorten_running_work_to_the_time_shown(BuildType type, JobKind kind)
    {
        using var game = Journey.InCity(player =>
            player.Build(type, 9).Build(BuildType.MilitaryTent, 20).Staff(type, 1)
        );
        var product = kind == JobKind.Train ? 2010001 : 201;
        game.Arrange(player => player.StartJob(type, kind, 4000, product));
        game.Arrange(player => player.Use<JobFeature>().Shorten(player, player.Building(type), 1000)).Wait(5);

        game.TapBuilding(type).TapText("Workers").Slide($"{Popup}/Slider/Slider", 1);

        Assert.InRange(AssertConfirmKeepsTheTimeShown(game, type), 2400, 2700);
    }

    [Fact]
    public void Workers_lost_while_the_city_was_not_shown_leave_the_list()
    {
        using var game = Journey.InCity(player => player.Staff(BuildType.Farm, 2));
        game.GoToMap().Arrange(player => player.Staff(BuildType.Farm, 0));

        game.BackToCity().Tap("WorkerBtn");

        Assert.Null(RowOf(game, BuildType.Farm));
    }

    /// <summary>Where the tabs stand over the dock.</summary>
    static Vector3 TabsAt(Journey game) =>
        game.Find($"{List}/Toggle").Transform.Position - game.Find($"{List}/Bottom").Transform.Position;

    /// <summary>Fails if the rows and the note below them leave more than the list's padding empty at its foot.</summary>
    static void AssertNoBareRoom(Journey game)
    {
        var view = game.Find($"{List}/ScrollView");
        var covered = game.FindAll($"{List}/LoopTool/Item")
            .Concat(game.FindAll($"{List}/Room"))
            .Min(node => node.Require<Element>().Rect.Transformed(node.MatrixTo(view)).Bottom);
        Assert.InRange(covered - view.Require<ScrollView>().Rect.Bottom, 0, view.Require<ScrollView>().Pad.Bottom);
    }

    static SceneObject? RowOf(Journey game, BuildType type) =>
        game.FindAll($"{List}/LoopTool/Item")
            .SingleOrDefault(row =>
                game.Text("BuildLabel", row).StartsWith(UIUtil.XLAT($"{type}"), StringComparison.Ordinal)
            );

    static Journey Manage(Journey game, BuildType type) =>
        game.Tap("ManageButton", RowOf(game, type) ?? throw game.Failure($"{type} is not listed."));

    /// <summary>
    /// Reads the time that the popup shows and confirms it within one second of the server's: a second of the workers
    /// now on the job is as many seconds of the new number as they are times more, so a second that turned between the
    /// reading and the tap took 19 seconds off the time of a wall at two workers where 38 had worked.
    /// </summary>
    static int AssertConfirmKeepsTheTimeShown(Journey game, BuildType type)
    {
        var second = TimeDataMgr.Instance.ServerTime;
        while (TimeDataMgr.Instance.ServerTime == second)
            game.Frames();
        // Past the popup's next count, ten times a second, and far from the next turn for the tap's frames.
        game.Frames(8);
        var shown = game.Text("AddLabel");
        var then = TimeDataMgr.Instance.ServerTime;
        game.Tap("ConfirmBtn");

        var time = game.Building(type).EntityVO.Countdown!;
        var left = time.StartTime + time.TotalTime - then;

        // The game and the server work out the share done in floating point, each in its own way.
        Assert.Contains(shown.Split(' ', '：')[^1], Enumerable.Range(left - 1, 3).Select(DataUtil.SecondsFormat));
        return left;
    }
}
