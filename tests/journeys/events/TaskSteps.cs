namespace Vornal.Journeys;

public static class TaskSteps
{
    /// <summary>Waits until the popup of what a claim brought has shown and gone.</summary>
    public static Journey RewardShown(this Journey game) =>
        game.WaitFor("BagCommomReward Popup").WaitUntil(() => !game.Has("BagCommomReward Popup"), "the popup to close");

    /// <summary>Closes the popup in front by a tap on its backdrop, low on the screen.</summary>
    public static Journey TapBackdrop(this Journey game) => game.TapScreen(new(360, 50));
}
