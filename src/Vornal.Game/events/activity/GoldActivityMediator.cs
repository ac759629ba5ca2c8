/// <summary>Opens the gold activity, asks for its points at each opening, and passes every answer to the window's tabs.</summary>
public class GoldActivityMediator()
    : WindowMediator<GoldActivityMediator, GoldActivityWindow>(GameDefine.UIPathDefine.GoldActivityPanel)
{
    static ActivityDataMgr Data => ActivityDataMgr.Instance;

    /// <summary>
    /// The table is built at the first read and then kept in the property's backing field. An
    /// answer that arrives while no window is open draws nothing, and the list lengths are read
    /// from the data manager as the notification is handled.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ActivityNotifyPublic.SHOW_GOLD_ACTIVITY_WIN] = _ => OpenWnd(),
            [ActivityNotifyPublic.UPDATE_GOLD_ACTIVITY_WIN] = _ => View?.UpdateGoldActivityContainer(),
            [ActivityNotifyPublic.BOX_AWARD_RESP] = _ => View?.UpdateBoxState(),
            [ActivityNotifyPublic.GOLD_INTEGRAL_RANK_RESP] = _ => View?.IntegralRank(Data.MyGoldActivityRankInfo.Count),
            [ActivityNotifyPublic.UNION_GOLD_INTEGRAL_RANK_RESP] = _ =>
                View?.UnionIntegralRank(Data.UnionGoldActivityRankInfo.Count),
        };

    public void OpenWnd()
    {
        // Sent even when the window is already open; the points tab is drawn later, by
        // UPDATE_GOLD_ACTIVITY_WIN.
        ActivityCneterProxy.Instance.SendGoldActivityReq();
        if (View == null && Open() == null)
            Debuger.LogError("GoldActivityWindow is null!!");
    }
}
