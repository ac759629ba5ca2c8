/*
 * Fills a row object from a SheetRow by reflection. Parse walks the columns of the row class, Set
 * decides whether a cell becomes a list, a value or nothing, and Value converts one entry, going
 * through Structure and back to Set for a nested message. Plain values are also recorded in Cells,
 * from which TableRules later checks one table against another.
 */
using System.Collections;
using System.Globalization;
using Vornal.PB;

namespace Vornal.ContentCompiler;

/// <summary>Turns sheet rows into row objects: "|" parts the entries of a list and ":" the fields of a structure.</summary>
public sealed class RowParser
{
    readonly Dictionary<Type, List<Column>> columns = [];

    /// <summary>Every plain value read so far, for the checks between tables.</summary>
    public List<Cell> Cells { get; } = [];

    public List<Column> ColumnsOf(Type message) =>
        columns.TryGetValue(message, out var known) ? known : columns[message] = Column.Of(message);

    public object Parse(Type rowClass, SheetRow source)
    {
        var row = Activator.CreateInstance(rowClass)!;
        foreach (var column in ColumnsOf(rowClass))
        {
            // Reading source[column.Name] works out the cell's formulas, so their faults gain the
            // column's name here as well.
            try
            {
                Set(row, column, source[column.Name], $"{rowClass.Name}.{column.Name}", source);
            }
            catch (CellException fault)
            {
                throw new CellException($"{column.Name}: {fault.Message}");
            }
        }
        return row;
    }

    /// <summary>
    /// An empty optional cell leaves the property as the constructor set it, while an empty
    /// required one is converted and recorded like any other, as 0 for a number.
    /// </summary>
    void Set(object message, Column column, string text, string path, SheetRow source)
    {
        if (column.Rule == FieldRule.Repeated)
        {
            var list = (IList)column.Property.GetValue(message)!;
            foreach (
                var entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            )
                list.Add(Value(column, entry, path, source));
        }
        else if (text != "" || column.Rule == FieldRule.Required)
            column.Property.SetValue(message, Value(column, text, path, source));
    }

    object Value(Column column, string text, string path, SheetRow source)
    {
        if (column.ValueType.IsAssignableTo(typeof(IProtoMessage)))
            return Structure(column.ValueType, text, path, source);

        // The converted value is recorded, not the text, so "007" in an int column becomes "7" and
        // matches the same number in another table.
        var value = Plain(column.ValueType, text);
        var field = $"{column.Property.DeclaringType?.Name}.{column.Name}";
        Cells.Add(
            new Cell(path, field, string.Create(CultureInfo.InvariantCulture, $"{value}"), source.File, source.Line)
        );
        return value;
    }

    object Structure(Type type, string text, string path, SheetRow source)
    {
        var structure = Activator.CreateInstance(type)!;
        var fields = ColumnsOf(type);
        // A message whose sole field is a list takes the whole text, and the path leaves that
        // field's name out, as TableSchema.HasColumn expects.
        if (fields is [{ Rule: FieldRule.Repeated } entries])
        {
            Set(structure, entries, text, path, source);
            return structure;
        }

        // Empty parts are kept, so with two fields "5:" is 5 and an empty second field, while "5"
        // is refused.
        var parts = text == "" ? [.. fields.Select(_ => "")] : text.Split(':', StringSplitOptions.TrimEntries);
        if (parts.Length != fields.Count)
            throw new CellException(
                $"'{text}' is not of the form {string.Join(':', fields.Select(field => field.Name))}"
            );
        foreach (var (field, part) in fields.Zip(parts))
            Set(structure, field, part, $"{path}.{field.Name}", source);
        return structure;
    }

    static object Plain(Type type, string text)
    {
        if (type == typeof(string))
            return text;

        var number = text == "" ? 0 : NamedNumbers.Parse(text);
        if (type == typeof(float))
            return (float)number;
        if (type == typeof(bool))
            return number != 0;
        // The cast would silently drop a fraction, so 2.5 is refused, as is 3000000000, which
        // exceeds an int.
        if (!double.IsInteger(number) || number is < int.MinValue or > int.MaxValue)
            throw new CellException($"'{text}' is not a whole number of 32 bits");
        return (int)number;
    }
}
