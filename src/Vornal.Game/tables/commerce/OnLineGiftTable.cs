/*
 * Indexes the decoded gift rows by ID and filters them by level.
 */
namespace Vornal.PB.Table;

/// <summary>Gifts for time spent online.</summary>
public sealed class OnLineGiftTable : TableBase<OnLineGiftPB, OnLineGiftData>
{
    public OnLineGiftPB? GetDataById(int id) => GetData(id);

    /// <summary>
    /// Filters on the Level column; "state" is only the label in the warning of a miss.
    /// </summary>
    public List<OnLineGiftPB> GetDataByState(int level) => FindAll(row => row.Level == level, "state", level);

    public override void LoadTable(OnLineGiftData data) => Init(data.onLineGiftPB);
}
