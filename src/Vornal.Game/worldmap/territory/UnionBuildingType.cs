namespace Vornal.Map;

/// <summary>The <c>Child</c> of an alliance building's row in the world table.</summary>
public enum UnionBuildingType
{
    UnionCastle = 1,
    UnionTower,
    UnionMine,
    UnionSuperFood,
    UnionSuperWood,
    UnionSuperiron,
    UnionSuperSilver,
}
