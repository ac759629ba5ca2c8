/*
 * Finds the message classes by reflection and produces test data for them. Fill creates a message
 * and asks Value for its contents, and Value calls Fill again for nested messages. Spell walks the
 * same marked properties to print the result. The order of Classes also fixes the field numbers
 * used by Protoc and by the envelope in CodecTests.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Vornal.Protocol.Tests;

/// <summary>Fills generated classes with random values, and spells them out by field name, without the codec.</summary>
static class Samples
{
    public static readonly Type[] Classes =
    [
        .. typeof(Codec)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IProtoMessage))),
    ];

    /// <summary>No value is its field's default, so that each one reaches the wire.</summary>
    public static IProtoMessage Fill(Type type, Random random)
    {
        var message = (IProtoMessage)Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            var initial = field.GetValue(message);
            if (field.CanWrite)
            {
                // Evaluated lazily, so drawing stops at the first acceptable value. The 1000
                // bounds the search: First throws if no draw qualifies.
                var values = Enumerable.Repeat(0, 1000).Select(_ => Value(field.PropertyType, random));
                // Required fields are written even at their default, so any draw will do for them;
                // others must differ from the initial value.
                var isRequired = field.GetCustomAttribute<ProtoFieldAttribute>()!.Rule == FieldRule.Required;
                field.SetValue(message, values.First(value => isRequired || !value.Equals(initial)));
                continue;
            }
            // A property without a setter is a list that already exists, filled in place with one
            // or two elements, since the upper bound is exclusive.
            for (var count = random.Next(1, 3); count > 0; count--)
                ((IList)initial!).Add(Value(field.PropertyType.GenericTypeArguments[0], random));
        }
        return message;
    }

    /// <summary>The value in the text format of Protocol Buffers.</summary>
    public static string Spell(object? value) =>
        value switch
        {
            IProtoMessage =>
                $"{{ {string.Join(' ', Fields(value.GetType()).Select(field => $"{field.Name}: {Spell(field.GetValue(value))}"))} }}",
            string text => Spell(Encoding.UTF8.GetBytes(text)),
            byte[] bytes => $"\"{string.Concat(bytes.Select(each => $"\\x{each:x2}"))}\"",
            IList list => $"[{string.Join(", ", list.Cast<object>().Select(Spell))}]",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    static IEnumerable<PropertyInfo> Fields(Type type) =>
        type.GetProperties().Where(each => each.IsDefined(typeof(ProtoFieldAttribute)));

    /// <summary>
    /// The random right shift spreads integers over short and long varints and keeps the sign; an
    /// int shifted by 31 is 0 or -1. String pieces take one to four UTF-8 bytes, up to 69 of them,
    /// so lengths fall on both sides of 128, where the length prefix grows to two bytes. Message
    /// types must not contain themselves, or the recursion would not end.
    /// </summary>
    static object Value(Type type, Random random) =>
        type switch
        {
            { IsEnum: true } => Enum.GetValues(type).GetValue(random.Next(Enum.GetValues(type).Length))!,
            _ when type == typeof(int) => (int)random.NextInt64() >> random.Next(32),
            _ when type == typeof(long) => random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64),
            _ when type == typeof(bool) => random.Next(2) == 0,
            _ when type == typeof(float) => (random.NextSingle() - 0.5f) * 1000,
            _ when type == typeof(string) => string.Concat(
                random.GetItems(["a", "ğ", "城", "🦁", "\0"], random.Next(70))
            ),
            _ when type == typeof(byte[]) => random.GetItems<byte>([0, 0x80, 0xFF], random.Next(200)),
            _ => Fill(type, random),
        };
}
