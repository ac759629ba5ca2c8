using Vornal.PB.Table;

/// <summary>One entry of the alliance shop's lists: an item, its stock on the shop's tab, and its row.</summary>
public class UnionShopItemVo(int itemId, ItemBase itembase, UnionShopPB cfgData) : LoopDataBase
{
    public int itemId { get; } = itemId;

    /// <summary>Its count is the stock on the shop's tab, and 0 on the exchange list.</summary>
    public ItemBase itembase { get; } = itembase;

    public UnionShopPB cfgData { get; } = cfgData;

    /// <summary>What one costs on a tab: the member's score on the shop's, the alliance's on the exchange list.</summary>
    public int PriceOn(int tab) =>
        tab == UnionShopMediator.ExchangeTab ? cfgData.IntegralPrice : cfgData.ContributionPrice;
}
