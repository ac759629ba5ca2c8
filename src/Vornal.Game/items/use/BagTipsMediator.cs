/*
 * Opens the popup for an item that comes from a tapped cell or directly with the VIP notification,
 * and hands its use on to ItemUse. Both ways end in HandleShowUseVipPropTips, which keeps the item
 * in curData until the popup closes. A press of the button closes the popup first and then uses
 * the item.
 */
using System.Globalization;

/// <summary>Shows the tips of one item in a popup, and uses the item from there.</summary>
public class BagTipsMediator() : WindowMediator<BagTipsMediator, BagItemTips>(GameDefine.UIPathDefine.BagItemTips)
{
    ItemBase? curData;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [BagNotifyPublic.ShowBagItemTips] = n => n.Receive<BlockView>(HandleShowBagItemTips),
            [VIPNotifyPublic.SHOW_USE_VIP_PROP_TIPS] = n => n.Receive<ItemBase>(HandleShowUseVipPropTips),
        };

    protected override void AddEvent(BagItemTips window) => window.AddListener(BagItemTips.funcBtn_3, OnFunc_3);

    protected override void OnPreClose()
    {
        base.OnPreClose();
        curData = null;
    }

    void HandleShowBagItemTips(BlockView? block) => HandleShowUseVipPropTips(block?.data);

    void HandleShowUseVipPropTips(ItemBase? itemBase)
    {
        // An empty cell has no item, and then nothing opens.
        if (itemBase == null)
            return;
        curData = itemBase;
        Open(window => window.RefreshView(itemBase));
    }

    void OnFunc_3()
    {
        // Copied before ActiveClose, because closing runs OnPreClose, which clears curData.
        var item = curData;
        ActiveClose();
        if (item == null)
        {
            Debuger.LogError("data not exist??");
            return;
        }
        Debuger.Log("使用道具" + item.Id.ToString(CultureInfo.InvariantCulture));
        ItemUse.ProcessByType(item);
    }
}
