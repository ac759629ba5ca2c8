namespace Vornal.Map;

/// <summary>
/// Keeps the labels of the map's castles, fields and monsters apart and on the screen. In every frame each label goes
/// back under its object, and is then moved by as little as keeps it inside the screen and clear of the labels laid
/// before it, of an open tile menu and of the buttons and bars of the windows over the map, with the name plates that
/// hang below buttons. The labels nearest to what the player looks at, the tapped tile or else the middle of the view,
/// are laid first and so move least. A label shows whole and apart or not at all: one that finds no free place near
/// its object, or that would come onto the screen by a sliver, goes beyond the nearest edge for as long as that lasts,
/// where it was cut by the edge or lay under a bar, a button, the compass, a caption, the open menu or another label.
/// Labels also keep off the drawings of the tall objects around them (<see cref="KeepsLabelsOff"/>), but only where
/// that moves them little: a label stays near its object before all else. A label that moves keeps off the upper half of its own object's
/// drawing, which it would cross: it stands beside or above its object, never across it.
/// </summary>
public class PlateLayout : Component
{
    /// <summary>The anchors of an object's labels, which hang their parts there.</summary>
    public static readonly string[] Anchors = ["hudInfo", "hudLevel"];

    /// <summary>Beyond this many pixels a label would seem to belong to another object: it only keeps to the screen.</summary>
    const float FarthestShift = 160;

    /// <summary>A label that comes onto the screen by less than this many pixels does not yet show.</summary>
    const float PeekingEdge = 8;

    readonly MenuPlacement solver = new();
    readonly List<Label> labels = [];
    readonly List<Rect> laid = [];
    readonly List<Rect> single = [default];
    readonly List<View> views = [];
    readonly List<Rect> peeking = [];
    readonly List<(SceneObject Entity, Rect Rect)> bodies = [];
    readonly List<Rect> obstacles = [];

    // The top of the open tile menu on the screen; NaN while none is open.
    float menuTop = float.NaN;

    /// <summary>
    /// Where the labels of objects out of sight stand, kept inside the screen, before they give way to anything. The
    /// compass keeps off them: the castle that it points at lies beyond the edge right where its label peeks in.
    /// </summary>
    public IReadOnlyList<Rect> Peeking => peeking;

    /// <summary>Where the labels of each object under the node lie on the screen, for those that show any.</summary>
    public static IEnumerable<(SceneObject Entity, Rect Rect)> LabelsOnScreen(SceneObject root, Camera camera)
    {
        var views = new List<View>();
        foreach (var entity in root.Children)
        {
            if (LabelOf(entity, camera, views) is { } rect)
                yield return (entity, rect);
        }
    }

    /// <summary>Where the drawings of the tall objects lie on the screen, their labels aside.</summary>
    public static IEnumerable<(SceneObject Entity, Rect Rect)> TallDrawingsOnScreen(SceneObject root, Camera camera)
    {
        var views = new List<View>();
        foreach (var entity in root.Children)
        {
            if (entity.Get<KeepsLabelsOff>() != null && BodyOf(entity, camera, views) is { } rect)
                yield return (entity, rect);
        }
    }

    /// <summary>
    /// Where the upper half of each object's drawing lies on the screen, which its own label keeps off: a label hangs
    /// at its object's foot, and one that is moved goes beside or above the drawing, never across it.
    /// </summary>
    public static IEnumerable<(SceneObject Entity, Rect Rect)> HeadsOnScreen(SceneObject root, Camera camera)
    {
        var views = new List<View>();
        foreach (var entity in root.Children)
        {
            if (entity.ActiveInTree && BodyOf(entity, camera, views) is { } body)
                yield return (entity, HeadOf(body));
        }
    }

    /// <summary>The upper half of a drawing on the screen, with y up.</summary>
    static Rect HeadOf(Rect body) => body with { Y = body.Center.Y, Height = body.Height / 2 };

    // Laid once all else has moved for the frame: the compass, which slides along the edge off the labels that peek in,
    // and the tile menu as it opens, so that no label lies where they were a frame before.
    protected override void OnEnabled() => Node.Runtime.Arranged += Lay;

    protected override void OnDisabled() => Node.Runtime.Arranged -= Lay;

