using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

// The room for textures: what is dropped or coarsened when it is not shown, and what the spare room keeps.
public sealed partial class PainterTests
{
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
}
