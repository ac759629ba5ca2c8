namespace Vornal.Journeys;

/// <summary>The realm's mail, whose supplies are claimed once, before it may go.</summary>
public class MailSystemJourneys
{
    [Fact]
    public void The_welcome_hands_over_its_supplies_once_and_then_may_be_deleted()
    {
        using var game = Journey.InCity();
        var (name, food) = game.OnServer(player => (player.Get<Lord>().Name, player.Owned(ItemBaseType.Food)));
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate4").Picture("realm");
        Assert.True(game.Has("MailEntry Panel/Row/giftIcon"));
        // It has no first line: its title and time stand close about the row's middle, with no empty line between.
        var (title, time) = (game.Find("MailEntry Panel/Row/titleLabel"), game.Find("MailEntry Panel/Row/timeLabel"));
        Assert.InRange(title.Transform.LocalXY.Y - time.Transform.LocalXY.Y, 30, 50);
        Assert.InRange(title.Transform.LocalXY.Y + time.Transform.LocalXY.Y, -6, 6);
        game.Tap("MailEntry Panel/Row").WaitFor("MailResSupport Panel");
        game.See(UIUtil.XLAT("MailWelcomeText").Replace("{0}", name, StringComparison.Ordinal)).See("Resources gained");
        game.Picture("welcome");

        // Its supplies wait, so it stays.
        game.Tap("MailResSupport Panel/deleteBtn").See(UIUtil.XLAT("Mail_Delete_Tips2")).TapText("Confirm");

        game.Tap("MailResSupport Panel/RecBtn").WaitFor("BagCommomReward Popup").Picture("supplies");
        Assert.Equal(food + 5000, game.OnServer(player => player.Owned(ItemBaseType.Food)));
        game.WaitUntil(() => !game.Has("BagCommomReward Popup"), "the popup to close").See("Claimed");
        Assert.False(game.CanTap("MailResSupport Panel/RecBtn"));

        // Kept, it stays too; let go, it goes, and the list below is empty.
        game.Tap("MailResSupport Panel/favoriteBox")
            .Tap("MailResSupport Panel/deleteBtn")
            .See(UIUtil.XLAT("Mail_Delete_Tips2"));
        game.TapText("Confirm").Tap("MailResSupport Panel/favoriteBox");
        game.Tap("MailResSupport Panel/deleteBtn").TapText("Confirm");
        Assert.False(game.Has("MailResSupport Panel"));
        game.See("No mail here yet.");
        Assert.Empty(
            game.OnServer(player =>
                player.Get<Mailbox>().Mails.Where(mail => mail.type == (int)MailCategory.System).ToList()
            )
        );
    }

    [Fact]
    public void A_claim_that_the_server_refuses_leaves_the_supplies_waiting()
    {
        using var game = Journey.InCity();
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate4").Tap("MailEntry Panel/Row");
        // The mail went meanwhile, so the server has nothing to hand over.
        var mail = MailDataCenter.Instance.GetGroupData((int)MailCategory.System)!.mails[0];
        game.Arrange(player => player.Get<Mailbox>().Mails.RemoveAll(each => each.id == mail.mail!.id));
        game.Tap("MailResSupport Panel/RecBtn").See("That mail is gone.");
        Assert.True(mail.CanRecieve());
    }
}
