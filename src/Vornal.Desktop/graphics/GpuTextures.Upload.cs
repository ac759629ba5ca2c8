using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>Making the card's textures, of pictures and of glyphs, and sending a glyph page's new rows.</summary>
sealed unsafe partial class GpuTextures
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>One byte a texel, for glyphs, which are white.</summary>
    const PixelFormat CoverageFormat = PixelFormat.UncompressedGrayscale;

    /// <summary>A texture with linear filtering that does not wrap.</summary>
    public static uint Create(
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        int levels = 1,
        PixelFormat format = Format
    )
    {
        fixed (byte* data = pixels)
        {
            var id = GraphicsDriver.LoadTexture(width, height, data, format == CoverageFormat, levels);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            return id;
        }
    }

    static uint Upload(Texture texture, LevelRange levels, ReadOnlySpan<byte> pixels)
    {
        if (texture is GlyphPage page)
        {
            page.TakeChangedRows();
            return CreateCoverage(texture.Width, texture.Height, pixels);
        }
        var (width, height) = (Math.Max(texture.Width >> levels.First, 1), Math.Max(texture.Height >> levels.First, 1));
        return CreatePicture(width, height, pixels, levels.Count);
    }

    /// <summary>A texture of glyphs' coverage, one byte a texel, sampled as white premultiplied by it.</summary>
    internal static uint CreateCoverage(int width, int height, ReadOnlySpan<byte> coverage)
    {
        var id = Create(width, height, coverage, format: CoverageFormat);
        GraphicsDriver.SampleRedEverywhere(id);
        return id;
    }

    /// <summary>A picture's texture that holds the given number of levels, from the finest.</summary>
    internal static uint CreatePicture(int width, int height, ReadOnlySpan<byte> pixels, int levels)
    {
        var id = Create(width, height, pixels, levels);
        GraphicsDriver.LimitLevels(id, levels);
        GraphicsDriver.PreferSharperLevels(id);
        // One level at a time is sharper than a blend of two, and half the work for a software renderer. A texture of one
        // level is sampled as one of several that samples only its first (SampleFirstLevels), which is the same.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, levels > 1 ? LevelsFilter : Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }

    static void UploadChanges(GlyphPage page, uint id)
    {
        var (first, count) = page.TakeChangedRows();
        if (count == 0)
            return;
        fixed (byte* rows = page.Coverage[(first * page.Width)..])
            Rlgl.UpdateTexture(id, 0, first, page.Width, count, CoverageFormat, rows);
    }
}
