using System.IO;
using SkiaSharp;

namespace Vornal.Engine;

/// <summary>
/// A picture that quads are cut from. It never changes and is decoded only when a window shows it, so runtimes share it.
/// </summary>
public class Texture : IAsset
{
    readonly Func<byte[]> decode;

    /// <param name="open">Opens the encoded picture (PNG, JPEG or WebP) of the given size.</param>
    public Texture(string name, int width, int height, Func<Stream> open)
        : this(name, width, height, () => Decode(name, width, height, open)) { }

    /// <param name="decode">Gives the pixels as <see cref="ReadPixels"/> describes them.</param>
    public Texture(string name, int width, int height, Func<byte[]> decode)
    {
        (Name, Width, Height, this.decode) = (name, width, height, decode);
        Whole = new Sprite(name, this, new Rect(0, 0, width, height), new Vector2(width, height));
    }

    /// <summary>Plain white, for filling shapes with a colour.</summary>
    public static Texture White { get; } = new("White", 1, 1, () => new byte[] { 255, 255, 255, 255 });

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
    public byte[] ReadPixels() => decode();

    public override string ToString() => Name;

    static byte[] Decode(string name, int width, int height, Func<Stream> open)
    {
        using var stream = open();
        using var codec = SKCodec.Create(stream);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec is null || codec.GetPixels(format, out var pixels) != SKCodecResult.Success)
            throw new InvalidDataException($"The texture {name} is not a picture of {width} x {height} pixels.");
        return pixels;
    }
}
