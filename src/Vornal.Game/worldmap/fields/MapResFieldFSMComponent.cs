using Vornal.Entity;
using Vornal.FSM;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Who gathers at a resource field. It keeps the field's record, its tile and its marker in step.</summary>
public class MapResFieldFSMComponent : StateMachine<ResFieldState, MapResFieldFSMComponent>, IEntityComponent
{
    public MapResFieldFSMComponent(MapBuildingEntity entity)
    {
        Owner = entity;
        AddState(new ResFieldIdleState());
        AddState(new SelfCollectingState());
        AddState(new EnemyCollectingState());
        AddState(new FriendCollectingState());
        Initialize(ResFieldState.IdleState, this);
    }

    public MapBuildingEntity Owner { get; }
    public MapBuildingHUDComponent? HUD { get; set; }

    /// <param name="args">The gatherer, for every state but the idle one.</param>
    public override void ChangeState(ResFieldState state, params object[] args)
    {
        base.ChangeState(state, args);
        HUD?.ChangeResFieldOccupyStateHUD(state);

        // Most fields are idle, and the player's alliance makes no difference to those.
        UserDataMgr.Instance.OnUnionIdChanged -= OnUnionChanged;
        if (state != ResFieldState.IdleState)
            UserDataMgr.Instance.OnUnionIdChanged += OnUnionChanged;
    }

    /// <summary>Changes to the state that fits the gatherer, or to idle for none.</summary>
    public void Occupy(BitPlayer? gatherer) => ChangeState(StateFor(gatherer), gatherer == null ? [] : [gatherer]);

    public void Init()
    {
        HUD = Owner.GetComponent<MapBuildingHUDComponent>();
        Refresh();
    }

    /// <summary>A newer record wins over the events, one of which may have happened out of view.</summary>
    public void Refresh()
    {
        if (!IsCurrentState(StateFor(Owner.EntityVO.PlayerInfo)))
            Occupy(Owner.EntityVO.PlayerInfo);
    }

    public void Update() { }

    public void Destroy(bool isDestroyData) => UserDataMgr.Instance.OnUnionIdChanged -= OnUnionChanged;

    public void OnUnionChanged(int unionId) => Refresh();

    /// <summary>Writes the occupation to the field's record and its tile, and returns the tile's record.</summary>
    internal TileData? Mark(MapOccupy occupy)
    {
        var tile = TileGridDataMgr.Instance[Owner.EntityVO.TilePosition];
        Owner.EntityVO.BelongOccuyStateType.MapOccupyState = occupy;
        tile?.BelongOccuyStateType.MapOccupyState = occupy;
        return tile;
    }

    static ResFieldState StateFor(BitPlayer? gatherer) =>
        MapDataUtil.RelationTo(gatherer) switch
        {
            MapBelong.Neutrality => ResFieldState.IdleState,
            MapBelong.Self => ResFieldState.SelfCollecting,
            MapBelong.Ally => ResFieldState.FriendCollecting,
            _ => ResFieldState.EnemyCollecting,
        };
}
