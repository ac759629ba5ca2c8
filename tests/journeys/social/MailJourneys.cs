namespace Vornal.Journeys;

/// <summary>The mailbox as a player opens it from the main screen.</summary>
public class MailJourneys
{
    [Fact]
    public void The_mail_button_opens_the_categories_whose_badges_follow_the_mail_that_comes()
    {
        using var game = Journey.InCity();

        game.Tap("MainUI Panel/MailBtn").See("Letters").See("Reports").See("System");
        // The realm's welcome waits unread in the system mail, and nothing else.
        Assert.Equal("1", game.Text("MailMain Panel/cate4/unreadLab"));
        Assert.Equal(["cate4"], UnreadBadges(game));

        game.Arrange(player => player.ReceiveLetters(1));
        Assert.Equal("1", game.Text("MailMain Panel/cate1/unreadLab"));
        game.Arrange(player => player.ReceiveLetters(99));
        Assert.Equal("99+", game.Text("MailMain Panel/cate1/unreadLab"));
        game.Picture("categories");

        // Another tap of the main screen's button finds the window open and leaves it alone.
        AppFacade.Instance.SendNotification(MailNotifyPublic.OpenMailMain);
        Assert.Single(game.Windows, window => window.Name == "MailMain Panel");

        game.Tap("MailMain Panel/CloseButton");
        Assert.False(game.Has("MailMain Panel"));
        game.Tap("MainUI Panel/MailBtn");
        Assert.Equal("99+", game.Text("MailMain Panel/cate1/unreadLab"));
        game.Tap("MailMain Panel/BackButton");
        Assert.False(game.Has("MailMain Panel"));
    }

    [Fact]
    public void The_title_bands_share_their_room_between_the_bars_and_the_title()
    {
        // A band 400 wide leaves each bar half of what the title does not take, less the gap, cut toward zero.
        Assert.Equal(140, BTBAdapter.BarWidth(400, 100));
        Assert.Equal(139, BTBAdapter.BarWidth(400, 101));
        Assert.True(BTBAdapter.BarWidth(400, 500) < 0);
    }

    static string[] UnreadBadges(Journey game) =>
        [
            .. Enumerable
                .Range(1, 8)
                .Select(category => $"cate{category}")
                .Where(row => game.Has($"MailMain Panel/{row}/unreadLab")),
        ];
}
