using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// Reading pictures: within the frame where it shows them, ahead of it where they are expected, and beside the frames
/// otherwise, and taking what has been read onto the card, a slice at a time of what no frame shows yet.
/// </summary>
sealed partial class GpuTextures
{
    /// <summary>The frames that may go by unpainted while what they show is read beside them.</summary>
    const int MaxFramesWaited = 2;

    /// <summary>
    /// The frames that a new scene may go by unpainted while its pictures are read, the window over its loading standing
    /// meanwhile (<see cref="DrawList.ShowsNewScene"/>): the city's first frame after the login lacks a dozen pages, which
    /// took 100 to 200 ms to read on a busy machine, and showed that long as eighths, the whole city blurred.
    /// </summary>
    internal const int NewSceneFramesWaited = 12;

    /// <summary>
    /// The most bytes sent to the card in a frame of pictures read ahead that no frame shows yet, so that no frame stalls
    /// on them.
    /// </summary>
    const long SliceBytes = 8 << 20;

    /// <summary>
    /// Starts reading a picture that is to be shown soon, in the levels that windows show most: the second, which the
    /// content holds ready, and the third. Other levels that a frame then shows are made beside the frames, as for any
    /// picture held.
    /// A picture held already waits for the frames too, rather than count as shown: naming it again keeps it no longer.
    /// </summary>
    void Expect(Texture texture)
    {
        if (expectedInVain.Contains(texture))
            return;
        if (entries.TryGetValue(texture, out var entry))
        {
            if (!shownBefore.ContainsKey(texture))
                entry.AwaitedSince ??= now;
        }
        else if (texture.ReadsAnywhere && !reading.ContainsKey(texture))
        {
            var first = CoarsestFirst(texture);
            reading[texture] = Read(texture, new LevelRange(first, Math.Min(first + 1, LastLevel(texture))));
        }
    }

    /// <summary>
    /// Reads a picture beside the frames where it may be read on any thread, and within the call where it may not, as
    /// a page of glyphs, which the frames write to.
    /// </summary>
    Reading Read(Texture texture, LevelRange levels)
    {
        var read = texture.ReadsAnywhere
            ? Task.Run(() => ReadLevelsOrBlank(texture, levels, opacities))
            : Task.FromResult(ReadLevelsOrBlank(texture, levels, opacities));
        return new Reading(levels, read);
    }

    /// <summary>
    /// The levels to load within the frame: from the second where the content holds it ready, which is a quarter of the
    /// pixels of the first.
    /// </summary>
    static LevelRange ReadyNow(Texture texture, LevelRange levels)
    {
        if (texture.OpenHalf == null)
            return levels;
        var first = Math.Max(levels.First, CoarsestFirst(texture));
        return new LevelRange(first, Math.Max(levels.Last, first));
    }

    /// <summary>
    /// Sends to the card what has been read: all that the frame shows and, in a frame that lacks nothing, as much of the
    /// rest as a slice holds. Unless the frame may wait, or has waited for as many frames as it may, it waits here for
    /// what it shows; otherwise it shows the eighths of those that have one in their place, and waits a few milliseconds
    /// first for the others (<see cref="Limits.ReadWithinFrame"/>). A picture that cannot be read is reported, once, and
    /// held blank, so that neither it nor the frames after it fail again.
    /// </summary>
    /// <returns>Whether the card holds all that the frame shows.</returns>
    bool TakeArrived(bool mayWait)
    {
        // A frame that may not wait, as a picture asked for, shows no eighth either.
        foreach (var texture in shown.Keys)
        {
            if (!entries.ContainsKey(texture) || (!mayWait && standingIn.Contains(texture)))
                missing.Add(texture);
        }
        var standsIn = mayWait && framesWaited < MaxFramesWaited;
        // A new scene that replaces the window over its loading shows none of its pictures coarse while that may stand.
        var defers = standsIn && newSceneFrames > 0;
        if (missing.Count > 0 && !standsIn)
            WaitFor(missing.Select(texture => reading[texture].Pixels));
        else if (defers)
            WaitFor(missing.Select(texture => reading[texture].Pixels), limits.ReadWithinFrame);
        else if (missing.Any(texture => texture.OpenEighth == null))
        {
            WaitFor(
                missing.Where(texture => texture.OpenEighth == null).Select(texture => reading[texture].Pixels),
                limits.ReadWithinFrame
            );
        }
        // What no frame shows yet waits for a frame that lacks nothing; pictures shown by their eighths for one that
        // shows nothing new.
        var slice = missing.Count == 0 ? SliceBytes : 0;
        foreach (var (texture, read) in reading)
        {
            if (standingIn.Contains(texture) && entries.ContainsKey(texture) && !missing.Contains(texture))
                continue;
            if (read.Pixels.IsCompleted && (missing.Contains(texture) || slice > 0))
            {
                arrived.Add(texture);
                if (!missing.Contains(texture) && read.Pixels.IsCompletedSuccessfully)
                    slice -= read.Pixels.Result.Pixels.Size;
            }
        }
        foreach (var texture in arrived)
        {
            reading.Remove(texture, out var read);
            Take(texture, read!);
            missing.Remove(texture);
            standingIn.Remove(texture);
        }
        if (arrived.Count > 0)
            LoadCount++;
        arrived.Clear();
        stoodIn.Clear();
        if (standsIn && !defers && missing.Count > 0)
            StandIn();
        var ready = missing.Count == 0;
        // Its frames wait apart from those that the eighths leave waiting, which may follow them.
        if (defers && !ready)
            newSceneFrames--;
        else
        {
            framesWaited = ready ? 0 : framesWaited + 1;
            newSceneFrames = 0;
        }
        lacked.Clear();
        foreach (var texture in missing)
            lacked.Add((texture, letGo.TryGetValue(texture, out var why) ? why.Value : LetGo.Never));
        missing.Clear();
        return ready;
    }

