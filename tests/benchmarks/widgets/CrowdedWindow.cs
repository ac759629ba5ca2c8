/*
 * Builds one scrolling panel of 1,200 widgets, then steps a fake clock frame by frame and takes
 * time, allocation and draw calls from the same measured run.
 */
using Microsoft.Extensions.Time.Testing;
using Vornal.Widgets;

namespace Vornal.Benchmarks;

/// <summary>The cost of a window full of widgets before it reaches the graphics card.</summary>
sealed class CrowdedWindow : IBenchmark
{
    /// <summary>
    /// Both grids come to 40 rows: 1,000 images over 25 columns and 200 labels over 5.
    /// </summary>
    const string Layout = """
        <Panel>
          <ScrollView>
            <Grid columns="25" cell="0 32"><Repeat for="1..1000"><Image sprite="gem" size="28" /></Repeat></Grid>
            <Grid columns="5" cell="0 32"><Repeat for="1..200"><Label style="Value" text="Level {i}" /></Repeat></Grid>
          </ScrollView>
        </Panel>
        """;

    public IEnumerable<Figure> Measure()
    {
        var clock = new FakeTimeProvider();
        using var runtime = new Runtime(clock);
        Assets.Current.Parse(Layout).Create(new SceneObject("Root").Add<WidgetRoot>().Node);

        // The measured step only advances the clock and edits no widget, which the allocation
        // figure below relies on.
        var costs = FrameCosts.Measure(() => clock.Advance(TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond)));
        yield return new Figure("Update and draw list, 1,000 image and 200 label widgets", costs.Median, 1, "ms");
        yield return new Figure("Allocated in a frame in which no widget changes", costs.BytesPerFrame, 0, "bytes");
        yield return new Figure("Draw calls of the widgets", costs.DrawCalls, 20);
    }
}
