namespace Vornal.Journeys;

/// <summary>Reading the reports that the mail brings, as a player opens them from the main screen.</summary>
public static class ReportSteps
{
    /// <summary>Opens the mail, the category, and its newest mail, which must open the window named.</summary>
    public static Journey OpenNewestReport(this Journey game, MailCategory category, string window)
    {
        game.Tap("MainUI Panel/MailBtn").Tap($"MailMain Panel/cate{(int)category}");
        return game.Tap(game.FindAll("MailEntry Panel/Row")[0]).WaitFor(window);
    }

    /// <summary>Waits, up to so many seconds of the game's time, for an unread mail of the category.</summary>
    public static Journey WaitForUnread(this Journey game, MailCategory category, string what, double seconds) =>
        game.WaitUntil(() => MailDataCenter.Instance.GetGroupData((int)category)!.UnreadNum > 0, what, seconds);

    /// <summary>Back from a report to the main screen.</summary>
    public static Journey CloseReport(this Journey game, string window) => game.Tap($"{window}/CloseButton");
}
