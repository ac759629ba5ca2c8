using Vornal.PB.Proto;

/// <summary>Asks how many of a pack to use, and uses them.</summary>
public class BagUseItemMediator()
    : WindowMediator<BagUseItemMediator, BagUseItemWindow>(GameDefine.UIPathDefine.BagUseItemPopup)
{
    int curPropId;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [BagNotifyPublic.ShowBagUseItemWindow] = n => n.Receive<int, int>(HandleShowBagUseItemWindow),
            [NotifyPublic.UPDATE_ITEM_PUSH] = _ => FollowHeldCount(),
        };

    protected override void AddEvent(BagUseItemWindow window) =>
        window.AddListener<int>(BagUseItemWindow.useBtn, OnUse);

    protected override void OnPreClose()
    {
        base.OnPreClose();
        curPropId = 0;
    }

    /// <param name="unitQuantity">What one item gives, when quick buy-and-use asks; otherwise 0.</param>
    void HandleShowBagUseItemWindow(int propID, int unitQuantity)
    {
        curPropId = propID;
        Open(window =>
        {
            window.SetUnitQuantity(unitQuantity);
            window.RefreshView(propID);
        });
    }

    /// <summary>
    /// A count that changes under the open window is shown; once none is left there is nothing to use. A push during a
    /// reconnect's reload waits for its end, which tells what changed.
    /// </summary>
    void FollowHeldCount()
    {
        if (View is not { } window || ServerDataMgr.Instance.IsReloadingItems)
            return;
        var held = ServerDataMgr.Instance.GetItemInfoNum(curPropId);
        if (held < 1)
            ActiveClose();
        else
            window.ShowHeld(held);
    }

    void OnUse(int useCount)
    {
        if (curPropId == 0)
        {
            Debuger.LogError("id = 0 ???");
            return;
        }
        if (curPropId == (int)ItemBaseType.WishTreeProp)
            WishTreeProxy.Instance.SendUseWishTreePropReq(curPropId, useCount);
        else
            BagMgr.Instance.mProxy?.SendUseItemofTreasureGetItemsReq(
                new ItemsField { item_id = curPropId, count = useCount }
            );
        ActiveClose();
    }
}
