/*
 * Holds resource paths as compile-time constants, so a caller such as
 * MapScenceController.CreateMap can hand one to MapAssets.Load, which logs a path without a
 * template and skips the handler.
 */
namespace Vornal.Map;

/// <summary>The templates of what moves on the map or marks it.</summary>
public static class MapEntityPath
{
    public const string GatherPath = "Prefabs/Scene/Map/GatherArmy";
    public const string GatherHostile = "Prefabs/Scene/Map/GatherArmyHostile";
    public const string InvestigatePath = "Prefabs/Scene/Map/MapInvestigation";
    public const string InvestigateHostile = "Prefabs/Scene/Map/MapInvestigationHostile";
    public const string Archer = "Prefabs/Scene/Map/MapArcher";
    public const string ArcherHostile = "Prefabs/Scene/Map/MapArcherHostile";
    /// <summary>
    /// The folder and asset name are looked up as spelled here, so an asset and its constant have
    /// to be renamed together.
    /// </summary>
    public const string Cavalry = "Prefabs/Scene/Map/MapCalavlry";
    public const string CavalryHostile = "Prefabs/Scene/Map/MapCalavlryHostile";
    /// <summary>
    /// Unlike Chariot2 below, this one has no hostile counterpart here, so code that picks a path
    /// by side cannot count on a pair for it.
    /// </summary>
    public const string Chariot = "Prefabs/Scene/Map/MapChariot";
    public const string Chariot2 = "Prefabs/Scene/Map/MapChariot2";
    public const string Chariot2Hostile = "Prefabs/Scene/Map/MapChariot2Hostile";
    public const string Infantry = "Prefabs/Scene/Map/MapInfantry";
    public const string InfantryHostile = "Prefabs/Scene/Map/MapInfantryHostile";
    public const string MarchLion = "Prefabs/Scene/Map/MarchLion";
    public const string ArrowPath = "GameMaps/Prefabs/arrow";
    public const string RockPath = "GameMaps/Prefabs/rock";
    public const string UnionManorPolygon = "GameMaps/Prefabs/UnionManorPolygon";
    public const string UnionManorRadiate = "GameMaps/Prefabs/UnionManorRadiate";
    /// <summary>
    /// Created once per map scene, by MapScenceController.CreateMap, under the map's entity root.
    /// </summary>
    public const string KingdomBorder = "GameMaps/Prefabs/KingdomBorder";
    public const string Selection = "GameMaps/Prefabs/selection";
    public const string PlaceUnit = "GameMaps/Prefabs/placeUnit";
    public const string ShieldBlue = "GameMaps/Prefabs/ShieldBlue";
}
