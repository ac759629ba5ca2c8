/*
 * Routes two notifications to the inherited handlers: one opens the window for a WarnPlayer and
 * requests its details, the other draws the answer if the window is open.
 */
using Vornal.PB.Proto;

/// <summary>Opens and fills the details of an incoming army.</summary>
public class TowerArmyDetailMediator()
    : TowerDetailMediator<TowerArmyDetailMediator, TowerArmyDetailWindow>(GameDefine.UIPathDefine.TowerArmyDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_TOWER_ARMY_DETAIL] = n => n.Receive<WarnPlayer>(HandleOpenWnd),
            [NotifyPublic.TOWER_ARMY_DETAIL_REFRESH] = n => n.Receive<WarnDetailResp?>(HandleRefreshWnd),
        };
}
