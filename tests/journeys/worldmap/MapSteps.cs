using Vornal.Map;

namespace Vornal.Journeys;

/// <summary>Getting onto the world map, and around it.</summary>
public static class MapSteps
{
    public static Journey GoToMap(this Journey game) =>
        game.Tap("MainUI Panel/WorldBtn").WaitForScene(SceneType.Map).Rest();

    public static Journey BackToCity(this Journey game) =>
        game.Tap("MainUI Panel/WorldBtn").WaitForScene(SceneType.City).Rest();

    /// <summary>Drags the map until the tile is in the middle of the view.</summary>
    public static Journey PanToTile(this Journey game, Tile tile) => game.PanTo(tile.WorldPoint());

    /// <summary>Taps a tile, after dragging it clear of the windows if it is not near the middle.</summary>
    public static Journey TapTile(this Journey game, Tile tile)
    {
        var place = GameCamera.SceneCamera.WorldToViewport(tile.WorldPoint());
        if (place is not { X: > 0.25f and < 0.75f, Y: > 0.3f and < 0.65f })
            game.PanToTile(tile);
        return game.TapWorld(tile.WorldPoint());
    }

    /// <summary>Follows a coordinate, as a link in a mail or a chat does; from the city too.</summary>
    public static Journey JumpTo(this Journey game, Tile tile, bool tap = false)
    {
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            new CurrentCoordinateVO
            {
                X = tile.X,
                Y = tile.Y,
                IsSimulateClickTile = tap,
            }
        );
        return tile.IsOnMap ? game.WaitForScene(SceneType.Map).Rest() : game.Rest();
    }

    /// <summary>The empty, open tile nearest to an offset from the own castle.</summary>
    public static Tile FreeTile(this Journey game, int x = 3, int y = 0, int size = 1) =>
        game.OnServer(player => player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(x, y), size));

    public static Vector2 ToVector(this Tile tile) => new(tile.X, tile.Y);

    public static Vector2 WorldPoint(this Tile tile) =>
        CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile.ToVector());
}
