/*
 * Binds the events of the main window to their actions, most of which just send the notification
 * that opens another window. AddEvent registers the table in Clicks and the two events that carry
 * a value, and also subscribes to item changes; OnPreClose ends that subscription. The remaining
 * handlers choose by state: the current scene, membership of a union, or the progress of the top
 * task.
 */
using Vornal.Map;

// What each button of the main screen does.
public partial class MainMediator
{
    /// <summary>Each event of the window and its handler.</summary>
    (string Event, Callback Handler)[] Clicks =>
        field ??= [
            (MainWindow.WorldBtnClick, OnWorldButtonClick),
            // Either of the alliance's windows; they come together.
            (MainWindow.UnionBtnClick, OnUnionButtonClick),
            Sending(MainWindow.MailBtnClick, MailNotifyPublic.OpenMailMain),
            Sending(MainWindow.ItemsBtnClick, BagNotifyPublic.OpenBagShopMainWindow),
            Sending(MainWindow.TaskBtnClick, NotifyPublic.SHOW_TASK_MAIN_WND),
            Sending(MainWindow.GoldBtnClick, NotifyPublic.SHOW_RECHARGE_GIFT_WIN),
            Sending(MainWindow.UnionGiftBtnClick, NotifyPublic.SHOW_UNION_GIFT_WIN),
            Sending(MainWindow.MapMarkBtnClick, MapMarkPublic.OpenMapMarkMainWindow),
            (MainWindow.WorldMapBtnClick, OnWorldMapBtnClick),
            Sending(MainWindow.TowerSpyBtnClick, CityNotifyPublic.WB_JIAN_SHI),
            (MainWindow.LordDetailClick, OnLordDetailBtnClick),
            (MainWindow.TipBtnClick, OnTipBtnClick),
            Sending(MainWindow.ChatEntryClick, ChatNotifyPublic.OpenChatMainWindow),
            Sending(MainWindow.OnLineGiftBtnClick, GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND),
            (MainWindow.CampaignBtnClick, OnCampaignBtnClick),
            Sending(MainWindow.VIPBtnClick, VIPNotifyPublic.SHOW_VIP_WND),
            Sending(MainWindow.WorkerBtnClick, NotifyPublic.SHOW_WORKER),
            Sending(MainWindow.OverviewBtnClick, NotifyPublic.SHOW_OVERVIEW_WINDOW),
            Sending(MainWindow.InitiativeSkillBtnClick, NotifyPublic.SHOW_INITIATIVE_SKILL_WINDOW),
            Sending(MainWindow.SearchWorldFloatClick, NotifyPublic.OpenSearchWorldOptionsWindow),
        ];

    static void OnWorldMapBtnClick() => WorldMapDataCenter.Instance.ShowMiniWorldMap();

    (string, Callback) Sending(string clickEvent, string notification) =>
        (clickEvent, () => SendNotification(notification));

    protected override void AddEvent(MainWindow window)
    {
        foreach (var (name, handler) in Clicks)
            window.AddListener(name, handler);
        window.AddListener<ItemSubType>(MainWindow.ResourcesClick, OnResourcesClick);
        window.AddListener<int>(MainWindow.RechargeGiftBtnClick, OnRechargeGiftButtonClick);
        // ServerDataMgr outlives the window, so this must be paired with the removal in
        // OnPreClose; otherwise each reopening would add one more call per change.
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;
    }

    protected override void OnPreClose()
    {
        ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;
        base.OnPreClose();
    }

    void OnResourcesClick(ItemSubType resource) => SendNotification(NotifyPublic.SHOW_RES_SUPPLY, (int)resource);

    void OnRechargeGiftButtonClick(int giftId) => SendNotification(NotifyPublic.CLICK_COMMEND_RECHARGE_GIFT, giftId);

    void OnLordDetailBtnClick() => SendNotification(NotifyPublic.SHOW_LORD_DETAIL_WIN, User.UserID);

    /// <summary>
    /// A UnionID of 0 means the player has no union and gets the search window instead.
    /// </summary>
    void OnUnionButtonClick() =>
        SendNotification(
            User.UnionID != 0 ? UnionNotifyPublic.SHOW_UNION_MAIN_WND : UnionNotifyPublic.SHOW_UNION_SEARCH_WND
        );

    /// <summary>
    /// The button toggles: from the city to the map, without a coordinate, and from the map or a
    /// PVE stage back to the city. In other scenes it does nothing.
    /// </summary>
    void OnWorldButtonClick()
    {
        if (Scene == SceneType.City)
            SendNotification<CurrentCoordinateVO?>(NotifyPublic.GoToMap, null);
        else if (Scene is SceneType.Map or SceneType.PVEStage)
            SendNotification(NotifyPublic.GoToCity);
    }

    /// <summary>
    /// From the city or the map this enters the PVE scene; once there, the same button opens the
    /// stage selection.
    /// </summary>
    void OnCampaignBtnClick()
    {
        if (Scene is SceneType.City or SceneType.Map)
            SendNotification(NotifyPublic.GoToPVEStage);
        else if (Scene == SceneType.PVEStage)
            SendNotification(PVEStageNotifyPublic.ShowPVEStageSelectWindow);
    }

    public void OnTipBtnClick()
    {
        // The order of the cases matters. A finished task has its reward claimed, and only an
        // unfinished one leads the player on, by the number in its Jump column. Text that is no
        // integer is logged and goes nowhere, as does a missing top task or row.
        if (TaskDataCenter.Instance.GetTopData() is not { taskPB: { } row } top)
            Debuger.LogError("MainMediator HandleUpdateTaskData() TopData is null!");
        else if (top.IsFinished)
            TaskProxy.Instance.SendRecvRewardReq(row.ID);
        else if (StrUtil.TryParseInt(row.Jump, out var directive))
            Jump(directive);
        else
            Debuger.LogError("MainMediator OnTipBtnClick() Can Not Parse Int!" + row.Jump);
    }
}
