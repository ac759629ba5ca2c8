/*
 * Exercises sliders, toggles and tweens built from markup. A test opens a layout, attaches
 * handlers or starts a tween, moves time on with Step or Run, and compares what was heard or where
 * the values stand. Whether handlers are attached before or after the first Step matters to what
 * they hear.
 */
namespace Vornal.Widgets.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void A_slider_reports_its_start_and_every_real_change_at_once()
    {
        Open("<Slider name='S' value='0.25' steps='4' width='400'/>");
        var (slider, heard) = (Get<Slider>("S"), new List<double>());
        // Attached before the first Step, so the starting 0.25 is heard too.
        slider.Changed = () => heard.Add(slider.Value);
        Step();

        // Setting 0.25 again is no change, 7 is limited to 1, the following 1 is again no change,
        // and NaN becomes 0.
        foreach (var value in new[] { 0.25, 7, 1, double.NaN })
            slider.Value = value;
        slider.SetSilently(0.1);
        // The tap lands at 200 + 80 = 280 of 400, or 0.7, which snaps to the nearest quarter,
        // 0.75.
        Tap(Middle("S") + new Vector2(80, 0));

        Assert.Equal([0.25, 1, 0, 0.75], heard);
    }

    [Fact]
    public void Tabs_exclude_each_other_and_show_their_pages_while_a_lone_toggle_flips()
    {
        Open(
            """
            <Row dock="top">
              <Toggle name="A" style="Tab" value="true" shows="../PageA" />
              <Toggle name="B" style="Tab" shows="../PageB" />
              <Toggle name="C" style="Checkbox" />
            </Row>
            <Group name="PageA" /><Group name="PageB" />
            """
        );
        Assert.Equal((true, false), (Node("PageA").Active, Node("PageB").Active));
        Step();
        // Listening starts after Step, and the expected text holds no starting values.
        var heard = "";
        foreach (var toggle in Root.Node.GetAllInTree<Toggle>())
            toggle.Changed = () => heard += $"{toggle.Node.Name}{(toggle.Value ? '+' : '-')}";

        // The first tap on B turns A off before B on, and the second changes nothing because a
        // selected tab stays selected. C belongs to no pair and flips twice.
        foreach (var name in new[] { "B", "B", "C", "C" })
            Tap(name);

        Assert.Equal("A-B+C+C-", heard);
        Assert.Equal((false, true), (Node("PageA").Active, Node("PageB").Active));
    }

    [Fact]
    public void A_tween_waits_plays_once_and_can_be_chained_from_its_end()
    {
        Open("<Widget name='W' alpha='0'/>");
        var (widget, tween) = (Get<Widget>("W"), Node("W").Add<AlphaTween>());
        tween.PlayTo(1, duration: 0.5f).Finished = () => tween.PlayTo(0.5f, duration: 0.5f, delay: 1);

        // Total times are 0.25, 1.45, 1.75 and 2.75 seconds. The first tween ends at 0.5 and the
        // delay lasts until 1.5, so alpha is still 1 at 1.45; at 1.75 the second is halfway from 1
        // to 0.5.
        foreach (var (seconds, alpha) in new[] { (0.25, 0.5f), (1.2, 1), (0.3, 0.75f), (1, 0.5f) })
        {
            Run(seconds);
            Assert.Equal(alpha, widget.Alpha, 0.03f);
        }
        // Had Finished fired again after the second tween, a third would now be waiting out its
        // delay with alpha still 0.5, so only this check would notice.
        Assert.False(tween.Enabled);
    }

    /// <summary>
    /// The expected values correspond to a one-second pass: after 1.25 passes a loop has restarted
    /// and reached 25, while ping-pong is on its way back from 100 at 75.
    /// </summary>
    [Theory]
    [InlineData("loop", 25)]
    [InlineData("ping-pong", 75)]
    public void A_tween_of_a_layout_repeats(string repeat, float x)
    {
        Open($"<Widget name='W'><Add component='PositionTween' to='100 0' repeat='{repeat}'/></Widget>");
        Run(1.25);

        Assert.Equal(x, Node("W").Transform.LocalXY.X, 0.1f);
    }
}
