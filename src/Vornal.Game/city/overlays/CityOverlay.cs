/*
 * Loads a template for a building's anchor, takes a copy from the pool and hands it back on
 * Destroy. Init starts the load, and Hang spawns the copy and passes it to the subclass through
 * OnLoaded. Until then Overlay is null, as it is again after Destroy, so subclasses must allow for
 * null.
 */
using Vornal.ObjectPool;

/// <summary>A pooled mark that hangs on an anchor of the building's model. A model without the anchor has none.</summary>
public abstract class CityOverlay(CityEntity entity, string anchor, string templatePath, float depth)
    : CityComponent(entity)
{
    /// <summary>
    /// Set for good by Destroy, because the load may finish after the building has gone; Hang then
    /// spawns nothing that nobody would release.
    /// </summary>
    bool isDestroyed;

    protected SceneObject? Overlay { get; private set; }

    /// <summary>False for the buildings that are never built or upgraded.</summary>
    protected bool HasLevels => VO.BuildData.IsFixed <= 1;

    public override void Init()
    {
        if (ModelPart(anchor) is { } node)
            ResourceMgr.Instance.LoadAsync<Template>(templatePath, asset => Hang(asset, node));
    }

    public override void Destroy(bool isDestroyData)
    {
        isDestroyed = true;
        PoolMgr.Instance.ReleasePool(Overlay, PoolType.Entity);
        Overlay = null;
    }

    protected abstract void OnLoaded(SceneObject overlay);

    protected SceneObject? Part(string path, string description) => Expect(Overlay?.Find(path), description);

    protected T? Part<T>(string path, string description)
        where T : Component => Expect(Overlay?.Find(path)?.Get<T>(), description);

    T? Expect<T>(T? part, string description)
        where T : class
    {
        // A missing part is logged and handed on as null, so the caller decides whether it can do
        // without.
        if (part == null)
            Debuger.LogError("CityEntity ID {0} Not Find {1}", VO.Type, description);
        return part;
    }

    void Hang(AssetResource asset, SceneObject node)
    {
        if (isDestroyed || CitySceneRes.TemplateOf(asset) is not { } template)
            return;
        // Overlay is set before OnLoaded runs, because Part searches in it.
        Overlay = CitySceneRes.Spawn(template, node, new Vector3(0, 0, depth));
        OnLoaded(Overlay);
    }
}
