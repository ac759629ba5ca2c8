using System.Text;
using System.Text.RegularExpressions;
using Vornal.PB.Table;

/// <summary>
/// Finds banned words. Texts are lower-cased first by the rules of the game's language, whatever the device's, so a
/// Turkish "IŞIK" becomes "ışık"; the words are looked for with a dotless i read as a plain one, so a banned word typed
/// in Turkish capitals is found too.
/// </summary>
public class FilterHelper : Singleton<FilterHelper>
{
    static Regex Pattern => TableDataMgr.GetTable<FilterTable>().Pattern;

    public bool IsFilter(string input) => Pattern.IsMatch(PlayerText.WithPlainI(Lower(input)));

    /// <summary>The lower-cased text, each banned word replaced by as many stars as the first has letters.</summary>
    public string ReplaceAll(string input)
    {
        var text = Lower(input);
        // The same length as the text, letter for letter, so each match stands where it stands in the text.
        var matches = Pattern.Matches(PlayerText.WithPlainI(text));
        if (matches.Count == 0)
            return text;
        var stars = new string('*', matches[0].Length);
        var starred = new StringBuilder(text.Length);
        var at = 0;
        foreach (Match match in matches)
        {
            starred.Append(text, at, match.Index - at).Append(stars);
            at = match.Index + match.Length;
        }
        return starred.Append(text, at, text.Length - at).ToString();
    }

    static string Lower(string input) => input.ToLower(LanguageTag.CurrCultureInfo);
}
