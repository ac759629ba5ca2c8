using Vornal.PB.Proto;

/// <summary>Opens and fills the details of an incoming transport.</summary>
public class TowerResTradeMediator()
    : TowerDetailMediator<TowerResTradeMediator, TowerResTradeWnd>(GameDefine.UIPathDefine.TowerResTradePanel)
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_TOWER_RES_TRADE];

    public override void HandleNotification(INotification notification) =>
        notification.Receive<WarnPlayer>(HandleOpenWnd);
}
