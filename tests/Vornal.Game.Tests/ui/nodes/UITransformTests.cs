/*
 * Drives a small parsed panel through UITransContainer: nodes are looked up by path, clicks and
 * drags reach the Ok button as PointerEvents, and the texts, handler calls, missing reports and
 * faults that result are compared. The constructor builds the container that the tests reach
 * through the nodes field. ClickAfter lets game time pass before it clicks, because the time
 * between clicks decides whether a handler runs.
 */
namespace Vornal.Game.Tests;

public sealed class UITransformTests : RunningGame
{
    readonly UITransContainer nodes;

    public UITransformTests() =>
        nodes = new(
            Assets
                .Current.Parse(
                    """<Panel name="Window"><Button name="Ok"><Label active="false" /><Label name="Caption" /></Button></Panel>"""
                )
                .Create()
        );

    [Fact]
    public void Widgets_are_found_on_active_descendants_and_what_is_missing_is_reported()
    {
        var missing = new List<string>();
        Runtime.Missing += (kind, name) => missing.Add($"{kind} {name}");

        nodes["Ok"].text = "Yes";
        // Init reports the absent Title, and so do the indexer and the slider lookup for theirs,
        // while GetTrans returns null for Optional without a report.
        nodes.Init("Title");

        // Ok's first Label is inactive, so the text lands on Caption.
        Assert.Equal("Yes", nodes["Ok/Caption"].text);
        Assert.Null(nodes.GetTrans("Optional"));
        Assert.Null(nodes["Ok/Icon"]);
        Assert.Null(nodes["Ok"].slider);
        Assert.Equal(["node Window/Title", "node Window/Ok/Icon", "component Slider on Window/Ok"], missing);
    }

    [Fact]
    public void Only_the_latest_handler_runs_and_no_more_than_twice_a_second()
    {
        var clicks = 0;
        nodes["Ok"].onClick = () => clicks += 100;
        nodes["Ok"].onClick = () => clicks++;

        // The clicks fall at 0, 0.3, 0.6 and 1.0 seconds. The first and third run; the others come
        // 0.3 and 0.4 seconds after a click that ran, too soon to count.
        foreach (var pause in (double[])[0, 0.3, 0.3, 0.4])
            ClickAfter(pause);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_disabled_hit_area_stops_clicks_but_neither_drags_nor_the_extra_handler()
    {
        var heard = new List<string>();
        nodes["Ok"].onClick = () => heard.Add("click");
        nodes["Ok"].AddClickEx((node, data) => heard.Add($"{node.Name} {data}"), 7).onDrag = () => heard.Add("drag");
        nodes["Ok"].boxcollider.Enabled = false;

        ClickAfter(0);
        new PointerEvent(PointerAction.Drag).SendTo(nodes["Ok"]);

        Assert.Equal(["Ok 7", "drag"], heard);
    }

    [Fact]
    public void A_handler_that_throws_does_not_jam_its_button()
    {
        nodes["Ok"].onClick = () => throw new InvalidOperationException();

        ClickAfter(0);
        ClickAfter(1);

        Assert.Equal(2, Faults.Count);
        Faults.Clear();
    }

    void ClickAfter(double seconds)
    {
        LongFrame(seconds);
        new PointerEvent(PointerAction.Click).SendTo(nodes["Ok"]);
    }
}