    /// <summary>
    /// Sends to the card those of the pictures that the last frame was left unpainted for, or showed by their eighths,
    /// that have been read since, so that the frame that shows them need not: while the window waits for that frame, its
    /// time is the player's anyway.
    /// </summary>
    public void TakeLackedArrived()
    {
        var took = TakeStoodInArrived();
        foreach (var (texture, _) in lacked)
        {
            if (!reading.TryGetValue(texture, out var read) || !read.Pixels.IsCompleted)
                continue;
            reading.Remove(texture);
            Take(texture, read);
            took = true;
        }
        if (took)
            LoadCount++;
    }

    /// <param name="atMost">How long to wait before leaving what is still being read to the frames after.</param>
    static void WaitFor(IEnumerable<Task> reads, TimeSpan? atMost = null)
    {
        try
        {
            Task.WaitAll([.. reads], atMost ?? System.Threading.Timeout.InfiniteTimeSpan);
        }
        catch (AggregateException)
        {
            // Each is reported as it is taken.
        }
    }

    void Take(Texture texture, Reading read)
    {
        var (pixels, error) = read.Pixels.IsCompletedSuccessfully
            ? read.Pixels.Result
            : (Blank(texture, read.Levels), read.Pixels.Exception?.GetBaseException());
        if (error != null && unreadable.Add(texture))
            Runtime.Current.Report(error);
        // In the place of its eighth, where that stood in.
        if (entries.TryGetValue(texture, out var old))
        {
            Release(old);
            replacedNow.Add(texture);
        }
        using (pixels)
            Hold(texture, read.Levels, pixels, old);
        // One read ahead counts as shown in the levels read, which it keeps until the frames have shown otherwise, and
        // waits for a frame to show it.
        var entry = entries[texture];
        Seen(entry, shown.GetValueOrDefault(texture, read.Levels));
        if (shown.ContainsKey(texture))
            ShownNow(texture, entry);
        else
            entry.AwaitedSince = now;
    }

    /// <param name="old">The copy that this one replaces, whose record of what was shown goes on.</param>
    void Hold(Texture texture, LevelRange levels, SKData pixels, Entry? old)
    {
        entries[texture] = new Entry(Upload(texture, levels, pixels.Span), levels, pixels.Size)
        {
            Copy = ++copiesMade,
            LastUsed = old?.LastUsed ?? now,
            DetailShown = old != null && old.Held.First == levels.First ? old.DetailShown : now,
            FinerShown = old?.FinerShown ?? double.NegativeInfinity,
            FinerFirst = old?.FinerFirst ?? 0,
            Shown = old?.Shown ?? false,
            AwaitedSince = old?.AwaitedSince,
            CoarsestShown =
                old?.CoarsestShown ?? Enumerable.Repeat(double.NegativeInfinity, LastLevel(texture) + 1).ToArray(),
        };
        HeldBytes += pixels.Size;
    }

    /// <summary>Glyphs are drawn at their own size and need no smaller levels.</summary>
    /// <param name="opacities">Learns which parts of the picture are opaque, unless it knows.</param>
    static SKData ReadLevels(
        Texture texture,
        LevelRange levels,
        ConditionalWeakTable<Texture, Opacity>? opacities = null
    )
    {
        if (texture is GlyphPage page)
            return SKData.CreateCopy(page.Coverage);
        var chain = ReadChain(texture, levels);
        // From the first level made, which is smaller.
        if (opacities != null && !opacities.TryGetValue(texture, out _))
        {
            var (width, height) = (
                Math.Max(texture.Width >> levels.First, 1),
                Math.Max(texture.Height >> levels.First, 1)
            );
            opacities.AddOrUpdate(texture, Opacity.Of(chain.Span, width, height, levels.First));
        }
        return chain;
    }

    /// <summary>From the second level where the content holds it ready and the first is not wanted.</summary>
    static SKData ReadChain(Texture texture, LevelRange levels)
    {
        if (levels.First == 1 && texture.OpenHalf != null)
        {
            // Read straight into the chain, and its coarser levels made behind it.
            var (width, height) = (Math.Max(texture.Width >> 1, 1), Math.Max(texture.Height >> 1, 1));
            var chain = SKData.Create(MipChain.Bytes(texture.Width, texture.Height, 1, levels.Last));
            try
            {
                texture.ReadNativeHalf(chain);
                MipChain.Complete(chain.Span, width, height, levels.Count);
                return chain;
            }
            catch
            {
                chain.Dispose();
                throw;
            }
        }
        using var pixels = texture.ReadNativePixels();
        return MipChain.Of(pixels.Span, texture.Width, texture.Height, levels.First, levels.Last);
    }

    /// <summary>Whatever a picture's source throws, such as a file that has gone, leaves the levels clear.</summary>
    static (SKData Pixels, Exception? Error) ReadLevelsOrBlank(
        Texture texture,
        LevelRange levels,
        ConditionalWeakTable<Texture, Opacity> opacities
    )
    {
        try
        {
            return (ReadLevels(texture, levels, opacities), null);
        }
        catch (Exception exception)
        {
            return (Blank(texture, levels), exception);
        }
    }

    static SKData Blank(Texture texture, LevelRange levels)
    {
        if (texture is GlyphPage)
            return SKData.CreateCopy(new byte[texture.Width * texture.Height]);
        var texels = Enumerable
            .Range(levels.First, levels.Count)
            .Sum(level => (long)Math.Max(texture.Width >> level, 1) * Math.Max(texture.Height >> level, 1));
        return SKData.CreateCopy(new byte[texels * 4]);
    }
}
