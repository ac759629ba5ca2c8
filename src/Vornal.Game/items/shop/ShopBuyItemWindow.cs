/// <summary>Asks how many of an offer to buy. For quick buy-and-use it suggests a number and shows what it leads to.</summary>
public class ShopBuyItemWindow : BagPopupWindowBase
{
    public const string BuyButtonClick = "BuyButtonClick";

    const string NameLabel = "NameLabel";
    const string TxtLabel = "TxtLabel";
    const string AfterBuyNum = "AfterBuyNum";
    const string TotalQuantityLabel = "TotalQuantityLabel";
    const string BuyButton = "BuyButton";
    const string BuyLabel = "BuyButton/BuyLabel";
    const int MostAtOnce = 999;

    /// <summary>
    /// The slider writes the chosen number into this record's BuyNum, and the same record goes out
    /// with BuyButtonClick.
    /// </summary>
    ShopItemVO? itemVO;
    /// <summary>
    /// The Count of the first entry in the item's Params, for the forecast; 0 outside quick buy and
    /// for an item without entries.
    /// </summary>
    int _unitQuanity;

    /// <summary>How many the player can pay for, up to the most that one purchase may hold.</summary>
    public static int GetMaxBuyNum(ShopItemVO offer) =>
        offer.Price < 1 ? MostAtOnce : Math.Clamp(offer.CurrentNum / offer.Price, 0, MostAtOnce);

    public void InitView(ShopItemVO vo, bool quickBuy)
    {
        // This and _unitQuanity are set before the slider's range, because OnSliderChange works
        // from both.
        itemVO = vo;
        _unitQuanity = quickBuy && vo.ItemInfo.Params?.Items is [var given, ..] ? given.Count : 0;
        var item = mBlock.ShowItem(vo.ItemInfo.ID);
        Trans[NameLabel].text = UIUtil.GetBoldBBCodeString(item.displayName);
        Trans[TxtLabel].text = item.displayDescribe;
        Trans[BuyLabel].label.Icon = Assets.Current.Sprite(vo.NeedItemInfo.Icon);
        // Holding 250 at a price of 100 gives 2. Holding 5000 at a price of 2 gives 2500, which is
        // cut to 999. A price below 1 gives 999 without dividing.
        var most = GetMaxBuyNum(vo);
        mSlider.SetMinValue(1);
        SetRange(most, QuickBuyForecast.Suggest(_unitQuanity, most));
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[BuyButton].onClick = OnBuyClick;
    }

    protected override void OnSliderChange(int value)
    {
        if (itemVO == null)
            return;
        itemVO.BuyNum = value;
        Trans[TotalQuantityLabel].text = UIUtil.GetBoldBBCodeString(
            UIUtil.Format("{0}: [f5f0b7]{1}[-]", UIUtil.XLAT("Quantity"), value)
        );
        // Widened before multiplying, since the total can pass the range of int: 999 at 3,000,000
        // each is 2,997,000,000.
        Trans[BuyLabel].text = DataUtil.NumberFormat((long)value * itemVO.Price);
        QuickBuyForecast.Show(Trans[AfterBuyNum], "AfterBuy", _unitQuanity, value);
    }

    void OnBuyClick()
    {
        if (itemVO != null)
            Broadcast(BuyButtonClick, itemVO);
    }
}
