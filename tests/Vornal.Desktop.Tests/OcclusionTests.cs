namespace Vornal.Desktop.Tests;

public sealed class OcclusionTests
{
    static readonly Extent Under = new(new Vector2(100, 100), new Vector2(300, 300));
    static readonly Sprite Ground = Picture(8, _ => Color.Red);
    static readonly Sprite Backdrop = Picture(8, _ => Color.Blue);
    static readonly Sprite Holed = Picture(8, texel => texel == 63 ? Color.Clear : Color.Green);

    /// <summary>
    /// The columns from 8 to 13 of a page whose opaque texels run from 4 to 17, as a page repeats a picture's edge:
    /// filtering reaches two texels beyond the part, to the end of a block of the map of opacity.
    /// </summary>
    static readonly Sprite Bled = new(
        "Bled",
        Picture(24, texel => texel % 24 is >= 4 and < 18 ? Color.Green : Color.Clear).Texture,
        new Rect(8, 0, 6, 24),
        new Vector2(6, 24)
    );

    /// <summary>
    /// The columns from 8 to 15 of a page, as a picture lies four texels into its cell, whose opaque texels run from 8
    /// less the repeated edge to 16 and as far again; its opacity is known from its second level, as the half that the
    /// content holds is read first.
    /// </summary>
    static Sprite BledKnownFromHalf(int edge) =>
        new(
            $"BledKnownFromHalf{edge}",
            Picture(32, texel => texel % 32 >= 8 - edge && texel % 32 < 16 + edge ? Color.Green : Color.Clear).Texture,
            new Rect(8, 0, 8, 32),
            new Vector2(8, 32)
        );

    /// <summary>A page of 130 blocks a row, more than a word of them, with one clear texel in its second word.</summary>
    const int WideSide = 520;

    static readonly Texture WidePage = Picture(
        WideSide,
        texel => texel == 7 * WideSide + 300 ? Color.Clear : Color.Green
    ).Texture;

    static readonly Sprite BledFourKnownFromHalf = BledKnownFromHalf(4);
    static readonly Sprite BledTwoKnownFromHalf = BledKnownFromHalf(2);

    static readonly Dictionary<string, Action<DrawList>> covers = new()
    {
        ["an opaque picture as large"] = list => list.Image(Ground, Under, Color.White),
        ["two opaque pictures side by side"] = list =>
        {
            list.Image(Ground, new Extent(Under.Min, new Vector2(200, 300)), Color.White);
            list.Image(Ground, new Extent(new Vector2(200, 100), Under.Max), Color.White);
        },
        ["an opaque picture half a pixel short"] = list =>
            list.Image(Ground, new Extent(Under.Min + new Vector2(0.5f, 0), Under.Max), Color.White),
        ["a translucent tint"] = list => list.Image(Ground, Under, Color.White.WithAlpha(0.99f)),
        ["light"] = list => list.Image(Ground, Under, new Paint(Color.White, additive: true)),
        ["a picture with a clear texel"] = list => list.Image(Holed, Under, Color.White),
        ["a part of a page whose edge is repeated as far as filtering reaches"] = list =>
            list.Image(Bled, Under, Color.White),
        ["a part of a page whose edge is repeated four texels out, known from its half"] = list =>
            list.Image(BledFourKnownFromHalf, Under, Color.White),
        ["a part of a page whose edge is repeated two texels out, known from its half"] = list =>
            list.Image(BledTwoKnownFromHalf, Under, Color.White),
        ["a wide opaque picture"] = list => list.Image(Picture(WideSide, _ => Color.Green), Under, Color.White),
        ["a wide picture with a clear texel far from its left edge"] = list =>
            list.Image(WidePage.Whole, Under, Color.White),
        ["the part of a wide page left of a clear texel"] = list =>
            list.Image(
                new Sprite("Left", WidePage, new Rect(0, 0, 280, 200), new Vector2(280, 200)),
                Under,
                Color.White
            ),
        ["the part of a wide page right of a clear texel"] = list =>
            list.Image(
                new Sprite("Right", WidePage, new Rect(320, 0, 200, 200), new Vector2(200, 200)),
                Under,
                Color.White
            ),
        ["a turned picture whose bounds cover it"] = list =>
        {
            list.Matrix = Matrix3x2.CreateRotation(MathF.PI / 4, new Vector2(200));
            list.Image(Ground, Under, Color.White);
        },
    };

