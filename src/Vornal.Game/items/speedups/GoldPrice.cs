using System.Globalization;

/// <summary>How the windows that finish something at once show and refuse a price in gold.</summary>
public static class GoldPrice
{
    public static int OfTime(int seconds) => (int)MathF.Ceiling(Helper.Instance.GetTimeExchangeGoldCoin(seconds));

    public static bool CanPay(int price) => ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.Gold) >= price;

    /// <summary>The colour of a price that the player cannot pay: the theme's red, which every red text is drawn in.</summary>
    public static readonly Color TooDear = ConstColor.LightRed;

    public static Color OnButton(int price) => CanPay(price) ? Color.White : TooDear;

    /// <summary>
    /// Dresses a button that pays either with an item or with gold: the theme's gold button while it spends gold, its
    /// confirming green while it spends the item, as every button that spends gold is gold.
    /// </summary>
    public static void Dress(UITransform button, bool spendsGold) =>
        button.spriteName = spendsGold ? GoldButton : ConfirmButton;

    const string GoldButton = "button-gold";
    const string ConfirmButton = "button-green";

    /// <summary>An amount of gold in plain digits, "1500" in every language, as the windows whose form says so print it.</summary>
    public static string Plain(long price) => price.ToString(CultureInfo.InvariantCulture);

    /// <param name="plain">In plain digits, as some windows print their price, where others group it.</param>
    public static void Show(UITransform label, int price, bool plain = false)
    {
        label.text = plain ? Plain(price) : DataUtil.NumberFormat(price);
        label.color = CanPay(price) ? ConstColor.Golden : TooDear;
    }

    /// <summary>Says that the gold is short, and leads on to the recharge window.</summary>
    public static void OfferRecharge()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("AltarText10"));
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_RECHARGE_GIFT_WIN);
    }

    /// <summary>Says that the gold is short for finishing at once; a purchase says so through <c>Checkout</c>.</summary>
    public static void ShowInstantShortage() =>
        UIMgr.Instance.MsgBox(UIUtil.XLAT("Gold Coin Not Enough! Charge!!!"), MB.NO_CANCEL_COMMON);
}
