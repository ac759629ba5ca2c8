using System.Collections;
using System.Reflection;

namespace Vornal.Game.Tests;

public sealed class TemplateCopyTests : RunningGame
{
    /// <summary>
    /// Copies keep their members' values through the hidden fields of plain properties: every member of every
    /// template's copy reads through its accessors as the template's does, a reference within the tree leading to the
    /// copy's node at the same place.
    /// </summary>
    [Fact]
    public void A_copy_of_each_template_reads_through_its_accessors_as_the_template_does()
    {
        var (compared, differences) = (0, new List<string>());
        foreach (var path in Assets.Current.Pack.Templates.Paths)
        {
            var source = Assets.Current.Load<Template>(path)!.Root;
            var copy = source.CloneDormant();
            foreach (var (from, to) in Nodes(source).Zip(Nodes(copy)))
            foreach (var (original, twin) in from.Components.Zip(to.Components))
            foreach (var member in ComponentMember.Of(original.GetType()).Where(member => member.IsCopied))
            {
                var property = original.GetType().GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance);
                if (property?.GetMethod == null)
                    continue;
                compared++;
                var (expected, actual) = (
                    Describe(property.GetValue(original), source),
                    Describe(property.GetValue(twin), copy)
                );
                if (expected != actual)
                    differences.Add(
                        $"{path}: {from.Path} {original.GetType().Name}.{member.Name} {expected} -> {actual}"
                    );
            }
            copy.Destroy();
        }

        Assert.Empty(differences);
        Assert.True(compared > 10_000, $"{compared} members compared");
    }

    static IEnumerable<SceneObject> Nodes(SceneObject root) => [root, .. root.Children.SelectMany(Nodes)];

    /// <summary>A value as text, with a node or component of the tree named by its path below the root.</summary>
    static string Describe(object? value, SceneObject root) =>
        value switch
        {
            null => "null",
            SceneObject node => Within(node, root),
            Component component => $"{Within(component.Node, root)}:{component.GetType().Name}",
            Transform transform => $"{Within(transform.Node, root)}:Transform",
            string or ValueType or IAsset => $"{value.GetType().Name}({value})",
            IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(item => Describe(item, root)))}]",
            _ => $"{value.GetType().Name}#{value.GetHashCode()}",
        };

    static string Within(SceneObject node, SceneObject root) =>
        node.IsWithin(root) ? $"~{node.Path[root.Path.Length..]}" : node.Path;
}
