using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Placed, and waiting for a member's march to build it.</summary>
public class MapUnionBuildingUnFinishedState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.UnFinished);

/// <summary>A member's march builds it.</summary>
public class MapUnionBuildingUnderBuildingState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.UnderBuilding);

/// <summary>Harmed by an attack, until a member repairs it.</summary>
public class MapUnionBuildingDamagedState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Damaged);

/// <summary>Members' troops stay in it; at a super mine they gather.</summary>
public class MapUnionBuildingGarrisonState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Garrison);

/// <summary>A member's march takes it down.</summary>
public class MapUnionDismantlingState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Dismantling);

/// <summary>A member's march repairs it.</summary>
public class MapUnionRepairingState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Repairing);

/// <summary>Built, and nothing is happening to it.</summary>
public class MapUnionBuildingFinishedState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Finished);
