using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>The views that one camera or host draws in this frame, in the order in which they are drawn.</summary>
public sealed class ViewGroup
{
    readonly List<View> members = [];

    public int Count => members.Count;

    /// <summary>Draws the views that lie inside the list's clip, back to front. Leaves the list's space as it was.</summary>
    public void Draw(DrawList list, float alpha = 1)
    {
        if (members.Count == 0)
            return;
        var outer = list.Matrix;
        list.Matrix = list.ViewMatrix;
        var sight = list.VisibleArea();
        foreach (var view in CollectionsMarshal.AsSpan(members))
        {
            if (view.Color.A <= 0 || !sight.Overlaps(view.Bounds.Transformed(view.Transform.ToWorld)))
                continue;
            list.SetTransform(view.Node);
            view.Runtime.Guard(
                (view, list, tint: view.Color.WithAlpha(view.Color.A * alpha)),
                static call => call.view.Draw(call.list, call.tint)
            );
        }
        list.Matrix = outer;
    }

    /// <summary>Views come in the order in which they are drawn.</summary>
    internal void Add(View view) => members.Add(view);

    internal void Clear() => members.Clear();
}
