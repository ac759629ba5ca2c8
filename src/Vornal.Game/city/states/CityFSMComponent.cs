/*
 * Holds one instance of each building state and switches between them. The building's record
 * carries the state as well: ChangeState writes it there, and Refresh follows it when other code
 * has changed it. Init must run before updates arrive, and Destroy ends them.
 */
using Vornal.Entity;
using Vornal.FSM;

/// <summary>A building's state machine. It follows the building's record, and writes each change back into it.</summary>
public class CityFSMComponent : StateMachine<CityState, CityFSMComponent>, IEntityComponent
{
    public CityFSMComponent(CityEntity owner)
    {
        EntityOwner = owner;
        AddState(new NullState());
        AddState(new NormalState());
        AddState(new ConstructState());
        AddState(new ConstructImmediateState());
        AddState(new UpgradeState());
        AddState(new UpgradeImmediateState());
        AddState(new DismantleState());
        AddState(new DismantleImmediateState());
        AddState(new ProductState());
        AddState(new HarvestState());
    }

    public CityEntity EntityOwner { get; set; }

    public override void ChangeState(CityState state, params object[] args)
    {
        // Written before the switch, so a state's Enter or Exit already reads the new value from
        // the record.
        EntityOwner.EntityVO.State = state;
        base.ChangeState(state, args);
    }

    public void Init()
    {
        TimeDataMgr.Instance.OnUpdateEvent += Update;
        Initialize(EntityOwner.EntityVO.State, this);
    }

    public void Refresh()
    {
        // An unchanged state isn't entered again, so refreshing during Upgrade doesn't repeat its
        // opening sound and notification.
        if (!IsCurrentState(EntityOwner.EntityVO.State))
            ChangeState(EntityOwner.EntityVO.State);
    }

    public void Update() => UpdateState();

    /// <summary>Stops without leaving the current state.</summary>
    public void Destroy(bool isDestroyData) => TimeDataMgr.Instance.OnUpdateEvent -= Update;
}
