using System.Globalization;
using System.Numerics;
using System.Text;

/// <summary>Small text conversions.</summary>
public static class StrUtil
{
    /// <summary>Reads "a,b"; anything else is logged and gives two zeros.</summary>
    public static TwoField ParseTwoFieldArg(string arg)
    {
        if (
            arg.Split(',') is [var first, var second, ..]
            && TryParseInt(first, out var f1)
            && TryParseInt(second, out var f2)
        )
            return new TwoField { f1 = f1, f2 = f2 };
        Debuger.LogError("PropAccelerateWindow InitList() Error!");
        return new TwoField();
    }

    /// <summary>Replaces what UTF-8 cannot carry, an unpaired surrogate, with U+FFFD.</summary>
    public static string ForceUTF8Encode(string source) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(source));

    /// <summary>Reads an integer the same way in every culture.</summary>
    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Reads a count that a player typed, the same way in every culture. A whole number too large for a count reads as
    /// the largest, so that a count clamped to what there is takes all of it.
    /// </summary>
    public static bool TryParseCount(string? text, out int count)
    {
        var isNumber = BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        count = isNumber ? (int)BigInteger.Clamp(number, int.MinValue, int.MaxValue) : 0;
        return isNumber;
    }

    /// <summary>Reads a decimal number the same way in every culture.</summary>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
