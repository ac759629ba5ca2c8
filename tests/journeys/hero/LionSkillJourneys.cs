using static Vornal.Journeys.LionSteps;

namespace Vornal.Journeys;

public class LionSkillJourneys
{
    const int Fangs = (int)ItemBaseType.LionAtkPoint;
    const int Manes = (int)ItemBaseType.LionDefPoint;

    static readonly Vector2 Outside = new(360, 100);

    /// <summary>"Lv:" in every language, against the level, and the skill's most.</summary>
    static string Level(int level) => $"Lv:{level}/10";

    [Fact]
    public void A_skill_is_raised_and_reset_alone_and_then_all_are_reset()
    {
        using var game = Journey.InCity(player =>
            player.LionAtLevel(10).Own(Fangs, 1000).Own(Manes, 1000).Own(ItemBaseType.Gold, 1000)
        );

        game.OpenLionSkills().Picture("skills");
        var cells = game.FindAll(Skills + "/LionSkillCell").Select(cell => cell.Require<LionSkillCell>().data!.SkillId);
        Assert.Equal([1, 2, 3, 4, 5, 6], cells);
        Assert.Equal(DataUtil.NumberFormatShort(1000), game.Text(Skills + "/Toggle/leftTab").Split(' ')[^1]);
        game.Tap(game.SkillCell(6)).See(UIUtil.Format(UIUtil.XLAT("Lion_SkillUnlock"), 20));
        game.Wait(TimeSpan.FromSeconds(4));
        Assert.False(game.Has(SkillPopup));

        game.Tap(game.SkillCell(1)).WaitFor(SkillPopup).Picture("first level");
        Assert.Equal(Level(1), game.Text(SkillPopup + "/level"));
        var cost = game.Text(SkillPopup + "/needAtk");
        game.Tap(SkillPopup + "/upgradeBtn");
        Assert.Equal(Level(2), game.Text(SkillPopup + "/level"));
        Assert.NotEqual(cost, game.Text(SkillPopup + "/needAtk"));
        Assert.Equal(2, game.OnServer(player => player.Get<Lion>().Skills[1]));
        var spent = 1000 - game.OnServer(player => player.Owned(Fangs));
        Assert.True(spent > 0);
        Assert.Equal(DataUtil.NumberFormatShort(1000 - spent), game.Text(Skills + "/Toggle/rightTab").Split(' ')[^1]);

        // Its reset is paid in gold, without the item, and brings the skill and its fangs back.
        game.Tap(SkillPopup + "/resetBtn").WaitFor("UseItemSubEnsurePopup").Tap("ensureBtnGold");
        Assert.Equal(Level(1), game.Text(SkillPopup + "/level"));
        Assert.Equal((1, 1000), game.OnServer(player => (player.Get<Lion>().Skills[1], player.Owned(Fangs))));
        game.Tap(SkillPopup + "/upgradeBtn").Tap(SkillPopup + "/upgradeBtn");
        game.TapScreen(Outside);
        Assert.False(game.Has(SkillPopup));
        Assert.Equal(Level(3), game.Text("lvLab", game.SkillCell(1)));

        game.Tap(Skills + "/bg2/resetBtn").WaitFor("UseItemSubEnsurePopup").Tap("ensureBtnGold");
        Assert.Equal(Level(1), game.Text("lvLab", game.SkillCell(1)));
        Assert.Equal(1, game.OnServer(player => player.Get<Lion>().Skills[1]));
    }

