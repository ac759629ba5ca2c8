using Vornal.Map;

namespace Vornal.Journeys;

/// <summary>Watching the player's marches.</summary>
public static class MarchSteps
{
    /// <summary>The player's only queue.</summary>
    public static MapMarchQueueVO Queue(this Journey game) =>
        Assert.Single(MapMarchQueueMgr.Instance.GetMarchQueueAll());

    /// <summary>The drawing of the player's only march, which must be on the road.</summary>
    public static March March(this Journey game) =>
        MapMarchMgr.Instance.GetMapMarch(game.Queue().TargetID) ?? throw game.Failure("The march is not on the map.");

    public static SceneObject Head(this March march) => march.MarchRoot!.EntityObj!;

    public static List<SpriteView> Figures(this March march) =>
        [.. march.Head().Children.Select(child => child.Get<SpriteView>()).OfType<SpriteView>()];

    /// <summary>Lets the time pass frame by frame, as heads need it to keep up with the server.</summary>
    public static Journey Watching(this Journey game, double seconds) =>
        game.Frames((int)(seconds * Runtime.FramesPerSecond));

    /// <summary>A row leaves when its time is up, which can be just before the server tells of the next step.</summary>
    public static Journey WaitForStep(this Journey game, MarchStepType step) =>
        game.WaitUntil(
            () => MapMarchQueueMgr.Instance.GetMarchQueueAll() is [var queue] && queue.StepType == step,
            $"the step {step}",
            120
        );

    public static Journey WaitUntilHome(this Journey game) =>
        game.WaitUntil(
                () =>
                    MapMarchQueueMgr.Instance.GetMarchQueueCount() == 0
                    && game.OnServer(player => player.Marches().Count == 0),
                "the troops",
                120
            )
            .Rest();
}
