namespace Vornal.Engine;

/// <summary>
/// A node of a template as it will be built, with its styles, includes and overrides folded in, for the checks that the
/// content compiler makes of code that finds nodes by path.
/// </summary>
public sealed class TemplateOutline
{
    readonly NodePlan plan;

    internal TemplateOutline(NodePlan plan) => this.plan = plan;

    public string Name => plan.Name;

    /// <summary>The names of its components as the template writes them, and where.</summary>
    public IEnumerable<(string Name, SourceLine At)> Components =>
        plan.Components.Select(component => (component.Key.Split('#')[0], component.Value));

    /// <summary>The texts that its attributes give its members, after styles, includes and overrides.</summary>
    public IEnumerable<(string Member, string Text)> Values => plan.Values.Select(value => (value.Member, value.Text));

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<TemplateOutline> SelfAndDescendants()
    {
        var pending = new Stack<NodePlan>([plan]);
        while (pending.TryPop(out var next))
        {
            yield return next == plan ? this : new TemplateOutline(next);
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    /// <summary>
    /// Whether a path from this node may lead to a node of the built tree. A step may pass over an unnamed node, as
    /// the layout dissolves such a container, or name it by its element, as where it stays.
    /// </summary>
    public bool Has(string path) => Find(plan, path) != null;

    static NodePlan? Find(NodePlan node, ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return node;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        if (name is "..")
            return node.Parent is { } parent ? Find(parent.IsUnnamed ? parent.Parent ?? parent : parent, rest) : null;
        foreach (var child in node.Children)
        {
            if (name.SequenceEqual(child.Name) && Find(child, rest) is { } found)
                return found;
        }
        foreach (var child in node.Children)
        {
            if (child.IsUnnamed && Find(child, path) is { } found)
                return found;
        }
        return null;
    }
}
