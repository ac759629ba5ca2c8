using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// What the lion costs in its window while it plays its clips and is turned a little every frame: the median frame with
/// the lion against the same frames with the lion left out, in rounds that take turns.
/// </summary>
sealed class LionModelFrames : IBenchmark
{
    const int Rounds = 7;
    const int FramesARound = 600;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity();
        game.TapBuilding(BuildType.LionThrone).TapText("Lion", "BuildFunction Panel").WaitFor("LionMain Panel");
        var model = game.Find($"LionMain Panel/{LionMainWnd.ModelPath}");
        var (turning, animator) = (model.Require<Facings>(), model.GetInTree<Animator>()!);

        void Step()
        {
            game.Clock.Advance(Frame);
            turning.Turn(0.5f);
            if (animator.Playing != "Leisure")
                animator.Play("Leisure");
        }

        var (shown, hidden) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            model.Active = true;
            shown.Add(FrameCosts.Measure(Step, FramesARound).Median);
            model.Active = false;
            hidden.Add(FrameCosts.Measure(Step, FramesARound).Median);
        }
        var cost = Timing.Median(shown.Zip(hidden, (with, without) => with - without));

        yield return new Figure("The lion in its window, our own work a frame", cost, 1, "ms");
    }
}
