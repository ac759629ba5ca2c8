/*
 * Checks what the renderer draws, in which order, and what it keeps from frame to frame. Most
 * tests add `Probe` views, which write their names into the shared `drawn` list instead of
 * drawing, so `Draw` gives the order in which the renderer called them. Others read the vertices
 * of the finished list. A fresh runtime on a fake clock and one camera that hides the "UI" layer
 * are set up for each test, and the runtime is disposed after it.
 */
using Microsoft.Extensions.Time.Testing;
using Vornal.TestSupport;

namespace Vornal.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    readonly Runtime runtime = new(new FakeTimeProvider());
    readonly List<string> drawn = [];
    readonly Camera camera;

    /// <summary>
    /// Field initializers run before this body, so the runtime is there when the camera is added.
    /// </summary>
    public RendererTests() => camera = new SceneObject("Camera").Add(new Camera { HiddenLayers = ["UI"] });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Views_in_sight_are_drawn_by_layer_order_depth_and_age()
    {
        Add("upper layer").SortingLayer = "Map";
        Add("higher order", z: 9).SortingOrder = 1;
        Add("near", z: -1);
        var older = Add("older");
        Add("younger");
        Add("far", z: 1);
        // The nearest of all by depth, yet drawn first, as the sorting order counts before depth.
        Add("lower order", z: -9).SortingOrder = -1;
        Add("out of sight").Transform.XY = new Vector2(50, 0);
        Add("hidden layer").Node.Layer = "UI";
        Add("destroyed").Node.Destroy();
        // Switching a view off and on must not make it the younger: age goes by its node, not by
        // when it last started.
        older.Enabled = false;
        older.Enabled = true;

        // At equal layer and order a larger z is farther away and is drawn earlier, so that nearer
        // views cover it.
        Assert.Equal(["lower order", "far", "older", "younger", "near", "higher order", "upper layer"], Draw());
    }

    [Fact]
    public void The_order_kept_from_frame_to_frame_stays_that_of_a_fresh_sort()
    {
        Renderer.Current.SortingLayers.Add("Map");
        // A fixed seed, so a failure comes back the same on the next run.
        var random = new Random(7);
        var column = new SceneObject("Column");
        var probes = new List<Probe>();
        for (var frame = 0; frame < 12; frame++)
        {
            // Most frames move, start and stop a few views; every fourth moves them all.
            for (var i = frame % 4 == 3 ? probes.Count : 3; i > 0 && probes.Count > 0; i--)
                Move(probes[random.Next(probes.Count)]);
            // Moves the depth of the views under the column without touching their own transforms,
            // which the kept order must notice too.
            column.Transform.LocalPosition = new Vector3(0, 0, random.Next(-3, 4));
            // Starts with 150 views and then adds four a frame, so that later frames change a
            // small part of a long order.
            for (var i = frame == 0 ? 150 : 4; i > 0; i--)
                probes.Add(Move(Add($"view {probes.Count}")));
            for (var i = 0; i < 10; i++)
                probes[i].Node.SetParent(column);
            // Once, so many stop at once that their places are cleared before the frame is drawn.
            foreach (var stopped in probes.Where((_, i) => frame == 6 ? i % 3 != 0 : i == frame).ToArray())
            {
                // The loop goes over an array made beforehand, as removing from `probes` while
                // enumerating it would throw.
                stopped.Node.Destroy();
                probes.Remove(stopped);
            }
            // Stops and starts a view between two draws; it must appear once, in its old place.
            var restarted = probes[random.Next(probes.Count)];
            (restarted.Enabled, restarted.Enabled) = (false, true);

            Assert.Equal(Expected(), Draw());
            // And in a frame in which views only move, and nothing starts, stops or changes in the tree.
            for (var i = 0; i < 5; i++)
                Move(probes[random.Next(probes.Count)]);
            Assert.Equal(Expected(), Draw());
        }

        // The rule written as a plain full sort, to compare with the renderer's kept order. False
        // comes before true, so "Map" is last. It takes the world z, which includes the column's,
        // and breaks ties by the node's id.
        IEnumerable<string> Expected() =>
            probes
                .OrderBy(probe => probe.SortingLayer == "Map")
                .ThenBy(probe => probe.SortingOrder)
                .ThenByDescending(probe => probe.Transform.Position.Z)
                .ThenBy(probe => probe.Node.Id)
                .Select(probe => probe.Node.Name);

        Probe Move(Probe probe)
        {
            // Few distinct values are used on purpose of the test: with seven depths and three
            // orders many views tie, and the ids must decide.
            probe.Transform.LocalPosition = new Vector3(0, 0, random.Next(-3, 4));
            probe.SortingOrder = random.Next(-1, 2);
            probe.SortingLayer = random.Next(4) == 0 ? "Map" : Renderer.DefaultSortingLayer;
            return probe;
        }
    }

    [Fact]
    public void A_host_draws_the_views_beneath_it_and_gives_them_up_when_they_move()
    {
        var panel = new SceneObject("Panel").Add<Panel>();
        new SceneObject("Widgets").Add(
            new Camera
            {
                Order = 1,
                Layers = ["UI"],
                Overlay = panel,
            }
        );
        var effect = Add("effect", z: 5);
        effect.Node.SetParent(panel.Node);
        Add("scene");
        // By its depth of 5 the effect would come before the scene. As it is beneath the panel, it
        // is drawn with the panel's overlay by the second camera, whose order is higher.
        Assert.Equal(["scene", "effect"], Draw());

        effect.Node.SetParent(null);
        Assert.Equal(["effect", "scene"], Draw());
        // The second camera has not taken the place of the main one.
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void A_list_tells_whether_anything_started_stopped_or_moved_in_the_tree_since_the_list_before()
    {
        var walker = Add("walker");
        var panel = new SceneObject("Panel");
        bool Changed() => Renderer.Current.Draw().TreeChanged;

        Assert.True(Changed());
        walker.Transform.XY = new Vector2(0.5f, 0);
        // A view that only changes its position leaves the tree as it was.
        Assert.False(Changed());
        // These run in turn on the same objects: the walker is put under the panel and switched
        // off before the panel itself is switched off and destroyed.
        Action[] changes =
        [
            () => Add("started"),
            () => walker.Node.SetParent(panel),
            () => walker.Enabled = false,
            () => panel.Active = false,
            () => panel.Destroy(),
        ];
        foreach (var change in changes)
        {
            change();
            Assert.True(Changed());
            // A change is told of once; the list after it starts afresh.
            Assert.False(Changed());
        }
    }

    [Fact]
    public void A_camera_that_changes_its_layers_shows_the_new_ones_from_the_next_frame()
    {
        Add("scene");
        Add("label").Node.Layer = "UI";
        Assert.Equal(["scene"], Draw());

        camera.HiddenLayers = [];
        Assert.Equal(["scene", "label"], Draw());
        // `Layers` narrows the camera to those named, so the scene's view drops out although
        // nothing hides its layer.
        camera.Layers = ["UI"];
        Assert.Equal(["label"], Draw());
        camera.Enabled = false;
        Assert.Empty(Draw());
    }

    [Fact]
    public void Behind_a_still_cover_the_views_in_front_are_drawn_in_order_as_they_move_start_and_change_layer()
    {
        new SceneObject("Window").Add(new Camera { Order = 1, Layers = ["UI"] });
        Renderer.Current.Cover = new StillCover();
        Add("scene");
        var later = Add("later a label");
        Add("far label", z: 1).Node.Layer = "UI";
        var near = Add("near label", z: -1);
        near.Node.Layer = "UI";

        // The first frame draws everything, as the cover has not hidden anything yet. From the
        // next one on, the back camera's views are left out.
        Assert.Equal(["scene", "later a label", "far label", "near label"], Draw());
        Assert.Equal(["far label", "near label"], Draw());
        Assert.Equal(["far label", "near label"], Draw());
        // From -1 to 2, past the far label at 1, so the two change places.
        near.Transform.LocalPosition = new Vector3(0, 0, 2);
        Assert.Equal(["near label", "far label"], Draw());
        // This view was hidden behind the cover, and its new layer brings it to the front camera.
        // At depth 0 it comes after those at 2 and 1.
        later.Node.Layer = "UI";
        Assert.Equal(["near label", "far label", "later a label"], Draw());
        Add("new label", z: 3).Node.Layer = "UI";
        Assert.Equal(["new label", "near label", "far label", "later a label"], Draw());
        near.Enabled = false;
        Assert.Equal(["new label", "far label", "later a label"], Draw());
    }

    [Fact]
    public void A_view_that_throws_is_reported_and_the_rest_is_drawn()
    {
        var faults = 0;
        runtime.Faulted += _ => faults++;
        // The triangle names point 2, but there are only points 0 and 1, so drawing it throws.
        new SceneObject("Broken").Add(new MeshView { Points = [Vector2.Zero, Vector2.One], Triangles = [0, 1, 2] });
        Add("sound");

        Assert.Equal(["sound"], Draw());
        Assert.Equal(1, faults);
    }

    [Fact]
    public void A_mesh_draws_each_four_of_its_quads_indices_as_one_quad_and_each_triangle_as_another()
    {
        // The points are given twice, so indices 4 to 7 lie where 0 to 3 do. The second quad runs
        // through them backwards.
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        new SceneObject("Sheet").Add(
            new MeshView
            {
                Points = [.. square, .. square],
                Quads = [0, 1, 2, 3, 7, 6, 5, 4],
                Triangles = [0, 1, 2],
            }
        );

        var corners = Renderer.Current.Draw().Vertices.ToArray();

        int Distinct(Range quad) => corners[quad].Select(corner => corner.Position).Distinct().Count();
        Assert.Equal(12, corners.Length);
        // The triangle comes first, as a quad with one corner repeated, which leaves three
        // distinct places. The two quads follow.
        Assert.Equal((3, 4, 4), (Distinct(..4), Distinct(4..8), Distinct(8..)));
        // The first quad ends at point 3 and the second starts at point 7, its twin.
        Assert.Equal(corners[7].Position, corners[8].Position);
    }

    [Fact]
    public void A_flipped_sprite_is_drawn_about_its_pivot_where_the_camera_says()
    {
        (camera.Size, camera.Transform.XY) = (3.2f, new Vector2(10, 20));
        var sprite = new Sprite("Flag", Texture.White, new Rect(0, 0, 1, 1), new Vector2(100, 50)) { Pivot = default };
        var flag = new SceneObject("Flag").Add(new SpriteView { Sprite = sprite, FlipX = true });
        flag.Transform.XY = new Vector2(11, 19);

        var corners = Renderer.Current.Draw().Vertices;

        // Half the screen's height, 640 pixels, shows 3.2 units, so a unit is 200 pixels. From the
        // centre at (360, 640), one unit right and one down gives (560, 440), where the pivot is.
        Assert.Equal(new Vector2(560, 440), Vector2.Round(corners[0].Position));
        // Flipped about its left edge, the sprite reaches 200 pixels to the left instead of the
        // right, and 100 up.
        Assert.Equal(new Vector2(360, 540), Vector2.Round(corners[2].Position));
        Assert.Equal(flag.Transform.XY, camera.ScreenToWorld(new Vector2(560, 440)));
    }

    /// <summary>
    /// A line keeps its edges from frame to frame, and works them out again once it is given other ones; segments out
    /// of sight are left out.
    /// </summary>
    [Fact]
    public void A_line_follows_its_points_width_and_closing_from_one_frame_to_the_next()
    {
        var line = new SceneObject("Border").Add(new LineView { Points = [new(0, 0), new(2, 0)], Width = 0.2f });
        float[] Heights() =>
            [
                .. Renderer
                    .Current.Draw()
                    .Vertices.ToArray()
                    .Select(corner => MathF.Round(camera.ScreenToWorld(corner.Position).Y, 2)),
            ];

        // Half the width lies on each side of the line, so 0.2 gives edges at -0.1 and 0.1.
        Assert.Equal([-0.1f, -0.1f, 0.1f, 0.1f], Heights());
        line.Width = 0.4f;
        Assert.Equal([-0.2f, -0.2f, 0.2f, 0.2f], Heights());
        line.Points = [new(0, 1), new(2, 1), new(1, 2)];
        // Each segment in sight is one quad of four corners: three points make two segments, and
        // closing adds the third.
        Assert.Equal(2, Heights().Length / 4);
        line.Closed = true;
        Assert.Equal(3, Heights().Length / 4);
        // Of a line that runs out of sight, what lies in sight is drawn, cut at the screen's edge.
        (line.Points, line.Closed) = ([new(0, 1), new(2, 1), new(60, 1), new(62, 1)], false);
        // The segment from 60 to 62 is out of sight; the one from 2 to 60 still counts.
        Assert.Equal(2, Heights().Length / 4);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        new SceneObject("Sprite").Add(new SpriteView { Sprite = Sprite.White });
        new SceneObject("Route").Add(new QuadView { Sprite = Sprite.White, Scroll = Vector2.UnitX });
        new SceneObject("Border").Add(new LineView { Points = [new(-9, 0), new(9, 0), new(0, 1)], Closed = true });
        new SceneObject("Name").Add(new TextView { Text = "Lord" });
        var renderer = Renderer.Current;
        // One frame is stepped and drawn before measuring, so that what is made only once does not
        // count.
        runtime.Step();
        renderer.Draw();

        Assert.Equal(
            0,
            QuietFrames.Allocated(() =>
            {
                runtime.Step();
                renderer.Draw();
            })
        );
    }

    Probe Add(string name, float z = 0)
    {
        var probe = new SceneObject(name).Add(new Probe(drawn));
        probe.Transform.LocalPosition = new Vector3(0, 0, z);
        return probe;
    }

    /// <summary>
    /// Gives the same list each time, cleared and filled anew, so a result holds only until the
    /// next call.
    /// </summary>
    List<string> Draw()
    {
        drawn.Clear();
        Renderer.Current.Draw();
        return drawn;
    }

    /// <summary>
    /// Shares the test's list of names. Its bounds are of unit size, so the camera can leave it out
    /// when it stands far off.
    /// </summary>
    sealed class Probe(List<string> drawn) : View
    {
        public override Extent Bounds => Extent.Unit;

        protected override void Draw(DrawList list, Color tint) => drawn.Add(Node.Name);
    }

    /// <summary>Hides whatever the cameras at the back drew, and goes on hiding it.</summary>
    sealed class StillCover : ICover
    {
        public int HiddenQuads => 1;

        public bool StillHides(DrawList list) => true;
    }

    /// <summary>
    /// Both a host, whose `Views` take the views beneath it, and an overlay, whose `Draw` is called
    /// for the camera that names it. The views appear at that camera's turn, not in the main order.
    /// </summary>
    sealed class Panel : Component, IViewHost, IOverlay
    {
        public ViewGroup Views { get; } = new();

        public void Draw(DrawList list) => Views.Draw(list);
    }
}
