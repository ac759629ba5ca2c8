/// <summary>
/// Keeps a menu that hangs over a point of the scene within reach. It shifts the menu, never the point, by as little as
/// lets each of its parts lie on the screen and clear of whatever the windows in front take taps with, such as the
/// main screen's bars and buttons.
/// </summary>
public sealed class MenuPlacement
{
    /// <summary>Kept free along the screen's edges and around what lies in front, in pixels.</summary>
    public const float Margin = 6;

    /// <summary>Beyond so many places tried, the menu keeps the one that clashes least.</summary>
    const int MostTries = 160;

    /// <summary>
    /// A search among at least so many obstacles that has tried so many places sorts the obstacles into cells for the
    /// rest: most labels find their place at the first or second try, where sorting would cost more than it saves.
    /// </summary>
    const int GridFrom = 24;

    const int TriesBeforeGrid = 3;

    /// <summary>How much smaller each further try makes a menu that does not fit at its scale.</summary>
    const float ShrinkStep = 0.9f;

    readonly List<Rect> resting = [];
    readonly List<Rect> parts = [];
    readonly List<Rect> obstacles = [];
    readonly List<HitArea> areas = [];
    readonly List<Element> shown = [];
    readonly List<(SceneObject Window, int Depth)> windows = [];
    readonly PriorityQueue<Vector2, float> untried = new();
    readonly HashSet<Vector2> tried = [];
    readonly ObstacleGrid grid = new();

    static Rect Area => new Rect(0, 0, Screen.Width, Screen.Height).Inflate(-Margin);

    /// <summary>
    /// Puts a window over a point, or near it, at a scale. A menu that grows with the zoom stops growing where it would
    /// no longer fit, and does not shrink below its own size, where its texts would be too small to read.
    /// </summary>
    /// <param name="anchor">The point, as a position among the widgets.</param>
    /// <param name="restingParts">The parts in the window's space, where they lie once they have flown out.</param>
    public void Place(UIBase window, Vector3 anchor, Vector2 scale, IEnumerable<Rect> restingParts)
    {
        var camera = UIMgr.Instance.GetUICamera();
        var origin = camera.WorldToScreen(anchor.XY());
        resting.Clear();
        resting.AddRange(restingParts);
        FindObstaclesBelowBackdrop(window.Node.Get<Panel>()?.Depth ?? 0, window.Node, forMenu: true);
        var shift = Vector2.Zero;
        for (var tried = Vector2.Max(scale, Vector2.One); ; tried = Vector2.Max(tried * ShrinkStep, Vector2.One))
        {
            parts.Clear();
            foreach (var part in resting)
                parts.Add(Rect.FromCorners(part.Min * tried, part.Max * tried).Offset(origin));
            (shift, var clashes) = Shift(parts, obstacles, Area);
            scale = tried;
            if (clashes == 0 || tried.X <= 1)
                break;
        }
        window.Transform.LocalScale = scale;
        window.Transform.Position = camera.ScreenToWorld(origin + shift).WithZ();
    }

    /// <summary>
    /// Gathers where the windows in front of a depth take taps, leaving one window out; nothing while one of them
    /// takes them all, unless <paramref name="throughBackdrops"/>: then such a window's backdrop is passed over, for
    /// a widget that must hide nothing of what shows through it, whether it can be tapped now or not. With
    /// <paramref name="withCaptions"/>, the captions that hang outside a control, such as a name plate below a round
    /// button, and what it draws outside, count as well.
    /// </summary>
    public void FindObstacles(int depth, SceneObject except, bool throughBackdrops = false, bool withCaptions = false)
    {
        obstacles.Clear();
        foreach (var window in UIMgr.Instance.uiRoot.Node.Children)
        {
            if (!window.Active || window == except || window.Get<Panel>() is not { } panel || panel.Depth <= depth)
                continue;
            // Behind a window that takes every tap nothing is in reach, wherever it lies.
            if (!AddObstaclesOf(window, withCaptions) && !throughBackdrops)
            {
                obstacles.Clear();
                return;
            }
        }
    }

