namespace Vornal.Widgets;

/// <summary>A sheet of widgets. Panels are drawn whole, one after another by depth, and may clip what they hold.</summary>
public class Panel : Element
{
    const float FrameRim = 5;

    /// <summary>Hides, and keeps the pointer from, all that lies outside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Where the layout has put the rectangle, from the node.</summary>
    public Vector2 ClipCenter { get; set; }

    /// <summary>How far scrolling has shifted the rectangle since.</summary>
    public Vector2 ClipOffset { get; set; }

    public override Rect Rect => base.Rect.Offset(ClipCenter + ClipOffset);

    /// <summary>What stays visible of the content: the rectangle, less the rim of a frame.</summary>
    internal Rect Opening => Frame == null ? Rect : Rect.Inflate(-FrameRim);
}