    public static TheoryData<string, bool> Cases =>
        new()
        {
            { "an opaque picture as large", true },
            { "two opaque pictures side by side", true },
            { "an opaque picture half a pixel short", false },
            { "a translucent tint", false },
            { "light", false },
            { "a picture with a clear texel", false },
            { "a part of a page whose edge is repeated as far as filtering reaches", true },
            { "a part of a page whose edge is repeated four texels out, known from its half", true },
            { "a part of a page whose edge is repeated two texels out, known from its half", false },
            { "a wide opaque picture", true },
            { "a wide picture with a clear texel far from its left edge", false },
            { "the part of a wide page left of a clear texel", true },
            { "the part of a wide page right of a clear texel", true },
            { "a turned picture whose bounds cover it", false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_quad_is_left_out_only_where_opaque_quads_above_it_paint_every_pixel(string cover, bool hides)
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        list.Image(Backdrop, Under, Color.White);
        covers[cover](list);

        Assert.Equal(!hides, Shows(list, Backdrop.Texture));
    }

    [Fact]
    public void What_lies_off_the_screen_is_left_out_and_what_a_camera_texture_holds_is_kept()
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        list.Image(Ground, new Extent(new Vector2(-300), new Vector2(-10)), Color.White);
        var camera = new CameraTexture(100, 100);
        list.SetTarget(camera);
        list.Image(Backdrop, new Extent(Vector2.Zero, new Vector2(100)), Color.White);
        list.SetTarget(null);
        list.Image(Ground, new Extent(Vector2.Zero, Screen.Size), Color.White);

        Assert.Equal((false, true), (Shows(list, Ground.Texture, count: 2), Shows(list, Backdrop.Texture)));
    }

    [Fact]
    public void A_still_cover_hides_a_scene_that_changes_beneath_it_and_a_change_in_front_shows_it()
    {
        var occlusion = new Occlusion(OpacityOf);
        var screen = new Extent(Vector2.Zero, Screen.Size);
        string Frame(int scene, Paint front) =>
            Kept(
                occlusion,
                list =>
                {
                    for (var i = 0; i < scene; i++)
                        list.Image(Backdrop, new Extent(Under.Min + new Vector2(i * 10, 0), Under.Max), Color.White);
                    list.Image(Ground, screen, front);
                    list.Image(Holed, Under, Color.White);
                }
            );

        Assert.Equal(
            ["ground holed", "ground holed", "ground holed", "backdrop ground holed"],
            [Frame(1, Color.White), Frame(3, Color.White), Frame(2, Color.White), Frame(1, Color.White.WithAlpha(0.5f))]
        );
    }

    [Fact]
    public void A_camera_that_a_still_cover_hides_is_not_drawn_until_the_cover_changes()
    {
        using var runtime = new Runtime(TimeProvider.System);
        var (sceneDraws, frontDraws) = (0, 0);
        static Extent Covering(int step) => new(new Vector2(-10 - step, -10), Screen.Size + new Vector2(10));
        var front = Covering(0);
        new SceneObject("Scene").Add(new Camera());
        new SceneObject("Backdrop").Add(new Counted(() => sceneDraws++));
        new SceneObject("Window").Add(
            new Camera
            {
                Order = 1,
                Layers = ["Window"],
                Overlay = new Drawn(list =>
                {
                    frontDraws++;
                    list.Matrix = Matrix3x2.Identity;
                    list.Image(Ground, front, Color.White);
                }),
            }
        );
        var occlusion = new Occlusion(OpacityOf);
        var renderer = Renderer.Current;
        renderer.Cover = occlusion;
        var frame = new PaintFrame();
        string Frame()
        {
            var before = (sceneDraws, frontDraws);
            occlusion.Cull(renderer.Draw(), frame, 0, 1);
            // What it hides is known also where it is not drawn.
            Assert.Equal([Backdrop.Texture], occlusion.Hidden);
            return $"{sceneDraws - before.sceneDraws}{frontDraws - before.frontDraws}";
        }

        string Moved(int step)
        {
            front = Covering(step);
            return Frame();
        }

        // Once found still, the cover is drawn alone. When it moves, it is drawn again with the scene, and while it moves
        // in every frame, once a frame.
        Assert.Equal(
            ["11", "11", "01", "01", "12", "11", "11"],
            [Frame(), Frame(), Frame(), Frame(), Moved(1), Moved(2), Moved(3)]
        );
    }

