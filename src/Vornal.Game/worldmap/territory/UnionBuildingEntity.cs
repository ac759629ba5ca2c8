namespace Vornal.Map;

/// <summary>An alliance building on the map.</summary>
public class UnionBuildingEntity() : StandingEntity<UnionBuildingEntityVO>("GameMaps/UnionBuildings/");
