using System.Buffers.Text;
using System.IO;
using System.IO.Compression;
using System.Text.Json;

/// <summary>
/// The ground of the world, row by row: 0 is bare, a terrain kind marks the bottom tile of an object, and the kind plus
/// <see cref="Covered"/> its other tiles. It is stored as zlib-compressed JSON.
/// </summary>
public sealed class TileDataJson
{
    public const string AssetPath = "GameMaps/map7/123";
    public const int Size = 1200;
    public const int Covered = 100;

    public int Height { get; init; } = Size;

    public int Wight { get; init; } = Size;

    public int[] Datas { get; init; } = new int[Size * Size];

    /// <summary>Null if the bytes are not a whole grid.</summary>
    public static TileDataJson? Decode(byte[] bytes)
    {
        try
        {
            using var inflated = new MemoryStream();
            using (var zlib = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress))
                zlib.CopyTo(inflated);
            return Read(inflated.GetBuffer().AsSpan(0, (int)inflated.Length));
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            return null;
        }
    }

    public byte[] Encode()
    {
        var bytes = new MemoryStream();
        using (var zlib = new ZLibStream(bytes, CompressionLevel.Optimal))
            JsonSerializer.Serialize(zlib, this);
        return bytes.ToArray();
    }

    static TileDataJson? Read(ReadOnlySpan<byte> text)
    {
        var json = new Utf8JsonReader(text);
        while (json.Read())
        {
            if (json.TokenType == JsonTokenType.PropertyName && json.ValueTextEquals(nameof(Datas)) && json.Read())
                return json.TokenType == JsonTokenType.StartArray ? ReadDatas(text[(int)json.BytesConsumed..]) : null;
        }
        return null;
    }

    /// <summary>Several times as fast as the JSON reader, which start-up would feel with this many numbers.</summary>
    static TileDataJson? ReadDatas(ReadOnlySpan<byte> text)
    {
        var grid = new TileDataJson();
        for (var i = 0; i < grid.Datas.Length; i++)
        {
            if (!Utf8Parser.TryParse(text = SkipBlanks(text), out grid.Datas[i], out var length))
                return null;
            text = SkipBlanks(text[length..]);
            if (text.IsEmpty || text[0] != (i < grid.Datas.Length - 1 ? ',' : ']'))
                return null;
            text = text[1..];
        }
        return grid;
    }

    static ReadOnlySpan<byte> SkipBlanks(ReadOnlySpan<byte> text) =>
        text is [<= (byte)' ', ..] ? text.TrimStart(" \t\r\n"u8) : text;
}
