namespace Vornal.LocalServer;

/// <summary>Sets up and reads a player's soldiers for a test.</summary>
public static class SoldierArrangements
{
    public static Player Enlist(this Player player, SoldierType type, int count, int tier = 1)
    {
        player.Get<Army>().Ready.Change(SoldierFeature.IdOf(type, tier), count);
        return player;
    }

    /// <summary>Puts further soldiers into the hospital, whatever its size.</summary>
    public static Player Wound(this Player player, SoldierType type, int count, int tier = 1)
    {
        player.Get<Army>().Wounded.Change(SoldierFeature.IdOf(type, tier), count);
        return player;
    }

    public static int ReadySoldiers(this Player player, SoldierType type, int tier = 1) =>
        player.Get<Army>().Ready.CountOf(SoldierFeature.IdOf(type, tier));
}
