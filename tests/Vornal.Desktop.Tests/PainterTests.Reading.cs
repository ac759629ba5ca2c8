/*
 * Checks when a picture read or copied beside the frames may reach the screen, when a coarse
 * eighth stands in for it, and when a frame is left unpainted to wait. Many tests fill a draw
 * list, hand it to GpuTextures.Prepare with a time of their choosing, and then ask which level is
 * held; a false result means that the frame was left unpainted. The others go through the window,
 * renderer and runtime that the test class shares. Gates hold reads back until the test opens
 * them, which fixes the order of reading and painting. Work beside the frames is awaited by
 * polling, usually for ten seconds at most, after which an assertion fails.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

// Pictures read beside the frames: copies swapped in, eighths that stand in for pages, and frames that wait.
public sealed partial class PainterTests
{
    /// <summary>
    /// Level 0 is the full size and each further level halves it, so a picture drawn larger needs a
    /// finer copy. Finishing that copy is not enough: the level changes only in a frame that brings
    /// no other new picture.
    /// </summary>
    [LinuxFact]
    public void A_copy_made_beside_the_frames_waits_for_a_frame_that_shows_nothing_new()
    {
        var checks = Checks();
        using var textures = new GpuTextures();
        var list = new DrawList(new GlyphAtlas());
        // A fresh picture passed as other makes the frame one that shows something new. With null,
        // only the checks are drawn, which were shown before.
        void Show(float size, Sprite? other, double at)
        {
            list.Clear(1);
            list.Image(checks.Whole, new Rect(0, 0, size, size), Color.White);
            if (other != null)
                list.Image(other, new Rect(0, 0, 1, 1), Color.White);
            textures.Prepare(list, at);
        }

        Show(4, null, 0);
        // Drawn 4 wide, the checks are held at level 1, which leaves a finer copy to be made once
        // they are drawn 400 wide.
        Assert.Equal(1, textures.LevelOf(checks));
        // Each frame shows a new picture, as one that opens a window does; the clock stands still meanwhile.
        var waited = Stopwatch.StartNew();
        // Picture is called anew on each pass. With one picture reused, the second pass would show
        // nothing new, and the copy could be swapped in before the loop saw it ready.
        while (!textures.HasCopyReady(checks) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Show(400, Picture(Color.Green), 0.1);
        // The loop can end without a frame having run since the copy became ready, so one more
        // such frame is needed to show that it passes the copy over.
        Show(400, Picture(Color.Green), 0.1);
        Assert.Equal((1, true), (textures.LevelOf(checks), textures.HasCopyReady(checks)));
        Show(400, null, 0.2);
        Assert.Equal(0, textures.LevelOf(checks));
    }

    /// <summary>
    /// Here treeChanged alone must hold the work back: the pictures drawn were shown before, so
    /// nothing in the list marks the frame as new.
    /// </summary>
    [LinuxFact]
    public void A_frame_in_which_the_tree_changed_over_pictures_shown_already_swaps_in_no_copy_and_deletes_nothing()
    {
        var (checks, gone) = (Checks(), Picture(Color.Green));
        // The limit of 0.2 sets the times below: at 0.1 the green picture is still kept, and at
        // 0.4, unshown since 0, it is past its time.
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
        // The clock stays at 0.1 however long the copying takes, so the green picture cannot age
        // out in this loop, and treeChanged keeps the finished copy from being swapped in.
        for (var waited = Stopwatch.StartNew(); !textures.HasCopyReady(checks) && waited.Elapsed.TotalSeconds < 10; )
            Show(400, 0.1, treeChanged: true);
        // Taken before the frame at 0.4, so that equal values after it show that the frame deleted
        // nothing.
        var (held, released) = (textures.HeldBytes, textures.ReleaseCount);
        // A toast opens, say, over pictures that the frames show already: the player waits for this frame. The green
        // picture, unshown for longer than it is kept, is let go, but its copy on the card stays until a later frame.
        Show(400, 0.4, treeChanged: true);
        Assert.Equal((1, true), (textures.LevelOf(checks), textures.HasCopyReady(checks)));
        Assert.Null(textures.LevelOf(gone.Texture));
        Assert.Equal((held, released), (textures.HeldBytes, textures.ReleaseCount));
        // The frame after it, in which nothing started, swaps the copy in and deletes what was let go.
        Show(400, 0.45);
        // The two releases are the green picture that was let go and the coarser copy of the
        // checks that the finer one replaces.
        Assert.Equal((0, released + 2), (textures.LevelOf(checks), textures.ReleaseCount));
    }

    /// <summary>
    /// A frame left unpainted must not use up the newness of what it would have shown. The slow
    /// picture is asked for in several calls, and the one that paints it at last must still count
    /// as the first to show it.
    /// </summary>
    [LinuxFact]
    public void A_copy_made_beside_the_frames_waits_too_past_the_frames_left_unpainted_while_a_window_s_pictures_came()
    {
        var checks = Checks();
        using var gate = new ManualResetEventSlim();
        var slow = Slow(gate, 1, SKColors.Red);
        using var textures = new GpuTextures();
        var list = new DrawList(new GlyphAtlas());
        // Passes on the result of Prepare: true when the frame is to be painted, false when it is
        // put off for want of a picture.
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
        // The gate is still closed, so the read cannot end within this frame, whatever time it is
        // given.
        Assert.False(Show(400, slow, 0.2, mayWait: true));
        gate.Set();
        while (!Show(400, slow, 0.2, mayWait: true)) { }
        // The frame that shows the window at last is still the one that the player waits for.
        Assert.Equal((1, true), (textures.LevelOf(checks), textures.HasCopyReady(checks)));
        // The slow picture has been painted once by now, so the same list shows nothing new and
        // the copy goes in.
        Show(400, slow, 0.3);
        Assert.Equal(0, textures.LevelOf(checks));
    }

    /// <summary>
    /// One frame that asks for other levels does not start a copy; a second that asks for the same
    /// ones does. Size 1 is first asked for at 0.2, and the copying is under way after 0.3.
    /// </summary>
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
        // First and last level are both 1, so nothing coarser is held and size 1 below leaves
        // something to make.
        Assert.Equal((1, 1), (textures.LevelsOf(checks)!.Value.First, textures.LevelsOf(checks)!.Value.Last));
        // Shown smaller, it wants coarser levels, which the next frame that shows it alike sets about making.
        Show(1, 0.2);
        Assert.False(textures.IsCopying(checks));
        Show(1, 0.3);
        Assert.True(textures.IsCopying(checks));
    }

    /// <summary>
    /// The page passes through three states: its eighth while the gate is closed, still its eighth
    /// once it can be read but the frames bring new pictures, and level 1 in a frame that brings
    /// none.
    /// </summary>
    [LinuxFact]
    public void A_page_not_held_shows_its_eighth_at_once_and_itself_in_the_first_frame_after_it_is_read_that_shows_nothing_new()
    {
        using var gate = new ManualResetEventSlim();
        var page = Gated(gate, Timeout.InfiniteTimeSpan);
        // ReadWithinFrame is how long a frame may wait for a read. Five seconds give the eighth
        // ample time within the first frame, while the page cannot arrive in it behind its closed
        // gate.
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
        // Kept for all the frames from here on: the first to show it still counts as showing
        // something new, the later ones do not.
        var other = Picture(Color.Green);
        Show(0.2, other);
        // The read ends at a time of its own, so each pass must paint, with the eighth or with the
        // page, until the level changes.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
        {
            Assert.True(Show(0.2, other));
            if (textures.LevelOf(page) != Texture.EighthLevel)
                break;
        }
        Assert.Equal((1, false), (textures.LevelOf(page), textures.IsStandingIn(page)));
        // The page was on show through its eighth when it was replaced, so it is named here, and
        // it is no longer among those stood in for.
        Assert.Contains(page, textures.ReplacedShown);
        Assert.Empty(textures.StoodIn);
    }

    /// <summary>
    /// A scene marked new is put off even though an eighth could be read. Only the first call
    /// passes newScene; the later ones carry on the same wait, which ends when the page arrives or
    /// when NewSceneFramesWaited frames have been put off.
    /// </summary>
    [LinuxFact]
    public void A_new_scene_in_the_place_of_its_loading_window_waits_a_few_frames_for_its_pages_before_eighths_stand_in()
    {
        foreach (var arrives in new[] { false, true })
        {
            using var gate = new ManualResetEventSlim();
            var page = Gated(gate, TimeSpan.FromSeconds(5));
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
                // TakeLackedArrived sends what a frame lacked to the card with no frame between,
                // so the level stops being null before Prepare is called again.
                while (textures.LevelOf(page) == null && read.Elapsed.TotalSeconds < 10)
                    textures.TakeLackedArrived();
                Assert.True(textures.Prepare(frame, 0.02, mayWait: true));
                Assert.Equal((1, false), (textures.LevelOf(page), textures.IsStandingIn(page)));
                Assert.Empty(textures.StoodIn);
                continue;
            }
            // Counts from 1 because the frame above was already put off. Were the constant 3, this
            // would run for 1 and 2, which makes three frames put off, and the fourth would be
            // painted.
            for (var waited = 1; waited < GpuTextures.NewSceneFramesWaited; waited++)
            {
                Assert.False(textures.Prepare(frame, waited * 0.02, mayWait: true));
                Assert.Null(textures.LevelOf(page));
            }
            // Then the scene is painted as any frame is, its eighth standing in for the page.
            Assert.True(textures.Prepare(frame, 1, mayWait: true));
            Assert.Equal((Texture.EighthLevel, true), (textures.LevelOf(page), textures.IsStandingIn(page)));
            // Opened before the textures and the gate are disposed, so that a read still blocked
            // on it can end.
            gate.Set();
        }
    }

    /// <summary>
    /// mayWait allows a frame to be put off; without it, Prepare blocks until the page is read and
    /// paints it at level 1. In the second case the frame may be put off but reading the eighth
    /// throws, so it is left unpainted and nothing is held.
    /// </summary>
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
            // The gate is opened only after the assertions, so where the frame may not be put off,
            // the read has to get past it by the 200 milliseconds given here.
            var page = Gated(gate, TimeSpan.FromMilliseconds(200), eighth);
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

    /// <summary>
    /// Both pictures read through one gate, so both may be ready when it opens. Only the one that
    /// the unpainted frame drew is sent early.
    /// </summary>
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

        // The expected list names pictures to read ahead without drawing them. With the gate
        // closed and no time to read within the frame, Prepare has to put it off.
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

    /// <summary>
    /// A failure must be remembered with the picture: drawn twice, and in one case expected as
    /// well, it is read once, reported once and drawn as nothing, while other pictures still show.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_cannot_be_read_is_reported_once_and_spoils_no_frame(bool readAhead)
    {
        var reads = 0;
        // Numbers each attempt, so that the message tells which one was reported. The count is
        // interlocked because a read beside the frames may run on another thread.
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
        // The other runtime was put in the place of the test's own, which is made current again
        // here.
        runtime.MakeCurrent();
    }

    [LinuxFact]
    public void A_frame_that_may_wait_for_a_picture_takes_it_if_read_within_its_while_and_is_left_unpainted_if_not()
    {
        // The gate opens after about 100 milliseconds. That falls within a wait of five seconds,
        // so the first frame takes the picture, but not within a wait of zero, so the second is
        // left unpainted.
        foreach (var (within, painted) in new[] { (TimeSpan.FromSeconds(5), true), (TimeSpan.Zero, false) })
        {
            using var gate = new ManualResetEventSlim();
            var slow = Slow(gate, 4, SKColors.Lime);
            using var textures = new GpuTextures(GpuTextures.Limits.Default with { ReadWithinFrame = within });
            var list = new DrawList(new GlyphAtlas());
            list.Clear(1);
            list.Image(slow.Whole, new Rect(0, 0, 4, 4), Color.White);
            // Fires once, as its period is infinite. It has to run beside this thread, which
            // Prepare may be holding while it waits.
            using var late = new System.Threading.Timer(_ => gate.Set(), null, 100, Timeout.Infinite);

            Assert.Equal(painted, textures.Prepare(new PaintFrame().Fill(list), 0, mayWait: true));
            // With a wait of zero, Prepare can return before the timer fires, so the gate is
            // opened here for the read left behind.
            gate.Set();
        }
    }

    /// <summary>
    /// Each case leaves the wanted picture unheld for a different reason, and the last frame must
    /// give that reason in Lacked.
    /// </summary>
    [LinuxTheory]
    [InlineData(nameof(GpuTextures.LetGo.Never))]
    [InlineData(nameof(GpuTextures.LetGo.Unshown))]
    [InlineData(nameof(GpuTextures.LetGo.SceneChanged))]
    [InlineData(nameof(GpuTextures.LetGo.Room))]
    public void A_frame_left_unpainted_for_a_picture_tells_why_the_window_held_none(string letGo)
    {
        var why = Enum.Parse<GpuTextures.LetGo>(letGo);
        // Starts open, so that pictures are read freely while a case is set up, and is closed only
        // for the last frame.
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

        // Never needs no case here, since nothing has asked for the wanted picture yet.
        switch (why)
        {
            case GpuTextures.LetGo.Unshown:
                // The other picture fills the budget of 4 bytes and the wanted one, read ahead,
                // the spare 4, so neither is pushed out for want of room.
                Show(0, other, expected: [wanted.Texture]);
                for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); )
                {
                    if (textures.LevelOf(wanted.Texture) != null)
                        break;
                    Show(0, other);
                }
                // Ten seconds is well short of the 60 of ForgetAfter: what was read ahead and not
                // shown goes sooner than what a frame has shown.
                Show(10, other);
                break;
            case GpuTextures.LetGo.SceneChanged:
                Show(0, wanted);
                // With a delay of 1 counted from time 1, the wanted picture, last shown at 0, is
                // gone in the frame at 2, long before ForgetAfter would drop it.
                textures.ForgetUnshownSince(1, 1);
                Show(2, other);
                break;
            case GpuTextures.LetGo.Room:
                // Three pictures of 4 bytes meet room for two. The third is on show, the other was
                // shown just before it and keeps the spare room, and the wanted one, shown longest
                // ago, goes.
                Show(0, wanted);
                Show(1, other);
                Show(2, third);
                break;
        }
        Assert.Null(textures.LevelOf(wanted.Texture));
        // Closed from here on, so the last frame cannot get its picture and has to be put off.
        open.Reset();
        try
        {
            Assert.False(Show(20, wanted, mayWait: true));
            Assert.Equal(new[] { (wanted.Texture, why) }, textures.Lacked);
        }
        finally
        {
            // Done even when an assertion fails, so that the blocked read can end before the gate
            // is disposed.
            open.Set();
        }
    }

    [LinuxFact]
    public void A_frame_waits_unpainted_at_most_two_frames_for_a_picture_read_beside_it_which_then_shows()
    {
        // Read within a frame, the picture would hold it until the gate opens.
        using var gate = new ManualResetEventSlim();
        var slow = Slow(gate, 4, SKColors.Lime);
        window.WaitsForPictures = true;
        scene = list => list.Image(Picture(Color.Red), new Rect(0, 0, 100, 100), Color.White);
        // Paints at once although the window may wait for pictures, so the two frames put off
        // below are due to the slow picture alone.
        Assert.True(Show());
        scene = list => list.Image(slow.Whole, new Rect(0, 0, 100, 100), Color.White);

        Assert.Equal([false, false], [Show(), Show()]);
        Assert.True(window.IsWaitingForPictures);
        // The next frame is the third, which is not put off again but held until the picture is
        // read. This thread is then inside Show and cannot open the gate, so a timer does.
        using var late = new System.Threading.Timer(_ => gate.Set(), null, 200, Timeout.Infinite);
        Assert.True(Show());
        Assert.False(window.IsWaitingForPictures);
        using var shown = Draw(list => list.Image(slow.Whole, new Rect(0, 0, 100, 100), Color.White));
        AssertPixel(shown, 50, 50, (0, 255, 0));
    }

    /// <summary>
    /// Expect alone is not enough: it has the pages read, but a frame takes them to the card, so
    /// the test keeps showing another picture until all three are held.
    /// </summary>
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

        // The first frame to show the pages must be painted without being put off even once,
        // though the window may wait for pictures.
        Assert.True(Show());
        Assert.All(pages, page => Assert.Equal(new(1, 2), window.Textures.LevelsOf(page)));
    }
}
