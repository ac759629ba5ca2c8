using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Shows a task's details, and what every claimed task has brought, wherever it was claimed.</summary>
public class TaskDetailMediator()
    : WindowMediator<TaskDetailMediator, TaskDetailWnd>(GameDefine.UIPathDefine.TaskDetailPanel)
{
    /// <summary>The task last shown; it stays after the window closes.</summary>
    TaskItemData? taskItemData;

    /// <summary>The id of the task drawn, which the main line's record no longer holds once the next has come.</summary>
    int? drawnId;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_TASK_DETAIL_WND] = n => n.Receive<int>(HandleShowTaskDetailWnd),
            [NotifyPublic.RECV_REWARD_SUCCESS] = n => n.Receive<RecvTaskRewardResp>(HandleRecvRewardSuccess),
            [NotifyPublic.UPDATE_TASK_DATA] = _ => HandleUpdateTaskData(),
        };

    protected override void AddEvent(TaskDetailWnd window) =>
        window.AddListener(TaskDetailWnd.RecvReward, OnRecvReward);

    void HandleShowTaskDetailWnd(int cfgID)
    {
        if (Open() is not { } window)
            return;
        taskItemData = Find(cfgID);
        drawnId = taskItemData?.task?.cfg_id;
        if (taskItemData == null)
            Debuger.LogError(
                "TaskDetailMediator HandleShowTaskDetailWnd() No Find Data! "
                    + cfgID.ToString(CultureInfo.InvariantCulture)
            );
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
            Debuger.LogError(
                "Detail cfgID != MainLineData ID!"
                    + cfgID.ToString(CultureInfo.InvariantCulture)
                    + " "
                    + task.cfg_id.ToString(CultureInfo.InvariantCulture)
            );
        return mainLine;
    }

    /// <summary>
    /// A task claimed elsewhere while its details were open, as from its row just before, is no longer to be claimed
    /// here: the store has let it go, and a second claim would be refused.
    /// </summary>
    void HandleUpdateTaskData()
    {
        if (View is { } window && drawnId is { } id)
            window.ShowClaimable(TaskDataCenter.Instance.IsClaimable(id));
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
