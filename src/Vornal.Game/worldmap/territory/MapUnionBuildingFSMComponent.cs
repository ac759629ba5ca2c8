/*
 * Carries the state of an alliance building from its record to its effects and its label. Init
 * finds the components to tell and subscribes to the time manager's updates; Init and Refresh then
 * read the record through RefreshState, and these changes end in ChangeState, which picks the
 * receivers by the kind of building. The updates run the current state, which is how
 * MapUnionBuildingActiveState notices that its time is over and moves the machine to Finished.
 */
using Vornal.Entity;
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>
/// Follows the state that an alliance building's record brings, and tells its effects and label. The one state with a
/// clock of its own is a magic mine's activity, which ends here at the time the server gave.
/// </summary>
public class MapUnionBuildingFSMComponent
    : StateMachine<MapUnionBuildingState, MapUnionBuildingFSMComponent>,
        IEntityComponent
{
    public MapUnionBuildingFSMComponent(UnionBuildingEntity entity)
    {
        EntityOwner = entity;
        AddState(new MapUnionBuildingUnFinishedState());
        AddState(new MapUnionBuildingUnderBuildingState());
        AddState(new MapUnionBuildingDamagedState());
        AddState(new MapUnionBuildingGarrisonState());
        AddState(new MapUnionDismantlingState());
        AddState(new MapUnionRepairingState());
        AddState(new MapUnionBuildingFinishedState());
        AddState(new MapUnionBuildingActiveState());
        Initialize(MapUnionBuildingState.UnFinished, this);
    }

    public UnionBuildingEntity? EntityOwner { get; private set; }
    public UnionBuildingEffectComponent? EffectComponent { get; private set; }
    public MagicMineEffectComponent? MagicMineEffect { get; private set; }
    public UnionSuperMineEffectComponent? SuperMineEffect { get; private set; }
    public UnionBuildingHUDComponent? HudComponent { get; private set; }

    UnionBuildingEntityVO? VO => EntityOwner?.EntityVO;

    public void Init()
    {
        // One of the three effect components is looked up, by the kind of building. ChangeState
        // branches on the same tests, so the two have to change together.
        var child = VO?.WorldProp.Child ?? 0;
        if (child == (int)UnionBuildingType.UnionMine)
            MagicMineEffect = EntityOwner?.GetComponent<MagicMineEffectComponent>();
        else if (MapDataUtil.IsUnionSuperMine(child))
            SuperMineEffect = EntityOwner?.GetComponent<UnionSuperMineEffectComponent>();
        else
            EffectComponent = EntityOwner?.GetComponent<UnionBuildingEffectComponent>();
        HudComponent = EntityOwner?.GetComponent<UnionBuildingHUDComponent>();
        TimeDataMgr.Instance.OnUpdateEvent += Update;
        // Comes last, because ChangeState hands the state to the components found above.
        RefreshState();
    }

    public void Refresh() => RefreshState();

    public void Update() => UpdateState();

    public void Destroy(bool isDestroyData)
    {
        // Takes off one subscription, so each Init needs its own Destroy. Without isDestroyData
        // the owner stays set.
        TimeDataMgr.Instance.OnUpdateEvent -= Update;
        if (isDestroyData)
            EntityOwner = null;
    }

    public void RefreshState()
    {
        if (VO is not { } vo)
            return;
        // Active takes its own path because its state needs the end time as an argument; entered
        // without one, it would keep the endtime it had.
        if (vo.UnionBuildingState == MapUnionBuildingState.Active)
            ChangeToActiveState();
        else
            ChangeState(vo.UnionBuildingState);
    }

    /// <summary>The activity ends at the time of the state pair 4, or from now without one.</summary>
    public void ChangeToActiveState()
    {
        if (VO is not { } vo)
            return;
        // With 1000 under key 4, the mine finishes once the server time reaches 1001. Without the
        // pair it finishes a second after this call.
        var end = vo.StateKVS.TryGetValue(4, out var at) ? at : TimeDataMgr.Instance.ServerTime;
        ChangeState(MapUnionBuildingState.Active, end);
    }

    /// <summary>A magic mine shows its record's state; the others show the state they are given.</summary>
    public override void ChangeState(MapUnionBuildingState state, params object[] args)
    {
        base.ChangeState(state, args);
        if (VO is not { } vo)
            return;
        var child = vo.WorldProp.Child;
        // The looks come from GlobalState and not from the argument, so whoever changes a mine's
        // state sets the record first, as MapUnionBuildingActiveState does.
        if (child == (int)UnionBuildingType.UnionMine)
        {
            HudComponent?.UpdateMaginMineState(vo.GlobalState);
            MagicMineEffect?.UpdateState(vo.GlobalState);
            return;
        }
        if (MapDataUtil.IsUnionSuperMine(child))
        {
            if (SuperMineEffect != null)
                SuperMineEffect.UpdateState(state);
            else
                Debuger.LogError("SuperMineEffect is not found");
            // Troops garrisoned at a super mine are gathering, so the label gets Collecting while
            // the effect still gets Garrison.
            HudComponent?.UpdateHUDState(
                state == MapUnionBuildingState.Garrison ? MapUnionBuildingState.Collecting : state
            );
            return;
        }
        if (EffectComponent != null)
            EffectComponent.UpdateState(state);
        else
            Debuger.LogError("EffectComponent is not found");
        HudComponent?.UpdateHUDState(state);
    }
}
