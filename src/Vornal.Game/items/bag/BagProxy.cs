using Vornal.PB.Proto;

/// <summary>The traffic of items and their buffs. No reply changes a count: only the item pushes do.</summary>
public class BagProxy : BaseProxy<BagProxy>
{
    /// <summary>A buff's item used, whose answer has not come.</summary>
    readonly AwaitedReply buffUse = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<QueryBagReq, QueryBagResp>(HandleQueryBagResp);
        AddMapping<UseItemofTreasureGetItemsReq, UseItemofTreasureGetItemsResp>(HandleUseItemofTreasureGetItemsResp);
        AddMapping<ComposeItemReq, ComposeItemResp>(HandleComposeItemResp);
        AddMapping<UseItemOfGetBuffReq, UseItemOfGetBuffResp>(HandleUseItemOfGetBuffResp, () => buffUse.Take());
        AddPushListen<UpdateIncItemPush>(HandleUpdateIncItemPush);
        AddPushListen<UpdateItemPush>(HandleUpdateItemPush);
        AddPushListen<UpdateObjectBuffPush>(HandleUpdateBuffPush);
        AddPushListen<AddObjectBuffPush>(HandleAddBuffPush);
    }

    /// <param name="type">A <see cref="PosTypeDefine"/>.</param>
    public void SendQueryBagReq(int type) => SendRequest(new QueryBagReq { pos_type = type });

    public void SendUseItemofTreasureGetItemsReq(ItemsField item) =>
        SendRequest(new UseItemofTreasureGetItemsReq { iteminfo = { item } });

    /// <param name="item">The item to make, and how many.</param>
    public void SendComposeItemsReq(ItemsField item) => SendRequest(new ComposeItemReq { iteminfo = item });

    public void SendComposeItemsReq(int itemId, int count) =>
        SendComposeItemsReq(new ItemsField { item_id = itemId, count = count });

    /// <summary>
    /// Once while a use is on its way: the count falls only with the item's push, so a second tap before it would use
    /// an item that the first has used, as the last of them.
    /// </summary>
    public void SendUseGlobalBuffItemReq(int id) => SendOnce(buffUse, new UseItemOfGetBuffReq { item_id = id });

    /// <summary>
    /// Ends the reload of the items at an entry into the game. After a reconnect it tells the open windows what changed,
    /// as the pushes lost with the connection would have. The bag was rebuilt by its answer; the storehouse is rebuilt
    /// here, as a push of its items would.
    /// </summary>
    public void SettleReload(bool wasReconnect)
    {
        if (ServerDataMgr.Instance.SettleReload(announce: wasReconnect) is not [_, ..] changes)
            return;
        InventoryDataMgr.Instance.UpdateItem(changes);
        SendNotification(BagNotifyPublic.RefreshBagWindow);
        SendNotification(NotifyPublic.UPDATE_ITEM_PUSH);
    }

    static void HandleQueryBagResp(QueryBagResp resp)
    {
        if (resp.pos_type == (int)PosTypeDefine.PROP_BAG)
            BagDataCenter.Instance.NetInitBagData(resp.items);
        ServerDataMgr.Instance.UpdateItemInfoDic(resp.items);
    }

    static void HandleUseItemofTreasureGetItemsResp(UseItemofTreasureGetItemsResp resp) =>
        AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_USE);

    void HandleUseItemOfGetBuffResp(UseItemOfGetBuffResp resp)
    {
        buffUse.Take();
        AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_USE);
    }

    static void HandleComposeItemResp(ComposeItemResp resp) { }

    static void HandleAddBuffPush(AddObjectBuffPush push) => GlobalBuffMgr.Instance.AddBuffPush(push.buff);

    static void HandleUpdateBuffPush(UpdateObjectBuffPush push) => GlobalBuffMgr.Instance.UpdateBuffPush(push.buffs);

    void HandleUpdateIncItemPush(UpdateIncItemPush push)
    {
        ServerDataMgr.Instance.RegulateItemInfoDic(push.items);
        BagDataCenter.Instance.UpdateItem(push.items);
        EquipDataMgr.Instance.UpdateItem(push.items);
        InventoryDataMgr.Instance.UpdateItem(push.items);
        SendNotification(NotifyPublic.UPDATE_ITEM_PUSH);
    }

    void HandleUpdateItemPush(UpdateItemPush push)
    {
        ServerDataMgr.Instance.ResetItemInfoDic(push.items);
        SendNotification(NotifyPublic.UPDATE_ITEM_PUSH);
    }
}
