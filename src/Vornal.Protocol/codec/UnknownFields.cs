using System.Buffers;

namespace Vornal.PB;

/// <summary>Entries with unknown tags, kept as they came so that encoding passes them on.</summary>
public sealed class UnknownFields
{
    readonly ArrayBufferWriter<byte> entries = new();

    public ReadOnlySpan<byte> Bytes => entries.WrittenSpan;

    internal void Append(ReadOnlySpan<byte> entry) => entries.Write(entry);
}
