using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// Letting go: the levels that each texture should hold by what was shown lately, what has not been shown for a while,
/// and what is worth least while what no frame shows holds more than its room.
/// </summary>
sealed partial class GpuTextures
{
    /// <summary>
    /// The seconds for which copies wait while every frame shows something new, as when the map is dragged; after them,
    /// a frame in which nothing started or stopped in the tree takes them, though it shows pictures anew.
    /// </summary>
    const double CopiesWaitAtMost = 0.5;

    /// <summary>
    /// The seconds after which copies are made in any frame, as while something starts or stops in every frame: what is
    /// let go is deleted then too, so that it holds no memory for longer.
    /// </summary>
    const double CopiesWaitAtMostWhileTreeChanges = 2;

    /// <summary>
    /// The seconds for which pictures read ahead, or a held one named again, wait for a frame to show them. A window shows
    /// its pages in the frames after its template is asked for; one that names pages which it does not show, as those of
    /// a state that it is not in, would otherwise keep them.
    /// </summary>
    const double AheadWaitsAtMost = 5;

    /// <summary>
    /// The levels that the texture should hold by what was shown lately: detail that has not been shown for a while is
    /// dropped, and so are coarse levels, and a finer or a coarser level that was shown is added.
    /// </summary>
    LevelRange Wanted(Texture texture, Entry entry)
    {
        var first =
            entry.Held.First < CoarsestFirst(texture) && now - entry.DetailShown > limits.CoarsenAfter
                ? entry.Held.First + 1
                : entry.Held.First;
        if (now - entry.FinerShown <= limits.CoarsenAfter)
            first = Math.Min(first, entry.FinerFirst);
        var last = entry.CoarsestShown.Length - 1;
        while (last > first && now - entry.CoarsestShown[last] > limits.CoarsenAfter)
            last--;
        return new LevelRange(first, last);
    }

    /// <summary>
    /// Drops what has not been shown for a while, and the least worth keeping while what is not shown holds more than
    /// its room. Levels that are wanted or no longer wanted are made beside the frames, and swapped in when ready; until
    /// then the coarsest held stands in for those coarser.
    /// </summary>
    /// <param name="showsNew">
    /// Whether the frame shows what the one before did not, or in other levels of detail, as one that opens a window
    /// does, also a window that shows only pages shown already, as a building's upgrade shows the city's buildings
    /// smaller. The player waits for that frame, so it makes and swaps no copy in, and deletes nothing: an upload of a
    /// page's finer level costs a busy machine tens of milliseconds, a copy of coarser levels reads the page back from
    /// the card first, and deleting 30 to 70 MB of pages took 4 to 23 ms. The copies wait for a frame that shows
    /// nothing new, and come one a frame; what is let go is deleted in that frame, all of it.
    /// </param>
    /// <param name="treeChanged">
    /// Whether something started or stopped in the tree since the last frame that lacked nothing, as a toast or a panel
    /// that opens showing only pages shown already, in the levels shown: the player waits for that frame too.
    /// </param>
    void Tidy(bool showsNew, bool treeChanged)
    {
        foreach (var (texture, entry) in entries)
        {
            if (entry.AwaitedSince is { } since && now - since > AheadWaitsAtMost)
            {
                // Then it is kept, or not, by when a frame last showed it, as if it had not been named.
                entry.AwaitedSince = null;
                expectedInVain.Add(texture);
            }
            var awaited = entry.AwaitedSince != null;
            if (
                !awaited
                && (
                    !entry.Shown
                    || now - entry.LastUsed > limits.ForgetAfter
                    || (now >= sweepAt && entry.LastUsed < sweepFrom)
                )
            )
            {
                forgotten.Add(texture);
                Record(
                    texture,
                    !entry.Shown ? LetGo.Unshown
                        : now - entry.LastUsed > limits.ForgetAfter ? LetGo.Aged
                        : LetGo.SceneChanged
                );
            }
            else if (entry.Remake is { IsCompleted: true })
                remade.Add(texture);
            else if (
                entry.Remake is null
                && !unreadable.Contains(texture)
                && !standingIn.Contains(texture)
                && Wanted(texture, entry) is var wanted
                && wanted != entry.Held
            )
            {
                // Levels that the card holds already are copied from there, which costs far less than reading the
                // picture again, as when a scene's pages lie under a still window, and coarser ones are made from the
                // coarsest held, as a chain is made: only finer detail reads the picture again.
                if (entry.Held.First <= wanted.First)
                    narrowed.Add((texture, wanted));
                else
                    (entry.Remake, entry.Remaking) = (Task.Run(() => ReadLevels(texture, wanted)), wanted);
            }
        }
        if (now >= sweepAt)
            sweepAt = null;
        copiesWaitSince = remade.Count + narrowed.Count + toDelete.Count == 0 ? null : copiesWaitSince ?? now;
        var waited = now - copiesWaitSince;
        var quiet =
            (!showsNew && !treeChanged)
            || (waited > CopiesWaitAtMost && !treeChanged)
            || waited > CopiesWaitAtMostWhileTreeChanges;
        if (quiet && remade.Count > 0)
            SwapIn(remade[0], entries[remade[0]]);
        else if (quiet && narrowed.Count > 0)
            CopyLevels(narrowed[0].Texture, entries[narrowed[0].Texture], narrowed[0].Levels);
        remade.Clear();
        narrowed.Clear();
        KeepSpareWithinItsRoom();
        foreach (var texture in forgotten)
        {
            if (entries.Remove(texture, out var entry))
                toDelete.Add(entry);
        }
        forgotten.Clear();
        if (quiet)
        {
            foreach (var entry in toDelete)
                Release(entry);
            toDelete.Clear();
        }
        ForgetUnshownSurfaces();
    }

