/// <summary>
/// Events by name. A name holds listeners of one signature: a listener of another is refused, and a broadcast of
/// another reaches nobody. Listeners that come or go during a broadcast count from the next one.
/// </summary>
public class LocalEventCenter
{
    readonly Dictionary<string, Delegate> eventTable = [];
    readonly HashSet<string> permanentMessages = [];

    public void AddListener(string eventType, Callback? listener) => Add(eventType, listener);

    public void AddListener<T>(string eventType, Callback<T>? listener) => Add(eventType, listener);

    public void AddListener<T, U>(string eventType, Callback<T, U>? listener) => Add(eventType, listener);

    public void AddListener<T, U, V>(string eventType, Callback<T, U, V>? listener) => Add(eventType, listener);

    public void RemoveListener(string eventType, Callback? listener) => Remove(eventType, listener);

    public void RemoveListener<T>(string eventType, Callback<T>? listener) => Remove(eventType, listener);

    public void RemoveListener<T, U>(string eventType, Callback<T, U>? listener) => Remove(eventType, listener);

    public void RemoveListener<T, U, V>(string eventType, Callback<T, U, V>? listener) => Remove(eventType, listener);

    public void Broadcast(string eventType) => Chain<Callback>(eventType)?.Invoke();

    public void Broadcast<T>(string eventType, T arg1) => Chain<Callback<T>>(eventType)?.Invoke(arg1);

    public void Broadcast<T, U>(string eventType, T arg1, U arg2) =>
        Chain<Callback<T, U>>(eventType)?.Invoke(arg1, arg2);

    public void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Chain<Callback<T, U, V>>(eventType)?.Invoke(arg1, arg2, arg3);

    /// <summary>Lets the name's listeners outlive <see cref="Cleanup"/>.</summary>
    public void MarkAsPermanent(string eventType) => permanentMessages.Add(eventType);

    public void Cleanup()
    {
        foreach (var name in eventTable.Keys.Except(permanentMessages).ToArray())
            eventTable.Remove(name);
    }

    public void PrintEventTable()
    {
        Runtime.Current.Log(LogLevel.Info, "\t\t\t=== PrintEventTable ===");
        foreach (var (name, chain) in eventTable)
            Runtime.Current.Log(LogLevel.Info, $"\t\t\t{name}\t\t{chain.GetType()}");
        Runtime.Current.Log(LogLevel.Info, "\n");
    }

    TChain? Chain<TChain>(string eventType)
        where TChain : Delegate => eventTable.GetValueOrDefault(eventType) as TChain;

    void Add(string eventType, Delegate? listener)
    {
        if (listener == null || eventTable.TryAdd(eventType, listener))
            return;
        if (Matches(eventType, listener))
            eventTable[eventType] = Delegate.Combine(eventTable[eventType], listener);
    }

    void Remove(string eventType, Delegate? listener)
    {
        if (listener == null || !eventTable.TryGetValue(eventType, out var chain) || !Matches(eventType, listener))
            return;
        if (Delegate.Remove(chain, listener) is { } rest)
            eventTable[eventType] = rest;
        else
            eventTable.Remove(eventType);
    }

    bool Matches(string eventType, Delegate listener)
    {
        var held = eventTable[eventType].GetType();
        if (held == listener.GetType())
            return true;
        Debuger.LogError("Event {0} holds listeners of type {1}; refused {2}", eventType, held, listener.GetType());
        return false;
    }
}
