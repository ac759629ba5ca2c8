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
}
