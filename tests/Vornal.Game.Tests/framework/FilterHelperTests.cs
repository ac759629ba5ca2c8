using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class FilterHelperTests : RunningGame
{
    [Theory]
    [InlineData("abc", "xABCy abc", "x***y ***")]
    [InlineData("ab abcd", "abcd", "**cd")]
    [InlineData("abc", "Kind WORDS", "kind words")]
    [InlineData("", "Any", "any")]
    public void Banned_words_are_starred(string words, string text, string expected)
    {
        var (table, data) = (new FilterTable(), new FilterData());
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            data.filterPB.Add(new FilterPB { ID = data.filterPB.Count + 1, Filter = word });
        table.LoadTable(data);
        TableDataMgr.AddTable(table);

        Assert.Equal(expected, FilterHelper.Instance.ReplaceAll(text));
        Assert.Equal(expected.Contains('*'), FilterHelper.Instance.IsFilter(text));
    }
}
