namespace Vornal.Engine;

/// <summary>The views that one camera or host draws in this frame, in the order in which they are drawn.</summary>
public sealed class ViewGroup
{
    // Wrapped, so that storing one is not checked against the array's element type, as storing a view in an array of
    // views would be: the renderer hands out every view in every frame.
    Member[] members = new Member[16];

    public int Count { get; private set; }

    /// <summary>Draws the views that lie inside the list's clip, back to front. Leaves the list's space as it was.</summary>
    public void Draw(DrawList list, float alpha = 1)
    {
        if (Count == 0)
            return;
        var outer = list.Matrix;
        list.Matrix = list.ViewMatrix;
        var sight = list.VisibleArea();
        foreach (var member in members.AsSpan(0, Count))
        {
            var view = member.View;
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
    internal void Add(View view)
    {
        if (Count == members.Length)
            Array.Resize(ref members, Count * 2);
        members[Count++] = new Member(view);
    }

    internal void Clear()
    {
        // So that the group holds no view that has gone.
        Array.Clear(members, 0, Count);
        Count = 0;
    }

    readonly record struct Member(View View);
}
