using System.Globalization;
using System.IO;
using SkiaSharp;

namespace Vornal.Engine;

/// <summary>
/// A picture that quads are cut from. It never changes and is decoded only when a window shows it, so runtimes share it.
/// </summary>
public class Texture : IAsset
{
    readonly Func<byte[]>? pixels;
    readonly Func<Stream>? open;

    /// <param name="open">Opens the encoded picture (PNG, JPEG or WebP) of the given size.</param>
    public Texture(string name, int width, int height, Func<Stream> open)
        : this(name, width, height) => this.open = open;

    /// <param name="pixels">Gives the pixels as <see cref="ReadPixels"/> describes them.</param>
    public Texture(string name, int width, int height, Func<byte[]> pixels)
        : this(name, width, height) => this.pixels = pixels;

    Texture(string name, int width, int height)
    {
        (Name, Width, Height) = (name, width, height);
        Whole = new Sprite(name, this, new Rect(0, 0, width, height), new Vector2(width, height));
    }

    /// <summary>Plain white, for filling shapes with a colour.</summary>
    public static Texture White { get; } = new("White", 1, 1, () => new byte[] { 255, 255, 255, 255 });

    /// <summary>
    /// Whether it is decoded from a picture that never changes, which may then be done on any thread; one whose pixels
    /// code gives, as a page of glyphs, is read on the thread that draws.
    /// </summary>
    public bool ReadsAnywhere => open != null;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>All of the texture as a sprite, one design pixel to a texel.</summary>
    public Sprite Whole { get; }

    /// <summary>A texture of a picture that arrived at run time; null if the bytes are no picture.</summary>
    public static Texture? FromBytes(string name, byte[] encoded)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        return codec is null
            ? null
            : new Texture(name, codec.Info.Width, codec.Info.Height, () => new MemoryStream(encoded));
    }

    /// <summary>The pixels as premultiplied RGBA bytes, top row first. The texture keeps no copy.</summary>
    public byte[] ReadPixels()
    {
        if (pixels != null)
            return pixels();
        using var decoded = ReadNativePixels();
        return decoded.ToArray();
    }

    /// <summary>The same outside the collected heap, so that disposing gives a page's megabytes back at once.</summary>
    public SKData ReadNativePixels()
    {
        if (open == null)
            return SKData.CreateCopy(ReadPixels());
        return Decode(open, Width, Height);
    }

    SKData Decode(Func<Stream> opened, int width, int height)
    {
        var decoded = SKData.Create(width * height * 4);
        try
        {
            DecodeInto(opened, width, height, decoded);
            return decoded;
        }
        catch
        {
            decoded.Dispose();
            throw;
        }
    }

    /// <summary>Decodes the picture into the start of the memory given, which must hold at least its pixels.</summary>
    void DecodeInto(Func<Stream> opened, int width, int height, SKData into)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (into.Size < format.BytesSize)
            throw new ArgumentException("The memory is smaller than the picture.", nameof(into));
        using var stream = opened();
        using var codec = SKCodec.Create(stream);
        if (codec?.Info.Size != format.Size || codec.GetPixels(format, into.Data) != SKCodecResult.Success)
            throw new InvalidDataException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The texture {Name} is not a picture of {width} x {height} pixels."
                )
            );
    }

    /// <summary>
    /// Opens the encoded picture of the second level of detail, half the size, where the content holds it ready: a
    /// window that shows the texture no larger then reads a quarter of the pixels.
    /// </summary>
    public Func<Stream>? OpenHalf { get; init; }

    /// <summary>
    /// Decodes the second level, where the content holds it ready, into the start of the memory given, which may hold
    /// the coarser levels after it; false if none is ready.
    /// </summary>
    public bool ReadNativeHalf(SKData into)
    {
        if (OpenHalf == null)
            return false;
        DecodeInto(OpenHalf, Math.Max(Width >> 1, 1), Math.Max(Height >> 1, 1), into);
        return true;
    }

    /// <summary>The level of detail that <see cref="OpenEighth"/> holds, or the coarsest if that is finer.</summary>
    public const int EighthLevel = 3;

    /// <summary>
    /// Opens the encoded picture of the fourth level of detail, an eighth of the size, where the content holds it ready: a
    /// frame that shows the texture before it has been read shows that in its place, which is read in well under a
    /// millisecond, and its detail a frame or two later.
    /// </summary>
    public Func<Stream>? OpenEighth { get; init; }

    /// <summary>The level that the eighth holds: the fourth, or the coarsest of a smaller picture.</summary>
    public int EighthHolds => Math.Min(EighthLevel, MipChain.Levels(Width, Height) - 1);

    /// <summary>
    /// Decodes the eighth, where the content holds it ready, into the start of the memory given, which may hold the
    /// coarser levels after it; false if none is ready.
    /// </summary>
    public bool ReadNativeEighth(SKData into)
    {
        if (OpenEighth == null)
            return false;
        DecodeInto(OpenEighth, Math.Max(Width >> EighthHolds, 1), Math.Max(Height >> EighthHolds, 1), into);
        return true;
    }

    public override string ToString() => Name;
}
