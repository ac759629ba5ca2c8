/*
 * Plays the tavern's daily tasks through the game's own windows and compares what they show with
 * what the server holds. Every test starts a journey of its own, opens the day by tapping "Daily"
 * in the tavern, and checks points, chests, task popups or the way to a building. Two of them play
 * through a relay and cut it, to see what an unanswered request leaves behind once the game has
 * connected again. They share nothing but window names and helpers that build paths and texts, so
 * they can run in any order.
 */
using Vornal.Net;

namespace Vornal.Journeys;

public class DailyTaskJourneys
{
    const string Window = "DailyTask Panel";
    const string Chest = "BoxRewardDetail Panel";

    /// <summary>
    /// Built from the game's own translation and format, so that a check follows the language and
    /// pins the number: 35 gives the translated title, a colon and 35.
    /// </summary>
    static string Points(int points) => UIUtil.Format("{0}:{1}", UIUtil.XLAT("GoldActivity_Title01"), points);

    /// <summary>
    /// Counts from 1, like the chest numbers that the server and the data centre are asked about.
    /// </summary>
    static string Box(int k) => $"{Window}/node{k}/boxBtn";

    /// <summary>The answer to a chest's claim was lost with the connection: the chest is claimed all the same.</summary>
    [Fact]
    public void A_chest_claimed_as_the_connection_died_reads_as_claimed_after_the_reconnect()
    {
        // Each Did hands its lord on to the next, so five Train deeds are done before the login;
        // they must reach the first chest, or its claim could not be made.
        using var game = Journey
            .BehindRelay(player => Enumerable.Range(0, 5).Aggregate(player, (lord, _) => lord.Did(Deed.Train)))
            .LogInToCity();
        game.TapBuilding(BuildType.Tavern).TapText("Daily").WaitFor(Window).Tap(Box(1)).WaitFor(Chest);
        var relay = game.Relay;
        // Set only once the chest's window is open, so that the traffic up to there passes, and
        // before the tap whose answer it is to swallow. Returning nothing drops what was read.
        relay.Tamper = _ =>
        {
            // Disarms itself first, so that the traffic of the next connection is not cut as well.
            relay.Tamper = null;
            relay.Cut();
            return [];
        };

        game.Tap($"{Chest}/RecRewardBtn");
        // The end has to be seen before the new connection is waited for: just after the cut the
        // old one can still look alive, and the second wait would pass at once.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.Wait(1);

        // The claim did reach the server, so the server is asked first, then the game's own data,
        // and last everything that the audit compares.
        Assert.True(game.OnServer(player => player.Get<DailyTasks>().ClaimedChests.Contains(1)));
        Assert.True(DailyTaskDataCenter.Instance.GetBoxState(1), "The game still offers the chest.");
        Assert.Empty(Audit.Differences(game));
    }

    /// <summary>
    /// The day asked for on a connection that had died was never answered: the list asked for again after a later
    /// entry opens no window, wherever the player is by then.
    /// </summary>
    [Fact]
    public void A_day_asked_for_as_the_connection_died_opens_nothing_when_a_later_entry_lists_it()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        game.TapBuilding(BuildType.Tavern);
        game.Relay.Cut();
        // The tap must come after the game knows that the connection has ended, so that the day is
        // asked for on a dead one.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.TapText("Daily");
        Reconnected(game);
        Assert.False(game.Has(Window));

        // A deed's push names the chests, so the next entry lists the day again.
        game.Arrange(player => player.Did(Deed.Train));
        game.Relay.Cut();
        Reconnected(game);
        // A window that must stay shut needs time in which it could have opened.
        game.Wait(1);

