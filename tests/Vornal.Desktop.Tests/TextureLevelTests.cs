/*
 * Shows a quad of 100 x 100 texels at different shares of its size and checks which level of its
 * texture LevelShown picks.
 */
namespace Vornal.Desktop.Tests;

public sealed class TextureLevelTests
{
    /// <summary>
    /// The levels follow log2 of texels per pixel, rounded: 0.72 gives 0.47 and so 0, 0.69 gives
    /// 0.54 and so 1. Half size at two pixels to a unit is one to one again, and with unequal sides
    /// the more shrunken one decides.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(0.5f, 0.5f, 1, 1)]
    [InlineData(0.5f, 0.5f, 2, 0)]
    [InlineData(0.25f, 0.25f, 1, 2)]
    [InlineData(0.5f, 100, 1, 1)]
    [InlineData(0.72f, 0.72f, 1, 0)]
    [InlineData(0.69f, 0.69f, 1, 1)]
    [InlineData(0.59f, 0.59f, 1, 1)]
    public void A_quad_asks_for_the_level_nearest_its_texels_to_a_pixel(
        float width,
        float height,
        float pixelScale,
        int level
    )
    {
        // A quad of 100 x 100 texels, turned a quarter and shown at the given share of its size.
        Vertex Corner(float x, float y, float u, float v) =>
            new(new Vector2(x * width, y * height) * 100, new Vector2(u, v), Color.White);
        var (a, b, c) = (Corner(0, 0, 0, 1), Corner(1, 0, 0, 0), Corner(1, 1, 1, 0));

        Assert.Equal(level, GpuTextures.LevelShown(a, b, c, new Vector2(100), pixelScale));
    }
}
