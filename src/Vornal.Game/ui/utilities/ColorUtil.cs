/*
 * Texts lose their prefix in Digits and go to the engine's parser, while numbers are split into
 * bytes by shifting. The variants with an alpha reduce a fraction or a percentage to one byte
 * first. Texts that fail to parse and fractions out of range end in Malformed.
 */
using System.Globalization;

/// <summary>Colours from and to texts and numbers. What cannot be read is logged and gives transparent black.</summary>
public static class ColorUtil
{
    /// <summary>Reads RRGGBB or RRGGBBAA, after "#", "0x" or nothing.</summary>
    public static Color HexToColor(string hex)
    {
        var digits = Digits(hex);
        // Seven digits, or more than eight, are cut to the first six: "1122334" is read as
        // "112233".
        return Color.TryParse(digits.Length is > 6 and not 8 ? digits[..6] : digits, out var color)
            ? color
            : Malformed();
    }

    /// <summary>
    /// Takes exactly six digits after the prefix. X2 pads the alpha to two digits, so "#FFDD83"
    /// with 5 becomes "FFDD8305".
    /// </summary>
    public static Color HexToColor3WithAlpha(string hex, byte alpha) =>
        Digits(hex) is { Length: 6 } digits
            ? HexToColor(string.Create(CultureInfo.InvariantCulture, $"{digits}{alpha:X2}"))
            : Malformed();

    public static Color HexToColor3WithAlpha(string hex, float alpha) =>
        alpha is >= 0 and <= 1 ? HexToColor3WithAlpha(hex, (byte)(alpha * 255)) : Malformed();

    public static Color HexToColor3WithAlphaPercent(string hex, int percent) =>
        HexToColor3WithAlpha(hex, percent / 100f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color ToColor(int rgb) => ToColorWithAlpha(rgb, 255);

    /// <summary>
    /// Each cast keeps the low eight bits: 0xFFDD83 gives 255, 221 and 131.
    /// </summary>
    public static Color ToColorWithAlpha(int rgb, byte alpha) =>
        Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>
    /// The cast cuts the fraction off: 50 percent is 127.5, hence 127.
    /// </summary>
    public static Color ToColorWithAlphaPercent(int rgb, int percent) =>
        ToColorWithAlpha(rgb, (byte)(percent / 100f * 255));

    /// <summary>RRGGBB.</summary>
    public static string ColorToHex(Color color) => color.ToHex()[..6];

    /// <summary>RRGGBBAA.</summary>
    public static string ToHex(Color color) => color.ToHex();

    static string Digits(string hex) => hex.Replace("0x", "").Replace("#", "");

    static Color Malformed()
    {
        Runtime.Current.Log(LogLevel.Error, "颜色参数的格式错误");
        return Color.Clear;
    }
}
