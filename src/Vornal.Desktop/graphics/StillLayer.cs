using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>
/// A picture of a frame's first quads, once they have stood still for a while, as the ground and the buildings of a city
/// whose camera stands still: a rectangle that is painted again where a walker moved then lays this picture down and
/// paints over it only the quads after those, where it painted all that reached it. The idle city's rectangles were
/// painted over three to four times by the quads behind its first walker and once more by those after it, and laying
/// one picture down pixel for pixel costs a software renderer less than one layer of its quads. Frames painted whole
/// because most of the window changes, as a hundred marches over the map's ground, hold and lay it down alike. The
/// picture is let go of as soon as a frame's first quads are no longer those of which it was made, as when a building
/// changes or the camera moves, and is made again once they have stood still anew, or once twice as many as it holds
/// have stood still. Let go so, it is put aside rather
/// than lost: a frame painted whole whose first quads are again those of which it was made, with the same copies of
/// their pictures on the card, lays it down and paints only the quads after them, as when a full-screen window closes
/// over a city that did not change beneath it.
/// </summary>
sealed class StillLayer : IDisposable
{
    /// <summary>Frames in which the first quads must stand still before they are held: half a second.</summary>
    const int SteadyFrames = 30;

    /// <summary>Fewer would not be worth the picture's making and memory.</summary>
    const int FewestQuads = 4;

    readonly PaintFrame held = new();
    readonly QuadBuffer heldQuads = new();

    /// <summary>The copies on the card of the pictures that the held quads show, as the picture was painted from them.</summary>
    readonly Dictionary<Texture, long> copies = [];

    /// <summary>How many first quads the picture holds, also while it is put aside; 0 if it holds none.</summary>
    int heldCount;

    /// <summary>The size in pixels that the picture was painted at.</summary>
    Vector2 heldSize;

    /// <summary>For each of the last frames watched, how many first quads it painted as the frame before it did.</summary>
    readonly int[] stillQuads = new int[SteadyFrames];
    int watched;

    /// <summary>The picture, of the window's size, upright as in the window.</summary>
    public Surface Picture { get; } = new();

    /// <summary>How many of the window's quads the picture holds, the first of each frame; 0 while it holds none.</summary>
    public int QuadCount { get; private set; }

    /// <summary>How many times a picture was made.</summary>
    public int MadeCount { get; private set; }

    /// <summary>
    /// Learns from a frame, against the frame painted before it, whether the picture still holds its first quads; it is
    /// let go of if not.
    /// </summary>
    /// <returns>The count of first quads that have stood still long enough to be held now, or 0.</returns>
    public int Watch(PaintFrame earlier, PaintFrame shown)
    {
        if (QuadCount > 0 && SameFirstQuads(held, shown) < QuadCount)
            PutAside();
        stillQuads[watched++ % SteadyFrames] = SameFirstQuads(earlier, shown);
        if (watched < SteadyFrames)
            return 0;
        // A walker that passes behind a building stops the run of still quads at the building for a while.
        var steady = stillQuads.Min();
        // A picture made while some of the first quads still moved, as when a crowd sets out among them, is made again
        // once twice as many have stood still: it was made once only, and held so few for as long as they stood.
        if (QuadCount > 0)
            return steady >= 2 * QuadCount ? steady : 0;
        return steady >= FewestQuads ? steady : 0;
    }

    /// <summary>Holds the first quads of the frame, whose picture the caller has just painted with <see cref="Prepare"/>.</summary>
    /// <param name="copyOf">The copy on the card that each picture was painted from.</param>
    public void Made(int quadCount, Vector2 size, Func<Texture, long> copyOf)
    {
        (QuadCount, heldCount, heldSize) = (quadCount, quadCount, size);
        MadeCount++;
        copies.Clear();
        foreach (var batch in held.Batches)
        {
            foreach (var texture in batch.Textures)
                copies[texture] = copyOf(texture);
        }
    }

