/// <summary>
/// Events by name. A name holds listeners of one signature: a listener of another is refused, and a broadcast of
/// another reaches nobody. Listeners that come or go during a broadcast count from the next one.
/// </summary>
public class LocalEventCenter
{
    // Lists, not combined delegates: those are copied whole at each change, and the map's events have hundreds of listeners.
    readonly Dictionary<string, List<Delegate>> eventTable = [];
    /// <summary>
    /// Names stay here even while they have no listeners, and no method takes one out again.
    /// </summary>
    readonly HashSet<string> permanentMessages = [];

    public void AddListener(string eventType, Callback? listener) => Add(eventType, listener);

    public void AddListener<T>(string eventType, Callback<T>? listener) => Add(eventType, listener);

    public void AddListener<T, U>(string eventType, Callback<T, U>? listener) => Add(eventType, listener);

    public void AddListener<T, U, V>(string eventType, Callback<T, U, V>? listener) => Add(eventType, listener);

    public void RemoveListener(string eventType, Callback? listener) => Remove(eventType, listener);

    public void RemoveListener<T>(string eventType, Callback<T>? listener) => Remove(eventType, listener);

    public void RemoveListener<T, U>(string eventType, Callback<T, U>? listener) => Remove(eventType, listener);

    public void RemoveListener<T, U, V>(string eventType, Callback<T, U, V>? listener) => Remove(eventType, listener);

    public void Broadcast(string eventType)
    {
        // Listeners run one after another in the order they were added, before Broadcast returns.
        foreach (var listener in ListenersOf<Callback>(eventType))
            listener();
    }

    public void Broadcast<T>(string eventType, T arg1)
    {
        foreach (var listener in ListenersOf<Callback<T>>(eventType))
            listener(arg1);
    }

    public void Broadcast<T, U>(string eventType, T arg1, U arg2)
    {
        foreach (var listener in ListenersOf<Callback<T, U>>(eventType))
            listener(arg1, arg2);
    }

    public void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3)
    {
        foreach (var listener in ListenersOf<Callback<T, U, V>>(eventType))
            listener(arg1, arg2, arg3);
    }

    /// <summary>Lets the name's listeners outlive <see cref="Cleanup"/>.</summary>
    public void MarkAsPermanent(string eventType) => permanentMessages.Add(eventType);

    public void Cleanup()
    {
        // Except is lazy, so ToArray settles the names before the first removal changes the table
        // they are read from.
        foreach (var name in eventTable.Keys.Except(permanentMessages).ToArray())
            eventTable.Remove(name);
    }

    public void PrintEventTable()
    {
        Runtime.Current.Log(LogLevel.Info, "\t\t\t=== PrintEventTable ===");
        // The first listener's type speaks for the whole list, since a name holds one signature.
        foreach (var (name, listeners) in eventTable)
            Runtime.Current.Log(LogLevel.Info, $"\t\t\t{name}\t\t{listeners[0].GetType()}");
        Runtime.Current.Log(LogLevel.Info, "\n");
    }

    /// <summary>
    /// Returns a fresh array, which lets listeners add or remove others while Broadcast loops;
    /// looping over the list itself would throw once it changed.
    /// </summary>
    T[] ListenersOf<T>(string eventType)
        where T : Delegate
    {
        if (eventTable.GetValueOrDefault(eventType) is not [var first, ..] listeners)
            return [];
        // Checking the first is enough: Add admits only listeners of the same type, so the cast
        // can't fail on a later one.
        if (first is T)
            return [.. listeners.Cast<T>()];
        // Reached only when the name has listeners of another signature; a name nobody listens to
        // passes quietly.
        Mismatches.Report(eventType, typeof(T), first);
        return [];
    }

    /// <summary>
    /// Duplicates are kept: a listener added twice is called twice per broadcast and needs two
    /// removals.
    /// </summary>
    void Add(string eventType, Delegate? listener)
    {
        if (listener == null)
            return;
        // The first listener fixes the name's signature, and later ones must match it.
        if (!eventTable.TryGetValue(eventType, out var listeners))
            eventTable[eventType] = [listener];
        else if (Matches(eventType, listener))
            listeners.Add(listener);
    }

    void Remove(string eventType, Delegate? listener)
    {
        // A null listener or unknown name is ignored quietly, but a listener of the wrong
        // signature is logged and reported by Matches.
        if (listener == null || !eventTable.TryGetValue(eventType, out var listeners) || !Matches(eventType, listener))
            return;
        // Takes out one entry, the latest equal one, and keeps the order of the rest: removing A
        // from A, B, A leaves A, B.
        if (listeners.LastIndexOf(listener) is >= 0 and var index)
            listeners.RemoveAt(index);
        // No empty list may stay, because Matches and PrintEventTable read element 0 unchecked. It
        // also frees the name for a different signature.
        if (listeners.Count == 0)
            eventTable.Remove(eventType);
    }

    /// <summary>
    /// Call only for a name already in the table, as the lookup throws otherwise.
    /// </summary>
    bool Matches(string eventType, Delegate listener)
    {
        var held = eventTable[eventType][0].GetType();
        if (held == listener.GetType())
            return true;
        Debuger.LogError("Event {0} holds listeners of type {1}; refused {2}", eventType, held, listener.GetType());
        Mismatches.Report(eventType, held, listener);
        return false;
    }
}
