namespace Vornal.Game.Tests;

public sealed class ToastTests : RunningGame
{
    static List<string> Showing =>
        [.. UIMgr.Instance.uiRoot.Node.GetAllInTree<ToastLabel>().Select(line => line.Trans["LabelMsg"].text)];

    [Fact]
    public void Toasts_come_half_a_second_apart_and_the_eleventh_is_dropped()
    {
        Raise(11);
        var firstSeen = new Dictionary<string, double>();
        for (var frame = 0; frame < 8 * Runtime.FramesPerSecond; frame++)
        {
            Frames();
            Showing.ForEach(text => firstSeen.TryAdd(text, Math.Round(Runtime.Now, 1)));
        }

        Assert.Equal(Enumerable.Range(0, 10).ToDictionary(i => $"{i}", i => i * 0.5), firstSeen);
        Assert.Empty(Showing);
        Assert.Empty(SystemTipsDataMgr.Instance.ToastQueue);
    }

    /// <summary>
    /// A toast waits half a second for each toast still waiting or showing, and then for the room that the one before
    /// leaves: "c", asked beside two others, waits a second, and "d", asked just after the first has gone, would start
    /// 0.2 s after "c", over it, and waits until "c" has risen a line. Fading out, a toast still rises clear of the next.
    /// </summary>
    [Fact]
    public void A_toast_waits_for_those_before_it_and_for_room_and_none_runs_into_another()
    {
        var asked = new Dictionary<int, string>
        {
            [0] = "a",
            [1] = "b",
            [144] = "c",
            [156] = "d",
        };
        var firstSeen = new Dictionary<string, double>();
        for (var frame = 0; frame < 6 * Runtime.FramesPerSecond; frame++)
        {
            if (asked.TryGetValue(frame, out var text))
                UIMgr.Instance.Toast(text);
            Frames();
            var plates = Lines().Select(line => line.Trans.Root.sprite.RectInParent).OrderBy(rect => rect.Y).ToList();
            for (var i = 1; i < plates.Count; i++)
                Assert.True(plates[i - 1].Top < plates[i].Bottom, $"{plates[i - 1]} overlaps {plates[i]} at {frame}");
            Showing.ForEach(shown => firstSeen.TryAdd(shown, Math.Round(Runtime.Now, 1)));
        }

        Assert.Equal(
            new Dictionary<string, double>
            {
                ["a"] = 0,
                ["b"] = 0.5,
                ["c"] = 3.4,
                ["d"] = 3.9,
            },
            firstSeen
        );
    }

    [Fact]
    public void Toasts_cut_off_by_a_change_of_scene_hold_up_no_later_one()
    {
        Raise(10);
        Frames(70);
        UIMgr.Instance.CloseAll();

        UIMgr.Instance.Toast("Welcome");
        Frames();

        Assert.Equal(["Welcome"], Showing);
    }

