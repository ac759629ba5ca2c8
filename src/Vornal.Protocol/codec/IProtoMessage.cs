namespace Vornal.PB;

/// <summary>A message, structure or table row generated from a .proto file. Use it through <see cref="Codec"/>.</summary>
public interface IProtoMessage
{
    /// <summary>The received fields that this class does not know; null when there are none and none are wanted.</summary>
    UnknownFields? GetExtensionObject(bool createIfMissing);

    void WriteFields(WireWriter writer);

    /// <summary>Reads the value of one entry; false, with nothing read, when the tag is not one of this class.</summary>
    bool ReadField(int tag, ref WireReader reader);
}
