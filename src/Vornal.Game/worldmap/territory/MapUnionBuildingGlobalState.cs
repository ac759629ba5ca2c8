namespace Vornal.Map;

/// <summary>The state that a magic mine shows.</summary>
public enum MapUnionBuildingGlobalState
{
    UnFinished,
    Finished,
    Damaged,
    DeActived,
    Actived,
    UnderBuilding,
}
