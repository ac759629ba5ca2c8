/*
 * Plays the beginner's guide with the game's own steps, from a fresh account to the end and
 * through quits, lost connections and a return to the login. FollowGuide drives it: it waits for a
 * step, hands its id to the callback, and then taps what the guide shows. In these ids the
 * hundreds are the node, so 204 belongs to node 2. Progress is kept by node, and AssertGuidedCity
 * checks at the end that the guide's work has really been done in the city.
 */
using Vornal.Net;

namespace Vornal.Journeys;

public class GuideJourneys
{
    /// <summary>
    /// Also in Turkish, whose long caption on the upgrade-now button moves the upgrade button a little to the right,
    /// and the guide's hand with it, towards the workers' number.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    public void A_new_account_is_led_through_building_harvest_training_and_an_upgrade_once(LanguageType language)
    {
        // Tour.Current is static, so the former tour is put back in the finally block even when
        // the journey fails; otherwise later tests would go on with the Turkish one.
        var tour = Tour.Current;
        if (language != LanguageType.English)
            Tour.Current = new Tour(language.ToString(), _ => { });
        try
        {
            LedThroughTheFirstSteps();
        }
        finally
        {
            Tour.Current = tour;
        }
    }

    static void LedThroughTheFirstSteps()
    {
        using var game = Journey.AtLogin();
        game.Tap("RegBtn").Register("brienne", "evening-star", "evening-star").Tap("LoginBtn");
        game.WaitFor("skipBtn").Tap("skipBtn").Tap("confirmBtn").WaitForScene(SceneType.City);
        // The account was made through the screens, so the journey takes its id from the client
        // once the city has loaded.
        game.PlayerId = UserDataMgr.Instance.UserID;

        Dictionary<int, int> foodAt = [];
        game.FollowGuide(atStep: step =>
        {
            // The callback runs before the step is tapped. The food noted at 302 is therefore what
            // was there before that step's tap, and 303 shows it after: with 1000 at 302, at least
            // 1500 is needed at 303.
            foodAt[step] = UserDataMgr.Instance.GetItemInfo(ItemBaseType.Food);
            game.Picture($"step {step}");
            if (step == 203)
                AssertClearOf(game, "Finger/Hand", "BuildConstruct Panel/DescLabel", "BuildConstruct Panel/NameLabel");
            if (step == 204)
                AssertClearOf(
                    game,
                    Hand,
                    "BuildUpgrade Panel/Slider/Slider",
                    "BuildUpgrade Panel/IncBtn",
                    "BuildUpgrade Panel/Upper"
                );
            if (step == 404)
            {
                AssertClearOf(
                    game,
                    "Tips",
                    "BuildTrain Panel/BackSprite",
                    "BuildTrain Panel/Res/Food",
                    "BuildTrain Panel/Res/Wood"
                );
                AssertClearOf(
                    game,
                    Hand,
                    "BuildTrain Panel/Slider",
                    "BuildTrain Panel/IncBtn",
                    "BuildTrain Panel/Num/Label",
                    "BuildTrain Panel/Res/Silver"
                );
            }
        });

        Assert.True(foodAt[303] >= foodAt[302] + 500, "The farm was not harvested.");
        // Toast and Network Panel may or may not be open at this moment, so they are taken out
        // before the comparison. Another window left open fails it.
        Assert.Equal(["MainUI Panel"], game.Windows.Select(window => window.Name).Except(["Toast", "Network Panel"]));
        AssertGuidedCity(game);

        game.Restart().WaitForLogin().LogIn("brienne", "evening-star").WaitForScene(SceneType.City);
        Assert.False(NewbieGuideDataMgr.Instance.IsOpenNewbieGuide || game.Has(GuideSteps.Window));
    }

    const string Hand = "Finger/Hand";

