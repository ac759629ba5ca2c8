/*
 * Holds the range of a particle setting, from which At picks a value by a share from 0 to 1.
 */
using System.Globalization;

namespace Vornal.Engine;

/// <summary>Two numbers, written "1 2", or one that stands for both.</summary>
public readonly record struct Interval(float From, float To)
{
    public static implicit operator Interval(float both) => new(both, both);

    /// <summary>
    /// From may be the greater, as nothing orders the two.
    /// </summary>
    public float Largest => Math.Max(From, To);

    public static Interval Parse(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 1 or 2 } words
            ? new(
                float.Parse(words[0], CultureInfo.InvariantCulture),
                float.Parse(words[^1], CultureInfo.InvariantCulture)
            )
            : throw new FormatException($"'{text}' is not one number or two.");

    /// <summary>
    /// From 2 to 4, a share of 0.25 gives 2.5.
    /// </summary>
    public float At(float share) => float.Lerp(From, To, share);
}
