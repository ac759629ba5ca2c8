namespace Vornal.Widgets;

/// <summary>How a layout states a width or a height.</summary>
public readonly record struct Extent(ExtentKind Kind, float Amount = 0)
{
    /// <summary>Reads "120", "50%", "*" or "2*", "auto", or "_" for unstated.</summary>
    public static Extent Parse(string word) =>
        word switch
        {
            "_" => default,
            "auto" => new Extent(ExtentKind.Content),
            "*" => new Extent(ExtentKind.Share, 1),
            [.. var weight, '*'] => new Extent(ExtentKind.Share, Words.Number(weight)),
            [.. var percent, '%'] => new Extent(ExtentKind.Fraction, Words.Number(percent) / 100),
            _ => new Extent(ExtentKind.Fixed, Words.Number(word)),
        };
}
