using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// Sampling a picture held in several levels from its finest alone, in a frame that shows it nowhere smaller than that.
/// </summary>
sealed partial class GpuTextures
{
    /// <summary>How a picture that holds several levels samples them: the nearest level to each pixel's stride.</summary>
    const int LevelsFilter = Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;

    /// <summary>
    /// The square of the most texels of the finest level held that a step of a pixel may cross for a quad to sample that
    /// level in any case. The renderer takes the finer of two levels up to a stride of 1.68 texels, with the bias that
    /// prefers sharper levels, but it works the stride of a turned quad out its own way, which may come out larger by up
    /// to √2.
    /// </summary>
    const float MostFirstLevelStride = 1.15f * 1.15f;

    /// <summary>
    /// The same for a quad whose sides, and the sides of the part of the picture that it shows, run along the axes, as
    /// most do: each step then crosses texels along one axis only, which every way of counting counts alike.
    /// </summary>
    const float MostUprightFirstLevelStride = 1.6f * 1.6f;

    readonly HashSet<Texture> shownSmaller = [];

    /// <summary>
    /// Whether a frame's pictures that hold several levels, and that none of its quads shows smaller than the finest
    /// level held, sample that level alone, as pictures that hold one level do.
    /// </summary>
    internal bool SamplesFirstLevels { get; set; } = true;

    /// <summary>Whether a picture that holds several levels samples only its finest now.</summary>
    internal bool SamplesFirstLevelOnly(Texture texture) =>
        entries.TryGetValue(texture, out var entry) && entry.FirstLevelOnly;

    /// <summary>
    /// Has each picture that the frame shows, of those that hold several levels, sample only its finest where no quad
    /// shows it smaller than that level, and the levels otherwise. Every quad would sample that level in any case, and
    /// the pixels are the same, but a software renderer works out which level each pixel samples, as long as the
    /// texture's sampling names several. Such a picture is then of the kind of one that holds a single level
    /// (<see cref="KindOf"/>), so that the units are bound as their shaders were prepared.
    /// </summary>
    /// <param name="blurAt">The frame's first batch over the blurred backdrop, or 0; those before it are drawn into the
    /// backdrop, at its scale.</param>
    /// <param name="backdropScale">The backdrop's pixels to a screen unit, whatever the window's size.</param>
    /// <summary>Whether the quad's sides, and those of the part of its picture, each run along an axis.</summary>
    static bool IsUpright(ReadOnlySpan<Vertex> corners)
    {
        const float Apart = 1e-4f;
        static bool AlongAxis(Vector2 side) => MathF.Abs(side.X) < Apart || MathF.Abs(side.Y) < Apart;
        var (side, next) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[1].Position);
        var (sideUv, nextUv) = (corners[1].Uv - corners[0].Uv, corners[2].Uv - corners[1].Uv);
        return AlongAxis(side) && AlongAxis(next) && AlongAxis(sideUv * 1024) && AlongAxis(nextUv * 1024);
    }

    public void SampleFirstLevels(PaintFrame frame, int blurAt, float backdropScale)
    {
        shownSmaller.Clear();
        var vertices = frame.Vertices;
        // For each slot of a batch, the texels of its picture's finest level held, or none where it is not looked at.
        Span<Vector2> texelsOfSlot = stackalloc Vector2[DrawBatch.MaxTextures];
        for (var b = 0; b < frame.Batches.Length; b++)
        {
            var batch = frame.Batches[b];
            var scale = b < blurAt ? backdropScale : frame.PixelScale;
            var textures = batch.Textures;
            for (var slot = 0; slot < textures.Length; slot++)
            {
                var texture = textures[slot];
                texelsOfSlot[slot] =
                    !shownSmaller.Contains(texture)
                    && entries.TryGetValue(texture, out var entry)
                    && entry.Held.Count > 1
                        ? new Vector2(
                            Math.Max(texture.Width >> entry.Held.First, 1),
                            Math.Max(texture.Height >> entry.Held.First, 1)
                        )
                        : Vector2.Zero;
            }
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                var slot = corners[0].Slot;
                if (texelsOfSlot[slot] == Vector2.Zero)
                    continue;
                var stride = SquaredStride(corners[0], corners[1], corners[2], texelsOfSlot[slot], scale);
                var most = IsUpright(corners) ? MostUprightFirstLevelStride : MostFirstLevelStride;
                if (!SamplesFirstLevels || stride > most)
                {
                    shownSmaller.Add(textures[slot]);
                    texelsOfSlot[slot] = Vector2.Zero;
                }
            }
        }
        foreach (var texture in shown.Keys)
        {
            if (!entries.TryGetValue(texture, out var entry) || entry.Held.Count == 1)
                continue;
            var firstOnly = !shownSmaller.Contains(texture);
            if (firstOnly == entry.FirstLevelOnly)
                continue;
            Rlgl.TextureParameters(
                entry.Id,
                Rlgl.TEXTURE_MIN_FILTER,
                firstOnly ? Rlgl.TEXTURE_FILTER_LINEAR : LevelsFilter
            );
            entry.FirstLevelOnly = firstOnly;
        }
    }
}
