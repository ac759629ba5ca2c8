namespace Vornal.Journeys;

// Bringing things into view.
public sealed partial class Journey
{
    const int MostStrokes = 300;
    const float LongestPan = 260;

    /// <summary>Wheels the lists around a node until its middle is in view.</summary>
    public Journey ScrollTo(string path, SceneObject? within = null) => ScrollTo(Find(path, within));

    /// <inheritdoc cref="ScrollTo(string, SceneObject)"/>
    public Journey ScrollTo(SceneObject node)
    {
        foreach (var view in ClippersOf(node).OfType<ScrollView>().Reverse())
        {
            var axis = view.Movement == Movement.Horizontal ? 0 : 1;
            float Offset() => (PointOf(node) - ScreenRectOf(view).Center)[axis] * (axis == 0 ? -1 : 1);
            WheelUntil(
                view,
                () => Math.Sign(Offset()),
                () => Math.Abs(Offset()) < ScreenRectOf(view).Size[axis] * 0.35f
            );
        }
        return Rest();
    }

    /// <summary>Wheels a list on, and if need be back, until a whole text is in view. It also serves lists that reuse their rows.</summary>
    public Journey ScrollToText(string text, string list)
    {
        var view = Find(list).GetInTree<ScrollView>() ?? throw Failure($"'{list}' has no scroll view.");
        bool IsInView() =>
            NodesShowing(text, view.Node).Exists(label => ScreenRectOf(view).Inflate(-20).Contains(PointOf(label)));

        WheelUntil(view, () => -1, IsInView);
        WheelUntil(view, () => 1, IsInView);
        return IsInView() ? Rest() : throw Failure($"\"{text}\" is nowhere in '{list}'.");
    }

    /// <summary>Drags the scene until a point is in the middle of the screen, or as near as the camera goes.</summary>
    public Journey PanTo(Vector2 worldPoint)
    {
        Vector2 Offset() => ScreenRect.Center - SceneCamera.WorldToScreen(worldPoint);

        for (var stroke = 0; stroke < MostStrokes && Offset().Length() > 2 * Gestures.DragThreshold; stroke++)
        {
            var (before, from) = (Offset(), BareSpot());
            Drag(from, from + Vector2.Clamp(before, new Vector2(-LongestPan), new Vector2(LongestPan)));
            if (Offset().Length() > before.Length() - 1)
                break;
        }
        return this;
    }

    /// <inheritdoc cref="PanTo(Vector2)"/>
    public Journey PanTo(SceneObject node) => PanTo(WorldPointOf(node));

    Vector2 BareSpot()
    {
        Vector2[] offsets = [new(0, 0), new(0, 220), new(0, -220), new(220, 0), new(-220, 0)];
        var spots = offsets.Select(offset => ScreenRect.Center + offset).Where(LetsDragsThrough);
        return spots.ToArray() is [var spot, ..] ? spot : throw Failure("The scene is covered, and cannot be dragged.");
    }

    bool LetsDragsThrough(Vector2 spot) => SceneObstacle(spot) == null || GameCamera.IsPlaceEvent(spot);

    /// <summary>Also stops at the list's end.</summary>
    void WheelUntil(ScrollView view, Func<int> direction, Func<bool> isDone)
    {
        for (var stroke = 0; stroke < MostStrokes && !isDone(); stroke++)
        {
            var before = view.Transform.LocalXY;
            Input.Current.Wheel(ScreenRectOf(view).Intersect(ScreenRect).Center, direction());
            Frames(2);
            for (var frame = 0; view.IsMoving && frame < 2 * Runtime.FramesPerSecond; frame++)
                Frames();
            if (Vector2.Distance(before, view.Transform.LocalXY) < 1)
                return;
        }
    }
}
