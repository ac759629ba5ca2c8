/*
 * Shows the tasks straight from TaskDataCenter and keeps no copy of them. TaskMainMediator opens
 * the window when tasks arrive, and after each change calls UpdateMainlineView and UpdateItemView,
 * which read the store afresh. Clicks leave as notifications that the same mediator turns into a
 * claim, a jump or the details window. OnInit has to find the LoopTool before UpdateItemView can
 * have an effect.
 */
using System.Globalization;

/// <summary>The task list: the main line's task on a panel of its own, over a list of the branch tasks.</summary>
public class TaskMainWnd : UIFullScreen
{
    const string Title = "Top/NameLabel";
    const string CloseButton = "Top/CloseButton";
    const string BackButton = "Top/BackButton";
    const string MainLine = "middleBtn";
    const string MainRibbon = "middleBtn/ribbonMainSpr/ribbonLbl";
    const string BranchRibbon = "middleBtn/ribbonBranchSpr/ribbonLbl";
    const string List = "scrollview/LoopTool";

    /// <summary>
    /// Null until OnInit finds it, and for good if the list is missing; UpdateItemView then does
    /// nothing.
    /// </summary>
    LoopTool? loopTool;

    public void UpdateMainlineView()
    {
        if (TaskDataCenter.Instance.GetMainlineData() is not { task: { } task, taskPB: { } row })
        {
            Debuger.LogError("TaskMainWnd UpdateMainlineView() No Mainline data!");
            return;
        }
        Trans[$"{MainLine}/{TaskView.DescLbl}"].text = UIUtil.XLAT(row.ShortNote);
        TaskView.ShowProgress(
            Trans[$"{MainLine}/{TaskView.ProgressBar}"],
            Trans[$"{MainLine}/{TaskView.ProgressLbl}"],
            task
        );
        TaskView.ShowButtons(
            Trans[$"{MainLine}/{TaskView.RecvRewardBtn}"],
            Trans[$"{MainLine}/{TaskView.GoBtn}"],
            task
        );
        // Checked last because the bar and buttons can be drawn without a valid target:
        // ShowProgress gives 0 instead of dividing by it. The rewards are left alone in that case.
        if (task.max_times < 1)
            Debuger.LogError(
                "TaskMainWnd UpdateMainlineView() max times equal less than 0!"
                    + task.cfg_id.ToString(CultureInfo.InvariantCulture)
                    + " "
                    + task.max_times.ToString(CultureInfo.InvariantCulture)
            );
        else
            TaskHelper.Instance.CtrlRewardView(Trans[$"{MainLine}/{TaskView.ContainerReward}"], row.Reward);
    }

    /// <summary>
    /// Passes the number of branch tasks, without the main line; each TaskItem then fetches its own
    /// task by its index.
    /// </summary>
    public void UpdateItemView() => loopTool?.Init(TaskDataCenter.Instance.GetDataCount());

    protected override void OnInit()
    {
        Trans[CloseButton].onClick = OnCloseBtnClick;
        Trans[BackButton].onClick = OnBackBtnClick;
        Trans[$"{MainLine}/{TaskView.RecvRewardBtn}"].onClick = () =>
            SendForMainLine(NotifyPublic.CLICK_TASK_RECV_REWARD);
        // The row is read at the click, not here, because the store puts each new main-line task
        // into the same record.
        Trans[$"{MainLine}/{TaskView.GoBtn}"].onClick = () =>
        {
            if (TaskDataCenter.Instance.GetMainlineData().taskPB is { } row)
                AppFacade.Instance.SendNotification(NotifyPublic.TASK_GO, row.Jump);
        };
        Trans[MainLine].onClick = () => SendForMainLine(NotifyPublic.CLICK_TASK_DETAIL);
        // Comes after the buttons are wired, so they still respond when the list is missing; the
        // captions below are then not set.
        if (Trans.GetTrans(List)?.GetComponent<LoopTool>() is not { } list)
        {
            Debuger.LogError("TaskMainWnd OnInit() No Find loopTool!");
            return;
        }
        loopTool = list;
        SetTitleName(Title, "Task");
        Trans[MainRibbon].text = UIUtil.XLAT("MainTask", isBold: true);
        Trans[BranchRibbon].text = UIUtil.XLAT("BranchTask", isBold: true);
        Trans[$"{MainLine}/{TaskView.RewardLbl}"].text = UIUtil.Format("{0}:", UIUtil.XLAT("Reward"));
        Trans[$"{MainLine}/{TaskView.RecvRewardLbl}"].text = UIUtil.XLAT("Receive", isBold: true);
        Trans[$"{MainLine}/{TaskView.GoLbl}"].text = UIUtil.XLAT("Skip", isBold: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Takes the id that the main line has at the click, and sends nothing before the first one has
    /// come.
    /// </summary>
    static void SendForMainLine(string name)
    {
        if (TaskDataCenter.Instance.GetMainlineData().task is { } task)
            AppFacade.Instance.SendNotification(name, task.cfg_id);
    }
}
