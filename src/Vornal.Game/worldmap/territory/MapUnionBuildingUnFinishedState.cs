using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Placed, and waiting for a member's march to build it.</summary>
public class MapUnionBuildingUnFinishedState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.UnFinished);
