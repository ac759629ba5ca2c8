using System.Runtime.CompilerServices;

namespace Vornal.Engine;

/// <summary>What would be a static variable, kept apart for each <see cref="Runtime"/>.</summary>
public sealed class PerRun<T>
{
    readonly int index = SlotTable.Reserve();
    readonly Func<StrongBox<T>> create;

    /// <summary>Starts at the type's default in every run.</summary>
    public PerRun() => create = static () => new StrongBox<T>();

    /// <summary>Starts at what <paramref name="initial"/> gives on first use in a run.</summary>
    public PerRun(Func<T> initial) => create = () => new StrongBox<T>(initial());

    public ref T Value => ref Runtime.Current.GetSlot(index, create).Value!;
}
