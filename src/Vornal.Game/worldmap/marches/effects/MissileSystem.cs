using Vornal.ObjectPool;

namespace Vornal.Map;

/// <summary>The volley of one ranged unit: a pooled missile at every beat, flying in an arc to the target.</summary>
public class MissileSystem
{
    const float VolleySeconds = 2.8f;

    readonly List<SceneObject> inFlight = [];
    Template? template;
    bool isFiring;

    protected Vector2 missileStartPos { get; private set; }
    protected Vector2 missileEndPos { get; private set; }
    protected virtual string missilePath => "";

    /// <summary>The seconds between two shots.</summary>
    protected virtual float shootDuration => 0.5f;

    /// <summary>Starts a volley, at the system's own pace whatever the interval.</summary>
    public virtual void Shoot(Vector2 startPos, Vector2 endPos, float interval)
    {
        (missileStartPos, missileEndPos, isFiring) = (startPos, endPos, true);
        if (missilePath != "")
            ResourceMgr.Instance.LoadAsync<Template>(missilePath, LoadResComplete);
    }

    /// <summary>Launches one missile.</summary>
    public virtual void Shoot(Vector2 startPos, Vector2 endPos) { }

    /// <summary>Ends the volley, and takes back this unit's missiles that are still in the air.</summary>
    public void Clear()
    {
        isFiring = false;
        Array.ForEach([.. inFlight], Land);
    }

    /// <summary>A missile from the pool, standing at the start.</summary>
    protected Transform? InitResObj(Vector2 start, float scale)
    {
        if (template == null)
            return null;
        var missile = PoolMgr.Instance.InitPool(template, PoolType.MapArrowMissile);
        missile.SetParent(MapEntityMgr.Instance.MapMarchRoot);
        missile.Transform.LocalScale = new Vector2(scale);
        missile.Transform.Position = start.WithZ(MapLayerDefualt.Army);
        inFlight.Add(missile);
        return missile.Transform;
    }

    /// <summary>It keeps its depth, so as to stay in front of what it flies over.</summary>
    protected Tween Launch(Transform missile, Vector2 end, float height, float seconds) =>
        missile.JumpTo(end.WithZ(MapLayerDefualt.Army), height, seconds).OnDone(() => Land(missile.Node));

    void Land(SceneObject missile)
    {
        inFlight.Remove(missile);
        missile.StopTweens();
        PoolMgr.Instance.ReleasePool(missile, PoolType.MapArrowMissile);
    }

    void LoadResComplete(AssetResource asset)
    {
        template = asset.Template;
        if (template == null)
            Debuger.LogError("Entity ResLoad Error Path=>" + asset.path);
        else
            TimeDataMgr.Instance.RepeatFunc(OnTimer, shootDuration, 0, VolleySeconds);
    }

    void OnTimer()
    {
        if (isFiring)
            Shoot(missileStartPos, missileEndPos);
    }
}
