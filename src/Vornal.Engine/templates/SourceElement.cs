/*
 * Wraps an XML element so that its attributes are read with variables filled in and its children
 * with loops already expanded. Children hands the variables down to each child; a Repeat among
 * them is replaced by its own children, once per round, with one more variable set. This is worked
 * out on each access, so a bad range surfaces only when Children is enumerated.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vornal.Engine;

/// <summary>An element of a template file, seen with the values of the <c>Repeat</c> variables around it.</summary>
sealed record SourceElement(XElement Xml, string File, ImmutableDictionary<string, string> Variables)
{
    public string Kind => Xml.Name.LocalName;
    public SourceLine At => SourceLine.Of(File, Xml);

    public string? this[string attribute] => Xml.Attribute(attribute) is { } found ? Substitute(found.Value) : null;

    public IEnumerable<(string Name, string Text, SourceLine At)> Attributes =>
        Xml.Attributes().Select(each => (each.Name.LocalName, Substitute(each.Value), SourceLine.Of(File, each)));

    /// <summary>The child elements, with every <c>Repeat</c> unrolled.</summary>
    public IEnumerable<SourceElement> Children =>
        Xml.Elements()
            .Select(child => this with { Xml = child })
            .SelectMany(child => child.Kind == "Repeat" ? child.Unroll() : [child]);

    public static SourceElement Parse(string xml, string file)
    {
        try
        {
            return new(XElement.Parse(xml, LoadOptions.SetLineInfo), file, []);
        }
        catch (XmlException exception)
        {
            throw new TemplateException(new(file, exception.LineNumber), exception.Message);
        }
    }

    public string Require(string attribute) =>
        this[attribute] ?? throw new TemplateException(At, $"<{Kind}> needs the attribute '{attribute}'.");

    /// <summary>The blank-separated words of an attribute.</summary>
    public string[] Words(string attribute) => this[attribute]?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Going through Children unrolls nested Repeats too; an inner variable hides an outer one of
    /// the same name.
    /// </summary>
    IEnumerable<SourceElement> Unroll() =>
        Rounds().SelectMany(value => (this with { Variables = Variables.SetItem(this["as"] ?? "i", value) }).Children);

    IEnumerable<string> Rounds()
    {
        // Exactly two parts around ".." make a range; anything else is a list of words, so "a b"
        // gives two rounds. Outer variables are already filled in, so "1..{i}" works inside
        // another Repeat.
        if (Require("for").Split("..") is not [var from, var to])
            return Words("for");
        if (
            !int.TryParse(from, CultureInfo.InvariantCulture, out var first)
            || !int.TryParse(to, CultureInfo.InvariantCulture, out var last)
            || last < first
        )
            throw new TemplateException(At, $"'{from}..{to}' is not a rising range of whole numbers.");

        // "01..12" counts with two digits; the minus of "-1..1" is none.
        var digits = from.TrimStart('-').Length;
        // "01..03" gives 01, 02, 03 (count 3, width 2); "-1..1" gives -1, 0, 1 (width 1).
        return Enumerable
            .Range(first, last - first + 1)
            .Select(number => number.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0'));
    }

    /// <summary>
    /// Braces around an unknown name stay: with i = 2, "row{i}{j}" becomes "row2{j}".
    /// </summary>
    string Substitute(string text) =>
        Variables.Aggregate(text, (result, variable) => result.Replace($"{{{variable.Key}}}", variable.Value));
}
