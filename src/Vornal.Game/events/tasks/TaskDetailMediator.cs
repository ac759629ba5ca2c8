using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Shows a task's details, and what every claimed task has brought, wherever it was claimed.</summary>
public class TaskDetailMediator()
    : WindowMediator<TaskDetailMediator, TaskDetailWnd>(GameDefine.UIPathDefine.TaskDetailPanel)
{
    /// <summary>The task last shown; it stays after the window closes.</summary>
    TaskItemData? taskItemData;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_TASK_DETAIL_WND] = n => n.Receive<int>(HandleShowTaskDetailWnd),
            [NotifyPublic.RECV_REWARD_SUCCESS] = n => n.Receive<RecvTaskRewardResp>(HandleRecvRewardSuccess),
        };

    protected override void AddEvent(TaskDetailWnd window) =>
        window.AddListener(TaskDetailWnd.RecvReward, OnRecvReward);

    void HandleShowTaskDetailWnd(int cfgID)
    {
        if (Open() is not { } window)
            return;
        taskItemData = Find(cfgID);
        if (taskItemData == null)
            Debuger.LogError("TaskDetailMediator HandleShowTaskDetailWnd() No Find Data! " + cfgID);
        else
            window.InitView(taskItemData);
    }

    /// <summary>The main line is asked for by any id of the main line; a branch task only by its own.</summary>
    static TaskItemData? Find(int cfgID)
    {
        var tasks = TaskDataCenter.Instance;
        if (TableDataMgr.GetTable<TaskTable>().GetData(cfgID) is not { Type: TaskDataCenter.cMainLineType })
            return tasks.GetItemDataByCfgID(cfgID);
        var mainLine = tasks.GetMainlineData();
        if (mainLine.task is not { } task)
            return null;
        if (task.cfg_id != cfgID)
            Debuger.LogError("Detail cfgID != MainLineData ID!" + cfgID + " " + task.cfg_id);
        return mainLine;
    }

    void OnRecvReward()
    {
        CloseIfOpen();
        if (taskItemData?.task is { } task)
            TaskProxy.Instance.SendRecvRewardReq(task.cfg_id);
    }

    static void HandleRecvRewardSuccess(RecvTaskRewardResp? resp)
    {
        if (resp?.rewards is not { items: { Count: > 0 } items })
        {
            Debuger.LogError("TaskDetailMediator HandleRecvRewardSuccess() Reward Data Error!");
            return;
        }
        AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_GET);
        AppFacade.Instance.SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
    }
}
