namespace Vornal.LocalServer;

/// <summary>Sets up a player's equipment for a test.</summary>
public static class EquipmentArrangements
{
    /// <summary>Gives pieces of equipment, one for each id.</summary>
    public static Player OwnsPieces(this Player player, params int[] cfgIds)
    {
        foreach (var cfgId in cfgIds)
            player.Use<EquipmentFeature>().Give(player, cfgId);
        return player;
    }

    /// <summary>Gives a piece and puts it on.</summary>
    public static Player WearsPiece(this Player player, int cfgId)
    {
        var equipment = player.Use<EquipmentFeature>();
        equipment.Wear(player, equipment.Give(player, cfgId));
        return player;
    }

    public static Player AtLordLevel(this Player player, int level)
    {
        player.Get<Lord>().Level = level;
        return player;
    }
}
