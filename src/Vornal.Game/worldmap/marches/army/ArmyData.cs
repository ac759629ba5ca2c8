namespace Vornal.Map;

/// <summary>The figure that stands for an arm on the map.</summary>
public class ArmyData(string prefabPath, float scale, MissileType missile = MissileType.None)
{
    public string PrefabPath { get; set; } = prefabPath;
    public float UnitLocalScale { get; set; } = scale;
    public MissileType ArmyMissile { get; set; } = missile;
}
