using System.Globalization;
using Vornal.LocalServer;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

using static AllianceResearchSteps;

public class AllianceResearchJourneys
{
    const int Granaries = 101;
    const int Masons = 102;

    static Color LevelColour(Journey game, SceneObject node) =>
        game.Find("lvCircle/lvLabel", within: node).Require<Vornal.Widgets.Label>().Color;

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    /// <summary>
    /// An officer opens the tree from the alliance's tile, donates until the cool-down holds the donations back, clears
    /// it for gold, recommends the technology, fills it with gold and starts its upgrade, which counts down on its node.
    /// </summary>
    [Fact]
    public void An_officer_donates_clears_the_cool_down_for_gold_recommends_and_upgrades_a_technology()
    {
        using var game = Journey.InCity(player =>
            player
                .LeadsAlliance("IWF")
                .Own(ItemBaseType.Food, 100_000)
                .Own(ItemBaseType.Wood, 100_000)
                .Own(ItemBaseType.Gold, 1000)
        );
        game.OpenAllianceResearch().Picture("tree");
        game.TapAllianceTech(Masons)
            .See(UIUtil.Format(UIUtil.XLAT("UnionTechUnlock"), " " + UIUtil.XLAT("UnionTechGranaries")));

        game.TapAllianceTech(Granaries).WaitFor(Donate).Picture("donation");
        var food = game.OnServer(player => player.Owned(ItemBaseType.Food));
        for (var donated = 1; Research.CanDonate; donated++)
        {
            game.DonateWith(1);
            Assert.Equal(UIUtil.Format("{0}/{1}", 20 * donated, 200), game.Text($"{Donate}/donateProgress/timeLabel"));
        }
        Assert.True(game.OnServer(player => player.Owned(ItemBaseType.Food)) < food);
        Assert.StartsWith(UIUtil.XLAT("Cool_Down_Time"), game.Text($"{Donate}/cdLabel"));
        game.Picture("cooling down");

        var gold = game.OnServer(player => player.Owned(ItemBaseType.Gold));
        game.DonateWith(1).WaitFor("GoldCoinAcce Panel").Picture("clearing the cool-down");
        var price = int.Parse(game.Text("GoldCoinAcce Panel/ButtonTrainAcce/LabelNum"), CultureInfo.InvariantCulture);
        game.Tap("GoldCoinAcce Panel/ButtonTrainAcce");
        Assert.False(game.Has("GoldCoinAcce Panel"));
        Assert.True(Research.CanDonate);
        Assert.False(game.Has($"{Donate}/cdLabel"));
        Assert.Equal(gold - price, game.OnServer(player => player.Owned(ItemBaseType.Gold)));

        game.Tap($"{Donate}/recommendBox");
        Assert.Equal(Granaries, game.OnServer(player => player.AllianceResearch().RecommendId));

        game.DonateWith(3);
        Assert.True(game.Has($"{Donate}/upgradeBtn"));
        Assert.False(game.Has($"{Donate}/donateGroup"));
        game.Picture("ready to upgrade");
        game.Tap($"{Donate}/upgradeBtn");
        Assert.False(game.Has(Donate));

        var node = game.AllianceTechNode(Granaries);
        Assert.True(game.Has("recommendSpr", within: node));
        Assert.True(game.Has("progress", within: node));
        game.Picture("upgrading");
        game.TapAllianceTech(Granaries).See("in progress");

        // The main screen's overview counts the player's cool-down down, and leads back to the tree.
        game.Tap($"{Tree}/Top/CloseButton").Tap("OverviewButton");
        game.ScrollToText("Donations", "Overview Panel/ScrollView");
        var donations = game.Row("OverviewQueueItem", "Donations");
        Assert.True(game.Has("TimeProgress", donations));
        game.Picture("cool-down in the overview");
        game.Tap("GoButton", donations).WaitFor(Tree);

        // A long wait passes over seconds in each frame: the node's countdown still reads the server's clock.
        game.Wait(TimeSpan.FromMinutes(7));
        var left = ResearchCountdown.Of(Research.GetTech(Granaries)!.progress).RemainTime;
        Assert.InRange(left, 60, 300);
        Assert.Contains(
            game.Text("progress/timeLabel", within: game.AllianceTechNode(Granaries)),
            new[] { left, left + 1 }.Select(DataUtil.SecondsFormat)
        );

        game.Wait(TimeSpan.FromMinutes(4));
        Assert.Equal(
            UIUtil.Format("{0}/{1}", 1, 5),
            game.Text("lvCircle/lvLabel", within: game.AllianceTechNode(Granaries))
        );
        Assert.Equal(UnionTechState.Normal, Research.GetTech(Granaries)!.state);
    }