    /// <summary>
    /// Takes up the picture put aside for a frame that is painted whole, if the frame's first quads are those of which it
    /// was made, painted from the same copies of their pictures at the same size.
    /// </summary>
    /// <param name="most">The most of the frame's first quads that may be laid down so, as those beneath a popup's dim.</param>
    /// <returns>How many of the frame's first quads the picture holds, or 0.</returns>
    public int TakeUp(PaintFrame shown, Vector2 size, Func<Texture, long> copyOf, int most = int.MaxValue)
    {
        if (QuadCount > 0 || heldCount == 0 || heldCount > most || size != heldSize)
            return QuadCount;
        foreach (var (texture, copy) in copies)
        {
            if (copyOf(texture) != copy)
                return 0;
        }
        if (SameFirstQuads(held, shown) < heldCount)
            return 0;
        (QuadCount, watched) = (heldCount, 0);
        return QuadCount;
    }

    /// <summary>The first quads of the frame, to be painted into the picture, and the buffer that they are sent in.</summary>
    public (PaintFrame Frame, QuadBuffer Buffer) Prepare(PaintFrame shown, int quadCount)
    {
        held.FillFirst(shown, quadCount);
        heldQuads.Upload(held.Vertices);
        return (held, heldQuads);
    }

    /// <summary>Lets go of the picture, as when a picture that it holds changed, and starts to count still frames again.</summary>
    public void Forget()
    {
        if (heldCount > 0)
            held.Clear(held.PixelScale);
        copies.Clear();
        (QuadCount, heldCount, watched) = (0, 0, 0);
    }

    /// <summary>Whether the picture was painted from one of the textures.</summary>
    public bool Shows(IReadOnlySet<Texture> textures) => copies.Keys.Any(textures.Contains);

    /// <summary>
    /// Stops laying the picture down, as when its first quads change or a frame is painted over a blurred backdrop, and
    /// starts to count still frames again; the picture waits for <see cref="TakeUp"/> until another is made.
    /// </summary>
    public void PutAside() => (QuadCount, watched) = (0, 0);

    public void Dispose()
    {
        Picture.Dispose();
        heldQuads.Dispose();
    }

    /// <summary>
    /// How many of the window's quads, from the first, the two frames paint alike, with the same textures, at the same
    /// scale and over the same backdrop. A camera's picture or a page of glyphs may change under a quad that stays, so
    /// the count stops at the first quad that shows one.
    /// </summary>
    static int SameFirstQuads(PaintFrame one, PaintFrame other)
    {
        if (
            (one.PixelScale, one.Backdrop, one.UnderlayLight) != (other.PixelScale, other.Backdrop, other.UnderlayLight)
        )
            return 0;
        var a = new WindowQuads(one);
        var b = new WindowQuads(other);
        var count = 0;
        while (a.Next() && b.Next())
        {
            if (
                a.Texture != b.Texture
                || a.Texture is CameraTexture or GlyphPage
                || !a.Corners.SequenceEqual(b.Corners)
            )
                break;
            count++;
        }
        return count;
    }

    /// <summary>The quads of a frame's batches that paint the window, in order.</summary>
    ref struct WindowQuads(PaintFrame frame)
    {
        int batch = -1;
        int quad;

        public Texture? Texture { get; private set; }
        public ReadOnlySpan<byte> Corners { get; private set; }

        public bool Next()
        {
            var batches = frame.Batches;
            while (
                batch < 0
                || quad >= batches[batch].FirstQuad + batches[batch].QuadCount
                || batches[batch].Target != null
            )
            {
                if (++batch == batches.Length)
                    return false;
                quad = batches[batch].FirstQuad;
            }
            var corners = frame.Vertices.Slice(quad * 4, 4);
            Texture = batches[batch].Textures[corners[0].Slot];
            Corners = MemoryMarshal.AsBytes(corners);
            quad++;
            return true;
        }
    }
}
