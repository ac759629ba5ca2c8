namespace Vornal.Journeys;

// Taps, drags and keys. All go in as raw input, at a place on the screen.
public sealed partial class Journey
{
    const int DragFrames = 12;

    static Rect ScreenRect => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Taps the first node at a path that can be tapped. See <see cref="FindAll"/> for paths.</summary>
    public Journey Tap(string path, SceneObject? within = null) => TapFirstOf(FindAll(path, within), $"'{path}'");

    /// <summary>Taps a widget or an object of the scene. It must be on the screen, and neither covered nor clipped.</summary>
    public Journey Tap(SceneObject node) => TapFirstOf([node], $"'{node.Path}'");

    /// <summary>Taps where a whole text stands, in any case. An English text also stands for its translation.</summary>
    public Journey TapText(string text, string? within = null)
    {
        // A button goes before a title that reads the same.
        var labels = NodesShowing(text, within == null ? null : Find(within));
        return TapFirstOf([.. labels.OrderBy(label => label.GetInParents<Button>() == null)], $"\"{text}\"");
    }

    /// <summary>Whether a tap would reach the node: false if it is hidden, covered or switched off.</summary>
    public bool CanTap(string path, SceneObject? within = null) =>
        FindAll(path, within).Any(node => Obstacle(node) == null);

    /// <summary>Taps a point of the scene, which must be on the screen and behind no widget.</summary>
    public Journey TapWorld(Vector2 point)
    {
        var at = SceneCamera.WorldToScreen(point);
        return SceneObstacle(at) is { } obstacle
            ? throw Failure($"Cannot tap the point {point}: {obstacle}.")
            : TapScreen(at);
    }

    /// <summary>
    /// The point nearest to this one, on the way to the middle of the screen, at which no widget lies and which suits.
    /// </summary>
    public Vector2 OpenSpotNear(Vector2 point, Func<Vector2, bool>? suits = null)
    {
        var way = ScreenRect.Center - point;
        for (var step = 0f; step < way.Length(); step += 4)
        {
            var spot = point + Vector2.Normalize(way) * step;
            if (ScreenRect.Inflate(-2).Contains(spot) && Root.HitAt(spot) == null && suits?.Invoke(spot) != false)
                return spot;
        }
        throw Failure($"There is no open spot between {point} and the middle of the screen.");
    }

    /// <summary>Taps whatever lies there. The origin is at the bottom left.</summary>
    public Journey TapScreen(Vector2 point) => HoldScreen(point, 0);

    /// <summary>A tap within one frame and with no rest after it, to watch what is over in a moment.</summary>
    public Journey Flick(Vector2 point)
    {
        Input.Current.PointerDown(point);
        Input.Current.PointerUp(point);
        return Frames();
    }

    /// <summary>
    /// Taps twice, the second time in the next frame, which comes as late as on a slow machine: past a button's pause,
    /// and with the answer to what the first tap asked for come but not yet read. Then rests.
    /// </summary>
    public Journey TapAgainAfterASlowFrame(string path, SceneObject? within = null)
    {
        var point = ReachablePoint(FindAll(path, within), $"'{path}'");
        Flick(point);
        Input.Current.PointerDown(point);
        Input.Current.PointerUp(point);
        return Frames(1, TimeSpan.FromSeconds(RestSeconds)).Rest();
    }

    public Journey Hold(string path, double seconds) => HoldScreen(ReachablePoint(path), seconds);

    /// <summary>Drags from the middle of a widget, and lets go without a fling.</summary>
    public Journey Drag(string path, Vector2 by)
    {
        var from = ReachablePoint(path);
        return Drag(from, from + by);
    }

