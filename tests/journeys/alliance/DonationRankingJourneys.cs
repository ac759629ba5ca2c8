using Vornal.LocalServer;

namespace Vornal.Journeys;

public class DonationRankingJourneys
{
    const string Ranking = "UnionDonateRank Panel";

    /// <summary>
    /// Three members donated more than the player today, and nobody this week before today; all time the player leads.
    /// Each tab shows its own period, the player's place follows it, and a list that came once is not asked again.
    /// </summary>
    [Fact]
    public void The_donation_ranking_lists_the_members_of_each_period_with_cups_for_the_first_three_and_the_player_s_place()
    {
        using var game = Journey.InCity(player =>
        {
            player.JoinsAlliance("IWF");
            var donors = player.AllianceResearch().Donors;
            var now = player.Realm.Now;
            var others = player.Alliance()!.Members.Where(member => member.PlayerId != player.Id).Take(3).ToList();
            foreach (var (member, score) in others.Zip([300, 200, 100]))
                donors[member.PlayerId] = Tally(score, now);
            donors[player.Id] = Tally(50, now);
            donors[player.Id].AllTime = 5000;
        });
        game.OpenManagement().Tap("UnionManage Panel/item2").WaitFor(Ranking).Picture("daily");
        var daily = UnionDonateRankProxy.Instance.UnionDonateRankDic[UnionDonateRankType.Daily];

        Assert.Equal(UIUtil.Format(UIUtil.XLAT("MyRank"), 4), game.Text($"{Ranking}/top/myRank/lbl"));
        var fourth = game.Row("Item", "4");
        Assert.True(game.Has("Tip", within: fourth) && game.Has("FlagSpr", within: fourth));
        var first = game.Find("loopTool").GetAllInTree<UnionDonateRankItem>().First(row => row.Index == 1).Node;
        Assert.False(game.Has("RankLbl", within: first));
        Assert.Equal("TY_JiangBei01", game.Find("CupSpr", within: first).Require<Vornal.Widgets.Image>().SpriteName);

        game.Tap($"{Ranking}/top/toggle/history").Picture("all time");
        Assert.Equal(UIUtil.Format(UIUtil.XLAT("MyRank"), 1), game.Text($"{Ranking}/top/myRank/lbl"));
        game.Tap($"{Ranking}/top/toggle/weekly");
        game.Tap($"{Ranking}/top/toggle/daily");
        Assert.Equal(UIUtil.Format(UIUtil.XLAT("MyRank"), 4), game.Text($"{Ranking}/top/myRank/lbl"));
        Assert.Same(daily, UnionDonateRankProxy.Instance.UnionDonateRankDic[UnionDonateRankType.Daily]);
        Assert.Equal(3, UnionDonateRankProxy.Instance.UnionDonateRankDic.Count);
    }

    static DonationTally Tally(int score, int now)
    {
        var tally = new DonationTally();
        tally.Add(score, now);
        return tally;
    }
}
