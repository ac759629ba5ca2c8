/*
 * Plays how a lord comes to belong to an alliance and what he meets there: founding, searching,
 * applying, being invited, the hub, its management and a kick. Each journey starts a game of its
 * own with the world arranged on the server, acts through the windows, and then compares the
 * screen with the server's records or the client's own data. Changes made while the game runs go
 * through Arrange and need a Rest before the screen is read. Several journeys flood or crowd a
 * list to check its rebuilding and its layout. LeaderAsksForHelp serves the journeys that need a
 * help request on the hub.
 */
using Vornal.LocalServer;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class JoiningJourneys
{
    [Fact]
    public void A_lord_without_an_alliance_founds_one_after_the_server_has_refused_a_taken_name()
    {
        // The gold covers the founding with a remainder that can be checked: 1000 less the price
        // of 200 leaves the 800 expected at the end.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 1000).Use<AllianceFeature>().Seed());

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel").See("Iron Wolves");
        game.Tap("CreateNode/CreateBtn").WaitFor("UnionCreate Panel");
        Assert.False(game.CanTap("bgSpr/createBtn"));

        // Two characters are one short of the least. The tap on the next field ends the typing,
        // before which a short name may still be growing.
        game.Type("nameInput", "ab").Tap("shortNameInput").See("A name needs at least 3 characters");
        game.Type("shortNameInput", "O K").See("An abbreviation holds only letters and digits");
        // The space costs the whole text here, while four good characters, as typed next, only
        // lose the last one: "OAKS" stays as "OAK".
        Assert.Equal("", game.Find("shortNameInput")!.Get<TextInput>()!.Value);
        game.Type("shortNameInput", "OAKS").See("An abbreviation has exactly 3 characters");
        Assert.Equal("OAK", game.Find("shortNameInput")!.Get<TextInput>()!.Value);

        game.Type("nameInput", "Iron Wolves").Tap("announceInput");
        // The button opens although the name is taken, because the window judges only the form of
        // a name; the server finds the clash once the founding is sent.
        Assert.True(game.CanTap("bgSpr/createBtn"));
        game.Picture("filled");
        game.Tap("bgSpr/createBtn").See("That name is taken");

        // Only the name and the announcement are typed again: the refusal leaves the window open
        // with its abbreviation. The unclosed tag and the stray bracket must not hinder the
        // founding.
        game.Type("nameInput", "Oak Shield").Type("announceInput", "[b]Oaks [stand together").Tap("bgSpr/createBtn");
        game.See("200").TapText("Confirm").WaitFor("UnionMain Panel");

        game.See(DataUtil.TaggedName("OAK", "Oak Shield")).Picture("founded");
        Assert.Equal(800, UnionProxy.Instance.GetCurGold());
        Assert.Equal("OAK", game.OnServer(player => player.Alliance()!.ShortName));
        // The client's own record is checked besides the server's, since the two are kept apart
        // and the founding has to reach both.
        Assert.Equal("OAK", UserDataMgr.Instance.UnionShortName);
    }

    /// <summary>What a field of the founding window keeps of a text typed into it, and what it says.</summary>
    [Theory]
    [InlineData("shortNameInput", "ÖAK", "", "An abbreviation holds only letters and digits")]
    [InlineData("shortNameInput", "OAK ", "OAK", "An abbreviation holds only letters and digits")]
    [InlineData("shortNameInput", "O-K", "", "An abbreviation holds only letters and digits")]
    [InlineData("nameInput", "Wolves of the North", "Wolves of th", "A name holds at most 12 characters")]
    [InlineData("nameInput", "Wolves of th", "Wolves of th", "A name holds at most 12 characters")]
    public void A_founding_field_refuses_what_an_alliance_cannot_be_called(
        string field,
        string typed,
        string kept,
        string toast
    )
    {
        using var game = Journey.InCity();
        // The notification opens the window directly, without the way through the search list,
        // which has no part in what a field accepts.
        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_CREATE_WND);

        game.Rest().Type(field, typed).See(toast);

        // A name of 19 characters is cut to its first 12, "Wolves of th". Typing just those 12
        // loses nothing but brings the same word, so it comes on reaching the limit, not only on
        // passing it.
        Assert.Equal(kept, game.Find(field).Get<TextInput>()!.Value);
    }

    [Fact]
    public void Reopening_the_founding_window_forgets_what_the_last_one_confirmed()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 1000));
        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_CREATE_WND);
        game.Rest().Type("nameInput", "Oak Shield").Type("shortNameInput", "OAK").Tap("nameInput");
        // The open button shows that both fields were confirmed. Without this check, the closed
        // button at the end could have been closed all along.
        Assert.True(game.CanTap("bgSpr/createBtn"));
        game.Tap("bgSpr/Top/BackButton");

        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_CREATE_WND);
        // Only the abbreviation is filled in this time, so a name still remembered as confirmed
        // from the first opening would open the button.
        game.Rest().Type("shortNameInput", "OAK").Tap("nameInput");

        Assert.False(game.CanTap("bgSpr/createBtn"));
    }

    [Fact]
    public void A_search_shows_an_alliance_that_approves_applications_and_marks_it_applied_once_the_server_says_so()
    {
        using var game = Journey.InCity(player => player.Use<AllianceFeature>().Seed());

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        game.Type("SearchNode/input", "Silver").Tap("SearchNode/searchBtn");
        // Waiting for the match first makes sure that the list has been filtered before Iron
        // Wolves is looked for in vain.
        Assert.False(game.See(DataUtil.TaggedName("SCR", "Silver Crown")).Shows("Iron Wolves"));
        game.Tap("UnionName").WaitFor("UnionInformation Panel").See("Loyal and steady.").Picture("approving");

        game.Tap("bgTex/applyForJoinBtn").See("Applied");
        Assert.False(game.CanTap("bgTex/applyForJoinBtn"));
        // The list behind the information window must have followed too: its row carries the mark
        // without a new search.
        game.Tap("bgTex/Top/BackButton").See("Applied");
        // Reads the application from the server, as the mark on the button alone could have been
        // set by the client.
        Assert.True(
            game.OnServer(player =>
                player
                    .Realm.Get<Alliances>()
                    .ById.Values.Single(a => a.ShortName == "SCR")
                    .Applicants.Contains(player.Id)
            )
        );

        // An empty search lifts the filter. Under "Silver" the row of Dawn Guard, needed next,
        // would not be listed.
        game.Type("SearchNode/input", "").Tap("SearchNode/searchBtn");
        game.ScrollToText(DataUtil.TaggedName("DWN", "Dawn Guard"), "UnionSearch Panel/scrollView")
            .Tap("joinBtn", within: game.Row("Row", DataUtil.TaggedName("DWN", "Dawn Guard")))
            .See("The alliance is full");
    }

    [Fact]
    public void An_open_alliance_takes_the_lord_at_once_and_one_with_unmet_conditions_refuses_with_a_word()
    {
        using var game = Journey.InCity(player => player.Use<AllianceFeature>().Seed());

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        // The power that the row asks, the widest of its conditions, in sight.
        game.ScrollToText(">=" + DataUtil.NumberFormat(200_000), "UnionSearch Panel/scrollView")
            .Tap("joinBtn", within: game.Row("Row", DataUtil.TaggedName("EMB", "Ember Pact")));
        // The refusal leaves the lord in the search window, so the next row is tapped in the same
        // list.
        game.See("You do not meet the alliance's conditions");

        game.ScrollToText(DataUtil.TaggedName("IWF", "Iron Wolves"), "UnionSearch Panel/scrollView")
            .Tap("joinBtn", within: game.Row("Row", DataUtil.TaggedName("IWF", "Iron Wolves")));
        game.WaitFor("UnionMain Panel").See(DataUtil.TaggedName("IWF", "Iron Wolves"));
        // The client must know its new alliance as well: an id of zero would mean that it still
        // takes the lord for one without.
        Assert.NotEqual(0, UserDataMgr.Instance.UnionID);
    }

    [Fact]
    public void Invitations_wait_behind_a_badge_and_one_is_refused_before_another_is_accepted()
    {
        using var game = Journey.InCity(player => player.InvitedBy("IWF").InvitedBy("SCR"));

        // The badge in the city counts both invitations before any window of the alliance has been
        // opened.
        Assert.Equal("2", game.Text("UnionBtn/NumBg/NumLabel"));
        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        Assert.Equal("2", game.Text("invitationBtn/numberSprite/number"));
        game.Tap("invitationBtn").WaitFor("UnionInvite Panel").Picture("two");
        // The room that two rows leave says what the list is for.
        game.See(UIUtil.XLAT("InvitationsHint"), "UnionInvite Panel");

        // The refusal has to come first, because accepting leads away from the list to the hub.
        game.Tap("refuseBtn", within: game.Row("Row", DataUtil.TaggedName("SCR", "Silver Crown")));
        Assert.False(game.See("Iron Wolves").Shows("Silver Crown"));
        game.Tap("receiveBtn", within: game.Row("Row", DataUtil.TaggedName("IWF", "Iron Wolves")))
            .WaitFor("UnionMain Panel");

        game.See(DataUtil.TaggedName("IWF", "Iron Wolves"));
        Assert.Equal("IWF", game.OnServer(player => player.Alliance()!.ShortName));
        // Accepting one invitation drops the whole list that the client held, so none is left to
        // be answered from inside an alliance.
        Assert.Null(UnionInviteMediator.Instance.GetData());
    }

    /// <summary>
    /// The server pushes the invitations again and again while their list is open, each time in a push of its own: the
    /// frame that takes in 300 of them changes the list no more than one does, where each built its rows again.
    /// </summary>
    [Fact]
    public void A_flood_of_invitations_with_their_list_open_builds_it_once_in_the_frame()
    {
        using var game = Journey.BehindRelay(player => player.InvitedBy("IWF").InvitedBy("SCR")).LogInToCity();
        game.Tap("UnionBtn").WaitFor("UnionSearch Panel").Tap("invitationBtn").WaitFor("UnionInvite Panel");
        // The pushes are made from the rows already held, so each repeats what the list shows and
        // any change to the tree comes from rebuilding alone.
        var held = UnionInviteMediator.Instance.GetData()!;
        IEnumerable<PushInviteList> Pushes(int count) =>
            Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    // Each step makes a push of its own, so the client takes in 300 separate
                    // messages and not one object met 300 times.
                    var push = new PushInviteList();
                    push.unions.AddRange(
                        held.Select(row => new UnionEnterInfo
                        {
                            unions = row.unionInfo!,
                            has_condition = row.hasCondition,
                            wait_check = row.bWaite,
                        })
                    );
                    return push;
                });

        // One push is measured first, in the same open window, as the yardstick for the flood.
        var one = game.TreeChangesTakingIn(Pushes(1));
        var flood = game.TreeChangesTakingIn(Pushes(300));

        // Twice the yardstick leaves some slack. If one push made 40 changes, the flood might make
        // 80, while a rebuild for each push would make about 12,000.
        Assert.True(flood <= 2 * one, $"A frame of 300 pushes changed the tree {flood} times, one push {one}.");
        game.Rest().See("Iron Wolves").See("Silver Crown");
    }

    /// <summary>Invitations from every alliance of the world fill more than the list shows, and run clear of its bar.</summary>
    [Fact]
    public void Invitations_that_fill_more_than_the_list_leave_its_scroll_bar_room()
    {
        using var game = Journey.InCity(player =>
            player.InvitedBy("IWF").InvitedBy("SCR").InvitedBy("DWN").InvitedBy("EMB")
        );
        // The audit of every rest fails on a row that the bar lies over.
        game.Tap("UnionBtn").WaitFor("UnionSearch Panel").Tap("invitationBtn").WaitFor("UnionInvite Panel");
        // A track exists to be kept clear only if the four rows outgrow the view, so this guards
        // the premise of the journey.
        Assert.NotNull(game.Find("UnionInvite Panel/scrollView").Require<ScrollView>().BarTrack);
        game.ScrollToText(DataUtil.TaggedName("EMB", "Ember Pact"), "UnionInvite Panel/scrollView").Picture("four");
    }

    /// <summary>An answer tapped before the first one's reply would find the invitations answered by it.</summary>
    [Fact]
    public void Invitations_answered_twice_in_haste_are_answered_once()
    {
        using var game = Journey.InCity(player => player.InvitedBy("IWF").InvitedBy("SCR"));
        game.Tap("UnionBtn").WaitFor("UnionSearch Panel").Tap("invitationBtn").WaitFor("UnionInvite Panel");

        // Both taps fall before a reply can arrive. The accepting one comes first, so it is the
        // one that must count.
        game.TapAtOnce(
            game.Find("receiveBtn", within: game.Row("Row", DataUtil.TaggedName("IWF", "Iron Wolves"))),
            game.Find("refuseBtn", within: game.Row("Row", DataUtil.TaggedName("SCR", "Silver Crown")))
        );

        game.WaitFor("UnionMain Panel").See(DataUtil.TaggedName("IWF", "Iron Wolves"));
        // The hub would open even if the second answer had gone out too; the empty remarks are
        // what speaks against that.
        Assert.Empty(game.Watch.Remarks);
    }

    /// <summary>
    /// An alliance that asks much of a lord, with a power of nine digits and a leader whose name is as long as a lord's
    /// may be: its row prints the alliance behind its short name, the power, the members, the leader's whole name and
    /// the conditions at the look's size, and none of them under the buttons, in the search list and among
    /// invitations. Full-width brackets take more room: the name prints whole in Chinese too.
    /// </summary>
    [Theory]
    [InlineData("UnionSearch Panel", "WMWMWMWMWMWMWMW")]
    [InlineData("UnionInvite Panel", "城堡城堡城堡城堡城堡城堡城堡城")]
    public void An_alliance_row_prints_what_a_demanding_alliance_asks_at_full_size_and_clear_of_its_buttons(
        string list,
        string leader
    )
    {
        using var game = Journey.InCity(player =>
        {
            player.InvitedBy("SCR");
            // Power is what the alliance demands of a lord, here eight digits long. The nine
            // digits of its own power come from the infantry given to its members below.
            var alliance = player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == "SCR");
            (alliance.CityLevel, alliance.Power) = (30, 99_999_999);
            // Both leader names have 15 characters, but the Chinese ones are wider, so the two
            // cases strain the same label differently.
            player.Realm.Player(alliance.Leader.PlayerId).Get<Lord>().Name = leader;
            foreach (var member in alliance.Members)
                player.Realm.Player(member.PlayerId).Enlist(SoldierType.Infantry, 15_000_000);
        });

        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        // The invitations are reached through the search window, so both cases pass through it and
        // only this one goes a step further.
        if (list == "UnionInvite Panel")
            game.Tap("invitationBtn").WaitFor(list);
        // The demanded power serves as the landmark to scroll to, since it was set for this
        // alliance alone.
        game.ScrollToText(">=" + DataUtil.NumberFormat(99_999_999), $"{list}/scrollView");
        var row = game.Row("Row", DataUtil.TaggedName("SCR", "Silver Crown"));
        game.Picture("demanding");

        var root = WidgetRoot.Current!;
        // The query is not stored as a list: it runs again for each label, and so reads the
        // buttons where they stand at that moment.
        var buttons = row.GetAllInTree<Button>()
            .Where(button => button.IsVisible)
            .Select(b => root.ScreenRectOf(b.Node));
        // Holds the areas of the labels already checked. Each new label is compared with those
        // before it, so the seven make 21 pairs, each tested once.
        var texts = new List<Rect>();
        foreach (
            var name in (string[])
                [
                    "UnionName",
                    "UnionPowerLabel",
                    "UnionMemberNumberLabel",
                    "UnionLeaderName",
                    "condition",
                    "needLvLab",
                    "needPowerLab",
                ]
        )
        {
            var label = game.Find(name, within: row).Get<Label>()!;
            Assert.True(label.IsVisible, $"{name} is hidden.");
            Assert.False(label.Overflows, $"{name} cuts \"{label.Text}\" short.");
            Assert.True(label.Layout.FontSize >= 22, $"{name} prints \"{label.Text}\" at {label.Layout.FontSize} px.");
            // The icon stands just before the text.
            var printed = label.PrintedRect.Transformed(label.Transform.ToWorld * root.Camera.ToScreen);
            // The area grows to the left only: a text at 200 with a width of 100 becomes one at
            // 164 with a width of 136, and its right edge stays at 300.
            var text = label.Icon == null ? printed : printed with { X = printed.X - 36, Width = printed.Width + 36 };
            Assert.DoesNotContain(buttons, button => button.Overlaps(text));
            Assert.DoesNotContain(texts, other => other.Overlaps(text));
            texts.Add(text);
        }
        // What follows concerns the button for applying, which belongs to the search list; an
        // invitation is answered by other buttons.
        if (list != "UnionSearch Panel")
            return;

        // The conditions lock the application: its tap says why, and nothing is sent.
        Assert.True(game.Find("applyBtn", within: row).Require<Button>().Locked, "The application is not locked.");
        game.Tap("applyBtn", within: row).See(UIUtil.XLAT("Error3013"));
        // The label still offers the application instead of saying that it was made, which shows
        // that the refused tap changed nothing.
        Assert.Equal(UIUtil.XLAT("Application"), game.Text("applyBtn/applyLabel", within: row), ignoreCase: true);
    }

    [Fact]
    public void A_member_meets_the_alliance_at_its_hub_reads_its_notices_sees_the_help_asked_and_reaches_its_members_and_management()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));

        game.Tap("UnionBtn")
            .WaitFor("UnionMain Panel")
            .See(DataUtil.TaggedName("IWF", "Iron Wolves"))
            .See("Gather wood for the winter.");
        // No request is counted yet, so the 1 that LeaderAsksForHelp expects later can only come
        // from its own push.
        Assert.False(game.Has("unionHelp/msgNumSpr"));
        game.Picture("hub");

        game.Tap("noticeBtn").WaitFor("UnionAnnouncement Panel").Picture("notices");
        // The name is taken out of the pattern so that any member's joining matches: a text like
        // "{0} has joined" is searched for as "has joined".
        Assert.Contains(
            game.FindAll("msgLbl"),
            label =>
                label
                    .Get<Label>()!
                    .Text.Contains(
                        UIUtil.XLAT("NoticeMemberJoined").Replace("{0}", "", StringComparison.Ordinal).Trim(),
                        StringComparison.Ordinal
                    )
        );
        // The newest notice at the second that the server noted it, however the clocks' fractions fall.
        var noted = game.OnServer(player => player.Alliance()!.Notices[^1].Time);
        // The server notes seconds since 1970, so the expected text needs the game's own time
        // zone, then its language's format, to equal what the window prints.
        var local = TimeZoneInfo.ConvertTime(
            DateTimeOffset.FromUnixTimeSeconds(noted),
            game.Runtime.Time.LocalTimeZone
        );
        Assert.Contains(local.ToString("G", LanguageTag.CurrCultureInfo), game.Texts());
        game.Tap("bgTex/Top/BackButton");

        game.Tap("unionAllMail").WaitFor("UnionEmail popup").Tap("Sends/SendR54").WaitFor("MailWrite Panel");
        Assert.False(game.Has("UnionEmail popup"));
        game.Tap("MailWrite Panel/BackButton");

        // The mail window has to be closed by now, as the helper reads the count from the hub.
        LeaderAsksForHelp(game);

        game.Tap("unionMember").WaitFor("UnionMember Panel").Tap("UnionMember Panel/Top/BackButton");
        game.Tap("unionManage").WaitFor("UnionManage Panel").Tap("UnionManage Panel/mainBg/Top/BackButton");

        game.Tap("bgTex/Top/BackButton").WaitFor("MainUI Panel");
        // The hub must be gone and not merely covered by the city's window.
        Assert.False(game.Has("UnionMain Panel"));
    }

    [Fact]
    public void An_officer_lets_one_applicant_in_turns_another_down_and_invites_a_lord_who_stays_invited()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("SCR", grade: 104));
        // The counts are taken beforehand, so that the result can be stated as a difference,
        // whatever number of members the alliance starts with.
        var (applicants, members) = game.OnServer(player =>
            (player.Alliance()!.Applicants.Count, player.Alliance()!.Members.Count)
        );
        Assert.Equal(2, applicants);

        game.OpenManagement().Tap("item106").WaitFor("UnionApproveMember Panel").Picture("applicants");
        game.Tap("receiveBtn").ConfirmBox();
        // The first card has left the list, so this button is that of the second applicant, and
        // refusing him empties the list.
        game.Tap("refuseBtn").ConfirmBox().See("Nobody is waiting to join.");
        // Exactly one member more: had the refused lord been let in as well, the applicants would
        // also be zero but the members two more.
        Assert.Equal(
            (0, members + 1),
            game.OnServer(player => (player.Alliance()!.Applicants.Count, player.Alliance()!.Members.Count))
        );
        game.Tap("UnionApproveMember Panel/Top/BackButton");

        game.Tap("item105").WaitFor("UnionManageInviteWnd");
        // The name is kept because the later checks must find this same lord again, after the list
        // has been searched and filled anew.
        var invited = game.Text("heroName");
        game.Tap("btn").ConfirmBox().See("Invited");
        Assert.False(game.CanTap("btn", within: game.Row("Row", invited)));
        // The few lords leave room under them, which says who is listed, beside the scroll bar's column.
        Assert.True(game.Has("UnionManageInviteWnd/Room"));
        game.Picture("invited");

        game.Type("SearchNode/input", "nobody by this name").Tap("SearchNode/searchBtn");
        game.See("No lord without an alliance goes by that name.").ConfirmBox();
        Assert.True(game.Has("noPlayerLab"));
        game.Type("SearchNode/input", "").Tap("SearchNode/searchBtn");
        // The list was filled afresh by the empty search, so the closed button now comes from the
        // invitation on record and not from the tap.
        Assert.False(game.CanTap("btn", within: game.Row("Row", invited)));
        Assert.True(game.OnServer(player => player.Alliance()!.Invited.Count == 1));
    }

    /// <summary>Lords of the world keep asking while nobody answers, until their cards outgrow the list.</summary>
    [Fact]
    public void Many_who_ask_to_join_are_listed_beside_the_scroll_bar()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("SCR", grade: 104));
        game.Arrange(player =>
        {
            // Most have joined another alliance since they asked, which leaves them on the list.
            var alliance = player.Alliance()!;
            // Members and those already waiting are left out, so nobody is listed twice. The eight
            // taken join the two who were there, which makes the ten counted below.
            alliance.Applicants.AddRange(
                player
                    .Realm.Players.Where(lord =>
                        lord.Get<Lord>().AllianceId != alliance.Id && !alliance.Applicants.Contains(lord.Id)
                    )
                    .Take(8)
                    .Select(lord => lord.Id)
            );
        });

        game.OpenManagement().Tap("item106").WaitFor("UnionApproveMember Panel");
        Assert.Equal(10, game.OnServer(player => player.Alliance()!.Applicants.Count));
        // Ten cards must outgrow the view, or there would be no bar for them to stand beside.
        Assert.NotNull(game.Find("UnionApproveMember Panel/scrollView")!.Require<ScrollView>().BarTrack);
        game.Picture("many applicants");
    }

    /// <summary>
    /// A kick forgets the former alliance's record, research and help requests, as leaving does: the next alliance's
    /// hub counts none of the former's requests, and no donation cool-down or recommendation of the former is held.
    /// </summary>
    [Fact]
    public void After_a_kick_and_a_new_alliance_the_hub_shows_the_new_one_and_nothing_of_the_former()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Tap("UnionBtn").WaitFor("UnionMain Panel").See(DataUtil.TaggedName("IWF", "Iron Wolves"));
        LeaderAsksForHelp(game);
        var research = UnionDataMgr.Instance.TechDataMgr;
        // A running cool-down and a recommendation are planted in the client, as without them the
        // check at the end would find their resting values anyway.
        research.UpdateDonateTime(TimeDataMgr.Instance.ServerTime, TimeDataMgr.Instance.ServerTime + 3600, false);
        research.RecommendTechId = 101;
        game.Tap("bgTex/Top/CloseButton");

        game.Arrange(player => player.Use<AllianceFeature>().Part(player.Alliance()!, player)).Rest();
        // Checked before the next alliance is joined, since joining would write a new short name
        // over one that the kick had left behind.
        Assert.Equal("", UserDataMgr.Instance.UnionShortName);
        game.Arrange(player =>
            player
                .Use<AllianceFeature>()
                .Join(player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == "SCR"), player)
        );
        game.Rest().Tap("UnionBtn").WaitFor("UnionMain Panel");

        Assert.False(game.See(DataUtil.TaggedName("SCR", "Silver Crown")).Shows("Iron Wolves"));
        Assert.False(game.Has("unionHelp/msgNumSpr"));
        Assert.Empty(UnionHelpDataMgr.Instance.UnionHelpMemberDic);
        // The same object that held the planted values is read again: no cool-down, no
        // recommendation, and donating is open once more.
        Assert.Equal((0, 0, true), (research.DonateEndTime, research.RecommendTechId, research.CanDonate));
        Assert.Equal("SCR", UserDataMgr.Instance.UnionShortName);
    }

    [Fact]
    public void The_hub_follows_a_new_announcement_and_shows_a_long_one_as_its_first_line()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Tap("UnionBtn").WaitFor("UnionMain Panel");

        // Only the server's record is changed while the hub stays open, so the new text must reach
        // the window without its being opened again.
        game.Arrange(player => player.Alliance()!.Announcement = "Short and sweet.");
        Assert.Equal("Short and sweet.", game.Rest().Text("noticLbl"));

        const string Long =
            "Gather at the eastern pass at dawn, bring every cart of wood you can spare, and ask for help.";
        game.Arrange(player => player.Alliance()!.Announcement = Long);
        var preview = game.Rest().Text("noticLbl");

        Assert.EndsWith("...", preview);
        // The three dots are cut off before comparing: a preview "Gather at the..." must leave
        // "Gather at the", which is how the announcement begins.
        Assert.StartsWith(preview[..^3], Long, StringComparison.Ordinal);
    }

    /// <summary>The alliance's leader asks for help with an upgrade, and the hub counts the request.</summary>
    static void LeaderAsksForHelp(Journey game)
    {
        // The request is made in the leader's name, so to the player it is one of another member.
        var helper = game.OnServer(player => player.Alliance()!.Leader.PlayerId);
        game.Arrange(player =>
            player.Push(
                new UpdateMemberHelpPush
                {
                    member_help_lst =
                    {
                        new UnionHelpPack
                        {
                            user_id = helper,
                            build_id = 101,
                            help_type = UnionHelpType.Upgrade,
                            player_name = "Osmar",
                            proportion = new Proportion { num = 1, max = 5 },
                        },
                    },
                }
            )
        );
        // Needs an open hub without earlier requests, since it expects the count to be exactly one
        // after the push.
        Assert.Equal("1", game.Rest().Text("unionHelp/msgNumSpr/msgNumLbl"));
    }
}
