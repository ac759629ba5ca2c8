namespace Vornal.Map;

/// <summary>The figure of archers.</summary>
public class ArcherData() : ArmyData(MapEntityPath.Archer, 0.26f, MissileType.Arrow, MapEntityPath.ArcherHostile);
