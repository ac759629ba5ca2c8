/// <summary>Asks how many of a good of the alliance shop to buy, up to what the score pays and the shop holds.</summary>
public class UnionBuyItemWindow : BagPopupWindowBase
{
    public const string Buy = "Buy";

    const string buyBtn = "buyBtn";
    const string descLab = "descLab";
    const string PriceLabel = "buyBtn/priceLab";

    int ownerScore;
    int price;

    public void RefreshView(UnionShopItemVo vo)
    {
        var onExchange = UnionShopMediator.Instance.curTab == UnionShopMediator.ExchangeTab;
        var scores = UnionDataMgr.Instance.BasicData;
        ownerScore = onExchange ? scores.UnionScore : scores.PlayerScore;
        price = vo.PriceOn(UnionShopMediator.Instance.curTab);
        mBlock.InitBlock(vo.itembase, false, 1, false);
        if (vo.itembase.CfgData == null)
            return;
        Trans[nameLab].text = UIUtil.GetBoldBBCodeString(vo.itembase.displayName);
        Trans[descLab].text = vo.itembase.displayDescribe;
        var most = MostOf(ownerScore, price, vo.itembase.Count);
        mSlider.SetMinValue(0);
        SetRange(most, ownerScore > price ? 1 : 0);
    }

    /// <summary>What the score pays for, and no more than the stock where the shop counts one.</summary>
    public static int MostOf(int score, int price, int stock)
    {
        var most = price > 0 ? score / price : 0;
        if (stock != 0)
            most = Math.Min(most, stock);
        return Math.Max(most, 0);
    }

    protected override void OnCreate() => Trans[titleLab].text = UIUtil.XLAT("Exchange", isBold: true, isUpper: true);

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[buyBtn].onClick = () => Broadcast(Buy, mSlider.CurrentValue);
    }

    protected override void OnSliderChange(int value)
    {
        UIUtil.SetBtnGray(Trans[buyBtn], value < 1);
        Trans[PriceLabel].text = DataUtil.NumberFormat((long)value * price);
    }
}
