using System.Diagnostics;
using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PVEStage;

namespace Vornal.Benchmarks;

/// <summary>
/// The campaign's stage scene: how long our own work takes to load it, from the section's enter button to the scene in
/// view, and a frame of it while troops walk to a stage.
/// </summary>
sealed class StageScene : IBenchmark
{
    const int Loads = 9;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 2000));
        game.OpenSections().EnterSection(1);

        var loads = Enumerable.Range(0, Loads).Select(_ => Load(game)).Order().ToArray();
        yield return new Figure($"Loading the stage scene, median of {Loads}", loads[Loads / 2], 300, "ms");

        // The troops walk to the last stage of the section, and set out again whenever they arrive.
        var stages = PVEStageDataMgr.Instance;
        stages.fightStageID = 5;
        var target = PVEStageMediator.TargetOf(stages.fightStageID)!.Value;
        void Walk()
        {
            game.Clock.Advance(Frame);
            if (TimeDataMgr.Instance.ServerTime < stages.marchEndTime)
                return;
            MapMarchMgr.Instance.DestroyAllPVEMarch();
            stages.createMarchID += 1;
            MapMarchMgr.Instance.CreatePVEMarch(
                PVEStageMediator.MarchStart,
                target,
                stages.createMarchID,
                TimeDataMgr.Instance.ServerTime
            );
        }
        var walking = FrameCosts.Measure(Walk);
        yield return new Figure(
            "The stage scene with troops walking, frame at the 99th percentile",
            walking.Percentile99,
            2,
            "ms"
        );
        yield return new Figure("The stage scene with troops walking, median frame", walking.Median, 2, "ms");
    }

    /// <summary>Our own milliseconds, frame by frame, from the section chosen until the scene stands in view.</summary>
    static double Load(Journey game)
    {
        var (runtime, renderer) = (Runtime.Current, Renderer.Current);
        var total = TimeSpan.Zero;
        var start = Stopwatch.GetTimestamp();
        AppFacade.Instance.SendNotification(NotifyPublic.GoToPVEStage);
        total += Stopwatch.GetElapsedTime(start);
        while (SceneMgr.Instance.IsSwitching || SceneMgr.Instance.CurrSceneType != SceneType.PVEStage)
        {
            game.Clock.Advance(Frame);
            start = Stopwatch.GetTimestamp();
            runtime.Step();
            renderer.Draw();
            total += Stopwatch.GetElapsedTime(start);
        }
        game.Rest();
        return total.TotalMilliseconds;
    }
}
