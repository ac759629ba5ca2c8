/*
 * Feeds the main window from the data centers. Notifications arrive whether or not the window is
 * open, so the handlers go through View and do nothing to a closed one; HandleShowMainWindow makes
 * up for this by opening the window and filling it afresh. What has to survive between openings,
 * the recommended gift and the VIP buff, is kept in fields here. The other part of the class binds
 * the window's buttons and reports item changes to OnItemChangedEvent.
 */
using System.Globalization;
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Opens the main screen and keeps it current. "ShowMainWindow" is the way back to it from anywhere.</summary>
public partial class MainMediator() : WindowMediator<MainMediator, MainWindow>(GameDefine.UIPathDefine.MainPanel)
{
    /// <summary>
    /// Set only by PickCommendGift. It keeps the last pack picked even after a pick that found
    /// none, so check that it is still on offer before using it.
    /// </summary>
    int commendGiftID;

    /// <summary>The latest VIP buff. Whether it is still in force, the lord's attribute says.</summary>
    GlobalBuff? buff;

    static UserDataMgr User => UserDataMgr.Instance;
    static SceneType Scene => SceneMgr.Instance.CurrSceneType;
    static RechargeGiftDataCenter PaidGifts => RechargeGiftDataCenter.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_MAIN_WIN] = _ => HandleShowMainWindow(),
            [NotifyPublic.UPDATE_ITEM_PUSH] = _ => InitMainView(),
            [NotifyPublic.QUERY_HERO_ATTR] = _ => HandleQueryHeroAttr(),
            [NotifyPublic.UPDATE_BUILD_INFO] = n => n.Receive<BuildInfo>(HandleUpdateBuildInfo),
            [MailNotifyPublic.OnTotalUnreadChange] = n => n.Receive<int>(count => View?.InitMailUnReadNum(count)),
            [NotifyPublic.UPDATE_TOWER_WORKING_STATE] = n => n.Receive<bool>(isOn => View?.InitTowerSpyBtn(isOn)),
            [NotifyPublic.UPDATE_TOWER_ALLY_WORKING_STATE] = n =>
                n.Receive<bool>(isOn => View?.InitTowerSpyBtnForAlly(isOn)),
            [NotifyPublic.RES_FIELD_HARVEST_STATE] = n => n.Receive<List<CityEntityVO>>(HandleResFieldHarvest),
            [NotifyPublic.UPDATE_TASK_DATA] = _ => UpateTaskView(),
            [NotifyPublic.OPEN_PANEL] = _ => View?.DeactiveTaskFinger(),
            [ChatNotifyPublic.MainUIRecvChatMsg] = n => n.Receive<ChatVO>(record => View?.ShowChatMessage(record)),
            [UnionNotifyPublic.NET_INVITELIST_PUSH] = _ => HandleUnionNoticeNum(),
            [NotifyPublic.UPDATE_RECHARGE_GIFT_REMAIN_TIME] = _ => HandleUpdateRechargeGiftRemainTime(),
            [NotifyPublic.SHOW_COMMEND_RECHARGE_GIFT_BTN] = _ => HandleShowCommendRechargeGiftBtn(),
            [NotifyPublic.UPDATE_UNION_GIFT_NUM] = _ => HandleUpdateUnionGiftNum(),
            [NotifyPublic.GLOBAL_BUFF_CHANGE] = n => n.Receive<int>(HandleVipBuffChange),
            [VIPNotifyPublic.UPDATA_VIP_DATA] = _ => View?.UpdataVipInfo(),
            [NotifyPublic.JUMP_TO_MAIN_WINDOW_POS] = n => n.Receive<int>(HandleJumpToMainWindowPos),
            [NotifyPublic.UPDATE_LORD_ICON_DATA] = _ => View?.UpdateLordIcon(),
            [CityNotifyPublic.WB_JIN_RU] = n => n.Receive<CityEntityVO>(HandleShowPveStageScene),
            [CityNotifyPublic.BUILD_WORKER_UPDATE] = _ => View?.UpdateWorker(),
            [CityNotifyPublic.UPDATE_BUILD_PUSH] = _ => View?.UpdateWorker(),
            [NotifyPublic.REFRESH_UNION_NOTICE] = _ => HandleUnionNoticeNum(),
            [NotifyPublic.HARVEST_ALL_RES_EFFECT] = n => n.Receive<List<CityEntityVO>>(HandleResFieldHarvest),
        };

    static int Owned(ItemBaseType item) => ServerDataMgr.Instance.GetItemInfoBaseNum(item);

    void HandleShowMainWindow()
    {
        if (OpenAlone() is not { } view)
            return;
        // No building window is left over the main screen. One that another window closed in its stead, such as the
        // details that came after a hasty tap on the VIP button, has not taken the camera back from its building.
        if (GameCameraMgr.Instance.IsCloseUp)
            GameCameraMgr.Instance.RollBackBuilding();
        // On the map the coordinate, march queue and compass windows belong to the main screen, so
        // they are asked for again each time it is shown.
        if (Scene == SceneType.Map)
        {
            SendNotification(MapNotifyPublic.ShowCoordinateWindow);
            SendNotification(MapNotifyPublic.ShowMarchQueueWindow);
            SendNotification(MapNotifyPublic.ShowWorldCompassWindow);
        }

        // Attributes also arrive while there is no window.
        HandleQueryHeroAttr();
        // A pack still on offer is kept, so the recommendation does not change with each return to
        // the main screen. A new one is picked only when the old one is gone.
        if (PaidGifts.IsGiftIdExistInDic(commendGiftID) || PickCommendGift())
            view.ShowCommendGiftBtn(commendGiftID);
        view.UpdateOnLineGiftTimeInfo();
        InitMainView();
        InitLatestMsg();
        UpateTaskView();
        HandleUpdateUnionGiftNum();
        view.InitSearchWorld();
        view.InitWorldMapBtn();
        view.UpdateWorker();
        view.UpdateButtonStateInPVEScene();
        view.UpdateLabelCampaign();
        view.UpdateOverviewBtn();
    }

    /// <summary>
    /// Refills whatever depends on items, and runs both on opening and on each item push.
    /// Everything is read from the managers, so it can be repeated at any time.
    /// </summary>
    void InitMainView()
    {
        if (View is not { } view)
            return;
        view.InitItemBaseView(
            Owned(ItemBaseType.Food),
            Owned(ItemBaseType.Wood),
            Owned(ItemBaseType.Iron),
            Owned(ItemBaseType.Silver),
            Owned(ItemBaseType.Gold)
        );
        view.UpdatePowerLabel(User.Power);
        view.InitMailUnReadNum(MailDataCenter.Instance.TotalUnreadNum);
        HandleUnionNoticeNum();
        view.UpdateSceneIcon();
        view.InitTaskGuide();
        view.InitMapMark();
        view.UpdateResStrip();
        view.InitTowerSpyBtn(TowerMediator.EnemyIconFlag);
        view.InitTowerSpyBtnForAlly(TowerMediator.AllyIconFlag);
        view.UpdateLordIcon();
        view.UpdateLordPhysical();
    }

    void InitLatestMsg() => View?.ShowChatMessage(ChatDataCenter.Instance.GetCurChatQueue().GetLast());

    void UpateTaskView()
    {
        if (View is not { } view)
            return;
        // The window can open before the server has sent the task list. That is logged, and
        // UPDATE_TASK_DATA brings the call back here later.
        if (TaskDataCenter.Instance.GetTopData() is not { } top)
        {
            Debuger.Log(
                "MainMediator HandleUpdateTaskData() TopData is null! When Load MainUI Panel before No Recv TaskList Resp!"
            );
            return;
        }
        view.UpdateTipLabel(top);
        view.UpdateTaskView();
    }

    void OnItemChangedEvent(int id, int count, int change)
    {
        // The range relies on the numeric order of ItemBaseType: the ids from Food to Silver must
        // stay together. Both kinds of people concern only the worker display.
        if ((ItemBaseType)id is ItemBaseType.IdlePeople or ItemBaseType.ProducePeople)
            View?.UpdateWorker();
        else if ((ItemBaseType)id is (>= ItemBaseType.Food and <= ItemBaseType.Silver) or ItemBaseType.LordPhysical)
        {
            // Whichever amount changed, all four are read again. Gold is not among them;
            // InitMainView supplies it.
            View?.UpdateItemBaseView(
                Owned(ItemBaseType.Food),
                Owned(ItemBaseType.Wood),
                Owned(ItemBaseType.Iron),
                Owned(ItemBaseType.Silver)
            );
        }
    }

    void HandleQueryHeroAttr()
    {
        if (View is not { } view)
            return;
        // If the attribute has not arrived, the stored power and its label are left as they are.
        if (ServerDataMgr.Instance.GetHeroAttrByID((int)AttrID.Power, out var power))
        {
            User.UpdatePower(power);
            view.UpdatePowerLabel(power);
            view.UpdateLordPhysical();
        }
        // Both are needed: the buff supplies what the button shows, and the attribute tells
        // whether it still holds. A remembered buff with an attribute of 0 gives a gray button.
        if (buff != null && User.GetHeroAttr((int)AttrID.VIP) != 0)
            view.SetVipBtnNormal(buff);
        else
            view.SetVipBtnGray();
    }

    void HandleVipBuffChange(int id)
    {
        // Clearing only forgets the buff here; the button turns gray when HandleQueryHeroAttr next
        // runs. Buffs of other types are ignored.
        if (id == GlobalBuffMgr.AllCleared)
            buff = null;
        else if (GlobalBuffMgr.Instance.GetGlobalBuff(id) is { } changed && changed.Is(BuffType.Vip))
        {
            buff = changed;
            View?.SetVipBtnNormal(changed);
        }
    }

    /// <summary>
    /// Without building info the strip and workers are simply refreshed. With it, only the castle
    /// leads to a refresh.
    /// </summary>
    void HandleUpdateBuildInfo(BuildInfo? buildInfo)
    {
        if (buildInfo != null)
        {
            var row = TableDataMgr.GetTable<BuildLvTable>().GetData(buildInfo.config_id);
            if (row == null)
                Debuger.LogError(
                    "MainMediator HandleUpdateResStrip() buildLvPB is null! "
                        + buildInfo.config_id.ToString(CultureInfo.InvariantCulture)
                );
            // A missing row yields null, which differs from the castle's type, so that case also
            // returns here after the log.
            if (row?.BuildType != (int)BuildType.Castle)
                return;
        }
        View?.UpdateResStrip();
        View?.UpdateWorker();
    }

    /// <summary>
    /// Serves a single field's harvest and the harvest of all alike, with one effect per building.
    /// A null list plays nothing.
    /// </summary>
    void HandleResFieldHarvest(List<CityEntityVO>? buildings) =>
        buildings?.ForEach(building => View?.PlayHarvestEffect(building.Position, building.BuildData.ID));

    void HandleUnionNoticeNum() => View?.InitUnionNoticeNum(UnionHelper.Instance.NoticeNum);

    void HandleUpdateUnionGiftNum()
    {
        // Gifts need a union, so without one both the count and the button itself are hidden.
        if (User.UnionID != 0)
        {
            View?.UpdateUnionGiftNum(UnionGiftDataCenter.Instance.GetUnionGiftNum());
            return;
        }
        View?.HideUnionGiftNumLbl();
        View?.HideUnionGiftBtn();
    }

    void HandleUpdateRechargeGiftRemainTime()
    {
        if (View is not { } view)
            return;
        // Picks anew on each notification, so the id passed on may differ from the last. With
        // nothing on offer the button goes.
        if (PickCommendGift())
            view.UpdateRechargeGiftRemainTime(commendGiftID);
        else
            view.HideRechargeGiftBtn();
    }

    void HandleShowCommendRechargeGiftBtn()
    {
        if (View is not { } view)
            return;
        var id = PickCommendGift() ? commendGiftID : RechargeGiftDataCenter.NoGift;
        // A button that is already up is left alone. With nothing on offer the window is handed
        // NoGift.
        if (!view.IsCommendGiftBtnActive())
            view.ShowCommendGiftBtn(id);
    }

    /// <summary>False when no pack is on offer.</summary>
    bool PickCommendGift()
    {
        var id = PaidGifts.GetRandomGiftID();
        if (id == RechargeGiftDataCenter.NoGift)
            return false;
        // Stored only for a real pack, so a failed pick leaves the former id in place.
        commendGiftID = id;
        return true;
    }

    void HandleJumpToMainWindowPos(int directive)
    {
        // Without the main window the directive is dropped, even one that names a building.
        if (View != null)
            Jump(directive);
    }

    /// <summary>A directive up to the border is a type of building; those above it are buttons of the main screen.</summary>
    void Jump(int directive)
    {
        if (directive > DefaultConstantsValue.taskBorder)
            View?.JumpToMainPos(directive);
        else
            SendNotification(NotifyPublic.TASK_JUMP_TO_BUILDING, directive);
    }

    void HandleShowPveStageScene(CityEntityVO? building)
    {
        // Only the prison leads to the stage selection. A null building compares as unequal and is
        // ignored.
        if (building?.BuildData.ID == (int)BuildType.Prison)
            SendNotification(PVEStageNotifyPublic.ShowPVEStageSelectWindow);
    }
}