    /// <summary>
    /// Gathers where the windows in front of a depth take taps, with the captions and what their controls draw outside
    /// them where <paramref name="withCaptions"/>, up to the first window that takes every tap, as a popup over its
    /// backdrop or the guide does: that one and those in front of it cover what lies behind them as a whole, where the
    /// windows below show through the dimmed backdrop, their bars and buttons among them. For what stands in the scene
    /// and must show clear of the windows, where a window that took every tap left it to lie under their bars. A menu
    /// (<paramref name="forMenu"/>) passes over the windows that make way for it.
    /// </summary>
    public void FindObstaclesBelowBackdrop(
        int depth,
        SceneObject except,
        bool withCaptions = true,
        bool forMenu = false
    )
    {
        obstacles.Clear();
        windows.Clear();
        foreach (var window in UIMgr.Instance.uiRoot.Node.Children)
        {
            if (
                window.Active
                && window != except
                && window.Get<Panel>() is { } panel
                && panel.Depth > depth
                && !(forMenu && window.Get<UIBase>() is { MakesWayForMenus: true })
            )
                windows.Add((window, panel.Depth));
        }
        windows.Sort((one, other) => one.Depth.CompareTo(other.Depth));
        foreach (var (window, _) in windows)
        {
            var before = obstacles.Count;
            if (!AddObstaclesOf(window, withCaptions))
            {
                obstacles.RemoveRange(before, obstacles.Count - before);
                return;
            }
        }
    }

    /// <summary>
    /// Adds where one window takes taps to the <see cref="Obstacles"/>, with the captions and what its controls draw
    /// outside them where <paramref name="withCaptions"/>; false, passing it over, where a backdrop of it takes every tap.
    /// </summary>
    public bool AddObstaclesOf(SceneObject window, bool withCaptions)
    {
        var (root, screen) = (UIMgr.Instance.uiRoot, Area);
        var backdrop = false;
        areas.Clear();
        window.GetAllInTree(areas);
        foreach (var area in areas)
        {
            if (!area.IsRunning || area.Node.Get<Element>() is { IsVisible: false })
                continue;
            var rect = root.ScreenRectOf(area.Node);
            if (rect.Contains(screen.Min) && rect.Contains(screen.Max))
            {
                backdrop = true;
                continue;
            }
            obstacles.Add(rect);
            if (withCaptions)
                AddWhatHangsOutside(area.Node, rect);
        }
        return !backdrop;
    }

    /// <summary>
    /// Adds what a control shows beyond where it takes taps: a caption below it, a ring round a round button, a
    /// compass's turning needle.
    /// </summary>
    void AddWhatHangsOutside(SceneObject control, Rect taps)
    {
        shown.Clear();
        control.GetAllInTree(shown);
        foreach (var part in shown)
        {
            if (!part.IsRunning || !part.IsVisible || !Shows(part))
                continue;
            var rect = UIMgr.Instance.uiRoot.ScreenRectOf(part.Node);
            if (!taps.Contains(rect.Min) || !taps.Contains(rect.Max))
                obstacles.Add(rect);
        }
    }

    static bool Shows(Element element) =>
        element is Label label
            ? label.Text.Length > 0
            : element.Frame != null
                || element is Image { Sprite: not null } or Image { Wash.A: > 0 } or Widget { Icon: not null };

    /// <summary>The places where the windows take taps, as last found.</summary>
    public IReadOnlyList<Rect> Obstacles => obstacles;

