using Vornal.PB.Proto;

/// <summary>Passes a task's jump to a building on to the city, and tells what a claimed task has brought.</summary>
public class TaskMainMediator : BaseMediator<TaskMainMediator, Component>
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_TASK_MAIN_WND, NotifyPublic.TASK_JUMP_TO_BUILDING, NotifyPublic.RECV_REWARD_SUCCESS];

    public override void HandleNotification(INotification notification)
    {
        // There is one task at a time, so the task button does what the tip does.
        if (notification.Name == NotifyPublic.SHOW_TASK_MAIN_WND)
            MainMediator.Instance.OnTipBtnClick();
        else if (notification.Name == NotifyPublic.TASK_JUMP_TO_BUILDING)
            notification.Receive<int>(type => SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, (BuildType)type));
        else
            notification.Receive<RecvTaskRewardResp>(AnnounceReward);
    }

    static void AnnounceReward(RecvTaskRewardResp claim)
    {
        if (claim.rewards is { items: { Count: > 0 } items })
            SystemTipsMediator.AnnounceGains(items.Select(item => (item.item_id, (long)item.count)));
    }
}
