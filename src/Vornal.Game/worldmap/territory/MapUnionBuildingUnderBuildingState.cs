using Vornal.FSM;

namespace Vornal.Map;

/// <summary>A member's march builds it.</summary>
public class MapUnionBuildingUnderBuildingState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.UnderBuilding);
