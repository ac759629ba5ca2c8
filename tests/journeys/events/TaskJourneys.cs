/*
 * Plays the task list and its detail popup through the client's screens and checks the outcome on
 * screen and in the server's state. Each test starts its own journey with a player arranged
 * beforehand, opens the list through TaskBtn and finds rows by the text they show, so the arranged
 * deeds and buildings decide which rows are there and which can be claimed. A claim is followed by
 * RewardShown, which waits the reward popup out before the next tap. The tests share only the two
 * window names.
 */
namespace Vornal.Journeys;

public class TaskJourneys
{
    const string List = "TaskMain Panel";
    const string Detail = "TaskDetail Panel";

    /// <summary>
    /// The server floods the open list with a task's progress, each step in a push of its own: the frame that takes in
    /// 300 of them changes the list no more than one does, where each built its rows again; the row ends with the last.
    /// </summary>
    [Fact]
    public void A_flood_of_progress_with_the_list_open_builds_it_once_in_the_frame()
    {
        using var game = Journey.BehindRelay(player => player.Did(Deed.Gather, 1200)).LogInToCity();
        game.Tap("TaskBtn").See("1200/5000", List);
        // The task is recognised by the 1200 arranged above, not by an id. An index without a task
        // yields null, which the pattern skips, and First throws if none of the ten matches.
        var gather = Enumerable
            .Range(1, 10)
            .Select(row => TaskDataCenter.Instance.GetItemDataByIndex(row)?.task)
            .First(task => task is { times: 1200 })!;
        // Makes one push per value, both ends included: 1202 to 1501 gives 1501 - 1202 + 1 = 300
        // pushes. All but the count is copied from the task in the list, so progress is the only
        // thing that changes.
        IEnumerable<Vornal.PB.Proto.TaskPush> Progress(int from, int to) =>
            Enumerable
                .Range(from, to - from + 1)
                .Select(times => new Vornal.PB.Proto.TaskPush
                {
                    items =
                    {
                        new Vornal.PB.Proto.Task
                        {
                            cfg_id = gather.cfg_id,
                            times = times,
                            max_times = gather.max_times,
                            state = gather.state,
                        },
                    },
                });

        // The single push is the measure for the flood and has to come first, since the flood
        // carries on from 1202.
        var one = game.TreeChangesTakingIn(Progress(1201, 1201));
        var flood = game.TreeChangesTakingIn(Progress(1202, 1501));

        // The bound is relative, so a change to the row's layout moves both numbers together.
        // Building the row for each push would come to about 300 times the single one, far above
        // the factor of two.
        Assert.True(flood <= 2 * one, $"A frame of 300 pushes changed the tree {flood} times, one push {one}.");
        game.Rest().See($"1501/{gather.max_times}", List);
    }

    [Fact]
    public void The_task_list_claims_a_branch_task_from_its_detail_and_its_successor_takes_the_row()
    {
        // Fifty trained soldiers finish one task, while 1200 of 5000 leaves the other open, hence
        // the badge of 1. With no food at the start, the food at the end is just what was claimed.
        using var game = Journey.InCity(player =>
            player.Own(ItemBaseType.Food, 0).Did(Deed.Train, 50).Did(Deed.Gather, 1200)
        );
        Assert.Equal("1", game.Text("TaskBtn/NumLabel"));

        game.Tap("TaskBtn").See("Build the Barracks", $"{List}/middleBtn").See("Train 50 soldiers").See("1200/5000");
        var trainRow = game.Row($"{List}/Row", "Train 50 soldiers");
        Assert.True(game.CanTap("recvRewardBtn", within: trainRow));
        game.Picture("list");

        game.Tap(trainRow).WaitFor(Detail).See(UIUtil.XLAT("TaskTrainNote"), Detail).Picture("detail");
        game.Tap($"{Detail}/btn");
        Assert.False(game.Has(Detail));
        game.RewardShown();

        // The successor starts from 0 of 300 although 50 soldiers have been trained: the earlier
        // count is not carried over.
        game.See("Train 300 soldiers", List).See("0/300");
        // The next of the chain takes the place of the one claimed.
        Assert.Equal(112, TaskDataCenter.Instance.GetItemDataByIndex(1)?.task?.cfg_id);
        // Its four rewards, one more than the details show at once, scroll beside the bar.
        game.Tap(game.Row($"{List}/Row", "Train 300 soldiers")).WaitFor(Detail);
        // Each reward's count is "x" and plain digits, in every language.
        var counts = game.FindAll($"{Detail}/amtLbl").Where(label => label.ActiveInTree).ToList();
        // Assert.All passes on an empty list, so this line keeps the next one from passing without
        // a label to look at.
        Assert.NotEmpty(counts);
        Assert.All(counts, label => Assert.Matches(@"^x\d+$", label.Require<Label>().Text));
        Assert.NotNull(game.Find($"{Detail}/scrollview")!.Require<ScrollView>().BarTrack);
        game.TapBackdrop();
        game.Tap($"{List}/CloseButton");
        Assert.False(game.Has("TaskBtn/NumLabel"), "The badge has gone with the only finished task.");
        // Only the first task's reward is in here: its successor was opened but not claimed.
        Assert.Equal(500, game.OnServer(player => player.Owned(ItemBaseType.Food)));
    }

