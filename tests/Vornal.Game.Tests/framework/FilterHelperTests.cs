using System.Globalization;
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
        LoadWords(words);

        Assert.Equal(expected, FilterHelper.Instance.ReplaceAll(text));
        Assert.Equal(expected.Contains('*'), FilterHelper.Instance.IsFilter(text));
    }

    /// <summary>
    /// A line is lower-cased by the rules of the game's language, never the device's, and a banned word is found however
    /// its i was typed: Turkish lower-cases "I" to a dotless "ı", and its capital of "i" is a dotted "İ".
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Turkish, "en-US", "IŞIK ve İSTANBUL", "ışık ve istanbul")]
    [InlineData(LanguageType.English, "tr-TR", "LIGHT IN ISTANBUL", "light in istanbul")]
    [InlineData(LanguageType.Chinese, "tr-TR", "IRON 铁", "iron 铁")]
    [InlineData(LanguageType.Turkish, "tr-TR", "Kim ADMIN?", "kim *****?")]
    [InlineData(LanguageType.Turkish, "en-US", "SİKTİR git, Admin", "****** git, ******")]
    [InlineData(LanguageType.English, "tr-TR", "ADMİN or ADMIN", "***** or *****")]
    public void A_line_is_lower_cased_in_the_games_language_and_a_banned_word_found_in_any_case(
        LanguageType language,
        string device,
        string text,
        string expected
    )
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
        LocalizationMgr.Type = language;
        LoadWords("(?i:siktir) (?i:admin)");

        Assert.Equal(expected, FilterHelper.Instance.ReplaceAll(text));
        Assert.Equal(expected.Contains('*'), FilterHelper.Instance.IsFilter(text));
    }

    static void LoadWords(string words)
    {
        var (table, data) = (new FilterTable(), new FilterData());
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            data.filterPB.Add(new FilterPB { ID = data.filterPB.Count + 1, Filter = word });
        table.LoadTable(data);
        TableDataMgr.AddTable(table);
    }
}
