/// <summary>A mediator that sends figures through the streets. Its view is the city's path finder.</summary>
public abstract class RouteMediator<SubMediator> : BaseMediator<SubMediator, PathFinder>
    where SubMediator : class
{
    protected void SendWalker(string templatePath, Vector2 scale, Vector3 begin, Vector3 end) =>
        CityFigures.Load(
            templatePath,
            template =>
            {
                // None walks to where it stands already, as from the castle to the castle's own upgrade.
                if (
                    SeekPath(begin, end) is { Count: > 1 } route
                    && CityNavMgr.Instance.Spawn(template, scale) is { } figure
                )
                    Nav.Walk(figure, route);
            }
        );

    List<Vector3>? SeekPath(Vector3 begin, Vector3 end)
    {
        View ??= Runtime.Current.FindTagged(CityTags.PathRequester).FirstOrDefault()?.Get<PathFinder>();
        if (View?.Find(begin, end) is not { } path)
            Debuger.LogError("No Find PathRequester!");
        else if (path.Failed)
            Debuger.LogError("AI Path Error {0}", path.Error);
        else
            return [.. path.Points];
        return null;
    }
}
