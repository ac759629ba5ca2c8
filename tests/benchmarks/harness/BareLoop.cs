using Raylib_cs;
using Vornal.Desktop;

namespace Vornal.Benchmarks;

/// <summary>
/// Paints quads as plainly as the window library can, grouped by texture so that each texture takes one draw: the
/// fill that the quads cost and little more. The order differs, so the picture does too, but not the work.
/// </summary>
sealed class BareLoop : IDisposable
{
    readonly Dictionary<Texture, Texture2D> uploaded = [];
    readonly (uint Texture, Vertex[] Corners)[] groups;

    public BareLoop(PaintFrame frame)
    {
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
                    (
                        Upload(group.Key).Id,
                        group.SelectMany(quad => vertices.AsSpan(quad.Quad * 4, 4).ToArray()).ToArray()
                    )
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
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
        GraphicsDriver.Finish();
    }

    public void Dispose()
    {
        foreach (var texture in uploaded.Values)
            Raylib.UnloadTexture(texture);
    }

    Texture2D Upload(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var done))
            return done;
        var blank = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
        var made = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        // A camera's texture is painted in the frames that show it, and only its fill matters here.
        if (texture is GlyphPage page)
            Raylib.UpdateTexture(
                made,
                page.Coverage.ToArray().SelectMany(alpha => (byte[])[alpha, alpha, alpha, alpha]).ToArray()
            );
        else if (texture is not CameraTexture)
            Raylib.UpdateTexture(made, texture.ReadPixels());
        Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
        return uploaded[texture] = made;
    }
}
