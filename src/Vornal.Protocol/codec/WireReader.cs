/*
 * Decodes one message body by consuming a span from the front. ReadBody reads a key, which leaves
 * the value's wire type in a field, then hands the reader by reference to the message's ReadField,
 * which calls back the typed read methods. Those check the stored wire type before they take
 * bytes, so a key must be read first. Entries that the message declines are skipped and their raw
 * bytes kept as unknown fields. Malformed input ends in a DecodeException, which can leave the
 * target partly filled.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Vornal.PB;

/// <summary>Reads the entries of one message. Every length is checked against the bytes before anything is allocated.</summary>
public ref struct WireReader
{
    /// <summary>
    /// Bounds the recursion that input can cause: depth 64 is accepted, 65 throws. Nested
    /// structures and skipped groups both count.
    /// </summary>
    const int MaxDepth = 64;

    readonly int depth;
    ReadOnlySpan<byte> rest;
    WireType wireType;

    internal WireReader(ReadOnlySpan<byte> bytes, int depth)
    {
        rest = bytes;
        this.depth = CheckDepth(depth);
    }

    public delegate T NumberReader<T>(ref WireReader reader);

    /// <summary>
    /// Keeps the low 32 bits, so a negative number sent sign-extended in ten bytes comes back
    /// intact.
    /// </summary>
    public int ReadInt32() => (int)ReadInt64();

    public bool ReadBool() => ReadInt64() != 0;

    public long ReadInt64()
    {
        Expect(WireType.Varint);
        return (long)ReadVarint();
    }

    public T ReadEnum<T>()
        where T : struct, Enum
    {
        // BitCast demands equal sizes, so T must have a four-byte underlying type.
        var value = Unsafe.BitCast<int, T>(ReadInt32());
        return Enum.IsDefined(value) ? value : throw new DecodeException($"{value} is not a {typeof(T).Name}.");
    }

    public float ReadFloat()
    {
        Expect(WireType.Fixed32);
        return BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
    }

    public double ReadDouble()
    {
        Expect(WireType.Fixed64);
        return BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));
    }

    public string ReadString() => Encoding.UTF8.GetString(ReadDelimited());

    public byte[] ReadBytes() => ReadDelimited().ToArray();

    /// <summary>Merges a nested structure into <paramref name="target"/>.</summary>
    public T ReadMessage<T>(T target)
        where T : class, IProtoMessage
    {
        new WireReader(ReadDelimited(), depth + 1).ReadBody(target);
        return target;
    }

    /// <summary>Appends one element, or a whole run from a peer that packs its lists.</summary>
    public void ReadNumbers<T>(List<T> list, WireType elementType, NumberReader<T> read)
    {
        if (wireType != WireType.Delimited)
        {
            list.Add(read(ref this));
            return;
        }
        // Packed elements carry no keys, so the element type is set by hand for the checks in the
        // read callback. The depth stays the same because a list is not a nested structure.
        var run = new WireReader(ReadDelimited(), depth) { wireType = elementType };
        while (!run.rest.IsEmpty)
            list.Add(read(ref run));
    }

    internal void ReadBody(IProtoMessage message)
    {
        while (!rest.IsEmpty)
        {
            var entry = rest;
            var tag = ReadKey();
            if (message.ReadField(tag, ref this))
                continue;
            // Relies on ReadField having consumed nothing when it returned false.
            SkipValue(tag, depth);
            // What was consumed since the entry began, key included: with 10 bytes before and 7
            // left, the first 3 are kept.
            message.GetExtensionObject(true)?.Append(entry[..^rest.Length]);
        }
    }

    int ReadKey()
    {
        var key = ReadVarint();
        // Rejects tag 0, and keys above 32 bits so that the tag fits an int. Key 0x12 gives tag 2
        // and wire type 2.
        if (key >> 3 == 0 || key > uint.MaxValue)
            throw new DecodeException("An entry has no valid tag.");
        wireType = (WireType)(key & 7);
        return (int)(key >> 3);
    }

    void SkipValue(int tag, int level)
    {
        switch (wireType)
        {
            case WireType.Varint:
                ReadVarint();
                break;
            case WireType.Fixed32 or WireType.Fixed64:
                Take(wireType == WireType.Fixed32 ? 4u : 8u);
                break;
            case WireType.Delimited:
                ReadDelimited();
                break;
            case WireType.GroupStart:
                SkipGroup(tag, CheckDepth(level + 1));
                break;
            default:
                throw new DecodeException(
                    string.Create(CultureInfo.InvariantCulture, $"Tag {tag} has the wire type {wireType}.")
                );
        }
    }

    void SkipGroup(int groupTag, int level)
    {
        // An end marker with another tag reaches SkipValue, which throws; a missing one fails when
        // the bytes run out.
        for (var tag = ReadKey(); wireType != WireType.GroupEnd || tag != groupTag; tag = ReadKey())
            SkipValue(tag, level);
    }

    ReadOnlySpan<byte> ReadDelimited()
    {
        Expect(WireType.Delimited);
        return Take(ReadVarint());
    }

    ulong ReadVarint()
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = Take(1)[0];
            // Seven bits a byte, lowest first: AC 02 gives 44 + (2 << 7) = 300.
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }
        throw new DecodeException("A number is longer than ten bytes.");
    }

    ReadOnlySpan<byte> Take(ulong count)
    {
        // Compared as ulong before the casts, so a huge length cannot turn into a negative int.
        if (count > (ulong)rest.Length)
            throw new DecodeException("A value reaches beyond the end of the body.");
        var taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }

    readonly void Expect(WireType expected)
    {
        if (wireType != expected)
            throw new DecodeException($"Expected the wire type {expected}, not {wireType}.");
    }

    static int CheckDepth(int level) =>
        level <= MaxDepth ? level : throw new DecodeException("Structures are nested too deeply.");
}
