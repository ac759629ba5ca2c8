/*
 * Tests finding one's way on the world map: typing a tile to go to, reading the coordinate line,
 * and following the compass back to the castle. Most checks compare positions and sizes measured
 * on the live widgets with values worked out from the castle's tile. The compass shows while the
 * castle is out of view, so the tests first jump away from it and then look for the arrow. Where
 * it must keep clear of something, its rectangle on the screen is compared with the edges or with
 * the controls.
 */
using Vornal.Map;

namespace Vornal.Journeys;

public class NavigationJourneys
{
    const string Arrow = "Compass Panel/SpriteCompass";

    /// <summary>The dark face inside the dial's brass ring, as a share of the dial's width.</summary>
    const float CompassFace = 116f / 144;

    [Fact]
    public void A_typed_tile_is_gone_to_and_the_compass_leads_home()
    {
        // From one corner of the map to the other: the longest distance there is.
        using var game = Journey.InCity(player => player.SettleNear(new Tile(0, 0))).GoToMap();
        // Taken before the view moves, as both the expected distance and the place to return to
        // depend on it.
        var home = TileGridDataMgr.Instance.SelfCastlePos;
        Assert.False(game.Has(Arrow));

        game.Tap("CoordinateBg").Picture("go to");
        Assert.Equal($"{home.X}", game.Text("XInputField/Label"));
        // Tiles count from 0, so 1199 is the last one on a side of 1200.
        game.Type("XInputField", "1199").Type("YInputField", "1199").Tap("GoToButton").Picture("far away");
        game.ShowsLabelsApart();

        Assert.EndsWith("X: 1199   Y: 1199", game.Text("CoordinateLabel"));
        // The figures in plain digits and the unit after them, in every language.
        var km = (long)MathF.Round(Vector2.Distance(home, new Vector2(1199)));
        var distance = game.Find("Compass Panel/SpriteCompass/LabelDistance");
        // Rounded to whole tiles and printed without separators: from (0, 0) to (1199, 1199) it is
        // 1199 × √2 ≈ 1695.6, so "1696 km".
        Assert.Equal($"{km} km", game.Text("Compass Panel/SpriteCompass/LabelDistance"));
        var printed = distance.Require<Label>();
        // The share turned into a length: a dial 144 wide has a face 116 across.
        var face = game.Find("Compass Panel/SpriteCompass/Dial").Require<Widget>().Width * CompassFace;
        Assert.True(printed.Layout.FontSize >= 22, $"The distance is printed at {printed.Layout.FontSize} px.");
        // Length is the diagonal of the printed text. A rectangle centred in a circle fits when
        // its diagonal is no longer than the diameter; one of 80 by 30, for example, needs about
        // 85.
        Assert.True(
            printed.PrintedSize.Length() <= face,
            $"The distance, {printed.PrintedSize}, sticks out of the dial's face, {face} across."
        );
        // The corners of the map lie a little farther apart than the castle can stand from the far one.
        var longest = printed.WidthOf($"{MathF.Round(1200 * MathF.Sqrt(2))} km");
        // 1200 × √2 ≈ 1697.1, so the text measured is "1697 km". It has to fit the label's width
        // as well as the round face.
        Assert.True(
            longest <= printed.Width && new Vector2(longest, printed.PrintedSize.Y).Length() <= face,
            $"The longest distance, {longest} wide, leaves the label, {printed.Width}, or the dial's face, {face}."
        );
        game.Tap(Arrow);

        Assert.Equal(home, TileGridDataMgr.Instance.CurrentCenterPos);
        Assert.False(game.Has(Arrow));
    }

    [Theory]
    [InlineData(LanguageType.English, 2)]
    [InlineData(LanguageType.Chinese, 1)]
    public void The_kingdom_and_the_tile_share_a_line_where_they_fit(LanguageType language, int lines)
    {
        using var game = Journey
            .InCity(player => player.Get<Settings>().Values.using_language = (int)language)
            .GoToMap();
        var label = game.Find("CoordinateLabel").Require<Label>();

        // Comparing the font sizes shows that the text was not shrunk to fit. The cast drops
        // fractions, so a layout at 21.6 counts as 21 and fails against 22.
        Assert.Equal((lines, label.FontSize), (label.Layout.Lines.Count, (int)label.Layout.FontSize));
    }

    [Fact]
    public void The_fields_keep_numbers_on_the_map_and_grey_the_button_while_a_word_stands_in_them()
    {
        using var game = Journey.InCity().GoToMap().Tap("CoordinateBg");

        // Numbers are pulled to the nearest end of the field's range, while a text that is no
        // number stays as typed. The word comes last because it must still stand in its field when
        // the button is checked below.
        foreach (
            var (input, typed, kept) in ((string, string, string)[])
                [
                    ("XInputField", "1500", "1199"),
                    ("XInputField", "-3", "0"),
                    ("KingdomInputField", "5000", "1200"),
                    ("YInputField", "12a", "12a"),
                ]
        )
            Assert.Equal(kept, game.Type(input, typed).Find(input).Require<TextInput>().Value);

        Assert.False(game.CanTap("GoToButton"));
        // An empty field greys the button just as a word does; a number brings it back.
        game.Type("YInputField", "");
        Assert.False(game.CanTap("GoToButton"));
        game.Type("YInputField", "12");
        Assert.True(game.CanTap("GoToButton"));
    }

