/*
 * Stores each pushed march list in OverviewDataMgr before sending the update notification, so that
 * the window reads the new marches when it refreshes.
 */
using Vornal.PB.Proto;

/// <summary>Hands the pushed march queues to the overview.</summary>
public class OverviewProxy : BaseProxy<OverviewProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddPushListen<PushMarchQueueInfo>(HandlePushMarchQueueInfo);
    }

    void HandlePushMarchQueueInfo(PushMarchQueueInfo push)
    {
        OverviewDataMgr.Instance.UpdateMarchQueue(push.queue);
        SendNotification(NotifyPublic.UPDATE_MARCH_QUEUE_DATA);
    }
}
