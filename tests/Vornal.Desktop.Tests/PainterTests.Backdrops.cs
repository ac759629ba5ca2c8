namespace Vornal.Desktop.Tests;

// Blurred backdrops, washes of black and the dims of popups.
public sealed partial class PainterTests
{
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
        AssertShownAsPaintedWhole();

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

    /// <param name="moves">What moves beneath as the popup opens: nothing, a walker, or the camera, as a jump on the map
    /// to what the popup shows, which changes nearly all that its panel leaves showing, if not most of the window.</param>
    [LinuxTheory]
    [InlineData("nothing")]
    [InlineData("walker")]
    [InlineData("camera")]
    public void A_popup_that_opens_as_the_scene_beneath_moves_compares_the_frames_once_and_comes_out_as_painted_whole(
        string moves
    )
    {
        var slab = Picture(Color.FromBytes(200, 150, 90));
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (camera, walker, popup) = (0f, 100f, false);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(camera - 300, -100, Screen.Width + 600, Screen.Height + 200), Color.White);
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(camera + 40 + i * 110, 100 + i * 200, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(camera + walker, 1100, 30, 50), Color.White);
            // So that the panel's picture is known to be opaque.
            list.Image(slab, new Rect(10, 10, 20, 20), Color.White);
            if (!popup)
                return;
            list.Fill(new Rect(-2, -2, Screen.Width + 4, Screen.Height + 4), Color.Black.WithAlpha(0.55f));
            list.Image(slab, new Rect(60, 240, 600, 800), Color.White);
            list.Image(house, new Rect(150, 500, 400, 80), Color.White.WithAlpha(0.6f));
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();

        (popup, camera, walker) = (true, moves == "camera" ? 200 : 0, walker + (moves == "walker" ? 3.5f : 0));
        var compared = window.FramesCompared;
        using var opened = Draw(Scene);
        var (painted, comparisons) = (window.PaintedOnlyChanges, window.FramesCompared - compared);
        window.RepaintsOnlyChanges = false;
        using var whole = Draw(Scene);
        window.RepaintsOnlyChanges = true;

        // Painted whole where nearly all that shows changed.
        Assert.Equal((moves != "camera", 1), (painted, comparisons));
        Assert.Equal(whole.Bytes, opened.Bytes);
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

    /// <param name="over">What opens over the message box: a panel over a part of the screen, or a full-screen window.</param>
    [LinuxTheory]
    [InlineData("panel")]
    [InlineData("window")]
    public void A_blurred_backdrop_is_laid_and_made_only_where_the_quads_over_it_leave_it_uncovered(string over)
    {
        var (ground, slab) = (Picture(Color.Red, Color.Green), Picture(Color.FromBytes(200, 150, 90)));
        var (walker, opened) = (100f, false);
        var hides = over == "window" ? new Rect(0, 0, Screen.Width, Screen.Height) : new Rect(200, 400, 300, 400);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Fill(new Rect(walker, 600, 40, 60), Color.Blue);
            // So that the slab's picture is known to be opaque.
            list.Image(slab, new Rect(10, 10, 20, 20), Color.White);
            list.BlurBehind();
            list.Fill(new Rect(-2, -2, Screen.Width + 4, Screen.Height + 4), Color.Black.WithAlpha(0.4f));
            list.Image(slab, new Rect(60, 100, 100, 80), Color.White);
            if (!opened)
                return;
            list.Image(slab, hides, Color.White);
            list.Fill(new Rect(hides.X + 20, hides.Y + 20, 100, 60), Color.Green.WithAlpha(0.5f));
        }
        var area = Screen.Current.WindowSize.X * Screen.Current.WindowSize.Y;
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Draw(Scene).Dispose();

        // Opened over the message box: where it changed, and whole, the backdrop laid only around what hides it.
        opened = true;
        if (over == "panel")
            AssertPaintedOnlyChangesAsWhole(Scene);
        var laid = window.UnderlaidPixels;
        window.RepaintsOnlyChanges = false;
        using var culled = Draw(Scene);
        window.RepaintsOnlyChanges = true;
        laid = window.UnderlaidPixels - laid;
        window.Occlusion.IsOn = false;
        using var all = Draw(Scene);
        window.Occlusion.IsOn = true;
        Assert.Equal(all.Bytes, culled.Bytes);
        if (over == "panel")
            Assert.InRange(laid, 1, (long)(area * 0.95f));
        else
            Assert.Equal(0, laid);

        // What moves behind a backdrop that nothing of shows makes no backdrop, until some of it shows again.
        if (over == "panel")
            return;
        Draw(Scene).Dispose();
        var made = window.BackdropsMade;
        walker += 200;
        using var hidden = Draw(Scene);
        Assert.Equal(made, window.BackdropsMade);
        Assert.Equal(culled.Bytes, hidden.Bytes);
        opened = false;
        using var shown = Draw(Scene);
        Assert.Equal(made + 1, window.BackdropsMade);
        window.Occlusion.IsOn = false;
        using var allShown = Draw(Scene);
        window.Occlusion.IsOn = true;
        Assert.Equal(allShown.Bytes, shown.Bytes);
    }
}
