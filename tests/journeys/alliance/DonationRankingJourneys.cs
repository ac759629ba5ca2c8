using System.Threading;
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

    /// <summary>
    /// The week's list is on its way while the player scrolls: the rows are the week's, none until it comes, never the
    /// day's rows bound again against a list that the week does not hold yet.
    /// </summary>
    [Fact]
    public void A_tab_tapped_before_its_list_came_shows_none_of_the_rows_of_the_tab_before()
    {
        // The full alliance lets its newest member go to make room: more members than the list shows at once.
        using var game = Journey
            .BehindRelay(player =>
            {
                var alliances = player.Use<AllianceFeature>();
                alliances.Seed();
                var full = player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == "DWN");
                alliances.Part(full, player.Realm.Player(full.Members[^1].PlayerId));
                player.JoinsAlliance("DWN");
            })
            .LogInToCity();
        game.OpenManagement().Tap("UnionManage Panel/item2").WaitFor(Ranking);
        var members = game.OnServer(player => player.Alliance()!.Members.Count);
        Assert.True(game.Find("loopTool").GetAllInTree<UnionDonateRankItem>().Count() < members);

        using var answered = new ManualResetEventSlim();
        game.Relay.Tamper = read =>
        {
            answered.Wait();
            return [read];
        };
        game.WaitsForServer = false;
        // Within the half second before the waiting indicator covers the screen.
        var list = WidgetRoot.Current!.ScreenRectOf(game.Find($"{Ranking}/containerSV/scrollview")).Center;
        game.Flick(WidgetRoot.Current.ScreenRectOf(game.Find($"{Ranking}/top/toggle/weekly")).Center)
            .Drag(list, list + new Vector2(0, 900));
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("index more than count"));
        Assert.DoesNotContain(game.Find("loopTool").GetAllInTree<UnionDonateRankItem>(), row => row.Node.Active);

        answered.Set();
        game.WaitsForServer = true;
        game.WaitUntil(() => UnionDonateRankProxy.Instance.UnionDonateRankDic.ContainsKey(UnionDonateRankType.Weekly));
        Assert.Contains(game.Find("loopTool").GetAllInTree<UnionDonateRankItem>(), row => row.Node.Active);
    }

    static DonationTally Tally(int score, int now)
    {
        var tally = new DonationTally();
        tally.Add(score, now);
        return tally;
    }
}
