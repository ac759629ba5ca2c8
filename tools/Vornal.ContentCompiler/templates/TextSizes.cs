using System.Globalization;
using System.Xml;

namespace Vornal.ContentCompiler;

/// <summary>
/// Refuses a text of the interface that is set smaller than the look allows. A label that may shrink further for want
/// of room says so with its smallest size, and the tour lists it wherever it does; a scene's texts are drawn at the
/// camera's scale, and have no size of their own to judge.
/// </summary>
static class TextSizes
{
    /// <summary>The smallest text that the look allows, in design pixels.</summary>
    const int Smallest = 22;

    public static void Check(ContentBuild build, IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            foreach (var element in PopupWidths.Read(file)?.Descendants() ?? [])
            {
                if (
                    element.Attribute("fontSize")?.Value is { } text
                    && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var size)
                    && size < Smallest
                )
                    build.Error(
                        file,
                        ((IXmlLineInfo)element).LineNumber,
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"A text of {size} px is smaller than the look allows: {Smallest} at least."
                        )
                    );
            }
        }
    }
}
