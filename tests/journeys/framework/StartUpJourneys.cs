/*
 * Checks what covers a wait: the logo at launch, the loading window on the way into the city, and
 * the clouds between city and map. A journey moves the game on by frames or seconds, and the tests
 * read windows, alpha or progress at chosen moments. Most scenes are reached through a launched
 * game; the test of taps asks SceneMgr for a scene directly.
 */
namespace Vornal.Journeys;

public class StartUpJourneys
{
    [Fact]
    public void The_logo_stands_for_two_seconds_and_fades_in_one()
    {
        using var game = new Journey().Launch().Wait(1.9);
        var logo = game.Find("Logo Panel/LogoTexture").Require<Element>();
        Assert.Equal(1, logo.Alpha);

        // 1.9 + 0.6 = 2.5 s is half-way through a fade from 2 to 3 s, so alpha is near 0.5.
        // Another 0.6 s passes its end, and the panel must then be gone, not merely transparent.
        game.Wait(0.6);
        Assert.InRange(logo.Alpha, 0.2f, 0.8f);
        game.Wait(0.6);

        Assert.False(game.Has("Logo Panel"));
    }

    [Fact]
    public void A_build_that_is_set_to_bundles_starts_without_any()
    {
        using var game = new Journey().Launch(settings => settings with { AssetModel = AssetsModel.Asset_bundle });

        game.WaitForLogin();
    }

    [Fact]
    public void The_way_into_the_city_climbs_a_percent_a_frame_to_music()
    {
        using var game = Journey.InCity().Restart();
        // The count of 900 frames keeps a restart that never reaches the loading window from
        // looping for ever.
        for (var frame = 0; frame < 900 && !(game.Has("Loading Panel") && Scenes.Current.Name == "City"); frame++)
            game.Frames();
        var loading = game.Frames(2).Find("Loading Panel").Require<Loading>();
        var start = loading.progress;

        Assert.Equal(start + 80, game.Frames(80).Find("Loading Panel").Require<Loading>().progress);
        Assert.True(game.Hears(GameSoundEnum.MUSIC_LOADING) && !game.Has("MainUI Panel"));

        game.WaitForScene(SceneType.City);
        Assert.True(loading.IsDestroyed && game.CanTap("WorldBtn") && game.Hears(GameSoundEnum.MUSIC_CITY));
    }

    [Fact]
    public void Clouds_cover_the_way_to_the_map_and_back_and_leave_only_the_main_screen()
    {
        using var game = Journey.InCity();
        var main = game.TapBuilding(BuildType.Castle).Find("MainUI Panel");
        UIMgr.Instance.Toast("Before the clouds");

        foreach (var scene in (SceneType[])[SceneType.Map, SceneType.City])
        {
            game.Flick(WidgetRoot.Current!.ScreenRectOf(game.Find("WorldBtn")).Center);
            // Taken once ten frames have passed since the flick, so the 0.3 to 0.5 s below is the
            // rest of the switch, not its whole length. The loop gives up after 1 s.
            var start = game.Frames(10).Picture($"to {scene}", "Clouding Panel").Runtime.Now;
            Assert.Equal(["Clouding Panel", "MainUI Panel"], game.Windows.Select(window => window.Name).Order());
            while (game.Runtime.Now - start < 1 && SceneMgr.Instance.IsSwitching)
                game.Frames();

            Assert.InRange(game.Runtime.Now - start, 0.3, 0.5);
            Assert.Equal((scene, main), (SceneMgr.Instance.CurrSceneType, game.Rest().Find("MainUI Panel")));
        }

        UIMgr.Instance.Toast("After the clouds");
        game.Frames(5).See("After the clouds");
    }

    [Fact]
    public void The_loading_window_and_the_clouds_hide_the_scene_from_taps()
    {
        using var game = new Journey();
        SceneMgr.Instance.LoadScene("Login", null);
        game.Frames(62).Picture("climbing").See("60%");
        Assert.NotNull(WidgetRoot.Current?.HitAt(Screen.Centre));
        game.WaitUntil(() => !SceneMgr.Instance.IsSwitching);

        SceneMgr.Instance.LoadScene("Login", null, IsCloud: true);
        game.Frames(6).Picture("closing");
        Assert.NotNull(WidgetRoot.Current?.HitAt(Screen.Centre));
        game.Frames(10).Picture("closed").WaitUntil(() => !SceneMgr.Instance.IsSwitching);

        // With the switch over, nothing may be left at the centre to swallow a tap.
        Assert.Null(WidgetRoot.Current?.HitAt(Screen.Centre));
    }
}
