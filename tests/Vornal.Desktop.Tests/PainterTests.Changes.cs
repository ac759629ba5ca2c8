/*
 * Draws scenes with the painter's savings at work and checks that the picture is the one painted
 * without them, or counts what was painted or shown. A scene is a local function or lambda over
 * captured variables, so changing a variable changes the next frame. Draw is handed its scene,
 * while Show works from the scene field, which must be set first. The order of frames matters,
 * since a frame is painted against what the window held before it. Tests therefore draw ahead to
 * settle that, read the window's counts before drawing again, and switch a saving back on after
 * comparing without it.
 */
using System.Diagnostics;
using System.Threading;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

// What a frame paints again: none of it where the window shows it already, only what shows of what opaque quads
// cover, and only where it changed.
public sealed partial class PainterTests
{
    [LinuxFact]
    public void A_frame_that_would_paint_what_the_window_shows_is_left_out()
    {
        var camera = new SceneObject("Off screen").Add(new Camera { TargetSize = new Vector2(100), Size = 1 });
        var figure = new SceneObject("Figure", camera.Node).Add(
            new SpriteView { Sprite = Picture(Color.Red), Size = new Vector2(2) }
        );
        // The scene lambda captures tint itself and not its value, so assigning it later alters
        // the next frame without a new scene.
        var (green, tint) = (Picture(Color.Green), Color.White);
        scene = list =>
        {
            list.Image(green, new Rect(0, 0, 100, 100), tint);
            // Showing the camera's target ties the window's picture to an off-screen one. When the
            // figure moves, this list of two images stays the same, so comparing lists alone would
            // wrongly leave the frame out.
            list.Image(camera.Target!.Whole, new Rect(200, 0, 100, 100), Color.White);
        };
        // Show tells whether a frame was painted. The elements are evaluated from left to right,
        // so they stand for three frames in a row: the first is new, and the two after it repeat
        // it.
        Assert.Equal([true, false, false], [Show(), Show(), Show()]);
        tint = Color.Black;
        Assert.Equal([true, false], [Show(), Show()]);
        // What only an off-screen camera sees.
        figure.Node.Transform.LocalPosition += new Vector3(0.5f, 0, 0);
        Assert.Equal([true, false], [Show(), Show()]);
        // Capturing the current frame must not upset the record of what the window shows: the same
        // frame after it still counts as shown.
        using (window.Capture(Renderer.Current.Draw(), Screen.Current))
            Assert.False(Show());
    }

