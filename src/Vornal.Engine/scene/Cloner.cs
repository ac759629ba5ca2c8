using System.Collections;

namespace Vornal.Engine;

/// <summary>Copies a tree. References within the tree lead to the copies; all others stay as they are.</summary>
sealed class Cloner
{
    // A copy's bookkeeping is garbage the moment it is done, and a burst of copies would strew the new objects among
    // it. One set of tables is kept for the next copy, unless a copy made it very large.
    const int LargestKept = 1024;

    [ThreadStatic]
    static Cloner? spare;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>A dormant copy: none of its hooks has run.</summary>
    public static SceneObject Copy(SceneObject source)
    {
        // A copy made inside a hook of this one takes tables of its own.
        var cloner = spare ?? new Cloner();
        spare = null;
        try
        {
            var root = SceneObject.CreateDormant(source.Name);
            cloner.CopyShape(source, root);
            foreach (var (from, to) in cloner.components)
                cloner.CopyMembers(from, to);
            return root;
        }
        finally
        {
            if (cloner.copies.Count <= LargestKept)
            {
                cloner.copies.Clear();
                cloner.components.Clear();
                spare = cloner;
            }
        }
    }

    void CopyShape(SceneObject source, SceneObject copy)
    {
        copies[source] = copy;
        copy.Active = source.Active;
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.CopyLocal(source.Transform);
        foreach (var component in source.Components)
        {
            var twin = copy.Add(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Children)
            CopyShape(child, new SceneObject(child.Name, copy));
    }

    void CopyMembers(Component source, Component copy)
    {
        var members = ComponentMember.Of(source.GetType());
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsCopied: true } member)
                member.Set(copy, Translate(member.Get(source)));
        }
        copy.OnCopied(source);
    }

    object? Translate(object? value) =>
        value switch
        {
            null or ValueType or string or IAsset => value,
            Transform transform => ((SceneObject)copies.GetValueOrDefault(transform.Node, transform.Node)).Transform,
            Array array => TranslateItems((Array)array.Clone()),
            IList list => TranslateItems((IList)Activator.CreateInstance(list.GetType(), [list])!),
            _ => copies.GetValueOrDefault(value, value),
        };

    IList TranslateItems(IList items)
    {
        if (items.Count > 0 && items[0] is ValueType)
            return items;
        for (var i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }
}
