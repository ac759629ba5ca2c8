namespace Vornal.Net;

/// <summary>One received package: its header in host order, and its body.</summary>
public readonly record struct PackageInfo(ProtoHead HeadData, byte[] ProtoData)
{
    public int ProtoID => HeadData.ProtoID;

    /// <summary>The monotonic clock's reading when it came off the socket; handled a frame or more later.</summary>
    public double? ArrivedAt { get; init; }
}
