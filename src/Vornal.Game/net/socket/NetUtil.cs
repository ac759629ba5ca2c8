using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Vornal.PB;

namespace Vornal.Net;

/// <summary>Builds packages and takes them apart.</summary>
public static class NetUtil
{
    /// <summary>The whole package, or null after logging that the message is missing or too large for one.</summary>
    public static byte[]? NetSerialize<T>(T? message, int protoID, int userID)
        where T : class, IProtoMessage
    {
        if (Serialize(message) is not { } body)
            return null;
        if (body.Length > ProtoHead.MaxBodySize)
        {
            Debuger.LogError("{0} takes {1} bytes, more than a package holds", typeof(T).Name, body.Length);
            return null;
        }

        var head = new ProtoHead
        {
            PackageLen = (short)(ProtoHead.Size + body.Length),
            ProtoID = (short)protoID,
            UserID = userID,
        };
        return [.. StructToBytes(head.SwapByteOrder()), .. body];
    }

    public static PackageInfo NetDeserialize(ReadOnlySpan<byte> packageData)
    {
        if (!MemoryMarshal.TryRead<ProtoHead>(packageData, out var head))
            throw new ArgumentException("A package starts with a header.");
        return new PackageInfo(head.SwapByteOrder(), packageData[ProtoHead.Size..].ToArray());
    }

    public static byte[]? Serialize<T>(T? message)
        where T : class, IProtoMessage
    {
        if (message != null)
            return Codec.Encode(message);
        Debuger.LogError("Protobuf Serialize {0} Fail", typeof(T).Name);
        return null;
    }

    /// <exception cref="DecodeException">The bytes are malformed.</exception>
    public static T? Deserialize<T>(byte[]? buffer)
        where T : class, IProtoMessage, new()
    {
        if (buffer != null)
            return Codec.Decode<T>(buffer);
        Debuger.LogError("Protobuf Deserialize {0} Fail", typeof(T).Name);
        return null;
    }

    /// <summary>The message's id, or -1 for a class that has none.</summary>
    public static int GetProtoID<Proto>()
    {
        var id = MessageIds.Of(typeof(Proto));
        if (id == MessageIds.None)
            Debuger.Log("Can't Find " + typeof(Proto).Name + " DEF ID");
        return id;
    }

    public static byte[] StructToBytes<T>(T value)
        where T : unmanaged => MemoryMarshal.AsBytes([value]).ToArray();

    public static T? BytesToStuct<T>(byte[] bytes)
        where T : unmanaged => MemoryMarshal.TryRead<T>(bytes, out var value) ? value : null;

    /// <summary>The host's first IPv4 address in dotted form, or an empty text when it has none.</summary>
    public static string GetHostIP(string hostPath)
    {
        try
        {
            return Dns.GetHostAddresses(hostPath, AddressFamily.InterNetwork).FirstOrDefault()?.ToString() ?? "";
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return "";
        }
    }
}