    /// <summary>
    /// The guide's tip or hand lies between what the step's window shows, and covers none of it; the hand wherever its
    /// bobbing takes it.
    /// </summary>
    static void AssertClearOf(Journey game, string guidePart, params string[] paths)
    {
        var node = game.Find($"{GuideSteps.Window}/{guidePart}")!;
        var element = node.Require<Element>();
        var part = element.WorldRect;
        // A bobbing part changes its place from frame to frame, so where it is now proves little.
        // The union of its rectangles at both ends of the path also covers the swing between them.
        if (node.Get<PositionTween>() is { } bob)
        {
            var toWorld = node.Parent!.Transform.ToWorld;
            // From and To are positions in the parent's space, so the rectangle is built there and
            // then taken to world space. It need not be centred on its node: for a place of (10,
            // 20) and a centre of (0, 5) it is centred on (10, 25).
            Rect At(Vector2 place) =>
                Rect.FromCenter(place + element.Rect.Center, element.Rect.Size).Transformed(toWorld);
            part = At(bob.From).Union(At(bob.To));
        }
        foreach (var path in paths)
        {
            foreach (var covered in game.FindAll(path).Select(node => node.Require<Element>().WorldRect))
                Assert.False(part.Overlaps(covered), $"The guide's {guidePart} {part} covers {path} {covered}.");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3600)]
    public void A_player_who_quits_in_every_node_still_reaches_the_end(int secondsAway)
    {
        using var game = Journey.InCity(player => player.RestartGuide());

        // FollowGuide stops with the named step shown but not tapped, so the restart falls inside
        // the node. Each of the six nodes is broken off at least once, node 3 twice.
        foreach (var step in (int[])[103, 204, 301, 303, 404, 504, 602])
            game.FollowGuide(step).Restart(TimeSpan.FromSeconds(secondsAway)).WaitForScene(SceneType.City);
        game.FollowGuide();

        Assert.Equal(6, game.OnServer(player => player.Get<GuideProgress>().Finished.Count));
        Assert.False(game.Has(GuideSteps.Window));
        AssertGuidedCity(game);
    }

    [Fact]
    public void Only_the_framed_target_can_be_used()
    {
        using var game = Journey.InCity(player => player.RestartGuide());
        game.FollowGuide(untilStep: 202);
        var camera = GameCamera.SceneCamera;
        // Noted before the gestures: the drag, the wheel and the tap on area 101 must leave both
        // the camera's place and the step as they were.
        var place = camera.Transform.XY;

        game.Drag(new Vector2(360, 640), new Vector2(100, 300)).Wheel(3);
        game.TapScreen(camera.WorldToScreen(CityMgr.GetAreaPosition(101).XY()));

        Assert.False(game.CanTap("MainUI Panel/WorldBtn") || game.Has("BuildConstruct Panel"));
        Assert.Equal((place, 202), (camera.Transform.XY, game.GuideStep()));
    }

    [Fact]
    public void A_return_to_the_login_starts_the_node_over()
    {
        using var game = Journey.BehindRelay();
        // The guide is reset on the server before the login, so the client meets it at its
        // beginning.
        game.Server.Arrange(game.PlayerId, player => player.RestartGuide());
        game.LogInToCity().FollowGuide(untilStep: 203);

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);

        // Step 203 lies in node 2, whose steps begin at 201; the steps already done in an
        // unfinished node are not kept.
        Assert.Equal(201, game.WaitForLogin().LogInToCity().GuideStep());
    }

    [Fact]
    public void The_guide_goes_on_after_a_lost_connection()
    {
        using var game = Journey.BehindRelay();
        game.Server.Arrange(game.PlayerId, player => player.RestartGuide());
        game.LogInToCity().FollowGuide(untilStep: 204).Relay.Cut();

        // The pause gives the client time to connect again before the guide is taken up where the
        // cut left it.
        game.Wait(10).FollowGuide();

        AssertGuidedCity(game);
    }

    [Fact]
    public void The_guide_goes_on_when_the_news_of_a_finished_node_was_lost_with_the_connection()
    {
        using var game = Journey.BehindRelay();
        game.Server.Arrange(game.PlayerId, player => player.RestartGuide());
        // Step 104 ends node 1, so the tap on it sends the report. The tampering has to be in
        // place before that tap.
        game.LogInToCity().FollowGuide(untilStep: 104);
        var relay = game.Relay;
        // The server's answer never comes, and the server forgets the node, as if the report had been lost too.
        relay.Tamper = _ =>
        {
            // Taking itself away first makes the handler work once, so the traffic after the
            // reconnect passes untouched. The empty result hands nothing on to the client.
            relay.Tamper = null;
            game.Server.Arrange(game.PlayerId, player => player.Get<GuideProgress>().Finished.Remove(1));
            relay.Cut();
            return [];
        };

        game.TapGuide();
        // The pattern is false for a missing connection as well as for an ended one.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.Wait(1).FollowGuide();

        AssertGuidedCity(game);
    }

    static void AssertGuidedCity(Journey game)
    {
        // The five minutes let the training and the upgrade begun under the guide run out. The tap
        // then brings out the trained soldiers, who are counted on the server and seen as a single
        // walker in the city.
        game.Wait(TimeSpan.FromMinutes(5)).TapBuilding(BuildType.Infantry);
        Assert.Equal(2, game.Building(BuildType.Castle).EntityVO.Level);
        Assert.True(game.OnServer(player => player.ReadySoldiers(SoldierType.Infantry)) > 0);
        Assert.Single(CityNavMgr.Instance.Root!.Children, walker => walker.Name == "Infantry");
    }
}
