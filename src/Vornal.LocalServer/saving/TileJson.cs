using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornal.LocalServer;

/// <summary>
/// Writes a tile as the serializer would by itself, { "X": 1, "Y": 2 }, but without boxing it to reach its properties:
/// the world's changes hold hundreds of tiles and are written after every step that reads them.
/// </summary>
sealed class TileJson : JsonConverter<Tile>
{
    public override Tile Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A tile is an object.");
        var (x, y) = (0, 0);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isX = reader.ValueTextEquals(nameof(Tile.X));
            var isY = reader.ValueTextEquals(nameof(Tile.Y));
            reader.Read();
            if (isX)
                x = reader.GetInt32();
            else if (isY)
                y = reader.GetInt32();
            else
                reader.Skip();
        }
        return reader.TokenType == JsonTokenType.EndObject ? new Tile(x, y) : throw new JsonException("A tile is cut.");
    }

    public override void Write(Utf8JsonWriter writer, Tile value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber(nameof(Tile.X), value.X);
        writer.WriteNumber(nameof(Tile.Y), value.Y);
        writer.WriteEndObject();
    }
}
