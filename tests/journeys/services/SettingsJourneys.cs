/*
 * Runs the settings windows through simulated taps and checks what the player sees and hears, and
 * in places what the server has stored. Each test starts a Journey of its own and reaches the
 * windows through OpenSettings, except the last, which opens them by notification. Switches reads
 * rows of on and off from the screen, while Saved reads the server's record, so the two together
 * tell when a choice has been sent. A restart or a scene reload in between shows whether a choice
 * outlives the windows.
 */
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class SettingsJourneys
{
    const string NoticeSwitches = "Gird/autoTranslateSlider";
    const string TranslationRows = "TranslateSliderItem";

    [Fact]
    public void Music_that_is_switched_off_stays_off_for_that_account_and_for_one_that_the_device_has_not_stored()
    {
        using var game = Journey.AtLogin().LogInToCity().OpenSettings();
        Assert.True(game.Hears(GameSoundEnum.MUSIC_CITY));
        game.Wait(70).See("2027/03/01 09:01:");

        game.Tap("optionsBgBtn").Tap("soundBtn").Picture("muted");
        Assert.False(game.Hears(GameSoundEnum.MUSIC_CITY));
        // The restart comes before the second check, so the silence has to come from a stored
        // choice and not from the running game.
        game.Tap("OptionsSet Panel/CloseButton").Restart().WaitForLogin().LogInToCity();
        Assert.False(game.Hears(GameSoundEnum.MUSIC_CITY));

        // This account is added on the server only after the music was muted, so the device holds
        // nothing of its own for it. The kick leads back to the login without another restart.
        game.Server.AddPlayer("brenna", "secret", "Brenna");
        game.Arrange(player => player.Use<SessionFeature>().Kick(player, KickReason.Busy));
        game.TapText("Confirm").WaitForLogin().LogIn("brenna", "secret").WaitForScene(SceneType.City);
        Assert.False(game.Hears(GameSoundEnum.MUSIC_CITY));
    }

    [Fact]
    public void Notices_and_options_are_saved_when_the_hub_closes()
    {
        using var game = Journey.InCity().OpenSettings();

        game.Tap("optionsBgBtn").Tap("autoTranslateSlider4").Tap("OptionsSet Panel/BackButton").Tap("informBgBtn");
        Assert.Equal(new bool[19], game.Switches(NoticeSwitches));
        game.Tap("InformItem1/autoTranslateSlider").Picture("chosen");
        // Several nodes answer to this path. Y grows upwards, so the smallest Y is the lowest row,
        // which has to be scrolled into view before it can be tapped.
        var last = game.FindAll("InformItem10/autoTranslateSlider").MinBy(node => node.Transform.Position.Y)!;
        game.ScrollTo(last).Tap(last).Picture("end").Tap("MsgInformSet Panel/BackButton");
        // Leaving the notice window sends nothing yet: the record is still empty here and is
        // filled once the hub itself closes on the next line.
        Assert.Empty(Saved(game).msg_notification);
        game.Tap("SystemSetting Panel/BackButton");
        Assert.Equal([2000, 11003], Saved(game).msg_notification);

        game.Restart().WaitForScene(SceneType.City).OpenSettings().Tap("informBgBtn");
        // Rows count from zero at the top, so 1 is the second switch and 18 the last of the 19:
        // the two that were tapped before the restart.
        Assert.Equal(Enumerable.Range(0, 19).Select(row => row is 1 or 18), game.Switches(NoticeSwitches));
        game.Tap("MsgInformSet Panel/BackButton").Tap("optionsBgBtn");
        Assert.Equal([true], game.Switches("autoTranslateSlider4"));
    }

    [Fact]
    public void Translation_flips_every_row_and_a_new_language_reloads_the_city()
    {
        using var game = Journey.InCity().OpenSettings().Tap("languageBgBtn");
        // Both are read before the change, because the reload replaces the view and the language
        // that they are compared with.
        var (mainScreen, before) = (MainMediator.Instance.View, LocalizationMgr.Type);
        // The choice has to differ from the current language, or confirming it would change
        // nothing and the later checks would fail.
        var chosen = before == LanguageType.Turkish ? "English" : "Türkçe";

        game.Tap("autoTranslateSlider").Picture("translating");
        Assert.Equal([true, true, true, true], game.Switches(TranslationRows));
        // The second tap on the main switch turns the four rows off again, so the tap on the
        // English row leaves that one alone switched on.
        game.Tap("autoTranslateSlider").Tap(game.Row(TranslationRows, "English"));
        Assert.Equal([false, true, false, false], game.Switches(TranslationRows));

        game.Tap(game.Row("LanguageItem", chosen)).TapText("Cancel");
        Assert.Equal(before, LocalizationMgr.Type);
        game.Tap(game.Row("LanguageItem", chosen)).TapText("Confirm").WaitForScene(SceneType.City);

        Assert.NotEqual(before, LocalizationMgr.Type);
        Assert.NotSame(mainScreen, MainMediator.Instance.View);
        Assert.Equal((int)LocalizationMgr.Type, Saved(game).using_language);
        Assert.Equal([2], Saved(game).translation_language);
    }

    [Fact]
    public void The_account_window_names_the_lord_and_says_that_its_functions_are_not_open()
    {
        using var game = Journey.InCity().OpenSettings().Tap("accountBgBtn");

        game.See(Journey.LordName, "nameLbl").See("Vornal", "serverLbl").See("Not bound");
        var power = UserDataMgr.Instance.Power;
        // Below 1000 a grouped number looks like a plain one: 999 reads the same either way,
        // whereas 1000 could show as 1,000. Only a larger power proves that the label prints bare
        // digits.
        Assert.True(power >= 1000, $"a power of {power} shows no grouping");
        Assert.Equal(
            power.ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Text("fightingCapacityLbl")
        );
        foreach (var button in new[] { "bindBtn", "switchAccountBtn", "nextStartBtn" })
        {
            // The message of the button before must be gone first, or See would pass on the old
            // one. The wait that ends each round gives it time to go.
            Assert.False(game.Shows("This is not open yet."));
            game.Tap(button).See("This is not open yet.").Wait(5);
        }
    }

    [Fact]
    public void Customer_service_shows_the_article_of_each_place()
    {
        using var game = Journey.InCity();

        game.TapBuilding(BuildType.HelpBar).See("Questions", "Support Panel");
        Assert.Equal(["faq"], Headers());
        game.Tap("Support Panel/BackButton").OpenSettings();
        foreach (
            var (button, title, article) in new[]
            {
                ("forum", "Forum", "forum"),
                ("termsService", "Terms of service", "terms"),
                ("gameDescription", "About the game", "about"),
            }
        )
        {
            game.Tap(button + "BgBtn").See(title, "Support Panel").Picture(button);
            Assert.Equal([article], Headers());
            game.Tap("Support Panel/BackButton");
        }

        // Lists only the active children of the banner, so a result of one name also proves that
        // the other articles are hidden. It looks the banner up anew at each call, after the
        // window has opened on another article.
        IEnumerable<string> Headers() =>
            from header in game.Find("Support Panel/Banner").Children
            where header.Active
            select header.Name;
    }

    [Fact]
    public void The_binding_switch_and_terms_windows_follow_the_record()
    {
        // The value is set on the player's record as the journey is arranged, before the windows
        // open, which is why WeChat is offered for unbinding and Facebook for binding.
        using var game = Journey.InCity(player => player.Get<Settings>().Values.wechat = 1);

        AppFacade.Instance.SendNotification(SetNotifyPublic.SHOW_BIND_ACCOUNT_WND);
        game.Rest().TapText("Bind Facebook").TapText("Unbind WeChat").Acknowledge("Risky step");
        AppFacade.Instance.SendNotification(SetNotifyPublic.SHOW_SWITCH_ACCOUNT_WND);
        Assert.False(game.Rest().TapText("WeChat account").Shows("Warning"));
        AppFacade.Instance.SendNotification(SetNotifyPublic.SHOW_PRIVACY_SERVICE_TERMS_WND, 1);
        Assert.Equal(5, game.Rest().See("Vornal privacy policy").FindAll("contentLbl").Count);
    }

    /// <summary>
    /// Reads the settings on the server's side, so a check against them fails while a choice is
    /// known to the client alone.
    /// </summary>
    static SystemSetInfo Saved(Journey game) => game.OnServer(player => player.Get<Settings>().Values);
}
