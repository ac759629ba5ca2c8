/*
 * Opens the compose popup for the item id in a notification and holds that id in targetId, because
 * the popup's button reports only a count; OnCompose joins the two into one request and closes the
 * popup.
 */
using Vornal.PB.Table;

/// <summary>Asks how many of an item to make from its materials, and has them made.</summary>
public class BagComposeItemMediator()
    : WindowMediator<BagComposeItemMediator, BagComposeItemWindow>(GameDefine.UIPathDefine.BagComposeItemPopup)
{
    int targetId;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [BagNotifyPublic.ShowBagComposeItemWindow] = n => n.Receive<int>(HandleShowBagComposeItemWindow),
            [BagNotifyPublic.RefreshBagComposeItemWindow] = _ => { },
        };

    protected override void AddEvent(BagComposeItemWindow window) =>
        window.AddListener<int>(BagComposeItemWindow.composeBtn, OnCompose);

    void HandleShowBagComposeItemWindow(int id)
    {
        targetId = id;
        // An item without a recipe yields an empty list, from which the window works out that 0
        // can be made.
        var materials = TableDataMgr.GetTable<ItemTable>().GetData(id)?.ComNeed?.Items ?? [];
        Open(window => window.RefreshView(id, materials));
    }

    void OnCompose(int composeCount)
    {
        if (targetId == 0)
        {
            Debuger.LogError("id = 0 ???");
            return;
        }
        BagMgr.Instance.mProxy?.SendComposeItemsReq(targetId, composeCount);
        ActiveClose();
    }
}
