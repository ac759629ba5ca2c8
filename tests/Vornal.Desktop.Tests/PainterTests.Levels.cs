using System.Diagnostics;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

// The levels of detail that a texture is held and shown in.
public sealed partial class PainterTests
{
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
    public void A_picture_held_in_two_levels_that_a_frame_shows_nowhere_smaller_samples_its_first_alone_and_paints_the_same()
    {
        window.PrepareShaders();
        var checks = Checks();
        // Larger than it is, at its size between pixels, a little smaller upright, and turned; and, in the frame before,
        // smaller too.
        void Large(DrawList list)
        {
            list.Image(checks.Whole, new Rect(0, 0, 400, 400), Color.White);
            list.Image(checks.Whole, new Rect(500.37f, 100.61f, 8, 8), Color.White);
            list.Image(checks.Whole, new Rect(500, 200, 8 / 1.55f, 8 / 1.55f), Color.White);
            Paint white = Color.White;
            list.Quad(
                checks,
                new Vertex(new Vector2(510, 300), Vector2.Zero, white),
                new Vertex(new Vector2(540, 330), Vector2.UnitX, white),
                new Vertex(new Vector2(510, 360), Vector2.One, white),
                new Vertex(new Vector2(480, 330), Vector2.UnitY, white)
            );
        }
        void Both(DrawList list)
        {
            Large(list);
            list.Image(checks.Whole, new Rect(600, 0, 3, 3), Color.White);
        }
        using (DrawUntil(Both, () => window.Textures.LevelsOf(checks) == new GpuTextures.LevelRange(0, 1)))
            Assert.False(window.Textures.SamplesFirstLevelOnly(checks));

        using var first = Draw(Large);
        var firstOnly = window.Textures.SamplesFirstLevelOnly(checks);
        window.Textures.SamplesFirstLevels = false;
        using var levels = Draw(Large);

        Assert.True(firstOnly);
        Assert.False(window.Textures.SamplesFirstLevelOnly(checks));
        Assert.Equal(levels.Bytes, first.Bytes);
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
}
