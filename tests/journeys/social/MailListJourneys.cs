using Vornal.Net;

namespace Vornal.Journeys;

/// <summary>A category's mails, a page at a time, as a player reads, keeps and clears them.</summary>
public class MailListJourneys
{
    const int Letters = (int)MailCategory.Message;

    [Fact]
    public void Letters_come_a_page_at_a_time_and_are_read_chosen_and_deleted()
    {
        using var game = Journey.InCity(player => player.ReceiveLetters(20));
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate1").See("Letters");
        Assert.Equal(MailDataCenter.maxNumPerPage, Held(game));
        game.Picture("letters");

        PullForMore(game);
        Assert.Equal(20, Held(game));
        PullForMore(game);
        Assert.Equal(20, Held(game));
        var pull = game.Find("MailEntry Panel").Find("pullLabel/text")!.Require<Label>();
        Assert.Equal(UIUtil.XLAT("NoMoreRecord"), pull.Text);

        // A tapped letter is read at once and opens; the badge of its category falls.
        game.Tap(Rows(game)[0]).WaitFor("MailPlayerDialog Panel");
        Assert.Equal(19, MailDataCenter.Instance.GetGroupData(Letters)!.UnreadNum);
        game.Tap("MailPlayerDialog Panel/favoriteBox").Tap("MailPlayerDialog Panel/BackButton");
        Assert.True(game.Has("markIcon", Rows(game)[0]));

        // Chosen with a kept letter among them, nothing goes.
        game.Tap("MailEntry Panel/selectSwitch");
        game.Tap("selectBox", Rows(game)[0]).Tap("selectBox", Rows(game)[1]).Picture("choosing");
        game.Tap("MailEntry Panel/deleteBtn")
            .TapText("Confirm")
            .See(UIUtil.XLAT("Mail_Delete_Tips2"))
            .TapText("Confirm");
        Assert.Equal(20, ServerLetters(game));

        // Without it, the other goes, and the next one held moves up.
        game.Tap("selectBox", Rows(game)[0]).Tap("MailEntry Panel/deleteBtn").TapText("Confirm");
        Assert.Equal(19, ServerLetters(game));
        Assert.Equal(19, Held(game));

        // Out of select mode no letter stays chosen; reading all empties the badge.
        game.Tap("MailEntry Panel/selectSwitch");
        Assert.DoesNotContain(MailDataCenter.Instance.GetGroupData(Letters)!.mails, mail => mail.IsSelected);
        game.Tap("MailEntry Panel/readAllBtn");
        Assert.Equal(0, MailDataCenter.Instance.GetGroupData(Letters)!.UnreadNum);
        // A letter carries nothing, so nothing of it counts as claimed, here as on the server.
        Assert.DoesNotContain(MailDataCenter.Instance.GetGroupData(Letters)!.mails, mail => mail.GetRecieved());
        Assert.False(game.Has("dot", Rows(game)[1]));
        game.Tap("MailEntry Panel/BackButton");
        Assert.False(game.Has("MailMain Panel/cate1/unreadLab"));
        Assert.Equal(
            0,
            game.OnServer(player =>
                player.Get<Mailbox>().Mails.Count(mail => mail.type == Letters && mail.has_read == 0)
            )
        );
    }

    /// <summary>
    /// An empty category shows its notice alone, and nothing that would act on mails takes a tap; once its last mail is
    /// deleted in select mode, the switch still leaves the mode.
    /// </summary>
    [Fact]
    public void An_empty_category_says_so_and_a_new_mail_appears_at_its_top()
    {
        using var game = Journey.InCity();
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate1").See("No mail here yet.").Picture("empty");
        AssertEmpty(game);

        game.Arrange(player => player.ReceiveLetters(1, "First word"));
        game.See("First word");
        Assert.False(game.Has("MailEntry Panel/emptyLabel"));
        Assert.True(game.CanTap("MailEntry Panel/readAllBtn") && game.CanTap("MailEntry Panel/selectSwitch"));
        Assert.Equal(Color.White, Caption(game).Color);

        game.Tap("MailEntry Panel/selectSwitch").Tap("selectBox", Rows(game)[0]);
        game.Tap("MailEntry Panel/deleteBtn").TapText("Confirm").See("No mail here yet.");
        Assert.False(game.CanTap("MailEntry Panel/deleteBtn") || game.CanTap("MailEntry Panel/allSelect"));
        game.Tap("MailEntry Panel/selectSwitch");
        AssertEmpty(game);
    }