    /// <summary>
    /// A second tap before the first's answer would ask for the level that the first reaches, which the server refuses;
    /// a refused upgrade may be asked for again.
    /// </summary>
    [Fact]
    public void An_upgrade_tapped_twice_in_haste_raises_the_skill_one_level_and_a_refused_one_may_be_asked_again()
    {
        using var game = Journey.InCity(player => player.LionAtLevel(10).Own(Fangs, 1000).Own(Manes, 1000));

        game.OpenLionSkills().Tap(game.SkillCell(1)).WaitFor(SkillPopup);
        // A frame as long as a slow machine's lets the second tap past the button's pause, and before the answer.
        var upgrade = WidgetRoot.Current!.ScreenRectOf(game.Find(SkillPopup + "/upgradeBtn")).Center;
        game.Flick(upgrade);
        Input.Current.PointerDown(upgrade);
        Input.Current.PointerUp(upgrade);
        game.Frames(1, TimeSpan.FromSeconds(0.6)).Rest();
        Assert.Empty(game.Watch.Remarks);
        Assert.Equal(Level(2), game.Text(SkillPopup + "/level"));
        game.Tap(SkillPopup + "/upgradeBtn");
        Assert.Equal((Level(3), 3), (game.Text(SkillPopup + "/level"), game.OnServer(p => p.Get<Lion>().Skills[1])));

        // Raised on the server without a word to the game, which asks for the level the skill has already.
        game.OnServer(player => player.Get<Lion>().Skills[1] = 4);
        game.Tap(SkillPopup + "/upgradeBtn").Tap("MessageBoxNoTitle/BtnConfirm");
        game.Tap(SkillPopup + "/upgradeBtn");
        Assert.Equal(2, game.Watch.Remarks.Count(remark => remark.Contains("refused LionUpgradeSkillReq")));
    }

    [Fact]
    public void A_level_beyond_the_manes_held_waits_for_them_and_the_top_level_offers_only_a_reset()
    {
        using var game = Journey.InCity(player =>
        {
            player.LionAtLevel(3).Own(Manes, 50);
            player.Get<Lion>().Skills[2] = 9;
        });

        game.OpenLionSkills().Tap(game.SkillCell(2)).WaitFor(SkillPopup).Picture("too few manes");
        Assert.False(game.CanTap(SkillPopup + "/upgradeBtn"));
        Assert.Contains("[D25555ff]", game.Find(SkillPopup + "/needAtk").Require<Label>().Text);
        // Manes that come while the popup is open make the level affordable at once.
        game.OnServer(player => player.Own(Manes, 5000));
        game.Rest();
        Assert.True(game.CanTap(SkillPopup + "/upgradeBtn"));
        // What the player has against what the level needs, both in plain digits.
        Assert.Matches(
            @"^\[F5F0B7FF\][^\[]+ 5000/\d+\[-\]\n$",
            game.Find(SkillPopup + "/needAtk").Require<Label>().Text
        );

        game.Tap(SkillPopup + "/upgradeBtn").Picture("top level");
        Assert.Equal(Level(10), game.Text(SkillPopup + "/level"));
        Assert.False(game.Has(SkillPopup + "/upgradeBtn"));
        Assert.False(
            game.Has(SkillPopup + "/nextAttr") || game.Has(SkillPopup + "/arrow") || game.Has(SkillPopup + "/needAtk")
        );
        Assert.True(game.Has(SkillPopup + "/curAttr"));
        Assert.True(game.CanTap(SkillPopup + "/resetBtn"));
    }

    [Fact]
    public void The_top_level_s_attribute_has_the_well_to_itself_where_a_longer_language_writes_it()
    {
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.LionAtLevel(3).Own(ItemBaseType.Gold, 1000).Get<Lion>().Skills[2] = 10;
        });

        game.OpenLionSkills().Tap(game.SkillCell(2)).WaitFor(SkillPopup);
        // "Sefer Büyüklüğü: 3.000" broke in two in the half of the well that the next level leaves it.
        Assert.Single(game.Lines(SkillPopup + "/curAttr"));
        Assert.False(game.Has(SkillPopup + "/nextAttr"));
        // The reset stands in the middle, beside no hole where the upgrade was.
        var reset = WidgetRoot.Current!.ScreenRectOf(game.Find(SkillPopup + "/resetBtn"));
        Assert.Equal(360, reset.Center.X, 1);

        // Reset from the top, the skill's attribute goes back to its half, beside the next level's.
        game.Tap(SkillPopup + "/resetBtn").WaitFor("UseItemSubEnsurePopup").Tap("ensureBtnGold");
        Assert.True(game.Has(SkillPopup + "/nextAttr"));
        var (now, next) = (Rect(game, "curAttr"), Rect(game, "nextAttr"));
        Assert.True(now.Right <= next.Left, $"{now} runs into {next}");
    }

    static Rect Rect(Journey game, string node) => WidgetRoot.Current!.ScreenRectOf(game.Find($"{SkillPopup}/{node}"));
}
