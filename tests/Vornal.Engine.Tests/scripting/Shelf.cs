namespace Patchable;

/// <summary>A generic class, whose closed types are patched one by one.</summary>
public class Shelf<T>
{
    public string Describe(T item) => $"holds {item}";
}
