using Vornal.Entity;
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Walks the head along its line by the client's own clock, lets it act at the target, and ends the march.</summary>
public class MarchFSMComponent(MarchRootEntity entity) : StateMachine<MarchState, MarchFSMComponent>, IEntityComponent
{
    public MarchRootEntity? EntityOwner { get; private set; } = entity;

    public void Init()
    {
        AddState(new MarchMoveState());
        AddState(new MarchActionState());
        AddState(new MarchDoneState());
        Initialize(MarchState.Move, this);
        TimeDataMgr.Instance.OnUpdateEvent += Update;
    }

    public void Refresh() { }

    public void Update() => UpdateState();

    public void OnAction()
    {
        if (!IsCurrentState(MarchState.Move))
            return;
        MapScenceController.Instance.QuitLookAtMarchRoot();
        ChangeState(MarchState.Action);
    }

    public void OnReturn() => (CurrentState as MarchMoveState)?.Return();

    public void Destroy(bool isDestroyData)
    {
        TimeDataMgr.Instance.OnUpdateEvent -= Update;
        if (isDestroyData)
            EntityOwner = null;
    }
}