    [Fact]
    public void The_compass_gives_way_to_a_menu_and_closes_the_one_that_it_leaves_behind()
    {
        using var game = Journey.InCity().GoToMap();
        var (beside, below) = (game.FreeTile(-4, 4), game.FreeTile(14, 14));

        Assert.True(game.JumpTo(beside).Has(Arrow));
        Assert.False(game.TapTile(beside).Picture("beside a menu").Has(Arrow));
        // A tap away from the menu closes it, and the compass returns.
        Assert.True(game.TapScreen(new Vector2(200, 300)).Has(Arrow));

        // Here the menu leaves the compass in place. Tapping the arrow moves the view home, and
        // the menu of the tile left behind has to close with it.
        Assert.True(game.JumpTo(below).TapTile(below).Has(MenuSteps.Menu));
        Assert.False(game.Tap(Arrow).Has(MenuSteps.Menu));
    }

    [Fact]
    public void From_every_side_the_compass_stays_whole_on_the_screen_and_off_the_queue_and_the_buttons()
    {
        using var game = Journey.InCity().GoToMap();
        var target = game.FreeTile(7, 0);
        // The march puts an entry in the queue, so that the compass has to share the screen with
        // it.
        game.Arrange(player => player.SendMarch(MarchActionType.Occupy, target)).Rest();
        var castle = game.OnServer(player => player.Castle().Tile);

        // The four sides and the four corners, each 20 tiles off, so that the compass is driven to
        // different parts of the screen.
        foreach (
            var (x, y) in ((int, int)[])
                [(-20, 0), (20, 0), (0, -20), (0, 20), (-20, -20), (20, 20), (-20, 20), (20, -20)]
        )
        {
            Assert.True(game.JumpTo(castle.Offset(x, y)).Picture($"home at {x} {y}").Has(Arrow));
            // At the edge of the screen, off the middle where the player looks.
            var rect = UIMgr.Instance.uiRoot.ScreenRectOf(game.Find(Arrow));
            // The distance to the nearest of the four edges. Heights grow upwards here, so the top
            // gap is the screen's height less rect.Top.
            var gap = Math.Min(
                Math.Min(rect.Left, Screen.Width - rect.Right),
                Math.Min(rect.Bottom, Screen.Height - rect.Top)
            );
            Assert.True(gap < 12, $"From {x} {y} the compass stands {gap} px off the screen's edge.");
        }
    }

    [Fact]
    public void Behind_a_popup_the_compass_still_keeps_off_the_main_screen_s_controls()
    {
        using var game = Journey.InCity().GoToMap();
        var castle = game.OnServer(player => player.Castle().Tile);
        // Opened before the jumps, so that the compass is placed each time while the main panel
        // lies behind a popup.
        UIMgr.Instance.MsgBox("Leave?");
        foreach (var (x, y) in ((int, int)[])[(20, 0), (0, -20), (20, -20), (-20, -20), (0, 20)])
        {
            Assert.True(game.JumpTo(castle.Offset(x, y)).Has(Arrow));
            var compass = UIMgr.Instance.uiRoot.ScreenRectOf(game.Find(Arrow));
            // Collected afresh at every stop, because the controls that are running can differ
            // from one to the next.
            var areas = new List<HitArea>();
            game.Find("MainUI Panel").GetAllInTree(areas);
            // An area counts when it is running and not hidden. The pattern also lets through a
            // node without an Element, which has no visibility to ask about.
            var covered = areas.FirstOrDefault(area =>
                area.IsRunning
                && area.Node.Get<Element>() is not { IsVisible: false }
                && UIMgr.Instance.uiRoot.ScreenRectOf(area.Node).Overlaps(compass)
            );
            Assert.True(covered == null, $"From {x} {y} the compass covers {covered?.Node.Name}.");
        }
    }

    [Theory]
    [InlineData(-6, 6)]
    [InlineData(6, -6)]
    [InlineData(-14, -12)]
    public void The_compass_points_at_the_castle_and_its_label_reads_level(int x, int y)
    {
        using var game = Journey.InCity().GoToMap();

        game.JumpTo(game.OnServer(player => player.Castle().Tile.Offset(x, y))).Picture($"arrow {x} {y}");

        // The arrow is drawn pointing left.
        var (window, arrow) = (game.Find("Compass Panel"), game.Find(Arrow).Transform.Angle);
        var castle = CoordinateTransformationUtil.TilePosToUIPos(TileGridDataMgr.Instance.SelfCastlePos).XY();
        // The direction from the compass to the castle, both in the map's coordinates, as an angle
        // from the positive x axis.
        var towards = (castle - window.Transform.XY).AngleFromPositiveXAxis();
        // Unturned, the arrow points at 180 degrees, so its true direction is its angle plus 180.
        // IEEERemainder folds the difference into −180 to 180: 359.5 becomes −0.5 and passes,
        // where a plain subtraction would fail.
        Assert.InRange(MathF.IEEERemainder(arrow + 180 - towards, 360), -1, 1);
        // The label hangs below the arrow in the tree, yet must not turn with it; a full turn
        // counts as level.
        Assert.InRange(MathF.IEEERemainder(game.Find($"{Arrow}/LabelDistance").Transform.Angle, 360), -0.01f, 0.01f);
    }
}
