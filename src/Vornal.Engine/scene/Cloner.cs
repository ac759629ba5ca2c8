using System.Collections;

namespace Vornal.Engine;

/// <summary>Copies a tree. References within the tree lead to the copies; all others stay as they are.</summary>
sealed class Cloner
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>A dormant copy: none of its hooks has run.</summary>
    public static SceneObject Copy(SceneObject source)
    {
        var cloner = new Cloner();
        var root = SceneObject.CreateDormant(source.Name);
        cloner.CopyShape(source, root);
        foreach (var (from, to) in cloner.components)
            cloner.CopyMembers(from, to);
        return root;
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
        foreach (var member in ComponentMember.Of(source.GetType()))
        {
            if (member.IsCopied)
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
