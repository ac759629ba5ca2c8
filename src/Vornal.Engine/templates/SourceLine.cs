/*
 * Ties an error to its place, printed as "menu.xml(12)"; the line is 0 for XML loaded without line
 * information.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vornal.Engine;

/// <summary>A place in a content file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public static SourceLine Of(string file, XObject xml) => new(file, ((IXmlLineInfo)xml).LineNumber);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{File}({Line})");
}
