/// <summary>Passes a task's jump to a building on to the city.</summary>
public class TaskMainMediator : BaseMediator<TaskMainMediator, Component>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.TASK_JUMP_TO_BUILDING];

    public override void HandleNotification(INotification notification) =>
        notification.Receive<int>(type => SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, (BuildType)type));
}
