/*
 * Makes a fresh MarchRecallBuyData whenever the window is shown and keeps it, because RecallMarch
 * decides by it when either button is pressed. The request is the same whether the item is owned
 * or has to be bought.
 */
namespace Vornal.Map.UI;

/// <summary>Recalls the followed march for an item, which the server buys if the player has none.</summary>
public class MarchRecallBuyMediator()
    : WindowMediator<MarchRecallBuyMediator, MarchRecallBuyWindow>(GameDefine.UIPathDefine.MapRecallPanel)
{
    MarchRecallBuyData? data;

    static MarchRootVO? Followed => MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowRecallWindow] = _ =>
                Open(window => window.UpdateRecallItemInfo(data = new MarchRecallBuyData())),
            [MapNotifyPublic.HideRecallWindow] = _ => CloseIfOpen(),
        };

    public void RecallMarch()
    {
        if (Followed == null || data is not { ItemId: var itemId })
            return;
        // IsNeedBuy dates from the opening of the window, while IsAffordable looks at the gold
        // held now. Only a purchase asks for confirmation.
        if (!data.IsNeedBuy)
            Recall(itemId);
        else if (data.IsAffordable)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("AltarText11"))?.OnConfirm(() => Recall(itemId));
        else
            Checkout.ShowShortage();
    }

    protected override void AddEvent(MarchRecallBuyWindow window)
    {
        window.AddListener(MarchRecallBuyWindow.SpriteButtonBuy, RecallMarch);
        window.AddListener(MarchRecallBuyWindow.SpriteButtonUse, RecallMarch);
    }

    void Recall(int itemId)
    {
        // Checked again because the march may have ended while the confirmation was open; then the
        // window just closes.
        if (Followed is { } march)
            MarchProxy.Instance.SendRecallReq(march.ServerID, itemId);
        CloseIfOpen();
    }
}
