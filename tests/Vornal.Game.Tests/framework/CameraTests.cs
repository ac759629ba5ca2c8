/*
 * Drives GameCameraMgr through raw pointer and wheel input and checks where the scene camera ends
 * up and which slide and click events were raised. Each test calls Enter first, which builds the
 * camera rig for a scene type and subscribes the listeners that write to events. Cover puts
 * widgets in the way, and Tap and Drag play the gestures. Input and movement take effect as frames
 * pass, so most checks come after a run of Frames.
 */
namespace Vornal.Game.Tests;

public class CameraTests : RunningGame
{
    static readonly Vector2 middle = Screen.Centre;

    /// <summary>
    /// What the camera manager raised, in order, so a test can also see that something was not
    /// raised.
    /// </summary>
    readonly List<string> events = [];

    static GameCameraMgr Manager => GameCameraMgr.Instance;
    static Camera Camera => GameCamera.SceneCamera;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_ground_stays_under_the_pointer_at_any_zoom_and_across_a_button(int notches)
    {
        Enter(SceneType.City);
        Input.Current.Wheel(middle, notches);
        Frames(60);
        // Rectangles are measured from the middle of the screen. The drag starts beside this
        // button and ends over it, 200 across and 100 up or down, and must not be cut off there.
        Cover(WidgetRoot.LayerName, new Rect(100, 0, 300, 300));
        var grabbed = Camera.ScreenToWorld(middle);

        var pointer = Drag(new Vector2(20, 10));
        // The pointer rests before it is let go, so that no fling carries the ground away from
        // under it.
        Frames(10);
        Input.Current.PointerUp(pointer);
        Frames(30);

        Assert.Equal(0, Vector2.Distance(pointer, Camera.WorldToScreen(grabbed)), 0.5);
        // The model camera moves along the y axis by the square root of 2 times the scene camera's
        // way.
        Assert.Equal(Camera.Transform.XY.Y * ConstUtil.Sqrt2, GameCamera.ModelCamera.Transform.XY.Y, 0.001);
        Assert.Equal(["begin", "end"], events);
    }

    [Fact]
    public void A_fling_coasts_to_its_end_even_through_a_turn_of_the_wheel()
    {
        Enter(SceneType.Map);
        // Released straight out of the movement, which starts the fling.
        Input.Current.PointerUp(Drag(new Vector2(-30, 0)));
        var released = Camera.Transform.XY.X;
        Frames(2);
        // The wheel turns while the camera is still coasting. Both must finish: the coast covers
        // its distance of about 1, and the zoom reaches 3.1.
        Input.Current.Wheel(middle, 1);
        Frames(90);

        Assert.InRange(Camera.Transform.XY.X - released, 0.8f, 1.2f);
        Assert.Equal(3.1, Camera.Size, 0.01);
        Assert.Equal(["begin", "end"], events);
    }

    [Fact]
    public void A_tap_stops_a_glide_and_names_the_nearest_node()
    {
        Enter(SceneType.City);
        // Both areas lie under the middle of the screen and differ only in depth, so the tap has
        // to choose the one at z = 0.
        foreach (var (name, z) in new[] { ("Castle", 0), ("Ground", 5) })
            new SceneObject(name) { Transform = { Position = new(0, 0, z) } }.Add(new HitArea { Size = new(20) });
        Manager.MoveToBuilding(new Vector3(8, 0, 0), true, () => events.Add("arrived"));

        // The glide towards x = 8 has hardly begun. Its end is raised before the click, and its
        // arrival callback is not called.
        Tap();
        Frames(120);

        Assert.Equal(["begin", "end", "click Castle"], events);
    }

    [Fact]
    public void Zooming_out_springs_back_to_the_limit_and_never_shows_beyond_the_city()
    {
        Enter(SceneType.City);
        // A target far outside the city, which leaves the camera in a corner, where zooming out
        // would show the outside first.
        Manager.JumpToPosition(new Vector3(99, 99, 0));
        Input.Current.Wheel(middle, -20);

        var sizes = new List<float> { Camera.Size };
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            sizes.Add(Camera.Size);
            // Checked in every frame, since the overshoot of the zoom could show the outside for a
            // moment even if the end position is right.
            Assert.True(Camera.Sight is { Right: < 17.501f, Top: < 10.241f });
        }

