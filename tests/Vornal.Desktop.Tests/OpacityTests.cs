using System.Runtime.InteropServices;

namespace Vornal.Desktop.Tests;

public sealed class OpacityTests
{
    const int Side = 600;

    /// <summary>
    /// A large picture, opaque but for clear rows across its middle and a clear square in its last rows, each wide
    /// enough to hold clear cells.
    /// </summary>
    static readonly Opacity Map = Opacity.Of(Texels(), Side, Side);

    static byte[] Texels()
    {
        var texels = new byte[Side * Side * 4];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var clear = y is >= 280 and < 320 || (y >= 560 && x < 40);
                if (!clear)
                    texels.AsSpan((y * Side + x) * 4, 4).Fill(255);
            }
        }
        return texels;
    }

    [Theory]
    [InlineData(0, 0, 600, 260, true)]
    [InlineData(0, 340, 600, 540, true)]
    [InlineData(60, 560, 600, 600, true)]
    [InlineData(0, 270, 600, 330, false)]
    [InlineData(0, 560, 50, 600, false)]
    public void Each_part_of_a_large_picture_knows_whether_it_is_opaque(
        int left,
        int top,
        int right,
        int bottom,
        bool covers
    )
    {
        Assert.True(Map.HasCover && Map.HasClear);
        Assert.Equal(covers, Map.Covers(new Vector2(left, top) / Side, new Vector2(right, bottom) / Side, margin: 0));
    }

    /// <summary>
    /// Pictures of odd sizes, read at each level, in patches of opaque, half-clear and clear texels that are not aligned
    /// with the blocks or the cells, two opaque ones reaching the edges, with single stray texels: each block is opaque where all its texels are, and each
    /// cell near a painted one where a texel not clear lies in it or in a cell beside it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(10, 6, 0)]
    [InlineData(131, 67, 0)]
    [InlineData(131, 67, 1)]
    [InlineData(200, 9, 2)]
    [InlineData(65, 130, 3)]
    public void The_map_of_a_picture_holds_each_block_and_cell_as_its_texels_are(int width, int height, int level)
    {
        var random = new Random(width * 1000 + height * 10 + level);
        var texels = new uint[width * height];
        for (var patch = 11; patch >= 0; patch--)
        {
            var (left, top) = (random.Next(width), random.Next(height));
            var (right, bottom) = (
                Math.Min(width, left + random.Next(1, 40)),
                Math.Min(height, top + random.Next(1, 40))
            );
            // Opaque to the right edge and to the bottom, where the last blocks hold fewer texels, over the others.
            (right, bottom) =
                patch == 0 ? (width, bottom)
                : patch == 3 ? (right, height)
                : (right, bottom);
            var texel = (patch % 3) switch
            {
                0 => 0xFF102030u,
                1 => 0x80402010u,
                _ => 0u,
            };
            for (var y = top; y < bottom; y++)
                texels.AsSpan(y * width + left, right - left).Fill(texel);
        }
        for (var stray = 0; stray < 5; stray++)
            texels[random.Next(texels.Length)] = stray % 2 == 0 ? 0x01000000u : 0u;

        var map = Opacity.Of(MemoryMarshal.AsBytes(texels.AsSpan()), width, height, level);

        var block = Math.Max(4 >> level, 1);
        bool All(int left, int top, int size, Func<uint, bool> holds) =>
            Enumerable
                .Range(top, Math.Min(size, height - top))
                .All(y => texels.AsSpan(y * width + left, Math.Min(size, width - left)).ToArray().All(holds));
        var (cellColumns, cellRows) = ((width + 7) / 8, (height + 7) / 8);
        bool Painted(int column, int row) =>
            column >= 0
            && row >= 0
            && column < cellColumns
            && row < cellRows
            && !All(column * 8, row * 8, 8, texel => texel == 0);
        var opaque = new List<(int Column, int Row, bool Opaque)>();
        for (var row = 0; row * block < height; row++)
        {
            for (var column = 0; column * block < width; column++)
                opaque.Add((column, row, All(column * block, row * block, block, texel => texel >= 0xFF000000u)));
        }
        var near = new List<(int Column, int Row, bool Near)>();
        for (var row = 0; row < cellRows; row++)
        {
            for (var column = 0; column < cellColumns; column++)
            {
                var painted = Enumerable
                    .Range(-1, 3)
                    .Any(dy => Enumerable.Range(-1, 3).Any(dx => Painted(column + dx, row + dy)));
                near.Add((column, row, painted));
            }
        }
        if (map == Opacity.None)
            Assert.True(opaque.All(each => !each.Opaque) && near.All(each => each.Near));
        else
        {
            Assert.Equal(opaque, opaque.Select(each => each with { Opaque = map.IsOpaque(each.Column, each.Row) }));
            Assert.Equal(near, near.Select(each => each with { Near = map.IsNearPainted(each.Column, each.Row) }));
            PaintedBandsHoldEverySampleThatReachesAPaintedTexel(map, texels, width, height, level, random);
        }
    }

    /// <summary>
    /// Stripes of texels that are not clear every sixteen rows, more than a quad's bands can be: the bands that lie least
    /// apart are joined until as many are left as it holds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_quad_across_more_stripes_than_it_has_bands_paints_them_all_in_its_bands(int level)
    {
        var (width, height) = (40, 410);
        var texels = new uint[width * height];
        for (var y = 3; y < height; y += 16)
            texels.AsSpan(y * width + y % 7, 20).Fill(y % 3 == 0 ? 0xFF203040u : 0x01000000u);
        var map = Opacity.Of(MemoryMarshal.AsBytes(texels.AsSpan()), width, height, level);

        PaintedBandsHoldEverySampleThatReachesAPaintedTexel(map, texels, width, height, level, new Random(7));
        var bands = new (Vector2 Min, Vector2 Max)[12];
        Assert.Equal(12, map.PaintedWithin(Vector2.Zero, Vector2.One, 2, bands));
    }

    /// <summary>
    /// For parts of the picture at random and reaches of filtering at random, every sample, at each half texel, that lies
    /// within the reach of a texel that is not clear lies in a band, and every band lies within a cell and that reach of
    /// one.
    /// </summary>
    static void PaintedBandsHoldEverySampleThatReachesAPaintedTexel(
        Opacity map,
        uint[] texels,
        int width,
        int height,
        int level,
        Random random
    )
    {
        // How many texels that are not clear lie above and left of each corner, to count those in any box at once.
        var sums = new int[(width + 1) * (height + 1)];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                sums[(y + 1) * (width + 1) + x + 1] =
                    (texels[y * width + x] != 0 ? 1 : 0)
                    + sums[y * (width + 1) + x + 1]
                    + sums[(y + 1) * (width + 1) + x]
                    - sums[y * (width + 1) + x];
            }
        }
        bool AnyPainted(float left, float top, float right, float bottom)
        {
            // The texels that reach into the open box.
            var (x0, y0) = (Math.Clamp((int)MathF.Floor(left), 0, width), Math.Clamp((int)MathF.Floor(top), 0, height));
            var (x1, y1) = (
                Math.Clamp((int)MathF.Ceiling(right), 0, width),
                Math.Clamp((int)MathF.Ceiling(bottom), 0, height)
            );
            if (x0 >= x1 || y0 >= y1)
                return false;
            var row = width + 1;
            return sums[y1 * row + x1] - sums[y0 * row + x1] - sums[y1 * row + x0] + sums[y0 * row + x0] > 0;
        }
        var size = new Vector2(width, height);
        var bands = new (Vector2 Min, Vector2 Max)[12];
        for (var part = 0; part < 12; part++)
        {
            var (left, top) = (random.Next(width), random.Next(height));
            var (right, bottom) = (random.Next(left, width) + 1, random.Next(top, height) + 1);
            var reach = random.Next(0, 24);
            var count = map.PaintedWithin(
                new Vector2(left, top) / size,
                new Vector2(right, bottom) / size,
                reach,
                bands
            );
            if (count < 0)
                continue;
            var around = (float)reach / (1 << level);
            // Within the coordinates, one below another: a pixel painted by two would be blended twice.
            var (uvLow, uvHigh) = (new Vector2(left, top) / size, new Vector2(right, bottom) / size);
            for (var band = 0; band < count; band++)
            {
                var (min, max) = bands[band];
                Assert.True(min.X < max.X && min.Y < max.Y && Vector2.Clamp(min, uvLow, uvHigh) == min);
                Assert.True(Vector2.Clamp(max, uvLow, uvHigh) == max);
                Assert.True(band == 0 || bands[band - 1].Max.Y <= min.Y);
            }
            for (var y = top + 0.25f; y < bottom; y += 0.5f)
            {
                for (var x = left + 0.25f; x < right; x += 0.5f)
                {
                    var sample = new Vector2(x, y) / size;
                    if (AnyPainted(x - around, y - around, x + around, y + around))
                        Assert.Contains(bands[..count], band => Vector2.Clamp(sample, band.Min, band.Max) == sample);
                }
            }
            // A band is grown from the box of a cell's texels that are not clear, whose corners may be clear.
            foreach (var (min, max) in bands[..count])
            {
                var (low, high) = (min * size - new Vector2(around + 8), max * size + new Vector2(around + 8));
                Assert.True(AnyPainted(low.X, low.Y, high.X, high.Y));
            }
        }
    }
}