    /// <summary>A second tap before the answer donated again, where the first might have filled the technology.</summary>
    /// <summary>
    /// The server floods the open tree with the members' donations, each in a push of its own: the frame that takes in
    /// 300 of them changes the tree no more than one does, where each built the tree's nodes again; the tree ends with
    /// the last.
    /// </summary>
    [Fact]
    public void A_flood_of_donations_with_the_tree_open_builds_it_once_in_the_frame()
    {
        using var game = Journey.BehindRelay(player => player.JoinsAlliance("IWF")).LogInToCity();
        game.OpenAllianceResearch();
        static IEnumerable<UnionTechChangePush> Donations(int from, int to) =>
            Enumerable
                .Range(from, to - from + 1)
                .Select(exp => new UnionTechChangePush
                {
                    infos =
                    {
                        new UnionTechInfo
                        {
                            tech_id = Granaries,
                            cur_level = 0,
                            cur_exp = exp,
                            cur_state = (int)UnionTechState.Normal,
                        },
                    },
                });

        var one = game.TreeChangesTakingIn(Donations(1, 1));
        var flood = game.TreeChangesTakingIn(Donations(2, 301));

        Assert.True(flood <= 2 * one, $"A frame of 300 donations changed the tree {flood} times, one donation {one}.");
        Assert.Equal(301, UnionDataMgr.Instance.TechDataMgr.GetTech(Granaries)!.CurExp);
    }

    [Fact]
    public void A_donation_tapped_twice_in_haste_is_given_once()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF").Own(ItemBaseType.Food, 100_000));
        game.OpenAllianceResearch().TapAllianceTech(Granaries).WaitFor(Donate);

        game.TapAgainAfterASlowFrame($"{Donate}/donateItem1/donateBtn");
        Assert.Equal(UIUtil.Format("{0}/{1}", 20, 200), game.Text($"{Donate}/donateProgress/timeLabel"));
        Assert.Empty(game.Watch.Remarks);
    }

    /// <summary>A technology at its top level opens the popup that only shows it; a member without the right sees no
    /// box to recommend with.</summary>
    [Fact]
    public void A_full_technology_shows_what_it_gives_and_a_member_may_not_recommend()
    {
        using var game = Journey.InCity(player =>
        {
            player.JoinsAlliance("IWF").Own(ItemBaseType.Food, 100_000);
            player.AllianceResearch().Techs[Granaries] = new TechProgress { Level = 5 };
        });
        game.OpenAllianceResearch();
        var granaries = game.AllianceTechNode(Granaries);
        Assert.Equal(UIUtil.Format("{0}/{1}", 5, 5), game.Text("lvCircle/lvLabel", within: granaries));
        Assert.Equal(Color.Parse("f5f0b7"), LevelColour(game, granaries));
        Assert.Equal(Color.Parse("30D78B"), LevelColour(game, game.AllianceTechNode(Masons)));
        // The lines toward the two technologies that the full one opens are lit, the one toward a locked one grey.
        var lines = game.Find(Tree).Require<UnionTechTreeWindow>().lineList.Take(3);
        Assert.Equal(
            ["TY_KeJiXian", "TY_KeJiXian", "TY_KeJiXian02"],
            lines.Select(line => line.Node.Require<Vornal.Widgets.Image>().SpriteName)
        );

        game.TapAllianceTech(Granaries).WaitFor(Display).Picture("full");
        Assert.Contains("15", game.Text($"{Display}/curLvValueLab"), StringComparison.Ordinal);
        game.Dismiss();

        game.TapAllianceTech(Masons).WaitFor(Donate);
        Assert.False(game.Has($"{Donate}/recommendBox"));
        Assert.False(game.Has($"{Donate}/cdLabel"));
    }
}
