/*
 * Lays chat texts out in a bare bubble, without the chat window, and compares the result with the
 * expected pieces, width and height. Bubble makes the node and the ChatMergeTools that fills it,
 * SetContent lays a text out, and Pieces reads the faces and labels back in reading order. A city
 * has to be running first, since the bubble hangs from the UI root. Tests reuse one bubble for
 * several texts, so they also show that a new text replaces the last.
 */
namespace Vornal.Journeys;

/// <summary>How a chat text is laid out: its pieces, their lines, and what a player's brackets do.</summary>
public class ChatTextJourneys
{
    /// <summary>
    /// Handed to the layout as its line height, so expected heights are multiples of it: one line
    /// is 40, three are 120.
    /// </summary>
    const int LineHeight = 40;

    [Fact]
    public void Faces_places_and_words_are_laid_on_lines_and_other_tokens_print_as_written()
    {
        using var game = Journey.InCity();
        var (merge, bubble) = Bubble(460, ChatMergeShowType.ChatMain);

        merge.SetContent("hi <001> at <600:512>");
        Assert.Equal(["hi ", "#001", " at ", "600:512"], Pieces(bubble));
        // The 105 faces, <000> to <104>, overflow one line. Setting the short text again
        // afterwards must bring the height back to a single line, with nothing left of the long
        // one.
        merge.SetContent(
            string.Concat(Enumerable.Range(0, 105).Select(face => $"<{face:000}>")) + " hi <001> at <600:512>"
        );
        game.Picture("faces");
        merge.SetContent("hi <001> at <600:512>");
        Assert.Equal(LineHeight, merge.GetMergeHeight());
        Assert.True(merge.GetMergeWidth() is > 100 and < 460);

        // Each token misses the form of a face or a place: <01> has two digits where <001> has
        // three, and <1:2:3> has a number too many. The colour tags must print too, not take
        // effect.
        const string Literal = "<01><abc><1:2:3><a:5><>a>b<c [ff0000]red[-]";
        merge.SetContent(Literal);
        Assert.Equal(["<01>", "<abc>", "<1:2:3>", "<a:5>", "<>", "a>b"], Pieces(bubble)[..6]);
        Assert.Equal(Literal, string.Concat(Pieces(bubble)));
        Assert.Empty(bubble.Find("SpriteObj")!.Children);
    }

    [Fact]
    public void A_run_of_which_nothing_fits_the_rest_of_a_line_goes_on_the_next_whole()
    {
        using var game = Journey.InCity();
        var (merge, bubble) = Bubble(120, ChatMergeShowType.ChatMain);

        merge.SetContent("<001><001>Wonderful tidings from the north");

        var pieces = Pieces(bubble);
        // Skips the two faces. Joining the rest must give the whole sentence, so no letter or
        // space is lost where a line breaks.
        Assert.Equal("Wonderful tidings from the north", string.Concat(pieces.Skip(2)));
        Assert.StartsWith("Wonderful", pieces[2]);
        // Labels on one line share a Y, so the distinct values count the lines that hold text. The
        // faces have the first line to themselves, hence the one subtracted: a height of 160 means
        // four lines, three of them text.
        var lines = bubble.Find("LabelObj")!.Children.Select(unit => unit.Transform.LocalXY.Y).Distinct().Count();
        Assert.Equal(merge.GetMergeHeight() / LineHeight - 1, lines);
        Assert.True(merge.GetMergeHeight() >= 3 * LineHeight);
        Assert.Equal(120, merge.GetMergeWidth());
    }

    [Fact]
    public void The_brief_form_keeps_the_first_line_and_ends_it_in_dots()
    {
        using var game = Journey.InCity();
        var (merge, bubble) = Bubble(200, ChatMergeShowType.Brief);

        merge.SetContent("Rally at the castle tonight and bring every lance that you can spare");
        var pieces = Pieces(bubble);
        Assert.Equal("...", pieces[^1]);
        Assert.Equal(2, pieces.Count);
        Assert.Equal(LineHeight, merge.GetMergeHeight());

        merge.SetContent("Rally right here at <412:268> now");
        // A place that does not fit is left out whole, not cut, and the dots follow the words
        // before it.
        Assert.Equal(["Rally right here at ", "..."], Pieces(bubble)[..2]);
        Assert.DoesNotContain("412:268", Pieces(bubble));
    }

    [Fact]
    public void Nothing_that_a_player_types_throws_or_hangs_the_layout()
    {
        using var game = Journey.InCity();
        var (merge, bubble) = Bubble(460, ChatMergeShowType.ChatMain);
        // Covers line breaks, unmatched brackets, long runs without a space, and a number beyond
        // the 32-bit range, whose largest value is 2147483647.
        string[] typed =
        [
            "\n\n\nthree\nlines",
            "<<<>>><<>",
            new string('<', 500),
            new string('w', 400),
            "[b][u][ff0000]" + new string('[', 50),
            "<999999999999:1> <-1:-1> <001:> <:>",
            "\u0000\uFFFF\uD83D\uDE00 <000>",
        ];
        foreach (var text in typed)
        {
            merge.SetContent(text);
            Assert.InRange(merge.GetMergeWidth(), 0, 460);
            Assert.True(bubble.Find("LabelObj")!.Children.Count() + bubble.Find("SpriteObj")!.Children.Count() > 0);
        }
        // With no space to break at, the run has to be split inside the word, and still keep all
        // 400 letters.
        merge.SetContent(new string('w', 400));
        Assert.Equal(new string('w', 400), string.Concat(Pieces(bubble)));
        Assert.True(merge.GetMergeHeight() > 2 * LineHeight);
    }

    static (ChatMergeTools Merge, SceneObject Bubble) Bubble(int width, ChatMergeShowType look)
    {
        var root = UIMgr.Instance.uiRoot.Node;
        var bubble = new SceneObject("Bubble", root) { Layer = root.Layer };
        bubble.Add<JourneyFixture>();
        bubble.Transform.LocalXY = new(-230, 400);
        return (new ChatMergeTools(width, LineHeight, bubble, look), bubble);
    }

    /// <summary>
    /// Strips markup only from labels that interpret it. On a plain label the brackets are what the
    /// player sees, and stripping them would hide the text under test.
    /// </summary>
    static string Printed(Label label) => label.UsesMarkup ? Markup.Strip(label.Text) : label.Text;

    /// <summary>The faces and the labels in the order of their places: line by line, left to right.</summary>
    static List<string> Pieces(SceneObject bubble) =>
        [
            .. bubble
                .Find("SpriteObj")!
                .Children.Select(face => (face.Transform.LocalXY, face.Get<Image>()!.SpriteName))
                .Concat(
                    bubble
                        .Find("LabelObj")!
                        .Children.Select(label => (label.Transform.LocalXY, Printed(label.Get<Label>()!)))
                )
                .OrderByDescending(piece => piece.Item1.Y)
                .ThenBy(piece => piece.Item1.X)
                .Select(piece => piece.Item2),
        ];
}
