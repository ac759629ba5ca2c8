using Vornal.ObjectPool;

namespace Vornal.Map;

/// <summary>Loads the map's templates. One that is missing is logged, and its handler does not run.</summary>
public static class MapAssets
{
    public static void Load(string path, Action<Template> loaded) =>
        ResourceMgr.Instance.LoadAsync<Template>(
            path,
            asset =>
            {
                if (asset.Template is { } template)
                    loaded(template);
                else
                    Debuger.LogError("Entity ResLoad Error" + asset.path);
            }
        );

    /// <summary>
    /// Hands over the part that hangs under an anchor, and loads it first if the anchor is empty. Parts stay under their
    /// anchors, and so go to the pool and come back with the object that carries them.
    /// </summary>
    public static void Attach(SceneObject? anchor, string path, Action<SceneObject> ready)
    {
        if (anchor?.Children is [var present, ..])
            ready(present);
        else if (anchor != null)
            Load(path, template => Hang(anchor, template, ready));
    }

    static void Hang(SceneObject anchor, Template template, Action<SceneObject> ready)
    {
        if (anchor.IsDestroyed)
            return;
        if (anchor.Children.Count == 0)
        {
            var part = PoolMgr.Instance.InitPool(template, PoolType.Entity);
            part.SetParent(anchor);
            part.Transform.Reset();
        }
        ready(anchor.Children[0]);
    }
}