    [Fact]
    public void A_toast_too_long_for_a_line_takes_two_and_its_neighbours_keep_clear_of_it()
    {
        var longText = string.Join("  ", Enumerable.Range(1, 4).Select(i => $"Lord Experience x{i}000"));
        UIMgr.Instance.Toast("short");
        UIMgr.Instance.Toast(longText);
        UIMgr.Instance.Toast("after");
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 4 * Runtime.FramesPerSecond; frame++)
        {
            Frames();
            var lines = UIMgr.Instance.uiRoot.Node.GetAllInTree<ToastLabel>().Where(line => line.IsShowing).ToList();
            var plates = lines.Select(line => line.Trans.Root.sprite.RectInParent).OrderBy(rect => rect.Y).ToList();
            for (var i = 1; i < plates.Count; i++)
                Assert.True(plates[i - 1].Top < plates[i].Bottom, $"{plates[i - 1]} overlaps {plates[i]}");
            foreach (var label in lines.Select(line => line.Trans["LabelMsg"].label))
            {
                seen.Add(label.Text);
                Assert.True(label.Layout.FontSize >= 22, $"\"{label.Text}\" printed at {label.Layout.FontSize}");
                Assert.Equal(label.Text == longText ? 2 : 1, label.Layout.Lines.Count);
                Assert.False(label.Overflows);
            }
        }
        Assert.Equal(new HashSet<string> { "short", longText, "after" }, seen);
    }

    [Fact]
    public void A_toast_after_one_that_has_gone_starts_where_that_one_did()
    {
        float StartOf(string text)
        {
            UIMgr.Instance.Toast(text);
            Frames();
            return Assert.Single(UIMgr.Instance.uiRoot.Node.GetAllInTree<ToastLabel>()).Course.Bottom;
        }

        var first = StartOf("first");
        Frames(3 * Runtime.FramesPerSecond);

        Assert.Equal(first, StartOf("second"));
    }

    /// <summary>
    /// A toast of two lines starts beneath the one before it; when a popup then opens over both and gives them the
    /// way above its sheet, it starts no lower than that way, which would take it over the popup's title and close.
    /// </summary>
    [Fact]
    public void A_toast_that_came_beneath_another_keeps_above_a_popup_that_opens_over_them()
    {
        UIMgr.Instance.Toast("first");
        UIMgr.Instance.Toast(string.Join("  ", Enumerable.Range(1, 4).Select(i => $"Lord Experience x{i}000")));
        Frames(Runtime.FramesPerSecond);
        var toast = UIMgr.Instance.uiRoot.Node.GetAllInTree<Toast>().Single();
        toast.Enabled = false;
        Assert.Equal(2, Lines().Count);

        var screen = toast.Node.Require<Panel>().Rect;
        var sheet = new Rect(screen.Left + 40, screen.Bottom + 60, screen.Width - 80, screen.Height - 220);
        var track = ToastTrack.ClearOf(sheet, screen, 2 * ToastLabel.OneLineHeight(toast));
        Assert.Equal(sheet.Top + ToastLabel.OneLineHeight(toast) + ToastLabel.Gap, track.Floor);
        Lines().ForEach(line => line.Follow(track));

        Assert.All(Lines(), line => Assert.False(line.Course.Overlaps(sheet), $"{line.Course} over {sheet}"));
    }

    /// <summary>
    /// Over a popup nearly as tall as the screen, toasts end below its title and close button, also where its title
    /// hangs further down than the band that a title usually takes.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(169)]
    public void A_toast_over_a_popup_as_tall_as_the_screen_ends_below_its_title(float titleBottomBelowTop)
    {
        UIMgr.Instance.Toast("first");
        Frames();
        var toast = UIMgr.Instance.uiRoot.Node.GetAllInTree<Toast>().Single();
        var screen = toast.Node.Require<Panel>().Rect;
        var height = 2 * ToastLabel.OneLineHeight(toast);
        var sheet = new Rect(screen.Left + 20, screen.Bottom + 60, screen.Width - 40, screen.Height - 120);
        var title = new Rect(sheet.Center.X - 240, sheet.Top - titleBottomBelowTop, 480, 84);

        var track = ToastTrack.ClearOf(sheet, screen, height, title);

        Assert.False(track.Meets(title, height), $"{track} over {title}");
        Assert.True(track.Start - height / 2 > screen.Bottom, $"{track} starts off the screen");
    }

    /// <summary>
    /// A popup that shrinks to its one row in its first late update moves its title down; a toast that rose meanwhile
    /// keeps clear of the title where it came to rest, not where it was when the toasts last moved.
    /// </summary>
    [Fact]
    public void A_toast_keeps_clear_of_a_popup_that_shrinks_to_its_rows_after_the_toasts_moved()
    {
        UIMgr.Instance.Toast("first");
        Frames(Runtime.FramesPerSecond / 2);
        var template = Assets.Current.Parse(
            """
            <Panel>
              <Widget name="sheet" frame="well" at="center" size="600 1100">
                <Label name="title" style="Ribbon" text="Rally" />
                <ScrollView name="rows" component="FitToRows" sheet="sheet" at="center" size="560 900">
                  <Table name="table"><Widget name="row" size="560 100" /></Table>
                </ScrollView>
              </Widget>
            </Panel>
            """
        );
        template.Root.Add<UIPopup>();
        Assets.Current.Register("Test/Shrinking", template);
        var popup = Assert.IsType<UIPopup>(UIMgr.Instance.PushUI<UIPopup>("Test/Shrinking"));
        var title = popup.Node.Find("sheet/title")!.Require<Label>();
        var toast = UIMgr.Instance.uiRoot.Node.GetAllInTree<Toast>().Single();
        var before = title.Rect.Transformed(title.Node.MatrixTo(toast.Node));

        Frames();

        var rested = title.Rect.Transformed(title.Node.MatrixTo(toast.Node));
        Assert.True(rested.Top < before.Top - 100, $"the title stayed at {rested}");
        Assert.All(Lines(), line => Assert.False(line.Course.Overlaps(rested), $"{line.Course} over {rested}"));
    }

    /// <summary>
    /// The rewards' window is a popup without a mask of its own, which hangs its ribbon where toasts rise: a toast that
    /// a reward brings, such as the day's task points, keeps clear of it.
    /// </summary>
    [Fact]
    public void A_toast_keeps_clear_of_the_ribbon_of_the_rewards_window()
    {
        UIMgr.Instance.Toast("Daily task points +5");
        Frames();
        var template = Assets.Current.Parse(
            """
            <Panel>
              <Image name="UIBlurHQ" style="Dim" size="100%" />
              <Label name="title" style="Ribbon" text="You Received" at="center 0 330" />
            </Panel>
            """
        );
        template.Root.Add<BagCommomRewardWnd>();
        Assets.Current.Register("Test/Rewards", template);
        var rewards = Assert.IsType<BagCommomRewardWnd>(UIMgr.Instance.PushUI<BagCommomRewardWnd>("Test/Rewards"));
        var title = rewards.Node.Find("title")!.Require<Label>();
        var toast = UIMgr.Instance.uiRoot.Node.GetAllInTree<Toast>().Single();

        Frames();

        var ribbon = title.Rect.Transformed(title.Node.MatrixTo(toast.Node));
        Assert.All(Lines(), line => Assert.False(line.Course.Overlaps(ribbon), $"{line.Course} over {ribbon}"));
    }

    static List<ToastLabel> Lines() =>
        [.. UIMgr.Instance.uiRoot.Node.GetAllInTree<ToastLabel>().Where(line => line.IsShowing)];

    static void Raise(int count)
    {
        for (var i = 0; i < count; i++)
            UIMgr.Instance.Toast($"{i}");
    }
}