        Assert.False(game.Has(Window), "The day's window opened at the listing after the entry.");
        // Asked for by hand, the day still opens, so the absence above is not that of a window
        // that no longer works.
        game.TapBuilding(BuildType.Tavern).TapText("Daily").WaitFor(Window);
    }

    /// <summary>
    /// Call it only after a cut, since it first waits for an end. A missing connection counts as
    /// ended, but not as connected again.
    /// </summary>
    static void Reconnected(Journey game)
    {
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
    }

    [Fact]
    public void The_tavern_opens_the_day_a_task_explains_itself_and_a_reached_chest_is_claimed()
    {
        // Two Train and three Wish deeds make 35 points, enough for the first chest but not for
        // the second. Food starts at zero, so that any food later comes from the chest.
        using var game = Journey.InCity(player =>
            player
                .Own(ItemBaseType.Food, 0)
                .Did(Deed.Train)
                .Did(Deed.Train)
                .Did(Deed.Wish)
                .Did(Deed.Wish)
                .Did(Deed.Wish)
        );

        game.TapBuilding(BuildType.Tavern).TapText("Daily").WaitFor(Window);
        game.See(Points(35), Window).Picture("day");
        Assert.Equal(DailyTaskWindow.ChestReady, game.Find(Box(1)).Get<Image>()!.SpriteName);
        Assert.Equal(DailyTaskWindow.ChestShut, game.Find(Box(2)).Get<Image>()!.SpriteName);
        // Three wishes finish their task, and the finished task is expected in the last row, below
        // those still open.
        var rows = game.FindAll($"{Window}/Grid/dailytaskItem");
        Assert.Equal(UIUtil.XLAT("DailyWish"), game.Text("titleLbl", within: rows[^1]));
        Assert.True(game.Has("Finished", within: rows[^1]));

        // Two of three is 66.7 percent, which the popup cuts to 66 instead of rounding up.
        game.Tap(game.Row($"{Window}/Grid/dailytaskItem", "Drill Master"))
            .WaitFor("DailyTaskDetail Panel")
            .See(UIUtil.Format(UIUtil.XLAT("DailyTask_Txt01"), 2, 3))
            .See("66%")
            .Picture("task");
        // A chest out of reach still opens to show its contents, but its claim button takes no
        // tap.
        game.TapBackdrop().Tap(Box(2)).WaitFor(Chest);
        Assert.False(game.CanTap($"{Chest}/RecRewardBtn"));
        game.TapBackdrop().Tap(Box(1)).WaitFor(Chest).Picture("chest");

        game.Tap($"{Chest}/RecRewardBtn").RewardShown();
        Assert.Equal(DailyTaskWindow.ChestClaimed, game.Find(Box(1)).Get<Image>()!.SpriteName);
        Assert.True(game.OnServer(player => player.Owned(ItemBaseType.Food)) > 0);
        game.Tap(Box(1)).WaitFor(Chest).See("Claimed", Chest);
    }

    /// <summary>
    /// A task's popup is as high as its description and goal: a language that says them in fewer lines leaves no
    /// empty room between them nor under the goal, and the longer English ones still print whole.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Chinese)]
    public void A_task_s_popup_closes_up_under_its_texts(LanguageType language)
    {
        const string Detail = "DailyTaskDetail Panel";
        using var game = Journey.InCity(player => player.Get<Settings>().Values.using_language = (int)language);
        game.TapBuilding(BuildType.Tavern).TapText("Daily").WaitFor(Window);

        foreach (var task in game.FindAll($"{Window}/Grid/dailytaskItem").Take(3))
        {
            var title = game.Text("titleLbl", within: task);
            game.Tap(task).WaitFor(Detail).Rest();
            var (features, note) = (
                Printed($"{Detail}/Notes/Texts/FeaturesLbl"),
                Printed($"{Detail}/Notes/Texts/TaskNoteLbl")
            );
            var view = InWindow(game.Find($"{Detail}/Notes").Require<Element>());
            // The height of one printed line is the measure for the gaps: a goal of two lines, 48
            // high, gives 24.
            var line = note.Height / game.Find($"{Detail}/Notes/Texts/TaskNoteLbl").Require<Label>().Layout.Lines.Count;
            // Heights grow upwards, so this is the gap between description and goal. With lines of
            // 24, a gap of 10 passes, while 30 is an empty line and -3 an overlap.
            Assert.InRange(features.Bottom - note.Top, 0, line);
            Assert.True(note.Bottom - view.Bottom < line, $"\"{title}\" leaves {view} empty below {note}.");
            Assert.True(note.Bottom >= view.Bottom - 1, $"\"{title}\"'s goal {note} runs out of {view}.");
            game.TapBackdrop();
        }

        // In the popup's pixels, upwards.
        Rect Printed(string path)
        {
            // The labels and the view have different parents, so their rectangles compare only
            // once they are brought into the popup's space.
            var label = game.Find(path).Require<Label>();
            return label.PrintedRect.Transformed(label.Node.MatrixTo(game.Find(Detail)));
        }

        Rect InWindow(Element element) => element.Rect.Transformed(element.Node.MatrixTo(game.Find(Detail)));
    }

    [Fact]
    public void Deeds_earn_points_with_a_toast_and_the_day_starts_again_at_midnight()
    {
        using var game = Journey.InCity();

        game.Arrange(player => player.Did(Deed.Build)).See(UIUtil.Format(UIUtil.XLAT("Tips_Txt04"), 10));
        game.TapBuilding(BuildType.Tavern).TapText("Daily").See(Points(10), Window);
        game.Tap($"{Window}/CloseButton");

        var now = game.OnServer(player => player.Realm.Now);
        // The remainder is the seconds gone since midnight: at 50,000 the wait is 36,400 and 60
        // more, a minute into the next day.
        game.Wait(TimeSpan.FromSeconds(86_400 - now % 86_400 + 60));
        game.TapBuilding(BuildType.Tavern).TapText("Daily").See(Points(0), Window).See("0/2");
    }

    [Fact]
    public void Go_closes_the_day_and_leads_to_the_barracks()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry));

        game.TapBuilding(BuildType.Tavern).TapText("Daily");
        // Looked for within the row, so that it is this task's button that leads to the barracks
        // built above.
        game.Tap("recvRewardBtn", within: game.Row($"{Window}/Grid/dailytaskItem", "Drill Master"));

        Assert.False(game.Has(Window));
        game.See("Train", "BuildFunction Panel");
    }
}
