using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The server's last answers about the activities: which have started and which wait, the gold activity's points and
/// drawn boxes, and its two rankings. The lists are the answers' own, read in place by the windows.
/// </summary>
public class ActivityDataMgr : Singleton<ActivityDataMgr>
{
    public List<ActivityInfo> StartActivitList { get; set; } = [];

    public List<ActivityInfo> NotStartActivityList { get; set; } = [];

    public GoldActivityResp MyGoldActivityInfo { get; set; } = new();

    /// <summary>The <see cref="BoxDrawSatte"/> of boxes 1001, 1002 and 1003.</summary>
    public int[] BoxDrawState { get; } = [1, 1, 1];

    /// <summary>From 1; 0 when not ranked.</summary>
    public int MyGoldRank { get; set; }

    public int MyIntegral { get; set; }

    public List<GoldActivityInfo> MyGoldActivityRankInfo { get; set; } = [];

    /// <summary>From 1; 0 when not ranked.</summary>
    public int MyGoldUNionRank { get; set; }

    public int MyUnionIntegral { get; set; }

    public List<GoldActivityInfo> UnionGoldActivityRankInfo { get; set; } = [];

    /// <summary>Activity id → the notification that opens its window.</summary>
    public Dictionary<int, string> ActivityPath { get; } = [];

    public void AddActivityPath() =>
        ActivityPath.TryAdd((int)ActivityType.GoldActivity, ActivityNotifyPublic.SHOW_GOLD_ACTIVITY_WIN);

    /// <summary>By the table's priority, lowest first; equal ones, and those the table lacks, keep the server's order.</summary>
    public void ActivityListSort()
    {
        Sort(StartActivitList);
        Sort(NotStartActivityList);
    }

    static void Sort(List<ActivityInfo> list)
    {
        var table = TableDataMgr.GetTable<ActivityDataTable>();
        var sorted = list.OrderBy(info => table.GetData(info.activity_id)?.Priority ?? int.MaxValue).ToList();
        list.Clear();
        list.AddRange(sorted);
    }
}
