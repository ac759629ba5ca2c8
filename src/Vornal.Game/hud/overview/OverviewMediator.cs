/*
 * Connects the overview window to the notifications that open, refresh and rearrange it, and
 * routes taps on its rows. A tap arrives as a row ID and is tried in turn as an alliance row, a
 * window, a building and the march queue. The refresh handlers do nothing while no window is open.
 */
using Vornal.Map;

/// <summary>Opens the queue overview, and takes the player to where a tapped queue is handled.</summary>
public class OverviewMediator()
    : WindowMediator<OverviewMediator, OverviewWindow>(GameDefine.UIPathDefine.OverviewPanel)
{
    /// <summary>
    /// Built on the first read and kept in the backing field, so later reads return the same
    /// handlers.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_OVERVIEW_WINDOW] = _ => HandleShowOverviewWindow(),
            [NotifyPublic.REPOSITION_OVERVIEW_WINDOW] = _ => View?.Reposition(),
            [NotifyPublic.ON_OVERVIEW_QUEUE_ITEM_CLICK] = n => n.Receive<int>(HandleOnOverviewQueueItemClick),
            [NotifyPublic.UPDATE_MARCH_QUEUE_DATA] = _ => View?.UpdateMarchQueueData(),
        };

    /// <summary>
    /// Null means that the row doesn't lead to a building, and the caller goes on to its next case.
    /// </summary>
    static BuildType? BuildingOf(OverviewType row) =>
        row switch
        {
            OverviewType.BuBingYing => BuildType.Infantry,
            OverviewType.QiBingYing => BuildType.Cavalry,
            OverviewType.GongBingYing => BuildType.Range,
            OverviewType.ZhanChe => BuildType.Chariot,
            OverviewType.XianJing => BuildType.HallOfWar,
            OverviewType.TechnologyQueue => BuildType.University,
            _ => null,
        };

    static string? WindowOf(OverviewType row) =>
        row switch
        {
            OverviewType.WorkerManage => NotifyPublic.SHOW_WORKER,
            OverviewType.OnlineGiftItem => GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND,
            OverviewType.UnionDonate => UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND,
            OverviewType.UnionGift => NotifyPublic.SHOW_UNION_GIFT_WIN,
            OverviewType.FreeWishItem => CityNotifyPublic.WB_XU_YUAN,
            _ => null,
        };

    void HandleShowOverviewWindow()
    {
        if (View != null)
            return;
        // Loads the table before the window opens, as titles and icons are looked up by ID in it.
        OverviewDataMgr.Instance.InitTableData();
        Open(window => window.InitWindow());
    }

    void HandleOnOverviewQueueItemClick(int type)
    {
        if (View == null)
            return;
        View.OnOpenButtonClick();

        var row = (OverviewType)type;
        // The pattern covers both alliance rows before the ID is compared. It has to precede
        // WindowOf, which would otherwise open their windows for a player without an alliance. A
        // march row leads to the map from the city; elsewhere it sends nothing.
        if (row is OverviewType.UnionDonate or OverviewType.UnionGift && UserDataMgr.Instance.UnionID == 0)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("OverView_Message1"), MB.NO_CANCEL_COMMON);
        else if (WindowOf(row) is { } window)
            SendNotification(window);
        else if (BuildingOf(row) is { } building)
            JumpToBuilding((int)building);
        else if (row == OverviewType.MarchQueue && SceneMgr.Instance.CurrSceneType == SceneType.City)
            SendNotification<CurrentCoordinateVO?>(NotifyPublic.GoToMap, null);
    }

    /// <summary>
    /// Numbers above taskBorder are positions in the main window, and the rest are buildings, the
    /// border itself included.
    /// </summary>
    void JumpToBuilding(int jumpPos) =>
        SendNotification(
            jumpPos > DefaultConstantsValue.taskBorder
                ? NotifyPublic.JUMP_TO_MAIN_WINDOW_POS
                : NotifyPublic.TASK_JUMP_TO_BUILDING,
            jumpPos
        );
}
