using System.Diagnostics.CodeAnalysis;

namespace Vornal.PB;

/// <summary>Encodes and decodes messages and table files in the Protocol Buffers (proto2) format.</summary>
public static class Codec
{
    public static byte[] Encode(IProtoMessage message)
    {
        var writer = new WireWriter();
        writer.WriteBody(message);
        return writer.ToArray();
    }

    /// <exception cref="DecodeException">The bytes are malformed or hold an unknown enumeration value.</exception>
    public static T Decode<T>(ReadOnlySpan<byte> bytes)
        where T : IProtoMessage, new()
    {
        var message = new T();
        Merge(message, bytes);
        return message;
    }

    /// <inheritdoc cref="Decode{T}"/>
    public static IProtoMessage Decode(Type type, ReadOnlySpan<byte> bytes)
    {
        if (Activator.CreateInstance(type) is not IProtoMessage message)
            throw new ArgumentException($"{type.Name} is not a message class.", nameof(type));
        Merge(message, bytes);
        return message;
    }

    public static bool TryDecode<T>(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out T? message)
        where T : IProtoMessage, new()
    {
        try
        {
            message = Decode<T>(bytes);
            return true;
        }
        catch (DecodeException)
        {
            message = default;
            return false;
        }
    }

    /// <summary>A deep copy, as a peer would receive it.</summary>
    public static T Copy<T>(T message)
        where T : IProtoMessage, new() => Decode<T>(Encode(message));

    static void Merge(IProtoMessage message, ReadOnlySpan<byte> bytes) => new WireReader(bytes, 0).ReadBody(message);
}
