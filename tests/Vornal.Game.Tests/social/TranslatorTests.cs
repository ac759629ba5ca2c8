/*
 * Pins the string work around a machine translation: naming the language, swapping tokens for
 * numbers before the text is sent, putting them back afterwards and reading the answer. It works
 * on strings alone and sends no request.
 */
namespace Vornal.Game.Tests;

public class TranslatorTests
{
    [Theory]
    [InlineData("Auto", "auto")]
    [InlineData("TraditionChinese", "zh-TW")]
    [InlineData("Elvish", "")]
    public void Languages_are_named_by_the_service_codes(string name, string code) =>
        Assert.Equal(code, MachineTranslator.GetLanguagePrefix(name));

    [Fact]
    public void Placeholders_stay_out_of_the_translation_and_come_back()
    {
        // Tokens are numbered from 1 as they appear, so the answer may reorder them; {3} has no
        // token and is dropped, leaving the space before it.
        var sent = MachineTranslator.StripTokensForTranslate("{a} and {b}", out var tokens);

        Assert.Equal("{1} and {2}", sent);
        Assert.Equal("{b} y {a} ", MachineTranslator.ReplaceTokensForTranslate("{2} y {1} {3}", tokens));
        Assert.Equal("plain", MachineTranslator.StripTokensForTranslate("plain", out var none));
        Assert.Empty(none);
    }

    /// <summary>
    /// The first string of each segment is joined to the next; an answer without a segment, or one
    /// that is not JSON, gives null.
    /// </summary>
    [Theory]
    [InlineData("""[[["Hallo \"Welt\"","Hello \"world\"",null,null,1]],null,"en"]""", "Hallo \"Welt\"")]
    [InlineData("""[[["Eins. ","One. "],["Zwei \u003c001\u003e","Two <001>"]],null,"en"]""", "Eins. Zwei <001>")]
    [InlineData("""[[["a\\b\nc","x"]]]""", "a\\b\nc")]
    [InlineData("""[null]""", null)]
    [InlineData("""<html>busy</html>""", null)]
    [InlineData("""[[]]""", null)]
    public void The_answer_is_read_as_json_with_every_quote_and_escape(string answer, string? text) =>
        Assert.Equal(text, MachineTranslator.ParseResult(answer));
}
