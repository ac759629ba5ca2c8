using Vornal.Entity;

namespace Vornal.Map;

/// <summary>The head of a march: the node that moves along the line and carries the figures.</summary>
public class MarchRootEntity : NpcEntity<MarchRootVO>
{
    MarchLionHUDComponent? hudComponent;

    public MarchFSMComponent? FSMComponent { get; set; }
    public MarchExecutorComponent? ExecutorComponent { get; set; }

    /// <summary>The head's node as it was when it last went back to the pool.</summary>
    public Transform? LastTransform { get; private set; }

    /// <summary>The head's node, or the last that it had.</summary>
    public SceneObject? Anchor => EntityObj.OrNull() ?? LastTransform?.Node.OrNull();

    bool ShowsResult =>
        EntityVO.ActionType == MarchActionType.PartakeRallyAttack
        || (EntityVO.ActionType == MarchActionType.Attack && EntityVO.PlayerInfo?.id == UserDataMgr.Instance.UserID);

    public override void Create(MarchRootVO vo, Callback<bool>? loadComplete)
    {
        Debuger.Log("MarchRootEntity---Create");
        Create(vo, isUsePool: true, loadComplete);
    }

    public override void UpdateEntity(MarchRootVO vo)
    {
        var old = EntityVO;
        Debuger.Log(
            "MarchRootEntity---Update{0},{1}new:{2},{3}",
            old.StepType,
            old.ActionType,
            vo.StepType,
            vo.ActionType
        );
        EntityVO = vo;
        if (!EntityObj.IsAlive())
        {
            Debuger.Log("MarchRootEntity---EntityObj Is Null");
            base.UpdateEntity(vo);
            base.Show();
        }
        else if (vo.Reverses(old))
            TurnBack(EntityObj.Transform.XY, old);

        if (components.Count > 0)
        {
            ExecutorComponent?.UpdateExecutor();
            return;
        }
        Debuger.Log("MarchRootEntity---Component Is Null");
        InitMarchRootComponent();
        InitComponent();
    }

    public void PlaceAt(Vector2 worldPoint) =>
        EntityObj.OrNull()?.Transform.Position = worldPoint.WithZ(MapLayerDefualt.Army);

    public void UpdateLionHUDPos(Vector3 pos) => hudComponent?.UpdateHUDPos(pos);

    /// <summary>Hides what the head carries. Its own node stays active.</summary>
    public override void Hide()
    {
        ExecutorComponent?.Hide();
        hudComponent?.Hide();
    }

    public override void Show()
    {
        ExecutorComponent?.Show();
        hudComponent?.Show();
    }

    public void OnAction() => FSMComponent?.OnAction();

    public bool IsAction() => FSMComponent?.IsCurrentState(MarchState.Action) ?? false;

    public override void Destroy(bool isDestroyData)
    {
        hudComponent?.Release();
        var (vo, node) = (EntityVO, EntityObj?.Transform ?? LastTransform);

        // The figures go first, back to their own pools: a head that the pool has no room for takes its children along.
        base.Destroy(isDestroyData);
        LastTransform = isDestroyData ? null : node;
        if (isDestroyData)
            vo?.Dispose();
    }

    protected override string GetResPath() => "GameMaps/Prefabs/March";

    protected override void InitEntity()
    {
        EntityObj?.SetParent(MapEntityMgr.Instance.MapMarchRoot);
        PlaceAt(Vector2.Zero);
        InitMarchRootComponent();
    }

    // In this order: the head is placed, and the marker has its node, before the figures are built.
    void InitMarchRootComponent()
    {
        FSMComponent = AddComponent(new MarchFSMComponent(this));
        hudComponent = AddComponent(new MarchLionHUDComponent(this));
        ExecutorComponent = AddComponent(new MarchExecutorComponent(this));
        if (ShowsResult)
            AddComponent(new MarchEffectComponent(this));
    }

    void TurnBack(Vector2 here, MarchRootVO old)
    {
        EntityVO.WorldStartPos = here;
        if (old.StepType != MarchStepType.Forward)
            return;
        EntityVO.IsBack = true;
        FSMComponent?.OnReturn();
    }
}
