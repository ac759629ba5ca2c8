/*
 * Passes server answers to the handlers of ActivityCneterProxy and reads what they left in
 * ActivityDataMgr, for the draw state of the boxes and for the two rankings.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class ActivityDataTests : RunningGame
{
    static ActivityDataMgr Data => ActivityDataMgr.Instance;

    static ActivityCneterProxy Proxy => ActivityCneterProxy.Instance;

    [Fact]
    public void A_gold_answer_raises_only_the_boxes_that_it_names_as_drawn_and_lowers_none()
    {
        var answer = new GoldActivityResp { my_integral = 250, subactivity = 104 };
        answer.box_draw_info.AddRange([1002, 2001]);
        // Set by hand so that a lowering would show: no answer puts this entry back.
        Data.BoxDrawState[0] = 2;

        Proxy.HandGoldActivityResp(answer);
        // An empty answer replaces the stored one, so its box list is empty, yet the states raised
        // by the answer before stay.
        Proxy.HandGoldActivityResp(new GoldActivityResp());

        Assert.Equal([2, 3, 1], Data.BoxDrawState);
        Assert.Empty(Data.MyGoldActivityInfo.box_draw_info);
    }

    [Fact]
    public void Rankings_are_kept_ascending_by_rank_with_0_for_not_ranked()
    {
        // The rows arrive as 3, 1, 2 and have to be sorted on receipt. The player's own rank of 0
        // is stored as it came, beside the score.
        var lords = new GoldIntegralRankResp { integral_rank = 0, my_integral = 30 };
        lords.rangk_info.AddRange(
            new[] { 3, 1, 2 }.Select(rank => new GoldActivityInfo { rank = rank, name = $"L{rank}" })
        );
        var alliances = new GoldUnionRankResp { integral_rank = 2, union_integral = 900 };
        alliances.rank_info.AddRange(new[] { 2, 1 }.Select(rank => new GoldActivityInfo { rank = rank }));

        Proxy.HandGoldIntegralRankResp(lords);
        Proxy.HandGoldUnionRankResp(alliances);

        Assert.Equal([1, 2, 3], Data.MyGoldActivityRankInfo.Select(row => row.rank));
        Assert.Equal((0, 30), (Data.MyGoldRank, Data.MyIntegral));
        Assert.Equal([1, 2], Data.UnionGoldActivityRankInfo.Select(row => row.rank));
        Assert.Equal((2, 900), (Data.MyGoldUNionRank, Data.MyUnionIntegral));
    }
}
