/// <summary>The colours that code gives to labels.</summary>
public static class ConstColor
{
    public static readonly Color BlackGreen = Color.Parse("10430F");
    public static readonly Color BlackRed = Color.Parse("780F0A");
    public static readonly Color Golden = Color.Parse("FFDD83");
    public static readonly Color LightYellow = Color.Parse("F5F0B7");
    public static readonly Color BuleBtnLblContour = Color.Parse("163544");
    public static readonly Color RedBtnLblContour = Color.Parse("5B0E0E");
    public static readonly Color LightGreen = Color.Parse("30D78B");
    /// <summary>
    /// Must stay above Green: static fields are initialised from top to bottom, so Green would
    /// otherwise copy an unset colour. DarkInk puts this colour in place of pure red, and its tag
    /// table repeats the digits D25555.
    /// </summary>
    public static readonly Color LightRed = Color.Parse("D25555");

    /// <summary>Not a green: use <see cref="LightGreen"/> for one.</summary>
    public static readonly Color Green = LightRed;
    public static readonly Color LightGray = Color.Parse("B5B5B5");
}
