namespace Vornal.Widgets;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Both sides of each axis together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "sideways upright" or "left top right bottom".</summary>
    public static Edges Parse(string text) =>
        Words.Of(text).Select(Words.Number).ToArray() switch
        {
            [var all] => new Edges(all, all, all, all),
            [var x, var y] => new Edges(x, y, x, y),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new FormatException($"'{text}' is not one, two or four distances."),
        };

    public Rect Inside(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Total.X), Math.Max(0, rect.Height - Total.Y));

    public Rect Outside(Rect rect) => new(rect.X - Left, rect.Y - Bottom, rect.Width + Total.X, rect.Height + Total.Y);
}
