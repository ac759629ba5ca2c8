/*
 * Finds the tables by reflection over the namespace of TableFile. TableStep takes them from All
 * and saves the rows of each through Write, while TableRules asks HasColumn whether a path in a
 * rule is real.
 */
using System.Collections;
using Vornal.PB;
using Vornal.PB.Table;

namespace Vornal.ContentCompiler;

/// <summary>A table as its generated classes describe it: the file message and the field that holds its rows.</summary>
public sealed record TableSchema(Type FileMessage, Column Rows)
{
    static readonly Type[] classes =
    [
        .. typeof(TableFile).Assembly.GetTypes().Where(type => type.Namespace == typeof(TableFile).Namespace),
    ];

    /// <summary>
    /// Static members are initialized in the order of the text, so classes must stay above. Single
    /// throws unless the file message has exactly one field.
    /// </summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. classes
            .Where(type =>
                type.Name.EndsWith("Data", StringComparison.Ordinal) && type != typeof(UnionSpecialGradeData)
            )
            .Select(type => new TableSchema(type, Column.Of(type).Single())),
    ];

    public Type RowClass => Rows.ValueType;

    /// <summary>Whether a path such as "ItemPB.Params.ItemID" names a column, or a field within one.</summary>
    public static bool HasColumn(string path)
    {
        var names = path.Split('.');
        var type = classes.FirstOrDefault(each => each.Name == names[0]);
        foreach (var name in names.Skip(1))
        {
            // A message that only wraps a list is stepped through without using up a name, since
            // RowParser leaves its field out of the path too.
            var fields = type == null ? [] : Column.Of(type);
            if (fields is [{ Rule: FieldRule.Repeated } entries])
                fields = Column.Of(entries.ValueType);
            type = fields.Find(field => field.Name == name)?.ValueType;
        }
        // A path must end in a plain value, as a structure itself has no cell.
        return names.Length > 1 && type != null && !classes.Contains(type);
    }

    public void Write(ContentBuild build, IEnumerable<object> rows)
    {
        var message = (IProtoMessage)Activator.CreateInstance(FileMessage)!;
        var list = (IList)Rows.Property.GetValue(message)!;
        foreach (var row in rows)
            list.Add(row);
        build.Write($"{ContentPack.StreamingFolder}/Data/{TableFile.NameOf(RowClass)}", Codec.Encode(message));
    }
}
