namespace Vornal.Journeys;

/// <summary>Something that a finger can reach now, and where.</summary>
sealed record Control(SceneObject Node, Vector2 Point)
{
    static readonly Rect ScreenRect = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The same for like controls, such as the buttons of a list's rows.</summary>
    /// A tree's node that is greyed out is not like one that is open, whose tap does something else.
    public string Kind { get; } =
        string.Concat(Node.Path.Where(letter => !char.IsAsciiDigit(letter))) + (IsGreyedSlot(Node) ? " greyed" : "");

    /// <summary>False for what only stops taps, such as a window's frame.</summary>
    public bool HasHandler =>
        Node.Components.Any(each =>
            each is Button or Toggle or TextInput or UITransEvent or Element { Clicked: not null }
        );

    static bool IsGreyedSlot(SceneObject node) =>
        node.Get<SlotElement>() != null && node.GetAllInTree<Image>().Any(image => image.Color == Color.Black);

    public static List<Control> InWindows()
    {
        if (WidgetRoot.Current is not { } root)
            return [];
        return Reachable(
            root.Node.GetAllInTree<HitArea>(),
            area => root.ScreenRectOf(area.Node),
            (area, point) => root.HitAt(point) == area.Node
        );
    }

    /// <summary>Buildings, plots, bubbles, and what stands or walks on the map.</summary>
    public static List<Control> InScene()
    {
        if (Camera.Main is not { } camera || WidgetRoot.Current is not { } root)
            return [];
        return Reachable(
            Runtime
                .Current.Roots.Where(top => top.Active && top != root.Node)
                .SelectMany(top => top.GetAllInTree<HitArea>()),
            area => area.Bounds.Transformed(area.Transform.ToWorld * camera.ToScreen),
            (_, point) => !GameCamera.IsUIEvent(point, isCheckGuide: true)
        );
    }

    static List<Control> Reachable(
        IEnumerable<HitArea> areas,
        Func<HitArea, Rect> placeOf,
        Func<HitArea, Vector2, bool> reaches
    ) =>
        [
            .. areas.SelectMany(area =>
                PointsOf(placeOf(area))
                    .Where(point => ScreenRect.Contains(point) && reaches(area, point))
                    .Take(1)
                    .Select(point => new Control(area.Node, point))
            ),
        ];

    /// <summary>A backdrop's middle lies under its window, so its lower edge is tried too.</summary>
    static Vector2[] PointsOf(Rect rect) =>
        rect.Height < Screen.Height ? [rect.Center] : [rect.Center, ScreenRect.Center with { Y = 6 }];
}
