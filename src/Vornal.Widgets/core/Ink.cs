namespace Vornal.Widgets;

/// <summary>What an element hands down to all that is drawn on and below it.</summary>
public readonly record struct Ink(float Alpha, float Brightness, bool Grey)
{
    public static Ink Full => new(1, 1, false);

    public bool IsInvisible => Alpha < 0.002f;

    /// <summary>The paint for a picture with this tint. A black tint means greyed.</summary>
    public Paint Paint(Color tint) =>
        tint is { R: 0, G: 0, B: 0 } ? new(Apply(Color.White.WithAlpha(tint.A)), grey: true) : new(Apply(tint), Grey);

    public Color Apply(Color color) => color * new Color(Brightness, Brightness, Brightness, Alpha);
}
