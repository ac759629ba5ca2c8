namespace Vornal.LocalServer;

public static class TalentArrangements
{
    /// <summary>Studies a talent in a group, whatever its fathers and the points.</summary>
    public static Player Studied(this Player player, int talent, int level, int group = 1)
    {
        player.Get<Talents>().Group(group).Levels[talent] = level;
        return player;
    }
}
