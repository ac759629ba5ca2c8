/// <summary>How the windows that finish something at once show and refuse a price in gold.</summary>
public static class GoldPrice
{
    public static int OfTime(int seconds) => (int)MathF.Ceiling(Helper.Instance.GetTimeExchangeGoldCoin(seconds));

    public static bool CanPay(int price) => ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.Gold) >= price;

    /// <summary>The colour of a price on a buy button: red while the player cannot pay it.</summary>
    public static readonly Color TooDear = new(1, 0.35f, 0.35f);

    public static Color OnButton(int price) => CanPay(price) ? Color.White : TooDear;

    public static void Show(UITransform label, int price)
    {
        label.text = DataUtil.NumberFormat(price);
        label.color = CanPay(price) ? ConstColor.Golden : new Color(1, 0, 0);
    }

    /// <summary>Says that the gold is short, and leads on to the recharge window.</summary>
    public static void OfferRecharge()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("AltarText10"));
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_RECHARGE_GIFT_WIN);
    }

    public static void ShowShortage() =>
        UIMgr.Instance.MsgBox(UIUtil.XLAT("Gold Coin Not Enough! Charge!!!"), MB.NO_CANCEL_COMMON);
}
