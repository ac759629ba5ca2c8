/// <summary>Opens the soldier detail popup and keeps its count current.</summary>
public class SoldierDetailMediator()
    : WindowMediator<SoldierDetailMediator, SoldierDetailPopup>(GameDefine.UIPathDefine.SoldierDetailPanel)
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
        _soldierID = vo.BaseData.ConfigID;
        Open(popup => popup.InitView(vo));
    }
}
