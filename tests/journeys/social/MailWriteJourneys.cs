/*
 * Follows a mail from the writing window to the mailboxes it reaches, with receivers typed, taken
 * from a letter, given by alliance ranks or picked from the contacts. Most tests have the player
 * write to themselves, so that a delivery can be counted in their own mailbox on the server. The
 * last test calls the mediator's name helpers directly, without a game. The flood test borrows
 * RowChanges from MailListJourneys to measure how much the tree changes in one frame.
 */
namespace Vornal.Journeys;

/// <summary>Writing mail: to lords by name, in answer to a letter, and to an alliance's ranks.</summary>
public class MailWriteJourneys
{
    [Fact]
    public void A_mail_to_names_reaches_those_who_exist_and_the_writer_stays_while_one_was_not_found()
    {
        using var game = Journey.InCity();
        var me = game.OnServer(player => player.Get<Lord>().Name);
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/writeBtn").WaitFor("MailWrite Panel");
        // With no receiver and no content typed yet, there is nothing to send.
        Assert.False(game.CanTap("MailWrite Panel/sendBtn"));

        // Two spaces part the names on purpose: splitting drops the empty piece between them,
        // which leaves one name that exists and one that does not.
        game.Type("MailWrite Panel/receiverInput", $"{me}  Nobodyatall")
            .Type("MailWrite Panel/contentInput", "Hold the ford.");
        game.Picture("writing");
        game.Tap("MailWrite Panel/sendBtn").See(UIUtil.XLAT("MailSys02")).TapText("Confirm");
        Assert.True(game.Has("MailWrite Panel"));
        // The known receiver is the writer, so the letter has arrived even though the other name
        // failed and the window stayed open. The second sending below makes the count 2.
        Assert.Equal(1, LettersOnServer(game));

        // With the unknown name taken out, the mail goes and the writer closes.
        game.Type("MailWrite Panel/receiverInput", me).Tap("MailWrite Panel/sendBtn").SeeTip("MailSys01");
        Assert.False(game.Has("MailWrite Panel"));
        Assert.Equal(2, LettersOnServer(game));

        // The content stops at its length.
        game.Tap("MailMain Panel/writeBtn").Type("MailWrite Panel/contentInput", new string('a', 400));
        // Typing 400 letters must leave exactly LongestText of them in the input, so the test
        // needs a limit of no more than 400.
        Assert.Equal(
            MailWriteWindow.LongestText,
            game.Find("MailWrite Panel/contentInput").Require<TextInput>().Value.Length
        );
    }

    [Fact]
    public void A_letter_is_answered_to_its_writer_whose_name_cannot_be_changed()
    {
        using var game = Journey.InCity();
        var me = game.OnServer(player => player.Get<Lord>().Name);
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/writeBtn");
        // A note to oneself is the shortest way to a letter that can be answered, and it makes the
        // writer's name known beforehand.
        game.Type("MailWrite Panel/receiverInput", me).Type("MailWrite Panel/contentInput", "A note to myself.");
        game.Tap("MailWrite Panel/sendBtn").Tap("MailMain Panel/cate1").Tap("MailEntry Panel/Row");

        game.Tap("MailPlayerDialog Panel/replyBtn").WaitFor("MailWrite Panel");
        Assert.Equal(me, game.Text("MailWrite Panel/receiverInput/Label"));
        Assert.False(game.CanTap("MailWrite Panel/receiverInput"));
        game.Type("MailWrite Panel/contentInput", "And an answer.").Tap("MailWrite Panel/sendBtn");

        // The answer lands on top of the list below.
        game.Tap("MailPlayerDialog Panel/BackButton").See("And an answer.");
        // Both the note and its answer went to the same lord, hence two.
        Assert.Equal(2, LettersOnServer(game));
    }

    [Fact]
    public void An_alliance_mail_goes_to_the_ranks_chosen_and_says_how_many_it_reached()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Tap("UnionBtn")
            .WaitFor("UnionMain Panel")
            .Tap("unionAllMail")
            .Tap("Sends/SendR54")
            .WaitFor("MailWrite Panel");
        Assert.Equal("R4,R5", game.Text("MailWrite Panel/receiverInput/Label"));

