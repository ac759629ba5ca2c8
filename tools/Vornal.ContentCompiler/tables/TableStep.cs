/*
 * Groups the sheets of all features by file name, so that sheets of the same name feed one table.
 * Sheets that fit no table are reported and not read. The tables are then read and written one by
 * one, and the rules run last, over the cells of all of them.
 */
using Vornal.PB.Table;

namespace Vornal.ContentCompiler;

/// <summary>Merges the features' rows, tables/&lt;feature&gt;/&lt;RowClass&gt;.csv, into one file for each table.</summary>
public sealed class TableStep : IContentStep
{
    public IEnumerable<string> Sources => ["tables"];

    public void Run(ContentBuild build)
    {
        var sheets = build.Files("tables", "*.csv").ToLookup(file => Path.GetFileName(file));
        // The table of texts is left out, so a LanguagePB.csv found here is reported below as a
        // misnamed sheet.
        var tables = TableSchema
            .All.Where(table => table.RowClass != typeof(LanguagePB))
            .ToDictionary(table => table.RowClass.Name + ".csv");
        foreach (
            var file in sheets
                .Where(each => each.Key != TableRules.FileName && !tables.ContainsKey(each.Key))
                .SelectMany(files => files)
        )
            build.Error(
                file,
                1,
                "a sheet is named after the row class of its table, such as ItemPB.csv; texts lie in content/text"
            );

        var parser = new RowParser();
        // A table without sheets gets an empty group and is still written, with no rows.
        foreach (var (sheetName, table) in tables)
            table.Write(build, ReadRows(build, parser, table.RowClass, sheets[sheetName]));

        var rules = new TableRules(build, parser.Cells);
        foreach (var table in tables.Values)
            rules.CheckKeys(table.RowClass);
        foreach (var file in sheets[TableRules.FileName])
            rules.Apply(file);
    }

    static List<object> ReadRows(ContentBuild build, RowParser parser, Type rowClass, IEnumerable<string> files)
    {
        List<object> rows = [];
        var columns = parser.ColumnsOf(rowClass).ConvertAll(column => column.Name);
        // Parse throws before Add, so a faulty row is reported by Sheet.Read and left out of the
        // table.
        foreach (var file in files)
            Sheet.Read(build, file, columns, row => rows.Add(parser.Parse(rowClass, row)));
        return rows;
    }
}
