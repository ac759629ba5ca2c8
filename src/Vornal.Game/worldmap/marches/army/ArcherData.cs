namespace Vornal.Map;

/// <summary>The figure of archers.</summary>
public class ArcherData() : ArmyData("Prefabs/Scene/Map/MapArcher", 0.26f, MissileType.Arrow);
