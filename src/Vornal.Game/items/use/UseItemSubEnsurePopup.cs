/*
 * Shows one item with the count owned, and a confirm button for spending either the item or gold.
 * InitView chooses the button and sets bEnough, and OfferForGold decides bEnough anew from the
 * price when none is owned. Both buttons lead to Onconfirm, which relies on that flag.
 * UseItemSubEnsureMediator calls InitView first and then attaches the action to OnConfirmOverride.
 */
using Vornal.PB.Table;

/// <summary>Asks whether to spend one of an item, or its price in gold when the player owns none.</summary>
public class UseItemSubEnsurePopup : UIPopup
{
    const string PropNameLab = "PropNameLab";
    const string PropDescLab = "PropDescLab";
    const string numLab = "numLab";
    const string ensureBtnProp = "ensureBtnProp";
    const string ensureBtnGold = "ensureBtnGold";
    const string BlockItem = "BlockItem";

    /// <summary>
    /// Whether a confirmation can be paid for, in items or in gold. It is worked out when the popup
    /// is filled and not again at the click.
    /// </summary>
    bool bEnough;

    public event Action? OnConfirmOverride;

    BlockView block => Node.Require(BlockItem).Require<BlockView>();

    public void InitView(int itemId)
    {
        var item = block.ShowItem(itemId, isCircle: true);
        var owned = item.GetBagCount();
        block.SetCount(owned);
        Trans[PropNameLab].text = item.displayName;
        ResetDesc(item.displayDescribe);
        Trans[numLab].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), DataUtil.NumberFormat(owned));
        // With 3 owned, the item button shows and bEnough is true. With 0 it is false for the
        // moment, and OfferForGold settles it.
        Trans[ensureBtnProp].activeSelf = bEnough = owned > 0;
        Trans[ensureBtnGold].activeSelf = owned == 0;
        if (owned == 0)
            OfferForGold(itemId);
    }

    /// <summary>
    /// Called after InitView it replaces the item's own text; called before, it would be
    /// overwritten.
    /// </summary>
    public void ResetDesc(string text) => Trans[PropDescLab].text = text;

    protected override void OnInit()
    {
        Trans[ensureBtnProp].text = Trans[ensureBtnGold + "/Caption"].text = UIUtil.XLAT(
            "Confirm",
            isBold: true,
            isUpper: true
        );
        Trans[ensureBtnProp].onClick = Onconfirm;
        Trans[ensureBtnGold].onClick = Onconfirm;
        Trans["Close"].onClick = OnMaskClick;
    }

    void OfferForGold(int itemId)
    {
        var offer = TableDataMgr.GetTable<ShopTable>().GetAllData().FirstOrDefault(row => row.PropID?.ItemID == itemId);
        // An item that no shop row sells cannot be paid for: the price reads ???, and a
        // confirmation ends in the shortage notice.
        bEnough = offer != null && GoldPrice.CanPay(offer.NeedItem.Count);
        Trans[ensureBtnGold]["Price"].text =
            offer == null ? "???" : UIUtil.GetBoldBBCodeString(DataUtil.NumberFormat(offer.NeedItem.Count));
    }

    void Onconfirm()
    {
        if (!bEnough)
            Checkout.ShowShortage();
        else if (OnConfirmOverride == null)
            return;
        else
            OnConfirmOverride();
        // Reached after the shortage notice as well as after the action, so the popup closes in
        // both cases.
        UIMgr.Instance.PopUI(this);
    }
}
