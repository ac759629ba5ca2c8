/*
 * Feeds pointer and wheel input to a gesture component and checks the taps, drags and pinches it
 * raises. The constructor subscribes the three lists to its events, and input sent to
 * Input.Current shows in them once frames have been run with Step or Run.
 */
namespace Vornal.Engine.Tests;

public sealed class GesturesTests : FrameTest
{
    readonly Gestures gestures = new();
    readonly List<Vector2> taps = [];
    readonly List<DragGesture> drags = [];
    readonly List<PinchGesture> pinches = [];

    public GesturesTests()
    {
        new SceneObject("Rig").Add(gestures);
        gestures.Tapped += taps.Add;
        gestures.Dragged += drags.Add;
        gestures.Pinched += pinches.Add;
    }

    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(80, 0, 80)]
    public void A_short_stroke_taps_and_a_long_one_drags_by_its_whole_length(float length, int tapCount, float dragged)
    {
        Stroke(length);

        Assert.Equal(tapCount, taps.Count);
        // The deltas add up to 80 from the point of the press, so the travel made before the
        // stroke counted as a drag is not lost.
        Assert.Equal(dragged, drags.Sum(drag => drag.Delta.X));
    }

    [Fact]
    public void A_pointer_that_rests_before_lifting_ends_with_no_movement()
    {
        Input.Current.PointerDown(new(0, 0));
        Input.Current.PointerMove(new(90, 0));
        Run(0.2);
        Input.Current.PointerUp(new(90, 0));
        Step();

        Assert.Equal([0, 90, 0, 0], drags.Select(drag => drag.Delta.X));
        Assert.Equal(GesturePhase.Ended, drags[^1].Phase);
    }

    [Fact]
    public void Input_that_a_widget_took_reaches_the_scene_only_through_a_filter()
    {
        // Stands in for a widget by marking all input as handled.
        Input.Current.Received += input => input.Handled = true;
        Stroke(0);
        Input.Current.Wheel(default, 1);
        Step();
        Assert.Empty(taps);
        Assert.Empty(pinches);

        gestures.Filter = _ => true;
        Stroke(0);
        // The list was still empty after the first stroke, so the single tap is the one the filter
        // let through.
        Assert.Single(taps);
    }

    [Fact]
    public void Notches_of_the_wheel_join_into_one_smooth_pinch()
    {
        Input.Current.Wheel(default, 1);
        Run(0.05);
        Input.Current.Wheel(default, 2);
        Run(1);

        // Three notches at 10 each, spread over frames so that no single delta exceeds 10.
        Assert.Equal(30, pinches.Sum(pinch => pinch.Delta), 0.001f);
        Assert.All(pinches, pinch => Assert.InRange(pinch.Delta, 0, 10));
        Assert.Single(pinches, pinch => pinch.Phase == GesturePhase.Started);
        Assert.Equal(GesturePhase.Ended, pinches[^1].Phase);
    }

    /// <summary>
    /// Press, move and lift all arrive before the one step, so the whole stroke falls within a
    /// single frame.
    /// </summary>
    void Stroke(float length)
    {
        Input.Current.PointerDown(new(0, 0));
        Input.Current.PointerMove(new(length / 10, 0));
        Input.Current.PointerUp(new(length, 0));
        Step();
    }
}