    [LinuxFact]
    public void Leaving_out_what_opaque_quads_hide_leaves_the_picture_as_it_was()
    {
        // The green picture has a clear part, so it must never count as hiding what lies beneath
        // it.
        var (blue, red, green) = (Picture(Color.Blue), Picture(Color.Red), Picture(Color.Green, Color.Clear));
        void Scene(DrawList list)
        {
            // Of these eight quads two are hidden. This one is covered only by both reds together,
            // which meet at 300.25 and reach 720 (300.25 + 419.75). The next lies within the left
            // red alone, sharing its right edge at 300.25.
            list.Image(blue, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(blue, new Rect(100.25f, 500, 200, 200), Color.White);
            list.Image(red, new Rect(0, 0, 300.25f, Screen.Height), Color.White);
            list.Image(red, new Rect(300.25f, 0, 419.75f, Screen.Height), Color.White);
            list.Image(green, new Rect(100, 100, 200, 200), Color.White);
            list.Image(red, new Rect(0, 800, 720, 100), Color.White.WithAlpha(0.5f));
            // This one must stay: the red over it ends at 100.5 and leaves a sliver up to 100.75.
            // Rounding the edges to whole pixels before comparing them could lose a column of
            // blue.
            list.Image(blue, new Rect(0, 400, 100.75f, 100), Color.White);
            list.Image(red, new Rect(0.5f, 400, 100, 100), Color.White);
        }
        // Once, so that the opacity of the pictures is known.
        Draw(Scene).Dispose();

        using var culled = Draw(Scene);
        // The window's Painted tells of the last frame drawn, so the count is taken before the
        // whole frame is drawn for comparison.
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
            // The ground and the mist are the two large quads that get clipped. In the first frame
            // the panels leave a band from 640.5 to 1180.5 open, and the popup in it leaves four
            // boxes: below, above, left and right. Four boxes for each of the two quads give "2 in
            // 8".
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(mist, new Rect(-40.5f, 200.25f, 800, 900), Color.White.WithAlpha(0.6f));
            list.Image(panel, new Rect(walker, 1100, 40, 40), Color.White);
            // A window's panel over the lower half, a bar at the top, and a popup between.
            list.Image(panel, new Rect(0, 0, Screen.Width, 640.5f), Color.White);
            list.Image(panel, new Rect(0, barAt, Screen.Width, 100.25f), Color.White);
            list.Image(panel, new Rect(100.5f, 700, 519.5f, 300.75f), Color.White);
            if (blur == 0)
                return;
            // Reached only in the last frame. The blur and its panel are new there, and that frame
            // is expected to be painted whole, though its large quads are still clipped.
            list.BlurBehind(blur);
            list.Image(panel, new Rect(200, 500, 300, 200), Color.White);
        }
        // Applies one change, draws the frame with clipping and without, and demands equal bytes.
        // It returns the number of clipped batches, the sum of their boxes, and whether only
        // changes were painted, as one string that the expected list can state.
        string Frame(Action step)
        {
            step();
            using var clipped = Draw(Scene);
            // Batches that are painted unclipped have null Clips. Both this and PaintedOnlyChanges
            // are read before the next Draw, which would replace them.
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
                        // The distance from the centre, measured so that its contour at 1 is a
                        // diamond touching the picture's edges. Near the centre it is about 0; at
                        // the corner texel (0, 0) it is 255.5/256 + 191.5/192, about 2, so the
                        // corners are clear.
                        var reach = MathF.Abs(x - 255.5f) / 256 + MathF.Abs(y - 191.5f) / 192;
                        var colour =
                            reach < 0.9f ? Color.FromBytes(40, 160, x % 256, 255)
                            : reach < 1 ? Color.FromBytes(20, 80, 10, 128)
                            : Color.Clear;
                        // Texel (4, 4) has a reach of about 1.96 and would be clear. Its alpha of
                        // 3 makes it something that must still be painted, so a search for clear
                        // parts that ignores faint texels would change the picture.
                        return BitConverter.GetBytes(
                            (x, y) == (4, 4) ? Color.FromBytes(3, 0, 0, 3).Packed : colour.Packed
                        );
                    })
                    .ToArray()
        ).Whole;
        // A band of grass across a square, with the painted edge of the picture above it on the page over its first rows.
        var tuft = new Texture(
            "Tuft",
            128,
            160,
            () =>
                Enumerable
                    .Range(0, 128 * 160)
                    .SelectMany(at =>
                        BitConverter.GetBytes(
                            (at / 128) switch
                            {
                                < 30 => Color.FromBytes(60, 20, 20, 200).Packed,
                                >= 70 and < 126 => Color.FromBytes(20, 90, (byte)(at % 128), 160).Packed,
                                _ => Color.Clear.Packed,
                            }
                        )
                    )
                    .ToArray()
        );
        // The sprite starts at row 32 of the page, so the painted rows 0 to 29 lie outside it. The
        // grass, rows 70 to 125 of the page, is rows 38 to 93 of the sprite, with clear rows on
        // both sides to leave out.
        var grass = new Sprite("Grass", tuft, new Rect(0, 32, 128, 128), new Vector2(128));
        var (ground, cover) = (Picture(Color.FromBytes(90, 60, 30)), Picture(Color.FromBytes(200, 40, 40)));
        // Shifts the first diamond and the grass and leaves the other quads where they are, so
        // that cuts found for one place are tried at another.
        var moved = Vector2.Zero;
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(diamond, new Rect(10 + moved.X, 20 + moved.Y, 256, 192), Color.White);
            list.Image(diamond, new Rect(300.3f, 40.6f, 371.5f, 211.25f), Color.White.WithAlpha(0.75f));
            list.Image(diamond, new Rect(0, 300, 720, 560), Paint.ForPicture(Color.Black));
            // Mirrors about x = 360, so the quad from 20 to 320 lands at 400 to 700. With the
            // quarter turn after it, this checks that cuts follow the matrix. The matrix stays in
            // force until it is set again, hence the return to Identity before the grass.
            list.Matrix = Matrix3x2.CreateScale(-1, 1, new Vector2(360, 0));
            list.Image(diamond, new Rect(20, 880, 300, 140), new Paint(Color.White, additive: true));
            list.Matrix = Matrix3x2.CreateRotation(MathF.PI / 2, new Vector2(500, 1050));
            list.Image(diamond, new Rect(400, 980, 260, 150), Color.White);
            list.Matrix = Matrix3x2.Identity;
            list.Image(grass, new Rect(380.5f + moved.X, 640.25f, 296, 296), Color.White);
            // Over part of the ground and of the widest diamond, and across the turned one.
            list.Image(cover, new Rect(0, 440.4f, 520.5f, 600), Color.White);
            list.Image(cover, new Rect(480, 1000, 240, 60.25f), Color.White);
        }
        // Once, so that the clear parts of the pictures are known.
        Draw(Scene).Dispose();

        using var cut = Draw(Scene);
        var painted = window.Painted.QuadCount;
        // The grass in two bands: the rows that the picture above reaches, and those about the grass.
        var grassBands = window
            .Painted.Batches.ToArray()
            .Sum(batch =>
                Enumerable
                    .Range(batch.FirstQuad, batch.QuadCount)
                    .Count(quad => batch.Textures[window.Painted.Vertices[quad * 4].Slot] == tuft)
            );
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

        // Far more quads than the scene lists prove that the pictures were cut. Without this the
        // comparison below would also hold if nothing had been left out.
        Assert.True(painted > 20, $"The eight quads were painted in {painted}.");
        Assert.Equal(2, grassBands);
        // A band's corners lie between the quad's, so its texture coordinates may round a step otherwise.
        Assert.Equal((0, 0, 0), (MostApart(whole, cut), MostApart(whole, again), MostApart(movedWhole, movedCut)));
    }

    [LinuxFact]
    public void A_backdrop_of_one_colour_is_cleared_to_and_comes_out_as_painted_whole_also_where_it_changes_or_is_blurred()
    {
        var picture = Picture(Color.Red, Color.White);
        var (walker, blur, backdrop) = (new Vector2(100, 100), 0f, Color.FromBytes(40, 120, 60));
        void Scene(DrawList list)
        {
            // While this fill is opaque and of one colour, the canvas can be cleared to it, and it
            // is not counted among the quads.
            list.Fill(new Extent(Vector2.Zero, Screen.Size), backdrop);
            list.Image(picture, new Rect(walker.X, walker.Y, 60, 45), Color.White.WithAlpha(0.7f));
            if (blur > 0)
                list.BlurBehind(blur);
            list.Image(picture, new Rect(300, 600, 80, 90), Color.White);
        }
        // Changes the scene, draws it with the savings and without, and compares the bytes. The
        // string it returns gives the quads painted, whether the backdrop was cleared to, and
        // whether only changes were painted.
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

        // Clearing leaves the two pictures as quads. Moving the walker repaints just its
        // surroundings. At alpha 0.5 the backdrop must be blended, so it becomes a third quad and
        // the frame is painted whole. Opaque again, it is cleared to once more, but the new colour
        // and the blur still call for a whole frame.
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
        // Prepare readies the frame with the walker at 400 without painting it, and PaintPrepared
        // paints it afterwards. That Show then finds nothing to do proves that the window counts
        // this frame as the one it holds.
        window.Prepare(Renderer.Current.Draw());
        window.PaintPrepared(Screen.Current);
        Assert.False(Show());

        // The step from 400 to 403 is small only against the readied frame. Had the canvas still
        // held the first one, the walker would have come from 100.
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
            // Readies the given number of frames without painting between them, each with the
            // walker 1.5 further on, so that the walker never stands still while the houses do.
            // One call after the loop paints what was readied.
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
        // Three frames are too few for a still layer, so it holds no quads and was never made.
        // After forty more it holds the six houses and was made once.
        Assert.Equal((0, 0), ReadyAndPaint(3));
        // The houses stood still for half a second of frames, as the game would have painted them.
        Assert.Equal((6, 1), ReadyAndPaint(40));
        walker += 1.5f;
        // The walker has come to 100 + 44 * 1.5 = 166, over the second house, which spans 150 to
        // 240. What is painted again there must therefore blend with a house from the still layer.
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
            // Raising order by one gives each of these forty quads the next of the three pictures,
            // so a single step changes the window in many places at once.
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

        // A small move, a change of pictures along the whole diagonal, and a jump of 700 that
        // leaves two places far apart to repaint: the one left behind, crossed by the turned quad,
        // and the new one, crossed by the triangle.
        Action[] steps = [() => walker += new Vector2(3.25f, -1.5f), () => order++, () => walker.Y += 700];
        foreach (var step in steps)
        {
            step();
            AssertPaintedOnlyChangesAsWhole(Scene);
            // The comparison painted the frame whole. Drawing it once more lets the next step
            // start from a frame that the window holds.
            Draw(Scene).Dispose();
        }
    }

    [LinuxFact]
    public void Rectangles_painted_again_over_a_picture_opaque_in_part_come_out_as_painted_whole_where_it_is_not()
    {
        // Opaque but for a clear left eighth and a translucent band along the bottom, over what the window held.
        var ground = new Texture(
            "Ground",
            64,
            64,
            () =>
                Enumerable
                    .Range(0, 64 * 64)
                    .SelectMany(at =>
                        BitConverter.GetBytes(
                            (
                                at % 64 < 8 ? Color.Clear
                                : at / 64 >= 56 ? Color.FromBytes(60, 20, 20, 128)
                                : Color.FromBytes(90, 60, 30)
                            ).Packed
                        )
                    )
                    .ToArray()
        );
        var (house, walker) = (Picture(Color.Blue, Color.White), 20f);
        void Scene(DrawList list)
        {
            list.Image(ground.Whole, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            for (var i = 0; i < 3; i++)
                list.Image(house, new Rect(400 + i * 100, 1000, 50, 50), Color.White.WithAlpha(0.8f));
            // On a screen 720 wide the clear eighth ends at 90. The walker spans 20 to 80 at
            // first, 60 to 120 after one step, across that edge, and lies over the opaque part
            // from the next step on. The one below goes twice as far, along the translucent band.
            list.Image(house, new Rect(walker, 640, 60, 60), Color.White);
            list.Image(house, new Rect(walker * 2, 10, 50, 60), Color.White);
        }
        window.PrepareShaders();
        Settled(Scene).Dispose();
        Draw(Scene).Dispose();
        // From the clear eighth, across its edge and into the opaque part.
        float[] steps = [40, 40, 60, 60, 100];
        foreach (var step in steps)
        {
            walker += step;
            AssertPaintedOnlyChangesAsWhole(Scene);
        }
        // Again over the picture held in the still layer, which is as clear where the picture is; painting the frame
        // whole to compare puts the layer aside.
        walker = 20;
        foreach (var step in steps)
        {
            // The walkers stir, so that only the picture and the houses stand still.
            for (var frame = 0; frame < 40; frame++, walker += frame % 2 == 0 ? 0.5f : -0.5f)
                Draw(Scene).Dispose();
            // Twenty stirs of half a pixel each way cancel out, so the walker is back where it
            // began. The four still quads are the ground and the three houses.
            Assert.Equal(4, window.StillLayer.Quads);
            walker += step;
            AssertPaintedOnlyChangesAsWhole(Scene);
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
            // The walker covers 30 by 50 of 720 by 1280, so even its old and new places together
            // are well under one part in a hundred. A twentieth leaves room for margins, yet fails
            // if the whole window is shown.
            Assert.InRange(window.ShownPixels, 1, width * height / 20);
            AssertShownAsPaintedWhole();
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
        // A texel is clear when it is less than four from the nearest edge: (3, 30) and (60, 30)
        // are clear, (4, 30) is opaque. The body is 56 of 64 texels each way, or 420 by 630 as
        // shown below.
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
        // The bounds below are a quarter and 45 hundredths of these pixels. The bars leave 799.5
        // of 1280 rows, about 62 in 100, and the figure's body hides about 29 of those, so roughly
        // a third can change when the rays turn.
        var (width, height) = ((int)Screen.Current.WindowSize.X, (int)Screen.Current.WindowSize.Y);
        foreach (var step in new[] { 0.002f, 0.01f, 0.3f })
        {
            turn += step;
            Assert.True(Show());
            Assert.True(window.PaintedOnlyChanges);
            // Between the bars, less the figure's body.
            Assert.InRange(window.ShownPixels, width * height / 4, width * height * 45 / 100);
            AssertShownAsPaintedWhole();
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
        // The same proportions as 720 by 1280, so the frame should fill the new size without bars.
        var (width, height) = (747, 1328);
        Raylib_cs.Raylib.SetWindowSize(width, height);
        // The new size arrives with the window's events, so they are polled for up to a second (20
        // waits of 50 ms). Measure comes after that, to take in the size that the window really
        // has.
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
        // The new runtime needs a camera of its own, with this class as its overlay, for the scene
        // field to be drawn.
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
            // The walker must move every second: an unchanged frame would be left out and Show
            // would return false.
            walker += 3;
            Assert.True(Show());
            if (window.ShownPixels == whole)
                shownWhole.Add(second);
        }
        // The first frame is shown at second 0, so with one frame a second the whole window falls
        // due at 10 and again at 20, and 25 seconds end before a third time.
        Assert.Equal([10, 20], shownWhole);
        runtime.MakeCurrent();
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
        // Shown at 4 pixels, the picture of eight texels is held in its second level alone, the
        // range from 1 to 1.
        Assert.Equal(new(1, 1), window.Textures.LevelsOf(checks));

        // Shown larger, it stands in coarser until its finer level comes beside the frames.
        size = 200;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            using var picture = Draw(Scene);
            // A texture without levels gives null here, which also differs from 0, so the wait
            // goes on. The first frame past this line is the one in which the finer level arrived,
            // though its list is the same as before.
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
            // The ground's height hangs on the walker, so each step of 10 shifts the ground by 1
            // and changes nearly the whole window.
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
        // Differs from Scene only in holding the ground at the height it had reached, so that from
        // here on the walker alone changes.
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
        // The count includes the frame that ended the loop, the first painted only where it
        // changed. So two to four frames were still painted whole, and a painter that never looked
        // again would reach 8 and fail.
        Assert.InRange(frames, 3, 5);
        walker += 3;
        AssertPaintedOnlyChangesAsWhole(Walk);
    }
}
