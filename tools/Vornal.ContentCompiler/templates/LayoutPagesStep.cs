using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Vornal.ContentCompiler;

/// <summary>
/// Lists for each layout and scene the pages of art that its nodes show, so that a window's pictures can be read while
/// it is being made, before its first frame is painted.
/// </summary>
sealed class LayoutPagesStep : IContentStep
{
    public IEnumerable<string> Sources => ["theme", "layouts", "scenes", "art"];

    public IEnumerable<Assembly> Code => new TemplateStep().Code;

    public void Run(ContentBuild build)
    {
        // The pages are named anew whenever the art changes.
        build.Outputs(ContentPack.ArtFolder);
        using var runtime = new Runtime(TimeProvider.System);
        Host.Current.ContentFolder = build.OutputFolder;
        var assets = Assets.Current;
        var pages = new SortedDictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var path in assets.Pack.Templates.Paths)
        {
            if (assets.Find<Template>(path) is { } template)
                pages[path] = [.. PagesOf(template).Select(page => page.Name).Order(StringComparer.Ordinal)];
        }
        build.Write(ContentPack.LayoutPagesFile, JsonSerializer.SerializeToUtf8Bytes(pages));
    }

    /// <summary>The pages of the sprites, and of the lists of them, that the template's components hold.</summary>
    static IEnumerable<Texture> PagesOf(Template template) =>
        Tree(template.Root)
            .SelectMany(node => node.Components)
            .SelectMany(component =>
                ComponentMember.Of(component.GetType()).SelectMany(member => SpritesOf(member, component))
            )
            .Select(sprite => sprite.Texture)
            .Distinct();

    static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    static IEnumerable<Sprite> SpritesOf(ComponentMember member, Component component)
    {
        if (member.Type == typeof(Sprite))
            return member.Get(component) is Sprite sprite ? [sprite] : [];
        return member.Type.IsAssignableTo(typeof(IEnumerable<Sprite>)) && member.Get(component) is IEnumerable sprites
            ? sprites.OfType<Sprite>()
            : [];
    }
}
