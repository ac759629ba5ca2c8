/*
 * Stores the decoded task rows by ID for the inherited lookups.
 */
namespace Vornal.PB.Table;

/// <summary>Daily tasks.</summary>
public sealed class DailyTaskTable : TableBase<DailyTaskPB, DailyTaskData>
{
    public override void LoadTable(DailyTaskData data) => Init(data.dailyTaskPB);
}
