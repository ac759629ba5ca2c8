/*
 * Connects the speed-up window to the server. A notification opens the window for a queue row or,
 * with a null row, for the followed march; that choice is kept in the data center's
 * CurrentMarchQueueVO. Taps on the items arrive as global events, and LineId then works out from
 * the stored row which line the request is for. Progress and item changes are passed on to the
 * window while it is open. Closing removes the listeners and clears the shared data.
 */
using Vornal.PB.Proto;

namespace Vornal.Map.UI.MarchSpeedUp;

/// <summary>Speeds up the march of a queue row, or the followed one. The server buys an item that the player lacks.</summary>
public class MarchSpeedUpMediator()
    : WindowMediator<MarchSpeedUpMediator, MarchSpeedUpWindow>(GameDefine.UIPathDefine.MapSpeedUpBuyPanel)
{
    static MarchSpeedUpItemDataCenter Items => MarchSpeedUpItemDataCenter.Instance;

    /// <summary>As the server names it; null when no march is followed.</summary>
    static int? FollowedLineId =>
        MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO switch
        {
            { ActionType: MarchActionType.LaunchRallyAttack, IsBack: true } line => line.ServerID
                - MapMarchMgr.RallyReturnOffset,
            var line => line?.ServerID,
        };

    /// <summary>The line to speed up; null when it is no longer on the map.</summary>
    static int? LineId =>
        Items.CurrentMarchQueueVO switch
        {
            null => FollowedLineId,
            var queue => queue.FindMarch() == null ? null : queue.TargetID,
        };

    /// <summary>
    /// Built on first use and then kept, since the entries hold nothing that belongs to one
    /// opening.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMarchSpeedUpWindow] = _ => Show(null),
            [MapNotifyPublic.ShowMarchSpeedUpWindowInQueue] = n => n.Receive<MapMarchQueueVO>(Show),
            [MapNotifyPublic.HideMarchSpeedUpWindow] = _ => CloseIfOpen(),
            [MapNotifyPublic.RefrashMarhcingSpeedUpProgress] = n =>
                n.Receive<LineProgress?>(HandleRefrashMarhcingSpeedUpProgress),
        };

    /// <summary>
    /// Each registration here has its removal in OnPreClose, with the same type argument and
    /// handler. Add or drop them in pairs, or a handler outlives the window.
    /// </summary>
    protected override void AddEvent(MarchSpeedUpWindow window)
    {
        GlobalEventMgr.AddListener<int>(MarchSpeedUpItemView.MarchingSpeedUpUse, OnMarchingSpeedUpUse);
        GlobalEventMgr.AddListener<MarchSpeedUpItemVO>(
            MarchSpeedUpItemView.MarchingSpeedUpBuyAndUse,
            OnMarchSpeedUpBuyAndUse
        );
        GlobalEventMgr.AddListener<MarchSpeedUpItemVO>(MarchSpeedUpItemView.MarhcingSpeedUpBuy, OnMarchSpeedUpBuy);
        ServerDataMgr.Instance.OnItemChanged += OnItemChanged;
    }

    protected override void OnPreClose()
    {
        GlobalEventMgr.RemoveListener<int>(MarchSpeedUpItemView.MarchingSpeedUpUse, OnMarchingSpeedUpUse);
        GlobalEventMgr.RemoveListener<MarchSpeedUpItemVO>(
            MarchSpeedUpItemView.MarchingSpeedUpBuyAndUse,
            OnMarchSpeedUpBuyAndUse
        );
        GlobalEventMgr.RemoveListener<MarchSpeedUpItemVO>(MarchSpeedUpItemView.MarhcingSpeedUpBuy, OnMarchSpeedUpBuy);
        ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;
        Items.Clear();
        // With the row gone, LineId falls back to the followed march.
        Items.CurrentMarchQueueVO = null;
        base.OnPreClose();
    }

    static void Use(MarchSpeedUpItemVO? item)
    {
        // The line is looked up at the tap and not at opening, so a march that has left the map in
        // between sends nothing.
        if (item != null && LineId is { } line)
            MarchProxy.Instance.SendDecLineTimeReq(line, item.ItemInfo.ID);
    }

    /// <summary>Says so if the gold is short.</summary>
    static bool MayBuy(MarchSpeedUpItemVO item)
    {
        // IsAffordable is worked out on each read, so gold spent since the row was drawn counts.
        if (item is { IsNeedBuy: true, IsAffordable: true })
            return true;
        Checkout.ShowShortage();
        return false;
    }

    static void OnMarchingSpeedUpUse(int index) => Use(Items[index - 1]);

    /// <summary>
    /// Sends the same request as for an owned item and no shop order.
    /// </summary>
    static void OnMarchSpeedUpBuyAndUse(MarchSpeedUpItemVO item)
    {
        if (MayBuy(item))
            Use(item);
    }

    /// <summary>
    /// Buys one without using it, and only after the player confirms. The order goes by ShopID,
    /// whereas use goes by the item's ID.
    /// </summary>
    static void OnMarchSpeedUpBuy(MarchSpeedUpItemVO item)
    {
        if (!MayBuy(item))
            return;
        var order = new ItemsField { item_id = item.ItemInfo.ShopID, count = 1 };
        UIMgr
            .Instance.MsgBox(UIUtil.XLAT("AltarText11"))
            ?.OnConfirm(() => ShopProxy.Instance.SendUseBuyTreasureReq(order));
    }

    /// <param name="row">Null for the followed march.</param>
    void Show(MapMarchQueueVO? row) =>
        Open(window =>
        {
            // Stored before the lookup below can return, because Use reads it through LineId.
            Items.CurrentMarchQueueVO = row;
            // With no followed march the id is null, which equals no TargetID, so nothing is
            // found.
            var entry =
                row ?? MapMarchQueueMgr.Instance.GetMarchQueueAll().Find(queue => queue.TargetID == FollowedLineId);
            if (entry == null)
                return;
            // The window compares this id with later queue changes to find its own entry.
            window.CurrentMarchID = entry.TargetID;
            window.RefrashQueueProgress(entry.Progress);
            window.InitItemView();
        });

    void HandleRefrashMarhcingSpeedUpProgress(LineProgress? progress)
    {
        // A null progress leaves the running countdown as it was.
        if (progress == null)
            Debuger.LogError("加速过程中，服务器返回时间数据异常");
        else
            View?.RefrashQueueProgress(progress);
    }

    // Gold too: a price turns red once it is out of reach.
    void OnItemChanged(int id, int count, int change)
    {
        // UpdateItemList stands first so that it runs for gold as well; the other way round, ||
        // would skip it.
        if (Items.UpdateItemList(id, count) || id == (int)ItemBaseType.Gold)
            View?.RefrashItemView(Items.MarchSpeedupList);
    }
}
