namespace Vornal.LocalServer;

/// <summary>Lets lords speak in the chat for a test.</summary>
public static class ChatArrangements
{
    /// <summary>The nearest other lord says each text in the kingdom, each pushed as it comes.</summary>
    public static Player HearsInKingdom(this Player player, params string[] texts)
    {
        var chat = player.Use<ChatFeature>();
        var speaker = player.Neighbour();
        foreach (var text in texts)
            chat.Say(speaker, ChatFeature.Kingdom, ChatMessageTextType.Text, text);
        return player;
    }

    /// <summary>Another member of the player's alliance says each text in its channel.</summary>
    public static Player HearsInAlliance(this Player player, params string[] texts)
    {
        var alliance =
            player.Use<AllianceFeature>().AllianceOf(player) ?? throw new InvalidOperationException("no alliance");
        var speaker = player.Realm.Player(alliance.Members.First(member => member.PlayerId != player.Id).PlayerId);
        var chat = player.Use<ChatFeature>();
        foreach (var text in texts)
            chat.Say(speaker, alliance.Id, ChatMessageTextType.Text, text);
        return player;
    }

    /// <summary>The nearest other lord shares a tile of the map in the kingdom, as the game words it.</summary>
    public static Player HearsPlaceShared(this Player player, string text)
    {
        player.Use<ChatFeature>().Say(player.Neighbour(), ChatFeature.Kingdom, ChatMessageTextType.SharePos, text);
        return player;
    }
}
