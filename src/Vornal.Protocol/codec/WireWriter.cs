/*
 * Builds an encoded message in one array, of which the first length bytes are in use. WriteBody
 * lets the message call the public write methods for its fields, then appends its unknown fields;
 * WriteMessage recurses into the same buffer. Space is claimed through Extend, which may replace
 * the array, so a span obtained earlier must not be used after a further write.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Vornal.PB;

/// <summary>Appends entries to a growing buffer. A null string, array or structure writes nothing.</summary>
public sealed class WireWriter
{
    byte[] buffer = new byte[128];
    int length;

    /// <summary>A negative value is sign-extended, and so takes ten bytes.</summary>
    public void WriteInt32(int tag, int value) => WriteInt64(tag, value);

    public void WriteBool(int tag, bool value) => WriteInt64(tag, value ? 1 : 0);

    public void WriteInt64(int tag, long value)
    {
        WriteKey(tag, WireType.Varint);
        WriteVarint((ulong)value);
    }

    public void WriteFloat(int tag, float value)
    {
        WriteKey(tag, WireType.Fixed32);
        BinaryPrimitives.WriteSingleLittleEndian(Extend(sizeof(float)), value);
    }

    public void WriteDouble(int tag, double value)
    {
        WriteKey(tag, WireType.Fixed64);
        BinaryPrimitives.WriteDoubleLittleEndian(Extend(sizeof(double)), value);
    }

    public void WriteString(int tag, string? value)
    {
        if (value != null)
            Encoding.UTF8.GetBytes(value, Delimited(tag, Encoding.UTF8.GetByteCount(value)));
    }

    /// <summary>
    /// For null the argument is not evaluated either, so no key is written; an empty array still
    /// writes a key and size 0.
    /// </summary>
    public void WriteBytes(int tag, byte[]? value) => value?.CopyTo(Delimited(tag, value.Length));

    public void WriteMessage(int tag, IProtoMessage? value)
    {
        if (value == null)
            return;
        WriteKey(tag, WireType.Delimited);
        var start = length;
        WriteBody(value);

        // The size is known only now: move the body up and put the size in front of it.
        var size = length - start;
        // A 300-byte body at 10 needs a two-byte size: it moves to 12, and the size fills 10 and
        // 11. The buffer is fetched again afterwards because Extend may have replaced it.
        var prefix = Extend(VarintSize((ulong)size)).Length;
        buffer.AsSpan(start, size).CopyTo(buffer.AsSpan(start + prefix));
        FillVarint(buffer.AsSpan(start, prefix), (ulong)size);
    }

    internal void WriteBody(IProtoMessage message)
    {
        message.WriteFields(this);
        if (message.GetExtensionObject(false) is { } unknown)
            unknown.Bytes.CopyTo(Extend(unknown.Bytes.Length));
    }

    internal byte[] ToArray() => buffer[..length];

    internal ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

    /// <summary>Starts again at the front, keeping the buffer.</summary>
    internal void Clear() => length = 0;

    Span<byte> Delimited(int tag, int size)
    {
        WriteKey(tag, WireType.Delimited);
        WriteVarint((ulong)size);
        return Extend(size);
    }

    void WriteKey(int tag, WireType type) => WriteVarint((uint)tag << 3 | (uint)type);

    void WriteVarint(ulong value) => FillVarint(Extend(VarintSize(value)), value);

    /// <summary>
    /// One byte per seven bits: 127 takes 1, 128 takes 2. Log2 returns 0 for 0, so zero still gets
    /// its byte.
    /// </summary>
    static int VarintSize(ulong value) => BitOperations.Log2(value) / 7 + 1;

    /// <summary>
    /// The target must be exactly VarintSize long, so that only the last byte lacks the
    /// continuation bit.
    /// </summary>
    static void FillVarint(Span<byte> target, ulong value)
    {
        for (var i = 0; i < target.Length; i++, value >>= 7)
            target[i] = (byte)(value < 0x80 ? value : value | 0x80);
    }

    Span<byte> Extend(int count)
    {
        // At least doubles, so that many small writes seldom copy the array.
        if (length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(length + count, buffer.Length * 2));
        length += count;
        // After Clear this may hold old bytes, so callers must fill the whole span.
        return buffer.AsSpan(length - count, count);
    }
}
