/// <summary>Opens the troop details, and asks for their figures again whenever the soldiers change.</summary>
public class TroopDetailMediator()
    : WindowMediator<TroopDetailMediator, TroopDetailWnd>(GameDefine.UIPathDefine.TroopDetailPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [CityNotifyPublic.TroopDetails, NotifyPublic.QUERY_TROOP_DETAIL_RESP, NotifyPublic.PUSH_NOTIFICATION_SOLDIER];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case CityNotifyPublic.TroopDetails:
                HandleEnterNotify();
                break;
            case NotifyPublic.QUERY_TROOP_DETAIL_RESP:
                HandleShowWnd();
                break;
            case NotifyPublic.PUSH_NOTIFICATION_SOLDIER:
                HandleUpdatePush();
                break;
        }
    }

    static void HandleEnterNotify() => TroopDetailProxy.Instance.SendQueryReq();

    void HandleShowWnd()
    {
        if (View != null)
            View.Refresh();
        else
            Open(window => window.Create());
    }

    void HandleUpdatePush()
    {
        if (View != null)
            SendNotification(CityNotifyPublic.TroopDetails);
    }
}
