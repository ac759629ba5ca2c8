using System.Text.RegularExpressions;

namespace Vornal.PB.Table;

/// <summary>Forbidden words, as regular expressions.</summary>
public sealed class FilterTable : TableBase<FilterPB, FilterData>
{
    Regex? pattern;

    /// <summary>Matches any forbidden word. Built on first use; without rows it matches nothing.</summary>
    public Regex Pattern => pattern ??= new Regex(Alternatives(), RegexOptions.CultureInvariant);

    public override void LoadTable(FilterData data) => Init(data.filterPB);

    string Alternatives()
    {
        // An empty alternative would match every text.
        var filters = DataList.Select(row => row.Filter).Where(filter => !string.IsNullOrEmpty(filter)).ToList();
        return filters.Count > 0 ? string.Join('|', filters) : "(?!)";
    }
}
