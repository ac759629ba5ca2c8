/*
 * Checks the gold prices that Helper works out from the argument table. Each test first loads its
 * own arguments through Args, which registers the table with TableDataMgr, and only then asks
 * Helper for a price.
 */
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class PriceTests : RunningGame
{
    [Theory]
    [InlineData("a=100 b=200 c=0.25 d=2", 25)]
    [InlineData("b=200 d=2", 25)]
    [InlineData("a=100 b=many c=0.25 d=2", 0)]
    [InlineData("a=100", 0)]
    public void Time_is_priced_by_four_factors_of_which_a_missing_one_is_zero(string factors, float expected)
    {
        Args([.. factors.Split(' ').Select(factor => "exchange_time_" + factor)]);
        Assert.Equal(expected, Helper.Instance.GetTimeExchangeGoldCoin(100));
    }

    [Theory]
    [InlineData(1100001, 1500, 1.5f)]
    [InlineData(1100001, -5, 0)]
    [InlineData(1100002, 1500, 0)]
    [InlineData(1100003, 1500, 0)]
    [InlineData(1100004, 10, 2.5f)]
    public void A_resource_is_priced_by_its_first_sound_rate(int item, long amount, float expected)
    {
        // The first entry of an item wins: 1500 / 1000 gives 1.5, where the later 500 would give
        // 3. The lone 7 has no rate and does not stop the entries after it, so 10 / 4 gives 2.5.
        Args("resource_exchange_payitem=1100001,1000|1100001,500|1100002,x|1100003,0|7|1100004,4");
        Assert.Equal(expected, Helper.Instance.GetExchangeGoldCoinByPair(item, amount));
    }

    /// <summary>
    /// 61 / 60 rounds up to 2; a zero divisor gives 1, and a missing argument 0.
    /// </summary>
    [Theory]
    [InlineData("clear_donate_cd_per_gold=60", 2)]
    [InlineData("clear_donate_cd_per_gold=0", 1)]
    [InlineData("other=60", 0)]
    public void A_cooldown_is_rounded_up(string arg, int expected)
    {
        Args(arg);
        Assert.Equal(expected, Helper.Instance.GetGoldCoinNumByClearDonateCd(61));
    }

    static void Args(params string[] args)
    {
        var (table, data) = (new ArgsTable(), new ArgsData());
        foreach (var arg in args.Select(text => text.Split('=')))
            data.argsPB.Add(
                new ArgsPB
                {
                    ID = data.argsPB.Count + 1,
                    Name = arg[0],
                    Value = arg[1],
                }
            );
        table.LoadTable(data);
        TableDataMgr.AddTable(table);
    }
}
