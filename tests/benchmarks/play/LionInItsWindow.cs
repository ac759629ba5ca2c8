using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// The lion in its window, turned by a drag in every frame: what its figure adds to the window's frames, against the same
/// window with the figure taken away.
/// </summary>
sealed class LionInItsWindow : IBenchmark
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity();
        game.OpenLion();
        var window = game.Find(LionSteps.Window).Require<LionMainWnd>();
        var drag = new Vector2(3, 0);
        var turning = FrameCosts.Measure(() =>
        {
            game.Clock.Advance(Frame);
            window.OnDragEvent(drag);
        });
        var drawn = Renderer.Current.Draw().QuadCount;
        window.LionModel!.Active = false;
        var bare = FrameCosts.Measure(() => game.Clock.Advance(Frame));
        if (Renderer.Current.Draw().QuadCount >= drawn)
            throw new InvalidOperationException("The lion drew nothing, so there is nothing to measure.");

        yield return new Figure("The lion turning in its window, added a frame", turning.Median - bare.Median, 1, "ms");
        yield return new Figure(
            "The lion turning in its window, added at the 99th percentile",
            turning.Percentile99 - bare.Percentile99,
            1,
            "ms"
        );
    }
}
