/// <summary>
/// The widget that a report's block stands in, which the report's table stacks: it hangs from its top edge and is made
/// as large as what the block holds.
/// </summary>
public static class ReportWrap
{
    /// <summary>The block's own widget, or a new one.</summary>
    public static Widget Of(SceneObject block)
    {
        if (block.Get<Widget>() is { } own)
            return own;
        var wrap = block.Add<Widget>();
        wrap.Pivot = Pivot.Top;
        return wrap;
    }

    /// <summary>
    /// The widget reaches from its top edge down to the lowest of what the block holds, and as wide as all of it, cut to
    /// whole units; its padding at the foot stays below, so that a framed block's frame encloses its rows.
    /// </summary>
    public static void Fit(Widget wrap)
    {
        var top = wrap.Rect.Top;
        var bounds = wrap
            .Node.Children.Where(child => child.Active)
            .Select(child => child.WidgetBounds(wrap.Node))
            .Aggregate(
                Rect.FromCorners(new Vector2(wrap.Rect.Left, top), new Vector2(wrap.Rect.Left, top)),
                (all, one) => all.Union(one)
            );
        wrap.Width = (int)bounds.Width;
        wrap.Height = (int)(top - bounds.Bottom + wrap.Pad.Bottom);
    }
}
