/// <summary>Holds the city's roads. Each time that it is shown, it registers them and has the patrols set out.</summary>
public class PathMgr : Component
{
    List<PatrolPath>? _paths;

    // A new copy's children wake after it, so they are looked for among the inactive too.
    protected override void OnEnabled()
    {
        _paths ??= Node.GetAllInTree<PatrolPath>(includeInactive: true).FindAll(path => path.Node.Active);
        _paths.ForEach(path => path.OnInit());
        PatrolMgr.Instance.Load();
    }
}
