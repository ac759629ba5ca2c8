/*
 * Turns the text of a TMX document into a grid of cells that can be looked up and placed in the
 * plane. The constructor does all the reading: sizes and orientation first, then the tilesets,
 * then each layer, whose data ReadCells decodes into TileCell values. Afterwards the properties
 * have no setters, and CellAt, TilesetOf and CornerOf only compute from them.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO;
using System.IO.Compression;
using System.Xml.Linq;

namespace Vornal.Engine;

/// <summary>A finite map in the TMX format, with its tilesets in the same document. Only tile layers are read.</summary>
public class TileMap
{
    /// <exception cref="InvalidDataException">The document is XML, but no such map.</exception>
    public TileMap(string document)
    {
        // A byte order mark left at the start of the string would make the parser reject the
        // document.
        var map = XElement.Parse(document.TrimStart('\uFEFF'));
        (Width, Height) = (Number(map, "width"), Number(map, "height"));
        (TileWidth, TileHeight) = (Number(map, "tilewidth"), Number(map, "tileheight"));
        Orientation = Enum.TryParse<TileOrientation>(Text(map, "orientation"), ignoreCase: true, out var orientation)
            ? orientation
            : throw Unreadable(map, "orientation");
        // Document order matters: TilesetOf takes the last set whose FirstGid is not above the id.
        // With first ids 1 and 65, id 70 falls to the second set, and id 0 matches none, as Number
        // demands at least 1.
        Tilesets = [.. map.Elements("tileset").Select(ReadTileset)];
        // Descendants also finds layers nested inside groups.
        Layers =
        [
            .. map.Descendants("layer")
                .Select(layer => new TileLayer(Text(layer, "name"), ReadCells(layer.Element("data")))),
        ];
    }

    /// <summary>In tiles.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>In pixels.</summary>
    public int TileWidth { get; }
    public int TileHeight { get; }
    public TileOrientation Orientation { get; }
    public IReadOnlyList<Tileset> Tilesets { get; }
    /// <summary>
    /// Cells are indexed by x + y * Width. CellAt must check x, or an x equal to Width would show
    /// the next row's first cell.
    /// </summary>
    public IReadOnlyList<TileLayer> Layers { get; }

    /// <summary>An empty cell outside the map.</summary>
    public TileCell CellAt(TileLayer layer, int x, int y) =>
        x >= 0 && x < Width ? layer.Tiles.ElementAtOrDefault(x + y * Width) : default;

    /// <summary>Null for an empty cell.</summary>
    public Tileset? TilesetOf(TileCell cell) => Tilesets.LastOrDefault(tileset => tileset.FirstGid <= cell.Gid);

    /// <summary>
    /// The bottom left corner of the box around a cell, in tile widths with y up. An isometric map has its middle cell on
    /// the origin, any other its top left corner.
    /// </summary>
    public Vector2 CornerOf(int x, int y)
    {
        // In a 4 by 4 isometric map, cell (2, 2) gives (-0.5, -0.5), so its box is centred on the
        // origin.
        var corner = Orientation switch
        {
            TileOrientation.Isometric => new Vector2(x - y - 1, (Width + Height) / 2f - x - y - 1) / 2,
            TileOrientation.Staggered => new Vector2(x + (y & 1) / 2f, -y / 2f - 1),
            _ => new Vector2(x, -y - 1),
        };
        // Until here y counts tile heights; for tiles of 64 by 32 it is halved to count widths.
        return corner with { Y = corner.Y * TileHeight / TileWidth };
    }

    static Tileset ReadTileset(XElement set) =>
        new(
            Text(set, "name"),
            Number(set, "firstgid"),
            Number(set, "tilewidth"),
            Number(set, "tileheight"),
            (int?)set.Attribute("margin") ?? 0,
            (int?)set.Attribute("spacing") ?? 0
        );

    static TileCell[] ReadCells(XElement? data)
    {
        if (data == null)
            return [];
        // Cells are parsed as unsigned because a flip bit can exceed int: the bytes 01 00 00 80
        // give 0x80000001, tile 1 flipped horizontally.
        var cells = Text(data, "encoding") switch
        {
            "" => data.Elements("tile").Select(tile => (uint?)tile.Attribute("gid") ?? 0),
            "csv" => data
                .Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(cell => uint.Parse(cell, CultureInfo.InvariantCulture)),
            "base64" => Inflate(data).Chunk(sizeof(uint)).Select(cell => BinaryPrimitives.ReadUInt32LittleEndian(cell)),
            _ => throw Unreadable(data, "encoding"),
        };
        return [.. cells.Select(bits => new TileCell(bits))];
    }

    static byte[] Inflate(XElement data)
    {
        var packed = new MemoryStream(Convert.FromBase64String(data.Value));
        using Stream source = Text(data, "compression") switch
        {
            "" => packed,
            "zlib" => new ZLibStream(packed, CompressionMode.Decompress),
            "gzip" => new GZipStream(packed, CompressionMode.Decompress),
            _ => throw Unreadable(data, "compression"),
        };
        var plain = new MemoryStream();
        source.CopyTo(plain);
        return plain.ToArray();
    }

    static string Text(XElement element, string name) => (string?)element.Attribute(name) ?? "";

    /// <summary>
    /// A missing, zero or negative number is refused, which keeps the division by TileWidth in
    /// CornerOf valid.
    /// </summary>
    static int Number(XElement element, string name) =>
        (int?)element.Attribute(name) is int number and > 0 ? number : throw Unreadable(element, name);

    static InvalidDataException Unreadable(XElement element, string name) =>
        new($"The {name} \"{Text(element, name)}\" of a tile map's <{element.Name}> cannot be read.");
}
