using Vornal.Map;

/// <summary>
/// Keeps the names of the chart's belts whole on the screen and clear of what the window over the chart takes taps
/// with, its buttons and the captions below them. Each name lies on its belt, the outer ones along the belt's upper left
/// side and the last in the middle, so no two meet. In every frame each goes back to its place and, where the edge or a
/// button would cut or cover it, slides along its belt by as little as clears it, as far as the belt runs; one that
/// finds no room on its belt is hidden for as long as that lasts, as the map's labels are.
/// </summary>
public class ChartBeltLayout : Component
{
    /// <summary>How far a name slides between two tries, in screen pixels.</summary>
    const float Step = 4;

    /// <summary>At most so many tries each way along a belt, however far the chart is zoomed in.</summary>
    const int MostTries = 200;

    /// <summary>The path from a name's node to its text.</summary>
    const string TextPath = "Text";

    readonly MenuPlacement solver = new();
    readonly List<(SceneObject Name, Vector2 Place)> names = [];

    /// <summary>The names that show under the belts' node, and where they lie on the screen.</summary>
    public static IEnumerable<(SceneObject Name, Rect Rect)> NamesOnScreen(SceneObject belts, Camera camera)
    {
        var views = new List<View>();
        foreach (var name in belts.Children)
        {
            if (
                name.Find(TextPath) is { ActiveInTree: true } text
                && text.Get<TextView>() is { Text.Length: > 0 }
                && camera.ScreenBoundsOf(text, views) is { } rect
            )
                yield return (name, rect);
        }
    }

    // Laid once the camera has moved for the frame, as the chart is dragged or zoomed.
    protected override void OnEnabled() => Node.Runtime.Arranged += Lay;

    protected override void OnDisabled() => Node.Runtime.Arranged -= Lay;

    void Lay()
    {
        if (
            GameCamera.SceneCamera is not { } camera
            || !camera.IsAlive()
            || Node.Get<SpriteView>()?.Sprite is not { } art
        )
            return;
        if (names.Count == 0)
        {
            foreach (var name in Node.Children)
            {
                if (name.Find(TextPath) != null)
                    names.Add((name, name.Transform.LocalXY));
            }
        }
        // The belts are rings of the chart's diamond in equal steps from its rim to its middle.
        var half = art.Size / Sprite.PixelsPerUnit / 2;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var within = screen.Inflate(-MenuPlacement.Margin);
        // A popup's backdrop takes every tap, but shows the windows below it.
        solver.FindObstaclesBelowBackdrop(UIMgr.Instance.BaseDepthOf(UIMgr.Layer.UI) - 1, Node);
        for (var i = 0; i < names.Count; i++)
        {
            var (name, rest) = names[i];
            var text = name.Require(TextPath);
            name.Transform.LocalXY = rest;
            if (text.Get<TextView>() is not { Text.Length: > 0 } view)
                continue;
            var bounds = view.WorldBounds;
            var at = Rect.FromCorners(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
            var angle = name.Transform.LocalAngle * MathF.PI / 180;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var origin = Node.Transform.PointToWorld(rest);
            var perUnit = (Node.Transform.PointToWorld(rest + along) - origin).Length() * camera.Zoom;
            var reach = view.Size.X * name.Transform.LocalScale.X / 2;
            var outer = 1 - i / (float)names.Count;
            var slide = Slide(rest, along, at, reach, outer, half, perUnit, camera, within);
            if (text.Active != slide.HasValue)
                text.Active = slide.HasValue;
            if (slide is not { } by)
                continue;
            name.Transform.LocalXY = rest + along * by;
        }
    }

    /// <summary>
    /// The shortest slide along the belt, in the chart's units, that leaves the name whole within the area and clear
    /// of the windows' controls, both its ends on its belt; none where no such place is.
    /// </summary>
    float? Slide(
        Vector2 rest,
        Vector2 along,
        Rect at,
        float reach,
        float outer,
        Vector2 half,
        float perUnit,
        Camera camera,
        Rect within
    )
    {
        if (perUnit <= 0)
            return null;
        var step = Math.Max(Step / perUnit, half.Length() / MostTries);
        var origin = Node.Transform.PointToWorld(rest);
        for (var tries = 0; ; tries++)
        {
            var onBelt = false;
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                if (tries == 0 && side < 0)
                    continue;
                var slide = side * tries * step;
                if (!OnBelt(rest + along * (slide - reach)) || !OnBelt(rest + along * (slide + reach)))
                    continue;
                onBelt = true;
                var moved = at.Offset((Node.Transform.PointToWorld(rest + along * slide) - origin) * camera.Zoom);
                if (IsClear(moved, within))
                    return slide;
            }
            if (!onBelt)
                return null;
        }

        // Within the outer edge of the name's belt: the diamond's rings share its shape.
        bool OnBelt(Vector2 point) => MathF.Abs(point.X) / half.X + MathF.Abs(point.Y) / half.Y <= outer;
    }

    bool IsClear(Rect rect, Rect within)
    {
        if (!within.Contains(rect.Min) || !within.Contains(rect.Max))
            return false;
        var obstacles = solver.Obstacles;
        for (var i = 0; i < obstacles.Count; i++)
        {
            if (MenuPlacement.Intrudes(rect, obstacles[i].Inflate(MenuPlacement.Margin)))
                return false;
        }
        return true;
    }
}
