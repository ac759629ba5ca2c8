using Vornal.Map;

// What each button of the main screen does.
public partial class MainMediator
{
    (string Event, Callback Handler)[] Clicks =>
        field ??= [
            (MainWindow.WorldBtnClick, OnWorldButtonClick),
            (MainWindow.UnionBtnClick, OnUnionButtonClick),
            (MainWindow.MailBtnClick, Sending(MailNotifyPublic.OpenMailMain)),
            (MainWindow.ItemsBtnClick, Sending(BagNotifyPublic.OpenBagShopMainWindow)),
            (MainWindow.TaskBtnClick, Sending(NotifyPublic.SHOW_TASK_MAIN_WND)),
            (MainWindow.GoldBtnClick, Sending(NotifyPublic.SHOW_RECHARGE_GIFT_WIN)),
            (MainWindow.UnionGiftBtnClick, Sending(NotifyPublic.SHOW_UNION_GIFT_WIN)),
            (MainWindow.MapMarkBtnClick, Sending(MapMarkPublic.OpenMapMarkMainWindow)),
            (MainWindow.WorldMapBtnClick, OnWorldMapBtnClick),
            (MainWindow.TowerSpyBtnClick, Sending(CityNotifyPublic.WB_JIAN_SHI)),
            (MainWindow.LordDetailClick, OnLordDetailBtnClick),
            (MainWindow.TipBtnClick, OnTipBtnClick),
            (MainWindow.ChatEntryClick, Sending(ChatNotifyPublic.OpenChatMainWindow)),
            (MainWindow.OnLineGiftBtnClick, Sending(GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND)),
            (MainWindow.CampaignBtnClick, OnCampaignBtnClick),
            (MainWindow.VIPBtnClick, Sending(VIPNotifyPublic.SHOW_VIP_WND)),
            (MainWindow.WorkerBtnClick, Sending(NotifyPublic.SHOW_WORKER)),
            (MainWindow.OverviewBtnClick, Sending(NotifyPublic.SHOW_OVERVIEW_WINDOW)),
            (MainWindow.InitiativeSkillBtnClick, Sending(NotifyPublic.SHOW_INITIATIVE_SKILL_WINDOW)),
            (MainWindow.SearchWorldFloatClick, Sending(NotifyPublic.OpenSearchWorldOptionsWindow)),
        ];

    static void OnWorldMapBtnClick() => WorldMapDataCenter.Instance.ShowMiniWorldMap();

    Callback Sending(string notification) => () => SendNotification(notification);

    protected override void AddEvent(MainWindow window)
    {
        foreach (var (name, handler) in Clicks)
            window.AddListener(name, handler);
        window.AddListener<ItemSubType>(MainWindow.ResourcesClick, OnResourcesClick);
        window.AddListener<int>(MainWindow.RechargeGiftBtnClick, OnRechargeGiftButtonClick);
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

    void OnUnionButtonClick() =>
        SendNotification(
            User.UnionID != 0 ? UnionNotifyPublic.SHOW_UNION_MAIN_WND : UnionNotifyPublic.SHOW_UNION_SEARCH_WND
        );

    void OnWorldButtonClick()
    {
        if (Scene == SceneType.City)
            SendNotification<CurrentCoordinateVO?>(NotifyPublic.GoToMap, null);
        else if (Scene is SceneType.Map or SceneType.PVEStage)
            SendNotification(NotifyPublic.GoToCity);
    }

    void OnCampaignBtnClick()
    {
        if (Scene is SceneType.City or SceneType.Map)
            SendNotification(NotifyPublic.GoToPVEStage);
        else if (Scene == SceneType.PVEStage)
            SendNotification(PVEStageNotifyPublic.ShowPVEStageSelectWindow);
    }

    public void OnTipBtnClick()
    {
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
