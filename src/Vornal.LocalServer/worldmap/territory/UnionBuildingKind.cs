namespace Vornal.LocalServer;

/// <summary>The <c>Child</c> of an alliance building's row of the world table.</summary>
public enum UnionBuildingKind
{
    Castle = 1,
    Tower = 2,
    MagicMine = 3,
    SuperFood = 4,
    SuperSilver = 7,
}
