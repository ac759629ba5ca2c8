/*
 * Read takes the records of a file, checks the first as the header, and turns each later one into
 * cells by column name. Empty cells take the current default, a "defaults" row replaces the
 * defaults for the lines below it, and Unroll makes one set of cells for each value in the "for"
 * column. Each set reaches the caller as a SheetRow. A CellException on the way is reported at the
 * row's line, and reading goes on with the next.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Vornal.ContentCompiler;

/// <summary>Reads a CSV file of table rows or texts: comments are skipped, defaults filled in and runs unrolled.</summary>
public static class Sheet
{
    const string RunColumn = "for";

    /// <summary>Hands each row to <paramref name="read"/>, and reports what goes wrong there with file and line.</summary>
    public static void Read(ContentBuild build, string file, IReadOnlyCollection<string> columns, Action<SheetRow> read)
    {
        var records = Records(file);
        if (records.Count == 0 || !CheckHeader(build, file, records[0].Line, records[0].Cells, columns))
            return;

        var header = records[0].Cells;
        // ToDictionary throws on a repeated key, so this relies on CheckHeader having refused
        // double columns.
        var defaults = header.ToDictionary(column => column, _ => "");
        foreach (var (line, values) in records.Skip(1))
        {
            try
            {
                if (values.Length > header.Length)
                    throw new CellException(
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"{values.Length} cells under {header.Length} columns; quote a cell that holds a comma"
                        )
                    );

                // Zip stops at the shorter side, so cells missing at the end of a line keep their
                // defaults. A "-" clears a default: over a default of 5 it gives an empty cell,
                // but where there is no default it stays "-".
                var cells = new Dictionary<string, string>(defaults);
                foreach (var (column, value) in header.Zip(values).Where(cell => cell.Second != ""))
                    cells[column] = value == "-" && defaults[column] != "" ? "" : value;

                // The run column is no cell of the row, so it is taken out. New defaults get it
                // back, empty, because the test for "-" looks up header columns there.
                cells.Remove(RunColumn, out var run);
                // A step that fails ends the rest of its run, since the catch lies outside
                // ForEach.
                if (run == "defaults")
                    defaults = new(cells) { [RunColumn] = "" };
                else
                    Unroll(run, cells).ForEach(step => read(new SheetRow(file, line, step)));
            }
            catch (CellException fault)
            {
                build.Error(file, line, fault.Message);
            }
        }
    }

    static bool CheckHeader(
        ContentBuild build,
        string file,
        int line,
        string[] header,
        IReadOnlyCollection<string> columns
    )
    {
        // Columns that start with "$" need not be known to the caller; formulas can still name
        // them.
        var faults = header
            .Where(column => column != RunColumn && !column.StartsWith('$') && !columns.Contains(column))
            .Select(column => $"unknown column '{column}'; the columns are {string.Join(", ", columns)}")
            .Concat(
                header
                    .CountBy(column => column)
                    .Where(each => each.Value > 1)
                    .Select(each => $"column '{each.Key}' stands twice")
            )
            .ToList();
        faults.ForEach(fault => build.Error(file, line, fault));
        return faults.Count == 0;
    }

    /// <summary>One set of cells for each value of a run, with the value as "i" and its place, from 1, as "n".</summary>
    static List<Dictionary<string, string>> Unroll(string? run, Dictionary<string, string> cells)
    {
        if (string.IsNullOrEmpty(run))
            return [cells];

        // The place counts through the whole run, not each word: "1..3 10" gives i = 1, 2, 3, 10
        // and n = 1 to 4. The list is complete before any step is read, so a bad range yields no
        // rows.
        return
        [
            .. run.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(Values)
                .Select(
                    (value, index) =>
                        new Dictionary<string, string>(cells)
                        {
                            ["i"] = value,
                            ["n"] = string.Create(CultureInfo.InvariantCulture, $"{index + 1}"),
                        }
                ),
        ];
    }

    static IEnumerable<string> Values(string word)
    {
        // Only a word with exactly one ".." is a range; "Sword" is a value as it stands. Both ends
        // count, so 3..3 gives one value, and 5..3 is refused.
        if (word.Split("..") is not [var from, var to])
            return [word];
        if (
            !int.TryParse(from, CultureInfo.InvariantCulture, out var first)
            || !int.TryParse(to, CultureInfo.InvariantCulture, out var last)
            || last < first
        )
            throw new CellException($"'{word}' is not a range such as 1..30");
        return Enumerable.Range(first, last - first + 1).Select(value => value.ToString(CultureInfo.InvariantCulture));
    }

    static List<(int Line, string[] Cells)> Records(string file)
    {
        // Comments are blanked, not removed, so that line numbers stay true.
        var text = string.Join('\n', File.ReadLines(file).Select(line => line.StartsWith('#') ? "" : line));
        // The header is read as a record so that CheckHeader can report its line. Rows may differ
        // in length because Read itself refuses long ones and fills short ones.
        var options = Sep.New(',')
            .Reader(o =>
                o with
                {
                    HasHeader = false,
                    Unescape = true,
                    DisableColCountCheck = true,
                    Trim = SepTrim.Outer,
                }
            );
        using var reader = options.FromText(text);

        List<(int, string[])> records = [];
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            // Drops blank lines, blanked comments and lines of nothing but commas.
            if (cells.Any(cell => cell != ""))
                records.Add((row.LineNumberFrom, cells));
        }
        return records;
    }
}