    /// <summary>Whether a rectangle lies on the screen and clear of the obstacles last found.</summary>
    public bool IsClear(Rect rect)
    {
        if (!Area.Contains(rect.Min) || !Area.Contains(rect.Max))
            return false;
        var kept = rect.Inflate(Margin);
        foreach (var obstacle in obstacles)
        {
            if (kept.Overlaps(obstacle))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The shortest shift that it finds to bring all parts inside the area and clear of the obstacles. Where none
    /// does, the one that leaves the fewest parts in a clash, and how many.
    /// </summary>
    public (Vector2 Shift, int Clashes) Shift(IReadOnlyList<Rect> parts, IReadOnlyList<Rect> obstacles, Rect area)
    {
        if (parts.Count == 0)
            return (Vector2.Zero, 0);
        // Indexed rather than enumerated throughout: the map's labels call this hundreds of times a frame, and each
        // enumerator of a list seen through its interface is an object of its own.
        var extent = parts[0];
        for (var i = 1; i < parts.Count; i++)
            extent = extent.Union(parts[i]);
        var (best, fewest) = (Inside(Vector2.Zero), int.MaxValue);
        var isGridded = false;
        untried.Clear();
        tried.Clear();
        untried.Enqueue(best, 0);
        tried.Add(best);
        for (var tries = 0; tries < MostTries && untried.TryDequeue(out var shift, out _); tries++)
        {
            if (tries == TriesBeforeGrid && obstacles.Count >= GridFrom)
            {
                grid.Fill(obstacles, area.Inflate(1), Margin);
                isGridded = true;
            }
            var clashes = Clashes(shift, out var first);
            if (clashes < fewest)
                (best, fewest) = (shift, clashes);
            if (clashes == 0)
                break;
            if (first is not var (part, obstacle))
                continue;
            // The four ways out of the first clash, each kept inside the area.
            ReadOnlySpan<Vector2> ways =
            [
                new(obstacle.Left - part.Right, 0),
                new(obstacle.Right - part.Left, 0),
                new(0, obstacle.Bottom - part.Top),
                new(0, obstacle.Top - part.Bottom),
            ];
            foreach (var way in ways)
            {
                var next = Inside(shift + way);
                if (tried.Add(next))
                    untried.Enqueue(next, next.LengthSquared());
            }
        }
        return (best, fewest);

        // A whole pixel apart, so that the same place is not tried twice.
        Vector2 Inside(Vector2 shift)
        {
            var at = extent.Offset(shift);
            return Vector2.Round(
                shift
                    + new Vector2(
                        Into(at.Left, at.Right, area.Left, area.Right),
                        Into(at.Bottom, at.Top, area.Bottom, area.Top)
                    )
            );
        }

        // A part sticks out of the area only when the menu is larger than the area, and then no way out helps.
        int Clashes(Vector2 shift, out (Rect Part, Rect Obstacle)? first)
        {
            first = null;
            var (count, within) = (0, area.Inflate(1));
            for (var i = 0; i < parts.Count; i++)
            {
                var moved = parts[i].Offset(shift);
                if (!(within.Contains(moved.Min) && within.Contains(moved.Max)))
                {
                    count++;
                    continue;
                }
                if (isGridded)
                {
                    if (grid.First(moved) is var index and >= 0)
                    {
                        count++;
                        first ??= (moved, grid[index]);
                    }
                    continue;
                }
                for (var j = 0; j < obstacles.Count; j++)
                {
                    var kept = obstacles[j].Inflate(Margin);
                    if (!Intrudes(moved, kept))
                        continue;
                    count++;
                    first ??= (moved, kept);
                    break;
                }
            }
            return count;
        }
    }

    /// <summary>The shortest move that takes a rectangle wholly off the screen.</summary>
    public static Vector2 Beyond(Rect rect, Rect screen)
    {
        var moves =
            (ReadOnlySpan<Vector2>)
                [
                    new(screen.Left - rect.Right, 0),
                    new(screen.Right - rect.Left, 0),
                    new(0, screen.Bottom - rect.Top),
                    new(0, screen.Top - rect.Bottom),
                ];
        var shortest = moves[0];
        foreach (var move in moves)
            shortest = move.Length() < shortest.Length() ? move : shortest;
        return shortest;
    }

    /// <summary>The move along one axis that brings a span inside another, or centres it there if it is longer.</summary>
    static float Into(float low, float high, float areaLow, float areaHigh) =>
        high - low > areaHigh - areaLow ? (areaLow + areaHigh - low - high) / 2
        : low < areaLow ? areaLow - low
        : high > areaHigh ? areaHigh - high
        : 0;

    /// <summary>Overlaps by more than touching, which a shift that ends at the edge leaves.</summary>
    internal static bool Intrudes(Rect a, Rect b) =>
        a.Left < b.Right - 0.5f && b.Left < a.Right - 0.5f && a.Bottom < b.Top - 0.5f && b.Bottom < a.Top - 0.5f;
}
