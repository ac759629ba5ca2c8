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
}
