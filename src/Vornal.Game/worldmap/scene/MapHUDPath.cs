namespace Vornal.Map;

/// <summary>The templates of the labels and markers over the map's objects.</summary>
public static class MapHUDPath
{
    public const string CastleInfoHUD = "GameMaps/HUD/CastleInfoHUD";
    public const string CastleLevelHUD = "GameMaps/HUD/CastleLevelHUD";
    public const string ResFieldLevelHUD = "GameMaps/HUD/ResFieldLevelHUD";
    public const string ResFieldOccupyStateHUD = "GameMaps/HUD/ResFieldOccupyStateHUD";
    public const string MonsterInfoHUD = "GameMaps/HUD/MonsterInfoHUD";
    public const string UnionBuildingHUD = "GameMaps/HUD/UnionBuildingHUD";
    public const string UnionFlag = "GameMaps/Flag";
    public const string EnemyLionFrame = "GameMaps/HUD/LionFrame/enemyLionFrame";
    public const string FriendLionFrame = "GameMaps/HUD/LionFrame/friendLionFrame";
    public const string SelfLionFrame = "GameMaps/HUD/LionFrame/selfLionFrame";

    /// <summary>A folder: the icon of the lion's character follows.</summary>
    public const string LionHead = "GameMaps/HUD/LionHead/";
}
