using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>The views that one camera or host draws in this frame.</summary>
public sealed class ViewGroup
{
    readonly List<View> members = [];
    readonly List<View> visible = [];
    readonly List<SortKey> keys = [];

    public int Count => members.Count;

    /// <summary>Draws the views that lie inside the list's clip, back to front. Leaves the list's space as it was.</summary>
    public void Draw(DrawList list, float alpha = 1)
    {
        if (members.Count == 0)
            return;
        var outer = list.Matrix;
        foreach (var view in SortVisible(list))
        {
            list.SetTransform(view.Node);
            view.Runtime.Guard(
                (view, list, tint: view.Color.WithAlpha(view.Color.A * alpha)),
                static call => call.view.Draw(call.list, call.tint)
            );
        }
        list.Matrix = outer;
    }

    internal void Add(View view) => members.Add(view);

    internal void Clear() => members.Clear();

    Span<View> SortVisible(DrawList list)
    {
        var renderer = members[0].Runtime.Get<Renderer>();
        list.Matrix = list.ViewMatrix;
        var sight = list.VisibleArea();
        visible.Clear();
        keys.Clear();
        foreach (var view in members)
        {
            if (view.Color.A <= 0 || !sight.Overlaps(view.Bounds.Transformed(view.Transform.ToWorld)))
                continue;
            var order = ((long)renderer.RankOf(view.SortingLayer) << 32) + view.SortingOrder;
            keys.Add(new SortKey(order, view.Transform.Position.Z, view.Node.Id));
            visible.Add(view);
        }
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(visible));
        return CollectionsMarshal.AsSpan(visible);
    }

    readonly record struct SortKey(long Order, float Z, int Id) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Id.CompareTo(other.Id);
    }
}
