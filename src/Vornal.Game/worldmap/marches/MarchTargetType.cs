namespace Vornal.Map;

/// <summary>Where the troops of a march queue are: on the road, or at a kind of object.</summary>
public enum MarchTargetType
{
    None = -1,
    FootPrint,
    ResField,
    Castle,
    OrdinarMonster,
    UnionBuild,
    MarchRent,
}
