/*
 * Draws the daily task screen from the DailyTaskVO of a list reply, the task and reward tables,
 * and the counts and chest states in DailyTaskDataCenter. InitWindow redraws everything and can
 * run again while the window is open; UpdateBoxButtonState redraws the chests alone, after a
 * claim, from the points InitWindow stored. OnInit hooks the buttons and the timer event, whose
 * ticks rewrite the time left until OnPreClose unhooks it. Chests go by position: chest k, from 1,
 * sits at index k - 1 of nodeStr, boxString and rewardScoreList.
 */
using System.Globalization;
using System.Numerics;
using Vornal.PB.Table;

/// <summary>
/// The daily tasks: the day's points on a bar with its eight chests, the time left of the day, and a row for each
/// task, those still open first.
/// </summary>
public class DailyTaskWindow : UIFullScreen
{
    const string Title = "Top/NameLabel";
    const string CloseButton = "Top/CloseButton";
    const string BackButton = "Top/BackButton";
    const string ScoreLbl = "Middle/scoreLbl";
    const string RemainTimeDecLbl = "Middle/remainTimeDecLbl";
    const string RemainTimeLbl = "Middle/remainTimeLbl";
    const string MiddleLbl = "taskContainer/middleLbl";
    const string Slider = "Middle/ProgressScrollview/taskProgress/taskSlider";
    const string Foreground = "Middle/ProgressScrollview/taskProgress/taskSlider/Foreground";
    const string Marker = "Middle/ProgressScrollview/taskProgress/taskSlider/Foreground/JinduSpr";
    const string ScrollView = "ScrollView";
    const string Grid = "ScrollView/Grid";

    /// <summary>
    /// Label k shows rewardScoreList[k], so the paths must stay in the order of the points.
    /// </summary>
    static readonly string[] nodeStr =
    [
        "Middle/ProgressScrollview/taskProgress/node1/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node2/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node3/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node4/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node5/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node6/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node7/Sprite/Label",
        "Middle/ProgressScrollview/taskProgress/node8/Sprite/Label",
    ];

    /// <summary>
    /// The position in this array is the chest's number: it picks the claimed state to read and the
    /// points to look up on a tap. Reordering the paths would tie chests to other rewards.
    /// </summary>
    static readonly string[] boxString =
    [
        "Middle/ProgressScrollview/taskProgress/node1/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node2/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node3/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node4/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node5/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node6/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node7/boxBtn",
        "Middle/ProgressScrollview/taskProgress/node8/boxBtn",
    ];

    /// <summary>The sprites of a chest claimed, reached and waiting, and not yet reached.</summary>
    public const string ChestClaimed = "TY_HuoYueBXiang_01";
    public const string ChestReady = "TY_HuoYueBXiang_02";
    public const string ChestShut = "TY_HuoYueBXiang_03";

    readonly TimeInfo timeInfo = new();
    /// <summary>
    /// The points of each chest, without repeats. Empty until InitWindow has run, and a tap on a
    /// chest does nothing until then.
    /// </summary>
    readonly List<int> rewardScoreList = [];
    /// <summary>
    /// The thresholds of the level 1 reward rows, refilled at each redraw of the chests.
    /// </summary>
    readonly List<int> pointList = [];
    /// <summary>
    /// Kept from the last list, so that the chests can be redrawn after a claim without a new
    /// DailyTaskVO.
    /// </summary>
    int totalScore;

    public void InitWindow(DailyTaskVO vo)
    {
        Trans[ScoreLbl].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("GoldActivity_Title01"), vo.total_score);
        Trans[RemainTimeDecLbl].text = UIUtil.XLAT("LeftTime");
        Trans[MiddleLbl].text = UIUtil.XLAT("Mission", isBold: true);
        // Must be stored before UpdateBoxButtonState, which compares the thresholds with it; the
        // other way round the chests would show the previous points.
        totalScore = vo.total_score;
        UpdateBoxButtonState();
        timeInfo.StartTime = vo.open_time;
        // The length of the period, not its end: from 1000 to 4600 gives 3600 seconds.
        timeInfo.TotalTime = vo.end_time - vo.open_time;
        TimeDataMgr.Instance.GetProgress(timeInfo);

        var rewards = TableDataMgr.GetTable<DailyTaskRewardTable>().GetAllData();
        rewardScoreList.Clear();
        // Rows of different levels can name the same points, so 20, 40, 20, 40 becomes 20, 40: one
        // entry for each chest.
        rewardScoreList.AddRange(rewards.Select(row => row.Points).Distinct());
        // The smaller count bounds the loop, so neither a short table nor a long one runs past the
        // end of a list.
        for (var k = 0; k < Math.Min(rewardScoreList.Count, nodeStr.Length); k++)
            Trans[nodeStr[k]].text = rewardScoreList[k].ToString(CultureInfo.InvariantCulture);