    /// <summary>Drags between two points of the screen. Without a fling, the finger rests before it lifts.</summary>
    public Journey Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        Input.Current.PointerDown(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Frames();
            Input.Current.PointerMove(Vector2.Lerp(from, to, frame / (float)DragFrames));
        }
        Frames(fling ? 1 : 30);
        Input.Current.PointerUp(to);
        return Rest();
    }

    /// <summary>Drags a slider to a fraction of its length.</summary>
    public Journey Slide(string path, float fraction)
    {
        var (start, track) = (ReachablePoint(path), Root.ScreenRectOf(Find(path)));
        return Drag(start, start with { X = track.Left + track.Width * fraction });
    }

    /// <summary>Taps a field, and types over what it holds.</summary>
    public Journey Type(string path, string text, SceneObject? within = null)
    {
        Tap(path, within);
        Press(Key.A, KeyModifiers.Control);
        Press(Key.Backspace);
        Input.Current.Type(text);
        return Rest();
    }

    /// <summary>Taps each in one frame, as a hasty finger may, and then rests.</summary>
    public Journey TapAtOnce(params string[] paths) => TapAtOnce(paths.Select(ReachablePoint).ToList());

    /// <inheritdoc cref="TapAtOnce(string[])"/>
    public Journey TapAtOnce(params SceneObject[] nodes) =>
        TapAtOnce(nodes.Select(node => ReachablePoint([node], $"'{node.Path}'")).ToList());

    Journey TapAtOnce(List<Vector2> points)
    {
        foreach (var point in points)
        {
            Input.Current.PointerDown(point);
            Input.Current.PointerUp(point);
        }
        return Rest();
    }

    public Journey Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.Current.KeyDown(key, modifiers);
        Input.Current.KeyUp(key);
        return Rest();
    }

    /// <summary>Turns the wheel over a node, or over the middle of the screen. Positive is away from the player.</summary>
    public Journey Wheel(float notches, string? over = null)
    {
        Input.Current.Wheel(over == null ? ScreenRect.Center : PointOf(Find(over)), notches);
        return Rest();
    }

    Camera SceneCamera => Camera.Main ?? throw Failure("The scene has no camera.");

    Journey HoldScreen(Vector2 point, double seconds)
    {
        pressed = ControlAt(point);
        try
        {
            Input.Current.PointerDown(point);
            Frames(2 + (int)(seconds * Runtime.FramesPerSecond));
            Input.Current.PointerUp(point);
            return Rest();
        }
        finally
        {
            pressed = null;
        }
    }

    Journey TapFirstOf(IReadOnlyList<SceneObject> nodes, string what) => TapScreen(ReachablePoint(nodes, what));

    Vector2 ReachablePoint(string path) => ReachablePoint(FindAll(path), $"'{path}'");

    Vector2 ReachablePoint(IReadOnlyList<SceneObject> nodes, string what) =>
        nodes.FirstOrDefault(node => Obstacle(node) == null) is { } reachable
            ? PointOf(reachable)
            : throw Failure($"Cannot tap {what}: {(nodes is [var first, ..] ? Obstacle(first) : "it is not shown")}.");

    Vector2 PointOf(SceneObject node) =>
        IsWidget(node) ? Root.ScreenRectOf(node).Center : SceneCamera.WorldToScreen(WorldPointOf(node));

    static Vector2 WorldPointOf(SceneObject node) =>
        node.GetInTree<HitArea>() is { } area ? area.Transform.PointToWorld(area.Bounds.Center) : node.Transform.XY;

    static bool IsWidget(SceneObject node) => node.GetInParents<WidgetRoot>() != null;

    /// <summary>Why a tap in the node's middle would not reach it; null if it would.</summary>
    string? Obstacle(SceneObject node) =>
        !node.ActiveInTree ? "it is not shown"
        : IsWidget(node) ? WidgetObstacle(node, PointOf(node))
        : SceneObstacle(PointOf(node)) ?? ObjectInFront(node);

    string? WidgetObstacle(SceneObject node, Vector2 point)
    {
        if (!ScreenRect.Contains(point))
            return "it is off the screen";
        if (ClippersOf(node).FirstOrDefault(panel => !ScreenRectOf(panel).Contains(point)) is { } clipper)
            return $"it is scrolled out of '{clipper.Node.Path}'";

        // A caption has no hit area: the tap goes to its button, or to whatever its own window has beneath it.
        var control = node.Get<HitArea>() != null ? node : node.GetInParents<Button>()?.Node;
        var hits = Root.HitsAt(point).ToList();
        var wanted = hits.Find(hit => control == null ? WindowOf(hit) == WindowOf(node) : hit.IsWithin(control));
        return wanted == null ? "it takes no taps"
            : wanted != hits[0] ? $"it is covered by '{hits[0].Path}'"
            : null;
    }

    static string? SceneObstacle(Vector2 point) =>
        !ScreenRect.Contains(point) ? "it is off the screen"
        : WidgetRoot.Current?.HitAt(point) is { } widget ? $"it is covered by '{widget.Path}'"
        : null;

    string? ObjectInFront(SceneObject node) =>
        node.GetInTree<HitArea>() is { } area
        && Picker.Current.At(WorldPointOf(node), area.Node.Layer)?.Node is var hit
        && hit?.IsWithin(node) != true
            ? hit == null
                ? "it takes no taps"
                : $"it is behind '{hit.Path}'"
            : null;

    SceneObject WindowOf(SceneObject node) =>
        node.Parent is { } parent && parent != Root.Node ? WindowOf(parent) : node;

    Rect ScreenRectOf(Element element) => element.WorldRect.Transformed(Root.Camera.ToScreen);

    /// <summary>The innermost first.</summary>
    static IEnumerable<Panel> ClippersOf(SceneObject node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Get<Panel>() is { Clips: true } panel)
                yield return panel;
        }
    }
}
