using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Members' troops stay in it; at a super mine they gather.</summary>
public class MapUnionBuildingGarrisonState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Garrison);
