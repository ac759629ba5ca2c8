/// <summary>
/// Keeps the countdowns of the buildings' jobs and their name plates, which show while the player drags the city,
/// readable: in every frame each goes back to its anchor on its building and is then moved by as little as keeps it
/// wholly on the screen and clear of those laid before it and of what the windows over the city take taps with, their
/// bars, buttons and the captions below them. The countdowns are laid before the plates, and of each the nearest to the
/// middle of the view first, so they move least. A plate that finds no free place
/// near its building, or that would come onto the screen by only a sliver, goes beyond the nearest edge for as long as
/// that lasts, where it was cut by the edge or printed over a bar or another plate.
/// </summary>
public class CityPlateLayout : Component
{
    /// <summary>The path from a building to its plate's anchor.</summary>
    public const string Anchor = "Model/InfoPos";

    /// <summary>The path from a building to the anchor of its job's countdown.</summary>
    public const string CountdownAnchor = "Model/ProgressPos";

    /// <summary>The anchors of what is laid, in the order in which it is laid.</summary>
    static readonly string[] Anchors = [CountdownAnchor, Anchor];

    /// <summary>Beyond this many pixels a plate would seem to name another building.</summary>
    const float FarthestShift = 120;

    /// <summary>A plate that would come onto the screen by less than this many pixels stays off it.</summary>
    const float PeekingEdge = 12;

    readonly MenuPlacement solver = new();
    readonly List<Plate> plates = [];
    readonly List<Rect> laid = [];
    readonly List<Rect> single = [default];
    readonly List<View> views = [];

    /// <summary>
    /// The plates and countdowns of the buildings under the node that show, and where they lie on the screen.
    /// </summary>
    public static IEnumerable<(SceneObject Building, bool IsCountdown, Rect Rect)> PlatesOnScreen(
        SceneObject root,
        Camera camera
    )
    {
        var views = new List<View>();
        foreach (var building in root.Children)
        {
            foreach (var anchor in Anchors)
            {
                if (PlateOf(building, anchor) is { } plate && camera.ScreenBoundsOf(plate, views) is { } rect)
                    yield return (building, anchor == CountdownAnchor, rect);
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (GameCamera.SceneCamera is not { } camera || !camera.IsAlive())
            return;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        plates.Clear();
        // Indexed: a list seen through its interface makes an enumerator in every frame.
        var buildings = Node.Children;
        for (var kind = 0; kind < Anchors.Length; kind++)
        {
            for (var i = 0; i < buildings.Count; i++)
            {
                if (PlateOf(buildings[i], Anchors[kind]) is not { } plate)
                    continue;
                plate.Transform.LocalXY = Vector2.Zero;
                if (camera.ScreenBoundsOf(plate, views) is { } rest)
                    plates.Add(new Plate(plate, rest, kind, Vector2.DistanceSquared(rest.Center, screen.Center)));
            }
        }
        if (plates.Count == 0)
            return;
        plates.Sort(
            (one, other) =>
                one.Kind != other.Kind ? one.Kind.CompareTo(other.Kind) : one.Distance.CompareTo(other.Distance)
        );

        var within = screen.Inflate(-MenuPlacement.Margin);
        // A popup's backdrop takes every tap, but shows the windows below it.
        solver.FindObstaclesBelowBackdrop(UIMgr.Instance.BaseDepthOf(UIMgr.Layer.UI) - 1, Node);
        // The ring of a building lies behind the windows, over the city: its buttons and their captions as well.
        if (FunctionMediator.Instance.View is { Node.ActiveInTree: true } ring)
            solver.AddObstaclesOf(ring.Node, withCaptions: true);
        laid.Clear();
        laid.AddRange(solver.Obstacles);
        foreach (var (plate, rest, _, _) in plates)
        {
            if (!screen.Overlaps(rest))
                continue;
            single[0] = rest;
            var (shift, clashes) = solver.Shift(single, laid, within);
            if (clashes > 0 || shift.Length() > FarthestShift || !screen.Overlaps(rest.Inflate(-PeekingEdge)))
                shift = MenuPlacement.Beyond(rest, screen);
            else
                laid.Add(rest.Offset(shift));
            plate.Transform.Position += (shift / camera.Zoom).WithZ();
        }
    }

    /// <summary>What hangs at an anchor of a building, if it shows.</summary>
    static SceneObject? PlateOf(SceneObject building, string anchor) =>
        building.Find(anchor) is { Children: [var plate, ..] } && plate.ActiveInTree ? plate : null;

    readonly record struct Plate(SceneObject Node, Rect Rest, int Kind, float Distance);
}
