/*
 * Follows the player's own lord from the portrait on the main screen into the lord's window, the
 * profile and the popups for portrait and name, and checks how experience and stamina move. Each
 * test has a game of its own, arranged in the set-up given to Journey.InCity and disposed at the
 * end. It taps its way as a player would, then holds the screen against the server's values or
 * against texts worked out in the test. Later changes go through OnServer or Arrange while the
 * game runs.
 */
namespace Vornal.Journeys;

public class LordJourneys
{
    const int SmallExperiencePack = 1101061;
    const string Window = "LordDetail Panel";

    [Fact]
    public void The_portrait_opens_the_lord_whose_bar_follows_a_pack_of_experience()
    {
        using var game = Journey.InCity(player => player.Own(SmallExperiencePack, 1));

        game.Tap("MainUI Panel/HeadBtn").See("100/100", "Stamina");
        Assert.Equal(Journey.LordName, game.Text("ContainerBottom/NameLabel"));
        var before = game.Text(Window + "/Exp/Label");
        game.Tap(Window + "/Exp/add").Tap("BtnUse").Tap("BagUseItem Panel/useBtn");

        var lord = game.OnServer(player => player.Use<LordFeature>().ProfileOf(player));
        // Built from the server's numbers after the pack is used, so the test needs to know
        // neither the pack's size nor the level's limit.
        var after = $"{lord.exp}/{lord.max_exp}";
        Assert.NotEqual(before, after);
        // The pack also brings a level, whose prompt has to be closed before going on with the
        // window the pack was used from.
        game.Tap("UpgradePrompt Panel/getBtn");
        game.See(after, "QuickBuyAndUse Panel").Tap("QuickBuyAndUse Panel/Close");
        // Opened again, the experience offers the bar as it stands now, at the level gained.
        // The language's word for the level as a caption and its value, "{0}:{1}": "Lv: 2", and in Chinese with the
        // full-width colon and no blank, "等级：2".
        var level = UIUtil.WritesChinese ? $"{UIUtil.XLAT("Lv")}：2" : $"{UIUtil.XLAT("Lv")}: 2";
        game.Tap(Window + "/Exp/add").See(level, "QuickBuyAndUse Panel");
        game.See(after, "QuickBuyAndUse Panel").Tap("QuickBuyAndUse Panel/Close").See(after, Window);
    }

    [Fact]
    public void Two_levels_gained_at_once_are_each_announced_in_turn_with_what_they_bring()
    {
        using var game = Journey.InCity(player => player.Own(SmallExperiencePack, 2));

        game.Tap("MainUI Panel/HeadBtn").Tap(Window + "/Exp/add").Tap("BtnUse");
        // The slider at 1 stands at its full end, which uses both packs in one go. That is what
        // makes two levels come at once.
        game.Slide("BagUseItem Panel/CommonSlider", 1).Tap("BagUseItem Panel/useBtn");
        const string Prompt = "UpgradePrompt Panel";
        game.WaitFor(Prompt).Wait(TimeSpan.FromSeconds(4)).Picture("first level");
        Assert.Equal("2", game.Text(Prompt + "/magLbl"));
        game.See("Level Up", Prompt).See("Rewards", Prompt);
        Assert.StartsWith("+", game.Text(Prompt + "/powerAddLbl"));

        // Closing the prompt for level 2 brings up the one for level 3, and only after the second
        // tap is none left.
        game.Tap(Prompt + "/getBtn").Wait(TimeSpan.FromSeconds(4)).Picture("second level");
        Assert.Equal("3", game.Text(Prompt + "/magLbl"));
        game.Tap(Prompt + "/getBtn");
        Assert.False(game.Has(Prompt));
        Assert.Equal(3, game.OnServer(player => player.Get<Lord>().Level));
    }

