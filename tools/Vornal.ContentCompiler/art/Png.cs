/*
 * Encodes a bitmap's pixels as PNG bytes with one fixed filter and light compression, throwing
 * FormatException when the encoder returns nothing.
 */
using SkiaSharp;

namespace Vornal.ContentCompiler;

/// <summary>Encodes pictures, favouring speed over size.</summary>
static class Png
{
    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data?.ToArray() ?? throw new FormatException("The picture cannot be encoded.");
    }
}
