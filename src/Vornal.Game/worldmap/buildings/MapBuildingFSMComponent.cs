using Vornal.Entity;
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>A ticking state machine for a map building. It has no states until its user adds some.</summary>
public class MapBuildingFSMComponent(MapBuildingEntity entityOwner)
    : StateMachine<MapBuildingState, MapBuildingFSMComponent>,
        IEntityComponent
{
    public MapBuildingEntity EntityOwner => entityOwner;

    public void Init() => TimeDataMgr.Instance.OnUpdateEvent += Update;

    public void Refresh() { }

    public void Update() => UpdateState();

    public void Destroy(bool isDestroyData) => TimeDataMgr.Instance.OnUpdateEvent -= Update;
}
