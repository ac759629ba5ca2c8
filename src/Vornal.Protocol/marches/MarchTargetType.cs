/// <summary>Where a march queue is: on the road, or at a map object of that kind.</summary>
public enum MarchTargetType
{
    None = -1,
    FootPrint = 0,
    ResField = 1,
    Castle = 2,
    OrdinarMonster = 3,
    UnionBuild = 4,
    MarchRent = 5,
}
