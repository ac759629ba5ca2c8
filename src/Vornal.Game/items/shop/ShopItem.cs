/// <summary>One offer in the shop's list. Its price is red while the player cannot pay it.</summary>
public class ShopItem : UIBase
{
    const string NameLabel = "Content/NameLabel";
    const string DescLabel = "Content/DescLabel";
    const string BuyButton = "BuyButton";
    const string BuySprite = "BuyButton/BuySprite";
    const string BuyLabel = "BuyButton/BuyLabel";

    ShopItemVO? shopItemVO;

    BlockView blockView => field ??= Node.Require("BlockItem").Require<BlockView>();

    /// <summary>
    /// Null empties the cell and hides its node, which is how a place without an offer is drawn.
    /// </summary>
    public void InitView(ShopItemVO? vo)
    {
        // Set before the node is activated, because OnEnabled colours the price from this field.
        shopItemVO = vo;
        Node.Active = vo != null;
        if (vo == null)
            return;
        var item = blockView.ShowItem(vo.ItemInfo.ID, isCircle: true);
        Trans[NameLabel].text = item.displayName;
        Trans[DescLabel].text = item.displayDescribe;
        Trans[BuySprite].spriteName = vo.NeedItemInfo.Icon;
        Trans[BuyLabel].text = DataUtil.NumberFormat(vo.Price);
        ColorPrice();
    }

    protected override void OnInit() => Trans[BuyButton].onClick = OnBuyButtonClick;

    protected override void OnEnabled()
    {
        // A disabled cell hears of no changes, so the price is coloured anew on enabling, to catch
        // up with what was gained or spent meanwhile.
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;
        ColorPrice();
    }

    protected override void OnDisabled() => ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;

    void OnItemChangedEvent(int id, int count, int variable)
    {
        // Without an offer the right side is null, which equals no id, so the change is passed
        // over.
        if (id == shopItemVO?.NeedItemInfo.ID)
            ColorPrice();
    }

    void ColorPrice()
    {
        // Checkout asks for the live holdings and the price of one; CurrentNum is not filled in
        // for the offers of the shop's lists.
        if (shopItemVO != null)
            Trans[BuyLabel].color = Checkout.CanPay(shopItemVO.ShopInfo) ? Color.White : GoldPrice.TooDear;
    }

    void OnBuyButtonClick()
    {
        if (shopItemVO != null)
            Checkout.Begin(shopItemVO.ShopInfo);
    }
}