        // The size overshoots to between 8 and 8.5 and comes to rest at 7.5, without a jump of
        // more than 0.35 between two frames.
        Assert.InRange(sizes.Max(), 8, 8.5f);
        Assert.Equal(7.5, sizes[^1], 0.01);
        Assert.All(sizes.Zip(sizes.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.35f, 0.35f));
    }

    [Fact]
    public void A_close_up_leaves_the_bounds_and_the_overlays_and_returns_to_where_it_began()
    {
        Enter(SceneType.City);
        Manager.MoveToBuilding(new Vector3(3, 2, 0), true, () => events.Add("arrived"));
        Frames(120);
        // The second close-up follows with no frame between them. The view stands 0.8 below its
        // building, so (17, 10) gives (17, 9.2), closer to the city's edge than the bounds would
        // otherwise allow.
        Manager.LookAtBuilding(new Vector3(-5, 0, 0));
        Manager.LookAtBuilding(new Vector3(17, 10, 0));
        Frames(60);
        Assert.Equal(new Vector2(17, 9.2f), Camera.Transform.XY);
        Assert.Equal(3, Camera.Size, 0.01);
        Assert.False(Camera.Sees(GameCamera.OverlayLayer));

        // The overlays are back at once, while the camera still needs frames for its way back.
        Manager.RollBackBuilding();
        Assert.True(Camera.Sees(GameCamera.OverlayLayer));
        Frames(180);

        // The second close-up began at the view of the first, as a construction window's begins at its plot's.
        Assert.Equal(0, Vector2.Distance(new Vector2(-5, -0.8f), Camera.Transform.XY), 0.07);
        Assert.Equal(6, Camera.Size, 0.01);
        Assert.Equal(["begin", "end", "arrived", "begin", "end"], events);
        Assert.Equal(["UI", "Guide", "Place", "Model"], Camera.HiddenLayers);
    }

    [Fact]
    public void A_move_to_a_building_ends_a_close_up()
    {
        Enter(SceneType.City);
        Manager.LookAtBuilding(new Vector3(3, 2, 0));

        // No frame passes before the checks, so the close-up has to end within the call itself.
        Manager.MoveToBuilding(new Vector3(-3, 0, 0), isSmoothTranslation: false);

        Assert.False(Manager.IsCloseUp);
        Assert.True(Camera.Sees(GameCamera.OverlayLayer));
    }

    [Fact]
    public void A_stage_entered_from_the_map_keeps_its_size_and_knows_only_taps()
    {
        Enter(SceneType.Map);
        // The second Enter subscribes the listeners again. Only one click is expected, so those of
        // the first must be gone by then.
        Enter(SceneType.PVEStage);

        Input.Current.PointerUp(Drag(new Vector2(20, 0)));
        Input.Current.Wheel(middle, 3);
        Frames(60);
        Tap();

        // The drag and the wheel change neither place nor size. The click has an empty name
        // because nothing lies under the pointer.
        Assert.Equal((6, Vector2.Zero), (Camera.Size, Camera.Transform.XY));
        Assert.Equal(["click "], events);
    }

    /// <summary>
    /// UI alone stops everything, UI with Guide lets the tap through but no drag, and Place lets
    /// the drag through but no tap. The wheel is stopped in each case, so the size stays 6.
    /// </summary>
    [Theory]
    [InlineData("UI", "")]
    [InlineData("UI Guide", "click ")]
    [InlineData("Place", "begin,end")]
    public void Widgets_let_through_what_their_layer_allows(string layers, string expected)
    {
        Enter(SceneType.City);
        foreach (var layer in layers.Split(' '))
            Cover(layer, Rect.FromCenter(Vector2.Zero, new Vector2(100)));

        Tap();
        // The drag leaves the widget on its way, which is 200 long against a half width of 50;
        // what lay under the pointer when it went down decides.
        Input.Current.PointerUp(Drag(new Vector2(20, 0)));
        Input.Current.Wheel(middle, 3);
        Frames(60);

        Assert.Equal((expected, 6), (string.Join(',', events), Camera.Size));
    }

    void Enter(SceneType scene)
    {
        // The old scene goes before the new rig is made, and the scene type is set before Init.
        // The listeners come after Init, and the last 60 frames let the camera settle before a
        // test measures it.
        Runtime.ClearScene();
        Assets.Current.Load<Template>("framework/CameraRig")!.Create();
        SceneMgr.Instance.CurrSceneType = scene;
        Manager.Init();
        Manager.OnSlideBgnEvent += (_, _) => events.Add("begin");
        Manager.OnSlideEndEvent += (_, _) => events.Add("end");
        Manager.OnClickEvent += (_, hit) => events.Add($"click {hit?.Name}");
        Frames(60);
    }

    static void Cover(string layer, Rect rect)
    {
        // Several widgets share one root, which is made at the first call in a scene.
        var root = WidgetRoot.Current ?? new SceneObject("Windows").Add<WidgetRoot>();
        new SceneObject("Button", root.Node) { Layer = layer }
            .Add(new Widget { Tap = true })
            .SetRect(rect);
    }

    void Tap()
    {
        // Down and up come within one frame, without movement, and the frame after them handles
        // both.
        Input.Current.PointerDown(middle);
        Input.Current.PointerUp(middle);
        Frames();
    }

    /// <summary>Presses in the middle, moves for ten frames and tells where the pointer is, still down.</summary>
    Vector2 Drag(Vector2 perFrame)
    {
        // The release is left to the caller, who makes a fling by letting go at once or avoids it
        // by waiting some frames.
        Input.Current.PointerDown(middle);
        for (var frame = 1; frame <= 10; frame++)
        {
            Input.Current.PointerMove(middle + perFrame * frame);
            Frames();
        }
        return middle + perFrame * 10;
    }
}
