/*
 * Turns notifications into calls on two stores: ResFieldMgr, which keeps the start times, and
 * ResFieldProxy, which keeps the estimated stocks and talks to the server. A general update
 * rebuilds both and restarts the timer that lets the stocks grow; a change of one building touches
 * just its own entries. A harvest passes straight to the proxy as a list of ids. A boost is used
 * at once if the player owns the item, and otherwise offered for purchase.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Lets the resource buildings produce while the city is shown, and serves their harvest and boost.</summary>
public class ResFieldMediator : BaseMediator<ResFieldMediator, Component>
{
    /// <summary>
    /// Given both as the timer's interval and as the seconds that a tick credits to the stocks, so
    /// the two cannot drift apart.
    /// </summary>
    const int DELTA_TIME = 1;

    int m_timerID = -1;

    static ResFieldProxy Fields => ResFieldProxy.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.UPDATE_RES_FIELD_DATA] = _ => HandleUpdateResFieldData(),
            [NotifyPublic.ADD_MODEIFY_RES_FIELD_DATA] = n => n.Receive<CityEntityVO?>(HandleAddModifyResFieldData),
            [NotifyPublic.REMOVE_RES_FIELD_DATA] = n => n.Receive<CityEntityVO?>(HandleRemoveResFieldData),
            [NotifyPublic.RES_FIELD_HARVEST] = n => n.Receive<List<int>?>(HandleResFieldHarvestState),
            [NotifyPublic.RES_FIELD_CLOSE_TIMER] = _ => HandleCloseTimer(),
            [CityNotifyPublic.WB_ZENG_YI] = n => n.Receive<CityEntityVO?>(HandleWBZengYi),
            [CityNotifyPublic.WB_SHOU_JI] = n => n.Receive<CityEntityVO?>(HandleWBShouJi),
        };

    static void HandleAddModifyResFieldData(CityEntityVO? vo)
    {
        if (vo == null || !CityMgr.IsResField(vo.Type))
            return;
        // The start time goes in first, because AddModifyResInfo works out the stock from it; the
        // other way round, a new building would log an error and start at 0.
        ResFieldMgr.Instance.UpdateData(vo);
        Fields.AddModifyResInfo(vo);
    }

    static void HandleRemoveResFieldData(CityEntityVO? vo)
    {
        if (vo == null || !CityMgr.IsResField(vo.Type))
            return;
        ResFieldMgr.Instance.RemoveData(vo);
        Fields.RemoveResInfo(vo);
    }

    static void HandleResFieldHarvestState(List<int>? ids)
    {
        if (ids is { Count: > 0 })
            Fields.SendResGainReq(ids);
    }

    static void HandleWBShouJi(CityEntityVO? vo)
    {
        if (vo == null)
            Debuger.LogError("BuildingEntityVO Null");
        else
            HandleResFieldHarvestState([vo.ServerID]);
    }

    static void HandleWBZengYi(CityEntityVO? vo)
    {
        if (vo == null)
            Debuger.LogError("BuildingEntityVO Null");
        else if (!EntityBuffMgr.Instance.IsEntityExistBuffByID(vo.ServerID))
            Boost(vo);
    }

    static void Boost(CityEntityVO vo)
    {
        // A negative count means that no item is set for this type or that its record is missing.
        // Both are logged by the proxy, so this method just stops; 0 goes on to the offer.
        var owned = ResFieldProxy.GetResBuffItemCountByBuildType(vo.BuildData.ID);
        if (owned < 0)
            return;
        (Fields.BuildID, Fields.ResBuildType) = (vo.ServerID, vo.Type);
        if (owned == 0)
        {
            OfferBoost(vo.ServerID, ResFieldProxy.GetResBuffItemIDByBuildType(vo.BuildData.ID));
            return;
        }
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_RESOURCE_BOOST);
        // Takes no arguments: the target is what was just put into BuildID and ResBuildType.
        Fields.SendUseBuffReq();
    }

    static void OfferBoost(int buildingId, int itemId)
    {
        var items = TableDataMgr.GetTable<ItemTable>();
        if (items.GetData(itemId) is not { ShopID: not 0 } boost)
        {
            Debuger.LogError(
                "ResFieldMediator HandleWBZengYi() itemData is null or shopID is 0!"
                    + itemId.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        var price = TableDataMgr.GetTable<ShopTable>().GetData(boost.ShopID)?.NeedItem;
        if (price == null || items.GetData(price.ItemID) is not { } currency)
        {
            Debuger.LogError("ResFieldMediator HandleWBZengYi() needItemData is null!");
            return;
        }
        // Here item_id carries the shop entry's id, not the id of the boost item.
        var offer = new ItemsField { item_id = boost.ShopID, count = 1 };
        var question = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("AddPropByGold"),
            price.Count,
            UIUtil.XLAT(currency.Name),
            UIUtil.XLAT(boost.Name)
        );
        // The building's id is held by the callback, so boosting another building before the
        // answer does not redirect this purchase.
        UIMgr
            .Instance.MsgBox(question)
            ?.OnConfirm(() => ShopProxy.Instance.SendBuyUseBuffReq(buildingId, (int)BuffObjectType.Entity, offer));
    }

    /// <summary>
    /// The order matters: the records need the start times from ReMatchData and the attribute ids
    /// from ParseArgs. The old timer is closed before a new one starts, since two running together
    /// would make the stocks grow twice as fast.
    /// </summary>
    void HandleUpdateResFieldData()
    {
        ResFieldMgr.Instance.ReMatchData(CityMgr.GetAllResEntity());
        Fields.ParseArgs();
        Fields.UpdateResFieldData();
        HandleCloseTimer();
        StartResIncTimer();
    }

    void StartResIncTimer() => m_timerID = TimeMgr.Instance.ScheduleUpdate(() => Fields.ResInc(DELTA_TIME), DELTA_TIME);

    void HandleCloseTimer() => TimeMgr.Instance.Close(m_timerID);
}
