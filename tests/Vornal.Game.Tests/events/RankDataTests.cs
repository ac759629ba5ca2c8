/*
 * Checks RankDataCenter in its two roles: the player's place for each ranking type, fed by
 * UpdateRankInfo, and the full boards of lords and alliances, fed by the Adapt methods. Both
 * boards are held at once, and rankState decides which of them GetDataCount counts.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class RankDataTests : RunningGame
{
    static RankDataCenter Ranks => RankDataCenter.Instance;

    /// <summary>
    /// Places are given as the server sends them, counted from 0, with -1 for not placed.
    /// </summary>
    static RankChartInfoResp Summary(params (int Type, int Ranking)[] places)
    {
        var summary = new RankChartInfoResp();
        summary.rank_info_lst.AddRange(
            places.Select(place => new RankInfoPack { type = place.Type, ranking = place.Ranking })
        );
        return summary;
    }

    [Fact]
    public void Places_show_from_1_and_a_type_never_named_or_not_placed_reads_minus_1()
    {
        Assert.All(Enumerable.Range(1, 6), type => Assert.Equal(-1, Ranks.GetRank(type)));

        // Place 4 is shown as 5, but -1 must not be shifted to 0. Type 2 is not named and reads -1
        // as well.
        Ranks.UpdateRankInfo(Summary((1, 4), (5, -1)));
        Assert.Equal((5, -1, -1), (Ranks.GetRank(1), Ranks.GetRank(5), Ranks.GetRank(2)));

        Ranks.UpdateRankInfo(Summary((1, 0)));
        Assert.Equal((1, -1), (Ranks.GetRank(1), Ranks.GetRank(5)));
    }

    [Fact]
    public void A_board_is_kept_in_place_order_beside_the_other_kind_and_the_count_follows_the_board_chosen()
    {
        var lords = new RankChartLordResp { self_rank = 4 };
        // The rows come as 2, 0, 1, and each id is 10 plus the place, so a row's id tells where it
        // was sorted to.
        lords.rank_lst.AddRange(
            new[] { 2, 0, 1 }.Select(place => new LordRankPack
            {
                ranking = place,
                id = 10 + place,
                player_name = $"L{place}",
            })
        );
        var alliances = new RankChartUnionResp { union_rank = -1 };
        alliances.rank_lst.Add(
            new UnionRankPack
            {
                ranking = 0,
                id = 7,
                union_name = "Iron Wolves",
                flag = 2,
            }
        );

        Ranks.AdaptLordRank(lords);
        Ranks.AdaptUnionRank(alliances);

        Assert.Equal([0, 1, 2], Ranks.lordRankVOLst.Select(row => row.Ranking));
        // This index counts from 1: the first row is place 0 with id 10, and 4 is past the end of
        // three rows and gives null.
        Assert.Equal(10, Ranks.GetLordRankDataByIndex(1)!.UserID);
        Assert.Null(Ranks.GetLordRankDataByIndex(4));
        // Reads the -1 of the alliances' answer, which was taken in last, and not the lords' 4.
        Assert.Equal(-1, Ranks.rank);
        Ranks.rankState = RankState.Lord;
        Assert.Equal(3, Ranks.GetDataCount());
        Ranks.rankState = RankState.Union;
        Assert.Equal((1, 7), (Ranks.GetDataCount(), Ranks.GetUnionRankDataByIndex(1)!.UnionID));
    }
}
