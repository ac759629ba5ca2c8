/// <summary>A branch task in the task list: what it asks, how far it has come, its rewards, and Claim or Go.</summary>
public class TaskItem : LoopItem
{
    /// <summary>
    /// The task that the row shows now. The click handlers read it when clicked, so they follow the
    /// row when InitView gives it another task.
    /// </summary>
    TaskItemData? taskItemData;

    public override void InitView(int index)
    {
        // Rows are numbered from 1 and the store's places from 0, so row 1 asks for place 0.
        if (TaskDataCenter.Instance.GetItemDataByIndex(index - 1) is not { task: { } task, taskPB: { } row } data)
        {
            Debuger.LogError("TaskItem Init() taskItemData is null!");
            return;
        }
        taskItemData = data;
        Trans[TaskView.DescLbl].text = UIUtil.XLAT(row.ShortNote);
        Trans[TaskView.RewardLbl].text = UIUtil.Format("{0}:", UIUtil.XLAT("Reward"));
        Trans[TaskView.GoLbl].text = UIUtil.XLAT("Skip", isBold: true);
        Trans[TaskView.RecvRewardLbl].text = UIUtil.XLAT("Receive", isBold: true);
        TaskView.ShowProgress(Trans[TaskView.ProgressBar], Trans[TaskView.ProgressLbl], task);
        // ShowProgress has already drawn a target below 1 as an empty bar; the buttons and rewards
        // are not touched for it.
        if (task.max_times < 1)
        {
            Debuger.LogError("TaskItem UpdateItemView() max time less equal than 0!");
            return;
        }
        TaskView.ShowButtons(Trans[TaskView.RecvRewardBtn], Trans[TaskView.GoBtn], task);
        TaskHelper.Instance.CtrlRewardView(Trans[TaskView.ContainerReward], row.Reward);
    }

    protected override void OnInit()
    {
        Trans[TaskView.RecvRewardBtn].onClick = () => Send(NotifyPublic.CLICK_TASK_RECV_REWARD);
        // Go sends the row's Jump text instead of the task's id; TaskMainMediator parses it into a
        // building or a button.
        Trans[TaskView.GoBtn].onClick = () =>
        {
            if (taskItemData?.taskPB is { } row)
                AppFacade.Instance.SendNotification(NotifyPublic.TASK_GO, row.Jump);
        };
        UITransEvent.Get(Node).onClick = () => Send(NotifyPublic.CLICK_TASK_DETAIL);
    }

    /// <summary>
    /// Sends the id of the task shown, or nothing while the row has none.
    /// </summary>
    void Send(string name)
    {
        if (taskItemData?.task is { } task)
            AppFacade.Instance.SendNotification(name, task.cfg_id);
    }
}