    [Fact]
    public void The_profile_shows_the_records_and_the_four_groups_of_attributes()
    {
        using var game = Journey.InCity(player =>
        {
            // Three wins in four defences make the 75% expected below, and 12345 is large enough
            // to show a thousands separator if one were written.
            var records = player.Get<LordRecords>();
            (records.Killed, records.Defences, records.DefenceWins) = (12_345, 4, 3);
        });

        game.Tap("MainUI Panel/HeadBtn").Tap(Window + "/ProfileBtn");
        const string Profile = "LordProfile Panel";
        game.WaitFor(Profile).See("Battles", Profile).See("Defences won", Profile);
        Assert.Equal(Journey.LordName, game.Text(Profile + "/nameBgSpr/Label"));
        var titles = game.FindAll(Profile + "/TitleLabel").Select(node => node.Get<Label>()!.Text);
        // Five titles for four groups: the first heads the records and the other four the
        // attributes. The order on screen is compared too.
        Assert.Equal(
            new[] { "Fightings", "CityDefense", "Resources", "Development", "Military" }.Select(key =>
                UIUtil.XLAT(key)
            ),
            titles
        );
        game.ScrollTo(Profile + "/TitleLabel").Picture("records");
        // The records in plain digits and the win rate with its sign after it, in every language.
        string Record(string name) => game.Text("value_2_Lbl", within: game.Row($"{Profile}/itemLordEven", name));
        Assert.Equal(("12345", "75%"), (Record("Enemies killed"), Record("Defence win rate")));
    }

    /// <summary>A name with tags in it prints as it was typed, where it was drawn in bold or in colour.</summary>
    [Fact]
    public void Names_with_tags_in_them_print_as_typed_in_the_profile_and_the_lion_s_window()
    {
        using var game = Journey.InCity(player =>
        {
            // Both names are set straight on the server, so they reach the labels without passing
            // through a rename popup.
            player.Get<Lord>().Name = "[b]Osmar[-]";
            player.Get<Lion>().Name = "[ff0000]Leo";
        });

        game.Tap("MainUI Panel/HeadBtn").Tap(Window + "/ProfileBtn").WaitFor("LordProfile Panel");
        Assert.Equal("[b]Osmar[-]", game.Text("LordProfile Panel/nameBgSpr/Label"));
        game.Tap("LordProfile Panel/CloseButton").OpenLion();
        Assert.Equal("[ff0000]Leo", game.Text($"{LionSteps.Window}/nameNode/nameLabel"));
    }