        game.Type("MailWrite Panel/contentInput", "Muster at dawn.").Tap("MailWrite Panel/sendBtn");
        // Grades from 104 up are R4 and R5. The player is counted too, whatever their rank, and
        // the "or" counts them once even if they hold one of those ranks.
        var reached = game.OnServer(player =>
            player.Alliance()!.Members.Count(member => member.Grade >= 104 || member.PlayerId == player.Id)
        );
        game.See(UIUtil.Format(UIUtil.XLAT("SucceedSentUnionMail"), reached)).Picture("alliance-mail-sent");
        Assert.False(game.Has("MailWrite Panel"));
        // The writer's own copy is filed under the alliance's category, not among the lords'
        // letters.
        Assert.Equal(
            1,
            game.OnServer(player => player.Get<Mailbox>().Mails.Count(mail => mail.type == (int)MailCategory.Alliance))
        );
    }

    [Fact]
    public void The_contacts_offer_those_who_wrote_and_the_alliance_and_fill_the_receivers()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF").ReceiveLetters(2));
        // A notice of the alliance's, which no lord wrote.
        game.Arrange(player => player.ReceiveNotice(MailContentType.UnionJionReward, "MailInfoReward", []));
        var writer = game.OnServer(player => player.Neighbour().Get<Lord>().Name);
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/writeBtn").Tap("MailWrite Panel/contactBtn");
        // Two letters from the same lord give one row, and the notice adds none.
        Assert.Single(game.FindAll("Contacts Panel/Row"));
        game.See(writer);

        game.Tap("Contacts Panel/tab2");
        // The player is a member as well but is not offered as a receiver, so the list is one
        // shorter than the alliance.
        var members = game.OnServer(player => player.Alliance()!.Members.Count - 1);
        Assert.Equal(members, game.FindAll("Contacts Panel/Row").Count);
        // The members' answer names no portrait, so no member wears one that may be another lord's.
        Assert.All(
            game.FindAll("Contacts Panel/Row"),
            row =>
                Assert.Equal(
                    ContactsMediator.MemberIcon,
                    game.Find("head/icon", within: row).Require<Image>().SpriteName
                )
        );
        game.Picture("alliance");
        game.Tap("Contacts Panel/tab1").Tap("Contacts Panel/Row").Tap("Contacts Panel/ensureBtn");

        Assert.Equal(writer, game.Text("MailWrite Panel/receiverInput/Label"));
        // Receivers picked from the contacts lock the input, as an answer's receiver does.
        Assert.False(game.CanTap("MailWrite Panel/receiverInput"));
    }

    /// <summary>A flood of letters while the contacts show those who wrote costs the frame that takes it one rebuild.</summary>
    [Fact]
    public void A_flood_of_letters_with_the_contacts_open_rebuilds_them_once_in_the_frame()
    {
        using var game = Journey.InCity(player => player.ReceiveLetters(2));
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/writeBtn").Tap("MailWrite Panel/contactBtn");

        // The single letter is measured first as the yardstick. The flood of 300 may then cost at
        // most twice that, and at least 1, so that a list which did not change at all fails too.
        var one = MailListJourneys.RowChanges(game, 1, "One word");
        var flood = MailListJourneys.RowChanges(game, 300, "A flood of words");

        Assert.InRange(flood, 1, 2 * one);
        // All 303 letters come from one lord, so the rebuilt list still has a single row.
        Assert.Single(game.Rest().FindAll("Contacts Panel/Row"));
    }

    [Fact]
    public void Receivers_show_two_names_and_dots_and_an_alliance_mail_names_its_ranks()
    {
        // No names give an empty text, two are shown in full, and a third turns into dots: Ada, Bo
        // and Cy become "Ada Bo...". Spaces around and between names yield no empty names when
        // split.
        Assert.Equal("", MailWriteMediator.CheckNames([]));
        Assert.Equal("Ada Bo", MailWriteMediator.CheckNames(["Ada", "Bo"]));
        Assert.Equal("Ada Bo...", MailWriteMediator.CheckNames(["Ada", "Bo", "Cy"]));
        Assert.Equal(["Ada", "Bo"], MailWriteMediator.SplitNames(" Ada  Bo "));
        // The number is the lowest grade meant, and the ranks run from it up to R5: 104 gives two,
        // 101 gives five, and 106 lies above the highest and gives none.
        Assert.Equal("R4,R5", MailWriteMediator.GradeNames(104));
        Assert.Equal("R1,R2,R3,R4,R5", MailWriteMediator.GradeNames(101));
        Assert.Equal("", MailWriteMediator.GradeNames(106));
    }

    /// <summary>
    /// Counts read and unread letters alike, since only the category is compared.
    /// </summary>
    static int LettersOnServer(Journey game) =>
        game.OnServer(player => player.Get<Mailbox>().Mails.Count(mail => mail.type == (int)MailCategory.Message));
}
