using System.Xml;
using System.Xml.Linq;

namespace Vornal.ContentCompiler;

/// <summary>
/// Refuses a popup whose layout gives it a width: the width comes from its kind, by style, so that popups of one kind
/// stand alike whichever window opens them. A frame that fills a popup's body, at 100%, states no width of its own.
/// </summary>
static class PopupWidths
{
    /// <summary>The style that every popup's own styles lead to.</summary>
    const string Body = "PopupBody";

    public static void Check(ContentBuild build, IEnumerable<string> themes, IEnumerable<string> layouts)
    {
        var popups = PopupStyles(themes);
        foreach (var file in layouts)
        {
            foreach (var element in Read(file)?.Descendants() ?? [])
            {
                var styles = element.Attribute("style")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
                if (styles.Any(popups.Contains) && StatedWidth(element) is { } width)
                    build.Error(
                        file,
                        ((IXmlLineInfo)element).LineNumber,
                        $"A popup takes its width from its style, not '{width}': {Body} for a question, a notice or "
                            + "one thing, and WidePopup after it for a list of rows."
                    );
            }
        }
    }

    /// <summary>The styles that lead to the popup's body, through the styles that they name.</summary>
    static HashSet<string> PopupStyles(IEnumerable<string> themes)
    {
        var bases = new Dictionary<string, string[]>();
        foreach (
            var style in themes.Select(theme => XDocument.Load(theme)).SelectMany(theme => theme.Descendants("Style"))
        )
        {
            if (style.Attribute("name")?.Value is { } name)
                bases[name] = style.Attribute("style")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        }
        var popups = new HashSet<string> { Body };
        while (
            bases.Keys.Where(name => !popups.Contains(name) && bases[name].Any(popups.Contains)).ToList()
                is [_, ..] more
        )
            popups.UnionWith(more);
        return popups;
    }

    static string? StatedWidth(XElement element)
    {
        if (element.Attribute("width")?.Value is { } width)
            return width;
        var size = element.Attribute("size")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return size is [var across, ..] && across is not ("100%" or "_") ? element.Attribute("size")!.Value : null;
    }

    /// <summary>A file that is no well-formed XML is reported by the step that builds it.</summary>
    internal static XDocument? Read(string file)
    {
        try
        {
            return XDocument.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
