using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Globalization;
using System.IO;
using System.Reflection;

namespace Vornal.LocalServer;

/// <summary>The rows of the client's own table files, read on first use. Servers may share one set.</summary>
public sealed class TableSet(string folder)
{
    readonly ConcurrentDictionary<Type, object> tables = new();
    readonly Lazy<Ground> ground = new(() =>
        Ground.Read(Path.Combine(folder, "..", "..", "Resources", TileDataJson.AssetPath + ".bytes"))
    );

    /// <summary>The world map's ground, from the content that the table files belong to.</summary>
    public Ground Ground => ground.Value;

    /// <summary>Uses these rows in place of the table's file.</summary>
    public TableSet With<T>(params IReadOnlyList<T> rows)
        where T : class, IProtoMessage, new()
    {
        tables[typeof(T)] = new Table<T>(rows);
        return this;
    }

    public bool Has<T>() => tables.ContainsKey(typeof(T)) || File.Exists(PathOf<T>());

    /// <summary>Every row, in file order. Rows are shared: never change one.</summary>
    public IReadOnlyList<T> All<T>()
        where T : class, IProtoMessage, new() => Load<T>().Rows;

    public T? Find<T>(int id)
        where T : class, IProtoMessage, new() => Load<T>().ById.GetValueOrDefault(id);

    /// <summary>The row of that id; the request is refused when there is none.</summary>
    public T Row<T>(int id)
        where T : class, IProtoMessage, new() => Find<T>(id) ?? throw new Refusal(ErrorCode.InvalidRequest);

    /// <summary>A named constant of the args table.</summary>
    public string Arg(string name) =>
        All<ArgsPB>().FirstOrDefault(row => row.Name == name)?.Value
        ?? throw new KeyNotFoundException($"The args table has no constant \"{name}\".");

    /// <inheritdoc cref="Arg(string)"/>
    public T Arg<T>(string name)
        where T : IParsable<T> => T.Parse(Arg(name), CultureInfo.InvariantCulture);

    Table<T> Load<T>()
        where T : class, IProtoMessage, new() => (Table<T>)tables.GetOrAdd(typeof(T), _ => Read<T>());

    Table<T> Read<T>()
        where T : class, IProtoMessage, new() => new(Codec.Decode<RowList<T>>(File.ReadAllBytes(PathOf<T>())).Rows);

    string PathOf<T>() => Path.Combine(folder, TableFile.NameOf(typeof(T)));

    sealed class Table<T>(IReadOnlyList<T> rows)
        where T : class
    {
        static readonly PropertyInfo Key =
            typeof(T).GetProperty("ID") ?? typeof(T).GetProperty("TechID") ?? typeof(T).GetProperties()[0];

        public IReadOnlyList<T> Rows => rows;
        public FrozenDictionary<int, T> ById => field ??= rows.DistinctBy(KeyOf).ToFrozenDictionary(KeyOf);

        static int KeyOf(T row) => Convert.ToInt32(Key.GetValue(row), CultureInfo.InvariantCulture);
    }

    sealed class RowList<T> : IProtoMessage
        where T : class, IProtoMessage, new()
    {
        public List<T> Rows { get; } = [];

        public UnknownFields? GetExtensionObject(bool createIfMissing) => null;

        public void WriteFields(WireWriter writer) => Rows.ForEach(row => writer.WriteMessage(1, row));

        public bool ReadField(int tag, ref WireReader reader)
        {
            if (tag == 1)
                Rows.Add(reader.ReadMessage(new T()));
            return tag == 1;
        }
    }
}
