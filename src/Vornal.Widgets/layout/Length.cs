namespace Vornal.Widgets;

/// <summary>How a layout states a width or a height.</summary>
public readonly record struct Length(LengthKind Kind, float Amount = 0)
{
    /// <summary>Reads "120", "50%", "*" or "2*", "auto", or "_" for unstated.</summary>
    public static Length Parse(string word) =>
        word switch
        {
            "_" => default,
            "auto" => new Length(LengthKind.Content),
            "*" => new Length(LengthKind.Share, 1),
            [.. var weight, '*'] => new Length(LengthKind.Share, Words.Number(weight)),
            [.. var percent, '%'] => new Length(LengthKind.Fraction, Words.Number(percent) / 100),
            _ => new Length(LengthKind.Fixed, Words.Number(word)),
        };
}