    /// <summary>The details, opened in the frame of the row's claim, drew the task before the claim's answer.</summary>
    [Fact]
    public void A_task_claimed_from_its_row_as_its_details_open_cannot_be_claimed_again_in_them()
    {
        // Starting from no food makes a second payment visible: one claim leaves 500, and another
        // would leave more.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Food, 0).Did(Deed.Train, 50));
        var trainRow = game.Tap("TaskBtn").See("Train 50 soldiers", List).Row($"{List}/Row", "Train 50 soldiers");

        // Both taps go in together, the claim first and then its row, so the details open while
        // the claim is still unanswered. Tapping one after the other would let the answer arrive
        // first and miss the case.
        game.TapAtOnce(game.Find("recvRewardBtn", trainRow), trainRow).RewardShown();

        game.See(UIUtil.XLAT("TaskTrainNote"), Detail);
        Assert.False(game.CanTap($"{Detail}/btn"), "The task claimed from its row can be claimed again.");
        Assert.Empty(game.Watch.Remarks);
        Assert.Equal(500, game.OnServer(player => player.Owned(ItemBaseType.Food)));
    }

    [Fact]
    public void Go_leads_to_the_building_in_the_city_and_from_the_map_and_points_at_the_world_button()
    {
        // The barracks stand already, so Go can open their ring with Train in it. The same jump is
        // then tried from three places: the city, the map and a campaign section.
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry).Build(BuildType.Prison).OnTask(2));

        game.Tap("TaskBtn").Tap("goBtn", within: game.Row($"{List}/Row", "Train 50 soldiers"));
        game.See("Train", "BuildFunction Panel");
        Assert.False(game.Has(List));

        // From another scene the jump has to load the city first, so the scene is awaited before
        // the ring is looked for.
        game.GoToMap().Tap("TaskBtn");
        game.Tap("goBtn", within: game.Row($"{List}/Row", "Train 50 soldiers")).WaitForScene(SceneType.City);
        game.See("Train", "BuildFunction Panel");

        // The campaign's scene goes home as the map does.
        game.OpenSections().EnterSection(1).Tap("TaskBtn");
        game.Tap("goBtn", within: game.Row($"{List}/Row", "Train 50 soldiers")).WaitForScene(SceneType.City);
        game.See("Train", "BuildFunction Panel");

        var hunt = game.Tap("TaskBtn")
            .ScrollToText("Beat a monster", $"{List}/scrollview")
            .Row($"{List}/Row", "Beat a monster");
        game.Tap(hunt).WaitFor(Detail);
        Assert.False(game.CanTap($"{Detail}/btn"), "A task in progress cannot be claimed.");
        game.TapBackdrop();
        // Sends the jump's notification directly, with a text in place of the number. Rest lets it
        // be handled before the list is checked.
        AppFacade.Instance.SendNotification(NotifyPublic.TASK_GO, "abc");
        Assert.True(game.Rest().Has(List), "A jump that does not read as a number leaves the list open.");
        game.ScrollTo("goBtn", hunt).Tap("goBtn", hunt);
        Assert.False(game.Has(List));
        // Only the horizontal positions are compared, within 0.01: the finger stands in line with
        // the button, at whatever height.
        Assert.Equal(game.Find("WorldBtn").Transform.Position.X, game.Find("TipBtn/Finger").Transform.Position.X, 0.01);
    }

    [Fact]
    public void Go_to_a_building_not_yet_built_folds_away_the_ring_left_open_on_another()
    {
        using var game = Journey.InCity();
        // The castle's ring has to be open first, or its absence at the end would prove nothing.
        game.TapBuilding(BuildType.Castle).See("Upgrade", "BuildFunction Panel");

        game.Tap("TaskBtn").See("Build the Barracks", $"{List}/middleBtn").Tap($"{List}/middleBtn/goBtn");
        game.WaitFor("BuildConstruct Panel");
        Assert.False(game.Has("BuildFunction Panel"), "The castle's ring stands over the list of buildings.");
    }

    [Fact]
    public void A_finished_main_line_is_claimed_in_the_list_and_the_next_one_follows_it()
    {
        // Having the barracks finishes the main line's "Build the Barracks" from the start, and
        // the empty store makes the final 300 the claim's reward alone.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Food, 0).Build(BuildType.Infantry));

        game.Tap("TaskBtn").Tap($"{List}/middleBtn/recvRewardBtn").RewardShown();

        game.See("Upgrade the Castle to level 2", $"{List}/middleBtn");
        // The next task is not finished yet, so its row offers Go where the claim button was.
        Assert.True(game.CanTap($"{List}/middleBtn/goBtn"));
        Assert.Equal(300, game.OnServer(player => player.Owned(ItemBaseType.Food)));
    }
}
