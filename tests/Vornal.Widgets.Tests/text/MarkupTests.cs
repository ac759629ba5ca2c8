/*
 * Checks which brackets in a text are read as tags, which are printed, and how the tags style the
 * characters after them. Markup.Parse gives the styled runes and Markup.Strip the bare text, and
 * both must agree on what is printed. LookOf turns each rune into one letter, so a whole style run
 * compares as a string.
 */
namespace Vornal.Widgets.Tests;

public sealed class MarkupTests
{
    /// <summary>
    /// "[-]" closes the tag opened last, and a closing tag with nothing to close vanishes without
    /// effect. In the third case the looks go from red to red and bold, back to red, then to plain.
    /// </summary>
    [Theory]
    [InlineData("[b]a[-]b", "ab", "B.")]
    [InlineData("[B]a[U]b[/B]c[/u]d", "abcd", "B*U.")]
    [InlineData("[ff0000]a[b]b[-]c[-]d[-][-]e", "abcde", "r*r..")]
    [InlineData("[FF0000FF]a[00ff00]b[-]c", "abc", "r*r")]
    [InlineData("9[sup]+[-][/b]9", "9+9", ".S.")]
    [InlineData("[ABC]Bob", "[ABC]Bob", "........")]
    [InlineData("[[b]][", "[][", ".BB")]
    [InlineData("[#ff0000][]", "[#ff0000][]", "...........")]
    public void Tags_style_what_follows_and_other_brackets_print(string text, string printed, string looks)
    {
        var runes = new List<StyledRune>();
        Markup.Parse(text, runes);

        Assert.Equal(printed, Markup.Strip(text));
        Assert.Equal(looks, string.Concat(runes.Select(LookOf)));
    }

    [Theory]
    [InlineData("Bob[-]x", "BBBBBBB.")]
    [InlineData("[ff0000]x", "BBBBBBBBB.")]
    [InlineData("[[]", "BBB.")]
    [InlineData("a[", "BB.")]
    public void Escaped_text_prints_as_written_and_leaves_the_look_around_it_alone(string typed, string looks)
    {
        // The bold around the typed text is the probe: a "[-]" left unescaped would end it early
        // and be missing from the stripped text.
        var text = "[b]" + Markup.Escape(typed) + "[-]y";
        var runes = new List<StyledRune>();
        Markup.Parse(text, runes);

        Assert.Equal(typed + "y", Markup.Strip(text));
        Assert.Equal(looks, string.Concat(runes.Select(LookOf)));
    }

    /// <summary>
    /// Gives a letter to a single style or to plain red, and a star to anything else, such as bold
    /// with underline, or green.
    /// </summary>
    static char LookOf(StyledRune styled) =>
        (styled.Style, styled.Color) switch
        {
            (TextStyle.None, null) => '.',
            (TextStyle.Bold, null) => 'B',
            (TextStyle.Underline, null) => 'U',
            (TextStyle.Superscript, null) => 'S',
            (TextStyle.None, { R: 1, G: 0, A: 1 }) => 'r',
            _ => '*',
        };
}
