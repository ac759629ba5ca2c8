namespace Vornal.PatchWeaver;

/// <summary>Peels the wrappers off the types in a signature.</summary>
static class TypeReferenceExtensions
{
    /// <summary>Without the marks of <c>in</c> parameters and <c>init</c> accessors.</summary>
    public static TypeReference WithoutModifiers(this TypeReference type) =>
        type is IModifierType modified ? modified.ElementType.WithoutModifiers() : type;

    /// <summary>The type of the value that is passed, by reference or not.</summary>
    public static TypeReference ValueType(this TypeReference type) =>
        type.WithoutModifiers() is ByReferenceType reference ? reference.ElementType : type.WithoutModifiers();
}
