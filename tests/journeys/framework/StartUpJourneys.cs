namespace Vornal.Journeys;

public class StartUpJourneys
{
    [Fact]
    public void The_logo_stands_for_two_seconds_and_fades_in_one()
    {
        using var game = new Journey().Launch().Wait(1.9);
        var logo = game.Find("Logo Panel/LogoTexture").Require<Element>();
        Assert.Equal(1, logo.Alpha);

        game.Wait(0.6);
        Assert.InRange(logo.Alpha, 0.2f, 0.8f);
        game.Wait(0.6);

        Assert.False(game.Has("Logo Panel"));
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

        Assert.Null(WidgetRoot.Current?.HitAt(Screen.Centre));
    }
}