    [Fact]
    public void A_new_portrait_is_paid_in_gold_and_shown_in_the_profile_and_on_the_main_screen()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 500));

        game.Tap("MainUI Panel/HeadBtn").Tap(Window + "/ProfileBtn").Tap("ChangeHeadPictrueBtn");
        const string Popup = "LordChangeIcon Panel";
        // Two steps to the right lead from the first portrait to the third, which the server keeps
        // as icon 3 and the pictures as lingzhu03.
        game.WaitFor(Popup).Tap(Popup + "/RightButton").Tap(Popup + "/RightButton").Picture("third portrait");
        Assert.Equal("100", game.Text(Popup + "/GoldLbl"));
        game.Tap(Popup + "/ConfirmButton").See(UIUtil.Format(UIUtil.XLAT("Lord_Txt01"), "100")).TapText("Confirm");

        Assert.False(game.Has(Popup));
        // The price of 100 is taken from the 500 of the set-up, which leaves 400.
        Assert.Equal((3, 400), game.OnServer(player => (player.Get<Lord>().Icon, player.Owned(ItemBaseType.Gold))));
        Assert.Equal("lingzhu03", game.Find("LordProfile Panel/picSpr").Get<Image>()!.SpriteName);
        game.Tap("LordProfile Panel/CloseButton");
        // The main screen has its own picture of the lord, which must follow the change as the
        // profile's does.
        Assert.Equal("lingzhu03", game.Find("MainUI Panel/HeadBtn").Get<Image>()!.SpriteName);
    }

    [Fact]
    public void A_scroll_of_naming_from_the_bag_renames_the_lord()
    {
        const int NameScroll = 1103042;
        using var game = Journey.InCity(player => player.Own(NameScroll, 1));

        game.OpenBag().Tap("BagWnd/tab_4").UseFromBag(NameScroll);
        const string Popup = "LordChangeName Panel";
        Assert.Equal(UIUtil.XLAT("LordRename_Desc"), game.WaitFor(Popup).Text(Popup + "/DesLbl"));
        // Without the blanks around it the name has two letters, one too few.
        game.Type(Popup + "/ChangeNameInput", "  ab ").Tap(Popup + "/ConfirmBtn");
        game.See(UIUtil.XLAT("GuildNameLess"));
        // A rename takes 3 to 12 units, where a new lord's name takes up to 15: the twelfth already warns.
        game.Type(Popup + "/ChangeNameInput", "Abcdefghijk");
        Assert.False(game.Shows(UIUtil.XLAT("GuildNameExceeds")));
        game.Type(Popup + "/ChangeNameInput", "Abcdefghijkl").See(UIUtil.XLAT("GuildNameExceeds"));
        Assert.Equal("Abcdefghijkl", game.Find(Popup + "/ChangeNameInput").Require<TextInput>().Value);
        // The field is already full at twelve, so the eight further letters are cut and the same
        // text remains.
        game.Type(Popup + "/ChangeNameInput", "Abcdefghijklmnopqrst").See(UIUtil.XLAT("GuildNameExceeds"));
        Assert.Equal("Abcdefghijkl", game.Find(Popup + "/ChangeNameInput").Require<TextInput>().Value);
        game.Type(Popup + "/ChangeNameInput", "Gwendolyn").Picture("typed").Tap(Popup + "/ConfirmBtn");
        game.See(UIUtil.XLAT("LordName_Desc04")).TapText("Confirm");

        Assert.False(game.Has(Popup));
        // The rename uses up the scroll, so none is left.
        Assert.Equal(("Gwendolyn", 0), game.OnServer(player => (player.Get<Lord>().Name, player.Owned(NameScroll))));
        // The bag is closed first to get back to the portrait's button.
        game.Tap("BagShopMain Panel/CloseButton").Tap("MainUI Panel/HeadBtn");
        Assert.Equal("Gwendolyn", game.Text("ContainerBottom/NameLabel"));
    }

    [Fact]
    public void A_name_changed_while_the_lord_s_window_is_open_reads_there_as_the_first_did_in_bold_behind_the_alliance()
    {
        // Leading an alliance gives the lord the tag that the name is shown behind. There is no
        // scroll in this set-up, only gold.
        using var game = Journey.InCity(player => player.Leads().Own(ItemBaseType.Gold, 500));
        game.Tap("MainUI Panel/HeadBtn");

        // As the rename popup asks, which the bag alone opens and so never over this window.
        LordDataCenter.Instance.UpdateLordName("Gwendolyn");
        // The call takes no name, so the new one has to be in LordDataCenter before it is made.
        LordDetailProxy.Instance.SendChangeNameReq();
        game.Rest();

        var name = game.Find(Window + "/ContainerBottom/NameLabel").Require<Label>();
        Assert.Equal(DataUtil.TaggedName("OAK", "Gwendolyn"), game.Text(Window + "/ContainerBottom/NameLabel"));
        // Checked rune by rune, so that the tag and the name must both be bold.
        Assert.All(name.Layout.Runes, rune => Assert.Equal(TextStyle.Bold, rune.Style));
    }

    [Fact]
    public void Spent_stamina_comes_back_up_to_the_limit_also_while_the_player_is_away()
    {
        // Own sets the amount held and does not add to it, so 90 starts the lord ten below the
        // limit and the later 80 is a further spend of stamina.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.LordPhysical, 90));

        // Spending more does not put off the next point.
        game.Wait(TimeSpan.FromMinutes(5)).Arrange(player => player.Own(ItemBaseType.LordPhysical, 80));
        // Seven minutes have passed since the first spend but only two since the second. The one
        // point gained, 80 to 81, is the one already under way.
        game.Wait(TimeSpan.FromMinutes(2)).Tap("MainUI Panel/HeadBtn").See("81/100", "Stamina");

        // A day is far more than the missing 19 points need, so this shows that the count stops at
        // 100.
        game.Restart(TimeSpan.FromDays(1)).WaitForScene(SceneType.City);
        game.Tap("MainUI Panel/HeadBtn").See("100/100", "Stamina");
    }
}
