using System.Threading;

namespace Vornal.Engine;

/// <summary>A runtime's services and per-run values, each at an index that is reserved once for the process.</summary>
sealed class SlotTable
{
    static int reserved;

    readonly Lock gate = new();
    readonly List<object> created = [];
    object?[] values = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object? this[int index]
    {
        get
        {
            var snapshot = values;
            return index < snapshot.Length ? snapshot[index] : null;
        }
        set
        {
            lock (gate)
            {
                if (index >= values.Length)
                    Array.Resize(ref values, index * 2);
                // What is replaced or forgotten is no longer the runtime's to dispose, nor to keep.
                if (values[index] is { } old && old != value)
                    created.Remove(old);
                values[index] = value;
            }
        }
    }

    public T GetOrAdd<T>(int index, Func<T> create)
        where T : class
    {
        if (this[index] is { } present)
            return (T)present;
        lock (gate)
        {
            if (this[index] is { } raced)
                return (T)raced;
            var value = create();
            this[index] = value;
            created.Add(value);
            return value;
        }
    }

    public object[] CreatedNewestFirst()
    {
        lock (gate)
            return [.. Enumerable.Reverse(created)];
    }
}
