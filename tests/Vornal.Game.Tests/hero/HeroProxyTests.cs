/*
 * Feeds HeroProxy a lord ranking and an alliance ranking and checks that neither alters the
 * player's own data in UserDataMgr.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public class HeroProxyTests : RunningGame
{
    /// <summary>A leaderboard row about the player is someone else's view of them, not their profile.</summary>
    [Fact]
    public void Leaderboard_answers_that_name_the_player_leave_the_players_profile_and_alliance_alone()
    {
        var user = UserDataMgr.Instance;
        (user.UserID, user.UserName, user.IconID, user.UnionID, user.UnionShortName) = (7, "Aldric", 3, 40, "OAK");
        // The row has the player's own id 7 but a different name, icon and alliance, so copying
        // any of them into the profile would show.
        var lords = new RankChartLordResp { self_rank = 1 };
        lords.rank_lst.Add(
            new LordRankPack
            {
                ranking = 1,
                id = 7,
                player_name = "Someone",
                icon_id = 9,
                union_id = 41,
                union_abbr = "ASH",
                val = 5000,
            }
        );
        var unions = new RankChartUnionResp { union_rank = 2 };
        // Likewise the alliance row has the player's alliance id 40 with another short name.
        unions.rank_lst.Add(
            new UnionRankPack
            {
                ranking = 2,
                id = 40,
                union_name = "Elsewhere",
                union_abbr = "ELS",
                union_leader_name = "Someone",
                val = 9000,
            }
        );

        HeroProxy.Instance.HandleRankChartLordResp(lords);
        HeroProxy.Instance.HandleRankChartUnionResp(unions);

        Assert.Equal(
            (7, "Aldric", 3, 40, "OAK"),
            (user.UserID, user.UserName, user.IconID, user.UnionID, user.UnionShortName)
        );
        // Handling both answers must not log anything either.
        Assert.Empty(Log);
    }
}
