using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Vornal.Net;
using Vornal.PB;

namespace Vornal.Journeys;

/// <summary>Packages as the server frames them, for journeys that write on the game's connection or read from it.</summary>
public static class Wire
{
    /// <summary>A whole package as the server frames it.</summary>
    public static byte[] Package(IProtoMessage message) =>
        Frame(MessageIds.Of(message.GetType()), Codec.Encode(message));

    /// <summary>A header and a body, with the length that they have unless another is given.</summary>
    public static byte[] Frame(int id, byte[] body, int? length = null, short error = 0, int? time = null)
    {
        var head = new ProtoHead
        {
            PackageLen = (short)(length ?? ProtoHead.Size + body.Length),
            ProtoID = (short)id,
            ErrorCode = error,
            ServerTime = time ?? (int)Runtime.Current.Time.GetUtcNow().ToUnixTimeSeconds(),
        }.SwapByteOrder();
        return [.. MemoryMarshal.AsBytes([head]), .. body];
    }

    /// <summary>The read with the first package of the id in its place, or null when no package of it begins there.</summary>
    public static byte[]? Swapped(byte[] read, int id, byte[] package)
    {
        for (var at = 0; at + ProtoHead.Size <= read.Length; )
        {
            var length = BinaryPrimitives.ReadInt16BigEndian(read.AsSpan(at));
            if (length < ProtoHead.Size)
                return null;
            if (BinaryPrimitives.ReadInt16BigEndian(read.AsSpan(at + 2)) == id)
                return [.. read[..at], .. package, .. read[Math.Min(at + length, read.Length)..]];
            at += length;
        }
        return null;
    }

    /// <summary>The ids of the messages that begin in a read from the server.</summary>
    public static IEnumerable<int> MessagesIn(byte[] read)
    {
        for (var at = 0; at + ProtoHead.Size <= read.Length; )
        {
            var length = BinaryPrimitives.ReadInt16BigEndian(read.AsSpan(at));
            if (length < ProtoHead.Size)
                yield break;
            yield return BinaryPrimitives.ReadInt16BigEndian(read.AsSpan(at + 2));
            at += length;
        }
    }
}