    [Fact]
    public void A_picture_hides_what_lies_beneath_it_from_the_frame_after_its_opacity_is_learnt()
    {
        var (known, loads) = (false, 0);
        var occlusion = new Occlusion(picture => known ? OpacityOf(picture) : null, () => loads);
        void Scene(DrawList list)
        {
            list.Image(Backdrop, Under, Color.White);
            list.Image(Ground, Under, Color.White);
        }

        var before = Kept(occlusion, Scene);
        (known, loads) = (true, 1);

        Assert.Equal(("backdrop ground", "ground"), (before, Kept(occlusion, Scene)));
    }

    sealed class Counted(Action drawn) : View
    {
        public override Extent Bounds => Extent.Unit;

        protected override void Draw(DrawList list, Color tint)
        {
            drawn();
            list.Image(Backdrop, new Extent(-Vector2.One, Vector2.One), tint);
        }
    }

    sealed class Drawn(Action<DrawList> draw) : IOverlay
    {
        public void Draw(DrawList list) => draw(list);
    }

    [Fact]
    public void A_shorter_list_read_after_a_longer_one_lets_go_of_the_pictures_that_only_the_longer_one_showed()
    {
        var occlusion = new Occlusion(_ => null);
        var earlier = Unheld.ShownOnce(40, list => occlusion.Cull(list, new PaintFrame(), 0, 1));

        occlusion.Cull(Unheld.Other(), new PaintFrame(), 0, 1);
        Unheld.Collect();

        Assert.DoesNotContain(earlier, picture => picture.IsAlive);
    }

    /// <summary>
    /// As a tuft of grass over the map's tiles: a band of rows across a square of clear texels, at rows that no cell of
    /// the map of clear parts begins or ends at.
    /// </summary>
    static readonly Texture Tuft = Picture(
        128,
        texel => texel / 128 is >= 38 and < 94 ? Color.FromBytes(20, 90, 10, 160) : Color.Clear
    ).Texture;

    /// <summary>The same as a page with an eighth, which stands in for it while it is read.</summary>
    static readonly Texture TuftWithEighth = new("TuftWithEighth", 128, 128, () => Tuft.ReadPixels())
    {
        OpenEighth = () => System.IO.Stream.Null,
    };

    /// <param name="heldFrom">The finest level that the card holds of the picture, or none: a picture with an eighth
    /// that the card holds nothing of, or only the eighth of, is shown by its eighth.</param>
    /// <param name="reach">Texels of the picture: two of the level above the one shown, at least of the second; and
    /// where its eighth is shown, as far as one of its texels, which holds eight rows, blends them with the next eight.</param>
    [Theory]
    [InlineData(296, false, null, 8)]
    [InlineData(96, false, null, 8)]
    [InlineData(64, false, null, 8)]
    [InlineData(296, true, null, 11)]
    [InlineData(296, true, 3, 11)]
    [InlineData(296, true, 1, 8)]
    [InlineData(296, true, 0, 8)]
    public void A_picture_that_paints_only_a_band_of_its_rows_is_painted_only_as_far_as_its_filtering_reaches_them(
        float side,
        bool hasEighth,
        int? heldFrom,
        int reach
    )
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        var at = new Vector2(100.5f, 50.25f);
        list.Image((hasEighth ? TuftWithEighth : Tuft).Whole, new Extent(at, at + new Vector2(side)), Color.White);
        var frame = new PaintFrame();
        new Occlusion(OpacityOf, firstLevelHeld: _ => heldFrom).Cull(list, frame, 0, 1);

