/*
 * Walks an element tree from the root down, giving each element a rectangle and dividing it among
 * the children. Place is the hub: it picks the spot, line, arrangement or dock path, and the paths
 * here lead back to Place for each child. Lengths come from LayoutMeasure, where null leaves them
 * to the room at hand. Containers dissolve only after the whole tree is placed, as their
 * children's positions count from them until then; FinishLayout runs last.
 */
namespace Vornal.Widgets;

/// <summary>Turns the docks, rows, spots and relative sizes of a loaded layout into plain positions and sizes.</summary>
static class LayoutResolver
{
    public static void Resolve(Element root)
    {
        var position = root.Transform.LocalXY;
        PlaceFreely(root, Rect.FromCenter(Vector2.Zero, Screen.Size), default);
        // Except for a ScrollView, a root without a spot gets only its size here and goes back to
        // where it stood.
        if (root.At == null && root is not ScrollView)
            root.Transform.LocalXY = position;

        var elements = root.Node.GetAllInTree<Element>(includeInactive: true);
        foreach (var element in elements.Where(element => element != root && IsScaffolding(element)))
            Dissolve(element);
        foreach (var element in elements.Where(element => element.IsAlive()))
            element.FinishLayout();
    }

    /// <summary>Gives an element its rectangle, in the space of its parent, and lays out all inside it.</summary>
    public static void Place(Element element, Rect rect)
    {
        // Comes first, since the children are laid out against element.Rect, and a Grid may work
        // out its Cell here.
        element.SetRect(rect);
        var children = LayoutMeasure.ChildrenOf(element.Node);
        foreach (var child in children.Where(child => child.At != null))
            PlaceFreely(child, element.Rect, element.Pad);
        children.RemoveAll(child => child.At != null);

        var area = element.Pad.Inside(element.Rect);
        if (element is Flow flow)
            PlaceInLine(flow, children, area);
        else if (element is Arrangement arrangement)
            arrangement.PlaceAuthored(children);
        else
            PlaceDocked(children, area, element.Gap);
    }

    /// <summary>Places an element in a slot that its parent has set aside for it.</summary>
    public static void PlaceInSlot(Element element, Rect slot, Pivot side = Pivot.Center)
    {
        var room = element.Margin.Inside(slot);
        Place(element, room.Aligned(LayoutMeasure.Within(element, room.Size), side));
    }

    static void PlaceFreely(Element element, Rect parent, Insets parentPad)
    {
        if (element.At is not { } spot)
        {
            PlaceInSlot(element, parent);
            return;
        }
        var area = element.Margin.Inside(parent);
        Place(element, spot.Place(new Vector2(Reach(0), Reach(1)), area));

        // What has no size of its own reaches from its spot to the padding on the far side.
        float Reach(int axis)
        {
            var (near, far) = axis == 0 ? (parentPad.Left, parentPad.Right) : (parentPad.Bottom, parentPad.Top);
            // At 20 from the left of a 400 wide parent with 10 of right padding and no margin, 370
            // remain. At 30 off the middle the element must shrink on both sides to stay centred
            // there, so 60 go besides the paddings.
            var taken = spot.Side.Fraction()[axis] switch
            {
                0 => spot.Distance[axis] + far,
                1 => spot.Distance[axis] + near,
                _ => near + far + 2 * Math.Abs(spot.Distance[axis]),
            };
            return LayoutMeasure.Along(element, axis, parent.Size[axis]) ?? area.Size[axis] - taken;
        }
    }

    static void PlaceDocked(List<Element> children, Rect area, float gap)
    {
        var rest = area;
        foreach (var child in children.Where(child => child.Dock is not (Dock.None or Dock.Fill)))
        {
            var axis = child.Dock is Dock.Left or Dock.Right ? 0 : 1;
            // A fraction is of the whole area, not of the rest, so two docks of 50% on one axis
            // get equal strips. A null length takes all that is left.
            var length = LayoutMeasure.Along(child, axis, area.Size[axis]) + child.Margin.Total[axis];
            var strip = Cut(ref rest, child.Dock, length ?? rest.Size[axis], gap);
            PlaceInStrip(child, strip, axis, Pivot.Center);
        }
        // Runs after the docks, wherever the child stands among its siblings. Several Fill
        // children get the same room and overlap.
        foreach (var child in children.Where(child => child.Dock == Dock.Fill))
        {
            var room = child.Margin.Inside(rest);
            var size = new Vector2(Filling(child, 0, room), Filling(child, 1, room));
            Place(child, room.Aligned(size, Pivot.Center));
        }
        // These ignore the docks and are placed in the whole area.
        foreach (var child in children.Where(child => child.Dock == Dock.None))
            PlaceInSlot(child, area);
    }

