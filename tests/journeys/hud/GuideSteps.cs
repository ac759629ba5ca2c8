namespace Vornal.Journeys;

/// <summary>What a new player does when the guide asks for it.</summary>
public static class GuideSteps
{
    public const string Window = "NewbieGuide Panel";

    public static readonly string[] Prompts =
    [
        Window + "/Dialog",
        Window + "/Frame",
        Window + "/Area",
        Window + "/Finger",
    ];

    /// <summary>Waits until the guide asks for a tap, and gives the id of that step.</summary>
    public static int GuideStep(this Journey game)
    {
        game.WaitUntil(() => Prompts.Any(prompt => game.Has(prompt)), "a step of the guide");
        return NewbieGuideDataMgr.Instance.CurrentVO!.SubData.ID;
    }

    public static Journey TapGuide(this Journey game) => game.Tap(Prompts.First(prompt => game.Has(prompt)));

    /// <summary>Does as the guide says, until it shows that step or has ended.</summary>
    public static Journey FollowGuide(this Journey game, int untilStep = 0, Action<int>? atStep = null)
    {
        for (var last = 0; NewbieGuideDataMgr.Instance.IsOpenNewbieGuide; game.TapGuide())
        {
            var step = game.GuideStep();
            if (step == untilStep)
                break;
            if (step == last)
                throw game.Failure($"The guide is stuck at step {step}.");
            atStep?.Invoke(step);
            last = step;
        }
        return game;
    }
}
