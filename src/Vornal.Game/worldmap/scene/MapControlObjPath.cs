namespace Vornal.Map;

/// <summary>The templates of the map scene's fixed objects.</summary>
public static class MapControlObjPath
{
    public const string CameraPath = "GameMaps/Prefabs/Camera";
    public const string MapPath = "GameMaps/Prefabs/Map";
    public const string MapPath2 = "GameMaps/Prefabs/Map2";
}
