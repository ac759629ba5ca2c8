/*
 * Reads small tile maps from XML text, checking that each way of writing the cells gives the same
 * result, that unsupported maps are refused and that the flip bits in a cell's number turn its
 * picture. Read wraps the data in a map of 2 by 2 cells.
 */
using System.IO;

namespace Vornal.Engine.Tests;

public class TileMapTests
{
    [Theory]
    [InlineData("""<data><tile gid="1" /><tile /><tile gid="2147483651" /><tile gid="2" /></data>""")]
    [InlineData("<data encoding='csv'>\n1,0,\n2147483651,2\n</data>")]
    [InlineData("<data encoding='base64'> AQAAAAAAAAADAACAAgAAAA== </data>")]
    [InlineData("<data encoding='base64' compression='zlib'> eJxjZIAAZgaGBiYgDQACwACH </data>")]
    [InlineData("<data encoding='base64' compression='gzip'> H4sIAAAAAAACA2NkgABmBoYGJiANAD6ls9cQAAAA </data>")]
    public void Every_encoding_gives_the_same_cells(string data)
    {
        var map = Read("orthogonal", data);

        // 2147483651 is 0x8000_0003: tile 3 with the top bit set for a horizontal flip, which Gid
        // leaves out.
        Assert.Equal([1, 0, 3, 2], map.Layers[0].Tiles.Select(cell => cell.Gid));
        Assert.True(map.CellAt(map.Layers[0], 0, 1).IsFlippedHorizontally);
        // Column 2 lies outside a map two wide and gives an empty cell, not the first cell of the
        // next row.
        Assert.Equal(default, map.CellAt(map.Layers[0], 2, 0));
    }

    [Theory]
    [InlineData("hexagonal", "<data />")]
    [InlineData("isometric", "<data encoding='base64' compression='zstd' />")]
    public void What_cannot_be_drawn_is_refused(string orientation, string data) =>
        Assert.Throws<InvalidDataException>(() => Read(orientation, data));

    [Theory]
    [InlineData(0x8000_0001, 1, 1)]
    [InlineData(0x4000_0001, 0, 0)]
    [InlineData(0x2000_0001, 0, 1)]
    [InlineData(0xA000_0001, 0, 0)] // A quarter turn clockwise.
    public void Flips_choose_what_shows_in_the_top_left_corner(uint bits, int x, int y) =>
        Assert.Equal(new Vector2(x, y), new TileCell(bits).SourceOf(new Vector2(0, 1)));

    static TileMap Read(string orientation, string data) =>
        new(
            $"<map orientation='{orientation}' width='2' height='2' tilewidth='8' tileheight='4'><layer>{data}</layer></map>"
        );
}
