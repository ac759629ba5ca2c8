/*
 * Finds an activity by ID through the index, or hands out the whole list.
 */
namespace Vornal.PB.Table;

/// <summary>The timed activities.</summary>
public sealed class ActivityDataTable : TableBase<ActivityDataPB, ActivityData>
{
    public ActivityDataPB? GetDataById(int id) => GetData(id);

    /// <summary>
    /// Filters nothing: this is the table's own list, so a caller must not change it.
    /// </summary>
    public List<ActivityDataPB> GetDataByState() => GetAllData();

    public override void LoadTable(ActivityData data) => Init(data.ActivityDataPB);
}
