/*
 * Adds effects under scene nodes and takes them away again, with the instances coming from and
 * going back to PoolMgr. AddEffect first looks under the node for an effect of the same short name
 * and restarts it; otherwise it loads the template asynchronously and Spawn places an instance.
 * The PlayOnce methods pass a callback to AddEffect that starts a timer through RemoveAfter. The
 * pool type given when adding must be given again when removing, since it selects both the pool
 * and the set that tracks the instance.
 */
using Vornal.ObjectPool;

/// <summary>Hangs pooled effects under nodes. A node holds one effect of a template, found again by its short name.</summary>
public class EffectMgr : SingletonMB<EffectMgr>
{
    /// <summary>
    /// Filled by Spawn for PoolType.Effect and emptied by RemoveAllEffect; effectUIList does the
    /// same for PoolType.UI.
    /// </summary>
    readonly HashSet<SceneObject> effectList = [];
    readonly HashSet<SceneObject> effectUIList = [];

    /// <summary>For each effect that is being played once, the number of that play.</summary>
    readonly Dictionary<SceneObject, int> plays = [];
    /// <summary>
    /// Raised before use, so the first play is number 1 and 0 stays free to mean no play.
    /// </summary>
    int playCount;

    /// <summary>Adds the effect, or moves and restarts the one that is there.</summary>
    public void AddEffect(
        string name,
        SceneObject tf,
        Vector3 position,
        Callback<SceneObject>? callback = null,
        PoolType poolType = PoolType.Effect
    )
    {
        // Find may answer with the node itself, which must not be moved or switched off as if it
        // were the effect.
        if (tf.Find(GetEffectName(name)) is { } present && present != tf)
        {
            present.Transform.LocalPosition = position;
            // Switching off and on again is what restarts the effect; setting true alone would
            // change nothing on one that is already active.
            present.Active = false;
            present.Active = true;
            callback?.Invoke(present);
            return;
        }

        // The callback runs only once an effect is in place. It is not called if the template is
        // missing, or if the node has died while the load was under way.
        ResourceMgr.Instance.LoadAsync<Template>(
            name,
            resource =>
            {
                if (resource.Template is not { } template)
                    Debuger.LogError("Effect ResLoad Error Path=>{0}", name);
                else if (tf.IsAlive())
                {
                    var effect = Spawn(template, GetEffectName(name), tf, position, poolType);
                    callback?.Invoke(effect);
                }
            }
        );
    }

    public void AddEffectUI(string name, SceneObject tf, Vector3 position, Callback<SceneObject>? callback = null) =>
        AddEffect(name, tf, position, callback, PoolType.UI);

    /// <param name="time">In seconds.</param>
    public void PlayOnceEffect(
        string name,
        SceneObject tf,
        Vector3 position,
        float time,
        PoolType poolType = PoolType.Effect
    ) => AddEffect(name, tf, position, effect => RemoveAfter(time, effect, poolType), poolType);

    public void PlayOnceEffectUI(string name, SceneObject tf, Vector3 position, float time) =>
        PlayOnceEffect(name, tf, position, time, PoolType.UI);

    public void RemoveEffect(string? name, SceneObject? trans, PoolType poolType = PoolType.Effect)
    {
        // A null name, a null node or an effect that is not there ends the call without a release.
        if (name == null || trans?.Find(GetEffectName(name)) is not { } effect || effect == trans)
            return;
        RemoveEffect(effect, poolType);
        Tracked(poolType)?.Remove(effect);
    }

    public void RemoveEffectUI(string? name, SceneObject? trans) => RemoveEffect(name, trans, PoolType.UI);

    public void RemoveEffect(SceneObject? instance, PoolType poolType = PoolType.Effect) =>
        PoolMgr.Instance.ReleasePool(instance, poolType);

    public void RemoveEffectUI(SceneObject? instance) => RemoveEffect(instance, PoolType.UI);

    public void RemoveAllEffect()
    {
        // The pool is handed copies, so the sets can be cleared afterwards whatever it does with
        // them.
        PoolMgr.Instance.ReleasePool([.. effectList], PoolType.Effect);
        PoolMgr.Instance.ReleasePool([.. effectUIList], PoolType.UI);
        effectList.Clear();
        effectUIList.Clear();
    }

    /// <summary>
    /// "Prefabs/Effect/UI/HarvestFood" gives "HarvestFood", and a name without a slash stays whole.
    /// A path that ends in a slash has no last part, so its slashes are dropped instead: "a/b/"
    /// gives "ab".
    /// </summary>
    public string GetEffectName(string name) =>
        name[(name.LastIndexOf('/') + 1)..] is { Length: > 0 } last ? last : name.Replace("/", "");

    /// <summary>An instance that has been restarted or reused meanwhile is left to its new play.</summary>
    void RemoveAfter(float time, SceneObject effect, PoolType poolType)
    {
        // A play of 3 seconds gets number 1; restarted after 2 seconds, the effect gets number 2.
        // The first timer fires at 3 seconds, finds 2 and does nothing; the second fires at 5 and
        // removes the effect.
        var play = plays[effect] = ++playCount;
        TimeDataMgr.Instance.DelayedExecute(
            time,
            () =>
            {
                if (plays.GetValueOrDefault(effect) == play && plays.Remove(effect))
                    RemoveEffect(effect, poolType);
            }
        );
    }

    SceneObject Spawn(Template template, string shortName, SceneObject parent, Vector3 position, PoolType poolType)
    {
        var effect = PoolMgr.Instance.InitPool(template, poolType);
        // The pool may return an instance whose earlier timer is still running. Without its entry
        // that timer finds 0, matches no play and leaves the new use alone.
        plays.Remove(effect);
        effect.Name = shortName;
        effect.SetParent(parent);
        effect.Transform.LocalPosition = position;
        effect.Transform.LocalScale = Vector2.One;
        Tracked(poolType)?.Add(effect);
        return effect;
    }

    /// <summary>
    /// Other pool types give null, so their effects are not tracked and RemoveAllEffect does not
    /// release them.
    /// </summary>
    HashSet<SceneObject>? Tracked(PoolType poolType) =>
        poolType switch
        {
            PoolType.Effect => effectList,
            PoolType.UI => effectUIList,
            _ => null,
        };
}
