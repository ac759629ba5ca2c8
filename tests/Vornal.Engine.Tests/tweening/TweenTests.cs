/*
 * Checks easings, jumps, loops, stopping and path following by letting frames pass and reading the
 * values the tweens have set. Run lets a number of seconds pass, and Step a single frame.
 */
namespace Vornal.Engine.Tests;

public sealed class TweenTests : FrameTest
{
    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Hold))
        {
            // Neighbouring samples may differ by less than 0.04, a slope of up to 80, so steep
            // easings pass and a break does not.
            for (var t = 0f; t < 1; t += 0.0005f)
                Assert.True(Math.Abs(ease.At(t + 0.0005f) - ease.At(t)) < 0.04f, $"{ease} leaps at {t}");
        }
    }

    [Fact]
    public void A_delayed_jump_starts_from_where_the_node_then_is_and_lands_exactly()
    {
        var (place, landings) = (new SceneObject("Rock").Transform, 0);
        place.JumpTo(new(4, 0, 0), height: 2, seconds: 1).Delayed(1).OnDone(() => landings++);
        Run(0.5);
        // Moved during the delay, so the jump must start from x = 2. Half a second into it, x is
        // halfway to 4 and the height is at its peak: (3, 2, 0).
        place.Position = new(2, 0, 0);

        Run(1);
        Assert.Equal(0, Vector3.Distance(new(3, 2, 0), place.Position), 0.01f);

        Run(1);
        Assert.Equal((new Vector3(4, 0, 0), 1), (place.Position, landings));
    }

    [Fact]
    public void Back_and_forth_loops_reverse_every_second_round()
    {
        var value = -1f;
        var tween = Tweens.Value(null, 0, 10, 1, next => value = next).Looped(2, backAndForth: true);

        Run(1.25);
        // A quarter into the second round, which runs from 10 down to 0: 10 - 2.5 = 7.5.
        Assert.Equal(7.5f, value, 0.01f);
        Run(0.75);
        Assert.Equal((0, false), (value, tween.IsRunning));
    }

    [Fact]
    public void Tweens_that_are_stopped_orphaned_or_throw_never_finish_and_spare_the_others()
    {
        var (stopped, destroyed) = (new SceneObject("a"), new SceneObject("b"));
        var finished = new List<string>();
        Tweens.Value(null, 0, 1, 1, _ => throw new InvalidOperationException()).OnDone(() => finished.Add("thrown"));
        stopped.Transform.ScaleTo(new(2), 1).OnDone(() => finished.Add("stopped"));
        Tweens.After(destroyed, 1, () => finished.Add("destroyed"));
        Tweens.After(null, 1, () => finished.Add("sound"));

        stopped.StopTweens();
        destroyed.Destroy();
        Run(1);

        Assert.Equal(["sound"], finished);
        // One report for a whole second of frames, so the tween that threw was dropped at its
        // first failure.
        Assert.Single(Problems);
        Problems.Clear();
    }

    [Fact]
    public void A_path_is_followed_at_an_even_speed_through_its_points()
    {
        var place = new SceneObject("Dragon").Transform;
        // The last point equals the first, so going round again makes no jump that would break the
        // upper limit below.
        place.Follow(new Spline([new(0, 0, 0), new(8, 0, 0), new(8, 2, 0), new(0, 0, 0)]), 6).Looped();
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 400; frame++)
        {
            var before = place.Position;
            Step();
            Assert.InRange(Vector3.Distance(before, place.Position), 0.05f, 0.101f);
            nearest = Math.Min(nearest, Vector3.Distance(new(8, 2, 0), place.Position));
        }
        // A step covers at most 0.101, so on a path through this corner some frame must come
        // within 0.1 of it.
        Assert.InRange(nearest, 0, 0.1f);
    }
}
