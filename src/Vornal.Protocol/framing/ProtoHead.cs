using System.Net;
using System.Runtime.InteropServices;

namespace Vornal.Net;

/// <summary>The 15 bytes in front of every message body, big-endian on the wire.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct ProtoHead
{
    public const int Size = 15;
    public const int MaxBodySize = short.MaxValue - Size;

    /// <summary>The length of the whole package, this header included.</summary>
    public short PackageLen;
    public short ProtoID;
    public byte Transaction;
    public int UserID;

    /// <summary>Above zero when the server refused the request.</summary>
    public short ErrorCode;

    /// <summary>The server's clock in unix seconds; zero from the client.</summary>
    public int ServerTime;

    /// <summary>Converts from host order to network order, or back.</summary>
    public readonly ProtoHead SwapByteOrder() =>
        this with
        {
            PackageLen = IPAddress.HostToNetworkOrder(PackageLen),
            ProtoID = IPAddress.HostToNetworkOrder(ProtoID),
            UserID = IPAddress.HostToNetworkOrder(UserID),
            ErrorCode = IPAddress.HostToNetworkOrder(ErrorCode),
            ServerTime = IPAddress.HostToNetworkOrder(ServerTime),
        };
}
