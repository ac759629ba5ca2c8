/*
 * Carries tasks between the server and TaskDataCenter. Each handler changes the store first and
 * then sends UPDATE_TASK_DATA, since the mediators redraw from the store.
 */
using Vornal.PB.Proto;

/// <summary>Fetches the tasks and claims their rewards.</summary>
public class TaskProxy : BaseProxy<TaskProxy>
{
    static TaskDataCenter Tasks => TaskDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<TaskListReq, TaskListResp>(HandleQueryTaskListResp);
        // A refusal ends the claim, so that the same task can be claimed again.
        AddMapping<RecvTaskRewardReq, RecvTaskRewardResp>(HandleRecvRewardResp, () => Tasks.EndClaim());
        AddPushListen<TaskPush>(HandleTaskPush);
    }

    public void SendQueryTaskListReq() => SendRequest(new TaskListReq());

    /// <summary>Once: a claim that is on its way is not sent again, unless it is refused.</summary>
    public void SendRecvRewardReq(int id)
    {
        if (Tasks.BeginClaim(id))
            SendRequest(new RecvTaskRewardReq { id = id });
    }

    void HandleQueryTaskListResp(TaskListResp resp)
    {
        Tasks.ResetData(resp.items);
        SendNotification(NotifyPublic.UPDATE_TASK_DATA);
    }

    /// <summary>
    /// RemoveData drops a branch task but not the main line, which still reads as finished. The
    /// claim is therefore not ended here: the next list or push does that.
    /// </summary>
    void HandleRecvRewardResp(RecvTaskRewardResp resp)
    {
        Tasks.RemoveData(resp.id);
        SendNotification(NotifyPublic.UPDATE_TASK_DATA);
        SendNotification(NotifyPublic.RECV_REWARD_SUCCESS, resp);
        SendNotification(NotifyPublic.TASK_NEWBIEGUIDE, resp.id);
    }

    /// <summary>
    /// Merges the pushed tasks into those held, where a list's answer replaces the branch tasks.
    /// </summary>
    void HandleTaskPush(TaskPush push)
    {
        Tasks.UpdateItems(push.items);
        SendNotification(NotifyPublic.UPDATE_TASK_DATA);
        SendNotification(NotifyPublic.TASK_NEWBIEGUIDE, 0);
    }
}
