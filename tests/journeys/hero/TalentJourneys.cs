/*
 * Plays the lord's talents and the skills they unlock, from the main screen's buttons through to
 * the server's state. The journeys share the panel names and the small readers, which set the
 * level the server holds beside the label the client shows. One journey spends points and takes
 * them back, one buys a second group and switches to it, and the other three use the harvest
 * skill, tap it twice, or follow a locked skill to its talent.
 */
namespace Vornal.Journeys;

public class TalentJourneys
{
    const string Trees = "LordTalent Panel";
    const string Detail = "LordTalentDetail Panel";
    const string Skills = "InitiativeSkill Panel";

    /// <summary>Twelve levels bring the lord thirteen talent points.</summary>
    const int Level = 12;

    /// <summary>
    /// A talent without an entry in Levels reads as 0, so the same reader serves before a study and
    /// after a reset.
    /// </summary>
    static int TalentLevel(Journey game, int group, int talent) =>
        game.OnServer(player => player.Get<Talents>().Group(group).Levels.GetValueOrDefault(talent));

    static string LevelShown(Journey game, int talent) =>
        game.Text(Trees + "/" + LordTalentItem.NodeName(talent) + "/LevelLabel");

    static bool ResetGreyed(Journey game) => game.Find(Trees + "/ResetButton").Get<Image>()!.Grey;

    [Fact]
    public void Points_studied_one_and_all_at_once_are_given_back_by_a_reset()
    {
        // The gold pays for the reset: 1000 before and 700 after make its price 300.
        using var game = Journey.InCity(player => player.AtLordLevel(Level).Own(ItemBaseType.Gold, 1000));

        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/SkillBtn").WaitFor(Trees).Picture("fight tree");
        Assert.EndsWith("13", game.Text(Trees + "/TalentPointLabel"));
        Assert.Equal("0/5", LevelShown(game, 101));
        Assert.Equal(
            Color.Black,
            game.Find(Trees + "/" + LordTalentItem.NodeName(102) + "/IconSpr").Get<Image>()!.Color
        );

        // The grey button still answers a tap, with a message, and the unchanged 1000 gold proves
        // that no reset was paid for.
        Assert.True(ResetGreyed(game));
        game.Tap(Trees + "/ResetButton");
        game.See("This group has no talents studied to reset.");
        Assert.Equal(1000, game.OnServer(player => player.Owned(ItemBaseType.Gold)));

        game.Tap(Trees + "/" + LordTalentItem.NodeName(101)).WaitFor(Detail).Picture("first level");
        Assert.Equal("(0/5)", game.Text(Detail + "/NumLabel"));
        Assert.Equal(
            ("Lv:0", "Lv:1"),
            (
                game.Text(Detail + "/Middle/TalentStudyContainer/CurLevelLabel"),
                game.Text(Detail + "/Middle/TalentStudyContainer/NextLevelLabel")
            )
        );
        // The description begins under the name, at its left edge.
        var (name, description) = (Printed(Detail + "/NameSpr/NameLabel"), Printed(Detail + "/Middle/DesLabel"));
        Assert.Equal(name.Left, description.Left, tolerance: 1);
        // One study takes one point and leaves the detail window open, since its counter is read
        // next. AllAddButton then spends the four points still missing to 5/5 and closes the
        // window by itself.
        game.Tap(Detail + "/StudyButton");
        Assert.Equal(1, TalentLevel(game, 1, 101));
        Assert.Equal("(1/5)", game.Text(Detail + "/NumLabel"));
        game.Tap(Detail + "/AllAddButton");

        Assert.False(game.Has(Detail));
        Assert.Equal(5, TalentLevel(game, 1, 101));
        Assert.Equal("5/5", LevelShown(game, 101));
        // A full talent has its own colour and outline. After the reset the same two properties
        // must be back at white and 2, or the label would keep the look of a full one.
        var maximum = game.Find(Trees + "/" + LordTalentItem.NodeName(101) + "/LevelLabel").Get<Label>()!;
        Assert.Equal((ConstColor.LightYellow, LordTalentItem.MaxLevelOutline), (maximum.Color, maximum.OutlineWidth));
        // 13 points less the 5 studied leave 8.
        Assert.EndsWith("8", game.Text(Trees + "/TalentPointLabel"));
        Assert.Equal("0/5", LevelShown(game, 102));
        Assert.Contains("X5", game.Text(Trees + "/Fight/NameLabel"));
        Assert.False(ResetGreyed(game));
        game.Picture("studied");

        game.Tap(Trees + "/ResetButton").TapText("Confirm");
        Assert.Equal(0, TalentLevel(game, 1, 101));
        Assert.Equal(700, game.OnServer(player => player.Owned(ItemBaseType.Gold)));
        Assert.EndsWith("13", game.Text(Trees + "/TalentPointLabel"));
        Assert.Equal("0/5", LevelShown(game, 101));
        var label = game.Find(Trees + "/" + LordTalentItem.NodeName(101) + "/LevelLabel").Get<Label>()!;
        Assert.Equal((Color.White, 2f), (label.Color, label.OutlineWidth));
        Assert.True(ResetGreyed(game));

        // The two labels have different parents, so their printed rectangles are both carried into
        // the detail panel's space before the left edges can be compared.
        Rect Printed(string path)
        {
            var shown = game.Find(path).Require<Label>();
            return shown.PrintedRect.Transformed(shown.Node.MatrixTo(game.Find(Detail)));
        }
    }

