namespace Vornal.Net;

/// <summary>One received package: its header in host order, and its body.</summary>
public readonly record struct PackageInfo(ProtoHead HeadData, byte[] ProtoData)
{
    public int ProtoID => HeadData.ProtoID;
}
