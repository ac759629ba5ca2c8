/*
 * Sorts parsed files into three tables when it is constructed, and expands a template only when
 * Plan or Outline asks for it. AddFile chooses by the root element: a theme fills the styles and
 * colours, a "Templates" file gives several templates, and any other root is one template. The
 * first definition of a name stays, and a later one becomes a problem. TemplateExpander calls back
 * into Find and Style while it expands.
 */
using System.IO;

namespace Vornal.Engine;

/// <summary>The parsed template and theme files: templates by asset path, styles and colours by name.</summary>
public sealed class TemplateLibrary
{
    /// <summary>
    /// Paths match without regard to case, so the value keeps the spelling of the definition.
    /// Styles and colours match exactly.
    /// </summary>
    readonly Dictionary<string, (string Path, SourceElement Root)> templates = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, SourceElement> styles = [];
    readonly Dictionary<string, SourceElement> colors = [];
    readonly List<TemplateException> problems = [];

    /// <param name="files">Each named by its path below the content folder, such as "layouts/common/Row.xml".</param>
    public TemplateLibrary(IEnumerable<(string Name, string Xml)> files)
    {
        foreach (var (name, xml) in files)
        {
            try
            {
                AddFile(SourceElement.Parse(xml, name));
            }
            catch (TemplateException problem)
            {
                // The loop goes on with the next file. Entries that this file added before its
                // mistake stay in the tables, and those after it are not read.
                problems.Add(problem);
            }
        }
    }

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>Why files were left out.</summary>
    public IReadOnlyList<TemplateException> Problems => problems;

    public bool Has(string path) => templates.ContainsKey(path);

    /// <summary>
    /// Throws for an unknown path, where Find returns null, so ask Has first.
    /// </summary>
    public SourceLine SourceOf(string path) => templates[path].Root.At;

    internal SourceElement? Find(string path) => templates.GetValueOrDefault(path).Root;

    internal SourceElement? Style(string name) => styles.GetValueOrDefault(name);

    /// <summary>The text of a colour that the theme names.</summary>
    public string? Color(string name) => colors.GetValueOrDefault(name)?.Require("value");

    /// <summary>The template's root as it will be built, or null if there is no such template.</summary>
    public TemplateOutline? Outline(string path) => Plan(path) is { } plan ? new TemplateOutline(plan) : null;

    /// <summary>
    /// Each call expands a new tree. The root's default name comes from the path as defined, not as
    /// the caller spelled it.
    /// </summary>
    internal NodePlan? Plan(string path) =>
        templates.TryGetValue(path, out var template)
            ? new TemplateExpander(this).Expand(template.Root, AssetPath.LastSegment(template.Path))
            : null;

    void AddFile(SourceElement root)
    {
        if (root.Kind == "Theme")
        {
            foreach (var entry in root.Children)
                AddThemeEntry(entry);
        }
        else if (root.Kind == "Templates")
        {
            foreach (var template in root.Children)
                AddTemplate(template.Require("asset"), template);
        }
        else
        {
            // "layouts/common/Row.xml" has its first slash at 7, so the text from 8 on,
            // "common/Row.xml", is kept and becomes "common/Row". Without a slash the index is -1,
            // and the whole name is kept.
            var belowTopFolder = root.File[(root.File.IndexOf('/') + 1)..];
            var filePath = Path.ChangeExtension(belowTopFolder, null);
            AddTemplate(root["asset"] ?? filePath, root);
        }
    }

    void AddTemplate(string path, SourceElement root)
    {
        if (!templates.TryAdd(path, (path, root)))
            throw new TemplateException(root.At, $"'{path}' is already defined in {templates[path].Root.At}.");
    }

    void AddThemeEntry(SourceElement entry)
    {
        // Each kind has its own table, so a style and a colour may share a name.
        var entries = entry.Kind switch
        {
            "Style" => styles,
            "Color" => colors,
            _ => throw new TemplateException(entry.At, $"A theme holds <Style> and <Color>, not <{entry.Kind}>."),
        };
        var name = entry.Require("name");
        if (!entries.TryAdd(name, entry))
            throw new TemplateException(entry.At, $"'{name}' is already defined in {entries[name].At}.");
    }
}