    static void AssertEmpty(Journey game)
    {
        Assert.False(game.Has("MailEntry Panel/Room"), "The word on what a category keeps stands under its notice.");
        Assert.False(game.CanTap("MailEntry Panel/readAllBtn"), "Read all takes a tap with no mail to read.");
        Assert.False(game.CanTap("MailEntry Panel/selectSwitch"), "Choosing takes a tap with no mail to choose.");
        Assert.True(Caption(game).Color.R < 0.6f, "The caption of the greyed switch is as bright as a live one's.");
    }

    static Label Caption(Journey game) => game.Find("MailEntry Panel/selectLbl").Require<Label>();

    /// <summary>
    /// A list that stays open while the connection is made again shows mails that the new connection has made the
    /// game forget: reading one of them, reading all or deleting counts on the server and not in the game.
    /// </summary>
    [Theory]
    [InlineData("read one")]
    [InlineData("read all")]
    [InlineData("delete")]
    public void A_list_left_open_through_a_reconnect_reads_and_deletes_as_the_server_counts(string deed)
    {
        using var game = Journey.BehindRelay(player => player.ReceiveLetters(3));
        game.LogInToCity().Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate1").See("Letters");
        Assert.Equal(3, Held(game));

        game.Relay.Cut();
        game.WaitFor("Reconnect");
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        switch (deed)
        {
            case "read one":
                game.Tap(Rows(game)[0]).WaitFor("MailPlayerDialog Panel");
                break;
            case "read all":
                game.Tap("MailEntry Panel/readAllBtn");
                break;
            default:
                game.Tap("MailEntry Panel/selectSwitch").Tap("selectBox", Rows(game)[0]);
                game.Tap("MailEntry Panel/deleteBtn").TapText("Confirm");
                break;
        }

        game.Rest();
        Assert.Equal(
            game.OnServer(player =>
                player.Get<Mailbox>().Mails.Count(mail => mail.type == Letters && mail.has_read == 0)
            ),
            MailDataCenter.Instance.GetGroupData(Letters)!.UnreadNum
        );
        Assert.Equal(ServerLetters(game), Held(game));
    }

    /// <summary>
    /// A flood of letters while their list is open costs the frame that takes it in one rebuild of the list, about what
    /// one letter costs, where each letter reloaded the list and built its rows again; the newest shows at the top.
    /// </summary>
    [Fact]
    public void A_flood_of_letters_with_their_list_open_rebuilds_it_once_in_the_frame()
    {
        using var game = Journey.InCity(player => player.ReceiveLetters(20));
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate1").See("Letters");

        var (one, flood) = (RowChanges(game, 1, "One word"), RowChanges(game, 300, "A flood of words"));

        Assert.InRange(flood, 1, 2 * one);
        game.Rest().See("A flood of words");
        Assert.Equal(MailDataCenter.maxNumPerPage + 301, Held(game));
    }

    /// <summary>How much the tree changed in the one frame that took in so many letters, pushed together.</summary>
    internal static int RowChanges(Journey game, int letters, string text)
    {
        game.OnServer(player =>
        {
            player.ReceiveLetters(letters, text);
            return letters;
        });
        game.AwaitIdle();
        var before = game.Runtime.TreeVersion;
        game.Frames();
        return game.Runtime.TreeVersion - before;
    }

    static int Held(Journey game) => MailDataCenter.Instance.GetGroupData(Letters)!.mails.Count;

    static int ServerLetters(Journey game) =>
        game.OnServer(player => player.Get<Mailbox>().Mails.Count(mail => mail.type == Letters));

    static IReadOnlyList<SceneObject> Rows(Journey game) => game.FindAll("MailEntry Panel/Row");

    /// <summary>Scrolls to the end, and pulls the list on past it.</summary>
    static void PullForMore(Journey game)
    {
        game.Drag("MailEntry Panel/scrollView", new(0, 2000));
        game.Drag("MailEntry Panel/scrollView", new(0, 400));
    }
}
