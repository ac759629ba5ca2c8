namespace Vornal.Map;

/// <summary>What is happening to an alliance building.</summary>
public enum MapUnionBuildingState
{
    Normal = -1,
    UnFinished = 0,
    Finished = 1,
    Dismantling = 2,
    Garrison = 3,
    Produce = 4,
    Damaged = 6,
    Repairing = 7,
    UnderBuilding = 10,
    Active = 11,
    Collecting = 12,
}
