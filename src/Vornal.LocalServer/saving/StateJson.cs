using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vornal.LocalServer;

/// <summary>Saves public fields and stored properties, also the get-only ones; computed properties are left out.</summary>
static class StateJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Converters = { new TileJson() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RestoreGetOnlyProperties } },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), options);

    /// <summary>
    /// The value's text, written by way of <paramref name="scratch"/>. When <paramref name="known"/> says the same, it is
    /// returned itself: a large state that has not changed then leaves no new text behind.
    /// </summary>
    public static string Write(object value, string? known, ArrayBufferWriter<byte> scratch)
    {
        scratch.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(scratch, new JsonWriterOptions { Encoder = options.Encoder }))
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
        var text = scratch.WrittenSpan;
        return known != null && Ascii.Equals(text, known) ? known : Encoding.UTF8.GetString(text);
    }

    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, options) ?? throw new JsonException($"{type.Name} is null.");

    static void RestoreGetOnlyProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set == null).ToList())
        {
            var storage = property.DeclaringType.GetField(
                $"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic
            );
            if (storage != null)
                property.Set = storage.SetValue;
            else if (property.AssociatedParameter == null)
                type.Properties.Remove(property);
        }
    }
}
