/// <summary>Opens the soldier detail popup and keeps its count current.</summary>
public class SoldierDetailMediator : BaseMediator<SoldierDetailMediator, SoldierDetailPopup>
{
    int _soldierID;

    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_SOLDIER_DETAIL, NotifyPublic.PUSH_NOTIFICATION_SOLDIER];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_SOLDIER_DETAIL)
            notification.Receive<SoldierVO>(HandleShowDetail);
        else
            View?.UpdateOwn(TrainDataMgr.Instance.GetSoldierTotalNum(_soldierID, isDismiss: false));
    }

    void HandleShowDetail(SoldierVO? vo)
    {
        if (vo == null)
            return;
        if (View == null)
        {
            View = UIMgr.Instance.PushUI<SoldierDetailPopup>(GameDefine.UIPathDefine.SoldierDetailPanel);
            View?.AddListener(UIBase.PreClose, OnPreClose);
        }
        _soldierID = vo.BaseData.ConfigID;
        View?.InitView(vo);
    }

    void OnPreClose()
    {
        View?.RemoveListener(UIBase.PreClose, OnPreClose);
        View = null;
    }
}
