using Vornal.PB.Proto;

/// <summary>Opens and fills the details of an incoming transport.</summary>
public class TowerResTradeMediator()
    : TowerDetailMediator<TowerResTradeMediator, TowerResTradeWnd>(GameDefine.UIPathDefine.TowerResTradePanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_TOWER_RES_TRADE] = n => n.Receive<WarnPlayer>(HandleOpenWnd) };
}
