/// <summary>Opens the troop details, and asks for their figures again whenever the soldiers change.</summary>
public class TroopDetailMediator : BaseMediator<TroopDetailMediator, TroopDetailWnd>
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
            UIMgr.Instance.PushUIAsync<TroopDetailWnd>(GameDefine.UIPathDefine.TroopDetailPanel, OnLoaded);
    }

    void OnLoaded(TroopDetailWnd? window)
    {
        View = window;
        AddEvent();
        View?.Create();
    }

    void AddEvent()
    {
        if (View == null)
            Debuger.LogError("TroopDetailMediator AddEvent() View Is Null");
        View?.AddListener(UIBase.PreClose, OnPreClose);
    }

    void OnPreClose() => View = null;

    void HandleUpdatePush()
    {
        if (View != null)
            SendNotification(CityNotifyPublic.TroopDetails);
    }
}
