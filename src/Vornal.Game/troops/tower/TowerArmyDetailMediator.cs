using Vornal.PB.Proto;

/// <summary>Opens and fills the details of an incoming army.</summary>
public class TowerArmyDetailMediator()
    : TowerDetailMediator<TowerArmyDetailMediator, TowerArmyDetailWindow>(GameDefine.UIPathDefine.TowerArmyDetailPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_TOWER_ARMY_DETAIL, NotifyPublic.TOWER_ARMY_DETAIL_REFRESH];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_TOWER_ARMY_DETAIL)
            notification.Receive<WarnPlayer>(HandleOpenWnd);
        else
            notification.Receive<WarnDetailResp?>(HandleRefreshWnd);
    }
}
