namespace Vornal.LocalServer;

/// <summary>Gives each player a castle on the world map. Its entity id is the player's id.</summary>
public sealed class CastleFeature : Feature
{
    const int FirstTile = 560;
    const int Spacing = 8;
    const int CastlesInARow = 10;

    protected internal override void OnPlayerCreated(Player player)
    {
        var (row, column) = Math.DivRem(player.Id - PlayerRoster.FirstId, CastlesInARow);
        player.Get<CastleSite>().Tile = new Position
        {
            x = FirstTile + column * Spacing,
            y = FirstTile + row * Spacing,
        };
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply)
    {
        reply.castle_id = player.Id;
        reply.castle_pos = player.Get<CastleSite>().Tile;
    }
}
