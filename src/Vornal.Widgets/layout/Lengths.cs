namespace Vornal.Widgets;

/// <summary>The width and height that a layout asks for.</summary>
public readonly record struct Lengths(Length Width, Length Height)
{
    /// <summary>Reads two lengths, or one for both.</summary>
    public static Lengths Parse(string text) =>
        Words.Of(text) switch
        {
            [var both] => new Lengths(Length.Parse(both), Length.Parse(both)),
            [var width, var height] => new Lengths(Length.Parse(width), Length.Parse(height)),
            _ => throw new FormatException($"'{text}' is not a width and a height."),
        };
}
