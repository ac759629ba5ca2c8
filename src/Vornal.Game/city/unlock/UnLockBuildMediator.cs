/*
 * Turns a building's list of unlocking items into rows and shows them in the popup.
 * SHOW_BUILD_UNLOCK opens the window, and Fill then builds the rows and remembers the building's
 * server ID. A use click comes back as USE_UNLOCK_ITEM and becomes a request for that building.
 * While the window is open, item changes refresh single rows, and an update saying that the
 * building is unlocked closes it.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Opens the popup of a locked building, and keeps its rows in step with the player's items.</summary>
public class UnLockBuildMediator()
    : WindowMediator<UnLockBuildMediator, UnLockBuildPopup>(GameDefine.UIPathDefine.BuildUnLockPanel)
{
    /// <summary>
    /// Refilled in place for each building and handed out directly, so a caller must not keep it
    /// past the next fill or the closing.
    /// </summary>
    readonly OrderedDictionary<int, UnLockBuildVO> _unLockVOList = [];
    /// <summary>
    /// 0 means that no building is being unlocked, and use requests are then dropped.
    /// </summary>
    int _serverID;

    /// <summary>None for an item that can be neither used nor bought.</summary>
    public static UnLockBuildVO? InitUnLockBuildVO(int itemID, int itemNeedNum)
    {
        if (TableDataMgr.GetTable<ItemTable>().GetData(itemID) is not { } item)
            return null;
        var vo = new UnLockBuildVO { ItemID = itemID, ItemNeedNum = itemNeedNum };
        // With 2 needed, owning 3 gives a row to use with ItemNum 3. Owning 1 gives a row to buy,
        // with ItemNum left at 0, if the shop has an offer, and null if not.
        if (ServerDataMgr.Instance.GetItemInfo(itemID) is { } owned && owned.count >= itemNeedNum)
            vo.ItemNum = owned.count;
        else if (item.ShopID != 0 && TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID) is { } offer)
            (vo.IsNeedBuy, vo.ShopID, vo.Gold) = (true, offer.ID, offer.NeedItem?.Count ?? 0);
        else
            return null;
        return vo;
    }

    public OrderedDictionary<int, UnLockBuildVO> InitUnLockBuildVO(CityEntityVO building)
    {
        _unLockVOList.Clear();
        foreach (var accepted in building.BuildData.UnlockItems?.Items ?? [])
        {
            // Items that can be neither used nor bought get no row. Should an ID be listed twice,
            // the later entry replaces the earlier.
            if (InitUnLockBuildVO(accepted.ItemID, accepted.Count) is { } vo)
                _unLockVOList[vo.ItemID] = vo;
        }
        return _unLockVOList;
    }

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_BUILD_UNLOCK] = n => n.Receive<CityEntityVO?>(HandleBuildUnlock),
            [CityNotifyPublic.USE_UNLOCK_ITEM] = n => n.Receive<UnLockBuildVO>(HandleUseUnLockItem),
            [NotifyPublic.UPDATE_BUILD_INFO] = n => n.Receive<BuildInfo?>(HandleUpdateBuildInfo),
        };

    public override void OnRemove() => RemoveEvent();

    protected override void AddEvent(UnLockBuildPopup window) =>
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;

    protected override void OnPreClose()
    {
        _serverID = 0;
        _unLockVOList.Clear();
        RemoveEvent();
        base.OnPreClose();
    }

    void HandleBuildUnlock(CityEntityVO? building)
    {
        if (building != null)
            Open(popup => Fill(popup, building));
    }

    void Fill(UnLockBuildPopup popup, CityEntityVO building)
    {
        popup.ShowBuilding(building);
        // With no rows, the popup still shows the building, but the ID isn't set.
        if (InitUnLockBuildVO(building) is not { Count: > 0 } rows)
            return;
        _serverID = building.ServerID;
        popup.InitView(rows);
    }

    void HandleUseUnLockItem(UnLockBuildVO vo)
    {
        if (_serverID != 0)
            CityProxy.Instance.SendUnlockBuildReq(_serverID, vo.ItemID, vo.ItemNeedNum);
    }

    /// <summary>Left open, the popup would go on to sell a second key to a building that is unlocked.</summary>
    void HandleUpdateBuildInfo(BuildInfo? info)
    {
        if (info is { is_locked: false } && info.id == _serverID)
            CloseIfOpen();
    }

    /// <summary>
    /// Called from both OnPreClose and OnRemove; removing a handler that isn't attached does
    /// nothing.
    /// </summary>
    void RemoveEvent() => ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;

    void OnItemChangedEvent(int id, int count, int change)
    {
        // The listed row supplies the needed number, and the owned count is read afresh from
        // ServerDataMgr instead of being taken from the arguments.
        if (_unLockVOList.TryGetValue(id, out var listed) && InitUnLockBuildVO(id, listed.ItemNeedNum) is { } vo)
            View?.UpdateView(vo);
    }
}
