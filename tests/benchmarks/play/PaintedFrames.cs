using System.Diagnostics;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// The real scenes in a real window, each frame updated, listed and painted, against a bare loop that only paints the
/// quads that the game paints, grouped by texture, in the same window. The two take turns, so that the machine's other
/// work falls on both alike, and the figure is the median of the rounds' ratios.
/// </summary>
sealed class PaintedFrames : IBenchmark
{
    const int Rounds = 15;
    const int FramesPerRound = 10;
    const double Budget = 1.15;

    public IEnumerable<Figure> Measure()
    {
        using var window = new RealWindow { WaitsForPainting = true };
        using (var game = Journey.InCity())
            yield return AgainstBareLoop(window, game, "New city");
        using (var game = FullCityFrames.Start())
        {
            yield return AgainstBareLoop(window, game, "Full city");
            var (culled, whole, ratio) = Turns(
                () =>
                {
                    Economise(window, true);
                    game.Frames(FramesPerRound);
                },
                () =>
                {
                    Economise(window, false);
                    game.Frames(FramesPerRound);
                }
            );
            Economise(window, true);
            yield return new Figure(
                $"Full city, painted ({culled:0.0} ms) over painted whole with hidden quads ({whole:0.0} ms)",
                ratio,
                0.85,
                "times"
            );
            // Its walkers and clouds go on moving behind the box's blurred backdrop.
            UIMgr.Instance.MsgBox("Leave the alliance?", MB.COMMON);
            yield return AgainstBareLoop(window, game, "Message box over the full city");
        }
        using (var game = Journey.InCity().GoToMap())
        {
            yield return AgainstBareLoop(window, game, "Map");
            // Frames of the still map are seldom painted; while the player drags it, each is painted whole.
            var frame = 0;
            yield return AgainstBareLoop(
                window,
                game,
                "Map while it is dragged",
                () =>
                    GameCameraMgr.Instance.MoveCityCamera(
                        GameCamera.SceneCamera.Transform.Position
                            + (frame++ / StrokeFrames % 2 == 0 ? 1 : -1) * StrokeStep.WithZ(),
                        GameCamera.SceneCamera.Size
                    )
            );
            HundredMarches.Send(100);
            yield return AgainstBareLoop(window, game, "Map with 100 marches");
        }
    }

    /// <summary>Leaves out hidden quads and paints again only what changed, or neither.</summary>
    static void Economise(RealWindow window, bool economises) =>
        (window.Window.Occlusion.IsOn, window.Window.RepaintsOnlyChanges) = (economises, economises);

    /// <summary>How far, in the map's units, and for how many frames each way the drag moves the view a frame.</summary>
    static readonly Vector2 StrokeStep = new(0.05f, 0.03f);

    const int StrokeFrames = 40;

    /// <param name="beforeFrame">What the player does before each of the game's frames, if anything.</param>
    static Figure AgainstBareLoop(RealWindow window, Journey game, string scene, Action? beforeFrame = null)
    {
        game.Wait(2);
        game.Frames();
        using var bare = new BareLoop(window.Window.Painted, window.Window.Textures);
        var listed = Renderer.Current.Draw().QuadCount;
        // A frame that shows what the window shows is left out, and one that changes here and there is painted again
        // only there, where the bare loop paints every frame whole: the shares tell how much painting the game's
        // milliseconds hold.
        var (frames, painted, whole) = (0, 0, 0);
        window.Painted = _ =>
        {
            frames++;
            painted += window.HasPainted ? 1 : 0;
            whole += window.HasPainted && !window.Window.PaintedOnlyChanges ? 1 : 0;
        };
        var (played, alone, ratio) = Turns(
            () =>
            {
                for (var i = 0; i < FramesPerRound; i++)
                {
                    beforeFrame?.Invoke();
                    game.Frames();
                }
            },
            () =>
            {
                for (var i = 0; i < FramesPerRound; i++)
                    bare.Paint();
            }
        );
        window.Painted = null;
        return new Figure(
            $"{scene}, painted ({played:0.0} ms; {100.0 * painted / frames:0}% of frames painted, "
                + $"{100.0 * whole / frames:0}% whole) over bare loop ({alone:0.0} ms) of {bare.QuadCount}/{listed} quads",
            ratio,
            Budget,
            "times"
        );
    }

    /// <summary>Milliseconds a frame of each, the medians of the rounds, and the median ratio of a round's two.</summary>
    static (double First, double Second, double Ratio) Turns(Action first, Action second)
    {
        // The compiler needs real time, not only calls, to reach its final code.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < TimeSpan.FromSeconds(2); )
            (_, _) = (Time(first), Time(second));
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (First: Time(first), Second: Time(second))).ToArray();
        return (
            Median(rounds.Select(round => round.First)),
            Median(rounds.Select(round => round.Second)),
            Median(rounds.Select(round => round.First / round.Second))
        );
    }

    static double Time(Action round)
    {
        var start = Stopwatch.GetTimestamp();
        round();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound;
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
