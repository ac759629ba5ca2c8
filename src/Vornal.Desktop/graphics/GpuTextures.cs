using System.IO;
using Raylib_cs;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>The graphics card's copies of textures, made when first shown and dropped when room is short.</summary>
sealed unsafe class GpuTextures : IDisposable
{
    // About one scene and its windows. A software renderer keeps its textures in the process's own memory.
    const long MaxTexels = 32 << 20;
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly Dictionary<CameraTexture, Surface> surfaces = [];
    readonly List<Texture> missing = [];
    long frame;

    /// <summary>Makes sure that the card holds all that the list shows.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        foreach (var batch in list.Batches)
        {
            foreach (var texture in batch.Textures)
                Use(texture);
        }
        if (missing.Count > 0)
            UploadMissing();
    }

    public uint IdOf(Texture texture) =>
        texture is CameraTexture camera ? SurfaceOf(camera).Texture : entries[texture].Id;

    public Surface SurfaceOf(CameraTexture texture)
    {
        if (!surfaces.TryGetValue(texture, out var surface))
            surfaces[texture] = surface = new Surface();
        return surface;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Rlgl.UnloadTexture(entry.Id);
        foreach (var surface in surfaces.Values)
            surface.Dispose();
    }

    /// <summary>A texture with linear filtering that does not wrap.</summary>
    public static uint Create(int width, int height, ReadOnlySpan<byte> pixels, int levels = 1)
    {
        fixed (byte* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, width, height, Format, levels);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            return id;
        }
    }

    void Use(Texture texture)
    {
        if (texture is CameraTexture)
            return;
        if (entries.TryGetValue(texture, out var entry))
        {
            entry.LastUsed = frame;
            if (texture is GlyphPage page)
                UploadChanges(page, entry.Id);
        }
        else if (!missing.Contains(texture))
            missing.Add(texture);
    }

    void UploadMissing()
    {
        var pictures = missing.AsParallel().AsOrdered().Select(ReadLevels).ToArray();
        foreach (var (texture, pixels) in missing.Zip(pictures))
        {
            using (pixels)
                entries[texture] = new Entry(Upload(texture, pixels.Span)) { LastUsed = frame };
        }
        missing.Clear();
        DropOldest();
    }

    /// <summary>Glyphs are drawn at their own size and need no smaller levels.</summary>
    static SKData ReadLevels(Texture texture)
    {
        if (texture is GlyphPage)
            return texture.ReadNativePixels();
        using var pixels = ReadOrBlank(texture);
        return MipChain.Of(pixels.Span, texture.Width, texture.Height);
    }

    static SKData ReadOrBlank(Texture texture)
    {
        try
        {
            return texture.ReadNativePixels();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Runtime.Current.Report(exception);
            return SKData.CreateCopy(new byte[texture.Width * texture.Height * 4]);
        }
    }

    static uint Upload(Texture texture, ReadOnlySpan<byte> pixels)
    {
        if (texture is GlyphPage page)
        {
            page.TakeChangedRows();
            return Create(texture.Width, texture.Height, pixels);
        }
        var id = Create(texture.Width, texture.Height, pixels, MipChain.Levels(texture.Width, texture.Height));
        // One level at a time is sharper than a blend of two, and half the work for a software renderer.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        return id;
    }

    static void UploadChanges(GlyphPage page, uint id)
    {
        var (first, count) = page.TakeChangedRows();
        if (count == 0)
            return;
        fixed (byte* rows = &page.ReadPixels()[first * page.Width * 4])
            Rlgl.UpdateTexture(id, 0, first, page.Width, count, Format, rows);
    }

    void DropOldest()
    {
        var texels = 0L;
        foreach (var (texture, entry) in entries.OrderByDescending(pair => pair.Value.LastUsed).ToArray())
        {
            texels += texture.Width * texture.Height;
            if (texels <= MaxTexels || entry.LastUsed == frame)
                continue;
            Rlgl.UnloadTexture(entry.Id);
            entries.Remove(texture);
        }
    }

    sealed record Entry(uint Id)
    {
        public long LastUsed { get; set; }
    }
}
