namespace Vornal.Map.UI;

/// <summary>Keeps the list of the player's marches on the map's screen. The list ends with the scene.</summary>
public class MarchQueueMediator()
    : WindowMediator<MarchQueueMediator, MarchQueueWindow>(GameDefine.UIPathDefine.MapMarchQueuePanel)
{
    public override IList<string> ListNotificationInterests() =>
        [
            MapNotifyPublic.ShowMarchQueueWindow,
            MapNotifyPublic.HideMarchQueueWindow,
            MapNotifyPublic.UpdateMarchQueue,
            MapNotifyPublic.RemoveOneMarchQueue,
            MapNotifyPublic.MessageCheckInQueue,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case MapNotifyPublic.ShowMarchQueueWindow:
                Open();
                break;
            case MapNotifyPublic.UpdateMarchQueue when View is { } window:
                var count = MapMarchQueueMgr.Instance.GetMarchQueueCount();
                Debuger.Log("更新队列信息，队列数量:" + count);
                window.UpdateMarchQueueListView(count);
                break;
            case MapNotifyPublic.RemoveOneMarchQueue when View is { } window:
                notification.Receive<int>(window.RemoveOneMarchQueue);
                break;
            case MapNotifyPublic.MessageCheckInQueue:
                notification.Receive<MapMarchQueueVO>(ShowRally);
                break;
        }
    }

    void ShowRally(MapMarchQueueVO queue)
    {
        if (
            queue.ActionType
            is MarchActionType.LaunchRallyAttack
                or MarchActionType.PartakeRally
                or MarchActionType.PartakeRallyAttack
        )
            SendNotification(MapNotifyPublic.ShowMassDetailFromMap, queue.QueueID);
    }
}
