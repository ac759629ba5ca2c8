/*
 * Encodes a picture as a PNG with a single row filter and light compression, replacing any file at
 * the path.
 */
using SkiaSharp;

namespace Vornal.Journeys;

/// <summary>Writes pictures, favouring speed over size.</summary>
static class Png
{
    public static void Save(SKImage picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }
}
