using System.Xml.Linq;

namespace Vornal.Engine;

/// <summary>One node of a template, after its styles, includes and overrides have been folded in.</summary>
sealed class NodePlan(string name)
{
    public string Name { get; set; } = name;

    /// <summary>The element whose child this was: the parent's own, a style, or the root of an included template.</summary>
    public XElement? DeclaredIn { get; init; }

    public NodePlan? Parent { get; init; }

    /// <summary>Such a node bears its element's name, and paths may leave it out.</summary>
    public bool IsUnnamed { get; init; }

    public OrderedDictionary<string, SourceLine> Components { get; } = [];
    public HashSet<string> Styles { get; } = [];
    public List<PlannedValue> Values { get; } = [];
    public List<NodePlan> Children { get; } = [];

    public void Set(PlannedValue value)
    {
        Values.RemoveAll(earlier =>
            earlier.Component == value.Component
            && earlier.Member.Equals(value.Member, StringComparison.OrdinalIgnoreCase)
        );
        Values.Add(value);
    }

    public NodePlan? Find(string path) => path.Split('/').Aggregate((NodePlan?)this, (node, step) => node?.Step(step));

    NodePlan? Step(string step) =>
        step switch
        {
            "" or "." => this,
            ".." => Parent is { IsUnnamed: true } ? Parent.Step("..") : Parent,
            _ => Children.Find(child => child.Name == step)
                ?? Children
                    .Where(child => child.IsUnnamed)
                    .Select(child => child.Step(step))
                    .FirstOrDefault(found => found != null),
        };
}
