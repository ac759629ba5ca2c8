using System.Diagnostics;
using System.IO;
using System.Threading;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

/// <summary>Reads back what OpenGL has drawn.</summary>
[Collection(LinuxFactAttribute.Collection)]
public sealed class PainterTests : IDisposable, IOverlay
{
    readonly VirtualDisplay? display = VirtualDisplay.Start();
    readonly GameWindow window = new(fitMonitor: false);
    readonly Runtime runtime = new(TimeProvider.System);
    Action<DrawList> scene = _ => { };

    public PainterTests() => new SceneObject("Camera").Add<Camera>().Overlay = this;

    public void Dispose()
    {
        runtime.Dispose();
        window.Dispose();
        display?.Dispose();
    }

    [LinuxFact]
    public void Each_quad_shows_its_own_texture_with_its_tint_blend_and_greying()
    {
        var reds = Enumerable.Range(1, 12).Select(i => Picture(Color.FromBytes(i * 20, 0, 0))).ToArray();
        var green = Picture(Color.Green);
        using var seen = Draw(list =>
        {
            foreach (var (i, red) in reds.Index())
                list.Image(red, new Rect(i * 50, 0, 50, 400), Color.White);
            list.Image(green, new Rect(0, 100, 720, 100), Color.White.WithAlpha(0.5f));
            list.Image(green, new Rect(0, 200, 720, 100), new Paint(Color.White, additive: true));
            list.Image(green, new Rect(0, 300, 720, 100), Paint.ForPicture(Color.Black));
        });

        for (var i = 0; i < reds.Length; i++)
            AssertPixel(seen, i * 50 + 25, 50, ((i + 1) * 20, 0, 0));
        AssertPixel(seen, 475, 150, (100, 128, 0));
        AssertPixel(seen, 475, 250, (200, 255, 0));
        AssertPixel(seen, 475, 350, (150, 150, 150));
    }

    [LinuxFact]
    public void Quads_of_textures_of_every_shape_in_one_batch_each_show_their_own()
    {
        window.PrepareShaders();
        // With sides that are powers of two or not, shown in one level or, drawn small as well, in several; four alike.
        (int Width, int Height, bool Small)[] shapes =
        [
            (2, 2, false),
            (3, 3, false),
            (2, 3, true),
            (3, 2, true),
            (6, 6, true),
            (5, 5, true),
            (7, 7, true),
            (9, 9, true),
        ];
        var pictures = shapes
            .Select(
                (shape, i) =>
                {
                    var colour = Color.FromBytes(30 * i + 20, 255 - 30 * i, 0);
                    var texels = Enumerable.Repeat(BitConverter.GetBytes(colour.Packed), shape.Width * shape.Height);
                    return new Texture($"Shape {i}", shape.Width, shape.Height, () => [.. texels.SelectMany(b => b)]);
                }
            )
            .ToArray();
        using var seen = Draw(list =>
        {
            foreach (var (i, picture) in pictures.Index())
            {
                list.Image(picture.Whole, new Rect(i * 80, 0, 80, 80), Color.White);
                if (shapes[i].Small)
                    list.Image(picture.Whole, new Rect(i * 80, 100, 2, 2), Color.White);
            }
        });

        // The large quads are drawn each alone, the small ones between them with the shader that picks the units.
        for (var i = 0; i < pictures.Length; i++)
        {
            AssertPixel(seen, i * 80 + 40, 40, (30 * i + 20, 255 - 30 * i, 0));
            if (shapes[i].Small)
                AssertPixel(seen, i * 80 + 1, 101, (30 * i + 20, 255 - 30 * i, 0));
        }
    }

    [LinuxFact]
    public void An_off_screen_camera_is_shown_upright_and_goes_clear_when_switched_off()
    {
        var camera = new SceneObject("Off screen").Add(new Camera { TargetSize = new Vector2(100), Size = 1 });
        var figure = new SpriteView { Sprite = Picture(Color.Red, Color.Blue), Size = new Vector2(2) };
        new SceneObject("Figure", camera.Node).Add(figure);
        void Widget(DrawList list) => list.Image(camera.Target!.Whole, new Rect(0, 0, 100, 100), Color.White);

        using var running = Draw(Widget);
        camera.Node.Active = false;
        using var stopped = Draw(Widget);

        AssertPixel(running, 50, 95, (255, 0, 0));
        AssertPixel(running, 50, 5, (0, 0, 255));
        AssertPixel(running, 360, 700, (0, 0, 0));
        AssertPixel(stopped, 50, 95, (0, 0, 0));
    }

    [LinuxFact]
    public void Cameras_first_shown_in_one_frame_each_show_their_picture()
    {
        window.PrepareShaders();
        // Shown at its size, in one level: every camera's figure takes the same unit.
        var red = new Texture(
            "Red",
            2,
            2,
            () => [.. Enumerable.Repeat(Color.Red.Packed, 4).SelectMany(packed => BitConverter.GetBytes(packed))]
        );
        var cameras = new[] { 100, 120 }
            .Select(side =>
            {
                var camera = new SceneObject($"Camera {side}").Add(
                    new Camera { TargetSize = new Vector2(side), Size = 1 }
                );
                new SceneObject("Figure", camera.Node).Add(
                    new SpriteView { Sprite = red.Whole, Size = new Vector2(2) }
                );
                return camera.Target!;
            })
            .ToArray();

        // Making the second camera's picture, after the first was drawn, unbound what a unit held.
        using var seen = Draw(list =>
        {
            list.Image(cameras[0].Whole, new Rect(0, 0, 100, 100), Color.White);
            list.Image(cameras[1].Whole, new Rect(200, 0, 120, 120), Color.White);
        });

        AssertPixel(seen, 50, 50, (255, 0, 0));
        AssertPixel(seen, 260, 60, (255, 0, 0));
    }

    [LinuxFact]
    public void A_camera_keeps_its_picture_while_its_size_stays_and_the_window_lets_go_of_one_that_no_frame_shows()
    {
        var camera = new SceneObject("Off screen").Add(new Camera { TargetSize = new Vector2(100), Size = 1 });
        var first = camera.Target!;
        camera.TargetSize = new Vector2(100);
        Assert.Same(first, camera.Target);

        Draw(list => list.Image(first.Whole, new Rect(0, 0, 100, 100), Color.White)).Dispose();
        Assert.Equal(1, window.Textures.SurfaceCount);
        camera.TargetSize = new Vector2(120);
        Draw(list => list.Image(camera.Target!.Whole, new Rect(0, 0, 120, 120), Color.White)).Dispose();
        Assert.Equal(1, window.Textures.SurfaceCount);
        Draw(_ => { }).Dispose();
        Assert.Equal(0, window.Textures.SurfaceCount);
    }

    [LinuxFact]
    public void A_frame_that_would_paint_what_the_window_shows_is_left_out()
    {
        var camera = new SceneObject("Off screen").Add(new Camera { TargetSize = new Vector2(100), Size = 1 });
        var figure = new SceneObject("Figure", camera.Node).Add(
            new SpriteView { Sprite = Picture(Color.Red), Size = new Vector2(2) }
        );
        var (green, tint) = (Picture(Color.Green), Color.White);
        scene = list =>
        {
            list.Image(green, new Rect(0, 0, 100, 100), tint);
            list.Image(camera.Target!.Whole, new Rect(200, 0, 100, 100), Color.White);
        };
        Assert.Equal([true, false, false], [Show(), Show(), Show()]);
        tint = Color.Black;
        Assert.Equal([true, false], [Show(), Show()]);
        // What only an off-screen camera sees.
        figure.Node.Transform.LocalPosition += new Vector3(0.5f, 0, 0);
        Assert.Equal([true, false], [Show(), Show()]);
        using (window.Capture(Renderer.Current.Draw(), Screen.Current))
            Assert.False(Show());
    }

    [LinuxFact]
    public void Leaving_out_what_opaque_quads_hide_leaves_the_picture_as_it_was()
    {
        var (blue, red, green) = (Picture(Color.Blue), Picture(Color.Red), Picture(Color.Green, Color.Clear));
        void Scene(DrawList list)
        {
            list.Image(blue, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(blue, new Rect(100.25f, 500, 200, 200), Color.White);
            list.Image(red, new Rect(0, 0, 300.25f, Screen.Height), Color.White);
            list.Image(red, new Rect(300.25f, 0, 419.75f, Screen.Height), Color.White);
            list.Image(green, new Rect(100, 100, 200, 200), Color.White);
            list.Image(red, new Rect(0, 800, 720, 100), Color.White.WithAlpha(0.5f));
            list.Image(blue, new Rect(0, 400, 100.75f, 100), Color.White);
            list.Image(red, new Rect(0.5f, 400, 100, 100), Color.White);
        }
        // Once, so that the opacity of the pictures is known.
        Draw(Scene).Dispose();

        using var culled = Draw(Scene);
        var painted = window.Painted.QuadCount;
        window.Occlusion.IsOn = false;
        using var all = Draw(Scene);
        window.Occlusion.IsOn = true;

        Assert.Equal(8 - 2, painted);
        Assert.Equal(all.Bytes, culled.Bytes);
    }

    [LinuxFact]
    public void Large_quads_painted_only_where_opaque_quads_over_them_leave_them_uncovered_come_out_as_painted_whole()
    {
        var (ground, mist) = (
            Picture(Color.FromBytes(90, 60, 30), Color.FromBytes(30, 90, 60)),
            Picture(Color.FromBytes(60, 60, 120, 160))
        );
        var panel = Picture(Color.FromBytes(200, 40, 40));
        var (walker, barAt, blur) = (100f, 1180.5f, 0f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(mist, new Rect(-40.5f, 200.25f, 800, 900), Color.White.WithAlpha(0.6f));
            list.Image(panel, new Rect(walker, 1100, 40, 40), Color.White);
            // A window's panel over the lower half, a bar at the top, and a popup between.
            list.Image(panel, new Rect(0, 0, Screen.Width, 640.5f), Color.White);
            list.Image(panel, new Rect(0, barAt, Screen.Width, 100.25f), Color.White);
            list.Image(panel, new Rect(100.5f, 700, 519.5f, 300.75f), Color.White);
            if (blur == 0)
                return;
            list.BlurBehind(blur);
            list.Image(panel, new Rect(200, 500, 300, 200), Color.White);
        }
        string Frame(Action step)
        {
            step();
            using var clipped = Draw(Scene);
            var clips = window.Painted.Batches.ToArray().Where(batch => batch.Clips != null).ToArray();
            var (boxes, onlyChanges) = (clips.Sum(batch => batch.Clips!.Length), window.PaintedOnlyChanges);
            window.Occlusion.IsOn = false;
            using var whole = Draw(Scene);
            window.Occlusion.IsOn = true;
            Assert.Equal(whole.Bytes, clipped.Bytes);
            // Again as it was, twice so that the window holds it, to paint from.
            Draw(Scene).Dispose();
            Draw(Scene).Dispose();
            return $"{clips.Length} in {boxes}{(onlyChanges ? " here and there" : "")}";
        }
        // Until the opacity of the pictures is known and the card holds the levels that the frames show: a copy with
        // other levels swapped in among the frames below would have one of them painted whole.
        Settled(Scene).Dispose();

        Assert.Equal(
            ["2 in 8 here and there", "2 in 8 here and there", "2 in 8 here and there", "2 in 8"],
            [Frame(() => { }), Frame(() => walker += 37.25f), Frame(() => barAt -= 80.75f), Frame(() => blur = 4)]
        );
    }

    [LinuxFact]
    public void Leaving_out_the_clear_parts_of_large_pictures_leaves_the_picture_as_it_was()
    {
        // A diamond with soft edges on a clear page, as the city's forests lie, and a faint texel in a clear corner.
        var diamond = new Texture(
            "Diamond",
            512,
            384,
            () =>
                Enumerable
                    .Range(0, 512 * 384)
                    .SelectMany(at =>
                    {
                        var (x, y) = (at % 512, at / 512);
                        var reach = MathF.Abs(x - 255.5f) / 256 + MathF.Abs(y - 191.5f) / 192;
                        var colour =
                            reach < 0.9f ? Color.FromBytes(40, 160, x % 256, 255)
                            : reach < 1 ? Color.FromBytes(20, 80, 10, 128)
                            : Color.Clear;
                        return BitConverter.GetBytes(
                            (x, y) == (4, 4) ? Color.FromBytes(3, 0, 0, 3).Packed : colour.Packed
                        );
                    })
                    .ToArray()
        ).Whole;
        var (ground, cover) = (Picture(Color.FromBytes(90, 60, 30)), Picture(Color.FromBytes(200, 40, 40)));
        var moved = Vector2.Zero;
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(diamond, new Rect(10 + moved.X, 20 + moved.Y, 256, 192), Color.White);
            list.Image(diamond, new Rect(300.3f, 40.6f, 371.5f, 211.25f), Color.White.WithAlpha(0.75f));
            list.Image(diamond, new Rect(0, 300, 720, 560), Paint.ForPicture(Color.Black));
            list.Matrix = Matrix3x2.CreateScale(-1, 1, new Vector2(360, 0));
            list.Image(diamond, new Rect(20, 880, 300, 140), new Paint(Color.White, additive: true));
            list.Matrix = Matrix3x2.CreateRotation(MathF.PI / 2, new Vector2(500, 1050));
            list.Image(diamond, new Rect(400, 980, 260, 150), Color.White);
            list.Matrix = Matrix3x2.Identity;
            // Over part of the ground and of the widest diamond, and across the turned one.
            list.Image(cover, new Rect(0, 440.4f, 520.5f, 600), Color.White);
            list.Image(cover, new Rect(480, 1000, 240, 60.25f), Color.White);
        }
        // Once, so that the clear parts of the pictures are known.
        Draw(Scene).Dispose();

        using var cut = Draw(Scene);
        var painted = window.Painted.QuadCount;
        // Found as it was, behind the same covers.
        using var again = Draw(Scene);
        window.Occlusion.IsOn = false;
        using var whole = Draw(Scene);
        window.Occlusion.IsOn = true;
        // A quad cut before, now elsewhere, is cut where it stands.
        moved = new Vector2(37.5f, 61.25f);
        using var movedCut = Draw(Scene);
        window.Occlusion.IsOn = false;
        using var movedWhole = Draw(Scene);
        window.Occlusion.IsOn = true;

        Assert.True(painted > 20, $"The seven quads were painted in {painted}.");
        // A band's corners lie between the quad's, so its texture coordinates may round a step otherwise.
        Assert.Equal((0, 0, 0), (MostApart(whole, cut), MostApart(whole, again), MostApart(movedWhole, movedCut)));
    }

