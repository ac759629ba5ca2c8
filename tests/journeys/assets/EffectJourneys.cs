/*
 * Checks the visual effects in the city: how long they last, that a finished one is used again,
 * and that going back to the login destroys them. Time is counted in frames that the test steps
 * itself, so the frame counts are part of what is checked. A second test goes through the fields
 * of EffectName and plays the templates side by side for one picture.
 */
using Vornal.ObjectPool;

namespace Vornal.Journeys;

public class EffectJourneys
{
    const string Ripple = "EF_clikinfloor";

    [Fact]
    public void Effects_play_once_and_a_return_to_the_login_empties_their_pool()
    {
        using var game = Journey.InCity(player => player.StartJob(BuildType.Castle, JobKind.Build, 10));
        var ground = OpenGround();

        // The second tap restarts the ripple, which then lasts its whole time.
        game.Flick(ground).Frames(15);
        // Still there 25 frames after the first tap, yet gone 22 frames after the second: the
        // ripple's time runs from the latest tap.
        var ripple = game.Flick(ground).Frames(10).Picture("ripple").Find(Ripple);
        Assert.False(game.Frames(12).Has(Ripple));
        // Being the same object shows that the finished ripple went back to the pool and was taken
        // out again.
        Assert.Same(ripple, game.Flick(ground).Find(Ripple));

        for (var frame = 0; frame < 900 && !game.Has("CityUpgrade"); frame++)
            game.Frames();
        var flash = game.Frames(12).Picture("upgraded").Find("CityUpgrade");
        Assert.False(game.Frames(20).Has("CityUpgrade"));

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
        Assert.Null(PoolMgr.Instance.GetPool(PoolType.Effect));
        // The pool is gone at once, but its objects are looked at only after one more frame.
        game.Frames();
        Assert.True(ripple.IsDestroyed && flash.IsDestroyed);
    }

    [Fact]
    public void Every_named_effect_has_a_template_that_plays()
    {
        using var game = Journey.InCity();
        UIMgr.Instance.HideAll();
        // Read by reflection, so a field added to EffectName is tested without a change here.
        var paths = typeof(EffectName).GetFields().Select(field => $"{field.GetValue(null)}");

        foreach (var (index, path) in paths.Index())
        {
            // Four columns from the top down: index 5 lands in column 1, row 1, at (270, 1024).
            var place = new Vector2(index % 4 * 180 + 90, 1180 - index / 4 * 156);
            var template = Assets.Current.Load<Template>(path);
            Assert.NotNull(template);
            // Panels only have to load; they are not effects to be placed.
            if (template.Root.Get<Panel>() != null)
                continue;
            if (template.Root.Layer == "UI")
                EffectMgr.Instance.AddEffectUI(path, Sheet(), (place - Screen.Centre).WithZ());
            else
                EffectMgr.Instance.AddEffect(path, new SceneObject("Stand"), OnGround(place));
        }

        game.Frames(15).Picture("all");

        static Vector3 OnGround(Vector2 place) => GameCameraMgr.Instance.ScreenPosToWorldPos(place).WithZ(-2);
        static SceneObject Sheet() => Assets.Current.Parse("<Panel />").Create(UIMgr.Instance.uiRoot.Node);
    }

    /// <summary>
    /// Tries a grid of 20 by 20 points, row by row, for one that hits the ground with no interface
    /// over it. Step 21 is (216, 424). First throws if no point will do.
    /// </summary>
    static Vector2 OpenGround() =>
        Enumerable
            .Range(0, 400)
            .Select(step => new Vector2(200 + step % 20 * 16, 400 + step / 20 * 24))
            .First(point =>
                Picker.Current.At(GameCamera.SceneCamera, point)?.Node.Tag == CityTags.Ground
                && !GameCamera.IsUIEvent(point, isCheckGuide: true)
            );
}
