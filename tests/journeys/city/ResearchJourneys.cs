/*
 * Plays research in the university: starting it with goods or gold, watching it run, and reading
 * the popups and the tree around it. Most tests set up a university and known levels, open a
 * technology from its tree, and compare the popup's figures with the game's data after a tap. Two
 * popups matter: one starts a research, and the other, the details, shows the one that is running.
 * Changes made on the server while a popup is open check that it follows them.
 */
using System.Globalization;

namespace Vornal.Journeys;

public class ResearchJourneys
{
    /// <summary>
    /// The hundreds of a technology's id name its tree, by which OpenTech finds the tree to open:
    /// 301 / 100 = 3.
    /// </summary>
    const int Irrigation = 301;
    const int Sawing = 302;
    const int Felling = 304;
    const int Scribes = 202;
    const int FoodSpeedup = 10020;
    const string Details = "TechResearchDetail Popup";
    const string ResearchButton = "popBg/researchBtn";
    const string GoldButton = "TechToResearch Popup/coinAcceBtn";

    static int Gold => UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold);

    [Fact]
    public void A_research_takes_the_time_shown_and_unlocks_the_next()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.University).Staff(BuildType.University, 2).Know(Scribes, 5)
        );
        game.OpenTech(Irrigation);
        // Read before the tap, so that the time promised can be held against the timer that the
        // research then gets.
        var shown = game.Text("needTimeLabel");
        Assert.True(IsGrey(game, Sawing));

        game.Tap(ResearchButton).Picture("researching");
        TechMgr.Instance.GetResearchingInfo(out _, out var timer);
        Assert.Equal(("00:00:09", 9), (shown, timer!.total_time));
        Assert.True(game.Has("slotParent/progress"));

        game.Tap("TechTree Panel/BackButton").Picture("researching").See("Irrigation");
        game.Wait(TimeSpan.FromSeconds(9));
        Assert.True(game.Has("noResearchLab"));

        game.TapText("Resources", "circleNode").Picture("unlocked").See("1/10");
        // One level of Irrigation is enough to unlock Sawing but not Felling, so the tree must be
        // redrawn node by node and not opened as a whole.
        Assert.False(IsGrey(game, Sawing));
        Assert.True(IsGrey(game, Felling));
        Assert.Equal(300, UserDataMgr.Instance.GetHeroAttr(FoodSpeedup));
    }

    [Fact]
    public void Gold_buys_the_time_and_the_missing_wood_at_the_price_shown()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.University, 9).Know(Irrigation, 4).Own(ItemBaseType.Wood, 0)
        );
        game.OpenTech(Irrigation).Picture("short-of-wood");
        // Worked out before the purchase, from the price on show. The parse takes plain digits
        // alone, so the price must stay below 1,000: a grouped "1,234" would throw.
        var left = Gold - int.Parse(game.Text("coinNumLab"), CultureInfo.InvariantCulture);
        Assert.False(game.CanTap(ResearchButton));

        game.Tap(GoldButton).See("5/10");

        Assert.Equal(left, Gold);
    }

    [Fact]
    public void Resources_that_arrive_enable_the_open_popup_and_too_little_gold_asks_for_more()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.University).Own(ItemBaseType.Wood, 0).Own(ItemBaseType.Gold, 0)
        );
        // Must listen before the tap, or the offer to buy gold would go by unheard.
        var ear = new Eavesdropper(NotifyPublic.SHOW_RECHARGE_GIFT_WIN);
        // The wood comes while the popup is open, which has to enable its button without being
        // opened again.
        game.OpenTech(Irrigation).Arrange(player => player.Own(ItemBaseType.Wood, 500));
        Assert.True(game.CanTap(ResearchButton));

        game.Picture("short-of-gold").Tap(GoldButton).See("You do not have enough gold.");

        Assert.Single(ear.Heard);
        Assert.Equal(0, TechMgr.Instance.GetTech(Irrigation)!.CurLevel);
    }

    [Fact]
    public void Unmet_needs_block_both_buttons_and_lead_to_the_running_research_and_the_building()
    {
        // The running research of Irrigation at level 0 is itself one of the needs that Felling
        // lacks, so its button leads to the details of that research.
        using var game = Journey.InCity(player => Researching(player, level: 0));
        game.OpenTech(Felling).Picture("blocked");
        Assert.False(game.CanTap(ResearchButton) || game.CanTap(GoldButton));

        game.Tap("plough/UnMeetBtn");
        Assert.True(game.Has(Details));

        game.Tap(Details + "/Close").Tap("university/UnMeetBtn");
        Assert.True(game.Has("BuildFunction Panel"));
        Assert.False(game.Has("TechTree Panel"));
    }

    /// <summary>
    /// Level 3 becomes 4 and the details close; level 9 becomes 10, the last, and they stay to say
    /// so.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void The_details_outlast_a_research_that_ends_early_only_at_the_highest_level(int level, bool staysOpen)
    {
        using var game = Journey.InCity(player => Researching(player, level));
        game.OpenUniversity().Wait(TimeSpan.FromMinutes(20)).Picture("busy").Tap("detailBtn");
        // An hour less 20 minutes is 00:40:00, and the moments spent on the steps bring it just
        // under.
        Assert.StartsWith("00:39:", game.Text(Details + "/timeLabel"));

        // Ends the job on the server with some 39 minutes still on the game's countdown, so the
        // popup must go by the server's news.
        game.Arrange(player => player.Use<JobFeature>().Finish(player, player.Building(BuildType.University)));

        Assert.Equal(staysOpen, game.Has(Details));
        if (staysOpen)
            game.Picture("highest").See("Highest level reached");
    }

    [Fact]
    public void The_details_price_the_time_left_in_plain_digits()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.University)
                .StartJob(BuildType.University, JobKind.Research, 2 * 24 * 3600, Irrigation)
        );
        game.OpenUniversity().Tap("detailBtn");

        // Not grouped as the start of a research writes its price, "1,234".
        Assert.Matches("^[1-9][0-9]{3,}$", game.Text(Details + "/coinNumLab"));
    }

    [Fact]
    public void A_tree_keeps_its_place_when_it_is_redrawn_and_a_closed_one_does_not_open()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.University));
        game.OpenUniversity().TapText("Medicine").See("This is not open yet.");
        game.TapText("Military").Drag("TechTree Panel/scrollView", new Vector2(0, 500)).Picture("scrolled");
        var place = game.TechNode(512).Transform.Position;

        game.Arrange(player => player.Know(501));

        // The node is looked up again, so the check also holds for a redraw that makes new nodes.
        // Equal places mean that the scroll was kept.
        Assert.Equal(place, game.TechNode(512).Transform.Position);
        game.Tap(game.TechNode(512)).See("Requirements");
    }

    [Fact]
    public void A_need_without_a_button_writes_its_words_up_to_its_mark_where_a_longer_language_needs_the_room()
    {
        using var game = Journey.InCity(player =>
        {
            // The language is set with the player, before the game starts, so that the windows are
            // written in it from the first.
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.Build(BuildType.University);
        });
        game.OpenTech(Irrigation);
        // "Üniversite Sv 1" broke before its level in the room that the button of an unmet need takes.
        Assert.Single(game.Lines("university/DemandLabel"));
    }

    [Theory]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    public void A_research_s_levels_read_Lv_and_the_digits_in_every_language(LanguageType language)
    {
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)language;
            player.Build(BuildType.University, 9).Know(Irrigation, 4);
        });

        game.OpenTech(Irrigation);
        // Not the language's word, "Sv: 4" or "等级：4", nor a caption's colon, "Lv: 4" or "Lv：4".
        Assert.Equal("Lv:4", game.Text("TechToResearch Popup/popBg/CurrentLevel"));
        Assert.Equal("Lv:5", game.Text("TechToResearch Popup/popBg/NextLevel"));
    }

    /// <summary>
    /// The level is the one already reached: the job, an hour long, works on the next.
    /// </summary>
    static Player Researching(Player player, int level) =>
        player
            .Build(BuildType.University)
            .Know(Irrigation, level)
            .StartJob(BuildType.University, JobKind.Research, 3600, Irrigation);

    /// <summary>
    /// A locked technology is told by its icon, which is tinted black; a node without an icon fails
    /// the test.
    /// </summary>
    static bool IsGrey(Journey game, int techId) =>
        game.TechNode(techId).Find("techIcon")!.Require<Image>().Color == Color.Black;
}
