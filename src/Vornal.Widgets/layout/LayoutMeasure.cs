namespace Vornal.Widgets;

/// <summary>Works out the sizes that the elements of a layout want. Null means "whatever room there is".</summary>
static class LayoutMeasure
{
    /// <summary>The elements that are laid out in a node; plain nodes between them are looked through.</summary>
    public static List<Element> ChildrenOf(SceneObject node) =>
        [.. node.Children.SelectMany(child => child.Get<Element>() is { } element ? [element] : ChildrenOf(child))];

    /// <summary>The length along a row, a column or a dock.</summary>
    public static float? Along(Element element, int axis, float parentLength) =>
        element.Stated(axis) is { Kind: LengthKind.Fraction } part
            ? part.Amount * parentLength - element.Margin.Total[axis]
            : Wanted(element, axis);

    /// <summary>The length where nothing competes for the room: containers fill it unless they have a spot.</summary>
    public static float Within(Element element, int axis, float room)
    {
        var fills =
            element.Stated(axis).Kind == LengthKind.Unstated && element.At == null && element.Natural(axis) == null;
        return (fills ? null : Along(element, axis, room + element.Margin.Total[axis])) ?? room;
    }

    public static Vector2 Within(Element element, Vector2 room) =>
        new(Within(element, 0, room.X), Within(element, 1, room.Y));

    public static float? Wanted(Element element, int axis) =>
        element.Stated(axis) switch
        {
            { Kind: LengthKind.Fixed } stated => stated.Amount,
            { Kind: LengthKind.Content } => element.Natural(axis) ?? OfContent(element, axis, orZero: true),
            { Kind: LengthKind.Unstated } when element is Group or Flow || element.GetType() == typeof(Widget) =>
                OfContent(element, axis, orZero: false),
            { Kind: LengthKind.Unstated } => element.Natural(axis),
            _ => null,
        };

    static float? OfContent(Element parent, int axis, bool orZero)
    {
        var children = ChildrenOf(parent.Node).Where(child => child.At == null).ToList();
        var inLine = children.Where(child => IsInLine(parent, child, axis)).ToList();
        var lengths = inLine.Select(Outer).ToList();

        // Side by side, a stretchy child adapts to the height of the others; but nothing knows a text's width.
        var others = children.Except(inLine).Select(Outer).ToList();
        if (others.Count > 0)
            lengths.Add(axis == 0 && !orZero && others.Contains(null) ? null : others.Max());

        if (!orZero && (lengths.Count == 0 || lengths.Contains(null)))
            return null;
        return lengths.Sum() + parent.Gap * Math.Max(0, lengths.Count - 1) + parent.Pad.Total[axis];

        float? Outer(Element child) => Wanted(child, axis) + child.Margin.Total[axis];
    }

    static bool IsInLine(Element parent, Element child, int axis) =>
        parent is Flow flow ? flow.Axis == axis
        : axis == 0 ? child.Dock is Dock.Left or Dock.Right
        : child.Dock is Dock.Top or Dock.Bottom;
}
