/*
 * Checks the chain of halved pictures against a plain calculation of each level from the one
 * above. The chain holds the levels one after another, the full picture first, so the test walks
 * it with an offset and feeds each expected level into the next round.
 */
namespace Vornal.Engine.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(8, 8)]
    [InlineData(33, 17)]
    [InlineData(1, 9)]
    [InlineData(6, 1)]
    public void Each_level_is_the_rounded_mean_of_the_two_by_two_texels_above_it(int width, int height)
    {
        var random = new Random(width * 100 + height);
        var pixels = new byte[width * height * 4];
        random.NextBytes(pixels);

        var levels = MipChain.Levels(width, height);
        var chain = MipChain.Of(pixels, width, height, 0, levels - 1).ToArray();

        var (level, offset) = (pixels, 0);
        for (var made = 1; made < levels; made++)
        {
            // Skips the level above, so the first comparison starts after the full picture.
            offset += level.Length;
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var expected = new byte[halfWidth * halfHeight * 4];
            for (var y = 0; y < halfHeight; y++)
            for (var x = 0; x < halfWidth; x++)
            for (var channel = 0; channel < 4; channel++)
            {
                // The clamp matters where a side is 1 and its only texel is taken twice. Of a
                // longer odd side the last texel is left out: 33 columns give 16, read from 0 to
                // 31.
                int At(int column, int row) =>
                    level[(Math.Min(row, height - 1) * width + Math.Min(column, width - 1)) * 4 + channel];
                var sum = At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1);
                // Adding 2 rounds halves up: a sum of 6 gives 2, a sum of 5 gives 1.
                expected[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
            }
            Assert.Equal(expected, chain[offset..(offset + expected.Length)]);
            (level, width, height) = (expected, halfWidth, halfHeight);
        }
    }
}
