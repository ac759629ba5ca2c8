/*
 * Follows SceneMgr through a switch, frame by frame, with and without clouds. Load's callback and
 * the SCENE_COMPLETE listener write to one list, so its order shows that the scene is built before
 * completion is told. Frames moves the game on between the checks.
 */
namespace Vornal.Game.Tests;

public class SceneSwitchTests : RunningGame
{
    readonly List<string> events = [];

    public SceneSwitchTests() =>
        AppFacade.Instance.RegisterMediator(
            new Listener("test", NotifyPublic.SCENE_COMPLETE, _ => events.Add("complete"))
        );

    [Fact]
    public void The_bar_climbs_a_percent_a_frame_and_a_second_load_is_refused()
    {
        Assert.True(Load("first", behindClouds: false));
        Frames(52);
        Assert.False(Load("second", behindClouds: false));
        Assert.Equal("[B]50%[-]", SceneMgr.Instance.loading!.Trans["LoadingBar/Label"].text);

        // After 52 frames the bar stood at 50%, so 49 more leave it a percent short; the next
        // frame ends the switch.
        Frames(49);
        Assert.Empty(events);
        Frames();

        Assert.Equal(["first in Login", "complete"], events);
    }

    [Fact]
    public void The_scene_is_built_behind_the_clouds_and_complete_when_they_have_left()
    {
        Load("replaced", behindClouds: true);
        Frames(5);
        // Behind clouds a second load takes the place of the first: the callback of "replaced"
        // never runs.
        Load("built", behindClouds: true);

        Frames(14);
        Assert.Equal("", Scenes.Current.Name);
        Frames(6);
        Assert.Equal(["built in Login"], events);
        Frames(15);

        Assert.Equal(["built in Login", "complete"], events);
        Assert.Null(Runtime.FindComponent<Clouding>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_ends_even_when_its_window_is_closed(bool behindClouds)
    {
        Load("built", behindClouds);
        Frames(3);
        UIMgr.Instance.CloseAll();
        Frames(10);

        Assert.Equal(["built in Login", "complete"], events);
    }

    [Fact]
    public void Without_its_window_a_switch_fails_and_the_next_may_start()
    {
        // A bare panel in place of the clouds' layout makes the switch fail; the second Load shows
        // that the failure does not block a later switch.
        Assets.Current.Register(GameDefine.UIPathDefine.CloudingPanel, Assets.Current.Parse("<Panel />"));

        Assert.False(Load("lost", behindClouds: true));
        Assert.True(Load("built", behindClouds: false));
    }

    bool Load(string name, bool behindClouds) =>
        SceneMgr.Instance.LoadScene("Login", () => events.Add($"{name} in {Scenes.Current.Name}"), behindClouds);
}
