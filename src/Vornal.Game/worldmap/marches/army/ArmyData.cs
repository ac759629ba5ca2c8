namespace Vornal.Map;

/// <summary>The figure that stands for an arm on the map.</summary>
/// <param name="hostilePath">The same figure in a hostile lord's colours; without one, every march uses the first.</param>
public class ArmyData(
    string prefabPath,
    float scale,
    MissileType missile = MissileType.None,
    string? hostilePath = null
)
{
    public string PrefabPath { get; set; } = prefabPath;
    public string? HostilePrefabPath { get; set; } = hostilePath;
    public float UnitLocalScale { get; set; } = scale;
    public MissileType ArmyMissile { get; set; } = missile;
}