    /// <summary>
    /// What the frame shows, or hides under a cover, is held whatever it takes. What it does not is kept within the spare
    /// room, so that a window that opens again, or a scene that comes back, finds its pages ready. Beyond that room a
    /// page held from its first level gives that up first, and keeps its half, which stands in when a frame shows it
    /// again while the first is made beside the frames, where a frame that showed a page let go waited for its half to
    /// be read. Then the least worth keeping goes: what costs least to read again for each byte that it holds, for the
    /// longest time that it has not been shown; but what went before a larger page that had to go too stays, as far as
    /// it fits.
    /// </summary>
    void KeepSpareWithinItsRoom()
    {
        var (shownBytes, kept) = (0L, 0L);
        foreach (var (texture, entry) in entries)
        {
            if (entry.LastUsed == now)
                shownBytes += entry.Bytes;
            else if (!forgotten.Contains(texture))
            {
                kept += KeptBytes(texture, entry);
                // What waits for the frames to show it stays while it waits, within the room.
                if (entry.AwaitedSince == null)
                    spare.Add((texture, ReadCostPerByte(texture, entry) / (now - entry.LastUsed)));
            }
        }
        var room = Math.Max(limits.Spare, limits.Bytes - shownBytes);
        if (kept > room)
        {
            var byWorth = spare.OrderBy(texture => texture.Value).ToList();
            foreach (var (texture, _) in byWorth)
            {
                if (kept <= room)
                    break;
                var entry = entries[texture];
                if (CanShedFirstLevel(texture, entry))
                {
                    kept -= FirstLevelBytes(texture, entry);
                    // The frames after copy the rest back from the card, as for detail that has not been shown lately.
                    (entry.DetailShown, entry.FinerShown) = (double.NegativeInfinity, double.NegativeInfinity);
                }
            }
            foreach (var (texture, _) in byWorth)
            {
                if (kept <= room)
                    break;
                kept -= KeptBytes(texture, entries[texture]);
                leaving.Add(texture);
            }
            // A large page that had to go may leave room for the smaller ones that went before it, as a window's
            // pages that were hidden in the same frame as a scene's walkers: those worth more stay, as they fit.
            for (var i = leaving.Count - 1; i >= 0; i--)
            {
                var bytes = KeptBytes(leaving[i], entries[leaving[i]]);
                if (kept + bytes <= room)
                    kept += bytes;
                else
                {
                    forgotten.Add(leaving[i]);
                    Record(leaving[i], LetGo.Room);
                }
            }
            leaving.Clear();
        }
        spare.Clear();
    }

    void Record(Texture texture, LetGo why) => letGo.AddOrUpdate(texture, new StrongBox<LetGo>(why));

    /// <summary>Whether the texture holds its first level, has a second, and wants to keep the first.</summary>
    bool CanShedFirstLevel(Texture texture, Entry entry) =>
        entry.Held.First == 0
        && CoarsestFirst(texture) == 1
        && entry.Remake == null
        && Wanted(texture, entry).First == 0;

    /// <summary>What the texture holds, less a first level that it no longer wants, which is being let go.</summary>
    long KeptBytes(Texture texture, Entry entry) =>
        entry.Held.First == 0 && Wanted(texture, entry).First > 0
            ? entry.Bytes - FirstLevelBytes(texture, entry)
            : entry.Bytes;

    /// <summary>What letting go of the first level frees: a texture that holds no other gains its second instead.</summary>
    static long FirstLevelBytes(Texture texture, Entry entry)
    {
        var first = (long)texture.Width * texture.Height * 4;
        return entry.Held.Last > 0 ? first : first - MipChain.Bytes(texture.Width, texture.Height, 1, 1);
    }

    /// <summary>
    /// The texels that a frame which shows the texture again waits to decode, for each texel that it holds: a page comes
    /// back from its second level, which the content holds ready, whatever it held, and gains a finer level beside the
    /// frames, while a picture that has no half ready decodes all of its texels. So a page held from its first level,
    /// four times the memory, costs a quarter as much a byte. Glyphs are only copied.
    /// </summary>
    static double ReadCostPerByte(Texture texture, Entry entry)
    {
        if (texture is GlyphPage)
            return 0.1;
        var decoded =
            texture.OpenHalf != null
                ? (double)Math.Max(texture.Width >> 1, 1) * Math.Max(texture.Height >> 1, 1)
                : (double)texture.Width * texture.Height;
        return decoded / (entry.Bytes / 4.0);
    }

    /// <summary>
    /// A camera's picture is drawn afresh in each frame that shows it, so one that the frame does not show is let go: a
    /// window that makes a camera each time it opens would otherwise leave a picture of the window's size behind each time.
    /// </summary>
    void ForgetUnshownSurfaces()
    {
        foreach (var camera in surfaces.Keys)
        {
            if (!camerasShown.Contains(camera))
                unshownCameras.Add(camera);
        }
        foreach (var camera in unshownCameras)
        {
            surfaces.Remove(camera, out var surface);
            surface!.Dispose();
            ReleaseCount++;
        }
        unshownCameras.Clear();
    }

    void Release(Entry entry)
    {
        Rlgl.UnloadTexture(entry.Id);
        HeldBytes -= entry.Bytes;
        ReleaseCount++;
        entry.Remake?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
