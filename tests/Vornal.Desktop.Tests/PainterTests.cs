using System.Diagnostics;
using System.IO;
using System.Threading;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

/// <summary>Reads back what OpenGL has drawn.</summary>
[Collection(LinuxFactAttribute.Collection)]
public sealed partial class PainterTests : IDisposable, IOverlay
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
    public void Each_upload_of_quads_writes_another_buffer_than_the_one_before_drew_from()
    {
        // Writing the buffer that the last frame drew from waits until the renderer has finished reading it.
        using var quads = new QuadBuffer();
        var vertices = new Vertex[4];
        var written = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                quads.Upload(vertices);
                return quads.Buffer;
            })
            .ToArray();

        Assert.DoesNotContain(0u, written);
        Assert.All(written.Zip(written.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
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
    public void Fills_of_the_white_texel_are_painted_without_sampling_it_and_come_out_the_same_as_sampled()
    {
        window.PrepareShaders();
        var (picture, green) = (Picture(Color.Red, Color.White, Color.Clear), Picture(Color.Green));
        var screen = new Extent(Vector2.Zero, Screen.Size);
        // Dims over pictures and light, behind a blur and over it, fills of colours with and without alpha, greyed and
        // added as light, large and small, and one between pictures in a batch.
        void Scene(DrawList list)
        {
            list.Image(picture, new Rect(0, 0, 720, 1280), Color.White);
            list.Fill(new Rect(30.5f, 40.25f, 300, 200), Color.FromBytes(200, 120, 60).WithAlpha(0.6f));
            list.Image(green, new Rect(200, 300, 400, 100), new Paint(Color.White, additive: true));
            list.Fill(screen, Color.Black.WithAlpha(0.3f));
            list.BlurBehind();
            list.Fill(screen, Color.Black.WithAlpha(0.55f));
            list.Image(picture, new Rect(150, 400, 420, 300), Color.White);
            list.Fill(new Rect(100, 800, 500, 120), new Paint(Color.FromBytes(40, 160, 220), grey: true));
            list.Fill(new Rect(100, 950, 500, 90), new Paint(Color.FromBytes(90, 30, 10, 120), additive: true));
            list.Fill(new Rect(10, 10, 6, 6), Color.FromBytes(250, 250, 10));
            list.Image(green, new Rect(20, 10, 6, 6), Color.White);
            list.Fill(screen, Color.FromBytes(10, 0, 40).WithAlpha(0.43f));
            list.Image(picture, new Rect(300, 500, 100, 100), Color.White.WithAlpha(0.5f));
        }

        var before = window.Units!.UnsampledFills;
        using var unsampled = Draw(Scene);
        var fills = window.Units.UnsampledFills - before;
        window.Units.FillsWithoutSampling = false;
        using var sampled = Draw(Scene);
        window.Units.FillsWithoutSampling = true;

        Assert.True(fills >= 4, $"{fills} fills were painted without sampling.");
        Assert.Equal(sampled.Bytes, unsampled.Bytes);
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
    public void A_cameras_picture_is_drawn_once_a_frame_however_many_batches_name_it()
    {
        var camera = new SceneObject("Off screen").Add(new Camera { TargetSize = new Vector2(100), Size = 1 });
        new SceneObject("Figure", camera.Node).Add(
            new SpriteView { Sprite = Picture(Color.Red), Size = new Vector2(2) }
        );
        var (ground, panel) = (Picture(Color.FromBytes(90, 60, 30)), Picture(Color.FromBytes(30, 90, 60)));
        // The figure over a ground that opaque panels partly hide, which is painted in pieces, each a batch that names
        // the camera's picture as the one it was cut from did.
        void Scene(DrawList list)
        {
            list.Image(camera.Target!.Whole, new Rect(300, 700, 100, 100), Color.White);
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(panel, new Rect(0, 0, Screen.Width, 640.5f), Color.White);
            list.Image(panel, new Rect(100.5f, 1000, 519.5f, 100.75f), Color.White);
            list.Image(camera.Target!.Whole, new Rect(300, 700, 100, 100), Color.White);
        }
        Settled(Scene).Dispose();

        var drawn = window.CameraPicturesDrawn;
        using var seen = Draw(Scene);

        var naming = window.Painted.Batches.ToArray().Count(batch => batch.Textures.Contains(camera.Target!));
        Assert.True(naming > 2, $"{naming} batches name the camera's picture.");
        Assert.Equal(drawn + 1, window.CameraPicturesDrawn);
        AssertPixel(seen, 350, 750, (255, 0, 0));
        AssertPixel(seen, 350, 900, (90, 60, 30));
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

    /// <summary>The most that a channel of a pixel of one picture lies more than a step of rounding from the other's.</summary>
    static int MostApart(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Bytes, other.Bytes);
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]) - 1);
        return most;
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

    /// <summary>A square of one colour that is read only once the gate opens.</summary>
    static Texture Slow(ManualResetEventSlim gate, int side, SKColor colour) =>
        new(
            "Slow",
            side,
            side,
            () =>
            {
                gate.Wait();
                return Png(side, colour);
            }
        );

    /// <summary>
    /// A red page of 16 texels whose half, lime, is read once the gate opens or the wait is over, and whose eighth is blue
    /// unless another is given.
    /// </summary>
    static Texture Gated(ManualResetEventSlim gate, TimeSpan wait, Func<Stream>? eighth = null) =>
        new("Page", 16, 16, () => Png(16, SKColors.Red))
        {
            OpenHalf = () =>
            {
                gate.Wait(wait);
                return Png(8, SKColors.Lime);
            },
            OpenEighth = eighth ?? (() => Png(2, SKColors.Blue)),
        };

    /// <summary>What the window shows after a frame painted only where it changed is what painting it whole shows.</summary>
    void AssertShownAsPaintedWhole()
    {
        var (width, height) = ((int)Screen.Current.WindowSize.X, (int)Screen.Current.WindowSize.Y);
        using var shown = ShownWindow.Read(width, height);
        window.RepaintsOnlyChanges = false;
        window.Capture(Renderer.Current.Draw(), Screen.Current).Dispose();
        window.RepaintsOnlyChanges = true;
        using var whole = ShownWindow.Read(width, height);
        Assert.Equal(whole.Bytes, shown.Bytes);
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
