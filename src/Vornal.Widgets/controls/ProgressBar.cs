namespace Vornal.Widgets;

/// <summary>A track that fills from the left.</summary>
public class ProgressBar : Image
{
    double value;

    /// <summary>From 0 to 1; not a number counts as 0. Raises the change at once if it differs.</summary>
    public double Value
    {
        get => value;
        set
        {
            var former = this.value;
            SetSilently(value);
            if (this.value != former && IsLive)
                Notify(Changed, OnChange);
        }
    }

    public Sprite? FillSprite { get; set; }

    /// <summary>For code that recolours or swaps the fill: an image whose fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>The height of the track; 0 for that of the rectangle.</summary>
    public float Thickness { get; set; }

    /// <summary>The rim of the track around the fill.</summary>
    public float Rim { get; set; } = 4;

    /// <summary>The name of a method, on a component at or above the node, that a change calls.</summary>
    public string OnChange { get; set; } = "";

    public Action? Changed { get; set; }

    protected Rect Track => Thickness > 0 ? Rect.FromCenter(Rect.Center, new Vector2(Width, Thickness)) : Rect;

    /// <summary>The x at which the fill ends.</summary>
    protected virtual float FillEnd => Track.Left + Rim + (Track.Width - 2 * Rim) * (float)Value;

    /// <summary>Sets the value without raising the change.</summary>
    public virtual void SetSilently(double amount)
    {
        value = double.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, 1);
        FillImage?.FillAmount = (float)value;
    }

    internal override void FinishLayout()
    {
        base.FinishLayout();
        SetSilently(value);
    }

    protected override void DrawContent(DrawList list, Ink ink)
    {
        if (Sprite != null)
            list.Picture(Sprite, Track, ink.Paint(Tint));
        if (FillSprite == null || FillImage != null || value <= 0)
            return;
        var groove = Track.Inflate(-Rim);
        list.Picture(FillSprite, groove with { Width = FillEnd - groove.Left }, ink.Paint(Tint));
    }
}