    void Lay()
    {
        if (GameCamera.SceneCamera is not { } camera || !camera.IsAlive())
            return;
        var focus = camera.WorldToScreen(
            WorldMapPopUpMenuMediator.Instance.View is { Node.ActiveInTree: true } menu
                ? CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(menu.MenuTile)
                : camera.Transform.XY
        );
        labels.Clear();
        bodies.Clear();
        foreach (var entity in Node.Children)
        {
            if (!entity.ActiveInTree)
                continue;
            foreach (var anchor in Anchors)
            {
                if (PartAt(entity, anchor) is { } part)
                    part.Transform.LocalXY = Vector2.Zero;
            }
            if (LabelOf(entity, camera, views) is { } rest)
                labels.Add(new Label(entity, rest, Vector2.DistanceSquared(rest.Center, focus)));
            if (entity.Get<KeepsLabelsOff>() != null && BodyOf(entity, camera, views) is { } body)
                bodies.Add((entity, body));
        }
        labels.Sort((one, other) => one.Distance.CompareTo(other.Distance));

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var within = screen.Inflate(-MenuPlacement.Margin);
        laid.Clear();
        peeking.Clear();
        menuTop = float.NaN;
        if (WorldMapPopUpMenuMediator.Instance.View is { Node.ActiveInTree: true } open)
        {
            var parts = open.PartsOnScreen().ToList();
            laid.AddRange(parts);
            menuTop = parts.Count == 0 ? float.NaN : parts.Max(part => part.Top);
        }
        // A popup's backdrop takes every tap, but shows the windows below it.
        solver.FindObstaclesBelowBackdrop(UIMgr.Instance.BaseDepthOf(UIMgr.Layer.UI) - 1, Node);
        // The tile menu lies behind the windows, over the map: its buttons' captions and its sharing button as well.
        if (WorldMapPopUpMenuMediator.Instance.View is { Node.ActiveInTree: true } tileMenu)
            solver.AddObstaclesOf(tileMenu.Node, withCaptions: true);
        laid.AddRange(solver.Obstacles);
        for (var i = 0; i < labels.Count; i++)
        {
            var (label, shift) = (labels[i], Vector2.Zero);
            // A label that shows in part, or whose object is in sight, is kept wholly on the screen.
            var inSight = screen.Contains(camera.WorldToScreen(label.Entity.Transform.XY));
            if (screen.Overlaps(label.Rest.Inflate(-PeekingEdge)) || inSight)
            {
                single[0] = label.Rest;
                Vector2? onScreen = inSight ? null : solver.Shift(single, [], within).Shift;
                if (onScreen is { } kept)
                    peeking.Add(label.Rest.Offset(kept));
                if (ClearOfBodies(label, within, heading: i == 0) is { } clear)
                    shift = clear;
                else if (
                    ClearOfOwnHead(label, laid, within) is { Clashes: 0 } found
                    && found.Shift.Length() <= FarthestShift
                )
                    shift = found.Shift;
                else
                    shift = MenuPlacement.Beyond(label.Rest, screen);
            }
            // Whole and apart or not at all, as one that would come onto the screen by a sliver.
            var at = label.Rest.Offset(shift);
            if (screen.Overlaps(at.Inflate(-1)) && !IsWholeAndApart(at, screen))
                shift = MenuPlacement.Beyond(label.Rest, screen);
            laid.Add(label.Rest.Offset(shift));
            if (shift == Vector2.Zero)
                continue;
            foreach (var anchor in Anchors)
            {
                if (PartAt(label.Entity, anchor) is { } part)
                    part.Transform.Position += (shift / camera.Zoom).WithZ();
            }
        }
    }

