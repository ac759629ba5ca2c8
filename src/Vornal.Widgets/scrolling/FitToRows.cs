namespace Vornal.Widgets;

/// <summary>
/// Gives back the room that a vertical scroll view's rows leave empty, so that a popup or a dock with a short list is
/// no taller than its content. The view, and every frame on the sheet that holds it, lose as much height at their
/// lower edge; what lies below the view on the sheet moves up with it. Then all that lies on the sheet moves so that
/// the sheet keeps its top, its middle or its bottom, and a table or grid that holds the sheet arranges its rows again.
/// An empty view gives nothing back, since it has a notice of its own to show.
/// </summary>
public sealed class FitToRows : Component
{
    /// <summary>Shorter changes are not worth a move.</summary>
    const float Least = 1;

    float given;
    Element? found;

    /// <summary>
    /// The name of the sheet, anywhere in the view's window: a popup's frame, or a dock. Without one it is the largest
    /// framed element that holds the view, short of the window itself.
    /// </summary>
    public string Sheet { get; set; } = "";

    /// <summary>The edge of the sheet that stays where the layout put it: top, center or bottom.</summary>
    public Pivot Keep { get; set; } = Pivot.Center;

    protected override void OnLateFrame()
    {
        if (Node.Get<ScrollView>() is not { } view || view.IsMoving || Find() is not { } sheet)
            return;
        var rows = RoomForRows.RowsHeight(Node);
        var wanted = rows <= 0 ? 0 : Math.Max(0, view.Height + given - rows);
        if (MathF.Abs(wanted - given) >= Least)
            Give(view, sheet, MathF.Round(wanted) - given);
    }

    Element? Find()
    {
        if (found != null)
            return found;
        var window = Window();
        var nodes = window.Tree(includeInactive: false);
        if (Sheet != "")
            return found = nodes.FirstOrDefault(node => node.Name == Sheet)?.Get<Element>();
        var view = InWindow(Node.Require<ScrollView>(), window);
        return found = nodes
            .Where(node => node != window && !node.IsWithin(Node))
            .Select(node => node.Get<Element>())
            .Where(element => element is { Frame: not null } && Holds(InWindow(element, window), view))
            .MaxBy(element => element!.Rect.Height);
    }

    SceneObject Window()
    {
        var window = Node;
        while (window.Parent is { } parent && parent.Get<WidgetRoot>() == null)
            window = parent;
        return window;
    }

    void Give(ScrollView view, Element sheet, float less)
    {
        var window = Window();
        var viewRect = InWindow(view, window);
        var sheetRect = InWindow(sheet, window);
        var shift = Keep switch
        {
            Pivot.Top => 0,
            Pivot.Bottom => -less,
            _ => -MathF.Round(less / 2),
        };

        // Classified before anything moves, in the window's space; y grows upwards.
        var frames = new HashSet<SceneObject>();
        var below = new HashSet<SceneObject>();
        var onSheet = new HashSet<SceneObject>();
        foreach (var node in window.Tree(includeInactive: false))
        {
            if (
                node == window
                || (node.IsWithin(Node) && node != Node)
                || (sheet.Node.IsWithin(node) && node != sheet.Node)
            )
                continue;
            if (node.Get<Element>() is not { } element)
                continue;
            var rect = InWindow(element, window);
            if (node != sheet.Node && !Holds(sheetRect, rect))
                continue;
            onSheet.Add(node);
            if (node == Node)
                continue;
            if (Node.IsWithin(node) || Holds(rect, viewRect))
                frames.Add(node);
            else if (rect.Top <= viewRect.Bottom + Least)
                below.Add(node);
        }

        // Each node is moved by what it should move in the window, less what its parent has moved it already.
        var moved = new Dictionary<SceneObject, Vector2> { [window] = Vector2.Zero };
        foreach (var node in window.Tree(includeInactive: false).Skip(1))
        {
            if (node.Parent is not { } parent || !moved.TryGetValue(parent, out var byParent))
                continue;
            var wanted = Wanted(node);
            if (node == Node)
            {
                // The view's own place is the distance scrolled: its rows and its clip move instead, and the clip
                // loses its foot.
                foreach (var row in Node.Children)
                    row.Transform.LocalXY += wanted - byParent;
                var clip = view.RectInParent.Offset(wanted - byParent);
                view.SetRect(clip with { Y = clip.Y + less, Height = clip.Height - less });
                continue;
            }
            node.Transform.LocalXY += wanted - byParent;
            if (frames.Contains(node) && node.Get<Element>() is { } frame)
            {
                var before = node.Transform.LocalXY;
                var rect = frame.RectInParent;
                frame.SetRect(rect with { Y = rect.Y + less, Height = rect.Height - less });
                wanted += node.Transform.LocalXY - before;
            }
            moved[node] = wanted;
        }
        given += less;
        // A sheet that is one of a list's rows, as a tip unfolded between them, leaves no gap below it.
        sheet.Node.Parent?.Get<Arrangement>()?.Reposition();

        Vector2 Wanted(SceneObject node)
        {
            var up = 0f;
            var down = 0f;
            for (var each = node; each != null && each != window; each = each.Parent)
            {
                if (below.Contains(each))
                    up = less;
                if (onSheet.Contains(each))
                    down = shift;
            }
            return new Vector2(0, up + down);
        }
    }

    static Rect InWindow(Element element, SceneObject window) =>
        element.Rect.Transformed(element.Node.MatrixTo(window));

    static bool Holds(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - Least
        && inner.Right <= outer.Right + Least
        && inner.Bottom >= outer.Bottom - Least
        && inner.Top <= outer.Top + Least;
}
