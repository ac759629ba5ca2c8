namespace Patchable;

/// <summary>A generic class, whose closed types are patched one by one.</summary>
public class Shelf<T>
{
    public string Describe(T item) => $"holds {item}";
}

/// <summary>Has its members from a base closed over itself, which keeps their slots for it alone.</summary>
public sealed class Crate : Shelf<Crate>
{
    public override string ToString() => "a crate";
}

/// <summary>Has its members from a base that other classes share.</summary>
public sealed class Rack : Shelf<int>;