    /// <summary>
    /// Differs from Within in that an unstated size takes the room even if the element has a
    /// natural length.
    /// </summary>
    static float Filling(Element element, int axis, Rect room) =>
        element.Stated(axis).Kind == LengthKind.Unstated
            ? room.Size[axis]
            : LayoutMeasure.Within(element, axis, room.Size[axis]);

    /// <summary>
    /// In an area of 300 with a gap of 10, children of 100, * and 2* without margins leave 180
    /// spare after two gaps, so the shares become 60 and 120.
    /// </summary>
    static void PlaceInLine(Flow flow, List<Element> children, Rect area)
    {
        var axis = flow.Axis;
        var gaps = flow.Gap * (children.Count - 1);
        var lengths = children.Select(child => LayoutMeasure.Along(child, axis, area.Size[axis] - gaps)).ToList();
        var spare = area.Size[axis] - gaps - lengths.Sum().GetValueOrDefault();
        spare -= children.Sum(child => child.Margin.Total[axis]);
        var weights = children.Select((child, i) => lengths[i] == null ? WeightOf(child.Stated(axis)) : 0).ToList();

        var used = area.Size;
        // With nothing to stretch, the line shrinks to its content, or outgrows the area if spare
        // is negative, and Align then positions it as a whole.
        if (weights.Sum() == 0)
            used[axis] -= spare;
        var rest = area.Aligned(used, flow.Align);
        foreach (var (i, child) in children.Index())
        {
            var length = lengths[i] ?? Math.Max(0, spare) * weights[i] / weights.Sum();
            var strip = Cut(ref rest, axis == 0 ? Dock.Left : Dock.Top, length + child.Margin.Total[axis], flow.Gap);
            PlaceInStrip(child, strip, axis, flow.Align);
        }
    }

    static float WeightOf(Length length) => length.Kind == LengthKind.Share ? length.Amount : 1;

    /// <summary>
    /// The strip already has the right length along the axis, so only the other one is measured.
    /// </summary>
    static void PlaceInStrip(Element element, Rect strip, int axis, Pivot side)
    {
        var room = element.Margin.Inside(strip);
        var size = room.Size;
        size[1 - axis] = LayoutMeasure.Within(element, 1 - axis, size[1 - axis]);
        Place(element, room.Aligned(size, side));
    }

    /// <summary>
    /// Takes the length off one side of rest and drops the gap next to it, so the next strip on
    /// that side starts length + gap further in.
    /// </summary>
    static Rect Cut(ref Rect rest, Dock side, float length, float gap)
    {
        var step = length + gap;
        (var strip, rest) = side switch
        {
            Dock.Top => (
                rest with
                {
                    Y = rest.Top - length,
                    Height = length,
                },
                rest with
                {
                    Height = rest.Height - step,
                }
            ),
            Dock.Bottom => (
                rest with
                {
                    Height = length,
                },
                rest with
                {
                    Y = rest.Y + step,
                    Height = rest.Height - step,
                }
            ),
            Dock.Left => (rest with { Width = length }, rest with { X = rest.X + step, Width = rest.Width - step }),
            _ => (rest with { X = rest.Right - length, Width = length }, rest with { Width = rest.Width - step }),
        };
        return strip;
    }

    // An unnamed container is there for the layout only: it must not lengthen the paths by which code finds nodes.
    static bool IsScaffolding(Element element) =>
        element is Group or Flow
        && element.Node.Name == element.GetType().Name
        && element.Node.Components.All(component => component == element || component is HitArea)
        && element.Node.Parent?.Get<Arrangement>() == null;

    static void Dissolve(Element element)
    {
        var node = element.Node;
        var index = node.SiblingIndex;
        foreach (var child in node.Children.ToArray())
        {
            child.SetParent(node.Parent);
            child.Transform.LocalPosition += node.Transform.LocalPosition;
            // The children follow the node in their old order: from index 2, two children get 3
            // and 4.
            child.SiblingIndex = ++index;
            // A child of an inactive container would otherwise show up on leaving it.
            child.Active &= node.Active;
            if (child.Get<ScrollView>() is { } view)
                view.ReturnToOrigin();
        }
        // A frame, tap or icon belongs to the node itself, so such a node stays, without its
        // children.
        if (element.Frame == null && !element.Tap && element is not Widget { Icon: not null })
            node.Destroy();
    }
}
