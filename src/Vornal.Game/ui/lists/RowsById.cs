using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The rows of a list by the id that each stands for. A global event that names a row by its first value is heard here
/// once and handed to that row alone, so that no row hears what is meant for another.
/// </summary>
public sealed class RowsById<TRow>
    where TRow : Component
{
    readonly Dictionary<int, TRow> rows = [];
    readonly List<Action> stops = [];

    public IEnumerable<TRow> All => rows.Values;

    public void Add(int id, TRow row) => rows[id] = row;

    /// <summary>The row of the id, if it has one that still stands.</summary>
    public TRow? Get(int id) => rows.TryGetValue(id, out var row) && row.IsAlive() ? row : null;

    public bool Remove(int id, [NotNullWhen(true)] out TRow? row) => rows.Remove(id, out row);

    public void Clear() => rows.Clear();

    /// <summary>Hears the event until <see cref="StopRouting"/>, and hands its value to the row of its id.</summary>
    public void Route<T>(string eventName, Action<TRow, T> handler)
    {
        Callback<int, T> deliver = (id, value) =>
        {
            if (Get(id) is { } row)
                handler(row, value);
        };
        GlobalEventMgr.AddListener(eventName, deliver);
        stops.Add(() => GlobalEventMgr.RemoveListener(eventName, deliver));
    }

    public void StopRouting()
    {
        stops.ForEach(stop => stop());
        stops.Clear();
    }
}
