/*
 * Finds faults that show only when rows and tables are compared. The constructor indexes the cells
 * by path and by field. CheckKeys then tests the key columns of a row class, and Apply reads a
 * rules file in which each row names a rule and the columns it holds for. Both end in Report,
 * through CheckUnique or CheckNames.
 */
using System.Globalization;

namespace Vornal.ContentCompiler;

/// <summary>Checks that keys are unique and that columns name rows, texts and sprites which exist.</summary>
public sealed class TableRules(ContentBuild build, List<Cell> cells)
{
    public const string FileName = "rules.csv";

    static readonly string[] keyColumns = ["ID", "Id", "TechID"];

    readonly IReadOnlySet<string> textKeys = build.Names(NameKind.TextKey);
    readonly IReadOnlySet<string> sprites = build.Names(NameKind.Sprite);
    /// <summary>
    /// Both lookups are filled on construction, so every table must be parsed before; cells added
    /// later would go unchecked.
    /// </summary>
    readonly ILookup<string, Cell> byPath = cells.ToLookup(cell => cell.Path);
    readonly ILookup<string, Cell> byField = cells.ToLookup(cell => cell.Field);

    // The rows of a run share their line, and one report is enough for it.
    readonly HashSet<(string File, int Line, string Path)> reported = [];

    public void CheckKeys(Type rowClass)
    {
        // A lookup gives an empty group for a path it lacks, so a class need not have all these
        // columns.
        foreach (var key in keyColumns)
            CheckUnique(byPath[$"{rowClass.Name}.{key}"]);
    }

    public void Apply(string rulesFile) =>
        Sheet.Read(
            build,
            rulesFile,
            ["Rule", "Columns"],
            row =>
            {
                // An unknown column throws out of this callback, and Sheet.Read reports it at the
                // rule's own line.
                foreach (var column in row["Columns"].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    Apply(row["Rule"], CellsOf(column));
            }
        );

    void Apply(string rule, IEnumerable<Cell> column)
    {
        switch (rule)
        {
            case "unique":
                CheckUnique(column);
                break;
            case "text":
                CheckNames(column, textKeys.Contains, "text key");
                break;
            case "sprite":
                CheckNames(column, sprites.Contains, "sprite");
                break;
            default:
                // Any other rule is itself a column, and the names must be among its values. The
                // set is built once, not for each cell.
                CheckNames(column, CellsOf(rule).Select(cell => cell.Value).ToHashSet().Contains, rule);
                break;
        }
    }

    IEnumerable<Cell> CellsOf(string column)
    {
        if (!TableSchema.HasColumn(column))
            throw new CellException($"there is no column {column}");
        // A column of a row class has the same path and field, so its cells come from both
        // lookups; without Distinct each would count as its own duplicate.
        return byPath[column].Concat(byField[column]).Distinct();
    }

    void CheckUnique(IEnumerable<Cell> column)
    {
        Dictionary<string, Cell> seen = [];
        // The filter itself fills seen: the first cell with a value is stored, and later ones are
        // reported against it.
        foreach (var cell in column.Where(cell => !seen.TryAdd(cell.Value, cell)))
            Report(
                cell,
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"'{cell.Value}' is already used at {build.Relative(seen[cell.Value].File)}:{seen[cell.Value].Line}"
                )
            );
    }

    void CheckNames(IEnumerable<Cell> column, Func<string, bool> exists, string kind)
    {
        foreach (var cell in column)
        {
            // A text column may hold a list of its own, "name,amount|name,amount". Empty and 0 name nothing.
            var names = cell.Value.Split('|').Select(entry => entry.Split(',')[0]);
            foreach (var name in names.Where(name => name is not ("" or "0") && !exists(name)))
                Report(cell, $"there is no {kind} '{name}'");
        }
    }

    void Report(Cell cell, string fault)
    {
        if (reported.Add((cell.File, cell.Line, cell.Path)))
            build.Error(cell.File, cell.Line, $"{cell.Path}: {fault}");
    }
}
