namespace Vornal.LocalServer;

/// <summary>Sets up and reads marches for a test.</summary>
public static class MarchArrangements
{
    /// <summary>Sends newly enlisted infantry to the tile, or a scout, whatever the player's limits.</summary>
    public static Expedition SendMarch(
        this Player player,
        MarchActionType action,
        Tile tile,
        int infantry = 100,
        bool withLion = false
    )
    {
        Troops soldiers =
            action == MarchActionType.Recon ? [] : new() { [SoldierFeature.IdOf(SoldierType.Infantry)] = infantry };
        player.Get<Army>().Ready.Join(soldiers);
        return player.Use<MarchFeature>().Send(player, action, tile, soldiers, withLion ? Lion.Id : 0);
    }

    /// <summary>The nearest other lord marches on the player's castle.</summary>
    public static Expedition ComeUnderAttack(this Player player, int infantry = 100, bool withLion = false) =>
        player.Neighbour().SendMarch(MarchActionType.Attack, player.Castle().Tile, infantry, withLion);

    public static List<Expedition> Marches(this Player player) => [.. player.Use<MarchFeature>().Of(player)];
}
