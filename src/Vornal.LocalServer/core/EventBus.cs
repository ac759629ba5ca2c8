namespace Vornal.LocalServer;

/// <summary>Carries events between features, at once or at a saved time. An event is a small record.</summary>
sealed class EventBus(StateStore store)
{
    readonly Dictionary<string, (Type Type, Action<int, object> Handlers)> listeners = [];

    /// <summary>No scheduled event is due before this time.</summary>
    public int NextDue { get; private set; }

    /// <summary>When the earliest scheduled event is due.</summary>
    public int EarliestDue => Entries.FirstOrDefault()?.Due ?? int.MaxValue;

    List<Agenda.Entry> Entries => store.Get<Agenda>(StateKey.World).Entries;

    public void Listen(Type type, Action<int, object> handler) =>
        listeners[type.Name] = (type, listeners.GetValueOrDefault(type.Name).Handlers + handler);

    public void Raise(int owner, object happening)
    {
        if (listeners.TryGetValue(happening.GetType().Name, out var listener))
            listener.Handlers(owner, happening);
    }

    public void Schedule(int owner, object happening, int due)
    {
        var name = happening.GetType().Name;
        if (!listeners.ContainsKey(name))
            throw new InvalidOperationException($"No feature listens for {name}.");
        Cancel(owner, happening);
        var place = Entries.FindLastIndex(entry => entry.Due <= due) + 1;
        Entries.Insert(place, new Agenda.Entry(due, owner, name, StateJson.Write(happening)));
        NextDue = Math.Min(NextDue, due);
    }

    public void Cancel(int owner, object happening)
    {
        var (name, json) = (happening.GetType().Name, StateJson.Write(happening));
        Entries.RemoveAll(entry => entry.Owner == owner && entry.Type == name && entry.Json == json);
    }

    /// <summary>Takes the earliest event off the agenda if its time has come.</summary>
    public Agenda.Entry? TakeDue(int now)
    {
        NextDue = Entries.FirstOrDefault()?.Due ?? int.MaxValue;
        if (NextDue > now)
            return null;
        var entry = Entries[0];
        Entries.RemoveAt(0);
        return entry;
    }

    public void Raise(Agenda.Entry entry)
    {
        if (listeners.TryGetValue(entry.Type, out var listener))
            listener.Handlers(entry.Owner, StateJson.Read(entry.Json, listener.Type));
    }

    /// <summary>Forgets <see cref="NextDue"/>, after the agenda went back to an earlier state.</summary>
    public void Recheck() => NextDue = 0;
}
