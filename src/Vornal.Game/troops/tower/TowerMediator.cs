/*
 * Keeps the state of the alarm and passes the server's answers on to the windows. A push of
 * warning ids sets the enemy flag, drops the ignored ids and switches the red screen effect and
 * the warning sound to match. The marches themselves come in answer to a WarnReq and go out as
 * TOWER_SPY_REFRESH. Ignoring warnings silences the alarm but leaves the enemy flag up.
 */
using Vornal.PB.Proto;

/// <summary>The watchtower's warnings of marches on their way to the city.</summary>
public class TowerMediator : BaseMediator<TowerMediator, Component>
{
    static readonly PerRun<bool> enemyIconFlag = new();
    static readonly PerRun<bool> allyIconFlag = new();

    /// <summary>
    /// Ids silenced by IgnoreAll. NetWarnResp prunes them, so an id that has left the list can
    /// raise the alarm if it comes again.
    /// </summary>
    readonly HashSet<int> IgnoreIds = [];
    List<int> effectiveIds = [];
    List<WarnPlayer> armyList = [];

    public static bool EnemyIconFlag
    {
        get => enemyIconFlag.Value;
        set => enemyIconFlag.Value = value;
    }

    public static bool AllyIconFlag
    {
        get => allyIconFlag.Value;
        set => allyIconFlag.Value = value;
    }

    /// <summary>Whether the alarm is on: some warning has not been ignored.</summary>
    public bool Working => effectiveIds.Count > 0;

    /// <summary>The warning whose details are open, or 0.</summary>
    public int CurProgressId { get; set; }

    public void NetWarnRemindPush(List<int> ids)
    {
        EnemyIconFlag = ids.Count > 0;
        SendNotification(NotifyPublic.UPDATE_TOWER_WORKING_STATE, EnemyIconFlag);
        // With 3 ignored, a push of 3 and 5 leaves 5 and the alarm is on; a push of 3 alone turns
        // it off.
        effectiveIds = ids.FindAll(id => !IgnoreIds.Contains(id));
        // Only ids arrive here, so an open list has to ask for the marches behind them.
        if (TowerSpyMediator.Instance.IsViewOpen)
            TowerProxy.Instance.SendWarnReq();
        HandleUpdateTowerWorkingState();
    }

    public void NetAllyIdsPush(List<int> ids)
    {
        AllyIconFlag = ids.Count > 0;
        SendNotification(NotifyPublic.UPDATE_TOWER_ALLY_WORKING_STATE, AllyIconFlag);
    }

    public void IgnoreAll()
    {
        // The ids must be taken over before the list is cleared, or nothing would be ignored.
        IgnoreIds.UnionWith(effectiveIds);
        effectiveIds.Clear();
        HandleUpdateTowerWorkingState();
    }

    public void NetWarnResp(List<WarnPlayer> warnings)
    {
        armyList = [.. warnings];
        IgnoreIds.IntersectWith(warnings.Select(warning => warning.id));
        SendNotification(NotifyPublic.TOWER_SPY_REFRESH, armyList);
    }

    public void NetWarnDetailResp(WarnDetailResp detail)
    {
        // The two parts are tested separately: an army goes out as a notification, a transport
        // straight to its mediator.
        if (detail.army_info != null)
            SendNotification(NotifyPublic.TOWER_ARMY_DETAIL_REFRESH, detail);
        if (detail.res_info != null)
            TowerResTradeMediator.Instance.HandleRefreshWnd(detail);
    }

    /// <summary>Forgets every warning and stops the alarm, so that none of it reaches the next account.</summary>
    public void Clear()
    {
        EnemyIconFlag = AllyIconFlag = false;
        (effectiveIds, armyList) = ([], []);
        IgnoreIds.Clear();
        HandleUpdateTowerWorkingState();
    }

    public void HandleUpdateTowerWorkingState()
    {
        CreateCameraEffect(Working);
        CreateWarningSound(Working);
    }

    static void CreateCameraEffect(bool state)
    {
        if (state)
            UIMgr.Instance.ShowRedWarning();
        else
            UIMgr.Instance.HideRedWarning();
    }

    static void CreateWarningSound(bool state)
    {
        if (state)
            AudioManager.Instance.PlaySound(GameSoundEnum.UI_WARN);
        else
            AudioManager.Instance.StopSound(GameSoundEnum.UI_WARN);
    }
}
