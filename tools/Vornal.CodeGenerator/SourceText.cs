/*
 * Collects lines in one buffer, indented four spaces for each open block; Block runs its body
 * between the braces, so lines written meanwhile are nested.
 */
using System.Text;

namespace Vornal.CodeGenerator;

/// <summary>Indented C# text under construction.</summary>
sealed class SourceText
{
    readonly StringBuilder text = new();
    int depth;

    public SourceText Line(string line)
    {
        text.Append(' ', depth * 4).Append(line).Append('\n');
        return this;
    }

    public void Block(string header, Action body)
    {
        Line(header).Line("{");
        depth++;
        body();
        depth--;
        Line("}");
    }

    public override string ToString() => text.ToString();
}
