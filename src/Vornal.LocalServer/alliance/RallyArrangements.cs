namespace Vornal.LocalServer;

/// <summary>Sets up rallies for a test.</summary>
public static class RallyArrangements
{
    /// <summary>
    /// The lord of the nearest castle that is of no alliance of the player's, and whom the server plays: a test may
    /// raise that lord's castle, which would lower the castle of a lord that another game plays. Beyond so many tiles,
    /// for a march long enough to watch on its way: the rival beside a new lord's castle is a few steps off.
    /// </summary>
    public static Player Foe(this Player player, int beyond = 0)
    {
        var home = player.Castle().Tile;
        var (world, castles) = (player.Use<WorldFeature>(), player.Use<CastleFeature>());
        var alliance = player.Get<Lord>().AllianceId;
        var found = world.Nearest(
            home,
            thing =>
                world.KindOf(thing) == MapKind.Castle
                && thing.Tile.DistanceTo(home) > beyond
                && thing.OwnerId != player.Id
                && castles.LordOf(thing) is var lord
                && lord.Get<Rival>().IsPlayedByServer
                && (alliance == 0 || lord.Get<Lord>().AllianceId != alliance),
            1
        );
        return castles.LordOf(found[0]);
    }

    /// <summary>Raises the castle and shows it so on the map, as a lord whom nobody plays does not show it by himself.</summary>
    public static Player WithCastle(this Player player, int level)
    {
        player.Build(BuildType.Castle, level);
        player.Use<WorldFeature>().Update(player.Castle() with { ConfigId = WorldRows.Castle(level) });
        return player;
    }

    /// <summary>
    /// A computer member of the player's alliance, given a war lobby and soldiers, leads a rally against the castle with
    /// half its soldiers.
    /// </summary>
    public static Rally AllyLeadsRallyAgainst(this Player player, MapObject castle)
    {
        var alliance = player.Alliance()!;
        var leader = alliance
            .Members.Select(member => player.Realm.Player(member.PlayerId))
            .First(lord => lord.Get<Rival>().IsPlayedByServer);
        leader.Enlist(SoldierType.Infantry, 600).Build(BuildType.WarLobby, 10);
        return player.Use<RallyFeature>().LeadByComputer(leader, alliance, castle)
            ?? throw new InvalidOperationException("The rules refused the computer member's rally.");
    }
}
