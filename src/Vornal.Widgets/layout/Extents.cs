namespace Vornal.Widgets;

/// <summary>The width and height that a layout asks for.</summary>
public readonly record struct Extents(Extent Width, Extent Height)
{
    /// <summary>Reads two extents, or one for both.</summary>
    public static Extents Parse(string text) =>
        Words.Of(text) switch
        {
            [var both] => new Extents(Extent.Parse(both), Extent.Parse(both)),
            [var width, var height] => new Extents(Extent.Parse(width), Extent.Parse(height)),
            _ => throw new FormatException($"'{text}' is not a width and a height."),
        };
}
