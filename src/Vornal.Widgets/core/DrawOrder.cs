/*
 * Flattens the active tree below the root into entries, parents first, and into turns, sorted from
 * back to front, that point to entries by index. Build collects both anew only when the tree
 * version has changed or Invalidate was called. Draw and HitsAt let Resolve pass ink and clips
 * down the entries, then walk the turns in opposite directions, so what is drawn last is hit
 * first.
 */
using System.Runtime.InteropServices;

namespace Vornal.Widgets;

/// <summary>The active interface as one list from back to front, for drawing and for hit tests.</summary>
sealed class DrawOrder(WidgetRoot root)
{
    /// <summary>
    /// Reaches 5000 units each way from the origin; a point beyond that hits nothing.
    /// </summary>
    static readonly Rect Everywhere = Rect.FromCenter(Vector2.Zero, new Vector2(1e4f));

    readonly List<Entry> entries = [];
    readonly List<Turn> turns = [];
    int builtFor = -1;

    public void Invalidate() => builtFor = -1;

    /// <summary>
    /// Goes in tree order, not drawing order, so an element above has moved before those below it
    /// measure their ties against it.
    /// </summary>
    public void FollowAnchors()
    {
        Build();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
            entry.Element?.FollowAnchors();
    }

    public void Draw(DrawList list)
    {
        var all = Resolve();
        var clip = Everywhere;
        list.PushClip(list.VisibleArea());
        foreach (var turn in turns)
        {
            ref readonly var entry = ref all[turn.Entry];
            if (entry.Element is not { } element || entry.Ink.IsInvisible)
                continue;
            if (entry.Clip != clip)
            {
                // Just one clip is pushed at a time, which the last PopClip balances. Clips are in
                // world space, so the matrix that the previous node left must go first.
                list.PopClip();
                list.Matrix = list.ViewMatrix;
                list.PushClip(clip = entry.Clip);
            }
            list.SetTransform(entry.Node);
            if (turn.IsScrollBar)
                ((ScrollView)element).DrawBar(list, entry.Ink);
            else
                element.DrawWithViews(list, entry.Ink);
        }
        list.PopClip();
    }

    /// <summary>The nodes that take the pointer at a point of the world, front-most first.</summary>
    public IEnumerable<SceneObject> HitsAt(Vector2 point)
    {
        Resolve();
        for (var i = turns.Count - 1; i >= 0; i--)
        {
            // A copy, because a reference into the span cannot be kept across a yield. Resolve,
            // too, runs only once the caller starts to enumerate.
            var entry = entries[turns[i].Entry];
            if (!turns[i].IsScrollBar && !entry.Ink.IsInvisible && entry.Clip.Contains(point) && Takes(entry, point))
                yield return entry.Node;
        }
    }

    static bool Takes(in Entry entry, Vector2 point)
    {
        // A scroll view answers by its own rectangle and only while scrollable; a hit area on its
        // node is not asked.
        if (entry.Element is ScrollView view)
            return view.Scrollable && view.WorldRect.Contains(point);
        if (entry.Area is not { } area)
            return false;
        return area.Bounds.IsEmpty ? entry.Element?.WorldRect.Contains(point) == true : area.Contains(point);
    }

    /// <summary>Hands ink and clips down the tree.</summary>
    Span<Entry> Resolve()
    {
        Build();
        var all = CollectionsMarshal.AsSpan(entries);
        // One pass is enough because a parent's index is lower than its children's. The loop goes
        // by reference, so the results land in the list and not in copies.
        foreach (ref var entry in all)
        {
            var (ink, clip) =
                entry.Parent < 0 ? (Ink.Full, Everywhere) : (all[entry.Parent].Ink, all[entry.Parent].Inner);
            entry.Ink = entry.Element?.Filter(ink) ?? ink;
            entry.Clip = clip;
            // Narrows the clip for what lies below the panel; the panel itself is still drawn with
            // the clip from above.
            entry.Inner = entry.Element is Panel { Clips: true } panel
                ? clip.Intersect(panel.Opening.Transformed(panel.Transform.ToWorld))
                : clip;
        }
        return all;
    }

    void Build()
    {
        if (builtFor == root.Runtime.TreeVersion)
            return;
        builtFor = root.Runtime.TreeVersion;
        entries.Clear();
        turns.Clear();
        Collect(root.Node, -1, default);
        turns.Sort();
    }

    void Collect(SceneObject node, int parent, Turn turn)
    {
        var element = node.Get<Element>() is { IsRunning: true } shown ? shown : null;
        var area = node.Get<HitArea>() is { IsRunning: true } open ? open : null;
        // A node with neither gets no entry, and its children hang on the nearest entry above.
        if (element != null || area != null)
        {
            entries.Add(new Entry(node, element, area, parent));
            parent = entries.Count - 1;
            turn = AddTurns(element, turn with { Entry = parent });
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i], parent, turn);
        }
    }

    /// <summary>Lists an entry, and returns the turn that its children start from.</summary>
    Turn AddTurns(Element? element, Turn outer)
    {
        // A panel opens a sheet of its own, identified by its entry, and is lifted to the depth of
        // the panel above: 2 inside 5 counts as 5. A widget with depth 0 keeps the depth handed
        // down.
        var inner = element switch
        {
            Panel => new Turn(Math.Max(element.Depth, outer.PanelDepth), outer.Entry, 0, outer.Entry),
            { Depth: not 0 } => outer with { Depth = element.Depth },
            _ => outer,
        };

        // A scroll view's backing stays on the sheet around it, so that a button laid over an empty list is in reach.
        turns.Add(element is ScrollView ? outer : inner);
        // The bar gets a second turn for the same entry, with the highest depth, to lie over the
        // view's content.
        if (element is ScrollView)
            turns.Add(inner with { Depth = int.MaxValue, IsScrollBar = true });
        return inner;
    }

    /// <summary>Parents come first. The clips are in world space: one for the entry, one for all below it.</summary>
    record struct Entry(SceneObject Node, Element? Element, HitArea? Area, int Parent)
    {
        public Ink Ink;
        public Rect Clip;
        public Rect Inner;
    }

    readonly record struct Turn(int PanelDepth, int Panel, int Depth, int Entry, bool IsScrollBar = false)
        : IComparable<Turn>
    {
        /// <summary>
        /// Panels are compared first, so a widget of depth 9 stays behind every widget of a panel
        /// further in front. The entry index settles ties in tree order, which the sort alone would
        /// not preserve.
        /// </summary>
        public int CompareTo(Turn other) =>
            PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
            : Panel != other.Panel ? Panel.CompareTo(other.Panel)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Entry.CompareTo(other.Entry);
    }
}
