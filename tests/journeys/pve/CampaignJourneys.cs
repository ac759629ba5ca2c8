using Vornal.LocalServer;
using Vornal.Map;
using Vornal.Net;
using Vornal.PB.Table;
using Vornal.PVEStage;

namespace Vornal.Journeys;

public class CampaignJourneys
{
    const string Sections = "PVEStageSelect Panel";
    const string Detail = "PVEStageDetail Panel";
    const string Result = "PVEStageResult Panel";
    const string LongName = "WWWWWWWWWWWWWWW";

    [Fact]
    public void The_prison_opens_the_sections_and_the_first_enters_the_scene_with_its_stages_and_road()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 400));
        game.OpenSections().Picture("sections");
        // "Lv." and the share with its sign after it, in every language.
        Assert.Equal("Lv." + UserDataMgr.Instance.Level, game.Text($"{Sections}/Middle/LvLabel"));
        Assert.Matches(@"^\d+%$", game.Text($"{Sections}/{PVEStageSelectWindow.lvProgressLabel}"));
        Assert.Equal(
            "0/15",
            game.Text("StarNumLabel", game.Row(Sections + "/Grid/PVESectionItem", "The Home Meadows"))
        );
        var locked = game.Row(Sections + "/Grid/PVESectionItem", "The Pine Woods");
        Assert.False(game.CanTap("EnterButton", locked));
        // Its padlock lies on the greyed button's top-left corner, as a locked button's own does.
        var padlock = locked.Require("LockSpr").WidgetBounds(locked);
        var enter = locked.Require("EnterButton").WidgetBounds(locked, exceptName: "EnterLabel");
        Assert.True(padlock.Contains(new Vector2(enter.Left, enter.Top)), $"{padlock} off the corner of {enter}");

        game.EnterSection(1).Picture("stages", nameof(SceneType.PVEStage));
        var stages = game.Stages();
        Assert.Equal(5, stages.Count);
        Assert.True(stages[0].Node.Find(PVEMissionItem.arrow)!.Active);
        // Each troop's portrait stands round in its ring, its stars below it and its number at the front of its plate.
        foreach (var stage in stages)
        {
            var portrait = stage.Node.Find(PVEMissionItem.icon)!.Require<SpriteView>();
            var plate = stage.Node.Find("Item/Base")!.Require<SpriteView>().WorldBounds;
            var number = stage.Node.Find(PVEMissionItem.levelNameLabel)!.Require<TextView>().WorldBounds;
            Assert.True(portrait.Round, $"stage {stage.ID} draws its portrait square");
            // The ring laid over the disc covers its edge, without a gap inside the ring or the disc showing past it.
            var ring = stage.Node.Find("Item/Stage/Ring")!.Require<SpriteView>().WorldBounds;
            Assert.InRange(portrait.WorldBounds.Width / ring.Width, 0.73f, 0.95f);
            Assert.True(Vector2.Distance(portrait.WorldBounds.Center, ring.Center) < 0.02f * ring.Width);
            Assert.True(number.Overlaps(plate), $"stage {stage.ID}'s number {number} stands off its plate {plate}");
            foreach (var star in (string[])[PVEMissionItem.star1, PVEMissionItem.star2, PVEMissionItem.star3])
            {
                var bounds = stage.Node.Find(star)!.Require<SpriteView>().WorldBounds;
                Assert.False(
                    bounds.Overlaps(portrait.WorldBounds),
                    $"stage {stage.ID}'s {star} lies over its portrait"
                );
            }
        }
        var list = Runtime.Current.FindComponent<MissionList>()!;
        Assert.NotEmpty(list.Node.Find(MissionList.RoadLine)!.Children);
        // The road's arrows lie under the stages where they meet them, not over their plates, rings and portraits.
        var parts = stages.SelectMany(stage => stage.Node.GetAllInTree<View>()).ToList();
        foreach (var arrow in list.Node.Find(MissionList.RoadLine)!.GetAllInTree<SpriteView>())
        {
            foreach (var part in parts.Where(part => part.WorldBounds.Overlaps(arrow.WorldBounds)))
            {
                Assert.True(
                    arrow.Transform.Position.Z > part.Transform.Position.Z,
                    $"a road's arrow lies over '{part.Node.Path}'"
                );
            }
        }
        Assert.NotNull(MissionList.FindTagged(MissionList.GroundTag));

        game.Tap(stages[1].Node).Acknowledge("Win the stage before this one first.");
        game.Tap(stages[0].Node).See(PVEStageDataMgr.Instance.GetStageNameByID(1), Detail).Picture("detail");
    }

    [Fact]
    public void A_won_fight_walks_its_troops_to_the_stage_lights_its_stars_and_opens_the_next()
    {
        // The result names the lord as written, one long word that must end in dots rather than shrink past reading.
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 2000).JoinsAlliance("IWF").Named(LongName)
        );
        // The result prints the alliance's tag before the name, known from the entry, with the lord's window never opened.
        game.OpenSections().EnterSection(1);
        game.Tap(game.Stages()[0].Node).WaitFor(Detail).Tap(Detail + "/ButtonFight");
        // The stage lies in its section's land, not on the tile that the map had tapped last.
        Assert.Equal(PVEStageDataMgr.GetSectionName(1), game.Text("March Panel/LabelCoordNum"));
        game.Tap("ButtonStartMarch")
            .WaitUntil(() => MapMarchMgr.Instance.GetPVEMarch(PVEStageDataMgr.Instance.createMarchID) != null);
        game.Picture("marching");
        game.WaitFor(Result).See("Victory", Result).Picture("result");
        Assert.Equal(DataUtil.TaggedName("IWF", LongName), game.Text(Result + "/LabelCasualties"));
        // The score and both sides' losses in plain digits, in every language.
        Assert.All(
            ["ScoreNumLabel", "CasualtiesNumLabel", "LossNumLabel"],
            label => Assert.Matches(@"^\d+$", game.Text($"{Result}/Spritebg/SpriteSituationInfo/{label}"))
        );
        Assert.Equal(3, game.OnServer(player => player.Get<Campaign>().Stars[1]));

        game.TapScreen(new Vector2(360, 70)).Rest();
        Assert.False(game.Has(Result));
        var stages = game.Stages();
        Assert.Equal(3, PVEStageDataMgr.Instance.GetMissionStarData(1));
        Assert.True(stages[1].Node.Find(PVEMissionItem.arrow)!.Active);
        Assert.False(stages[1].Node.Find(PVEMissionItem.locked)!.Active);

        // The fight left its report in the campaign's folder, with the stage's enemy facing the lord.
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/cate8").Tap("MailEntry Panel/Row");
        game.WaitFor(Report).See("Bandit Camp", Report).Picture("campaign report");
        // The enemy is the stage's, read from its soldier row: the map's monsters are never asked for it.
        var stage = TableDataMgr.GetTable<PveStageTable>().GetData(1)!;
        var leader = TableDataMgr.GetTable<SoldierTable>().GetData(CampaignFeature.LeaderOf(stage))!;
        var enemy = game.Find($"{Report}/{MailSecondaryWindowBase.content}/MailFightMainActors").Children[1];
        Assert.Equal(leader.Icon, enemy.Require("head/icon").Require<Image>().SpriteName);
        Assert.DoesNotContain(game.Watch.Misses, miss => miss.StartsWith("MonsterPB", StringComparison.Ordinal));
    }

    const string Report = "MailFightReport Panel2";

    /// <summary>
    /// Fails where the result's gains, five in a line, or the name under the enemy's portrait reach nearer than the
    /// look's margin to the sides of their well.
    /// </summary>
    static void KeepsItsWellsMargins(Journey game)
    {
        const float Margin = 16;
        var awards = game.Find(Result + "/SpriteAwardInfo");
        var gains = game.Find(Result + "/SpriteAwardInfo/Grid").Children.Where(row => row.ActiveInTree).ToList();
        Assert.Equal(5, gains.Count);
        var boxes = gains
            .Select(row => (awards, row.Require("ItemBG")))
            .Append((game.Find(Result + "/SpriteSituationInfo"), game.Find(Result + "/Monster/Label")));
        foreach (var (well, inside) in boxes)
        {
            var (outer, inner) = (WidgetRoot.Current!.ScreenRectOf(well), WidgetRoot.Current.ScreenRectOf(inside));
            Assert.True(
                inner.Left - outer.Left >= Margin && outer.Right - inner.Right >= Margin,
                $"'{inside.Path}' at {inner} is nearer than {Margin} to the sides of {outer}"
            );
        }
    }

    /// <summary>
    /// The fifty militia that the guide trains win the first stage with two stars, and the result tells to send more
    /// soldiers for more; fewer lose it, and hear the same.
    /// </summary>
    [Theory]
    [InlineData(50, "Victory", 2)]
    [InlineData(20, "Defeat", 0)]
    public void The_first_stage_falls_to_the_guides_fifty_militia_and_the_result_tells_to_send_more_soldiers(
        int militia,
        string banner,
        int stars
    )
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, militia));
        game.OpenSections().EnterSection(1);
        game.Tap(game.Stages()[0].Node).WaitFor(Detail).Tap(Detail + "/ButtonFight").Tap("ButtonStartMarch");
        game.WaitFor(Result).See(banner, Result).Picture(banner == "Victory" ? "first victory" : "defeat");
        game.See("Send more soldiers to lose fewer and earn more stars; a stage won with three stars can be swept.");
        Assert.Equal(stars, game.OnServer(player => player.Get<Campaign>().Stars.GetValueOrDefault(1)));
        Assert.Equal(stars, PVEStageDataMgr.Instance.GetMissionStarData(1));
    }

    [Fact]
    public void A_three_star_stage_is_swept_after_one_question_and_attempts_are_bought_when_too_few()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 2000).Own(CampaignPack, 1)
        );
        game.Arrange(player => player.Get<Campaign>().Stars[1] = 3).OpenSections().EnterSection(1);
        game.Tap(game.Stages()[0].Node).WaitFor(Detail).Picture("mastered");
        game.Tap(Detail + "/BatchingFightButton").Picture("asks").Tap("BtnConfirm").WaitFor(Result);
        game.See("Sweep", Result).Picture("swept");
        KeepsItsWellsMargins(game);
        Assert.False(game.Has(Result + "/ScoreNumLabel"));
        // A sweep loses nothing, which is no loss to print in red.
        var lost = game.Find(Result + "/CasualtiesNumLabel").Require<Label>();
        Assert.Equal(("0", Color.White), (lost.Text, lost.Color));
        var sweep = TableDataMgr.GetTable<ArgsTable>().GetDataByName("pve_sweep_times")!.Value;
        var left = Campaign.StartingAttempts - int.Parse(sweep, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(left, game.OnServer(player => player.Get<Campaign>().Attempts));
        Assert.Equal(left, PVEStageDataMgr.Instance.RemainNum);

        // The question is asked once a run; with too few attempts the sweep is refused and more are bought.
        game.TapScreen(new Vector2(360, 70)).Rest().Arrange(player => player.Get<Campaign>().Attempts = 1);
        game.Tap("CampaignBtn").WaitFor(Sections).EnterSection(1).Tap(game.Stages()[0].Node).WaitFor(Detail);
        game.Tap(Detail + "/BatchingFightButton").Acknowledge("You have no attempts left.");
        game.Tap(Detail + "/ButtonAdd").WaitFor("QuickBuyAndUse Panel").Picture("buy attempts");
        game.Tap("QuickBuyAndUse Panel/BtnUse").Tap("BagUseItem Panel/useBtn").Rest();
        Assert.Equal(2, game.OnServer(player => player.Get<Campaign>().Attempts));
        game.Picture("bought").Tap("QuickBuyAndUse Panel/Close").See(UIUtil.XLAT("PVE_Txt02") + "2", Detail);
    }

    [Fact]
    public void A_result_that_arrives_over_the_sections_is_a_toast_and_a_march_comes_back_midway()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 2000));
        game.OpenSections().EnterSection(1).FightStage(1).Rest();
        game.Tap("CampaignBtn").WaitFor(Sections);
        game.SeeTip("PVE_Txt04").Rest();
        Assert.False(game.Has(Result));
        Assert.Equal(
            "3/15",
            game.Text("StarNumLabel", game.Row(Sections + "/Grid/PVESectionItem", "The Home Meadows"))
        );

        // Coming back while the troops are on their way shows them where they would be by now.
        game.EnterSection(1).FightStage(2).Rest();
        var stages = PVEStageDataMgr.Instance;
        game.Tap("CampaignBtn").WaitFor(Sections).EnterSection(1);
        Assert.True(stages.isMarching);
        var march = MapMarchMgr.Instance.GetPVEMarch(stages.createMarchID);
        Assert.NotNull(march);
        game.Picture("restored");
    }

    [Fact]
    public void The_first_section_is_played_to_three_stars()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 20000));
        game.OpenSections().EnterSection(1);
        for (var id = 1; id <= 5; id++)
        {
            game.FightStage(id).WaitFor(Result).See("Victory", Result);
            game.TapScreen(new Vector2(360, 70)).Rest();
        }
        Assert.All(Enumerable.Range(1, 5), id => Assert.Equal(3, PVEStageDataMgr.Instance.GetMissionStarData(id)));
        game.Picture("section won");
        game.Tap("CampaignBtn").WaitFor(Sections);
        game.See("15/15", Sections).Picture("second open");
        Assert.True(game.CanTap("EnterButton", game.Row(Sections + "/Grid/PVESectionItem", "The Pine Woods")));

        // The banner shows the land of the section open in the scene, and from the city the one ahead.
        Assert.Equal("pve-land-1", Banner(game));
        game.EnterSection(2).Picture("second section");
        Assert.Equal("pve-land-2", MissionList.FindTagged(MissionList.GroundTag)!.Require<SpriteView>().Sprite?.Name);
        game.Tap("CampaignBtn").WaitFor(Sections).Picture("second banner");
        Assert.Equal("pve-land-2", Banner(game));
        game.Tap(Sections + "/BackButton").WaitForScene(SceneType.City).OpenSections();
        Assert.Equal("pve-land-2", Banner(game));
    }

    static string Banner(Journey game) => game.Find(Sections + "/Middle").Require<Image>().SpriteName;

    /// <summary>The server settled the fight at once: quitting while the troops walk loses nothing of it.</summary>
    [Fact]
    public void A_fight_whose_troops_were_on_their_way_as_the_game_quit_is_won_when_it_comes_back()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 2000));
        game.OpenSections().EnterSection(1).FightStage(1).Rest();
        Assert.True(PVEStageDataMgr.Instance.isMarching);

        game.Restart().WaitForScene(SceneType.City).OpenSections();
        Assert.Equal(
            "3/15",
            game.Text("StarNumLabel", game.Row(Sections + "/Grid/PVESectionItem", "The Home Meadows"))
        );
        Assert.Equal(Campaign.StartingAttempts - 1, PVEStageDataMgr.Instance.RemainNum);
        game.EnterSection(1);
        Assert.False(game.Stages()[1].Node.Find(PVEMissionItem.locked)!.Active);
    }

    /// <summary>Attempts that were pushed as the connection died are the server's again once it stands.</summary>
    [Fact]
    public void Attempts_given_as_the_connection_died_are_counted_after_the_reconnect()
    {
        using var game = Journey.BehindRelay(player => player.Build(BuildType.Prison)).LogInToCity();
        game.OpenSections();
        var relay = game.Relay;
        relay.Tamper = _ =>
        {
            relay.Tamper = null;
            relay.Cut();
            return [];
        };

        game.Arrange(player => player.Use<ItemFeature>().Grant(player, new Amount(CampaignFeature.AttemptItem, 5)));
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.Wait(1);

        Assert.Equal(Campaign.StartingAttempts + 5, PVEStageDataMgr.Instance.RemainNum);
        Assert.Contains(Audit.Compared(game), fact => fact == $"campaign attempts {Campaign.StartingAttempts + 5}");
        Assert.Empty(Audit.Differences(game));
    }

    const int CampaignPack = 1101101;
}
