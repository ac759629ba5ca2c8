/*
 * Covers what the management menu changes: permissions, flag, language, recruitment, titles,
 * names, texts, and the handing over or loss of a position. The tests open the menu through
 * OpenManagement, or the members list for a hand-over, act in the popup, and then compare the
 * server's alliance with the client's copy in HeldInfo or the windows behind. Menu entries are
 * addressed by number, as in item102 for the name, and which of them exist depends on the player's
 * rank. Changes forced on the player go through Arrange, which alters the server without any
 * request from the client.
 */
using Vornal.LocalServer;
using Vornal.Map;

namespace Vornal.Journeys;

public class AllianceSettingsJourneys
{
    [Fact]
    public void The_permission_editor_edits_both_tabs_at_once_and_its_ticks_persist()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.OpenManagement().Picture("menu");
        game.Tap("UnionManage Panel/item1").Picture("viewing");

        // The editor opens for viewing only, so this tap must leave the tick off even though the
        // player leads the alliance.
        game.Tap("r1Btn", within: game.Row("Item", "Expel members"));
        Assert.False(game.Has("r1Btn/signR1Spr", within: game.Row("Item", "Expel members")));

        // One button has two tasks: the first tap starts the editing and turns it into Confirm,
        // the second sends the changes of both tabs together.
        game.Tap("UnionPermission Panel/modificationBtn").See("Confirm");
        game.Tap("r1Btn", within: game.Row("Item", "Expel members"));
        game.Tap("UnionPermission Panel/specialBtn");
        game.Tap("r2Btn", within: game.Row("Item", "Expel members")).Picture("editing");
        // Going to the other tab and back must keep the unsaved tick, since both tabs reuse the
        // same rows.
        game.Tap("UnionPermission Panel/normalBtn");
        Assert.True(game.Has("r1Btn/signR1Spr", within: game.Row("Item", "Expel members")));
        game.Tap("UnionPermission Panel/modificationBtn").See("The permissions have been changed.").ConfirmBox();

        Assert.False(game.Has("UnionPermission Panel"));
        // Rights are keyed by rank or office, here 101 for R1 and 203 for the second column of the
        // special tab. The 104 inside them is the right to expel members, not the rank R4.
        var rights = game.OnServer(player => player.Alliance()!.Rights);
        Assert.Contains(104, rights[101]);
        Assert.Contains(104, rights[203]);

