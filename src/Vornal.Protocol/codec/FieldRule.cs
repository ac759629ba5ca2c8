namespace Vornal.PB;

/// <summary>How often a field occurs on the wire.</summary>
public enum FieldRule
{
    Required,
    Optional,
    Repeated,
}
