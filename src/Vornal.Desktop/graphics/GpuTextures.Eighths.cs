using System.IO;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// Eighths that stand in: a frame that may wait for a page it shows, and finds it not held, shows the page's eighth, which
/// the content holds beside it and which is read in well under a millisecond, while the page itself is read beside the
/// frames as before. The page replaces it as soon as it is read and a frame shows nothing new, or while the window waits
/// for its next frame, and the quads that show it are painted again. So a window that opens over pages let go, or never
/// held, is painted in the frame that opens it, coarser for a frame or two, where that frame was left unpainted for one
/// to three frames while the pages were read.
/// </summary>
sealed partial class GpuTextures
{
    /// <summary>The pictures that the card holds only as their eighths, whose pages are being read.</summary>
    readonly HashSet<Texture> standingIn = [];

    readonly List<Texture> stoodIn = [];

    /// <summary>The pictures that the last frame painted showed by their eighths, as it found them not held.</summary>
    public IReadOnlyList<Texture> StoodIn => stoodIn;

    /// <summary>The pictures that the card holds only as their eighths now.</summary>
    internal IReadOnlyCollection<Texture> StandingIn => standingIn;

    /// <summary>Whether the card holds only the texture's eighth, while the texture itself is being read.</summary>
    internal bool IsStandingIn(Texture texture) => standingIn.Contains(texture);

    /// <summary>
    /// Reads, within the frame, the eighths of the pictures that the frame still lacks, and holds them in their place:
    /// on the window's thread, as the pages being read may keep the threads of the pool busy for tens of milliseconds
    /// on a busy machine, where an eighth takes a fraction of one.
    /// </summary>
    void StandIn()
    {
        foreach (var texture in missing)
        {
            if (texture.OpenEighth == null)
                continue;
            var level = texture.EighthHolds;
            var (width, height) = (Math.Max(texture.Width >> level, 1), Math.Max(texture.Height >> level, 1));
            var levels = new LevelRange(level, LastLevel(texture));
            using var chain = SKData.Create(MipChain.Bytes(texture.Width, texture.Height, level, levels.Last));
            try
            {
                texture.ReadNativeEighth(chain);
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException)
            {
                // The page itself is being read, and reports what it meets.
                continue;
            }
            MipChain.Complete(chain.Span, width, height, levels.Count);
            Hold(texture, levels, chain, old: null);
            var entry = entries[texture];
            Seen(entry, shown[texture]);
            ShownNow(texture, entry);
            standingIn.Add(texture);
            stoodIn.Add(texture);
        }
        missing.ExceptWith(stoodIn);
        if (stoodIn.Count > 0)
            LoadCount++;
    }

    /// <summary>
    /// Sends to the card, in the place of their eighths, the pictures that have been read since a frame showed them so:
    /// their quads are painted again in the next frame that paints.
    /// </summary>
    /// <returns>Whether it sent any.</returns>
    bool TakeStoodInArrived()
    {
        var took = false;
        foreach (var texture in standingIn)
        {
            if (!reading.TryGetValue(texture, out var read) || !read.Pixels.IsCompleted)
                continue;
            reading.Remove(texture);
            Take(texture, read);
            took = true;
        }
        if (took)
            standingIn.RemoveWhere(texture => !reading.ContainsKey(texture));
        return took;
    }
}
