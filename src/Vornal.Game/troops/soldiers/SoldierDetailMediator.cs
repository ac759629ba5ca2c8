/// <summary>Opens the soldier detail popup and keeps its count current.</summary>
public class SoldierDetailMediator()
    : WindowMediator<SoldierDetailMediator, SoldierDetailPopup>(GameDefine.UIPathDefine.SoldierDetailPanel)
{
    /// <summary>
    /// Kept after opening, so that a later push about soldiers can count the same kind again.
    /// </summary>
    int _soldierID;

    /// <summary>
    /// Built once on first use. The lambdas read the id when a notification comes, and the push
    /// does nothing while there is no view.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_SOLDIER_DETAIL] = n => n.Receive<SoldierVO>(HandleShowDetail),
            [NotifyPublic.PUSH_NOTIFICATION_SOLDIER] = _ =>
                View?.UpdateOwn(TrainDataMgr.Instance.GetSoldierTotalNum(_soldierID, isDismiss: false)),
        };

    void HandleShowDetail(SoldierVO? vo)
    {
        if (vo == null)
            return;
        _soldierID = vo.BaseData.ConfigID;
        Open(popup => popup.InitView(vo));
    }
}
