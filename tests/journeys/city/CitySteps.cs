namespace Vornal.Journeys;

/// <summary>What a player does to the city's buildings and plots.</summary>
public static class CitySteps
{
    /// <summary>The highest building of that type.</summary>
    public static CityEntity Building(this Journey game, BuildType type) =>
        CityMgr.GetEntitySingle(type, isMaxLv: true) ?? throw game.Failure($"The city shows no {type}.");

    /// <summary>Taps the highest building of that type, dragging it into view if need be.</summary>
    public static Journey TapBuilding(this Journey game, BuildType type) => game.TapBuilding(game.Building(type));

    public static Journey TapBuilding(this Journey game, CityEntity building) => game.TapInCity(building.Model);

    public static Journey TapPlot(this Journey game, int positionId) =>
        game.TapInCity(CityMgr.GetArea(positionId)?.Node);

    /// <summary>Taps the forest that covers a land group.</summary>
    public static Journey TapForest(this Journey game, int group) =>
        game.TapInCity(CityMgr.GetAreaGroup($"{group}")?.Node);

    /// <summary>The bubble over the highest building of that type.</summary>
    public static TipType Bubble(this Journey game, BuildType type) =>
        game.Building(type).Tip?.CurrentType ?? TipType.Null;

    /// <summary>Taps the node wherever neither a neighbour nor a widget is in the way. Its own bubble is as good.</summary>
    static Journey TapInCity(this Journey game, SceneObject? node)
    {
        if (node is not { ActiveInTree: true } || node.Get<HitArea>() is not { } area)
            throw game.Failure($"'{node?.Path}' is not shown in the city.");
        if (ReachablePoint(area) == null)
            game.PanTo(node);
        var point = ReachablePoint(area) ?? throw game.Failure($"'{node.Path}' is covered.");
        return game.TapScreen(point).WaitUntil(() => !GameCameraMgr.Instance.IsFocusMoving, "the camera to arrive");
    }

    static Vector2? ReachablePoint(HitArea area)
    {
        var camera = GameCamera.SceneCamera;
        foreach (var point in PointsOf(area).Where(point => camera.Sight.Contains(point)).Select(camera.WorldToScreen))
        {
            var hit = Picker.Current.At(camera, point);
            if (hit != null && hit.Node.IsWithin(area.Node) && !GameCamera.IsUIEvent(point, isCheckGuide: true))
                return point;
        }
        return null;
    }

    static IEnumerable<Vector2> PointsOf(HitArea area) =>
        area
            .Polygon.Select(corner => Vector2.Lerp(area.Bounds.Center, corner, 0.7f))
            .Prepend(area.Bounds.Center)
            .Select(area.Transform.PointToWorld);
}