        game.Tap("UnionManage Panel/item1");
        Assert.True(game.Has("r1Btn/signR1Spr", within: game.Row("Item", "Expel members")));
        game.Tap("UnionPermission Panel/specialBtn");
        Assert.True(game.Has("r2Btn/signR2Spr", within: game.Row("Item", "Expel members")));
    }

    [Fact]
    public void A_member_without_the_right_sees_the_permissions_and_changes_nothing()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.OpenManagement().Picture("member");
        // A plain member gets just these three entries, in this order; the numbered settings that
        // a leader sees are missing.
        Assert.Equal(
            new[] { "DropOut", "ModifyUnionState", "DonationRanking" }.Select(key => UIUtil.XLAT(key)),
            game.FindAll("UnionManage Panel/grid/label").Select(label => game.Text("label", label))
        );

        game.Tap("UnionManage Panel/item2").WaitFor("UnionDonateRank Panel").Tap("UnionDonateRank Panel/top/backBtn");
        game.Tap("UnionManage Panel/item1").See("No right to edit");
        Assert.False(game.CanTap("UnionPermission Panel/modificationBtn"));
        var row = game.ScrollToText("Leave the alliance", "UnionPermission Panel/scrollView")
            .Row("Item", "Leave the alliance");
        // The present tick is remembered instead of assumed, so the check holds whether or not R1
        // has this right at the start.
        var ticked = game.Has("r1Btn/signR1Spr", within: row);
        game.Tap("r1Btn", within: row);
        // The row is looked up again after the tap, so that the check reads the list as it now
        // stands.
        Assert.Equal(ticked, game.Has("r1Btn/signR1Spr", within: game.Row("Item", "Leave the alliance")));
    }

    [Fact]
    public void The_flag_language_recruitment_and_rank_titles_change_with_a_word_each()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.OpenManagement();

        game.Tap("UnionManage Panel/item101").Picture("flags");
        Assert.Equal("TY_QiZhi01", game.Find("UnionSetFlagPopup/curFlag").Require<Image>().SpriteName);
        // The flags form a ring: left from 01 goes round to 04, and three steps right then pass 01
        // and 02 and stop at 03.
        game.Tap("UnionSetFlagPopup/leftBtn");
        Assert.Equal("TY_QiZhi04", game.Find("UnionSetFlagPopup/curFlag").Require<Image>().SpriteName);
        game.Tap("UnionSetFlagPopup/rightBtn").Tap("UnionSetFlagPopup/rightBtn").Tap("UnionSetFlagPopup/rightBtn");
        Assert.Equal("TY_QiZhi03", game.Find("UnionSetFlagPopup/curFlag").Require<Image>().SpriteName);
        game.Picture("turned");
        game.Tap("UnionSetFlagPopup/confirmBtn").See("The alliance flies a new flag.");
        game.Wait(TimeSpan.FromSeconds(5));
        Assert.False(game.Has("UnionSetFlagPopup"));
        // The server keeps only the number at the end of the sprite's name, so TY_QiZhi03 is
        // stored as 03.
        Assert.Equal("03", game.OnServer(player => player.Alliance()!.Flag));
        Assert.Equal("03", UnionDataMgr.Instance.HeldInfo!.flag);

        game.Tap("UnionManage Panel/item109").Picture("languages");
        game.Tap("UnionSetLanguagePopup/item1").See("The alliance's language has been changed.");
        game.Wait(TimeSpan.FromSeconds(5));
        Assert.Equal(1, game.OnServer(player => player.Alliance()!.Lang));
        Assert.Equal(1, UnionDataMgr.Instance.HeldInfo!.lang);

        game.Tap("UnionManage Panel/item112").Picture("recruitment");
        // A city level above the limit is brought down in the field itself: 45 becomes 30, and 30
        // is what gets saved.
        game.Type("UnionSetConditionPopup/input_1", "45");
        Assert.Equal("30", game.Text("UnionSetConditionPopup/input_1"));
        game.Type("UnionSetConditionPopup/input_2", "5000");
        // The openBtn turns on the check of applicants, the true in the values compared below.
        // Nothing is sent before saveBtn.
        game.Tap("UnionSetConditionPopup/openBtn").Tap("UnionSetConditionPopup/saveBtn");
        game.See("The recruitment conditions have been saved.");
        game.Wait(TimeSpan.FromSeconds(5));
        Assert.Equal(
            (30, 5000, true),
            game.OnServer(player =>
                (player.Alliance()!.CityLevel, player.Alliance()!.Power, player.Alliance()!.CheckApply)
            )
        );

        game.Tap("UnionManage Panel/item103").Picture("titles");
        // A title of one letter is too short and blocks the button. The next one is accepted and
        // loses its outer blanks, so the server holds Squire without them.
        game.Type("UnionSetAppellationPopup/R1Input", "S");
        Assert.False(game.CanTap("UnionSetAppellationPopup/okBtn"));
        game.Type("UnionSetAppellationPopup/R1Input", "  Squire ");
        game.Tap("UnionSetAppellationPopup/okBtn").See("The rank titles have been changed.");
        Assert.Equal("Squire", UnionDataMgr.Instance.GetNormalGradeCall(101));
        Assert.Equal("Squire", game.OnServer(player => player.Alliance()!.Titles[101]));

        // The hub behind the menu must show the new flag and language on return, without the
        // player entering the city again.
        game.Tap("UnionManage Panel/BackButton");
        Assert.Equal("TY_QiZhi03", game.Find("UnionMain Panel/unionLogoSpr").Require<Image>().SpriteName);
        Assert.Equal("YuYan_China", game.Find("UnionMain Panel/languageSpr").Require<Image>().SpriteName);
    }

    [Fact]
    public void A_rename_asks_the_price_charges_the_gold_and_takes_only_a_clean_name()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF").Own(ItemBaseType.Gold, 1000));
        game.OpenManagement();
        // The price is asked of the proxy, so the sums below follow it if it changes.
        var price = UnionProxy.Instance.GetChangeNameGold();

        game.Tap("UnionManage Panel/item102").Picture("renaming");
        // Square brackets would be read as tags in a label, so the field swaps them for full-width
        // ones as they are typed.
        game.Type("UnionSetNamePopup/newNameInput", "Oak [Shield]");
        Assert.Equal("Oak【Shield】", game.Text("UnionSetNamePopup/newNameInput"));
        // These are 13 letters, and the field keeps the first 12.
        game.Type("UnionSetNamePopup/newNameInput", "Oakenshieldsx");
        Assert.Equal("Oakenshields", game.Text("UnionSetNamePopup/newNameInput"));
        // With its blank this is exactly 12 characters, so the field takes it whole; the blank is
        // dropped on the way to the server, which stores OakenShield.
        game.Type("UnionSetNamePopup/newNameInput", "Oaken Shield");
        game.Tap("UnionSetNamePopup/okBtn").Picture("price");
        game.ConfirmBox().See("The alliance has a new name.");
        Assert.Equal("OakenShield", game.OnServer(player => player.Alliance()!.Name));
        Assert.Equal("OakenShield", UnionDataMgr.Instance.HeldInfo!.name);
        Assert.Equal(1000 - price, UnionProxy.Instance.GetCurGold());

        game.Tap("UnionManage Panel/item118");
        // The button waits for a full abbreviation: it is dead on opening and after two letters,
        // and three let the request through.
        Assert.False(game.CanTap("UnionSetShortNamePopup/okBtn"));
        game.Type("UnionSetShortNamePopup/newShortNameInput", "OK");
        Assert.False(game.CanTap("UnionSetShortNamePopup/okBtn"));
        game.Type("UnionSetShortNamePopup/newShortNameInput", "OAK");
        game.Tap("UnionSetShortNamePopup/okBtn").ConfirmBox().See("The alliance has a new abbreviation.");
        Assert.Equal("OAK", game.OnServer(player => player.Alliance()!.ShortName));
        // The name and the abbreviation cost the same and are charged separately, so two prices
        // are gone by now.
        Assert.Equal(1000 - 2 * price, UnionProxy.Instance.GetCurGold());
        game.Tap("UnionManage Panel/BackButton").See(DataUtil.TaggedName("OAK", "OakenShield"));
    }

    [Fact]
    public void Too_little_gold_for_a_rename_is_told_and_nothing_is_sent()
    {
        // 99 gold does not cover the price, so the hint comes in place of the box that asks for
        // confirmation, and the server's name stays as it was.
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF").Own(ItemBaseType.Gold, 99));
        game.OpenManagement().Tap("UnionManage Panel/item102");
        game.Type("UnionSetNamePopup/newNameInput", "Oaken Shield")
            .Tap("UnionSetNamePopup/okBtn")
            .See("Not enough gold");
        Assert.Equal("Iron Wolves", game.OnServer(player => player.Alliance()!.Name));
    }

    [Fact]
    public void The_declaration_and_announcement_open_locked_and_an_empty_announcement_is_only_a_hint()
    {
        using var game = Journey.InCity(player =>
        {
            player.LeadsAlliance("IWF");
            player.Alliance()!.Announcement = "";
        });
        game.OpenManagement();

        game.Tap("UnionManage Panel/item108").Picture("announcement");
        // The text is locked until EditButton is tapped, and even then saving waits for a text
        // that differs, as the check after that tap shows.
        Assert.False(game.CanTap("UnionSetAnnouncementPopup/saveButton"));
        var announcement = game.Find("UnionSetAnnouncementPopup/announcementInput").Require<TextInput>();
        // The hint lives in the placeholder and the value stays empty, so the hint can't be saved
        // as if it were an announcement.
        Assert.Equal(("", UIUtil.XLAT("NoAnnouncement")), (announcement.Value, announcement.Placeholder));
        game.Tap("UnionSetAnnouncementPopup/EditButton");
        Assert.False(game.CanTap("UnionSetAnnouncementPopup/saveButton"));
        game.Type("UnionSetAnnouncementPopup/announcementInput", "March at dawn.");
        game.Tap("UnionSetAnnouncementPopup/saveButton").See("The announcement has been changed.");
        Assert.Equal("March at dawn.", game.OnServer(player => player.Alliance()!.Announcement));

        game.Tap("UnionManage Panel/item107");
        game.See("Hunt together, share the spoils.");
        game.Tap("UnionSetDeclarationPopup/EditButton");
        // The blanks around the text are cut off before it is stored, while those between the
        // words stay.
        game.Type("UnionSetDeclarationPopup/declarationInput", "  Hold the line.  ");
        game.Tap("UnionSetDeclarationPopup/saveButton").See("The declaration has been changed.");
        Assert.Equal("Hold the line.", game.OnServer(player => player.Alliance()!.Declaration));
        // The client holds the declaration in the field named bugle.
        Assert.Equal("Hold the line.", UnionDataMgr.Instance.HeldInfo!.bugle);
        game.Tap("UnionManage Panel/BackButton").See("March at dawn.");
    }

    [Fact]
    public void A_member_demoted_while_the_menu_is_open_is_told_and_the_menu_closes()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF", grade: 104));
        game.OpenManagement();
        // This entry is there for an R4 and gone for an R1, so it shows which rank the menu was
        // built for.
        Assert.True(game.Has("UnionManage Panel/item106"));

        game.Arrange(player => player.Alliance()!.MemberOf(player.Id)!.Grade = 101);
        game.Rest().See("Your rank or rights in the alliance have changed.");
        Assert.False(game.Has("UnionManage Panel"));
        // The notice lies in front and must be confirmed before the menu can be opened again, this
        // time with the entries of the lower rank.
        game.ConfirmBox().OpenManagement();
        Assert.False(game.Has("UnionManage Panel/item106"));
    }

    /// <summary>A second tap before the answer would hand over a leadership that the player no longer holds.</summary>
    [Fact]
    public void A_leadership_handed_over_twice_in_haste_is_handed_over_once()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        // A 103 is chosen because the hand-over then goes through without the question about an
        // office, which would come between the two taps.
        var heir = game.MemberOfRank(103);
        game.OpenMembers().TapMember(heir).Tap("UnionMemberSet Panel/normalPermissionBtn");

        game.TapAgainAfterASlowFrame("UnionNormalGrade Panel/transferLeaderBtn");
        game.See("You have handed over the leadership.").ConfirmBox();
        Assert.False(game.Has("UnionNormalGrade Panel"));
        Assert.Equal(105, game.RankOf(heir));
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void A_leader_hands_over_the_leadership_then_leaves_and_the_former_allies_are_strangers()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        // This heir is an R4 with an office, so the hand-over first asks to give that office up
        // and reports the result in a second box.
        var heir = game.MemberOfRank(104);
        game.OpenMembers().TapMember(heir).Tap("UnionMemberSet Panel/normalPermissionBtn");
        game.Tap("UnionNormalGrade Panel/transferLeaderBtn")
            .See("This member holds an office. Dismiss the member from it and change the rank?")
            .ConfirmBox();
        game.See("You have handed over the leadership.").ConfirmBox();

        Assert.False(game.Has("UnionNormalGrade Panel"));
        // The heir now outranks the player, who dropped from 105 to 104, so the member's window
        // that stayed open has to disable both actions.
        Assert.False(game.CanTap("UnionMemberSet Panel/normalPermissionBtn"));
        Assert.False(game.CanTap("UnionMemberSet Panel/kickedOutUnionBtn"));
        Assert.Equal(105, game.RankOf(heir));
        Assert.Equal(104, UnionMemberDataCenter.Instance.MyNormalGrade);

        // The new leader is fetched before the player quits, because Alliance() has nothing to
        // give afterwards.
        var ally = game.OnServer(player => player.Realm.Player(player.Alliance()!.Leader.PlayerId));
        game.Dismiss().Tap("UnionMember Panel/BackButton").OpenManagement().Tap("UnionManage Panel/item113");
        game.Tap("UnionQuitPopup/okBtn");

        Assert.Equal(0, UserDataMgr.Instance.UnionID);
        // Describe gives the ally as this player's map would receive it, and the client's own rule
        // must now call that lord hostile.
        Assert.True(MapDataUtil.IsHostile(game.OnServer(player => player.Use<WorldFeature>().Describe(ally))));
    }

    [Fact]
    public void A_member_expelled_while_looking_at_the_members_is_told_and_taken_back_to_the_main_screen()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.OpenMembers();

        // The player is removed on the server while the list is open, so the client learns of it
        // only from what the server pushes.
        game.Arrange(player => player.Use<AllianceFeature>().Part(player.Alliance()!, player));
        game.Rest().See("You are no longer in the alliance");

        Assert.Equal(0, UserDataMgr.Instance.UnionID);
        // Both alliance windows have to go, the list in front and the hub beneath it, since
        // neither has an alliance left to show.
        Assert.False(game.Has("UnionMember Panel"));
        Assert.False(game.Has("UnionMain Panel"));
        Assert.True(game.Has("MainUI Panel"));
    }
}
