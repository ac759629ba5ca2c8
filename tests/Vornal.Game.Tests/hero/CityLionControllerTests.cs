/*
 * Drives a CityLionController on a small figure with a fake clock and a seeded runtime, so the
 * clips it picks are the same in each run. One test feeds draws straight to Pick; the other moves
 * time on through Run and watches which clip the animator plays.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Game.Tests;

public sealed class CityLionControllerTests : IDisposable
{
    readonly FakeTimeProvider clock = new();
    readonly Runtime runtime;
    readonly CityLionController lion;
    readonly Animator animator;

    public CityLionControllerTests()
    {
        runtime = new Runtime(clock, seed: 7);
        runtime.MakeCurrent();
        var figure = Assets
            .Current.Parse(
                """
                <Node>
                  <Node name="Model" component="Animator" id="Idel" length="4.666">
                    <Add component="Clip" id="Attack" length="1" />
                    <Add component="Clip" id="Jump" length="1.5" />
                    <Add component="Clip" id="Leisure" length="2.5" />
                    <Add component="Clip" id="Roar" length="2" />
                  </Node>
                </Node>
                """
            )
            .Create();
        lion = figure.Add<CityLionController>();
        animator = figure.Require("Model").Require<Animator>();
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The running weights end at 100, 900, 950, 1150 and 1160, so 100 is still Attack and 101 is
    /// already Idel. A draw beyond the total falls back to Idel.
    /// </summary>
    [Theory]
    [InlineData(1, "Attack")]
    [InlineData(100, "Attack")]
    [InlineData(101, "Idel")]
    [InlineData(900, "Idel")]
    [InlineData(901, "Jump")]
    [InlineData(950, "Jump")]
    [InlineData(951, "Leisure")]
    [InlineData(1150, "Leisure")]
    [InlineData(1151, "Roar")]
    [InlineData(1159, "Roar")]
    [InlineData(5000, "Idel")]
    public void A_draw_falls_to_the_first_clip_whose_running_weight_reaches_it(int draw, string clip)
    {
        Assert.Equal(1160, lion.maxRandV);
        Assert.Equal(clip, lion.Pick(draw).name);
    }

    [Fact]
    public void Idle_holds_for_its_time_and_comes_back_after_every_other_clip()
    {
        Run(3.25);
        Assert.Equal(("Idel", "Idel"), (lion.curConfig.name, animator.Playing));
        // Three more frames bring the time to 3.3 seconds; a small t shows that the count
        // restarted within them, although the clip itself is 4.666 long.
        Run(0.05);
        Assert.True(lion.t < 0.05f);

        var played = new List<string>();
        for (var frame = 0; frame < 60 * 600; frame++)
        {
            var before = lion.t;
            Run(1d / 60);
            // The time within a clip only drops when a new pick starts, so this records each pick,
            // including idle after idle.
            if (lion.t < before)
                played.Add(animator.Playing);
        }
        // Without another clip in the list, the pair check below would pass for nothing.
        Assert.Contains(played, clip => clip != "Idel");
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.True(pair.First == "Idel" || pair.Second == "Idel"));
    }

    void Run(double seconds)
    {
        // Rounding keeps a floating point error from adding or losing a frame; the clock moves
        // before each step so the step sees the elapsed time.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1d / 60));
            runtime.Step();
        }
    }
}
