using Vornal.PB.Proto;

/// <summary>Opens the count popup for a good of the alliance shop, and hands the purchase to the shop.</summary>
public class UnionBuyItemMediator()
    : WindowMediator<UnionBuyItemMediator, UnionBuyItemWindow>(GameDefine.UIPathDefine.UnionBuyItemPopup)
{
    UnionShopItemVo? vo;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_SHOP_BUY_ITEM_POPUP] = n => n.Receive<UnionShopItemVo>(OpenWindow),
        };

    public void OpenWindow(UnionShopItemVo? entry)
    {
        if (entry == null)
            return;
        vo = entry;
        Open(window => window.RefreshView(entry));
    }

    /// <summary>The popup goes at once, and the shop's answer redraws the window beneath it.</summary>
    public void OnBuy(int useCount)
    {
        if (vo == null)
        {
            Debuger.LogError("id = 0 ???");
            return;
        }
        UnionShopMediator.Instance.OnNetBuy(new ItemsField { item_id = vo.itemId, count = useCount });
        ActiveClose();
    }

    protected override void AddEvent(UnionBuyItemWindow window) =>
        window.AddListener<int>(UnionBuyItemWindow.Buy, OnBuy);
}
