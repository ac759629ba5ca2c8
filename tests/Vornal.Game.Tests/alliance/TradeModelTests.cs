/*
 * Checks the rules of resource trade: which resources a castle level opens, how much of each the
 * sender owns, how much load is left, and what the tax takes. The constructor registers three
 * trade rows and the transport tax attribute; stock and attribute values then arrive through
 * ServerDataMgr, as they would from the server. TradeDataMgr combines the two, so a test has to
 * feed the server data before it asks for a result that depends on it.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class TradeModelTests : RunningGame
{
    static TradeDataMgr Trade => TradeDataMgr.Instance;

    public TradeModelTests()
    {
        // Food and Iron have type 1 and open at levels 1 and 6. Gold has type 0 and stays out of
        // both lists, although its level would admit it.
        TableRig.Add<TradeTable>(
            new TradeData
            {
                tradePB = { Row(ItemBaseType.Food, 1, 1), Row(ItemBaseType.Iron, 1, 6), Row(ItemBaseType.Gold, 0, 1) },
            }
        );
        TableRig.Add<AttributeTable>(
            new AttributeData
            {
                attributePB =
                {
                    new AttributePB
                    {
                        ID = (int)AttrID.TransportTax,
                        Index = "TransportTax",
                        IsPercent = 1,
                    },
                },
            }
        );
    }

    [Theory]
    [InlineData(5, new[] { ItemBaseType.Food })]
    [InlineData(6, new[] { ItemBaseType.Food, ItemBaseType.Iron })]
    [InlineData(0, new ItemBaseType[0])]
    public void A_castle_level_opens_the_tradable_rows_from_their_level_on(int level, ItemBaseType[] open)
    {
        // At level 5 Food (1) is open and Iron (6) is not; at 6 both are, so the limit itself
        // counts as reached.
        Assert.Equal(open.Select(item => (int)item), Trade.GetTradeListByCasleLv(level));
        // The full list ignores the castle level: it is the same even at level 0.
        Assert.Equal([(int)ItemBaseType.Food, (int)ItemBaseType.Iron], Trade.GetDefinedAllTradeList());
    }

    [Fact]
    public void The_sender_s_list_holds_the_stock_and_zero_for_what_the_city_lacks()
    {
        // Stock is sent for Food alone, so Iron must still get a row, with 0.
        ServerDataMgr.Instance.UpdateItemInfoDic([new ItemsField { item_id = (int)ItemBaseType.Food, count = 70 }]);
        var rows = Trade.GetTradeVOByCasleLv(6)!;
        Assert.Equal([("1100001", 70), ("1100003", 0)], rows.Select(row => (row.resType, row.ownQuantity)));
    }

    [Theory]
    [InlineData("1100001", 6000)]
    [InlineData("1100002", 7000)]
    [InlineData("1100003", 3000)]
    public void The_load_left_for_a_resource_is_the_capacity_less_the_others(string resource, int left)
    {
        // A resource's own choice is not held against it: 1100001 may take 10,000 - 4000 = 6000
        // although 3000 of it is already chosen. 1100003 has no choice yet and gets 10,000 - 7000
        // = 3000.
        Capacity(10_000);
        Trade.ResetData();
        Trade.UserChosenResNumDict["1100001"] = 3000;
        Trade.UserChosenResNumDict["1100002"] = 4000;
        Assert.Equal(left, Trade.GetTopLimit(resource));

        // The others now add up to 12,000, above the capacity, and the limit stops at 0 instead of
        // going negative.
        Trade.UserChosenResNumDict["1100002"] = 9000;
        Assert.Equal(0, Trade.GetTopLimit("1100003"));
    }

    [Fact]
    public void The_tax_is_a_fraction_for_a_percent_attribute_and_refused_without_the_attribute()
    {
        // Without the attribute the out value is -1, so a caller must look at the returned bool
        // before using the tax.
        Assert.False(Trade.GetMyTradeTax(out var none));
        Assert.Equal(-1, none);
        // With IsPercent set, the raw 500 is read in ten-thousandths and becomes 0.05. Of 999
        // units 949.05 would be left, which is given as 949.
        ServerDataMgr.Instance.UpdateHeroAttrDic([new AttrKV { id = (int)AttrID.TransportTax, value = 500 }]);
        Assert.True(Trade.GetMyTradeTax(out var tax));
        Assert.Equal(0.05f, tax);
        Assert.Equal(949, UnionResAssistWnd.AfterTax(999, tax));
    }

    static void Capacity(int value) =>
        ServerDataMgr.Instance.UpdateHeroAttrDic([new AttrKV { id = (int)AttrID.TransportVol, value = value }]);

    static TradePB Row(ItemBaseType item, int type, int level) =>
        new()
        {
            ID = (int)item,
            Name = item.ToString(),
            Icon = "",
            Type = type,
            LevelLimit = level,
        };
}
