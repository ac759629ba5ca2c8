namespace Vornal.PB.Table;

/// <summary>Where a table's rows are stored.</summary>
public static class TableFile
{
    /// <summary>The name of the file that holds the rows of a row class, within the data folder.</summary>
    public static string NameOf(Type rowClass) =>
        rowClass == typeof(WorldAllianceFuncPB) ? "WorldAllianceFuncData.data" : rowClass.Name + ".data";
}
