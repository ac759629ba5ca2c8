using Vornal.FSM;

namespace Vornal.Map;

/// <summary>A member's march takes it down.</summary>
public class MapUnionDismantlingState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Dismantling);
