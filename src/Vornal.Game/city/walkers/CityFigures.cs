using Vornal.ObjectPool;

/// <summary>The city's walkers and soldiers, which all come from one pool.</summary>
public static class CityFigures
{
    public const string WalkerFolder = "Prefabs/Scene/City/Nav/";

    public static bool IsCityShown => SceneMgr.Instance.CurrSceneType == SceneType.City;

    /// <summary>A template that arrives after the city was left is not handed on; a failed load is logged.</summary>
    public static void Load(string path, Action<Template> onLoaded) =>
        ResourceMgr.Instance.LoadAsync<Template>(
            path,
            asset =>
            {
                if (CitySceneRes.TemplateOf(asset) is { } template && IsCityShown)
                    onLoaded(template);
            }
        );

    public static SceneObject Spawn(Template template, SceneObject parent, Vector2 scale)
    {
        var figure = CitySceneRes.Spawn(template, parent, Vector3.Zero);
        figure.Transform.LocalScale = scale;
        return figure;
    }

    /// <summary>Gives a figure back. It is stopped first, or it would walk on for whoever takes it next.</summary>
    public static void Release(SceneObject figure)
    {
        figure.Get<MoveBase>()?.Stop();
        PoolMgr.Instance.ReleasePool(figure, PoolType.Entity);
    }
}
