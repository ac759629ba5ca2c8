/*
 * Indexes the boxes by ID and filters them by level, alone or together with points.
 */
namespace Vornal.PB.Table;

/// <summary>The boxes of the daily score.</summary>
public sealed class DailyTaskRewardTable : TableBase<DailyTaskRewardPB, DailyTaskRewardData>
{
    public List<DailyTaskRewardPB> GetDataByLevel(int level) => FindAll(row => row.Level == level, "level", level);

    /// <summary>
    /// Both values form one label and value pair, so a miss for level 5 and point 20 logs
    /// "level,point=5,20".
    /// </summary>
    public List<DailyTaskRewardPB> GetDataByLevelAndPoint(int level, int point) =>
        FindAll(row => row.Level == level && row.Points == point, "level,point", $"{level},{point}");

    public override void LoadTable(DailyTaskRewardData data) => Init(data.dailyTaskRewardPB);
}
