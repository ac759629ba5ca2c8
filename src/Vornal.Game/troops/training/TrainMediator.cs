/*
 * Opens the training window for a barracks and turns its clicks into requests through TrainProxy.
 * The window announces a chosen soldier by notification; the choice is remembered here and handed
 * back through UpdateView, which redraws the details and the costs. The open barracks and the
 * chosen soldier are held only until the window closes, and an order needs both. The walk to the
 * parade ground uses a separate pair of fields, filled before NavToParade reads them, so that
 * soldiers can be collected with no window open.
 */
using Vornal.PB.Proto;

/// <summary>Drives the training window, collects finished soldiers, and sends them walking to the parade ground.</summary>
public class TrainMediator() : WindowMediator<TrainMediator, TrainWindow>(GameDefine.UIPathDefine.BuildTrainPanel)
{
    TrainBase? _baseData;
    SoldierVO? _soldierVO;

    // The barracks whose soldiers walk next.
    BuildType _buildType;
    /// <summary>
    /// Stored with the type when a harvest is asked for, because the answer is passed on without
    /// saying which barracks it concerns.
    /// </summary>
    Vector3 _position;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_XUN_LIAN] = n => n.Receive<CityEntityVO>(HandleShowTrainWindow),
            [CityNotifyPublic.BUILD_TRAIN_SELECT] = n => n.Receive<SoldierVO>(HandleOnSelectTrainClick),
            [CityNotifyPublic.BUILD_TRAIN_HARVEST_STATE] = n =>
                n.Receive<int, BuildType, Vector3>(HandleTrainHarvestState),
            [CityNotifyPublic.TRAIN_SOLDIER_RESP] = _ => HandleTrainSoldierResp(),
            [CityNotifyPublic.TRAIN_FINISH_RESP] = _ => HandleTrainFinishResp(),
            [NotifyPublic.PUSH_NOTIFICATION_SOLDIER] = _ => HandleSoldierPush(),
            [NotifyPublic.QUERY_HERO_ATTR] = _ => HandleQueryHeroAttr(),
        };

    /// <summary>The level that the guide asks for, or else the newest that the barracks trains.</summary>
    static int FirstLevel(TrainBase barracks) =>
        NewbieGuideDataMgr.Instance
            is {
                // A null CurrentVO or SelectData just fails the pattern, so the level falls back
                // to UnLockLv without a separate null check.
                IsOpenNewbieGuide: true,
                CurrentVO.SelectData: { IsSelect: true, SelectType: SelectInfo.SoldierLevel } choice
            }
            ? choice.SelectID
            : barracks.UnLockLv;

    void HandleShowTrainWindow(CityEntityVO? vo)
    {
        // The barracks is looked up first, so that one without training data opens no window.
        if (TrainDataMgr.Instance.GetTrainInfo(vo) is not { } info || OpenAlone() is not { } window)
            return;
        // The window receives this same object in InitView, so a resource count written by
        // OnItemChangedEvent also reaches its cost estimate.
        _baseData = info.BaseData;
        window.InitView(info, FirstLevel(info.BaseData));
    }

    protected override void AddEvent(TrainWindow window)
    {
        window.AddListener<int, float>(TrainWindow.ImmediatelyTrain, OnImmediatelyTrain);
        window.AddListener<int>(TrainWindow.ConfirmTrain, OnConfirmTrain);
        // The manager is a singleton that outlives the window, so this must be paired with the
        // removal in OnPreClose, or handlers would pile up with each opening.
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;
    }

    protected override void OnPreClose()
    {
        ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;
        (_baseData, _soldierVO) = (null, null);
        base.OnPreClose();
    }

    void HandleOnSelectTrainClick(SoldierVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("选择建筑VO数据不存在");
            return;
        }
        // The same soldier can be announced more than once, by a tap on its card for instance, and
        // a repeat needs no redraw.
        if (vo == _soldierVO || View == null)
            return;
        _soldierVO = vo;
        GlobalEventMgr.Broadcast(TrainWindow.CenterItem, vo);
        View.UpdateView(vo);
    }

    void OnConfirmTrain(int count) => Train(count, isAtOnce: false);

    void OnImmediatelyTrain(int count, float gold)
    {
        // The price is unrounded while the button shows it rounded up. At 12.4 the label reads 13,
        // and with whole gold 12 is too little and 13 is enough, so both agree.
        if (gold > UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold))
            GoldPrice.OfferRecharge();
        else
            Train(count, isAtOnce: true);
    }

    void Train(int count, bool isAtOnce)
    {
        if (_baseData == null || _soldierVO == null)
            return;
        if (IsUpperTrapLimit(count))
            UIMgr.Instance.MsgBox(UIUtil.XLAT("TrapLimited"), MB.NO_CANCEL_COMMON);
        else
            TrainProxy.Instance.SendTrainReq(_baseData.ServerID, _soldierVO.BaseData.ConfigID, count, isAtOnce);
    }

    /// <summary>
    /// Only traps are limited by room. A count below 1 is treated as 1, so a full barracks refuses
    /// even then: room 0 is less than 1, while room 5 takes an order of 5 and refuses 6.
    /// </summary>
    bool IsUpperTrapLimit(int count) =>
        _baseData is { Type: SoldierType.Trap } && _baseData.FreeTrapRoom < Math.Max(count, 1);

    // An ordinary order has closed the window by now, so this is for those done at once.
    void HandleTrainSoldierResp()
    {
        if (View == null || _baseData == null)
            return;
        (_buildType, _position) = (_baseData.CityBuildType, _baseData.Position);
        NavToParade();
        AudioManager.Instance.PlaySound(GameSoundEnum.UI_TRAIN_BEGIN);
    }

    void HandleTrainHarvestState(int serverID, BuildType type, Vector3 position)
    {
        // SendFinishTrainReq makes the same check, but returning here also keeps the stored type
        // and position as they are while the answer is awaited.
        if (TrainProxy.Instance.IsCollecting(serverID))
            return;
        (_buildType, _position) = (type, position);
        TrainProxy.Instance.SendFinishTrainReq(serverID);
    }

    void HandleTrainFinishResp()
    {
        NavToParade();
    }

    void NavToParade()
    {
        if (_buildType != BuildType.HallOfWar)
            AppFacade.Instance.SendNotification(NotifyPublic.NAV_TO_TROOPDETAILS, _buildType, _position);
    }

    void HandleSoldierPush()
    {
        View?.UpdateOwn();
        HandleQueryHeroAttr();
    }

    void HandleQueryHeroAttr()
    {
        if (_baseData != null)
            View?.UpdateTrainBase(TrainDataMgr.Instance.GetAttribute(_baseData.CityBuildType, _baseData));
    }

    /// <summary>
    /// The count replaces the barracks' stock outright and the change is ignored. UpdateView then
    /// works out the costs, shortfalls and buttons again from the new stock.
    /// </summary>
    void OnItemChangedEvent(int itemId, int count, int change)
    {
        if (_baseData == null || !TroopCosts.Resources.Contains((ItemBaseType)itemId))
            return;
        _baseData[(ItemBaseType)itemId] = count;
        if (_soldierVO != null)
            View?.UpdateView(_soldierVO);
    }
}
