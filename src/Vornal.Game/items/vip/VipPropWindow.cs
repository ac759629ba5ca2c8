/*
 * Draws one item for sale and acts on its button. InitItem keeps the item, its offer and its
 * price, then ShowOwned draws the count and the button; ShowOwned runs again when the row is
 * enabled and when the item or the gold changes. OnUseClick reads the stock afresh and does not
 * rely on what was drawn.
 */
using Vornal.PB.Table;

/// <summary>A row of the VIP shop. Its button uses the item if the player has one, and otherwise buys it.</summary>
public class VipPropWindow : UIBase
{
    const string UseBtn = "UseBtn";
    const string CoinSpr = "UseBtn/CoinSpr";
    const string GoldNumLbl = "UseBtn/GoldNumLbl";
    const string UseBtnLabel = "UseBtn/UseBtnLabel";

    /// <summary>
    /// Null until InitItem has run; until then the count is asked for item 0.
    /// </summary>
    ItemPB? itemPBData;
    ShopPB? offer;
    int price;

    public void InitItem(ItemPB row)
    {
        itemPBData = row;
        offer = TableDataMgr.GetTable<ShopTable>().GetData(row.ShopID);
        // A missing offer is only logged: the row is still drawn and an owned item can be used,
        // but a tap with none owned does nothing.
        if (offer == null)
            Debuger.LogError("shopData is null");
        Trans["Sprite/Quality"].spriteName = DataUtil.GetPropQualityName(row.Quality);
        Trans["Sprite/PropSprite"].spriteName = ItemIcon.Of(row.Icon);
        Trans["PropName"].text = UIUtil.XLAT(row.Name, isBold: true);
        Trans["PropDescription"].text = UIUtil.XLAT(row.Txt);
        Trans[UseBtnLabel].text = UIUtil.XLAT("VipUse", isBold: true);
        // Must be set before ShowOwned, which colours the label by it.
        price = TableDataMgr.GetTable<ShopTable>().GetMoneyByPropID(row.ID);
        Trans[GoldNumLbl].text = UIUtil.GetBoldBBCodeString(DataUtil.NumberFormat(price));
        ShowOwned();
    }

    protected override void OnInit() => Trans[UseBtn].onClick = OnUseClick;

    protected override void OnEnabled()
    {
        ServerDataMgr.Instance.OnItemChanged += OnItemChanged;
        // Changes were not heard while the row was disabled, so the count is drawn anew.
        ShowOwned();
    }

    protected override void OnDisabled() => ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;

    void OnItemChanged(int id, int count, int change)
    {
        // Gold that comes or goes while the shop is open turns the prices red or white.
        if (id == itemPBData?.ID || id == (int)ItemBaseType.Gold)
            ShowOwned();
    }

    void ShowOwned()
    {
        var owned = ServerDataMgr.Instance.GetItemInfoNum(itemPBData?.ID ?? 0);
        Trans["Sprite/PropNum"].text = string.Create(LanguageTag.CurrCultureInfo, $"{owned}");
        // With 2 owned the button is green and reads "use"; with 0 it is orange and shows coin and
        // price.
        Trans[UseBtn].spriteName = owned > 0 ? "TY_GreenButton6" : "TY_OrangeButton5";
        Trans[UseBtnLabel].activeSelf = owned > 0;
        Trans[CoinSpr].activeSelf = Trans[GoldNumLbl].activeSelf = owned <= 0;
        Trans[GoldNumLbl].color = GoldPrice.OnButton(price);
    }

    void OnUseClick()
    {
        if (ServerDataMgr.Instance.GetItemInfo(itemPBData?.ID ?? 0) is { count: > 0 } held)
            AppFacade.Instance.SendNotification(
                VIPNotifyPublic.SHOW_USE_VIP_PROP_TIPS,
                new ItemBase(held, ItemType.propItem)
            );
        else if (offer != null)
            Checkout.Begin(offer);
    }
}
