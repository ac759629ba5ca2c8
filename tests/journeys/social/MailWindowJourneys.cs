/*
 * Checks the window of a lord's letter: its texts, the length of its paper and the mark of a kept
 * letter. The letter is pushed by the server, taken from MailDataCenter and opened through
 * MailMgr. The same client object is kept to the end, so its ClientMarked can be compared with the
 * server's own copy of the mail, found by id.
 */
namespace Vornal.Journeys;

/// <summary>The windows of single mails, on the frame that they share.</summary>
public class MailWindowJourneys
{
    [Fact]
    public void A_lords_letter_shows_its_writer_and_words_and_keeps_a_mark_until_the_categories_close()
    {
        using var game = Journey.InCity();
        game.Arrange(player => player.ReceiveLetters(1, "Meet me by the [b]river[-] at dawn."));
        game.Tap("MainUI Panel/MailBtn");
        var letter = MailDataCenter.Instance.GetGroupData((int)MailCategory.Message)!.mails[0];

        // Opens the window straight from the manager, past the category's list, which is why one
        // BackButton later leads to MailMain.
        MailMgr.Instance.EnsureSubWinow(letter);
        game.Rest();

        Assert.Equal(letter.mail!.from_user, game.Text("MailPlayerDialog Panel/nameLabel"));
        // The bracketed marks must appear just as the lord wrote them, as text and not as
        // formatting.
        game.See("Meet me by the [b]river[-] at dawn.");
        Assert.Equal(DataUtil.GetTimeConvert1(letter.mail.send_time), game.Text("MailPlayerDialog Panel/timeLabel"));
        Assert.False(game.Has("MailPlayerDialog Panel/deleteBtn"));
        Assert.False(game.Has("MailPlayerDialog Panel/shareBtn"));
        game.Picture("letter");

        // A short letter is sealed below its paper; a long one lengthens the paper, which scrolls, and leaves no
        // room for the seal.
        Assert.Equal(MailPlayerDialogWindow.ShortestLetter, Paper(game));
        Assert.True(game.Has("MailPlayerDialog Panel/Seal/Large/Sign"));
        game.Arrange(player => player.ReceiveLetters(1, string.Join(" ", Enumerable.Repeat("The ford is deep.", 60))));
        var longLetter = MailDataCenter.Instance.GetGroupData((int)MailCategory.Message)!.mails[0];
        MailMgr.Instance.EnsureSubWinow(longLetter);
        game.Rest().ScrollTo("MailPlayerDialog Panel/letter");
        Assert.True(Paper(game) > 3 * MailPlayerDialogWindow.ShortestLetter);
        Assert.False(game.Has("MailPlayerDialog Panel/Seal/Small/Sign"));
        // Going back from the long letter to the short one proves that the shared window shrinks
        // its paper again and keeps no height from the mail before.
        MailMgr.Instance.EnsureSubWinow(letter);
        game.Rest();
        Assert.Equal(MailPlayerDialogWindow.ShortestLetter, Paper(game));

        game.Tap("MailPlayerDialog Panel/favoriteBox");
        Assert.True(letter.ClientMarked);
        var id = letter.mail.id;
        // The tap alone changes only the client's copy. The server still holds 0 here and gets its
        // 1 once the categories' window has been closed.
        Assert.Equal(0, game.OnServer(player => player.Get<Mailbox>().Mails.Single(mail => mail.id == id).marked));
        game.Tap("MailPlayerDialog Panel/BackButton").Tap("MailMain Panel/BackButton");
        Assert.Equal(1, game.OnServer(player => player.Get<Mailbox>().Mails.Single(mail => mail.id == id).marked));
    }

    static int Paper(Journey game) => game.Find("MailPlayerDialog Panel/letter").Require<Widget>().Height;
}
