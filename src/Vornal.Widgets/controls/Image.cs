namespace Vornal.Widgets;

/// <summary>Shows a sprite or a texture.</summary>
public class Image : Widget
{
    static readonly Rect Unit = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>An empty name shows nothing; an unknown one is reported as missing.</summary>
    [NotCopied]
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set => Sprite = string.IsNullOrEmpty(value) ? null : Assets.Current.Sprite(value);
    }

    /// <summary>Setting it shows all of a texture, such as the picture of an off-screen camera.</summary>
    [NotCopied]
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value?.Whole;
    }

    public ImageMode Mode { get; set; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Cuts this much off each corner of a plain picture, as a portrait in an item frame needs.</summary>
    public float CornerCut { get; set; }

    /// <summary>Shows only the disc within a plain picture.</summary>
    public bool Round { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Blurs all that is drawn behind the widget, over the whole screen.</summary>
    public bool BlursBehind { get; set; }

    /// <summary>Fills the rectangle with this colour before the sprite is drawn.</summary>
    public Color Wash { get; set; } = Color.Clear;

    protected virtual Sprite? Shown => Sprite;

    /// <summary>Takes the size at which the sprite was drawn.</summary>
    public void SizeToSprite()
    {
        if (Sprite != null)
            SetSize(Sprite.Size);
    }

    internal override float? Natural(int axis)
    {
        if (Sprite == null || ModeOf(Sprite) != ImageMode.Fit)
            return null;
        var across = Stated(1 - axis);
        return Sprite.Size[axis] * (across.Kind == LengthKind.Fixed ? across.Amount / Sprite.Size[1 - axis] : 1);
    }

    protected override void DrawContent(DrawList list, Ink ink)
    {
        if (BlursBehind)
            list.BlurBehind(ink.Alpha);
        if (Wash.A > 0)
            list.Fill(Rect, ink.Apply(Wash));
        if (Shown is not { } sprite || FillAmount <= 0)
            return;

        var (mode, rect, outer) = (ModeOf(sprite), Rect, list.Matrix);
        if (FlipX || FlipY)
            list.Matrix = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, rect.Center) * outer;
        var area = mode == ImageMode.Fit ? rect.Fitted(sprite.Size) : rect;
        if (FillAmount >= 1)
            DrawWhole(list, sprite, mode, area, ink.Paint(Tint));
        else
            DrawPart(list, sprite, mode, area, ink.Paint(Tint));
        list.Matrix = outer;
    }

    internal ImageMode ModeOf(Sprite sprite) =>
        Mode != ImageMode.Auto ? Mode
        : sprite.Tiled ? ImageMode.Tiled
        : sprite.Border.IsZero ? ImageMode.Fit
        : ImageMode.Stretch;

    void DrawPart(DrawList list, Sprite sprite, ImageMode mode, Rect area, Paint paint)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            list.Radial(sprite, area, FillDirection == FillDirection.Clockwise ? FillAmount : -FillAmount, paint);
            return;
        }
        var (part, start) = FillDirection switch
        {
            FillDirection.Right => (new Vector2(FillAmount, 1), Pivot.Left),
            FillDirection.Left => (new Vector2(FillAmount, 1), Pivot.Right),
            FillDirection.Up => (new Vector2(1, FillAmount), Pivot.Bottom),
            _ => (new Vector2(1, FillAmount), Pivot.Top),
        };
        list.PushClip(area.Aligned(area.Size * part, start));
        DrawWhole(list, sprite, mode, area, paint);
        list.PopClip();
    }

    void DrawWhole(DrawList list, Sprite sprite, ImageMode mode, Rect area, Paint paint)
    {
        var uv = mode == ImageMode.Cover ? sprite.Uv.Part(Unit.Fitted(area.Size / sprite.Size)) : sprite.Uv;
        if (Round)
            list.Disc(sprite.Texture, area, uv, paint);
        else if (CornerCut > 0)
            list.Octagon(sprite.Texture, area, uv, CornerCut, paint);
        else if (mode == ImageMode.Tiled)
            list.Tiled(sprite, area, paint);
        else if (mode == ImageMode.Stretch && !sprite.Border.IsZero)
            list.Sliced(sprite, area, paint);
        else
            list.Quad(sprite.Texture, area, uv, paint);
    }
}
