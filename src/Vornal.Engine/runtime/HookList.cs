namespace Vornal.Engine;

/// <summary>The components of one frame phase, in the order of their enabling. Safe to change while it runs.</summary>
sealed class HookList
{
    readonly List<Component?> entries = [];
    readonly Dictionary<Component, int> indexes = new(ReferenceEqualityComparer.Instance);

    public void Add(Component component)
    {
        indexes[component] = entries.Count;
        entries.Add(component);
    }

    public void Remove(Component component)
    {
        if (indexes.Remove(component, out var index))
            entries[index] = null;
    }

    /// <summary>Calls the hook of those that were listed at the start and still are at their turn.</summary>
    public void Run(Action<Component> hook)
    {
        if (entries.Count > indexes.Count)
            CloseGaps();
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i] is { } component)
                hook(component);
        }
    }

    void CloseGaps()
    {
        var kept = entries.IndexOf(null);
        for (var i = kept + 1; i < entries.Count; i++)
        {
            if (entries[i] is not { } component)
                continue;
            indexes[component] = kept;
            entries[kept++] = component;
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }
}
