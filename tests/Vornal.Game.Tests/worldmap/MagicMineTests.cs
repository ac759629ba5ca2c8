/*
 * Tests the amounts a player selects for a magic mine, the limits put on them and the texts that
 * show rates. The amounts live in the shared MagicMineDataMgr, which SelectResourceMediator.Check
 * reads as well, so a test sets them there first. The lower limit comes from the investment_limit
 * row of ArgsTable, which the tests fill through TableRig.
 */
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class MagicMineTests : RunningGame
{
    const int Food = 1100001,
        Wood = 1100002,
        Iron = 1100003,
        Silver = 1100004;

    static MagicMineDataMgr Mine => MagicMineDataMgr.Instance;

    /// <summary>
    /// With 100, 200 and 300 selected, Silver has 1000 - 600 = 400 left, and Food, whose own 100
    /// does not count, has 1000 - 500 = 500. The 50 set for 1100005 changes nothing, as that ID is
    /// none of the four resources.
    /// </summary>
    [Theory]
    [InlineData(Silver, 400)]
    [InlineData(Food, 500)]
    [InlineData(1100005, 400)]
    public void What_is_left_for_a_resource_is_the_limit_less_what_the_others_take(int resource, int left)
    {
        Mine.InvestTopLimit = 1000;
        (Mine.FoodSelectAmt, Mine.WoodSelectAmt, Mine.IronSelectAmt) = (100, 200, 300);
        Mine.SetCurSelAmt(1100005, 50);
        Assert.Equal(left, Mine.GetRemainAmt(resource));
    }

    /// <summary>
    /// Zero means not selected and is no breach of the limit of 1000, but one selected amount below
    /// it, such as 999, refuses the whole investment. Exactly 1000 is allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(500, 0, false)]
    [InlineData(1500, 0, true)]
    [InlineData(1500, 999, false)]
    [InlineData(1000, 1000, true)]
    public void An_investment_needs_something_and_nothing_below_the_least_amount(int food, int iron, bool isAllowed)
    {
        TableRig.Add<ArgsTable>(
            new ArgsData
            {
                argsPB =
                {
                    new()
                    {
                        ID = 35,
                        Name = "investment_limit",
                        Value = "1000",
                    },
                },
            }
        );
        Mine.SetCurSelAmt(Food, food);
        Mine.SetCurSelAmt(Iron, iron);
        Assert.Equal(isAllowed, SelectResourceMediator.Check());

        Mine.ClearData();
        Assert.Equal(0, Mine.GetCurSelAmt(Food) + Mine.GetCurSelAmt(Iron));
    }

    [Fact]
    public void A_constant_that_is_no_number_reads_as_0_and_is_looked_up_again()
    {
        var args = TableRig.Add<ArgsTable>(
            new ArgsData
            {
                argsPB =
                {
                    new()
                    {
                        ID = 35,
                        Name = "investment_limit",
                        Value = "many",
                    },
                },
            }
        );
        Assert.Equal(0, Mine.InvestLowerLimit);
        args.GetDataByName("investment_limit")!.Value = "2000";
        // The 0 from the failed reading is not kept, so a corrected row takes effect at the next
        // call.
        Assert.Equal(2000, Mine.InvestLowerLimit);
        Assert.Contains(Log, line => line.Contains("investment_limit can't convert int!"));
    }

    [Fact]
    public void A_rate_in_ten_thousandths_is_a_green_percentage_with_two_decimals()
    {
        // 1500 ten-thousandths are 15 percent; the two decimals stay even when they are zero.
        Assert.Equal("[30D78B]15.00%[-]", MagicMineDataMgr.GetBBCode(1500));
        Assert.Null(MagicMineDataMgr.GetSpriteName(1100005));
        Assert.Equal("item_silver", MagicMineDataMgr.GetSpriteName(Silver));
        Assert.Equal(0, Mine.GetCurSelAmt(Wood));
    }

    /// <summary>
    /// The rate comes per second and is shown per hour: 22.5 * 3600 = 81000, which is 9000 above
    /// the base of 72000. At 20.0001 the surplus is 0.36 an hour and is left out. A rate of 0 shows
    /// 0, whatever the base.
    /// </summary>
    [Theory]
    [InlineData(0.0, 72000, "Gathering: 0/h")]
    [InlineData(20.0, 72000, "Gathering: 72000/h")]
    [InlineData(20.0001, 72000, "Gathering: 72000/h")]
    [InlineData(22.5, 72000, "Gathering: 72000/h[30D78BFF] + 9000/h[-]")]
    [InlineData(3.0, 0, "Gathering: 0/h[30D78BFF] + 10800/h[-]")]
    public void A_super_mines_pace_shows_the_base_and_only_a_real_bonus_in_green(
        double perSecond,
        int base_,
        string shown
    )
    {
        InEnglish();

        Assert.Equal(shown, SuperMineWnd.RateText(perSecond * 3600, base_));
    }
}
