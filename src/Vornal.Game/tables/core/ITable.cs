namespace Vornal.PB.Table;

/// <summary>A configuration table, as the registry loads it.</summary>
public interface ITable
{
    /// <summary>The path of the table's file. It is fixed: setting it does nothing.</summary>
    string TablePath { get; set; }

    /// <summary>Loads the file, then reports whether it was read and decoded.</summary>
    void InitTable(Action<bool>? initCallback);

    /// <summary>Whether these bytes would load as this table.</summary>
    bool CanRead(byte[] bytes);
}
