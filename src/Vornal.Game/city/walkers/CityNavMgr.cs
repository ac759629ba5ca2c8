/// <summary>The node under which all of the city's walkers hang.</summary>
public class CityNavMgr : Singleton<CityNavMgr>
{
    public SceneObject? Root => field = field.OrNull() ?? Runtime.Current.FindTagged(CityTags.Nav).FirstOrDefault();

    /// <summary>A figure that is not walking yet. Null when there is no city to walk in.</summary>
    public SceneObject? Spawn(Template template, Vector2 scale) =>
        Root is { } root ? CityFigures.Spawn(template, root, scale) : null;

    public void RleaseToPool() => Root?.Children.ToList().ForEach(CityFigures.Release);
}
