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
            return Read(new Utf8JsonReader(inflated.GetBuffer().AsSpan(0, (int)inflated.Length)));
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or FormatException)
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

    static TileDataJson? Read(Utf8JsonReader json)
    {
        while (json.Read())
        {
            if (json.TokenType != JsonTokenType.PropertyName || !json.ValueTextEquals(nameof(Datas)) || !json.Read())
                continue;
            var grid = new TileDataJson();
            var count = 0;
            while (json.Read() && json.TokenType == JsonTokenType.Number && count < grid.Datas.Length)
                grid.Datas[count++] = json.GetInt32();
            return count == grid.Datas.Length && json.TokenType == JsonTokenType.EndArray ? grid : null;
        }
        return null;
    }
}
