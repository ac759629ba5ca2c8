/*
 * Checks loaded templates, takes pooled copies of them for the scene, and hands out sprite arrays
 * by path. CitySceneController passes a finished load through TemplateOf and, if a template comes
 * back, on to Spawn. Sprite arrays stay in one dictionary, so a path that was found isn't loaded
 * again.
 */
using Vornal.ObjectPool;

/// <summary>The city's assets: sprite sets, which are loaded once, and pooled copies of templates.</summary>
public class CitySceneRes : Singleton<CitySceneRes>
{
    readonly Dictionary<string, Sprite[]> _spriteDict = [];

    /// <summary>The loaded template; a failed load is logged.</summary>
    public static Template? TemplateOf(AssetResource asset)
    {
        if (asset.Template == null)
            Debuger.LogError("Entity ResLoad Error Path=> {0}", asset.path);
        return asset.Template;
    }

    public static SceneObject Spawn(Template template, SceneObject parent, Vector3 localPosition)
    {
        var instance = PoolMgr.Instance.InitPool(template, PoolType.Entity);
        instance.Name = template.Name;
        instance.SetParent(parent);
        // The reset must come before the position is set, or it would wipe it.
        instance.Transform.Reset();
        instance.Transform.LocalPosition = localPosition;
        return instance;
    }

    public Sprite[]? GetSprite(string path)
    {
        if (_spriteDict.TryGetValue(path, out var known))
            return known;
        if (ResourceMgr.Instance.Load<Template>(path)?.Root.Get<SpriteSet>() is { } set)
            return _spriteDict[path] = set.Sprites;
        // A failure isn't stored, so the next call for this path tries the load again.
        Debuger.LogError("Not Find SpriteArray Path=>{0}", path);
        return null;
    }
}
