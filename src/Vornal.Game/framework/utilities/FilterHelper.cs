using System.Text.RegularExpressions;
using Vornal.PB.Table;

/// <summary>Finds banned words. Texts are lower-cased first, in the same way in every culture.</summary>
public class FilterHelper : Singleton<FilterHelper>
{
    static Regex Pattern => TableDataMgr.GetTable<FilterTable>().Pattern;

    public bool IsFilter(string input) => Pattern.IsMatch(input.ToLowerInvariant());

    /// <summary>The lower-cased text, each banned word replaced by as many stars as the first has letters.</summary>
    public string ReplaceAll(string input)
    {
        var text = input.ToLowerInvariant();
        return Pattern.Replace(text, new string('*', Pattern.Match(text).Length));
    }
}
