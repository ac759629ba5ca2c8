/*
 * Checks which bag tabs show an item after a change, and how many of a shop offer the player can
 * buy. The constructor registers four item rows before each case, differing in `PosType`,
 * `PkgType` and `Sort`, and the cases work on the shared bag, shop and server data singletons.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class BagDataTests : IDisposable
{
    readonly TableRig rig = new();

    public BagDataTests() =>
        TableRig.Add<ItemTable>(
            new ItemData
            {
                itemPB =
                {
                    new ItemPB
                    {
                        ID = 1,
                        PosType = 1,
                        PkgType = 1,
                        Sort = 20,
                    },
                    new ItemPB
                    {
                        ID = 2,
                        PosType = 1,
                        PkgType = 1,
                        Sort = 10,
                    },
                    new ItemPB
                    {
                        ID = 3,
                        PosType = 1,
                        PkgType = 0,
                        Sort = 30,
                    },
                    new ItemPB
                    {
                        ID = 4,
                        PosType = 3,
                        PkgType = 1,
                    },
                },
            }
        );

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, -2, "1x1", "1x1")]
    [InlineData(1, -3, "", "")]
    [InlineData(2, 5, "2x5 1x3", "2x5 1x3")]
    [InlineData(2, -5, "1x3", "1x3")]
    [InlineData(3, 1, "1x3", "1x3 3x1")]
    [InlineData(4, 1, "1x3", "1x3")]
    [InlineData(99, 1, "1x3", "1x3")]
    public void A_change_reaches_only_the_tabs_that_the_item_belongs_in(int id, int change, string tab, string all)
    {
        var bag = BagDataCenter.Instance;
        // The later entry for item 1 replaces the earlier, and item 2 without a count is not
        // listed, so each case starts from "1x3". A change is added to that: -2 leaves 1x1, and -3
        // removes the item.
        bag.NetInitBagData([new() { item_id = 1, count = 9 }, new() { item_id = 1, count = 3 }, new() { item_id = 2 }]);

        bag.UpdateItem([new ItemsField { item_id = id, count = change }]);

        Assert.Equal((tab, all), (Listed(BagShowType.Res), Listed(BagShowType.All)));
    }

    [Theory]
    [InlineData(120, 50, 2)]
    [InlineData(5000, 2, 999)]
    [InlineData(0, 0, 999)]
    public void The_most_to_buy_follows_the_held_price_item(int held, int price, int most)
    {
        ServerDataMgr.Instance.UpdateItemInfoDic([new() { item_id = 4, count = held }]);
        // Links the first item row to shop row 7, whose price is paid in item 4.
        TableDataMgr.GetTable<ItemTable>().GetAllData()[0].ShopID = 7;
        TableRig.Add<ShopTable>(
            new ShopData
            {
                shopPB =
                {
                    new ShopPB
                    {
                        ID = 7,
                        Sold = 1,
                        NeedItem = new() { ItemID = 4, Count = price },
                    },
                },
            }
        );

        var offer = Assert.IsType<ShopItemVO>(ShopDataCenter.Instance.GetShopItemVOByID(7));

        // 120 held at a price of 50 buys 2, and 5000 at 2 would buy 2500 but is capped at 999. A
        // price of 0 also gives the cap instead of dividing by zero.
        Assert.Equal(most, ShopBuyItemWindow.GetMaxBuyNum(offer));
        Assert.Equal(
            (true, price == 0),
            (Checkout.CanPay(offer.ShopInfo, most), Checkout.CanPay(offer.ShopInfo, 5000))
        );
    }

    static string Listed(BagShowType tab)
    {
        // Reading a tab means switching the shared bag to it first, so this leaves `tab` selected.
        BagDataCenter.Instance.SetCurShowType(tab);
        return string.Join(' ', BagDataCenter.Instance.GetCurShowTypeData().Select(item => $"{item.Id}x{item.Count}"));
    }
}