    [Fact]
    public void A_second_group_is_bought_then_put_in_effect()
    {
        // 1000 gold less 500 for the purchase and 100 for the switch leaves the 400 checked at the
        // end.
        using var game = Journey.InCity(player => player.AtLordLevel(Level).Own(ItemBaseType.Gold, 1000));

        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/SkillBtn").WaitFor(Trees);
        Assert.False(LordTalentDataCenter.Instance.isGroup2Open);
        Assert.True(game.Has(Trees + "/TalentGroup2/LockSpr"));
        game.Tap(Trees + "/TalentGroup2").See("500 gold").TapText("Confirm");
        Assert.True(game.OnServer(player => player.Get<Talents>().Group(2).Open));
        Assert.False(game.Has(Trees + "/TalentGroup2/LockSpr"));

        // The same button now selects the group instead of offering it for sale. Selecting does
        // not put the group in effect: that takes ActiveButton and a confirmation of its own.
        game.Tap(Trees + "/TalentGroup2");
        Assert.True(game.Has(Trees + "/TalentGroup2/HighLightSpr"));
        Assert.True(game.Has(Trees + "/ActiveButton"));
        game.Picture("second group");
        game.Tap(Trees + "/ActiveButton").See("100 gold").TapText("Confirm");

        Assert.Equal(2, game.OnServer(player => player.Get<Talents>().ActiveGroup));
        Assert.True(game.Has(Trees + "/ActivingLabel"));
        Assert.False(game.Has(Trees + "/ActiveButton"));
        Assert.Equal(400, game.OnServer(player => player.Owned(ItemBaseType.Gold)));
    }

    [Fact]
    public void The_harvest_skill_gathers_the_city_then_cools_down()
    {
        // Level 1 of talent 205 unlocks the harvest skill, and the half hour gives the city
        // something to gather.
        using var game = Journey.InCity(player => player.AtLordLevel(Level).Studied(205, 1));
        game.Wait(TimeSpan.FromMinutes(30));

        game.Tap("MainUI Panel/InitiativeSkillButton").WaitFor(Skills).Picture("skills");
        game.See("Harvest Call", Skills + "/NameLabel");
        // Read after the wait and just before the use, so that the rise measured below is the
        // skill's doing.
        var food = game.OnServer(player => player.Owned(ItemBaseType.Food));
        game.Tap(Skills + "/UseButton");

        Assert.False(game.Has(Skills));
        Assert.True(game.OnServer(player => player.Owned(ItemBaseType.Food)) > food);
        game.Wait(TimeSpan.FromSeconds(2)).Picture("gathered");

        game.Tap("MainUI Panel/InitiativeSkillButton").WaitFor(Skills);
        Assert.False(game.CanTap(Skills + "/UseButton"));
        game.Wait(TimeSpan.FromMinutes(2));
        // The cell is fetched once and read again four hours on, so this very object must change
        // from CoolDown to CanUse while the window stays open.
        var cell = game.Find(Skills + "/InitiativeSkillItem").Get<InitiativeSkillItem>()!;
        Assert.Equal(InitiativeSkillState.CoolDown, cell.state);
        Assert.True(game.Has(Skills + "/CoolDownSpr"));
        game.Picture("cooling");

        // The window follows the cell: once the cool-down ends, the skill may be used again without a new tap on it.
        game.Wait(TimeSpan.FromHours(4));
        Assert.Equal(InitiativeSkillState.CanUse, cell.state);
        Assert.True(game.CanTap(Skills + "/UseButton"));
    }

    /// <summary>A second tap before the answer to the first would find the skill running, and be refused.</summary>
    [Fact]
    public void A_skill_used_twice_in_haste_is_used_once()
    {
        using var game = Journey.InCity(player => player.AtLordLevel(Level).Studied(205, 1));
        game.Tap("MainUI Panel/InitiativeSkillButton").WaitFor(Skills);

        // The window closes after a good use, so its absence alone would not reveal a refused
        // second one; the empty list of remarks is needed for that.
        game.TapAgainAfterASlowFrame(Skills + "/UseButton");

        Assert.False(game.Has(Skills));
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void A_locked_skill_leads_to_its_talent()
    {
        // Nothing is studied here, so the skill's button reads Go and leads to the talent tree in
        // place of using the skill.
        using var game = Journey.InCity();

        game.Tap("MainUI Panel/InitiativeSkillButton").WaitFor(Skills);
        game.See("Go", Skills + "/UseButtonLabel");
        game.Tap(Skills + "/UseButton").WaitFor(Trees);

        Assert.False(game.Has(Skills));
        // The jump must also choose the Growth tree, which holds the talents 201 to 206; opened
        // from the lord's window, the panel shows the fight tree.
        Assert.True(game.Has(Trees + "/Growth/HighLightSpr"));
        Assert.True(game.Has(Trees + "/Growth/ScrollviewBG"));
        // The tree fits the view, and shows from its first talent to its last.
        Assert.All(new[] { 201, 205, 206 }, talent => Assert.True(game.CanTap($"{Trees}/Growth/talent_{talent}")));
        game.Picture("growth tree");
    }
}
