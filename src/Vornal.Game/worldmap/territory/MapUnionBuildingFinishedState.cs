using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Built, and nothing is happening to it.</summary>
public class MapUnionBuildingFinishedState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Finished);
