using Vornal.Entity;

namespace Vornal.Map;

/// <summary>The head of a march, which the camera can follow.</summary>
public class MarchRootEntity : NpcEntity<MarchRootVO>
{
    bool isActing;

    /// <summary>The head's node as it was when it last went back to the pool.</summary>
    public Transform? LastTransform { get; private set; }

    public override void Create(MarchRootVO vo, Callback<bool>? loadComplete) => Create(vo, true, loadComplete);

    public void OnAction() => isActing = true;

    public bool IsAction() => isActing;

    public override void Destroy(bool isDestroyData)
    {
        LastTransform = isDestroyData ? null : EntityObj?.Transform ?? LastTransform;
        base.Destroy(isDestroyData);
    }

    protected override string GetResPath() => "GameMaps/Prefabs/March";

    protected override void InitEntity()
    {
        EntityObj?.SetParent(MapEntityMgr.Instance.MapMarchRoot);
        EntityObj?.Transform.Position = EntityVO.WorldStartPos.WithZ(MapLayerDefualt.Army);
    }
}
