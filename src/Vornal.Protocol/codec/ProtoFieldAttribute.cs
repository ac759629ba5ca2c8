namespace Vornal.PB;

/// <summary>Describes a generated property to tools. The codec itself does not read it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ProtoFieldAttribute(int tag, FieldRule rule) : Attribute
{
    public int Tag => tag;
    public FieldRule Rule => rule;
}
