/*
 * Checks where text breaks into lines and how a label sizes, shrinks, cuts, translates and
 * capitalises what it shows. The first tests call TextLayout directly; the later ones open a
 * Label, set its text and read its layout without running a frame, so results must be ready when
 * asked for. Widths are measured from sample strings in the same font, which keeps the cases free
 * of pixel numbers. In expected lines a bar marks each break, and 22 is the font size that labels
 * start from.
 */
using System.Text;

namespace Vornal.Widgets.Tests;

public sealed class LabelTests : WidgetTest
{
    /// <summary>
    /// A line's range takes in the spaces and the newline that end it, so the pieces join into the
    /// whole text. A newline at the very end opens one more, empty line. In the fourth case the
    /// comma may not begin a line, so the ideograph before it moves down along with it. The word
    /// joiners in the sixth hold three ideographs together.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb", "aaa bbb |ccc")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("a\n\nb\n", "aaa", "a\n|\n|b\n|")]
    [InlineData("城堡城堡，城", "城堡城堡", "城堡城|堡，城")]
    [InlineData("aa-bb 1-2", "aa-bbb 1", "aa-bb |1-2")]
    [InlineData("城 城\u2060堡\u2060城", "城 城堡", "城 |城\u2060堡\u2060城")]
    // A paragraph does not end in one ideograph alone, with or without its stop.
    [InlineData("城堡城堡城", "城堡城堡", "城堡城|堡城")]
    [InlineData("城堡城堡城。\n城堡城堡城", "城堡城堡", "城堡城|堡城。\n|城堡城|堡城")]
    [InlineData("城堡城 Vornal 城！", "城堡城 Vornal", "城堡城 |Vornal 城！")]
    [InlineData("城堡\n城", "城堡城堡", "城堡\n|城")]
    [InlineData("aaa bbb c", "aaa bbb", "aaa bbb |c")]
    // A quoted word of a few characters, as a button's name, keeps to one line; a longer quotation breaks as prose.
    [InlineData("城堡城“城堡”城", "城堡城“城", "城堡城|“城堡”城")]
    [InlineData("城堡「城堡」城堡", "城堡「城", "城堡|「城堡」|城堡")]
    [InlineData("城“城堡城堡城”城堡", "城“城堡", "城“城堡|城堡城”|城堡")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        var layout = new TextLayout();
        layout.SetText(text, markup: true);
        // The extra pixel lets a line exactly as wide as the sample fit in spite of rounding.
        layout.Break(Font.Sans, 22, Font.Sans.Measure(asWideAs, 22) + 1);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// Spaces at a break give way to the newline. With markup on, tags take no width and are
    /// missing from the result. With markup off they are plain characters, so "[ff0000]" fills a
    /// line and pushes the "a" to the next.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb    ccc", false, "aaa bbb\nccc")]
    [InlineData("a\n\nb ccc ddd\n", false, "a\n\nb ccc\nddd\n")]
    [InlineData("[ff0000]aaa[-] bbb ccc", true, "aaa bbb\nccc")]
    [InlineData("[ff0000]a", false, "[ff0000]\na")]
    public void Wrapping_writes_the_breaks_of_a_label_into_the_text(string text, bool markup, string wrapped) =>
        Assert.Equal(wrapped, TextLayout.Wrap(text, Font.Sans, 22, Font.Sans.Measure("aaa bbb", 22) + 1, markup));

    /// <summary>
    /// Taking the added newlines out of this result gives back the text as it was, which the
    /// default, dropping the spaces, does not allow.
    /// </summary>
    [Fact]
    public void Wrapping_may_keep_the_spaces_at_a_break_so_that_the_lines_join_into_the_text() =>
        Assert.Equal(
            "aaa bbb    \nccc",
            TextLayout.Wrap("aaa bbb    ccc", Font.Sans, 22, Font.Sans.Measure("aaa bbb", 22) + 1, keepSpaces: true)
        );

    /// <summary>
    /// No frame runs between setting the texts and reading the places, and one label is not even
    /// active.
    /// </summary>
    [Fact]
    public void A_label_that_follows_its_text_has_its_size_at_once_and_grows_away_from_its_start()
    {
        Open(
            """
            <Label name="Free" overflow="free" align="left" at="top-left 10 10" width="50" active="false" />
            <Label name="Grow" overflow="grow" at="top-left 0 100" width="200" />
            """
        );
        Get<Label>("Free").Text = "[b]Wide words[-]";
        Get<Label>("Grow").Text = "one\ntwo\nthree";

        // The width of 50 gives way to that of the printed words, measured in bold and without
        // their tags. A line is 30 high, so the three lines of the other label make 90 at its
        // unchanged width of 200.
        Assert.Equal($"10 10 {MathF.Ceiling(Font.SansBold.Measure("Wide words", 22))} 30", Place("Free"));
        Assert.Equal("0 100 200 90", Place("Grow"));
    }

    /// <summary>
    /// One label goes through the three texts in turn, so each result also shows that nothing
    /// lingers from the text before.
    /// </summary>
    [Fact]
    public void A_label_that_may_widen_does_so_about_its_middle_before_it_shrinks_and_narrows_again_for_a_shorter_text()
    {
        Open("""<Label name="L" at="top 0 100" width="100" height="40" maxWidth="160" />""");
        var label = Get<Label>("L");
        var middle = Middle("L").X;
        // The layout settles the label's size.
        (int Width, float Size) Shown(string text)
        {
            label.Text = text;
            var size = label.Layout.FontSize;
            return (label.Width, size);
        }

        Assert.Equal(((int)MathF.Ceiling(Font.Sans.Measure("word word", 22)), 22f), Shown("word word"));
        // The pattern always matches and only names the two parts, since the shrunk size is
        // checked against a bound and not a value.
        Assert.Equal((160, true), Shown("word word word word") is var (width, size) ? (width, size < 22) : default);
        Assert.Equal(middle, Middle("L").X, 0.5f);
        Assert.Equal((100, 22f), Shown("word"));
    }

    [Theory]
    [InlineData("12", 22, false)]
    [InlineData("123,456", 19, false)]
    [InlineData("123,456,789", 18, true)]
    public void A_free_label_that_does_not_wrap_shrinks_to_its_widest_then_overflows(string text, int size, bool over)
    {
        // The widest the label may be is the second case at size 19 plus the padding of 5 on both
        // sides. So "123,456" must come down from 22 to 19 and stop there, while the longer number
        // reaches the smallest size, 18, and still runs over.
        var widest = (int)MathF.Ceiling(Font.SansBold.Measure("123,456", 19)) + 10;
        Open(
            $"""<Label name="L" font="SansBold" overflow="free" wraps="false" minFontSize="18" maxWidth="{widest}" pad="5 0" />"""
        );
        var label = Get<Label>("L");
        label.Text = text;

        Assert.Equal((size, over, 1), (label.Layout.FontSize, label.Overflows, label.Layout.Lines.Count));
        Assert.InRange(label.Width, 1, over ? float.MaxValue : widest);
    }

    /// <summary>
    /// A height of 30 holds one line at full size and 90 holds three. Two words fit as they are,
    /// four must shrink to stay on one line, and six wrap within 90 without shrinking. Forty shrink
    /// and are cut all the same, whereas "ellipsis" cuts at full size.
    /// </summary>
    [Theory]
    [InlineData("shrink", 30, 2, false, false)]
    [InlineData("shrink", 30, 4, true, false)]
    [InlineData("shrink", 90, 6, false, false)]
    [InlineData("shrink", 30, 40, true, true)]
    [InlineData("ellipsis", 30, 4, false, true)]
    public void A_fixed_label_wraps_then_shrinks_then_cuts(
        string overflow,
        int height,
        int words,
        bool shrunk,
        bool cut
    )
    {
        Open($"""<Label name="L" overflow="{overflow}" width="180" height="{height}" />""");
        var label = Get<Label>("L");
        label.Text = string.Join(' ', Enumerable.Repeat("word", words));

        Assert.Equal((shrunk, cut), (label.Layout.FontSize < 22, label.Overflows));
        // The words hold no full stop, so one at the end can come only from the cut.
        Assert.Equal(cut, label.Layout.Runes[^1].Rune.Value == '.');
        Assert.InRange(label.PrintedSize.X, 1, 180);
    }

    /// <summary>
    /// Filling each line in turn would give "aaa bbb ccc ddd" and leave "eee" alone. Balancing
    /// moves "ddd" down as well, without adding a line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc ddd eee", "aaa bbb ccc ddd", "aaa bbb ccc |ddd eee")]
    [InlineData("城堡城堡城。城堡城堡城。", "城堡城堡城。城堡城", "城堡城堡城。|城堡城堡城。")]
    [InlineData("aaa bbb ccc ddd eee fff", "aaa bbb ccc ddd", "aaa bbb ccc |ddd eee fff")]
    // No word broken that the full width kept whole.
    [InlineData("aaaaaaaaa bb", "aaaaaaaaa", "aaaaaaaaa |bb")]
    // A Chinese sentence ends its lines after its marks where the width allows, not inside a word.
    [InlineData("城堡城堡，城堡城堡城堡城。", "城堡城堡城堡城堡城堡", "城堡城堡，|城堡城堡城堡城。")]
    [InlineData(
        "城堡城堡城堡，城堡城堡城堡城堡。城堡城堡。",
        "城堡城堡城堡城堡城堡",
        "城堡城堡城堡，|城堡城堡城堡城堡。|城堡城堡。"
    )]
    [InlineData("城堡城，城堡城堡城堡城堡城堡城堡。", "城堡城堡城堡城堡城堡", "城堡城，城堡城堡城|堡城堡城堡城堡。")]
    [InlineData("城，城堡城堡城堡城堡城堡。", "城堡城堡城堡城堡城堡城堡", "城，城堡城堡城|堡城堡城堡。")]
    // Else after a count and its measure word, which reads as a word of its own, but not before a mark.
    [InlineData("1小时建造加速", "城堡城堡城堡", "1小时|建造加速")]
    [InlineData(
        "城堡城堡城堡城堡城，城30分钟城堡城堡城堡城堡城堡。",
        "城堡城堡城堡城堡城堡城堡城堡城堡城堡",
        "城堡城堡城堡城堡城，|城30分钟城堡城堡城堡城堡城堡。"
    )]
    public void A_balanced_label_breaks_its_lines_at_about_one_length(string text, string asWideAs, string lines)
    {
        var width = MathF.Ceiling(Font.Sans.Measure(asWideAs, 22)) + 1;
        Open($"""<Label name="L" balanced="true" lines="3" width="{width}" />""");
        var label = Get<Label>("L");
        label.Text = text;

        Assert.Equal(lines, string.Join('|', label.Layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void A_key_is_translated_until_code_sets_a_text_and_clones_keep_either()
    {
        Open("""<Label name="L" key="Heal" />""");
        // Set after the label was parsed, so the label must have kept its key and not a text
        // translated on opening.
        Captions.Current.Translate = key => $"{key}!";
        Assert.Equal("Heal!", Node("L").Clone().Require<Label>().Text);

        // An empty text counts as one set by code, so the key does not come back in the clone.
        Get<Label>("L").Text = "";
        Assert.Equal("", Node("L").Clone().Require<Label>().Text);
    }

    [Fact]
    public void A_label_in_capitals_prints_the_casing_of_its_captions_and_keeps_its_text()
    {
        Open("""<Label name="L" capitals="true" overflow="free" />""");
        // The dotted capital has to be put in first: the invariant casing alone would turn "i"
        // into a plain I. It also shows that the label uses this function and not a casing of its
        // own.
        Captions.Current.Capitalize = text => text.Replace("i", "İ").ToUpperInvariant();
        var label = Get<Label>("L");
        label.Text = "[b]mine[-]";

        Assert.Equal("[b]mine[-]", label.Text);
        Assert.Equal("MİNE", string.Concat(label.Layout.Runes.Select(styled => styled.Rune)));
        // Measured from the capitals in bold, since these are what is printed and not the text as
        // set.
        Assert.Equal(MathF.Ceiling(Font.SansBold.Measure("MİNE", 22)), label.Width);
    }

    /// <summary>
    /// A caption in a label of its own, set to the right against its value: a full-width colon ends the label at its
    /// dot, as "积分：125" writes it, in both forms of Chinese, where its empty half doubled the layout's gap. A Latin
    /// colon and a mark inside the line keep their advance.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "积分：", "积分", '：')]
    [InlineData("zh-TW", "積分：", "積分", '：')]
    [InlineData("zh-CN", "城堡。", "城堡", '。')]
    [InlineData("zh-CN", "Points:", "Points:", null)]
    [InlineData("zh-TW", "城：堡", "城：堡", null)]
    [InlineData("zh-CN", "（已完成）", "（已完成）", null)]
    public void A_line_ends_at_the_ink_of_its_closing_full_width_mark(
        string language,
        string text,
        string before,
        char? mark
    )
    {
        // The language set last stands for any runtime that sets none.
        var previous = Font.FallbackLanguage;
        try
        {
            Font.FallbackLanguage = language;
            Open("""<Label name="L" overflow="free" align="right" />""");
            var label = Get<Label>("L");
            label.Text = text;

            // The width expected is the advance of the text before the mark plus the distance to
            // the right edge of the mark's ink.
            var ink = Font.Sans.Measure(before, 22) + (mark is { } last ? Font.Sans.InkRight(new Rune(last), 22) : 0);
            Assert.Equal(ink, label.Layout.Lines[0].Width, 0.01f);
            Assert.Equal(MathF.Ceiling(ink), label.Width);
            // Guards the case itself: unless the mark leaves more than a fifth of the font size
            // empty, 4.4 here, a label that trimmed nothing could pass.
            if (mark != null)
                Assert.True(Font.Sans.Measure(text, 22) - ink > 22 * 0.2f);
        }
        finally
        {
            // The language is static and would otherwise reach the tests that run later.
            Font.FallbackLanguage = previous;
        }
    }
}
