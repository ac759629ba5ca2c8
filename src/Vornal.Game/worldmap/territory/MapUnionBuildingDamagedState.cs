using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Harmed by an attack, until a member repairs it.</summary>
public class MapUnionBuildingDamagedState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Damaged);
