/*
 * Checks the order of the donation ranking and how its answers are matched to requests. The proxy
 * remembers which periods it asked for, and files each answer under the oldest one still waiting.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public class DonationRankingTests : RunningGame
{
    [Fact]
    public void Members_rank_by_score_then_by_rank_then_by_power()
    {
        // Three entries tie at 800. User 3 leads by grade, and user 4 passes user 2 by power. User
        // 1 has the most power but the lowest score, and so comes last.
        List<UnionDonateRank> list =
        [
            Entry(1, 500, 1, 9),
            Entry(2, 800, 2, 1),
            Entry(3, 800, 4, 1),
            Entry(4, 800, 2, 5),
        ];
        UnionDonateRankProxy.SortDonateRank(list);
        Assert.Equal([3, 4, 2, 1], list.Select(entry => entry.user_id));
    }

    /// <summary>The answers name no period: each goes to the oldest request still waiting, whichever tab shows.</summary>
    [Fact]
    public void Each_answer_is_filed_under_the_period_that_asked_and_replaces_what_it_held()
    {
        var proxy = new UnionDonateRankProxy();
        proxy.SendUnionDonateRankReq(UnionDonateRankType.Weekly);
        proxy.SendUnionDonateRankReq(UnionDonateRankType.History);
        // The shown tab is switched before any answer comes, so filing by the shown tab would put
        // the weekly list under History.
        proxy.RankType = UnionDonateRankType.History;

        proxy.HandleUnionDonateRankResp(new UnionDonateRankResp { items = { Entry(1, 10, 1, 1) } });
        proxy.HandleUnionDonateRankResp(new UnionDonateRankResp { items = { Entry(2, 20, 1, 1) } });
        Assert.Equal(1, proxy.UnionDonateRankDic[UnionDonateRankType.Weekly].Single().user_id);
        // GetItemDataByIndex reads the list of the shown period, which is History here, and counts
        // from 0.
        Assert.Equal(2, proxy.GetItemDataByIndex(0)!.user_id);

        proxy.SendUnionDonateRankReq(UnionDonateRankType.Weekly);
        proxy.HandleUnionDonateRankResp(new UnionDonateRankResp { items = { Entry(3, 30, 1, 1), Entry(4, 5, 1, 1) } });
        Assert.Equal([3, 4], proxy.UnionDonateRankDic[UnionDonateRankType.Weekly].Select(entry => entry.user_id));
        // A rank of -1 means that the player is not in the list.
        Assert.Equal(-1, proxy.GetSelfRank());
    }

    static UnionDonateRank Entry(int user, int score, int grade, int power) =>
        new()
        {
            user_id = user,
            score = score,
            normal_grade = grade,
            power = power,
            player_name = "",
        };
}
