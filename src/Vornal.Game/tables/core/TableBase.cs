using System.Globalization;

namespace Vornal.PB.Table;

/// <summary>The rows of one table file, in file order and indexed by their key column.</summary>
/// <remarks>Rows are shared with every caller and never changed. A query that finds nothing logs a warning.</remarks>
public abstract class TableBase<TRow, TData> : ITable
    where TRow : class
    where TData : class, IProtoMessage, new()
{
    readonly Dictionary<object, TRow> dataDict = [];

    // The same rows for whole-number keys, which are looked up without boxing them.
    readonly Dictionary<int, TRow> byNumber = [];

    public virtual string TablePath
    {
        get => GameDefine.AssetPath.TableData + TableFile.NameOf(typeof(TRow));
        set { }
    }

    protected List<TRow> DataList { get; private set; } = [];

    static string RowName => typeof(TRow).Name;

    public void InitTable(Action<bool>? initCallback) =>
        ResourceMgr.Instance.LoadAsync(
            TablePath,
            file =>
            {
                var loaded = Read(file);
                initCallback?.Invoke(loaded);
            },
            LoadType.Binary
        );

    public bool CanRead(byte[] bytes) => Codec.TryDecode<TData>(bytes, out _);

    public TRow? GetData(int key) => byNumber.TryGetValue(key, out var row) ? row : Miss(GetKeyName(), key);

    public TRow? GetData(string? key) => FindByKey(key, GetKeyName());

    /// <summary>Whether a row has the key, asked without the warning of a miss.</summary>
    public bool Contains(int key) => byNumber.ContainsKey(key);

    /// <summary>The table's own list: every row in file order, those with a repeated key included.</summary>
    public List<TRow> GetAllData() => DataList;

    public int GetCount() => DataList.Count;

    public virtual void Destroy()
    {
        DataList.Clear();
        dataDict.Clear();
        byNumber.Clear();
    }

    /// <summary>Takes the rows of a decoded file.</summary>
    public abstract void LoadTable(TData data);

    protected virtual string GetKeyName() => "ID";

    protected virtual Type GetKeyType() => typeof(int);

    /// <summary>Called for every row while indexing, for tables that keep a second index.</summary>
    protected virtual void SetMapping(TRow row) { }

    protected void Init(List<TRow>? rows)
    {
        if (rows == null)
        {
            Debuger.LogError($"{RowName} TableInit Error Data Is Null");
            return;
        }

        DataList = rows;
        var keyColumn = typeof(TRow).GetProperty(GetKeyName(), GetKeyType());
        foreach (var row in rows)
        {
            if (keyColumn == null)
            {
                Debuger.LogError($"{RowName} Is Not Find {GetKeyName()} Property");
                return;
            }
            AddData(keyColumn.GetValue(row) ?? "", row);
            SetMapping(row);
        }
        GlobalEventMgr.Broadcast(TableDataMgr.TableCompleteMessage);
    }

    /// <summary>The row under a key; the warning of a miss calls the key <paramref name="label"/>.</summary>
    protected TRow? FindByKey(object? key, string label) =>
        key != null && dataDict.TryGetValue(key, out var row) ? row : Miss(label, key);

    /// <summary>The first match; <paramref name="searched"/> are the names and values for the warning of a miss.</summary>
    protected TRow? FindFirst(Predicate<TRow> match, params ReadOnlySpan<object?> searched) =>
        DataList.Find(match) ?? Miss(searched);

    /// <summary>A new list of all matches, which the caller owns.</summary>
    protected List<TRow> FindAll(Predicate<TRow> match, params ReadOnlySpan<object?> searched)
    {
        var rows = DataList.FindAll(match);
        if (rows.Count == 0)
            Error(searched);
        return rows;
    }

    protected TRow? Miss(params ReadOnlySpan<object?> searched)
    {
        Error(searched);
        return null;
    }

    /// <summary>Warns of a miss; the values are read as pairs of a name and what was searched for.</summary>
    protected void Error(params ReadOnlySpan<object?> values)
    {
        var text = RowName;
        for (var i = 0; i + 1 < values.Length; i += 2)
            text += string.Create(CultureInfo.InvariantCulture, $" {values[i]}={values[i + 1]}");
        Debuger.LogWarning(text + " Not Find!");
    }

    bool Read(AssetResource file)
    {
        if (file.bytes == null || !Codec.TryDecode<TData>(file.bytes, out var data))
        {
            // In the update's mode the file read is the updated copy, not the built-in one that the path names.
            var read = AssetsModelMgr.IsAssetBundleModel ? LoadAssets.CorrectAssetPath(file.path) : file.path;
            Debuger.LogError($"{RowName} TableLoad Error Path= {read}");
            return false;
        }
        LoadTable(data);
        return true;
    }

    void AddData(object key, TRow row)
    {
        if (!dataDict.TryAdd(key, row))
            Debuger.LogError(
                string.Create(CultureInfo.InvariantCulture, $"{RowName} Already Exists {GetKeyName()} = {key}")
            );
        else if (key is int number)
            byNumber[number] = row;
    }
}
