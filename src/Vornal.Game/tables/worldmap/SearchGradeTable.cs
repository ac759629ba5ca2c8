namespace Vornal.PB.Table;

/// <summary>The highest levels that the search offers, by castle level.</summary>
public sealed class SearchGradeTable : TableBase<SearchGradePB, SearchGradeData>
{
    public override void LoadTable(SearchGradeData data) => Init(data.searchGradePB);
}