    /// <summary>The most that a channel of a pixel of one picture lies more than a step of rounding from the other's.</summary>
    static int MostApart(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Bytes, other.Bytes);
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]) - 1);
        return most;
    }

    [LinuxFact]
    public void A_backdrop_of_one_colour_is_cleared_to_and_comes_out_as_painted_whole_also_where_it_changes_or_is_blurred()
    {
        var picture = Picture(Color.Red, Color.White);
        var (walker, blur, backdrop) = (new Vector2(100, 100), 0f, Color.FromBytes(40, 120, 60));
        void Scene(DrawList list)
        {
            list.Fill(new Extent(Vector2.Zero, Screen.Size), backdrop);
            list.Image(picture, new Rect(walker.X, walker.Y, 60, 45), Color.White.WithAlpha(0.7f));
            if (blur > 0)
                list.BlurBehind(blur);
            list.Image(picture, new Rect(300, 600, 80, 90), Color.White);
        }
        string Frame(Action step)
        {
            step();
            using var economised = Draw(Scene);
            var (quads, cleared, onlyChanges) = (
                window.Painted.QuadCount,
                window.Painted.Backdrop != null,
                window.PaintedOnlyChanges
            );
            window.Occlusion.IsOn = false;
            using var whole = Draw(Scene);
            window.Occlusion.IsOn = true;
            Assert.Equal(whole.Bytes, economised.Bytes);
            // Again as it was, twice so that the canvas holds it, to paint from.
            Draw(Scene).Dispose();
            Draw(Scene).Dispose();
            return $"{quads} {(cleared ? "cleared" : "painted")}{(onlyChanges ? " here and there" : "")}";
        }

        Assert.Equal(
            ["2 cleared", "2 cleared here and there", "3 painted", "2 cleared"],
            [
                Frame(() => { }),
                Frame(() => walker += new Vector2(3.25f, -1.5f)),
                Frame(() => backdrop = backdrop.WithAlpha(0.5f)),
                Frame(() => (backdrop, blur) = (backdrop.WithAlpha(1), 4)),
            ]
        );
    }

    [LinuxFact]
    public void A_frame_readied_unpainted_is_painted_later_into_the_canvas_so_that_a_small_change_after_it_paints_only_there()
    {
        window.PrepareShaders();
        var (picture, walker) = (Picture(Color.Red, Color.White), 100f);
        void Scene(DrawList list)
        {
            list.Image(picture, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(picture, new Rect(walker, 100, 30, 50), Color.Blue);
        }
        Draw(Scene).Dispose();
        walker += 300;
        scene = Scene;
        runtime.Step();
        window.Prepare(Renderer.Current.Draw());
        window.PaintPrepared(Screen.Current);
        Assert.False(Show());

        walker += 3;
        Assert.True(Show());
        Assert.True(window.PaintedOnlyChanges);
    }

    [LinuxFact]
    public void Frames_readied_unpainted_before_the_last_are_painted_first_so_the_painter_learns_what_stood_still()
    {
        window.PrepareShaders();
        var (house, walker) = (Picture(Color.Red, Color.White), 100f);
        void Scene(DrawList list)
        {
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, 200 + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.Blue);
        }
        (int Quads, int Made) ReadyAndPaint(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                walker += 1.5f;
                scene = Scene;
                runtime.Step();
                window.Prepare(Renderer.Current.Draw());
            }
            window.PaintPrepared(Screen.Current);
            return window.StillLayer;
        }
        Draw(Scene).Dispose();
        Assert.Equal((0, 0), ReadyAndPaint(3));
        // The houses stood still for half a second of frames, as the game would have painted them.
        Assert.Equal((6, 1), ReadyAndPaint(40));
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void A_frame_that_changes_here_and_there_is_painted_again_there_and_comes_out_as_if_painted_whole()
    {
        var pictures = new[] { Color.Red, Color.Green, Color.Blue }
            .Select(colour => Picture(colour, Color.White))
            .ToArray();
        var (walker, order) = (new Vector2(100, 100), 0);
        void Scene(DrawList list)
        {
            list.Image(pictures[0], new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            for (var i = 0; i < 40; i++)
                list.Image(pictures[(i + order) % 3], new Rect(i * 17.5f, i * 31, 60, 45), Color.White.WithAlpha(0.7f));
            list.Image(pictures[1], new Rect(walker.X, walker.Y, 30, 50), Color.White);
            list.Image(pictures[2], new Rect(walker.X + 10, walker.Y + 20, 30, 50), Color.White);
            // A turned quad and a triangle across the edges of where the walker paints again.
            Paint veil = Color.White.WithAlpha(0.5f);
            Vertex At(float x, float y) => new(new Vector2(x, y), new Vector2(0.5f), veil);
            list.Quad(pictures[2].Texture, At(140, 60), At(200, 120), At(140, 180), At(80, 120));
            list.Triangle(pictures[0].Texture, At(90, 780), At(190, 790), At(120, 860));
        }
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();

        Action[] steps = [() => walker += new Vector2(3.25f, -1.5f), () => order++, () => walker.Y += 700];
        foreach (var step in steps)
        {
            step();
            AssertPaintedOnlyChangesAsWhole(Scene);
            Draw(Scene).Dispose();
        }
    }

    [LinuxFact]
    public void A_frame_that_changes_here_and_there_is_shown_only_there_and_the_window_shows_what_painting_it_whole_shows()
    {
        window.PrepareShaders();
        var (ground, house, walker) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White), 100f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, 200 + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.White);
        }
        scene = Scene;
        Show();
        Show();
        var (width, height) = ((int)Screen.Current.WindowSize.X, (int)Screen.Current.WindowSize.Y);
        foreach (var step in new[] { 3.5f, 40, -120 })
        {
            walker += step;
            Assert.True(Show());
            Assert.True(window.PaintedOnlyChanges);
            Assert.InRange(window.ShownPixels, 1, width * height / 20);
            using var shown = ShownWindow.Read(width, height);
            window.RepaintsOnlyChanges = false;
            window.Capture(Renderer.Current.Draw(), Screen.Current).Dispose();
            window.RepaintsOnlyChanges = true;
            using var whole = ShownWindow.Read(width, height);
            Assert.Equal(whole.Bytes, shown.Bytes);
        }
    }

    [LinuxFact]
    public void Rays_that_turn_beneath_a_figure_and_bars_are_shown_again_only_where_these_leave_them_showing()
    {
        window.PrepareShaders();
        var (sky, rays, bar) = (
            Picture(Color.FromBytes(90, 120, 160), Color.FromBytes(200, 180, 120)),
            Picture(Color.FromBytes(255, 220, 120, 140), Color.FromBytes(255, 200, 90, 60)),
            Picture(Color.FromBytes(30, 40, 60))
        );
        // Opaque within a clear edge four texels wide, as a lord's figure.
        const int Side = 64;
        var figure = new Texture(
            "Figure",
            Side,
            Side,
            () =>
                Enumerable
                    .Range(0, Side * Side)
                    .SelectMany(at =>
                        (at % Side, at / Side) is var (x, y) && Math.Min(Math.Min(x, y), Side - 1 - Math.Max(x, y)) < 4
                            ? new byte[4]
                            : BitConverter.GetBytes(Color.FromBytes(180, 60, 50).Packed)
                    )
                    .ToArray()
        );
        var turn = 0.1f;
        void Scene(DrawList list)
        {
            list.Image(sky, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            Paint glow = Color.White.WithAlpha(0.55f);
            Vertex At(float angle, Vector2 uv) =>
                new(
                    new Vector2(360, 760) + 700 * new Vector2(MathF.Cos(turn + angle), MathF.Sin(turn + angle)),
                    uv,
                    glow
                );
            list.Quad(
                rays.Texture,
                At(0, Vector2.Zero),
                At(MathF.PI / 2, Vector2.UnitX),
                At(MathF.PI, Vector2.One),
                At(3 * MathF.PI / 2, Vector2.UnitY)
            );
            list.Image(figure.Whole, new Rect(120, 420, 480, 720), Color.White);
            // The panel below and the header above, which hide the rays.
            list.Image(bar, new Rect(0, 0, Screen.Width, 400.5f), Color.White);
            list.Image(bar, new Rect(0, 1200, Screen.Width, 80), Color.White);
        }
        Settled(Scene).Dispose();
        scene = Scene;
        Show();
        Show();
        var (width, height) = ((int)Screen.Current.WindowSize.X, (int)Screen.Current.WindowSize.Y);
        foreach (var step in new[] { 0.002f, 0.01f, 0.3f })
        {
            turn += step;
            Assert.True(Show());
            Assert.True(window.PaintedOnlyChanges);
            // Between the bars, less the figure's body.
            Assert.InRange(window.ShownPixels, width * height / 4, width * height * 45 / 100);
            using var shown = ShownWindow.Read(width, height);
            window.RepaintsOnlyChanges = false;
            window.Capture(Renderer.Current.Draw(), Screen.Current).Dispose();
            window.RepaintsOnlyChanges = true;
            using var whole = ShownWindow.Read(width, height);
            Assert.Equal(whole.Bytes, shown.Bytes);
        }
    }

    [LinuxFact]
    public void A_window_made_larger_shows_its_frame_over_all_of_its_new_size()
    {
        window.PrepareShaders();
        var (green, blue, walker) = (Picture(Color.Green), Picture(Color.Blue), 100f);
        scene = list =>
        {
            list.Image(green, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(blue, new Rect(walker, 420, 30, 50), Color.White);
        };
        Show();
        Show();
        var (width, height) = (747, 1328);
        Raylib_cs.Raylib.SetWindowSize(width, height);
        for (var turn = 0; turn < 20 && Raylib_cs.Raylib.GetRenderHeight() != height; turn++)
        {
            Thread.Sleep(50);
            window.PollEvents();
        }
        window.Measure(Screen.Current);
        // Each frame after the change paints what it must, whole or here and there, and shows it.
        for (var frame = 0; frame < 4; frame++)
        {
            walker += 10;
            window.PollEvents();
            Show();
        }

        using var shown = ShownWindow.Read(width, height);
        foreach (var (x, y) in new[] { (5, 5), (width - 5, height - 5), (width / 2, height - 2) })
            Assert.Equal(new SKColor(0, 255, 0), shown.GetPixel(x, y));
    }

    [LinuxFact]
    public void A_window_that_holds_its_picture_is_shown_whole_every_ten_seconds_though_its_frames_change_only_here_and_there()
    {
        var clock = new FakeTimeProvider();
        using var journey = new Runtime(clock);
        new SceneObject("Camera").Add<Camera>().Overlay = this;
        window.PrepareShaders();
        var (ground, walker) = (Picture(Color.Red, Color.Green), 100f);
        scene = list =>
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(ground, new Rect(walker, 300, 40, 60), Color.White.WithAlpha(0.6f));
        };
        Assert.True(Show());
        var whole = (long)Screen.Current.WindowSize.X * (long)Screen.Current.WindowSize.Y;
        var shownWhole = new List<int>();
        for (var second = 1; second <= 25; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            walker += 3;
            Assert.True(Show());
            if (window.ShownPixels == whole)
                shownWhole.Add(second);
        }
        Assert.Equal([10, 20], shownWhole);
        runtime.MakeCurrent();
    }

    [LinuxFact]
    public void What_stands_still_behind_a_walker_is_held_in_a_layer_until_it_moves_or_changes()
    {
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (walker, houseAt, camera) = (100f, 200f, 0f);
        void Scene(DrawList list)
        {
            // Not quite opaque, so that the layer is too, as the edges of a picture are.
            list.Image(ground, new Rect(camera, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, houseAt + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.White);
            list.Image(ground, new Rect(walker + 20, 430, 40, 20), Color.White.WithAlpha(0.5f));
        }
        (int Quads, int Made) WalkFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                walker += 1.5f;
                Draw(Scene).Dispose();
                Assert.True(window.PaintedOnlyChanges);
            }
            return window.StillLayer;
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Assert.Equal((0, 0), WalkFor(10));
        // The ground and the houses, not the walker, are held once they have stood still, and the layer is not made
        // again while only the walker moves.
        Assert.Equal((7, 1), WalkFor(30));
        Assert.Equal((7, 1), WalkFor(30));
        // A house that moves lets go of the layer, which is made again once it has stood still.
        houseAt += 4;
        Assert.Equal((0, 1), WalkFor(1));
        Assert.Equal((0, 1), WalkFor(28));
        Assert.Equal((7, 2), WalkFor(5));
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
        // So does a frame painted whole, as when the camera moves.
        camera += 1;
        Draw(Scene).Dispose();
        Assert.False(window.PaintedOnlyChanges);
        Assert.Equal((0, 2), window.StillLayer);
        Assert.Equal((7, 3), WalkFor(40));
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void A_still_layer_made_while_a_walker_moved_among_the_first_quads_is_made_again_larger_once_it_stops()
    {
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (early, late) = (100f, 100f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 4; i++)
                list.Image(house, new Rect(40 + i * 150, 100, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(early, 300, 30, 50), Color.White);
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, 500 + i * 100, 90, 80), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(late, 420, 30, 50), Color.White);
        }
        (int Quads, int Made) WalkFor(int frames, bool both)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                (early, late) = (early + (both ? 1.5f : 0), late + 1.5f);
                Draw(Scene).Dispose();
            }
            return window.StillLayer;
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();

        // The ground and the houses before the first walker, then all but the last once the first stops.
        Assert.Equal((5, 1), WalkFor(40, both: true));
        Assert.Equal((5, 1), WalkFor(20, both: false));
        Assert.Equal((12, 2), WalkFor(20, both: false));
        late += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void What_stands_still_under_a_crowd_that_changes_most_of_the_window_is_held_and_laid_down_beneath_it()
    {
        var (ground, house, band) = (
            Picture(Color.Red, Color.Green),
            Picture(Color.Blue, Color.White),
            Picture(Color.Yellow, Color.Black)
        );
        var (crowd, houseAt) = (0f, 200f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, houseAt + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            // Across most of the window, as a hundred marches cross the map.
            for (var row = 0; row < 16; row++)
                list.Image(band, new Rect(crowd - row * 5, row * 80, Screen.Width, 60), Color.White.WithAlpha(0.5f));
        }
        (int Quads, int Made) MoveFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                crowd += 1.5f;
                Draw(Scene).Dispose();
                Assert.False(window.PaintedOnlyChanges);
            }
            return window.StillLayer;
        }
        void AssertAsPaintedWhole()
        {
            crowd += 1.5f;
            using var held = Draw(Scene);
            Assert.Equal(7, window.StillLayer.Quads);
            window.RepaintsOnlyChanges = false;
            using var whole = Draw(Scene);
            window.RepaintsOnlyChanges = true;
            Assert.Equal(whole.Bytes, held.Bytes);
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Assert.Equal((0, 0), MoveFor(10));
        Assert.Equal((7, 1), MoveFor(30));
        Assert.Equal((7, 1), MoveFor(30));
        AssertAsPaintedWhole();
        // A house that moves lets go of the layer, which is made again once it has stood still.
        houseAt += 4;
        Assert.Equal((0, 1), MoveFor(1));
        Assert.Equal((7, 2), MoveFor(40));
        AssertAsPaintedWhole();
    }

    [LinuxFact]
    public void A_still_layer_put_aside_under_a_full_screen_window_is_laid_down_again_when_it_closes_over_the_same_scene()
    {
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (sheet, badge) = (Picture(Color.Gray, Color.Black), Picture(Color.Yellow, Color.Gray));
        var (walker, houseAt, covered) = (100f, 200f, false);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, houseAt + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.White);
            if (covered)
            {
                list.Image(sheet, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
                list.Image(badge, new Rect(300, walker, 60, 60), Color.White);
            }
        }
        void WalkFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                walker += 1.5f;
                Draw(Scene).Dispose();
            }
        }
        window.PrepareShaders();
        // Covered once before, so that the pictures hold the levels that those frames show too.
        covered = true;
        WalkFor(5);
        covered = false;
        WalkFor(40);
        var made = window.StillLayer.Made;
        Assert.Equal(7, window.StillLayer.Quads);

        // The window covers the city, and the layer is put aside while what lies in front of it moves.
        covered = true;
        WalkFor(5);
        Assert.Equal(0, window.StillLayer.Quads);
        covered = false;
        walker += 1.5f;
        using (var back = Draw(Scene))
        {
            Assert.False(window.PaintedOnlyChanges);
            Assert.Equal((7, made), window.StillLayer);
            window.RepaintsOnlyChanges = false;
            using var whole = Draw(Scene);
            window.RepaintsOnlyChanges = true;
            Assert.Equal(whole.Bytes, back.Bytes);
        }

        // Over a scene that changed beneath the window, it is not laid down, and another is made once that stands still.
        WalkFor(40);
        covered = true;
        WalkFor(2);
        (covered, houseAt) = (false, houseAt + 4);
        Draw(Scene).Dispose();
        Assert.Equal((0, made), window.StillLayer);
        WalkFor(40);
        Assert.Equal((7, made + 1), window.StillLayer);
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void A_still_layer_that_holds_a_picture_which_sheds_a_level_is_let_go_and_the_window_shows_the_new_level()
    {
        var clock = new FakeTimeProvider();
        using var journey = new Runtime(clock);
        new SceneObject("Camera").Add<Camera>().Overlay = this;
        var (ground, checks, walker, large) = (Picture(Color.Red, Color.Green), Checks(), 100f, true);
        // The small checks sample between the first level and the second while both are held.
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(checks.Whole, new Rect(300, 700, 8 / 1.52f, 8 / 1.52f), Color.White);
            for (var i = 0; i < 4; i++)
                list.Image(ground, new Rect(40 + i * 110, 200, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(ground, new Rect(walker, 420, 30, 50), Color.White);
            if (large)
                list.Image(checks.Whole, new Rect(0, 900, 200, 200), Color.White);
        }
        window.PrepareShaders();
        using (DrawUntil(Scene, () => window.Textures.LevelsOf(checks) == new GpuTextures.LevelRange(0, 1))) { }
        for (var frame = 0; frame < 40; frame++, walker++)
            Draw(Scene).Dispose();
        Assert.Equal(6, window.StillLayer.Quads);

        // Once the large checks are gone, the first level is shed after a while.
        large = false;
        for (var frame = 0; frame < 40 && window.Textures.LevelsOf(checks)!.Value.First == 0; frame++, walker++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            Draw(Scene).Dispose();
        }
        Assert.Equal(new(1, 1), window.Textures.LevelsOf(checks));
        walker++;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void A_picture_that_gains_a_finer_level_is_painted_again_only_where_it_is_shown()
    {
        var (ground, checks, size) = (Picture(Color.Red, Color.Green), Checks(), 4f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(checks.Whole, new Rect(100, 100, size, size), Color.White);
        }
        Draw(Scene).Dispose();
        Assert.Equal(new(1, 1), window.Textures.LevelsOf(checks));

        // Shown larger, it stands in coarser until its finer level comes beside the frames.
        size = 200;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            using var picture = Draw(Scene);
            if (window.Textures.LevelsOf(checks)?.First != 0)
                continue;
            Assert.True(window.PaintedOnlyChanges);
            window.RepaintsOnlyChanges = false;
            using var whole = Draw(Scene);
            window.RepaintsOnlyChanges = true;
            Assert.Equal(whole.Bytes, picture.Bytes);
            return;
        }
        Assert.Fail("The finer level never came.");
    }

    [LinuxFact]
    public void A_window_that_changed_mostly_for_frames_in_a_row_is_painted_whole_until_it_is_looked_at_again()
    {
        var (ground, walker) = (Picture(Color.Red, Color.Green), 100f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, walker / 10, Screen.Width, Screen.Height), Color.White);
            list.Image(ground, new Rect(walker, 300, 40, 60), Color.White.WithAlpha(0.6f));
        }
        Draw(Scene).Dispose();
        // The ground moves under all of it.
        for (var frame = 0; frame < 6; frame++)
        {
            walker += 10;
            Draw(Scene).Dispose();
            Assert.False(window.PaintedOnlyChanges);
        }
        // Then only the walker moves: a few frames more are painted whole, then only where it changed.
        var (frames, stillWalker) = (0, walker);
        void Walk(DrawList list)
        {
            list.Image(ground, new Rect(0, stillWalker / 10, Screen.Width, Screen.Height), Color.White);
            list.Image(ground, new Rect(walker, 300, 40, 60), Color.White.WithAlpha(0.6f));
        }
        for (; frames < 8 && !window.PaintedOnlyChanges; frames++)
        {
            walker += 3;
            Draw(Walk).Dispose();
        }
        Assert.InRange(frames, 3, 5);
        walker += 3;
        AssertPaintedOnlyChangesAsWhole(Walk);
    }

    [LinuxFact]
    public void A_blur_softens_what_lies_behind_it_and_nothing_after_it()
    {
        using var seen = Draw(list =>
        {
            list.Fill(new Rect(0, 640, 360, 640), Color.Red);
            list.BlurBehind();
            list.Fill(new Rect(0, 0, 360, 100), Color.Green);
        });

        AssertPixel(seen, 100, 1000, (255, 0, 0));
        Assert.InRange(seen.GetPixel(362, 280).Red, 20, 128);
        AssertPixel(seen, 359, 50, (0, 255, 0));
        AssertPixel(seen, 360, 50, (0, 0, 0));
    }

    [LinuxFact]
    public void A_blurred_backdrop_is_kept_while_what_lies_behind_it_moves_and_made_again_when_a_picture_comes_behind()
    {
        var (walker, box, underneath) = (0f, 0f, false);
        void Scene(DrawList list)
        {
            list.Fill(new Rect(walker, 640, 360, 640), Color.Red);
            if (underneath)
                list.Image(Picture(Color.Blue), new Rect(0, 0, 720, 300), Color.White);
            list.BlurBehind();
            list.Fill(new Rect(box, 0, 100, 100), Color.Green);
        }
        Draw(Scene).Dispose();
        scene = Scene;
        Show();

        // The walker moves behind the blur, and the popup over it stands still.
        walker += 5;
        Assert.False(Show());
        box += 50;
        Assert.True(Show());
        box += 50;
        Assert.True(Show());
        Assert.True(window.PaintedOnlyChanges);

        // A picture asked for shows what lies behind now, painted again only where the popup changed.
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();
        box += 50;
        AssertPaintedOnlyChangesAsWhole(Scene);
        walker = 360;
        using var moved = Draw(Scene);
        Assert.InRange(moved.GetPixel(500, 280).Red, 100, 255);
        Assert.InRange(moved.GetPixel(100, 280).Red, 0, 10);

        // A window that opens behind the popup is blurred into its backdrop at once.
        Show();
        underneath = true;
        Assert.True(Show());
        Assert.False(window.PaintedOnlyChanges);
    }

    [LinuxFact]
    public void A_blur_that_shows_again_over_what_stood_still_behind_it_is_laid_over_the_backdrop_made_before()
    {
        var (walker, boxOpen) = (0f, false);
        var ground = Picture(Color.FromBytes(40, 120, 60), Color.FromBytes(160, 90, 40));
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Fill(new Rect(walker, 640, 360, 640), Color.Red);
            if (!boxOpen)
                return;
            list.BlurBehind();
            list.Fill(new Rect(200, 500, 300, 200), Color.Green);
        }
        // Until the card holds the levels that the scene shows, with the box and without.
        Settled(Scene).Dispose();
        boxOpen = true;
        Settled(Scene).Dispose();
        scene = Scene;
        Show();
        Show();
        var made = window.BackdropsMade;
        using var first = ShownWindow.Read(Screen.Width, Screen.Height);

        // Closed and opened again over the same scene: the same picture, from the backdrop made before.
        boxOpen = false;
        Show();
        boxOpen = true;
        Assert.True(Show());
        Assert.Equal(made, window.BackdropsMade);
        using var again = ShownWindow.Read(Screen.Width, Screen.Height);
        Assert.Equal(first.Bytes, again.Bytes);

        // Over a scene that moved while it was closed, it is made anew.
        boxOpen = false;
        Show();
        (walker, boxOpen) = (200, true);
        Assert.True(Show());
        Assert.Equal(made + 1, window.BackdropsMade);
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Washes_of_black_over_the_whole_screen_behind_a_blur_or_straight_over_it_are_left_out_for_a_darker_picture_that_comes_out_the_same(
        bool blurred
    )
    {
        var (picture, green) = (Picture(Color.Red, Color.White, Color.Clear), Picture(Color.Green));
        var screen = new Extent(Vector2.Zero, Screen.Size);
        void Scene(DrawList list)
        {
            list.Fill(screen, Color.FromBytes(40, 120, 60));
            list.Image(picture, new Rect(100, 100, 300, 500), Color.White.WithAlpha(0.7f));
            list.Image(picture, new Rect(50, 700, 600, 300), Paint.ForPicture(Color.Black));
            list.Fill(screen, Color.Black.WithAlpha(0.3f));
            // Light saturates what a wash over it would darken, so behind the blur that wash is painted as it is.
            list.Image(green, new Rect(200, 300, 400, 100), new Paint(Color.White, additive: true));
            list.Fill(screen, Color.Black.WithAlpha(0.2f));
            if (blurred)
                list.BlurBehind();
            list.Fill(screen, Color.Black.WithAlpha(0.55f));
            list.Image(picture, new Rect(150, 400, 420, 300), Color.White);
            list.Fill(screen, Color.Black.WithAlpha(0.4f));
            list.Image(green, new Rect(300, 500, 100, 100), Color.White.WithAlpha(0.5f));
            // Neither one of a colour nor the whole screen.
            list.Fill(screen, Color.FromBytes(0, 0, 40).WithAlpha(0.2f));
            list.Fill(new Rect(0, 0, 720, 1000), Color.Black.WithAlpha(0.5f));
            list.Image(green, new Rect(0, 0, 100, 1280), new Paint(Color.White, additive: true));
            list.Fill(screen, Color.Black.WithAlpha(0.25f));
        }

        using var folded = Draw(Scene);
        var painted = window.Painted.QuadCount;
        window.FoldsDims = false;
        using var washed = Draw(Scene);
        var washes = window.Painted.QuadCount;
        window.FoldsDims = true;

        Assert.Equal(washes - (blurred ? 2 : 0), painted);
        Assert.Equal(0, MostApart(washed, folded));
    }

    [LinuxTheory]
    [InlineData(0.55f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.8f, true)]
    public void A_popup_s_dim_is_laid_over_the_picture_that_the_window_holds_and_comes_out_as_painted_whole(
        float dim,
        bool overMessageBox
    )
    {
        var (ground, house, panel) = (
            Picture(Color.Red, Color.Green),
            Picture(Color.Blue, Color.White),
            Picture(Color.FromBytes(200, 150, 90), Color.Clear)
        );
        var (walker, popups, popupAt) = (100f, 0, 300f);
        // As a popup's backdrop reaches past the screen's edges.
        var beyond = new Rect(-2, -2, Screen.Width + 4, Screen.Height + 4);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, 200 + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.White);
            if (overMessageBox)
            {
                list.BlurBehind();
                list.Fill(beyond, Color.Black.WithAlpha(0.55f));
                list.Image(panel, new Rect(60, 500, 600, 300), Color.White);
            }
            for (var popup = 0; popup < popups; popup++)
            {
                list.Fill(beyond, Color.Black.WithAlpha(dim / (popup + 1)));
                list.Image(panel, new Rect(100 + popup * 40, popupAt + popup * 100, 500, 600), Color.White);
                list.Image(house, new Rect(150, popupAt + 50, 400, 80), Color.White.WithAlpha(0.6f));
            }
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();

        // Over a still scene, and as the scene moves beneath in the same frame.
        popups = 1;
        AssertPaintedOnlyChangesAsWhole(Scene);
        popups = 0;
        Draw(Scene).Dispose();
        (popups, walker) = (1, walker + 7.5f);
        if (!overMessageBox)
            AssertPaintedOnlyChangesAsWhole(Scene);
        // The window shows all of it.
        (popups, scene) = (0, Scene);
        Show();
        popups = 1;
        Assert.True(Show());
        Assert.True(window.PaintedOnlyChanges);
        var (width, height) = ((int)Screen.Current.WindowSize.X, (int)Screen.Current.WindowSize.Y);
        using (var shown = ShownWindow.Read(width, height))
        {
            window.RepaintsOnlyChanges = false;
            window.Capture(Renderer.Current.Draw(), Screen.Current).Dispose();
            window.RepaintsOnlyChanges = true;
            using var whole = ShownWindow.Read(width, height);
            Assert.Equal(whole.Bytes, shown.Bytes);
        }

        // The popup moves, and a second one with its own dim opens over it.
        popupAt += 20;
        AssertPaintedOnlyChangesAsWhole(Scene);
        popups = 2;
        AssertPaintedOnlyChangesAsWhole(Scene);
        if (overMessageBox)
            return;
        // What moves beneath the dims is painted again there.
        walker += 40;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    /// <param name="hidesMost">Whether the popup's panel hides most of the window, and the window's board beneath it.</param>
    /// <param name="leavesOutHidden">
    /// Whether the list leaves out a picture that the panel hides, as the renderer does, and so numbers the slots of the
    /// batch's other pictures otherwise.
    /// </param>
    [LinuxTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_popup_is_laid_over_the_picture_that_the_window_holds_where_its_panel_hides_what_lay_there(
        bool hidesMost,
        bool leavesOutHidden
    )
    {
        var (ground, board, sign, slab) = (
            Picture(Color.Red, Color.Green),
            Picture(Color.Blue, Color.White),
            Picture(Color.Green, Color.Blue),
            Picture(Color.FromBytes(200, 150, 90))
        );
        var popup = false;
        void Scene(DrawList list)
        {
            if (!(popup && leavesOutHidden))
                list.Image(sign, new Rect(250, 500, 50, 50), Color.White.WithAlpha(0.7f));
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            // As a window's list, which a large popup's panel hides.
            list.Image(board, new Rect(40, 80, 640, 1060), Color.White.WithAlpha(0.8f));
            // So that the panel's picture is known to be opaque.
            list.Image(slab, new Rect(10, 10, 20, 20), Color.White);
            if (!popup)
                return;
            list.Fill(new Rect(-2, -2, Screen.Width + 4, Screen.Height + 4), Color.Black.WithAlpha(0.55f));
            list.Image(slab, hidesMost ? new Rect(20, 60, 680, 1100) : new Rect(200, 450, 320, 380), Color.White);
            list.Image(board, new Rect(220, 480, 200, 80), Color.White.WithAlpha(0.6f));
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();

        popup = true;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    /// <param name="dim">Where the dim lies: within the screen, past its edges, where the list cuts it to the screen and
    /// its corners then start at another of them, or within it but mirrored.</param>
    [LinuxTheory]
    [InlineData("within")]
    [InlineData("past the edges")]
    [InlineData("mirrored")]
    public void A_popup_s_dim_is_painted_only_around_the_popup_s_opaque_panel_whichever_way_its_corners_run(string dim)
    {
        var (ground, slab) = (Picture(Color.Red, Color.Green), Picture(Color.FromBytes(200, 150, 90)));
        var popup = false;
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            // So that the panel's picture is known to be opaque.
            list.Image(slab, new Rect(10, 10, 20, 20), Color.White);
            if (!popup)
                return;
            var view = list.Matrix;
            if (dim == "mirrored")
                list.Matrix = Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(Screen.Width, 0) * view;
            var reach = dim == "past the edges" ? 2 : 0;
            list.Fill(
                new Rect(-reach, -reach, Screen.Width + 2 * reach, Screen.Height + 2 * reach),
                Color.Black.WithAlpha(0.55f)
            );
            list.Matrix = view;
            list.Image(slab, new Rect(100.5f, 300, 519.5f, 600.25f), Color.White);
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();

        // Opened over the picture that the window holds, and painted whole, with and without leaving hidden pixels out.
        popup = true;
        AssertPaintedOnlyChangesAsWhole(Scene);
        var dims = window
            .Painted.Batches.ToArray()
            .Where(batch => batch.Textures[window.Painted.Vertices[batch.FirstQuad * 4].Slot] == Texture.White)
            .Select(batch => batch.Clips?.Length ?? 0)
            .ToArray();
        using var culled = Draw(Scene);
        window.Occlusion.IsOn = false;
        using var all = Draw(Scene);
        window.Occlusion.IsOn = true;
        Assert.Equal(all.Bytes, culled.Bytes);
        // Within the four boxes around the panel.
        Assert.Equal([4], dims);
    }

    [LinuxFact]
    public void Glyphs_that_first_appear_in_a_later_frame_are_drawn()
    {
        var text = new SceneObject("Text").Add(new TextView { Text = "a", FontSize = 200 });
        Draw(_ => { }).Dispose();
        text.Text = "I";
        using var seen = Draw(_ => { });

        AssertPixel(seen, 360, 640, (255, 255, 255));
    }

    [LinuxFact]
    public void A_glyph_covers_only_its_ink()
    {
        var run = new GlyphRun();
        run.Add(Font.SerifBold, "I", 200, new Vector2(300, 600), Color.White);
        using var seen = Draw(list =>
        {
            list.Image(Picture(Color.Green), new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            run.Draw(list, Color.White);
        });

        var (inked, around) = (0, 0);
        for (var y = 500; y < 900; y++)
        for (var x = 250; x < 450; x++)
        {
            var pixel = seen.GetPixel(x, Screen.Height - 1 - y);
            Assert.True(pixel.Green > 240, $"{pixel} at {x}, {y}");
            (inked, around) =
                pixel.Red > 240 ? (inked + 1, around)
                : pixel.Red < 16 ? (inked, around + 1)
                : (inked, around);
        }
        Assert.True(inked > 1000 && around > 10000, $"{inked} white and {around} green pixels");
    }

    [LinuxFact]
    public void A_texture_shown_larger_than_it_is_held_is_shown_coarser_until_its_finer_level_is_made_beside_the_frames()
    {
        var checks = Checks();
        void Large(DrawList list) => list.Image(checks.Whole, new Rect(0, 0, 400, 400), Color.White);

        using (var small = Draw(list => list.Image(checks.Whole, new Rect(0, 0, 4, 4), Color.White)))
        {
            Assert.Equal(new(1, 1), window.Textures.LevelsOf(checks));
            AssertPixel(small, 2, 2, (128, 0, 128));
        }
        using (var standIn = Draw(Large))
            AssertPixel(standIn, 25, 25, (128, 0, 128));
        using var large = DrawUntil(Large, () => window.Textures.LevelsOf(checks) == new GpuTextures.LevelRange(0, 1));

        var (left, right) = (large.GetPixel(25, Screen.Height - 26), large.GetPixel(75, Screen.Height - 26));
        Assert.True(left.Red > 240 && left.Blue < 16 && right.Blue > 240 && right.Red < 16, $"{left} and {right}");
    }

    [LinuxFact]
    public void A_picture_held_in_two_levels_shows_the_sharper_a_little_beyond_one_texel_to_a_pixel()
    {
        var checks = Checks();
        // Eight texels across five pixels and a quarter: 1.52 to a pixel, nearer the second level than the first.
        void Scene(DrawList list)
        {
            list.Image(checks.Whole, new Rect(0, 0, 400, 400), Color.White);
            list.Image(checks.Whole, new Rect(500, 0, 8 / 1.52f, 8 / 1.52f), Color.White);
        }
        using var seen = DrawUntil(Scene, () => window.Textures.LevelsOf(checks) == new GpuTextures.LevelRange(0, 1));

        // The second level is purple throughout; the first, sampled between its columns, is redder at the left.
        var left = seen.GetPixel(500, Screen.Height - 3);
        Assert.True(left.Red > 170 && left.Blue < 90, $"{left}");
    }

    [LinuxFact]
    public void A_texture_first_shown_at_its_size_is_read_from_its_half_which_stands_in_until_the_whole_is_read()
    {
        var page = new Texture("Page", 8, 8, () => Png(8, SKColors.Red)) { OpenHalf = () => Png(4, SKColors.Lime) };
        void Large(DrawList list) => list.Image(page.Whole, new Rect(0, 0, 400, 400), Color.White);

        using (var first = Draw(Large))
            AssertPixel(first, 200, 200, (0, 255, 0));
        using var whole = DrawUntil(Large, () => window.Textures.LevelOf(page) == 0);

        AssertPixel(whole, 200, 200, (255, 0, 0));
    }

    [LinuxFact]
    public void A_settled_picture_shows_the_levels_that_its_frame_needs_whatever_the_window_held_before()
    {
        var page = new Texture("Page", 8, 8, () => Png(8, SKColors.Red)) { OpenHalf = () => Png(4, SKColors.Lime) };
        void Large(DrawList list) => list.Image(page.Whole, new Rect(0, 0, 400, 400), Color.White);
        // Eight texels over five pixels: the frame needs the second level, but a finer one held may be sampled.
        var checks = Checks();
        void Small(DrawList list) => list.Image(checks.Whole, new Rect(0, 0, 5, 5), Color.White);

        // The half that stands in for a page first shown whole is not what the picture shows.
        using (var whole = Settled(Large))
            AssertPixel(whole, 200, 200, (255, 0, 0));
        Assert.Equal(0, window.Textures.LevelOf(page));

        using var fresh = Settled(Small);
        DrawUntil(
                list => list.Image(checks.Whole, new Rect(0, 0, 400, 400), Color.White),
                () => window.Textures.LevelOf(checks) == 0
            )
            .Dispose();
        using var afterLarger = Settled(Small);

        Assert.Equal(1, window.Textures.LevelOf(checks));
        Assert.Equal(fresh.Bytes, afterLarger.Bytes);
    }

    [LinuxFact]
    public void A_settled_picture_of_a_blurred_backdrop_is_the_same_whatever_coarser_levels_the_window_held_before()
    {
        // Texels of every shade, so that any other level sampled shows.
        var noise = new Texture(
            "Noise",
            64,
            64,
            () =>
                [
                    .. Enumerable
                        .Range(0, 64 * 64)
                        .SelectMany(at => new byte[] { (byte)(at * 37), (byte)(at * 11), (byte)(at * 5), 255 }),
                ]
        );
        // At its size the frame shows the first level; the backdrop, at a quarter of the screen, samples a coarser one
        // where the card holds it.
        void Blurred(DrawList list)
        {
            list.Image(noise.Whole, new Rect(0, 0, 64, 64), Color.White);
            list.BlurBehind();
            list.Fill(new Rect(300, 300, 100, 100), Color.Green);
        }

        using var fresh = Settled(Blurred);
        Settled(list => list.Image(noise.Whole, new Rect(0, 0, 16, 16), Color.White)).Dispose();
        using var afterSmaller = Settled(Blurred);

        Assert.Equal(new(0, 0), window.Textures.LevelsOf(noise));
        Assert.Equal(fresh.Bytes, afterSmaller.Bytes);
    }

    /// <summary>Paints until the card holds just the levels of detail that the frame shows, and takes its picture.</summary>
    SKBitmap Settled(Action<DrawList> draw)
    {
        scene = draw;
        var list = Renderer.Current.Draw();
        var waited = Stopwatch.StartNew();
        // Sooner than a finer level held would be dropped by itself, after ten seconds unshown.
        while (!window.PaintSettles(list, Screen.Current))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), "The levels of detail did not settle.");
        using var picture = window.Capture(list, Screen.Current);
        return SKBitmap.FromImage(picture);
    }

    [LinuxFact]
    public void A_texture_gains_the_coarser_levels_that_it_is_shown_in_and_loses_them_when_they_are_no_longer_shown()
    {
        // Texels of every shade, so that a level made otherwise than a chain is made would show.
        byte[] texels =
        [
            .. Enumerable.Range(0, 64).SelectMany(at => new byte[] { (byte)(at * 37), (byte)(at * 11), 0, 255 }),
        ];
        var reads = 0;
        var shades = new Texture(
            "Shades",
            8,
            8,
            () =>
            {
                reads++;
                return (byte[])texels.Clone();
            }
        );
        using var textures = new GpuTextures(
            new GpuTextures.Limits(Bytes: 1 << 20, Spare: 0, ForgetAfter: 60, CoarsenAfter: 2)
        );
        var list = new DrawList(new GlyphAtlas());
        var seconds = 0;
        GpuTextures.LevelRange? ShownUntil(GpuTextures.LevelRange held, params float[] sizes)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
            {
                list.Clear(1);
                foreach (var size in sizes)
                    list.Image(shades.Whole, new Rect(0, 0, size, size), Color.White);
                textures.Prepare(list, seconds++);
                if (textures.LevelsOf(shades) == held)
                    break;
            }
            return textures.LevelsOf(shades);
        }

        Assert.Equal(new(0, 0), ShownUntil(new(0, 0), 8));
        Assert.Equal(8 * 8 * 4, textures.HeldBytes);
        // A quarter of its size takes the third level, which comes beside the frames, made from the level held, as the
        // chain of a picture read whole is.
        Assert.Equal(new(0, 2), ShownUntil(new(0, 2), 8, 2));
        Assert.Equal((8 * 8 + 4 * 4 + 2 * 2) * 4, textures.HeldBytes);
        using (var chain = MipChain.Of(texels, 8, 8, 0, 2))
            Assert.Equal(chain.ToArray(), Held(0, 8 * 8).Concat(Held(1, 4 * 4)).Concat(Held(2, 2 * 2)));
        Assert.Equal(new(0, 0), ShownUntil(new(0, 0), 8));
        // Levels that it keeps are copied on the card, the finest as it was read, or one that was made from it.
        Assert.Equal(texels, Held(0, 8 * 8));
        // Long after its detail was last shown, it is shown smaller only: all of its levels are coarser than the one
        // held, and made from it.
        seconds += 10;
        Assert.Equal(new(1, 2), ShownUntil(new(1, 2), 4, 2));
        using (var coarser = MipChain.Of(texels, 8, 8, 1, 2))
            Assert.Equal(coarser.ToArray(), Held(0, 4 * 4).Concat(Held(1, 2 * 2)));
        Assert.Equal(new(1, 1), ShownUntil(new(1, 1), 4));
        using (var half = MipChain.Of(texels, 8, 8, 1, 1))
            Assert.Equal(half.ToArray(), Held(0, 4 * 4));
        // The picture was read once: no level that it gained since needed finer detail than was held.
        Assert.Equal(1, reads);

        byte[] Held(int level, int count)
        {
            var held = new byte[count * 4];
            GraphicsDriver.ReadLevel(textures.IdOf(shades), level, held);
            return held;
        }
    }

    [LinuxFact]
    public void A_page_that_gave_up_its_first_level_for_room_shows_its_own_texels_in_the_levels_it_is_shown_in_after()
    {
        byte[] texels =
        [
            .. Enumerable.Range(0, 64).SelectMany(at => new byte[] { (byte)(at * 37), (byte)(at * 11), 200, 255 }),
        ];
        var page = new Texture("Page", 8, 8, () => (byte[])texels.Clone());
        var other = Picture(Color.Green);
        // The frame's own picture fills the budget, and the spare room holds the page's half but not its whole.
        using var textures = new GpuTextures(
            new GpuTextures.Limits(Bytes: 4, Spare: 100, ForgetAfter: 60, CoarsenAfter: 60)
        );
        var list = new DrawList(new GlyphAtlas());
        var seconds = 0.0;
        GpuTextures.LevelRange? ShownUntil(GpuTextures.LevelRange held, params (Sprite Sprite, float Size)[] shown)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
            {
                list.Clear(1);
                foreach (var (sprite, size) in shown)
                    list.Image(sprite, new Rect(0, 0, size, size), Color.White);
                textures.Prepare(list, seconds += 0.01);
                if (textures.LevelsOf(page) == held)
                    break;
            }
            return textures.LevelsOf(page);
        }
        byte[] Held(int level, int count)
        {
            var held = new byte[count * 4];
            GraphicsDriver.ReadLevel(textures.IdOf(page), level, held);
            return held;
        }

        Assert.Equal(new(0, 0), ShownUntil(new(0, 0), (page.Whole, 8)));
        // Out of view, it keeps its half in the room.
        Assert.Equal(new(1, 1), ShownUntil(new(1, 1), (other, 1)));
        using (var half = MipChain.Of(texels, 8, 8, 1, 1))
            Assert.Equal(half.ToArray(), Held(0, 4 * 4));
        // Shown smaller again, it gains the coarser levels from its half.
        Assert.Equal(new(1, 2), ShownUntil(new(1, 2), (page.Whole, 2)));
        using (var coarser = MipChain.Of(texels, 8, 8, 1, 2))
            Assert.Equal(coarser.ToArray(), Held(0, 4 * 4).Concat(Held(1, 2 * 2)));
        // And at its size, its first level again.
        Assert.Equal(new(0, 0), ShownUntil(new(0, 0), (page.Whole, 8)));
        Assert.Equal(texels, Held(0, 8 * 8));

        // Shown at half its size in a frame that shows something new, it waits for its second level, which no frame
        // has made yet: a picture that waits for the levels shown keeps the first until the second is made from it.
        list.Clear(1);
        list.Image(page.Whole, new Rect(0, 0, 4, 4), Color.White);
        list.Image(Picture(Color.Blue), new Rect(0, 0, 1, 1), Color.White);
        textures.Prepare(list, seconds += 0.01);
        Assert.Equal(new(0, 0), textures.LevelsOf(page));
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            if (textures.HoldsJustTheLevelsShown())
                break;
            Assert.True(textures.LevelsOf(page) is { Count: > 0 }, $"{textures.LevelsOf(page)}");
            textures.Prepare(list, seconds += 0.01);
        }
        Assert.Equal(new(1, 1), textures.LevelsOf(page));
        using (var half = MipChain.Of(texels, 8, 8, 1, 1))
            Assert.Equal(half.ToArray(), Held(0, 4 * 4));
    }

    [LinuxFact]
    public void Textures_that_are_not_shown_are_dropped_or_coarsened_and_made_again_when_shown()
    {
        var (red, green) = (Picture(Color.Red, Color.Red), Picture(Color.Green, Color.Green));
        using var textures = new GpuTextures(
            new GpuTextures.Limits(Bytes: 12, Spare: 4, ForgetAfter: 3, CoarsenAfter: 2)
        );
        var list = new DrawList(new GlyphAtlas());
        var seconds = 0;
        void Show(params (Sprite Sprite, float Size)[] shown)
        {
            list.Clear(1);
            foreach (var (sprite, size) in shown)
                list.Image(sprite, new Rect(0, 0, size, size), Color.White);
            textures.Prepare(list, seconds++);
        }

        Show((red, 1000), (green, 1));
        Assert.Equal((0, 1), (textures.LevelOf(red.Texture), textures.LevelOf(green.Texture)));
        for (var frame = 0; frame < 4; frame++)
            Show((red, 1));
        Assert.Null(textures.LevelOf(green.Texture));
        var waited = Stopwatch.StartNew();
        while (textures.LevelOf(red.Texture) == 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
            Show((red, 1));
        Assert.Equal(1, textures.LevelOf(red.Texture));

        // Over the limit, what is shown stays, and what is not goes first. Red keeps the coarser level that it held, and
        // gains the finer beside the frames.
        for (waited.Restart(); textures.LevelOf(red.Texture) != 0 && waited.Elapsed < TimeSpan.FromSeconds(10); )
            Show((red, 1000), (green, 1000));
        Assert.Equal((0, 0), (textures.LevelOf(red.Texture), textures.LevelOf(green.Texture)));
        Assert.Equal((2 + 1 + 2) * 4, textures.HeldBytes);
        // Beyond the room, green gives up its first level, and keeps its second, which the room holds.
        Show((red, 1000));
        for (waited.Restart(); textures.LevelOf(green.Texture) != 1 && waited.Elapsed < TimeSpan.FromSeconds(10); )
            textures.Prepare(list, seconds - 1);
        Assert.Equal((0, 1), (textures.LevelOf(red.Texture), textures.LevelOf(green.Texture)));

        // What lies hidden under the frame, as a scene under a full-screen window, stays while it is held.
        Show((red, 1));
        HashSet<Texture> under = [red.Texture];
        for (var frame = 0; frame < 5; frame++)
        {
            list.Clear(1);
            list.Image(green, new Rect(0, 0, 1, 1), Color.White);
            textures.Prepare(list, seconds++, under);
        }
        Assert.NotNull(textures.LevelOf(red.Texture));
        for (var frame = 0; frame < 4; frame++)
            Show((green, 1));
        Assert.Null(textures.LevelOf(red.Texture));

        // After a change of scene, what the new one does not show soon goes.
        Show((red, 1000), (green, 1));
        textures.ForgetUnshownSince(seconds, delay: 2);
        Show((green, 1));
        Show((green, 1));
        Assert.NotNull(textures.LevelOf(red.Texture));
        Show((green, 1));
        Assert.Equal((null, 1), (textures.LevelOf(red.Texture), textures.LevelOf(green.Texture)));
    }

    [LinuxFact]
    public void Beyond_what_is_shown_the_spare_room_keeps_what_was_shown_last_and_what_costs_most_to_read_again()
    {
        var (a, b, c, d) = (Picture(Color.Red), Picture(Color.Green), Picture(Color.Blue), Picture(Color.White));
        // Alike but for what reading them again costs: the page reads only its half, the other all of it.
        var page = new Texture("Page", 2, 2, () => new byte[16]) { OpenHalf = () => Png(1, SKColors.Red) };
        var whole = new Texture("Whole", 2, 2, () => new byte[16]);
        // What the frame shows fills the budget, which leaves only the spare room: one picture of one texel.
        using var textures = new GpuTextures(
            new GpuTextures.Limits(Bytes: 4, Spare: 4, ForgetAfter: 60, CoarsenAfter: 60)
        );
        var list = new DrawList(new GlyphAtlas());
        var seconds = 0;
        void Show(params Sprite[] shown)
        {
            list.Clear(1);
            foreach (var sprite in shown)
                list.Image(sprite, new Rect(0, 0, 1, 1), Color.White);
            textures.Prepare(list, seconds++);
        }
        bool Held(Sprite sprite) => textures.LevelOf(sprite.Texture) != null;

        foreach (var picture in new[] { a, b, c, d })
            Show(picture);
        Assert.Equal([false, false, true], new[] { a, b, c }.Select(Held));

        Show(d, page.Whole, whole.Whole);
        Show(d);
        Assert.Equal([false, false, true], new[] { c, page.Whole, whole.Whole }.Select(Held));
    }

    [LinuxFact]
    public void The_spare_room_lets_go_first_of_what_a_frame_would_wait_least_for_and_of_no_more_than_it_must()
    {
        // Shown larger than it is, the page holds its first level, which comes back beside the frames from its half.
        var page = new Texture("Page", 2, 2, () => new byte[16]) { OpenHalf = () => Png(1, SKColors.Red) };
        var (small, other, plain, last) = (
            Picture(Color.Red),
            Picture(Color.Green),
            Picture(Color.Blue),
            Picture(Color.White)
        );
        // Shown at half its size, from its second level, which it cannot give up.
        var wide = new Texture("Wide", 4, 4, () => new byte[64]);
        var list = new DrawList(new GlyphAtlas());
        void Show(GpuTextures textures, double at, Sprite sprite, float size = 1)
        {
            list.Clear(1);
            list.Image(sprite, new Rect(0, 0, size, size), Color.White);
            textures.Prepare(list, at);
        }

        foreach (var spare in new[] { 4, 16 })
        {
            using var textures = new GpuTextures(new GpuTextures.Limits(4, spare, ForgetAfter: 60, CoarsenAfter: 60));
            Show(textures, 0, plain);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
            {
                if (textures.LevelOf(page) == 0)
                    break;
                Show(textures, 1, page.Whole, 2);
            }
            Assert.Equal(0, textures.LevelOf(page));
            Show(textures, 2, last);
            if (spare == 4)
            {
                // With no room for its half, the page, seen last, holds four times the bytes that a frame that shows
                // it again waits for.
                Assert.Equal((false, true), (textures.LevelOf(page) != null, textures.LevelOf(plain.Texture) != null));
                continue;
            }
            // With room for its half, it gives up its first level, which comes back beside the frames, and stays.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
            {
                if (textures.LevelOf(page) == 1)
                    break;
                Show(textures, 3, last);
            }
            Assert.Equal((1, true), (textures.LevelOf(page), textures.LevelOf(plain.Texture) != null));
            Assert.Equal(3 * 4, textures.HeldBytes);
        }

        using (var textures = new GpuTextures(new GpuTextures.Limits(4, Spare: 12, ForgetAfter: 60, CoarsenAfter: 60)))
        {
            Show(textures, 0, small);
            Show(textures, 1, other);
            Show(textures, 2, wide.Whole, 2);
            Show(textures, 3, last);
            // The largest, seen last, had to go too, and then there is room again for the two seen before it.
            Assert.Equal(
                [true, true, false],
                new[] { small.Texture, other.Texture, wide }.Select(texture => textures.LevelOf(texture) != null)
            );
        }
    }

    [LinuxFact]
    public void Pages_read_ahead_or_named_again_are_kept_only_by_the_frames_that_show_them()
    {
        Texture Page(string name) => new(name, 4, 4, () => Png(4, SKColors.Lime));
        var (shownLater, neverShown, closed) = (Page("Shown later"), Page("Never shown"), Page("Closed"));
        // Room for all of them, so that only what the frames show decides.
        using var textures = new GpuTextures(
            new GpuTextures.Limits(Bytes: 1 << 20, Spare: 1 << 20, ForgetAfter: 20, CoarsenAfter: 60)
        );
        var list = new DrawList(new GlyphAtlas());
        var seconds = 0.0;
        void Frame(Texture[] expected, params Texture[] shown) => Recall(expected, [], shown);
        void Recall(Texture[] expected, HashSet<Texture> recalled, params Texture[] shown)
        {
            list.Clear(1);
            foreach (var page in shown)
                list.Image(page.Whole, new Rect(0, 0, 4, 4), Color.White);
            textures.Prepare(new PaintFrame().Fill(list), seconds, expected: expected, recalled: recalled);
        }
        bool Held(Texture page) => textures.LevelOf(page) != null;

        Frame([], closed);
        Frame([shownLater, neverShown]);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            if (Held(shownLater) && Held(neverShown))
                break;
            Frame([]);
        }
        // A window's template is asked for each second, as when its lists fill, and it shows one page of two.
        for (seconds = 1; seconds <= 4; seconds++)
            Frame([shownLater, neverShown, closed]);
        Frame([shownLater, neverShown, closed], shownLater);
        for (seconds = 6; seconds <= 25; seconds++)
        {
            Frame([shownLater, neverShown, closed]);
            if (seconds == 10)
                Assert.Equal([true, false, true], new[] { shownLater, neverShown, closed }.Select(Held));
        }

        // What was shown is kept for its while after it was last shown, however often it is named.
        Assert.Equal([true, false, false], new[] { shownLater, neverShown, closed }.Select(Held));

        // Named as what a window showed as it last closed, a page named in vain before is read ahead again.
        Recall([closed, neverShown], [closed]);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10) && !Held(closed); )
            Frame([]);
        Assert.Equal([true, false], new[] { closed, neverShown }.Select(Held));
    }

    [LinuxFact]
    public void A_copy_made_beside_the_frames_waits_for_a_frame_that_shows_nothing_new()
    {
        var checks = Checks();
        using var textures = new GpuTextures();
        var list = new DrawList(new GlyphAtlas());
        void Show(float size, Sprite? other, double at)
        {
            list.Clear(1);
            list.Image(checks.Whole, new Rect(0, 0, size, size), Color.White);
            if (other != null)
                list.Image(other, new Rect(0, 0, 1, 1), Color.White);
            textures.Prepare(list, at);
        }

        Show(4, null, 0);
        Assert.Equal(1, textures.LevelOf(checks));
        // Each frame shows a new picture, as one that opens a window does; the clock stands still meanwhile.
        var waited = Stopwatch.StartNew();
        while (!textures.HasCopyReady(checks) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Show(400, Picture(Color.Green), 0.1);
        Show(400, Picture(Color.Green), 0.1);
        Assert.Equal((1, true), (textures.LevelOf(checks), textures.HasCopyReady(checks)));
        Show(400, null, 0.2);
        Assert.Equal(0, textures.LevelOf(checks));
    }

    [LinuxFact]
    public void A_frame_in_which_the_tree_changed_over_pictures_shown_already_swaps_in_no_copy_and_deletes_nothing()
    {
        var (checks, gone) = (Checks(), Picture(Color.Green));
        using var textures = new GpuTextures(GpuTextures.Limits.Default with { ForgetAfter = 0.2 });
        var list = new DrawList(new GlyphAtlas());
        void Show(float size, double at, bool treeChanged = false, Sprite? other = null)
        {
            list.Clear(1);
            list.Image(checks.Whole, new Rect(0, 0, size, size), Color.White);
            if (other != null)
                list.Image(other, new Rect(0, 0, 1, 1), Color.White);
            textures.Prepare(new PaintFrame().Fill(list), at, treeChanged: treeChanged);
        }

        Show(4, 0, other: gone);
        Show(400, 0.1);
        for (var waited = Stopwatch.StartNew(); !textures.HasCopyReady(checks) && waited.Elapsed.TotalSeconds < 10; )
            Show(400, 0.1, treeChanged: true);
        var (held, released) = (textures.HeldBytes, textures.ReleaseCount);
        // A toast opens, say, over pictures that the frames show already: the player waits for this frame. The green
        // picture, unshown for longer than it is kept, is let go, but its copy on the card stays until a later frame.
        Show(400, 0.4, treeChanged: true);
        Assert.Equal((1, true), (textures.LevelOf(checks), textures.HasCopyReady(checks)));
        Assert.Null(textures.LevelOf(gone.Texture));
        Assert.Equal((held, released), (textures.HeldBytes, textures.ReleaseCount));
        // The frame after it, in which nothing started, swaps the copy in and deletes what was let go.
        Show(400, 0.45);
        Assert.Equal((0, released + 2), (textures.LevelOf(checks), textures.ReleaseCount));
    }

    [LinuxFact]
    public void A_copy_made_beside_the_frames_waits_too_past_the_frames_left_unpainted_while_a_window_s_pictures_came()
    {
        var checks = Checks();
        using var gate = new ManualResetEventSlim();
        var slow = new Texture(
            "Slow",
            1,
            1,
            () =>
            {
                gate.Wait();
                return Png(1, SKColors.Red);
            }
        );
        using var textures = new GpuTextures();
        var list = new DrawList(new GlyphAtlas());
        bool Show(float size, Texture? other, double at, bool mayWait = false)
        {
            list.Clear(1);
            list.Image(checks.Whole, new Rect(0, 0, size, size), Color.White);
            if (other != null)
                list.Image(other.Whole, new Rect(0, 0, 1, 1), Color.White);
            return textures.Prepare(new PaintFrame().Fill(list), at, mayWait: mayWait);
        }

        Show(4, null, 0);
        var waited = Stopwatch.StartNew();
        while (!textures.HasCopyReady(checks) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Show(400, Picture(Color.Green).Texture, 0.1);
        Assert.False(Show(400, slow, 0.2, mayWait: true));
        gate.Set();
        while (!Show(400, slow, 0.2, mayWait: true)) { }
        // The frame that shows the window at last is still the one that the player waits for.
        Assert.Equal((1, true), (textures.LevelOf(checks), textures.HasCopyReady(checks)));
        Show(400, slow, 0.3);
        Assert.Equal(0, textures.LevelOf(checks));
    }

    [LinuxFact]
    public void A_frame_that_shows_a_held_picture_in_other_levels_as_a_window_that_opens_makes_no_copy_of_it()
    {
        var checks = Checks();
        using var textures = new GpuTextures();
        var list = new DrawList(new GlyphAtlas());
        void Show(float size, double at)
        {
            list.Clear(1);
            list.Image(checks.Whole, new Rect(0, 0, size, size), Color.White);
            textures.Prepare(list, at);
        }

        Show(4, 0);
        Show(4, 0.1);
        Assert.Equal((1, 1), (textures.LevelsOf(checks)!.Value.First, textures.LevelsOf(checks)!.Value.Last));
        // Shown smaller, it wants coarser levels, which the next frame that shows it alike sets about making.
        Show(1, 0.2);
        Assert.False(textures.IsCopying(checks));
        Show(1, 0.3);
        Assert.True(textures.IsCopying(checks));
    }

    [LinuxFact]
    public void A_page_not_held_shows_its_eighth_at_once_and_itself_in_the_first_frame_after_it_is_read_that_shows_nothing_new()
    {
        using var gate = new ManualResetEventSlim();
        var page = new Texture("Page", 16, 16, () => Png(16, SKColors.Red))
        {
            OpenHalf = () =>
            {
                gate.Wait();
                return Png(8, SKColors.Lime);
            },
            OpenEighth = () => Png(2, SKColors.Blue),
        };
        using var textures = new GpuTextures(
            GpuTextures.Limits.Default with
            {
                ReadWithinFrame = TimeSpan.FromSeconds(5),
            }
        );
        var list = new DrawList(new GlyphAtlas());
        bool Show(double at, Sprite? other = null)
        {
            list.Clear(1);
            list.Image(page.Whole, new Rect(0, 0, 8, 8), Color.White);
            if (other != null)
                list.Image(other, new Rect(0, 0, 1, 1), Color.White);
            return textures.Prepare(new PaintFrame().Fill(list), at, mayWait: true);
        }

        // Painted at once, however long the page takes, with the fourth level in the place of the second.
        Assert.True(Show(0));
        Assert.Equal((Texture.EighthLevel, true), (textures.LevelOf(page), textures.IsStandingIn(page)));
        Assert.Equal([page], textures.StoodIn);
        gate.Set();
        // Frames that show something new, as one that opens a window, are left to themselves.
        for (var shown = Stopwatch.StartNew(); shown.Elapsed < TimeSpan.FromMilliseconds(300); )
        {
            Assert.True(Show(0.1, Picture(Color.Green)));
            Assert.Equal(Texture.EighthLevel, textures.LevelOf(page));
        }
        var other = Picture(Color.Green);
        Show(0.2, other);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            Assert.True(Show(0.2, other));
            if (textures.LevelOf(page) != Texture.EighthLevel)
                break;
        }
        Assert.Equal((1, false), (textures.LevelOf(page), textures.IsStandingIn(page)));
        Assert.Contains(page, textures.ReplacedShown);
        Assert.Empty(textures.StoodIn);
    }

    [LinuxFact]
    public void A_new_scene_in_the_place_of_its_loading_window_waits_a_few_frames_for_its_pages_before_eighths_stand_in()
    {
        foreach (var arrives in new[] { false, true })
        {
            using var gate = new ManualResetEventSlim();
            var page = new Texture("Page", 16, 16, () => Png(16, SKColors.Red))
            {
                OpenHalf = () =>
                {
                    gate.Wait(TimeSpan.FromSeconds(5));
                    return Png(8, SKColors.Lime);
                },
                OpenEighth = () => Png(2, SKColors.Blue),
            };
            using var textures = new GpuTextures(
                GpuTextures.Limits.Default with
                {
                    ReadWithinFrame = TimeSpan.FromMilliseconds(1),
                }
            );
            var list = new DrawList(new GlyphAtlas());
            list.Clear(1);
            list.Image(page.Whole, new Rect(0, 0, 8, 8), Color.White);
            var frame = new PaintFrame().Fill(list);

            // The loading window stands: the frames are left unpainted, and nothing coarse is shown.
            Assert.False(textures.Prepare(frame, 0, mayWait: true, newScene: true));
            Assert.Equal((null, false), (textures.LevelOf(page), textures.IsStandingIn(page)));
            if (arrives)
            {
                // Read while the window waits for the next frame, which shows the page itself.
                gate.Set();
                var read = Stopwatch.StartNew();
                while (textures.LevelOf(page) == null && read.Elapsed.TotalSeconds < 10)
                    textures.TakeLackedArrived();
                Assert.True(textures.Prepare(frame, 0.02, mayWait: true));
                Assert.Equal((1, false), (textures.LevelOf(page), textures.IsStandingIn(page)));
                Assert.Empty(textures.StoodIn);
                continue;
            }
            for (var waited = 1; waited < GpuTextures.NewSceneFramesWaited; waited++)
            {
                Assert.False(textures.Prepare(frame, waited * 0.02, mayWait: true));
                Assert.Null(textures.LevelOf(page));
            }
            // Then the scene is painted as any frame is, its eighth standing in for the page.
            Assert.True(textures.Prepare(frame, 1, mayWait: true));
            Assert.Equal((Texture.EighthLevel, true), (textures.LevelOf(page), textures.IsStandingIn(page)));
            gate.Set();
        }
    }

    [LinuxFact]
    public void A_frame_that_may_not_wait_or_whose_eighth_cannot_be_read_shows_no_eighth()
    {
        foreach (
            var (mayWait, eighth) in new (bool, Func<Stream>)[]
            {
                (false, () => Png(2, SKColors.Blue)),
                (true, () => throw new IOException("gone")),
            }
        )
        {
            using var gate = new ManualResetEventSlim();
            var page = new Texture("Page", 16, 16, () => Png(16, SKColors.Red))
            {
                OpenHalf = () =>
                {
                    gate.Wait(TimeSpan.FromMilliseconds(200));
                    return Png(8, SKColors.Lime);
                },
                OpenEighth = eighth,
            };
            using var textures = new GpuTextures(GpuTextures.Limits.Default with { ReadWithinFrame = TimeSpan.Zero });
            var list = new DrawList(new GlyphAtlas());
            list.Clear(1);
            list.Image(page.Whole, new Rect(0, 0, 8, 8), Color.White);

            // Either it waits for the page, or it leaves the frame unpainted, as it did before there were eighths.
            Assert.Equal(!mayWait, textures.Prepare(new PaintFrame().Fill(list), 0, mayWait: mayWait));
            Assert.Equal(mayWait ? null : 1, textures.LevelOf(page));
            Assert.Empty(textures.StoodIn);
            gate.Set();
        }
    }

    [LinuxFact]
    public void A_picture_that_a_frame_was_left_unpainted_for_is_sent_to_the_card_before_the_next_frame_and_no_other()
    {
        using var gate = new ManualResetEventSlim();
        Texture Slow(string name) =>
            new(
                name,
                1,
                1,
                () =>
                {
                    gate.Wait();
                    return Png(1, SKColors.Red);
                }
            );
        var (lacked, ahead) = (Slow("Lacked"), Slow("Ahead"));
        using var textures = new GpuTextures(GpuTextures.Limits.Default with { ReadWithinFrame = TimeSpan.Zero });
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        list.Image(lacked.Whole, new Rect(0, 0, 1, 1), Color.White);
        var frame = new PaintFrame().Fill(list);

        Assert.False(textures.Prepare(frame, 0, expected: [ahead], mayWait: true));
        gate.Set();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            textures.TakeLackedArrived();
            if (textures.LevelOf(lacked) != null)
                break;
        }
        // Sent while the window waits, with no frame; what was only read ahead waits for a frame that lacks nothing.
        Assert.NotNull(textures.LevelOf(lacked));
        Assert.Null(textures.LevelOf(ahead));
        Assert.True(textures.Prepare(frame, 0.1, mayWait: true));
    }

    [LinuxFact]
    public void Textures_age_with_the_frames_painted_whatever_the_painting_runtimes_clock_does()
    {
        var clock = new FakeTimeProvider();
        using var journey = new Runtime(clock);
        new SceneObject("Camera").Add<Camera>().Overlay = this;
        var green = Picture(Color.Green);
        Draw(list => list.Image(green, new Rect(0, 0, 100, 100), Color.White)).Dispose();
        // A journey's clock moves hours on between two frames; the next journey's starts where the first's did.
        clock.Advance(TimeSpan.FromHours(3));
        Draw(_ => { }).Dispose();
        using var next = new Runtime(new FakeTimeProvider());
        new SceneObject("Camera").Add<Camera>().Overlay = this;
        Draw(_ => { }).Dispose();

        Assert.NotNull(window.Textures.LevelOf(green.Texture));
        runtime.MakeCurrent();
    }

    [LinuxFact]
    public void The_stretched_middle_of_a_sliced_picture_asks_for_no_more_detail_than_its_rim()
    {
        Texture Blank() => new("Blank", 8, 8, () => new byte[8 * 8 * 4]);
        using var textures = new GpuTextures();
        var list = new DrawList(new GlyphAtlas());
        // Two texels to a design pixel, as art has, and a rim of one pixel.
        var (sliced, stretched) = (Blank(), Blank());
        list.Sliced(
            new Sprite("Sliced", sliced, new Rect(0, 0, 8, 8), new Vector2(4)) { Border = new Insets(1, 1, 1, 1) },
            new Rect(0, 0, 100, 100),
            Color.White
        );
        list.Image(stretched.Whole, new Rect(0, 0, 100, 100), Color.White);
        textures.Prepare(list, 0);

        Assert.Equal((1, 0), (textures.LevelOf(sliced), textures.LevelOf(stretched)));
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_cannot_be_read_is_reported_once_and_spoils_no_frame(bool readAhead)
    {
        var reads = 0;
        Exception Failure() => new UnauthorizedAccessException($"read {Interlocked.Increment(ref reads)}");
        // A file is read beside the frames, pixels that code gives within the frame.
        var broken = readAhead
            ? new Texture("Broken", 4, 4, new Func<Stream>(() => throw Failure())).Whole
            : new Texture("Broken", 4, 4, new Func<byte[]>(() => throw Failure())).Whole;
        var green = Picture(Color.Green);
        var faults = new List<Exception>();
        runtime.Faulted += faults.Add;
        window.WaitsForPictures = readAhead;
        if (readAhead)
            Renderer.Current.Expect([broken.Texture]);

        using (var first = Draw(list => list.Image(broken, new Rect(0, 0, 100, 100), Color.White)))
            AssertPixel(first, 50, 50, (0, 0, 0));
        using (var again = Draw(list => list.Image(broken, new Rect(0, 0, 400, 400), Color.White)))
            AssertPixel(again, 50, 50, (0, 0, 0));
        // A glyph page of another runtime, as when the next of many journeys shows in the same window.
        using var other = new Runtime(TimeProvider.System);
        new SceneObject("Camera").Add<Camera>().Overlay = this;
        using var later = Draw(list => list.Image(green, new Rect(0, 0, 100, 100), Color.White));

        AssertPixel(later, 50, 50, (0, 255, 0));
        Assert.Equal("read 1", Assert.Single(faults).Message);
        Assert.Equal(1, reads);
        runtime.MakeCurrent();
    }

    [LinuxFact]
    public void A_frame_that_may_wait_for_a_picture_takes_it_if_read_within_its_while_and_is_left_unpainted_if_not()
    {
        foreach (var (within, painted) in new[] { (TimeSpan.FromSeconds(5), true), (TimeSpan.Zero, false) })
        {
            using var gate = new ManualResetEventSlim();
            var slow = new Texture(
                "Slow",
                4,
                4,
                () =>
                {
                    gate.Wait();
                    return Png(4, SKColors.Lime);
                }
            );
            using var textures = new GpuTextures(GpuTextures.Limits.Default with { ReadWithinFrame = within });
            var list = new DrawList(new GlyphAtlas());
            list.Clear(1);
            list.Image(slow.Whole, new Rect(0, 0, 4, 4), Color.White);
            using var late = new System.Threading.Timer(_ => gate.Set(), null, 100, Timeout.Infinite);

            Assert.Equal(painted, textures.Prepare(new PaintFrame().Fill(list), 0, mayWait: true));
            gate.Set();
        }
    }

    [LinuxTheory]
    [InlineData(nameof(GpuTextures.LetGo.Never))]
    [InlineData(nameof(GpuTextures.LetGo.Unshown))]
    [InlineData(nameof(GpuTextures.LetGo.SceneChanged))]
    [InlineData(nameof(GpuTextures.LetGo.Room))]
    public void A_frame_left_unpainted_for_a_picture_tells_why_the_window_held_none(string letGo)
    {
        var why = Enum.Parse<GpuTextures.LetGo>(letGo);
        using var open = new ManualResetEventSlim(initialState: true);
        Sprite Slow(string name) =>
            new Texture(
                name,
                1,
                1,
                () =>
                {
                    open.Wait();
                    return Png(1, SKColors.Red);
                }
            ).Whole;
        var (wanted, other, third) = (Slow("Wanted"), Slow("Other"), Slow("Third"));
        // What a frame shows fills the budget, which leaves a spare room of one picture of one texel.
        using var textures = new GpuTextures(
            new GpuTextures.Limits(Bytes: 4, Spare: 4, ForgetAfter: 60, CoarsenAfter: 60)
            {
                ReadWithinFrame = TimeSpan.Zero,
            }
        );
        var list = new DrawList(new GlyphAtlas());
        bool Show(double at, Sprite? shown, IReadOnlyList<Texture>? expected = null, bool mayWait = false)
        {
            list.Clear(1);
            if (shown != null)
                list.Image(shown, new Rect(0, 0, 1, 1), Color.White);
            return textures.Prepare(new PaintFrame().Fill(list), at, expected: expected, mayWait: mayWait);
        }

        switch (why)
        {
            case GpuTextures.LetGo.Unshown:
                Show(0, other, expected: [wanted.Texture]);
                for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
                {
                    if (textures.LevelOf(wanted.Texture) != null)
                        break;
                    Show(0, other);
                }
                Show(10, other);
                break;
            case GpuTextures.LetGo.SceneChanged:
                Show(0, wanted);
                textures.ForgetUnshownSince(1, 1);
                Show(2, other);
                break;
            case GpuTextures.LetGo.Room:
                Show(0, wanted);
                Show(1, other);
                Show(2, third);
                break;
        }
        Assert.Null(textures.LevelOf(wanted.Texture));
        open.Reset();
        try
        {
            Assert.False(Show(20, wanted, mayWait: true));
            Assert.Equal(new[] { (wanted.Texture, why) }, textures.Lacked);
        }
        finally
        {
            open.Set();
        }
    }

    [LinuxFact]
    public void A_frame_waits_unpainted_at_most_two_frames_for_a_picture_read_beside_it_which_then_shows()
    {
        // Read within a frame, the picture would hold it until the gate opens.
        using var gate = new ManualResetEventSlim();
        var slow = new Texture(
            "Slow",
            4,
            4,
            () =>
            {
                gate.Wait();
                return Png(4, SKColors.Lime);
            }
        );
        window.WaitsForPictures = true;
        scene = list => list.Image(Picture(Color.Red), new Rect(0, 0, 100, 100), Color.White);
        Assert.True(Show());
        scene = list => list.Image(slow.Whole, new Rect(0, 0, 100, 100), Color.White);

        Assert.Equal([false, false], [Show(), Show()]);
        Assert.True(window.IsWaitingForPictures);
        using var late = new System.Threading.Timer(_ => gate.Set(), null, 200, Timeout.Infinite);
        Assert.True(Show());
        Assert.False(window.IsWaitingForPictures);
        using var shown = Draw(list => list.Image(slow.Whole, new Rect(0, 0, 100, 100), Color.White));
        AssertPixel(shown, 50, 50, (0, 255, 0));
    }

    [LinuxFact]
    public void Pictures_expected_before_a_frame_shows_them_are_read_and_held_ahead_so_that_it_paints_at_once()
    {
        var pages = Enumerable
            .Range(0, 3)
            .Select(i => new Texture($"Page {i}", 8, 8, () => Png(8, SKColors.Lime)))
            .ToArray();
        window.WaitsForPictures = true;
        Renderer.Current.Expect(pages);
        // The frames between show one picture, held after the first: a frame that lacks nothing takes what was read.
        var red = Picture(Color.Red);
        scene = list => list.Image(red, new Rect(0, 0, 100, 100), Color.White);
        Assert.True(Show());
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            if (pages.All(page => window.Textures.LevelsOf(page) != null))
                break;
            Show();
        }
        Assert.All(pages, page => Assert.NotNull(window.Textures.LevelsOf(page)));
        scene = list =>
        {
            for (var i = 0; i < pages.Length; i++)
                list.Image(pages[i].Whole, new Rect(i * 100, 0, 8, 8), Color.White);
        };

        Assert.True(Show());
        Assert.All(pages, page => Assert.Equal(new(1, 2), window.Textures.LevelsOf(page)));
    }

    [LinuxFact]
    public void A_second_window_and_painting_from_another_thread_are_refused_and_the_window_goes_on()
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => new GameWindow(fitMonitor: false));
        var (list, screen) = (Renderer.Current.Draw(), Screen.Current);
        Exception? elsewhere = null;
        var other = new Thread(() => elsewhere = Record.Exception(() => window.Show(list, screen)));
        other.Start();
        other.Join();

        Assert.Contains("one game window at a time", refusal.Message);
        Assert.Contains("only on the thread that opened it", elsewhere?.Message);
        using var seen = Draw(list => list.Image(Picture(Color.Green), new Rect(0, 0, 100, 100), Color.White));
        AssertPixel(seen, 50, 50, (0, 255, 0));
    }

    void IOverlay.Draw(DrawList list)
    {
        list.Matrix = Matrix3x2.Identity;
        scene(list);
    }

    bool Show() => window.Show(Renderer.Current.Draw(), Screen.Current);

    static Stream Png(int side, SKColor colour)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(colour);
        return new MemoryStream(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    /// <summary>Draws until the condition holds, or ten seconds have passed, and returns the last picture.</summary>
    SKBitmap DrawUntil(Action<DrawList> draw, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds() && waited.Elapsed < TimeSpan.FromSeconds(10); )
            Draw(draw).Dispose();
        return Draw(draw);
    }

    /// <summary>Paints a frame again only where it changed, and then whole, which must come out the same.</summary>
    void AssertPaintedOnlyChangesAsWhole(Action<DrawList> draw)
    {
        using var changed = Draw(draw);
        Assert.True(window.PaintedOnlyChanges);
        window.RepaintsOnlyChanges = false;
        using var whole = Draw(draw);
        window.RepaintsOnlyChanges = true;
        Assert.Equal(whole.Bytes, changed.Bytes);
    }

    SKBitmap Draw(Action<DrawList> draw)
    {
        scene = draw;
        using var picture = window.Capture(Renderer.Current.Draw(), Screen.Current);
        return SKBitmap.FromImage(picture);
    }

    /// <summary>Columns of red and blue texels, eight by eight: the second level is purple throughout.</summary>
    static Texture Checks() =>
        new(
            "Checks",
            8,
            8,
            () =>
                Enumerable
                    .Range(0, 64)
                    .SelectMany(at => BitConverter.GetBytes((at % 2 == 0 ? Color.Red : Color.Blue).Packed))
                    .ToArray()
        );

    /// <summary>One texel wide, from the top down.</summary>
    static Sprite Picture(params Color[] rows) =>
        new Texture(
            "Test",
            1,
            rows.Length,
            () => rows.SelectMany(row => BitConverter.GetBytes(row.Packed)).ToArray()
        ).Whole;

    static void AssertPixel(SKBitmap picture, int x, int y, (int R, int G, int B) expected)
    {
        var seen = picture.GetPixel(x, Screen.Height - 1 - y);
        var error =
            Math.Abs(seen.Red - expected.R) + Math.Abs(seen.Green - expected.G) + Math.Abs(seen.Blue - expected.B);
        Assert.True(error <= 4, $"The pixel at {x}, {y} is {seen}, not {expected}.");
    }
}
