using System.Globalization;
using System.Text;
using Vornal.PB.Proto;
using Vornal.PB.Table;

public static partial class UIUtil
{
    const int EllipsisRoom = 18;

    public static int GetUtf8Len(string? text) => Encoding.UTF8.GetByteCount(text ?? "");

    public static int GetUtf8Len(char character) => GetUtf8Len(character.ToString());

    /// <summary>The length as a player sees it: an ideograph counts 2, a plain letter 1.</summary>
    public static int GetUtf8FixLen(string? text) =>
        text == null ? 0 : text.Length + (GetUtf8Len(text) - text.Length) / 2;

    public static int CalcStringGlyphWidth(Label label) => (int)label.PrintedSize.X;

    /// <summary>Whether a name holds only plain letters, digits and common ideographs.</summary>
    public static bool CheckNameValid(string name) =>
        name.All(each => char.IsAsciiLetterOrDigit(each) || each is >= '\u4E00' and <= '\u9FBB');

    /// <summary>
    /// What an input keeps of a line that the player types: its square brackets turned into the full-width ones, which
    /// open no tag, and no line feeds.
    /// </summary>
    public static string TypedLine(string text) =>
        text.Replace('[', '【').Replace(']', '】').Replace("\n", "", StringComparison.Ordinal);

    public static string GetBoldBBCodeString(string text) => $"[b]{text}[-]";

    public static string GetColorBBCodeString(string text, string color = "[ffffff]") => $"{color}{text}[-]";

    public static string GetPosBBCodeString(Position pos, string color = "[2b7089]") =>
        $"[u]{color}{DataUtil.TilePlace(pos.x, pos.y)}[-][-]";

    /// <summary>Shows the first line of a text on a label, ending in dots if there was more, and returns it.</summary>
    public static string GetRestrictedString(string text, Label? label) =>
        label == null ? "" : label.Text = label.Shorten(text, label.Width - EllipsisRoom);

    /// <summary>The count on a badge: nothing for none, and "99+" from 100 on.</summary>
    public static string IntToMax99String(int number, bool isBold = false)
    {
        if (number < 1)
            return "";
        var text = number < 100 ? string.Create(CultureInfo.InvariantCulture, $"{number}") : "99[sup]+[-]";
        return isBold ? GetBoldBBCodeString(text) : text;
    }

    /// <summary>
    /// An attribute's value as the windows that list bonuses show it: a percentage, kept in hundredths, as "12.5%",
    /// another value in plain digits.
    /// </summary>
    public static string GetAttrString(string name, int value) =>
        TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(name) switch
        {
            null => "",
            { IsPercent: 1 } => DataUtil.HundredthsPercent(value),
            _ => value.ToString(CultureInfo.InvariantCulture),
        };
}
