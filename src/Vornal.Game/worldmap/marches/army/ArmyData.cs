namespace Vornal.Map;

/// <summary>The figure that stands for an arm on the map.</summary>
public class ArmyData(string prefabPath, float scale, MissileType missile = MissileType.None)
{
    public string PrefabPath { get; set; } = prefabPath;
    public float UnitLocalScale { get; set; } = scale;
    public MissileType ArmyMissile { get; set; } = missile;
}

public class InfantryData() : ArmyData("Prefabs/Scene/Map/MapInfantry", 0.35f);

public class CalavlryData() : ArmyData("Prefabs/Scene/Map/MapCalavlry", 0.2f);

public class ArcherData() : ArmyData("Prefabs/Scene/Map/MapArcher", 0.26f, MissileType.Arrow);

public class ChariotData() : ArmyData("Prefabs/Scene/Map/MapChariot2", 0.2f, MissileType.Rock);

public class MarchLionData() : ArmyData(MapEntityPath.MarchLion, 0.15f);