    /// <summary>
    /// The move that keeps the label in <see cref="single"/> clear of all laid so far and of the tall drawings of other
    /// objects, where it moves little or still lies by its own object's drawing: a tower's label behind the alliance's
    /// castle goes up above the castle's roof, over or beside the tower and never across it, or else stays within the
    /// lower half of its own drawing or heads the open menu of its object. None where no tall drawing is near, or no
    /// such room.
    /// </summary>
    /// <param name="heading">Whether it is the label nearest to the tapped tile, which may stand over its menu.</param>
    Vector2? ClearOfBodies(Label label, Rect within, bool heading)
    {
        obstacles.Clear();
        var roof = float.NegativeInfinity;
        foreach (var (entity, body) in bodies)
        {
            if (entity == label.Entity || !body.Overlaps(label.Rest.Inflate(FarthestShift)))
                continue;
            obstacles.Add(body);
            if (body.Overlaps(label.Rest))
                roof = Math.Max(roof, body.Top);
        }
        if (obstacles.Count == 0)
            return null;
        obstacles.AddRange(laid);
        var own = BodyOf(label.Entity, GameCamera.SceneCamera, views);
        var (shift, clashes) = ClearOfOwnHead(label, obstacles, within);
        if (clashes == 0 && (shift.Length() <= FarthestShift || ByOwn(shift)))
            return shift;
        if (!float.IsNegativeInfinity(roof) && roof < within.Top - label.Rest.Height)
        {
            var above = new Rect(within.X, roof, within.Width, within.Top - roof);
            (shift, clashes) = ClearOfOwnHead(label, obstacles, above);
            if (clashes == 0 && ByOwn(shift))
                return shift;
        }
        // Else a clear place within its own drawing, or, for the object whose menu is open, above the menu, where it
        // heads it: the label of a farm whose menu leaves it no room stands over the farm's coordinates, not on the roof
        // of the castle below.
        if (own is { } drawing)
        {
            (shift, clashes) = ClearOfOwnHead(label, obstacles, drawing.Intersect(within));
            if (clashes == 0)
                return shift;
        }
        if (!heading || float.IsNaN(menuTop) || menuTop >= within.Top - label.Rest.Height)
            return null;
        (shift, clashes) = solver.Shift(
            single,
            obstacles,
            new Rect(within.X, menuTop, within.Width, within.Top - menuTop)
        );
        return clashes == 0 ? shift : null;

        // On its own drawing or within a label's height of it.
        bool ByOwn(Vector2 by) =>
            own is { } drawing && drawing.Inflate(label.Rest.Height).Overlaps(label.Rest.Offset(by));
    }

    /// <summary>
    /// The shortest move of the label in <see cref="single"/> clear of the obstacles and of the upper half of its own
    /// object's drawing, which a label moved up from its object's foot would lie across. The label at rest keeps off
    /// it by the layout of its anchor, so a label that stays needs no look at its drawing.
    /// </summary>
    (Vector2 Shift, int Clashes) ClearOfOwnHead(Label label, List<Rect> obstacles, Rect area)
    {
        var found = solver.Shift(single, obstacles, area);
        if (found.Shift == Vector2.Zero || BodyOf(label.Entity, GameCamera.SceneCamera, views) is not { } body)
            return found;
        var head = HeadOf(body);
        if (!label.Rest.Offset(found.Shift).Inflate(-1).Overlaps(head.Inflate(-1)))
            return found;
        obstacles.Add(head);
        found = solver.Shift(single, obstacles, area);
        obstacles.RemoveAt(obstacles.Count - 1);
        return found;
    }

    /// <summary>
    /// Whether a label there lies wholly on the screen and clear of all laid before it: the open menu, what the windows
    /// over the map take taps with and the captions below their buttons, and the other labels.
    /// </summary>
    bool IsWholeAndApart(Rect rect, Rect screen)
    {
        if (!screen.Contains(rect.Min) || !screen.Contains(rect.Max))
            return false;
        // By more than the pixel that two neighbours may share.
        var inner = rect.Inflate(-1);
        for (var i = 0; i < laid.Count; i++)
        {
            if (inner.Overlaps(laid[i].Inflate(-1)))
                return false;
        }
        return true;
    }

    /// <summary>The label that hangs under one of an object's anchors, if it shows.</summary>
    static SceneObject? PartAt(SceneObject entity, string anchor) =>
        entity.Find(anchor) is { Children: [var part, ..] } && part.ActiveInTree ? part : null;

    /// <summary>The box round the drawings of an object, its labels aside, on the screen; none if it shows nothing.</summary>
    static Rect? BodyOf(SceneObject entity, Camera camera, List<View> views)
    {
        Rect? all = null;
        views.Clear();
        entity.GetAllInTree(views);
        foreach (var view in views)
        {
            if (view is not SpriteView || InLabel(view.Node, entity))
                continue;
            var bounds = view.WorldBounds;
            var rect = Rect.FromCorners(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
            all = all?.Union(rect) ?? rect;
        }
        return all;

        static bool InLabel(SceneObject node, SceneObject entity)
        {
            for (var up = node; up != null && up != entity; up = up.Parent)
            {
                if (Array.IndexOf(Anchors, up.Name) >= 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The box round all that an object's labels show, on the screen; none if they show nothing.</summary>
    static Rect? LabelOf(SceneObject entity, Camera camera, List<View> views)
    {
        Rect? all = null;
        foreach (var anchor in Anchors)
        {
            if (PartAt(entity, anchor) is { } part && camera.ScreenBoundsOf(part, views) is { } rect)
                all = all?.Union(rect) ?? rect;
        }
        return all;
    }

    readonly record struct Label(SceneObject Entity, Rect Rest, float Distance);
}
