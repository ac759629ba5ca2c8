using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vornal.ContentCompiler;

/// <summary>One row of a sheet, or one step of a run. Its cells are read with their formulas worked out.</summary>
public sealed partial class SheetRow(string file, int line, IReadOnlyDictionary<string, string> cells)
{
    const string Nothing = "\0";

    readonly HashSet<string> beingRead = [];

    public string File => file;
    public int Line => line;

    /// <summary>The cell's text; empty when the sheet has no such column.</summary>
    public string this[string column]
    {
        get
        {
            if (!beingRead.Add(column))
                throw new CellException($"the formula of {column} depends on itself");
            try
            {
                var text = Braces()
                    .Replace(cells.GetValueOrDefault(column, ""), match => Expand(match.Groups[1].Value));
                return string.Join(
                    '|',
                    text.Split('|').Where(entry => !entry.Contains(Nothing, StringComparison.Ordinal))
                );
            }
            finally
            {
                beingRead.Remove(column);
            }
        }
    }

    string Expand(string formula)
    {
        if (cells.ContainsKey(formula))
            return this[formula];
        if (formula.Split('(', ')') is ["kebab", var column, ""] && cells.ContainsKey(column))
            return JsonNamingPolicy.KebabCaseLower.ConvertName(this[column]);

        var value = Formula.Evaluate(formula, ValueOf);
        return double.IsNaN(value) ? Nothing : value.ToString("0.######", CultureInfo.InvariantCulture);
    }

    double ValueOf(string name)
    {
        var text = cells.ContainsKey(name) ? this[name] : name;
        return text == "" ? 0 : NamedNumbers.Parse(text);
    }

    // Braces that hold a format placeholder, such as {0} or {1:N0}, are text.
    [GeneratedRegex(@"\{(?!\d+[,:}])([^{}]+)\}")]
    private static partial Regex Braces();
}
