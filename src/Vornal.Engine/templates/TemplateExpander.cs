/*
 * Builds a tree of NodePlans by writing into each node from several sources in turn. Expand starts
 * at the root; Define brings in an include or a component's standard style, then Apply adds named
 * styles, components, values and child elements, which lead back to Define. An element's own
 * values are set after those it inherits, so overriding rests on the order of these calls. The
 * nesting count belongs to one expansion, as TemplateLibrary.Plan makes a new expander each time.
 */
using System.Xml.Linq;

namespace Vornal.Engine;

/// <summary>Folds styles, includes and overrides into one plain tree of nodes.</summary>
sealed class TemplateExpander(TemplateLibrary library)
{
    const int DeepestNesting = 100;

    int nesting;

    public NodePlan Expand(SourceElement element, string defaultName)
    {
        var root = new NodePlan(element["name"] ?? defaultName);
        Define(root, element, root);
        return root;
    }

    void Define(NodePlan node, SourceElement element, NodePlan root)
    {
        // Counts the Define calls still open, so the 101st inside the others throws before the
        // stack runs out. Plainly nested elements count too.
        if (++nesting > DeepestNesting)
            throw new TemplateException(element.At, "This template or style contains itself.");

        if (element.Kind == "Include")
        {
            var path = element.Require("src");
            var included = library.Find(path) ?? throw new TemplateException(element.At, $"Unknown template '{path}'.");
            // The included template's values carry this node as their root, while those on the
            // Include element itself, applied below, keep the outer one.
            Define(node, included, node);
        }
        else if (element.Kind != "Node" && node.Components.TryAdd(element.Kind, element.At))
        {
            if (library.Style(element.Kind) is { } standard)
                ApplyStyle(node, standard, root);
        }
        Apply(node, element, root);
        nesting--;
    }

    void Apply(NodePlan node, SourceElement element, NodePlan root)
    {
        foreach (var name in element.Words("style"))
        {
            var style = library.Style(name) ?? throw new TemplateException(element.At, $"Unknown style '{name}'.");
            ApplyStyle(node, style, root);
        }
        foreach (var component in element.Words("component"))
            node.Components.TryAdd(component, element.At);
        SetValues(node, element, root, component: null);

        foreach (var child in element.Children)
            ApplyChild(node, child, element.Xml, root);
    }

    void ApplyStyle(NodePlan node, SourceElement style, NodePlan root)
    {
        // A style works once on a node, so one that lists itself ends at its second visit.
        if (node.Styles.Add(style.Require("name")))
            Apply(node, style, root);
    }

    void ApplyChild(NodePlan node, SourceElement child, XElement declaredIn, NodePlan root)
    {
        switch (child.Kind)
        {
            case "Add":
                // An id tells several components of one type apart.
                var component = child.Require("component") + (child["id"] is { } id ? $"#{id}" : "");
                node.Components.TryAdd(component, child.At);
                SetValues(node, child, root, component);
                break;
            case "Set":
                var path = child.Require("path");
                // The node must exist by now, from a style, an include or an earlier child, so a
                // Set stands after what it changes.
                var target = node.Find(path) ?? throw new TemplateException(child.At, $"No node at '{path}'.");
                target.Name = child["name"] ?? target.Name;
                Apply(target, child, root);
                break;
            default:
                Define(ChildFor(node, child, declaredIn), child, root);
                break;
        }
    }

    /// <summary>The child of that name which a style or an include brought, else a new one.</summary>
    static NodePlan ChildFor(NodePlan parent, SourceElement element, XElement declaredIn)
    {
        var name = element["name"];
        // Equal names within one element stay separate siblings, but a name that a style or
        // include already brought is reused: a style's "Icon" and the template's own "Icon" become
        // one node. An element without a name matches nothing here and is added anew.
        if (parent.Children.Find(child => child.Name == name && child.DeclaredIn != declaredIn) is { } inherited)
            return inherited;

        name ??= element.Kind == "Include" ? AssetPath.LastSegment(element.Require("src")) : null;
        var added = new NodePlan(name ?? element.Kind)
        {
            Parent = parent,
            DeclaredIn = declaredIn,
            IsUnnamed = name == null,
        };
        parent.Children.Add(added);
        return added;
    }

    static void SetValues(NodePlan node, SourceElement element, NodePlan root, string? component)
    {
        foreach (var (name, text, at) in element.Attributes)
        {
            if (!IsDirective(element, name))
                node.Set(new PlannedValue(component, name, text, at, root));
        }
    }

    /// <summary>
    /// Directives steer the expansion and must not become values. On an Add, "name" and "style" are
    /// ordinary values of the component.
    /// </summary>
    static bool IsDirective(SourceElement element, string attribute) =>
        (element.Kind, attribute)
            is
                (_, "component")
                or
                (not "Add", "name" or "style" or "asset")
                or
                ("Include", "src")
                or
                ("Set", "path");
}