        // The rows of an earlier call go back first; without this a second list would add its rows
        // below the old ones.
        ReleaseToPool();
        var tasks = TableDataMgr.GetTable<DailyTaskTable>().GetAllData();
        var daily = DailyTaskDataCenter.Instance;
        // Two passes over the same table put unfinished tasks first and keep the table's order
        // within each group: with 5/5, 1/3 and 0/2 the rows come out as 1/3, 0/2, 5/5.
        foreach (
            var row in tasks
                .Where(row => daily.GetDicData(row.ID) < row.Num)
                .Concat(tasks.Where(row => daily.GetDicData(row.ID) >= row.Num))
        )
            UIUtil.Spawn<ItemDailyTask>(GameDefine.UIPathDefine.ItemDailyTask, Trans[Grid])?.InitItem(row);

        var bar = Trans[Slider].progressBar;
        // The last reward row stands for the full bar, so the table must end with the highest
        // points: 60 points against 150 gives 0.4. An empty table gives 0 instead of an index
        // error.
        bar.Value = rewards.Count > 0 ? (float)vo.total_score / rewards[^1].Points : 0;
        var marker = Trans[Marker].transform;
        // Moves the marker to the end of the filled part, so the bar's value has to be set first:
        // 0.4 of a width of 500 puts it at x = 200.
        marker.LocalPosition = new Vector3(
            Trans[Foreground].widget.Width * (float)bar.Value,
            marker.LocalPosition.Y,
            marker.LocalPosition.Z
        );
        // The grid is laid out once all rows are in it, and the scroll view is reset after that,
        // on the finished layout.
        Trans[Grid].grid.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    /// <summary>A chest reached shows so, and glows, until it is claimed.</summary>
    public void UpdateBoxButtonState()
    {
        pointList.Clear();
        pointList.AddRange(TableDataMgr.GetTable<DailyTaskRewardTable>().GetDataByLevel(1).Select(row => row.Points));
        // Counting stops at the first threshold above the points, so the rows must rise: with 20,
        // 40, 60 and 50 points, two chests are reached.
        var reached = pointList.TakeWhile(points => points <= totalScore).Count();
        for (var k = 1; k <= boxString.Length; k++)
        {
            var box = Trans[boxString[k - 1]];
            if (k <= reached)
            {
                box.spriteName = ChestReady;
                EffectMgr.Instance.AddEffectUI(EffectName.UI_DailyTask, box, Vector3.Zero);
            }
            else
            {
                box.spriteName = ChestShut;
                EffectMgr.Instance.RemoveEffectUI(EffectName.UI_DailyTask, box);
            }
            // Checked last because a claimed chest is normally also a reached one: this overrides
            // the ready sprite and takes away the glow just added.
            if (DailyTaskDataCenter.Instance.GetBoxState(k))
            {
                box.spriteName = ChestClaimed;
                EffectMgr.Instance.RemoveEffectUI(EffectName.UI_DailyTask, box);
            }
        }
    }

    public void UpdateTimeRemain(int remainTime) => Trans[RemainTimeLbl].text = DataUtil.SecondsFormat(remainTime);

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Grid]);

    protected override void OnInit()
    {
        Trans[CloseButton].onClick = OnCloseBtnClick;
        Trans[BackButton].onClick = OnBackBtnClick;
        foreach (var path in boxString)
            Trans[path].onClick = () => OnBoxBtnClick(path);
        // Paired with the removal in OnPreClose.
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        SetTitleName(Title, "DailyTask");
    }

    protected override void OnPreClose()
    {
        rewardScoreList.Clear();
        pointList.Clear();
        ReleaseToPool();
        // The timer manager outlives the window; a handler left on its event would keep the closed
        // window in memory and go on writing to its label.
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        Broadcast(PreClose);
    }

    /// <summary>Shows what the chest holds at the castle's level, in every state: the popup tells whether it can be claimed.</summary>
    void OnBoxBtnClick(string boxStr)
    {
        // IndexOf gives -1 for an unknown path, which becomes 0 here and is turned away by the
        // range check below.
        var k = Array.IndexOf(boxString, boxStr) + 1;
        if (k < 1 || k > rewardScoreList.Count)
            return;
        // Without a castle the level is 0; if no row fits the level and points, no popup opens.
        var level = CityMgr.GetEntitySingle(BuildType.Castle)?.EntityVO.Level ?? 0;
        var rows = TableDataMgr.GetTable<DailyTaskRewardTable>().GetDataByLevelAndPoint(level, rewardScoreList[k - 1]);
        if (rows.Count > 0)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BOX_REWARD_DETAIL_WINDOW, rows[0]);
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        // A readonly field cannot be passed by ref outside the constructor, so a local variable is
        // handed to the callback and read afterwards.
        var info = timeInfo;
        func(ref info);
        if (!info.IsTimeEnd && info.RemainTime >= 1)
            UpdateTimeRemain(info.RemainTime);
    }
}
