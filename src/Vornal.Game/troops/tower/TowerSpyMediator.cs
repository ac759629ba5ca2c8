/*
 * Ties the list window to the watchtower's data. Opening it sends a WarnReq; the answer returns
 * through TowerMediator as TOWER_SPY_REFRESH, which redraws the list and gives the same warnings
 * to both detail mediators. A click on a row arrives as TOWER_SPY_ITEM_CLICK, and the purpose of
 * the march decides which detail window is asked to open.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Opens the list of warnings, keeps it current, and opens the details of a march.</summary>
public class TowerSpyMediator()
    : WindowMediator<TowerSpyMediator, TowerSpyWindow>(GameDefine.UIPathDefine.TowerSpyPanel)
{
    public bool IsViewOpen => View != null;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_JIAN_SHI] = _ => HandleOpenWnd(),
            [NotifyPublic.TOWER_SPY_REFRESH] = n => n.Receive<List<WarnPlayer>?>(HandleRefreshWnd),
            [NotifyPublic.TOWER_SPY_ITEM_CLICK] = n => n.Receive<WarnPlayer?>(HandleItemClick),
        };

    protected override void AddEvent(TowerSpyWindow window) => window.AddListener(TowerSpyWindow.IgnoreBtn, OnIgnore);

    static void OnIgnore() => TowerMediator.Instance.IgnoreAll();

    void HandleOpenWnd()
    {
        if (IsViewOpen)
            Debuger.LogError("window TowerSpyWindow allready exist!!");
        else
            Open(_ => TowerProxy.Instance.SendWarnReq());
    }

    void HandleRefreshWnd(List<WarnPlayer>? list)
    {
        // An answer can arrive after the window has closed; it is then dropped, and the detail
        // windows are not updated either.
        if (list == null || View == null)
            return;
        View.RefreshView(list);
        TowerResTradeMediator.Instance.UpdateProgress(list);
        TowerArmyDetailMediator.Instance.UpdateProgress(list);
    }

    void HandleItemClick(WarnPlayer? data)
    {
        // The cast to a nullable type turns missing data into null, which is logged; a purpose
        // without a case, such as Recon, does nothing.
        switch ((MarchActionType?)data?.purpose)
        {
            case null:
                Debuger.LogError("data not find???");
                break;
            case MarchActionType.Attack or MarchActionType.LaunchRallyAttack or MarchActionType.Reinforce:
                SendNotification(NotifyPublic.SHOW_TOWER_ARMY_DETAIL, data);
                break;
            case MarchActionType.Trade:
                SendNotification(NotifyPublic.SHOW_TOWER_RES_TRADE, data);
                break;
        }
    }
}
