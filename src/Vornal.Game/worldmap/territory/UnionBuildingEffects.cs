using Vornal.ObjectPool;

namespace Vornal.Map;

/// <summary>
/// The work effect that hangs under a building model's "buildeffect": one at a time, the one that the latest state
/// asked for. A load that the next state overtook, or that ends after the building has gone, hangs nothing.
/// </summary>
public sealed class UnionBuildingEffects(Func<SceneObject?> model)
{
    int wanted;

    SceneObject? Anchor => model().OrNull()?.Find("buildeffect");

    /// <summary>Shows the effect, or none.</summary>
    public void Show(string? path)
    {
        var turn = ++wanted;
        Release();
        if (path == null)
            return;
        MapAssets.Load(
            path,
            template =>
            {
                if (turn != wanted || Anchor is not { IsDestroyed: false } anchor)
                    return;
                var effect = PoolMgr.Instance.InitPool(template, PoolType.Entity);
                ComUtil.AttachIdentity(anchor, effect);
            }
        );
    }

    /// <summary>Sends every effect back to the pool, and drops the loads under way.</summary>
    public void Release()
    {
        if (Anchor is { Children.Count: > 0 } anchor)
            PoolMgr.Instance.ReleasePool([.. anchor.Children], PoolType.Entity);
    }

    /// <summary>Ends the effects for good, as the building goes.</summary>
    public void Destroy()
    {
        wanted++;
        Release();
    }
}
