/// <summary>
/// One good of the alliance shop, with its price on the tab shown. Its button is grey while the score does not cover
/// one, or while the member may not stock the exchange list's goods.
/// </summary>
public class UnionShopItem : LoopItem
{
    const string NameLabel = "Content/NameLabel";
    const string DescLabel = "Content/DescLabel";
    const string BuyButton = "BuyButton";
    const string BuyLabel = "BuyButton/BuyLabel";

    BlockView blockView => field ??= Node.Require("BlockItem").Require<BlockView>();

    bool isEnough;
    bool isPermission = true;

    static UnionShopMediator Shop => UnionShopMediator.Instance;

    public override void InitView(int index)
    {
        if (Shop.GetCurLDH().GetDataByIndex(index) is not { } entry)
        {
            Debuger.LogError("no data??");
            return;
        }
        blockView.InitBlock(entry.itembase, true, index, false);
        Trans[NameLabel].text = entry.itembase.displayName;
        Trans[DescLabel].text = entry.itembase.displayDescribe;
        var scores = UnionDataMgr.Instance.BasicData;
        var price = entry.PriceOn(Shop.curTab);
        var onExchange = Shop.curTab == UnionShopMediator.ExchangeTab;
        isEnough = (onExchange ? scores.UnionScore : scores.PlayerScore) >= price;
        isPermission = !onExchange || UnionShopMediator.HasBuyInPermission();
        Trans[BuyLabel].text = DataUtil.NumberFormat(price);
        UIUtil.SetBtnGray(Trans[BuyButton], !(isEnough && isPermission), inScrollView: true);
    }

    protected override void OnInit() => Trans[BuyButton].onClick = () => Shop.OnBuyClick(Index);
}
