/*
 * Checks the window of all the player's troops and the soldier's own window that opens from it.
 * Counts are followed through two dismissals, which must show in both windows. The other journeys
 * start the game in Turkish, where longer words and another decimal sign test the layout and the
 * writing of numbers. Positions are compared in screen space, from the text as printed and not
 * from the label's box.
 */
namespace Vornal.Journeys;

public class TroopDetailJourneys
{
    [Fact]
    public void Dismissing_soldiers_lowers_the_counts_in_every_open_window()
    {
        using var game = Journey.InCity(player =>
            player
                .Enlist(SoldierType.Infantry, 1200)
                .Enlist(SoldierType.Infantry, 7, tier: 3)
                .Enlist(SoldierType.Infantry, 300, tier: 2)
                .Enlist(SoldierType.Chariot, 80, tier: 4)
                .Enlist(SoldierType.Trap, 60)
                .Wound(SoldierType.Archer, 25)
        );
        game.TapBuilding(BuildType.TroopDetails).Picture("army");
        // Titled as a march's troops are, where the building's text once gave it "PARADE GROUND".
        game.See("Troop Details", "TroopDetail Panel/top/nameLbl");
        // Within a kind the higher tier comes first: infantry of tiers 3, 2 and 1, then chariots,
        // then traps.
        Assert.Equal(["7", "300", DataUtil.NumberFormat(1200), "80", "60"], Counts());
        // The total counts the wounded but not the traps: 1200 + 7 + 300 + 80 + 25 = 1612.
        Assert.Equal((DataUtil.NumberFormat(1612), "25/500"), (game.Text("soldierValLbl"), game.Text("woundedValLbl")));
        Assert.Single(game.FindAll("table/itemSeperate"));
        // Each name stands a gap past the frame of its portrait.
        var screen = UIMgr.Instance.uiRoot;
        foreach (var cell in game.FindAll("TroopDetail Panel/itemSoldier"))
        {
            var (portrait, name) = (cell.Require("avatarSpr"), cell.Require("nameLbl").Require<Label>());
            // The frame reaches past the portrait's own rectangle, so its outset is added before
            // the gap is measured.
            var frame = screen.ScreenRectOf(portrait).Right + portrait.Require<Element>().FrameOutset.Right;
            Assert.InRange(
                name.PrintedRect.Transformed(name.Transform.ToWorld * screen.Camera.ToScreen).Left - frame,
                8,
                40
            );
        }
        // Traps are counted against the room on the walls, apart from the soldiers' total.
        Assert.Contains("60/200", game.FindAll("itemTip/lbl")[1].Require<Label>().Text);

        game.TapText("Swordsman").See("Shield Wall").See("Endurance").Picture("skills");
        // The choice starts at all 7, and two decreases make it 5. That leaves 2 of the kind and
        // 1612 - 5 = 1607 in all.
        game.Tap("DismissBtn")
            .Tap("DecBtn")
            .Tap("DecBtn")
            .Picture("chosen")
            .Tap("ConfirmBtn")
            .SeeFigure("Info/Own", "2");
        Assert.Equal(DataUtil.NumberFormat(1607), game.Text("soldierValLbl"));

        // Confirmed untouched, the choice is again everyone left. With none left, the button to
        // dismiss goes too.
        game.Tap("DismissBtn").Tap("ConfirmBtn").SeeFigure("Info/Own", "0");
        Assert.False(game.Has("DismissBtn"));
        // The lower tier shares one skill but lacks the other, so the window must not keep the
        // skills of the soldier shown before.
        game.Tap("SoldierDetail Panel/Close").TapText("Militia").See("Shield Wall");
        Assert.False(game.Shows("Endurance"));
        Assert.Equal(["300", DataUtil.NumberFormat(1200), "80", "60"], Counts());

        // Searches afresh at each call, so the same helper serves before and after the dismissals.
        IEnumerable<string> Counts() =>
            game.FindAll("TroopDetail Panel/amtLbl").Select(node => node.Require<Label>().Text);
    }

    /// <summary>
    /// On one line the name printed 2 px smaller. The title, let as wide as its bar's room, ran onto the back button: it
    /// widened for its text up to that room while the help button narrowed it.
    /// </summary>
    [Fact]
    public void A_long_soldier_name_keeps_its_size_and_a_long_title_keeps_clear_of_the_back_button_in_turkish()
    {
        using var game = Journey.InCity(player =>
        {
            // Set while the player is arranged, so the game already starts in this language.
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.Enlist(SoldierType.Chariot, 80, tier: 4);
        });

        game.TapBuilding(BuildType.TroopDetails);

        var name = game.Find("TroopDetail Panel/itemSoldier/nameLbl").Require<Label>();
        Assert.Equal("Büyük Mancınık", name.Text);
        // The name keeps its full size by breaking into two lines instead of shrinking to fit one.
        Assert.Equal((24, 2), (name.Layout.FontSize, name.Layout.Lines.Count));
        var title = game.Find("TroopDetail Panel/top/nameLbl").Require<Label>();
        var root = WidgetRoot.Current!;
        var words = title.PrintedRect.Transformed(title.Transform.ToWorld * root.Camera.ToScreen);
        Assert.Equal("BİRLİK AYRINTILARI", game.Text("TroopDetail Panel/top/nameLbl"));
        // Measured from the first printed letter, since the label's box may be wider than its
        // words.
        Assert.InRange(words.Left - root.ScreenRectOf(game.Find("TroopDetail Panel/top/backBtn")).Right, 16, 40);
    }

    [Fact]
    public void A_soldier_s_upkeep_is_written_as_the_player_s_language_writes_fractions_with_h_after_it()
    {
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.Enlist(SoldierType.Infantry, 7, tier: 3);
        });

        game.TapBuilding(BuildType.TroopDetails).TapText("Kılıç Eri");

        Assert.Equal("0,6/h", game.Text("Info/Attribute/UpKeep/Value"));
    }
}
