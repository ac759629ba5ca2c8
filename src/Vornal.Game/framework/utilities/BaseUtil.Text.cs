using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Utils.Common;

public static partial class BaseUtil
{
    const string LineBreak = "\r\n";
    const string Tab = "\t";

    static readonly Encoding[] markedEncodings = [Encoding.UTF8, Encoding.Unicode, Encoding.BigEndianUnicode];

    public static Encoding EncDefault => Encoding.UTF8;

    public static bool IsMatch(string Input, string Pattern) => Regex.IsMatch(Input, Pattern);

    /// <summary>Turns "%s of %d" into "{0} of {1}".</summary>
    public static string AnalysisConfig(string input)
    {
        var index = 0;
        return Regex.Replace(input, "%(s|d|S|D)+", _ => string.Create(CultureInfo.InvariantCulture, $"{{{index++}}}"));
    }

    /// <summary>The encoding that the data's byte-order mark names, or else the given one.</summary>
    public static Encoding? GetEncoding(byte[]? Data, Encoding? Enc = null) =>
        Data is null or []
            ? null
            : Array.Find(markedEncodings, each => Data.AsSpan().StartsWith(each.Preamble)) ?? Enc ?? EncDefault;

    public static byte[] GetBom(Encoding Enc) =>
        Array.Find(markedEncodings, each => each.CodePage == Enc.CodePage)?.GetPreamble() ?? [];

    /// <summary>Decodes the data; a byte-order mark stays in the text.</summary>
    public static string? GetString(byte[]? Data, Encoding? Enc = null) =>
        Data == null ? null : GetEncoding(Data, Enc)?.GetString(Data);

    /// <summary>Encodes the text behind a byte-order mark.</summary>
    public static byte[] ToBytes(string SData, Encoding? Enc = null)
    {
        Enc ??= EncDefault;
        return [.. GetBom(Enc), .. Enc.GetBytes(SData)];
    }

    /// <summary>Splits the text and drops the empty entries at its end.</summary>
    public static string[] ToArray(
        string? SData,
        string SLineNode = LineBreak,
        StringSplitOptions Option = StringSplitOptions.None
    )
    {
        var entries = SData?.Split(SLineNode, Option) ?? [];
        return entries[..(Array.FindLastIndex(entries, entry => entry.Length > 0) + 1)];
    }

    /// <summary>Splits into lines and cells. Empty ones inside always stay, so that columns keep their places.</summary>
    public static string[][] ToTable(string? SData, string SLineNode = LineBreak, string STabNode = Tab) =>
        Array.ConvertAll(ToArray(SData, SLineNode), line => ToArray(line, STabNode));

    public static string GetString(string[] DataArray, string SLineNode = LineBreak) =>
        string.Join(SLineNode, DataArray);

    public static string GetString(string[][] DataTable, string SLineNode = LineBreak, string STabNode = Tab) =>
        string.Join(SLineNode, DataTable.Select(row => GetString(row, STabNode)));
}
