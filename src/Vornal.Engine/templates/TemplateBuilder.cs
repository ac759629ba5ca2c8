/*
 * Turns a tree of NodePlans into SceneObjects in three passes that share the map "built", which
 * pairs each plan with its node and components. BuildShape fills the map depth first, so parents
 * stand before their children, and the later passes keep that order. Values wait until the whole
 * shape exists, because a path in one may lead to any node; hooks wait until the values are set. A
 * builder serves one Build: the map is not cleared, so a second call would go over the first tree
 * again.
 */
namespace Vornal.Engine;

/// <summary>Makes a template's dormant tree from its plan: first the nodes and components, then the values, then the hooks.</summary>
sealed class TemplateBuilder(Assets assets)
{
    readonly OrderedDictionary<NodePlan, (SceneObject Node, Component[] Components)> built = [];

    public Template Build(NodePlan plan)
    {
        var root = SceneObject.CreateDormant(plan.Name);
        BuildShape(plan, root);
        foreach (var each in built.Keys)
            each.Values.ForEach(value => Assign(each, value));
        foreach (var (each, (_, components)) in built)
            RunHooks(each, components);
        return new Template(root);
    }

    void BuildShape(NodePlan plan, SceneObject node)
    {
        // Only the part before "#" names the type, so one node can hold several components of a
        // type under distinct keys.
        var types = plan.Components.Select(component =>
            ComponentTypes.Shared.Find(component.Key.Split('#')[0], component.Value)
        );
        // The array keeps the order of plan.Components, since FindMember and RunHooks match the
        // two by position.
        built[plan] = (node, [.. types.Select(node.Add)]);
        foreach (var child in plan.Children)
            BuildShape(child, new SceneObject(child.Name, node));
    }

    void Assign(NodePlan plan, PlannedValue value)
    {
        var (target, member) = FindMember(plan, value);
        // NodePlan.Find splits "/a/b" into "", "a" and "b"; the empty first step stays at the
        // root.
        var reader = new ValueReader(assets, path => FindNode(path.StartsWith('/') ? value.Root : plan, path));
        try
        {
            CheckNames(member, value.Text);
            member.Set(target, reader.Read(value.Text, member.Type));
        }
        catch (Exception exception) when (exception.GetBaseException() is not TemplateException and var cause)
        {
            // The filter lets a TemplateException through, as it already names its place; of
            // others the innermost message is kept.
            throw new TemplateException(value.At, $"{value.Member}=\"{value.Text}\": {cause.Message}");
        }
    }

    (object Target, ComponentMember Member) FindMember(NodePlan plan, PlannedValue value)
    {
        var (node, components) = built[plan];
        // Without a named component the first target that has the member wins. The node's own
        // attributes come last, so a component's member hides one of the same name there.
        object[] targets = value.Component is { } named
            ? [components[plan.Components.IndexOf(named)]]
            : [.. components, new NodeMembers(node)];
        // "keep-across-scenes" finds KeepAcrossScenes: the dashes go here, the case in the
        // comparison.
        var name = value.Member.Replace("-", "");
        foreach (var target in targets)
        {
            var members = ComponentMember.Of(target.GetType());
            if (members.LastOrDefault(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } member)
                return (target, member);
        }
        var owner = value.Component ?? string.Join(" or ", plan.Components.Keys.DefaultIfEmpty("Node"));
        throw new TemplateException(value.At, $"Unknown attribute '{value.Member}' of {owner}.");
    }

    SceneObject? FindNode(NodePlan from, string path) => from.Find(path) is { } found ? built[found].Node : null;

    void CheckNames(ComponentMember member, string text)
    {
        if (member.Names is not { } kind || assets.NameCheck is not { } exists || text == "")
            return;
        // A string member holds one name, blanks and all; for other types Items splits the text.
        // Assign adds the source line to the FormatException.
        var names = member.Type == typeof(string) ? [text] : ValueReader.Items(text);
        if (Array.Find(names, name => !exists(kind, name)) is { } unknown)
            throw new FormatException($"There is no {kind} '{unknown}'.");
    }

    static void RunHooks(NodePlan plan, Component[] components)
    {
        foreach (var (component, at) in components.Zip(plan.Components.Values))
        {
            try
            {
                (component.OrNull() as ITemplateHook)?.OnTemplateBuilt();
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                // Only these two kinds of failure are given the component's line; others go up
                // unchanged.
                throw new TemplateException(at, exception.Message);
            }
        }
    }
}
