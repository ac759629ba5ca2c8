using System.Threading.Tasks;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// Copies of a texture with other levels of detail: copied back from the card where it holds them, made from the
/// coarsest held beside the frames where it does not, and swapped in when ready.
/// </summary>
sealed unsafe partial class GpuTextures
{
    /// <summary>
    /// Whether the card holds each texture that the last frame showed from the finest level that the frame showed, as
    /// it would after a window that showed nothing else. A finer level that earlier frames left is dropped here, with
    /// the memory of having shown it, since a software renderer samples it where the stride allows; a level that the
    /// frame lacks is being made beside the frames, and a later frame that shows the same swaps it in. A coarser level
    /// that earlier frames left is dropped too: the blurred backdrop, drawn at a quarter of the screen, samples the
    /// coarsest level held of what lies behind it, and a popup over a scene that the window had shown smaller a few
    /// seconds before came out up to 11 colour steps otherwise. So a picture taken once this holds is the same whatever
    /// the window showed before.
    /// </summary>
    internal bool HoldsJustTheLevelsShown()
    {
        var just = true;
        foreach (var (texture, levels) in shown)
        {
            if (!entries.TryGetValue(texture, out var entry) || entry.Remake != null)
                just = false;
            else if (entry.Held.First < levels.First && levels.First <= entry.Held.Last)
            {
                (entry.DetailShown, entry.FinerShown) = (double.NegativeInfinity, double.NegativeInfinity);
                Narrow(texture, entry, levels with { Last = entry.Held.Last });
                just = false;
            }
            // Finer only, as a page held from its first level that the frame shows from its second, which waits for a
            // frame to make it: what is held stays until then, where narrowing it to levels it lacks left it none.
            else if (entry.Held.Last < levels.First)
                just = false;
            else if (entry.Held.First == levels.First && entry.Held.Last > levels.Last)
            {
                var coarser = entry.CoarsestShown.AsSpan(levels.Last + 1);
                coarser.Fill(double.NegativeInfinity);
                Narrow(texture, entry, levels);
                just = false;
            }
            else
                just &= entry.Held.First == levels.First && entry.Held.Last >= levels.Last;
        }
        return just;
    }

    void SwapIn(Texture texture, Entry entry)
    {
        var (made, levels) = (entry.Remake!, entry.Remaking);
        entry.Remake = null;
        if (!made.IsCompletedSuccessfully)
        {
            entry.DetailShown = now;
            return;
        }
        using var pixels = made.Result;
        // Unless it was shown in more detail, or smaller, while the copy was being made.
        var wanted = Wanted(texture, entry);
        if (wanted.First < levels.First || wanted.Last > levels.Last)
            return;
        Release(entry);
        Hold(texture, levels, pixels, entry);
        replacedNow.Add(texture);
    }

    /// <summary>
    /// Gives the texture the levels wanted, none finer than those held: those that it holds are copied back from the
    /// card, and kept at once if they are all; coarser ones are made from the coarsest held beside the frames, as a copy
    /// that is swapped in when ready.
    /// </summary>
    void CopyLevels(Texture texture, Entry entry, LevelRange levels)
    {
        if (levels.Last <= entry.Held.Last)
        {
            Narrow(texture, entry, levels);
            return;
        }
        var coarsest = entry.Held.Last;
        var (width, height) = (Math.Max(texture.Width >> coarsest, 1), Math.Max(texture.Height >> coarsest, 1));
        var count = levels.Last - coarsest + 1;
        if (levels.First > coarsest)
        {
            var held = ReadBack(texture, entry, new LevelRange(coarsest, coarsest), coarsest);
            entry.Remake = Task.Run(() =>
            {
                using (held)
                    return MipChain.Of(held.Span, width, height, 1, count - 1);
            });
        }
        else
        {
            var chain = ReadBack(texture, entry, levels, coarsest);
            var start = MipChain.Bytes(texture.Width, texture.Height, levels.First, coarsest) - width * height * 4L;
            entry.Remake = Task.Run(() =>
            {
                MipChain.Complete(chain.Span[(int)start..], width, height, count);
                return chain;
            });
        }
        entry.Remaking = levels;
    }

    /// <summary>Keeps only some of the levels held, copied back from the card.</summary>
    void Narrow(Texture texture, Entry entry, LevelRange levels)
    {
        using var pixels = ReadBack(texture, entry, levels, levels.Last);
        Release(entry);
        Hold(texture, levels, pixels, entry);
        replacedNow.Add(texture);
    }

    /// <summary>Room for the levels given, of which those up to the last held given are copied back from the card.</summary>
    static SKData ReadBack(Texture texture, Entry entry, LevelRange levels, int lastHeld)
    {
        var pixels = SKData.Create(MipChain.Bytes(texture.Width, texture.Height, levels.First, levels.Last));
        var into = new Span<byte>((void*)pixels.Data, (int)pixels.Size);
        for (var level = levels.First; level <= lastHeld; level++)
        {
            var size = Math.Max(texture.Width >> level, 1) * Math.Max(texture.Height >> level, 1) * 4;
            GraphicsDriver.ReadLevel(entry.Id, level - entry.Held.First, into[..size]);
            into = into[size..];
        }
        return pixels;
    }
}
