namespace Vornal.Map;

/// <summary>The kinds of object on the world map.</summary>
public enum MapEntityType
{
    None,
    ResourceField,
    Castle,
    Monster,
    UnionBuilding,
    MarchTent,
    SpecialMonster,
}
