using Vornal.FSM;

namespace Vornal.Map;

/// <summary>A member's march repairs it.</summary>
public class MapUnionRepairingState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Repairing);
