using Vornal.PB.Proto;

/// <summary>Asks how many of a pack to use, and uses them.</summary>
public class BagUseItemMediator()
    : WindowMediator<BagUseItemMediator, BagUseItemWindow>(GameDefine.UIPathDefine.BagUseItemPopup)
{
    int curPropId;

    public override IList<string> ListNotificationInterests() => [BagNotifyPublic.ShowBagUseItemWindow];

    public override void HandleNotification(INotification notification) =>
        notification.Receive<int, int>(HandleShowBagUseItemWindow);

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
