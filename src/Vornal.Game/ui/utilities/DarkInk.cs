/// <summary>
/// The colours that the tables and the texts were chosen for stood on light paper. This theme is dark, so the pure
/// reds and greens glare and the dark inks vanish: each is swapped for its neighbour in the theme's palette.
/// </summary>
public static class DarkInk
{
    static readonly (string Paper, string Dark)[] Tags =
    [
        ("[FF0000]", "[D25555]"),
        ("[FF0000FF]", "[D25555FF]"),
        ("[FF0024]", "[D25555]"),
        ("[FF5040]", "[D25555]"),
        ("[00FF00]", "[8CDC64]"),
        ("[00FF0F]", "[8CDC64]"),
        ("[09FF00]", "[8CDC64]"),
        ("[48311C]", "[FFFFFF]"),
        ("[2B7089]", "[7CC4FF]"),
        ("[7E7E7E]", "[9AB4BC]"),
    ];

    static readonly Color Red = ConstColor.LightRed;

    /// <summary>A text with the colour tags of light paper swapped for those of the theme.</summary>
    public static string Of(string text)
    {
        if (!text.Contains('['))
            return text;
        foreach (var (paper, dark) in Tags)
            text = text.Replace(paper, dark, StringComparison.OrdinalIgnoreCase);
        return text;
    }

    /// <summary>The colour of a text, with pure red swapped for the theme's.</summary>
    public static Color Of(Color color) => color == Color.Red ? Red : color;
}
