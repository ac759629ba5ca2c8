/*
 * Opens another lord from that lord's castle on the map and checks what the player may see there,
 * as an ally and as a stranger. Each test's set-up makes a neighbour and keeps its id, which
 * OpenNeighbour turns into a tile to tap. Helmet then reads the game's own data on the lord shown,
 * so that the texts expected in the windows come from the piece really worn. Whether pieces show
 * at all hangs on that lord's ShowsEquipment.
 */
namespace Vornal.Journeys;

public class OtherLordJourneys
{
    const string Window = "OtherLordDetail Panel";
    const string Menu = "WorldMapPopupMenu Panel";

    /// <summary>Opens the nearest lord from the tile menu of that lord's castle.</summary>
    static Journey OpenNeighbour(Journey game, int neighbour)
    {
        var tile = game.OnServer(player => player.Realm.Player(neighbour).Castle().Tile);
        // A test may open the neighbour twice, and the second time the game is on the map already.
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map)
            game.GoToMap();
        game.TapTile(tile.Offset(1, 1)).TapText("Lord", within: Menu);
        return game.WaitFor(Window);
    }

    /// <summary>What the game knows of the helmet that the lord shown wears.</summary>
    static EquipDataMgr.UpperInfo Helmet()
    {
        var equipment = EquipDataMgr.Instance;
        // Goes from the helmet's part to the piece worn, then by its server id to its details.
        // Both steps need another lord's equipment to be loaded, so call this after OpenNeighbour.
        var piece = equipment.GetOthersActiveEquipByType(equipment.equipIdType[EquipPartID.TouKui])!;
        return equipment.GetUpperInfoBySvrId(piece.ser_id, true)!;
    }

    [Fact]
    public void An_ally_s_pieces_open_in_detail_and_the_profile_shows_that_lord_s_records()
    {
        // Filled in by the set-up, because the neighbour has no id until it is made there.
        var neighbour = 0;
        using var game = Journey.InCity(player =>
        {
            var lord = player.Leads().Neighbour().JoinsAlliance("OAK");
            lord.Get<Lord>().ShowsEquipment = true;
            neighbour = lord.Id;
        });
        var name = game.OnServer(player => player.Realm.Player(neighbour).Get<Lord>().Name);

        OpenNeighbour(game, neighbour).Picture("ally");
        Assert.Equal(DataUtil.TaggedName("OAK", name), game.Text(Window + "/LabelName"));
        game.Tap(Window + "/TouKui").WaitFor("AllyLordEquipWnd").Picture("piece");
        Assert.Equal(EquipUtl.GetLevelString(Helmet().equipLvl), game.Text("AllyLordEquipWnd/EquipLvl"));
        game.TapScreen(new Vector2(360, 60));

        game.Tap(Window + "/LordProfileBtn").WaitFor("LordProfile Panel").See("Battles won").Picture("another lord");
        // For another lord the records are the only titled part, without the four groups of
        // attributes that the player's own profile has.
        Assert.Equal(
            [UIUtil.XLAT("Fightings")],
            game.FindAll("LordProfile Panel/TitleLabel").Select(node => node.Get<Label>()!.Text)
        );
        Assert.False(game.CanTap("LordProfile Panel/ChangeHeadPictrueBtn"));
        var rate = game.Row("LordProfile Panel/itemLordEven", "Defence win rate").Find("value_2_Lbl")!;
        Assert.Contains("%", rate.Get<Label>()!.Text);
        // The player's own profile pushes leave another lord's profile as it is.
        var portrait = game.Find("LordProfile Panel/picSpr").Get<Image>()!.SpriteName;
        // Gives the player experience and a new icon while the other lord's profile is open, so a
        // push applied to the wrong profile would change the portrait.
        game.Arrange(player => player.Own(ItemBaseType.LordExp, 10).Get<Lord>().Icon = 5);
        Assert.Equal(portrait, game.Find("LordProfile Panel/picSpr").Get<Image>()!.SpriteName);
        Assert.Equal(DataUtil.TaggedName("OAK", name), game.Text("LordProfile Panel/nameBgSpr/Label"));

        game.Tap("LordProfile Panel/BackButton").Tap(Window + "/SendMailBtn").WaitFor("MailWrite Panel");
        game.See(name, "MailWrite Panel");
    }

    /// <summary>
    /// The power in plain digits, a thousand and more without a separator, and a piece's shares with two decimals in
    /// the language's mark and the sign after them.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, @"^\+ \d+\.\d\d%$")]
    [InlineData(LanguageType.Turkish, @"^\+ \d+,\d\d%$")]
    public void A_lord_s_power_is_plain_digits_and_a_piece_s_shares_carry_the_language_s_decimal_mark(
        LanguageType language,
        string share
    )
    {
        var neighbour = 0;
        using var game = Journey.InCity(player =>
        {
            // Set before the game starts, so the windows are written in this language from the
            // first.
            player.Get<Settings>().Values.using_language = (int)language;
            var lord = player.Leads().Neighbour().JoinsAlliance("OAK");
            lord.Get<Lord>().ShowsEquipment = true;
            neighbour = lord.Id;
        });

        OpenNeighbour(game, neighbour);
        // Four digits or more in a row: "1234" passes, while "1,234" fails.
        Assert.Matches(@"^\d{4,}$", game.Text(Window + "/ZhanLi/Label"));
        game.Tap(Window + "/TouKui").WaitFor("AllyLordEquipWnd");
        var shares = game.Text("AllyLordEquipWnd/LabelNumbers").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Assert.All passes on an empty list, so without this check a label with no shares would
        // go unnoticed.
        Assert.NotEmpty(shares);
        // "+ 12.50%" fits the English pattern and "+ 12,50%" the Turkish one.
        Assert.All(shares, line => Assert.Matches(share, line));
    }

    [Fact]
    public void A_stranger_s_piece_is_named_and_a_lord_who_hides_them_says_so()
    {
        var neighbour = 0;
        using var game = Journey.InCity(player => neighbour = player.Neighbour().Id);
        game.Arrange(player => player.Realm.Player(neighbour).Get<Lord>().ShowsEquipment = true);

        OpenNeighbour(game, neighbour);
        // The name, a blank and the level in brackets, "Leather Helm (Lv:1)"; Chinese writes the brackets full-width
        // and sets no blank beside them, "皮革头盔（Lv:1）".
        var (piece, level) = (Markup.Strip(Helmet().equipName), Helmet().equipLvl);
        game.Tap(Window + "/TouKui").See(UIUtil.WritesChinese ? $"{piece}（Lv:{level}）" : $"{piece} (Lv:{level})");
        // The set-up puts neither lord in an alliance, so the button answers with this message.
        game.Tap(Window + "/CheckBtn").See(UIUtil.XLAT("NotJoinAlliance"));

        // Changed while the window is open, which is then closed and opened again so that the new
        // setting is what it shows.
        game.Arrange(player => player.Realm.Player(neighbour).Get<Lord>().ShowsEquipment = false);
        game.Tap(Window + "/BackButton");
        OpenNeighbour(game, neighbour).Tap(Window + "/TouKui").See(UIUtil.XLAT("PlayerDoesNOTShowEquips"));
    }
}
