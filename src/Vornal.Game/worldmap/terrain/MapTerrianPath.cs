namespace Vornal.Map;

/// <summary>Where the terrain templates lie.</summary>
public static class MapTerrianPath
{
    public const string TileTerrianPath = "GameMaps/TileObj";
}
