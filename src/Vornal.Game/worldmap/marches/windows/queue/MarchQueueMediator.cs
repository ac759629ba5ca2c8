/*
 * Passes the map's notifications on to the queue window. An update counts the manager's entries
 * afresh, while a removal hands over the number it brings. Both are dropped while there is no
 * window, which reads the count itself on its first frame. A checked queue entry leads to the
 * rally details instead.
 */
using System.Globalization;

namespace Vornal.Map.UI;

/// <summary>Keeps the list of the player's marches on the map's screen. The list ends with the scene.</summary>
public class MarchQueueMediator()
    : WindowMediator<MarchQueueMediator, MarchQueueWindow>(GameDefine.UIPathDefine.MapMarchQueuePanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMarchQueueWindow] = _ => Open(),
            [MapNotifyPublic.HideMarchQueueWindow] = _ => { },
            [MapNotifyPublic.UpdateMarchQueue] = _ =>
            {
                if (View is { } window)
                {
                    var count = MapMarchQueueMgr.Instance.GetMarchQueueCount();
                    Debuger.Log("更新队列信息，队列数量:" + count.ToString(CultureInfo.InvariantCulture));
                    window.UpdateMarchQueueListView(count);
                }
            },
            [MapNotifyPublic.RemoveOneMarchQueue] = n =>
            {
                // The number is the new length of the list, not the index of the removed row.
                if (View is { } window)
                    n.Receive<int>(window.RemoveOneMarchQueue);
            },
            [MapNotifyPublic.MessageCheckInQueue] = n => n.Receive<MapMarchQueueVO>(ShowRally),
        };

    void ShowRally(MapMarchQueueVO queue)
    {
        // Other kinds of march are ignored, as only these three have a rally to show.
        if (
            queue.ActionType
            is MarchActionType.LaunchRallyAttack
                or MarchActionType.PartakeRally
                or MarchActionType.PartakeRallyAttack
        )
            SendNotification(MapNotifyPublic.ShowMassDetailFromMap, queue.QueueID);
    }
}
