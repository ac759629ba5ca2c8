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

    /// <summary>Taps the highest building of that type in two frames running, before the first tap's answer is read.</summary>
    public static Journey TapBuildingTwiceInHaste(this Journey game, BuildType type)
    {
        var model = game.Building(type).Model;
        var point =
            (model?.Get<HitArea>() is { } area ? ReachablePoint(area) : null)
            ?? throw game.Failure($"'{model?.Path}' cannot be tapped where it stands.");
        return game.Flick(point).Flick(point).Rest();
    }

    public static Journey TapPlot(this Journey game, int positionId) =>
        game.TapInCity(CityMgr.GetArea(positionId)?.Node);

    /// <summary>Taps the forest that covers a land group.</summary>
    public static Journey TapForest(this Journey game, int group) =>
        game.TapInCity(CityMgr.GetAreaGroup($"{group}")?.Node);

    /// <summary>The bubble over the highest building of that type.</summary>
    public static TipType Bubble(this Journey game, BuildType type) =>
        game.Building(type).Tip?.CurrentType ?? TipType.Null;

    /// <summary>
    /// The marks over the buildings that the scene camera draws, such as level badges, bubbles, countdown bars and name
    /// plates: each as its building's plot, its part and its sprite or text.
    /// </summary>
    /// <param name="inSight">Only those in the camera's sight, or also those that it would draw elsewhere.</param>
    public static List<string> Marks(this Journey game, bool inSight = true)
    {
        var camera = GameCamera.SceneCamera;
        return
        [
            .. (CityScene.BuildTrans?.Children ?? [])
                .SelectMany(building => MarksOf(building).Select(view => (building, view)))
                .Where(seen => seen.view.IsRunning && camera.Sees(seen.view.Node.Layer))
                .Where(seen => !inSight || seen.view.WorldBounds.Overlaps(camera.Sight))
                .Select(seen => $"{seen.building.Name} {seen.view.Node.Name} {Drawing(seen.view)}")
                .Order(),
        ];

        static string Drawing(View view) =>
            view switch
            {
                SpriteView picture => picture.Sprite?.Name ?? "",
                Particles particles => particles.Sprite?.Name ?? "",
                TextView text => text.Text,
                _ => "",
            };
    }

    /// <summary>
    /// The overlays hang on the anchors of the building's model, whose names end in Pos, and the snore of an idle one
    /// on the building itself.
    /// </summary>
    static IEnumerable<View> MarksOf(SceneObject building) =>
        (building.Find("Model")?.Children ?? [])
            .Where(anchor => anchor.Name.EndsWith("Pos", StringComparison.Ordinal))
            .Concat(building.Children.Where(effect => effect.Name == "BuildIdle"))
            .SelectMany(anchor => anchor.GetAllInTree<View>(includeInactive: true));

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
