/*
 * Draws one offer of quick buy-and-use and shows whichever of its three buttons fits. OnInit
 * writes the captions that stay the same, while UpdateInfo writes what depends on the offer and
 * can run again with another one. A tap changes nothing here: each handler sends a notification
 * with the offer's item id, shop id or pack and leaves the rest to its receivers.
 */
using System.Globalization;

/// <summary>An offer of quick buy-and-use, with the one button that fits it.</summary>
public class QuickBuyUseItem : LoopItem
{
    /// <summary>
    /// UpdateInfo casts the shop's PurchaseType to this, so the numbers count: BUY must stay 1 and
    /// BUY_USE 2, the two values that QuickBuyUseDataMgr picks from the shop table.
    /// </summary>
    public enum QuickBuyUseType
    {
        USE,
        BUY,
        BUY_USE,
    }

    const string BtnUse = "ItemUpper/BtnUse";
    const string BtnBuy = "ItemUpper/BtnBuy";
    const string BtnBuyUse = "ItemUpper/BtnBuyUse";
    const string BtnUseLabel = "ItemUpper/BtnUse/Label";
    const string BtnBuyNum = "ItemUpper/BtnBuy/Num";
    const string BtnBuyUseNum = "ItemUpper/BtnBuyUse/Num";
    const string BtnBuyUseTip = "ItemUpper/BtnBuyUse/TIP";
    const string ItemIcon = "ItemUpper/ItemIcon";
    const string ItemQuality = "ItemUpper/ItemIcon/QualityBg";
    const string ItemNum = "ItemUpper/ItemIcon/Num";
    const string ItemName = "ItemUpper/ItemName";
    const string ItemDesc = "ItemUpper/Desc";

    public void UpdateInfo(QuickBuyUseVO vo)
    {
        Trans[ItemName].text = UIUtil.XLAT(vo.ItemInfo.Name, isBold: true);
        Trans[ItemDesc].text = vo.desc;
        Trans[ItemQuality].spriteName = DataUtil.GetPropQualityName(vo.ItemInfo.Quality);
        Trans[ItemIcon].spriteName = vo.ItemInfo.Icon;
        Trans[ItemNum].text = UIUtil.GetBoldBBCodeString(string.Create(CultureInfo.InvariantCulture, $"{vo.quantity}"));
        Trans[ItemNum].activeSelf = vo.quantity != 0;
        Trans[BtnBuyNum].text = Trans[BtnBuyUseNum].text = DataUtil.NumberFormat(vo.resSupplyItemVO.Gold);
        Trans[BtnBuyNum].color = Trans[BtnBuyUseNum].color = GoldPrice.OnButton(vo.resSupplyItemVO.Gold);

        // The handlers capture the offer, so they are set anew on each update; one left from
        // before would act on the earlier offer.
        Trans[BtnUse].onClick = () => OnUseClick(vo);
        Trans[BtnBuy].onClick = () => OnBuyClick(vo);
        Trans[BtnBuyUse].onClick = () => OnBuyUseClick(vo);
        // Held packs come before the shop: a quantity of 3 shows USE whatever the purchase type,
        // while 0 with type 2 shows BUY_USE. At 0 with a type other than 1 or 2, the buttons stay
        // as they were.
        if (vo.quantity != 0)
            EnableBtn(QuickBuyUseType.USE);
        else if ((QuickBuyUseType)vo.PurchaseType is (QuickBuyUseType.BUY or QuickBuyUseType.BUY_USE) and var type)
            EnableBtn(type);
        else
            Debuger.LogError("QuickBuyUseItem UpdateInfo unexpected QuickBuyUseType:{0}", vo.PurchaseType);
    }

    protected override void OnInit()
    {
        Trans[BtnUseLabel].text = UIUtil.XLAT("Use", isBold: true, isUpper: true);
        Trans[BtnBuyUseTip].text = UIUtil.XLAT("BuyUse", isBold: true, isUpper: true);
        // The buy caption is written as its neighbours are.
        Trans[BtnBuy + "/Caption"].text = UIUtil.XLAT("Buy", isBold: true, isUpper: true);
    }

    static void OnUseClick(QuickBuyUseVO vo)
    {
        // The first entry's count goes along with the item id; a pack without entries opens
        // nothing and is only logged.
        if (vo.ItemInfo.Params?.Items is [var given, ..])
            AppFacade.Instance.SendNotification(BagNotifyPublic.ShowBagUseItemWindow, vo.ItemInfo.ID, given.Count);
        else
            Debuger.LogError("QuickBuyUseItem OnUseClick quickVO.ItemInfo.Params.Items[0] is null!");
    }

    static void OnBuyClick(QuickBuyUseVO vo) =>
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SHOP_BUY_ITEM, vo.ItemInfo.ShopID, true);

    static void OnBuyUseClick(QuickBuyUseVO vo) =>
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BUY_RES_VIEW, vo.resSupplyItemVO);

    void EnableBtn(QuickBuyUseType type)
    {
        Trans[BtnUse].activeSelf = type == QuickBuyUseType.USE;
        Trans[BtnBuy].activeSelf = type == QuickBuyUseType.BUY;
        Trans[BtnBuyUse].activeSelf = type == QuickBuyUseType.BUY_USE;
    }
}
