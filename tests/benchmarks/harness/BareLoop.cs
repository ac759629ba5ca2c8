using Raylib_cs;
using Vornal.Desktop;

namespace Vornal.Benchmarks;

/// <summary>
/// Paints quads as plainly as the window library can, grouped by texture so that each texture takes one draw: the
/// fill that the quads cost and little more. Each texture holds the levels of detail that the game's copy holds, with
/// the same filtering, so that a quad samples what it samples in the game. The order differs, so the picture does too,
/// but not the work.
/// </summary>
sealed class BareLoop : IDisposable
{
    readonly Dictionary<Texture, uint> uploaded = [];
    readonly (uint Texture, Vertex[] Corners)[] groups;
    readonly GpuTextures held;

    /// <param name="held">The game's copies, whose levels of detail each texture is made in.</param>
    public BareLoop(PaintFrame frame, GpuTextures held)
    {
        this.held = held;
        var quads = new List<(Texture Texture, int Quad)>();
        foreach (var batch in frame.Batches)
        {
            if (batch.Target != null)
                continue;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                quads.Add((batch.Textures[frame.Vertices[quad * 4].Slot], quad));
        }
        var vertices = frame.Vertices.ToArray();
        groups =
        [
            .. quads
                .GroupBy(quad => quad.Texture)
                .Select(group =>
                    (Upload(group.Key), group.SelectMany(quad => vertices.AsSpan(quad.Quad * 4, 4).ToArray()).ToArray())
                ),
        ];
        QuadCount = quads.Count;
    }

    public int QuadCount { get; }

    /// <summary>Paints one frame and returns when it is complete.</summary>
    public void Paint()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Left so after the frame: the game blends so too, and sets it only as its window opens.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (texture, corners) in groups)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            foreach (var corner in corners)
            {
                Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
                Rlgl.Vertex2f(corner.Position.X, Screen.Height - corner.Position.Y);
            }
            Rlgl.End();
        }
        Raylib.EndDrawing();
        GraphicsDriver.Finish();
    }

    public void Dispose()
    {
        foreach (var texture in uploaded.Values)
            Rlgl.UnloadTexture(texture);
    }

    uint Upload(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var done))
            return done;
        // A camera's texture is painted in the frames that show it, and only its fill matters here.
        if (texture is CameraTexture)
            return uploaded[texture] = GpuTextures.Create(texture.Width, texture.Height, default);
        if (texture is GlyphPage page)
            return uploaded[texture] = GpuTextures.CreateCoverage(page.Width, page.Height, page.Coverage);
        var levels = held.LevelsOf(texture) ?? new GpuTextures.LevelRange(0, 0);
        using var pixels = texture.ReadNativePixels();
        using var chain = MipChain.Of(pixels.Span, texture.Width, texture.Height, levels.First, levels.Last);
        var (width, height) = (Math.Max(texture.Width >> levels.First, 1), Math.Max(texture.Height >> levels.First, 1));
        return uploaded[texture] = GpuTextures.CreatePicture(width, height, chain.Span, levels.Count);
    }
}
