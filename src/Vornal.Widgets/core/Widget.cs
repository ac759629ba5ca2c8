namespace Vornal.Widgets;

/// <summary>An element that counts as content: it has a colour, and is measured by tables and scroll views.</summary>
public class Widget : Element
{
    /// <summary>The tint, whose alpha is <see cref="Element.Alpha"/>. Black means greyed.</summary>
    public Color Color
    {
        get => field.WithAlpha(Alpha);
        set
        {
            Change(ref field, value.WithAlpha(1));
            Alpha = value.A;
        }
    } = Color.White;

    /// <summary>Draws the widget without its colours.</summary>
    public bool Grey { get; set; }

    /// <summary>A small picture that is drawn last, and is no node of its own.</summary>
    public Sprite? Icon
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The side of the square that the icon is fitted into; 0 to suit the widget.</summary>
    public float IconSize { get; set; }

    /// <summary>Without a spot the icon lies in the middle, or on a label before the text.</summary>
    public Spot? IconAt { get; set; }

    /// <summary>The colour without its alpha, which the ink holds.</summary>
    protected Color Tint => Color.WithAlpha(1);

    protected sealed override void Draw(DrawList list, Ink ink)
    {
        ink = ink with { Grey = ink.Grey || Grey };
        DrawFrame(list, ink, PictureTint);
        DrawContent(list, ink);
        if (Icon != null)
            list.Picture(Icon, IconRect().Fitted(Icon.Size), ink.Paint(PictureTint));
    }

    /// <summary>The tint of the frame and the icon.</summary>
    protected virtual Color PictureTint => Tint;

    protected virtual void DrawContent(DrawList list, Ink ink) { }

    protected virtual Rect IconRect()
    {
        var side = IconSize > 0 ? IconSize : Math.Min(Width, Height) * 0.6f;
        return (IconAt ?? new Spot(Pivot.Center, default)).Place(new Vector2(side), Rect);
    }
}
