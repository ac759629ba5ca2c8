namespace Vornal.Journeys;

/// <summary>Reading the system tips, in whatever language the journey is played.</summary>
public static class TipSteps
{
    /// <summary>Waits for the toast of a text key, filled with the values.</summary>
    public static Journey SeeTip(this Journey game, string key, params object[] values)
    {
        var tip = string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(key), values);
        return game.WaitUntil(() => game.Texts().Contains(tip), $"the tip \"{tip}\"");
    }
}
