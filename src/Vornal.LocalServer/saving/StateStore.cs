using System.Collections.Immutable;

namespace Vornal.LocalServer;

/// <summary>
/// All state, held as text. A step works on objects made from that text and writes them back only when it succeeds,
/// so a refusal undoes itself, and whatever works between two requests also works across a restart.
/// </summary>
sealed class StateStore
{
    readonly SaveFile? file;
    readonly Dictionary<StateKey, object> inUse = [];
    ImmutableDictionary<StateKey, string> saved;
    ImmutableDictionary<StateKey, string> committed;
    ImmutableDictionary<StateKey, string> collected;

    public StateStore(SaveFile? file)
    {
        this.file = file;
        saved = committed = collected = (file?.Load() ?? []).ToImmutableDictionary();
    }

    public T Get<T>(int owner)
        where T : class, new()
    {
        var key = new StateKey(owner, typeof(T).Name);
        if (!inUse.TryGetValue(key, out var state))
            inUse[key] = state = collected.TryGetValue(key, out var text) ? StateJson.Read(text, typeof(T)) : new T();
        return (T)state;
    }

    /// <summary>Writes the objects in use back as text; true when any of them changed since the last call.</summary>
    public bool Collect()
    {
        var before = collected;
        foreach (var (key, state) in inUse)
            collected = collected.SetItem(key, StateJson.Write(state));
        return collected != before;
    }

    public void Commit()
    {
        Collect();
        committed = collected;
        inUse.Clear();
    }

    public void Rollback()
    {
        collected = committed;
        inUse.Clear();
    }

    /// <summary>Writes what was committed to disk. When that fails, the state is what the disk holds.</summary>
    public void Save()
    {
        try
        {
            if (committed != saved)
                file?.Write(committed);
            saved = committed;
        }
        finally
        {
            collected = committed = saved;
        }
    }
}
