using Vornal.LocalServer;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class JoiningJourneys
{
    [Fact]
    public void A_lord_without_an_alliance_founds_one_after_the_server_has_refused_a_taken_name()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 1000).Use<AllianceFeature>().Seed());

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel").See("Iron Wolves");
        game.Tap("CreateNode/CreateBtn").WaitFor("UnionCreate Panel");
        Assert.False(game.CanTap("bgSpr/createBtn"));

        game.Type("nameInput", "ab").Tap("shortNameInput").See("at least 3 characters");
        game.Type("shortNameInput", "O K").See("only letters and digits");
        Assert.Equal("", game.Find("shortNameInput")!.Get<TextInput>()!.Value);
        game.Type("shortNameInput", "OAKS").See("exactly 3 characters");
        Assert.Equal("OAK", game.Find("shortNameInput")!.Get<TextInput>()!.Value);

        game.Type("nameInput", "Iron Wolves").Tap("announceInput");
        Assert.True(game.CanTap("bgSpr/createBtn"));
        game.Picture("filled");
        game.Tap("bgSpr/createBtn").See("That name is taken");

        game.Type("nameInput", "Oak Shield").Type("announceInput", "[b]Oaks [stand together").Tap("bgSpr/createBtn");
        game.See("Spend 200 gold").TapText("Confirm").WaitFor("UnionMain Panel");

        game.See("(OAK)Oak Shield").Picture("founded");
        Assert.Equal(800, UnionProxy.Instance.GetCurGold());
        Assert.Equal("OAK", game.OnServer(player => player.Alliance()!.ShortName));
    }

    [Fact]
    public void Reopening_the_founding_window_forgets_what_the_last_one_confirmed()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 1000));
        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_CREATE_WND);
        game.Rest().Type("nameInput", "Oak Shield").Type("shortNameInput", "OAK").Tap("nameInput");
        Assert.True(game.CanTap("bgSpr/createBtn"));
        game.Tap("bgSpr/Top/BackButton");

        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_CREATE_WND);
        game.Rest().Type("shortNameInput", "OAK").Tap("nameInput");

        Assert.False(game.CanTap("bgSpr/createBtn"));
    }

    [Fact]
    public void A_search_shows_an_alliance_that_approves_applications_and_marks_it_applied_once_the_server_says_so()
    {
        using var game = Journey.InCity(player => player.Use<AllianceFeature>().Seed());

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        game.Type("SearchNode/input", "Silver").Tap("SearchNode/searchBtn");
        Assert.False(game.See("(SCR)Silver Crown").Shows("Iron Wolves"));
        game.Tap("UnionName").WaitFor("UnionInformation Panel").See("Loyal and steady.").Picture("approving");

        game.Tap("bgTex/applyForJoinBtn").See("Applied");
        Assert.False(game.CanTap("bgTex/applyForJoinBtn"));
        game.Tap("bgTex/Top/BackButton").See("Applied");
        Assert.True(
            game.OnServer(player =>
                player
                    .Realm.Get<Alliances>()
                    .ById.Values.Single(a => a.ShortName == "SCR")
                    .Applicants.Contains(player.Id)
            )
        );

        game.Type("SearchNode/input", "").Tap("SearchNode/searchBtn");
        game.ScrollToText("(DWN)Dawn Guard", "UnionSearch Panel/scrollView")
            .Tap("joinBtn", within: game.Row("Row", "(DWN)Dawn Guard"))
            .See("The alliance is full");
    }

    [Fact]
    public void An_open_alliance_takes_the_lord_at_once_and_one_with_unmet_conditions_refuses_with_a_word()
    {
        using var game = Journey.InCity(player => player.Use<AllianceFeature>().Seed());

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        game.ScrollToText("(EMB)Ember Pact", "UnionSearch Panel/scrollView")
            .Tap("joinBtn", within: game.Row("Row", "(EMB)Ember Pact"));
        game.See("You do not meet the alliance's conditions");

        game.ScrollToText("(IWF)Iron Wolves", "UnionSearch Panel/scrollView")
            .Tap("joinBtn", within: game.Row("Row", "(IWF)Iron Wolves"));
        game.WaitFor("UnionMain Panel").See("(IWF)Iron Wolves");
        Assert.NotEqual(0, UserDataMgr.Instance.UnionID);
    }

    [Fact]
    public void Invitations_wait_behind_a_badge_and_one_is_refused_before_another_is_accepted()
    {
        using var game = Journey.InCity(player => player.InvitedBy("IWF").InvitedBy("SCR"));

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        Assert.Equal("2", game.Text("invitationBtn/numberSprite/number"));
        game.Tap("invitationBtn").WaitFor("UnionInvite Panel").Picture("two");

        game.Tap("refuseBtn", within: game.Row("Row", "(SCR)Silver Crown"));
        Assert.False(game.See("Iron Wolves").Shows("Silver Crown"));
        game.Tap("receiveBtn", within: game.Row("Row", "(IWF)Iron Wolves")).WaitFor("UnionMain Panel");

        game.See("(IWF)Iron Wolves");
        Assert.Equal("IWF", game.OnServer(player => player.Alliance()!.ShortName));
        Assert.Null(UnionInviteMediator.Instance.GetData());
    }

    [Fact]
    public void A_member_meets_the_alliance_at_its_hub_reads_its_notices_and_sees_the_help_asked()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));

        game.Tap("UnionBtn").WaitFor("UnionMain Panel").See("(IWF)Iron Wolves").See("Gather wood for the winter.");
        Assert.False(game.Has("unionHelp/msgNumSpr"));
        game.Picture("hub");

        game.Tap("noticeBtn").WaitFor("UnionAnnouncement Panel").See("has joined the alliance").Picture("notices");
        game.Tap("bgTex/Top/BackButton");

        game.Tap("unionAllMail").WaitFor("UnionEmail popup").Tap("Sends/SendR54").See("not open");
        Assert.False(game.Has("UnionEmail popup"));

        game.Tap("bgTex/Top/BackButton").WaitFor("MainUI Panel");
        Assert.False(game.Has("UnionMain Panel"));
    }
}
