namespace Vornal.LocalServer;

/// <summary>Fills a mailbox for a test.</summary>
public static class MailArrangements
{
    /// <summary>Letters from the nearest other lord, as many as asked, each pushed as it comes.</summary>
    public static void ReceiveLetters(this Player player, int count, string text = "Greetings, neighbour.")
    {
        var mail = player.Use<MailFeature>();
        var from = player.Neighbour();
        for (var i = 0; i < count; i++)
            mail.Deliver(player, mail.Letter(from, text));
    }

    /// <summary>A notice from the player's alliance that the tables word, with what comes with it.</summary>
    public static void ReceiveNotice(
        this Player player,
        MailContentType type,
        string key,
        string[] values,
        params Amount[] attachments
    )
    {
        var notice = MailFeature.Notice(MailCategory.Alliance, (int)type, key, values, attachments);
        notice.from_user = player.Alliance() is { } alliance ? $"[{alliance.ShortName}]{alliance.Name}" : "";
        player.Use<MailFeature>().Deliver(player, notice);
    }
}
