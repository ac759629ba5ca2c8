namespace Vornal.PB;

/// <summary>How an entry's value is laid out: the low three bits of its key.</summary>
public enum WireType
{
    Varint = 0,
    Fixed64 = 1,
    Delimited = 2,
    GroupStart = 3,
    GroupEnd = 4,
    Fixed32 = 5,
}
