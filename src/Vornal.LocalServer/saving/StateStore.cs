using System.Buffers;
using System.Collections.Immutable;

namespace Vornal.LocalServer;

/// <summary>
/// All state, held as text. A step works on objects made from that text and writes them back only when it succeeds,
/// so a refusal undoes itself, and whatever works between two requests also works across a restart.
/// </summary>
sealed class StateStore
{
    readonly SaveFile? file;

    // Objects made from the text are kept while they say what the text says: from one successful step to the next,
    // so that a step which only reads the map does not rebuild it. Those that a failed step used are made again.
    readonly Dictionary<StateKey, object> made = [];
    readonly HashSet<StateKey> inUse = [];
    readonly ArrayBufferWriter<byte> scratch = new();
    ImmutableDictionary<StateKey, string> saved;
    ImmutableDictionary<StateKey, string> committed;
    ImmutableDictionary<StateKey, string> collected;
    bool isHolding;

    public StateStore(SaveFile? file)
    {
        this.file = file;
        saved = committed = collected = (file?.Load() ?? []).ToImmutableDictionary();
    }

    public T Get<T>(int owner)
        where T : class, new()
    {
        var key = new StateKey(owner, typeof(T).Name);
        if (!made.TryGetValue(key, out var state))
            made[key] = state = collected.TryGetValue(key, out var text) ? StateJson.Read(text, typeof(T)) : new T();
        inUse.Add(key);
        return (T)state;
    }

    /// <summary>Writes the objects in use back as text; true when any of them changed since the last call.</summary>
    public bool Collect()
    {
        var before = collected;
        foreach (var key in inUse)
            collected = collected.SetItem(key, StateJson.Write(made[key], collected.GetValueOrDefault(key), scratch));
        return collected != before;
    }

    /// <summary>
    /// Lets the commits that follow keep their objects as they are, without writing them as text, until
    /// <see cref="Release"/>: a rollback meanwhile goes back to where the holding began.
    /// </summary>
    public void Hold() => isHolding = true;

    /// <summary>Whether commits are held back, so that nothing is written as text and nobody can be told of a change.</summary>
    public bool IsHolding => isHolding;

    /// <summary>Commits what was held, and each commit again from now on.</summary>
    public void Release()
    {
        isHolding = false;
        Commit();
    }

    public void Commit()
    {
        if (isHolding)
            return;
        Collect();
        committed = collected;
        inUse.Clear();
    }

    public void Rollback()
    {
        collected = committed;
        foreach (var key in inUse)
            made.Remove(key);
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
            if (committed != saved)
                made.Clear();
            collected = committed = saved;
        }
    }
}
