using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vornal.LocalServer;

/// <summary>Saves public fields and stored properties, also the get-only ones; computed properties are left out.</summary>
static class StateJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RestoreGetOnlyProperties } },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), options);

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