        var (top, bottom, painted) = (float.MaxValue, float.MinValue, 0f);
        foreach (var batch in frame.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = frame.Vertices.Slice(quad * 4, 4);
                var (min, max) = (
                    Vector2.Min(corners[0].Position, corners[2].Position),
                    Vector2.Max(corners[0].Position, corners[2].Position)
                );
                (top, bottom) = (MathF.Min(top, min.Y), MathF.Max(bottom, max.Y));
                painted += (max.X - min.X) * (max.Y - min.Y);
            }
        }
        // The rows that paint, and as far again as filtering reaches; the quad shows all 128 rows, the first at its top,
        // where the screen's units run up.
        var (first, end) = ((128 - 94 - reach) * side / 128, (128 - 38 + reach) * side / 128);
        Assert.Equal(
            (Round(first), Round(end), Round(side * (end - first))),
            (Round(top - at.Y), Round(bottom - at.Y), Round(painted))
        );
        static float Round(float value) => MathF.Round(value, 1);
    }

    /// <summary>
    /// A level of a picture, a texel for each 2^level of the first level's along a side, spread across the side, blends
    /// for a sample the two texels around it: the rows that they hold lie within the reach given for it, also where the
    /// side is no multiple of the level's texel, as the pages' are not, and the last texels lie further out than the rows
    /// that they hold; a page's eighth is its fourth level.
    /// </summary>
    [Theory]
    [InlineData(128, 3)]
    [InlineData(2048, 3)]
    [InlineData(2044, 3)]
    [InlineData(1004, 3)]
    [InlineData(1343, 3)]
    [InlineData(1500, 3)]
    [InlineData(19, 3)]
    [InlineData(11, 3)]
    [InlineData(2044, 4)]
    [InlineData(1343, 1)]
    [InlineData(1343, 2)]
    [InlineData(1343, 5)]
    [InlineData(47, 3)]
    public void A_level_of_a_picture_blends_only_rows_within_the_reach_given_for_it(int side, int level)
    {
        var reach = Occlusion.LevelReach(side, level);
        var texels = Math.Max(side >> level, 1);
        var spread = (float)side / texels;
        var farthest = 0f;
        // Between the points where a texel's share falls to nothing, which blend it not at all.
        for (var sample = 1f / 32; sample < side; sample += 1f / 16)
        {
            // Sampling clamps at the edges; a texel holds 2^level rows from its place, and the last is taken to hold all
            // that are left, more than the halving leaves it.
            var at = sample / spread - 0.5f;
            var (first, last) = (
                Math.Clamp((int)MathF.Floor(at), 0, texels - 1),
                Math.Clamp((int)MathF.Floor(at) + 1, 0, texels - 1)
            );
            var (top, bottom) = (first << level, last == texels - 1 ? side : (last + 1) << level);
            // From the sample to the far side of the furthest row blended, less the row itself.
            farthest = MathF.Max(farthest, MathF.Max(sample - (top + 1), bottom - 1 - sample));
        }
        Assert.True(farthest < reach, $"A sample blends rows {farthest} away, beyond the reach of {reach}.");
    }

    static Opacity OpacityOf(Texture picture)
    {
        if (picture == Tuft || picture == TuftWithEighth)
        {
            // As the pages' maps are read, from their halves.
            using var tuftHalf = MipChain.Of(picture.ReadPixels(), picture.Width, picture.Height, 1, 1);
            return Opacity.Of(tuftHalf.Span, picture.Width / 2, picture.Height / 2, level: 1);
        }
        if (picture != BledFourKnownFromHalf.Texture && picture != BledTwoKnownFromHalf.Texture)
            return Opacity.Of(picture.ReadPixels(), picture.Width, picture.Height);
        using var half = MipChain.Of(picture.ReadPixels(), picture.Width, picture.Height, 1, 1);
        return Opacity.Of(half.Span, picture.Width / 2, picture.Height / 2, level: 1);
    }

    /// <summary>The pictures of the quads that the frame painted of the list holds, from the back.</summary>
    static string Kept(Occlusion occlusion, Action<DrawList> draw)
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        draw(list);
        var frame = new PaintFrame();
        occlusion.Cull(list, frame, 0, 1);
        var names = new Dictionary<Texture, string>
        {
            [Backdrop.Texture] = "backdrop",
            [Ground.Texture] = "ground",
            [Holed.Texture] = "holed",
        };
        return string.Join(
            ' ',
            frame
                .Batches.ToArray()
                .SelectMany(batch =>
                    Enumerable
                        .Range(batch.FirstQuad, batch.QuadCount)
                        .Select(quad => names[batch.Textures[frame.Vertices[quad * 4].Slot]])
                )
        );
    }

    /// <summary>Whether the frame painted of the list holds that many quads of the texture.</summary>
    static bool Shows(DrawList list, Texture texture, int count = 1)
    {
        var frame = new PaintFrame();
        new Occlusion(OpacityOf).Cull(list, frame, 0, 1);
        var shown = 0;
        foreach (var batch in frame.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                shown += batch.Textures[frame.Vertices[quad * 4].Slot] == texture ? 1 : 0;
        }
        return shown >= count;
    }

    /// <summary>Square, with each texel's colour given by its index, top row first.</summary>
    static Sprite Picture(int side, Func<int, Color> texel) =>
        new Texture(
            "Test",
            side,
            side,
            () => Enumerable.Range(0, side * side).SelectMany(at => BitConverter.GetBytes(texel(at).Packed)).ToArray()
        ).Whole;
}
