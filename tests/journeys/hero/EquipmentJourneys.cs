/*
 * Plays the lord's equipment window against the forge and the server's armory. The tests arrange a
 * player through Journey.InCity, open the window from a slot on the lord's page, and compare what
 * it shows with the client's EquipDataMgr and with what the server holds. A card is named by the
 * serial of its piece, not by its kind, so a test looks the serial up by cfg id before it can
 * build a path with Row.
 */
namespace Vornal.Journeys;

public class EquipmentJourneys
{
    const int LeatherHelm = 1106101;
    const int BronzeHelm = 1106102;
    const int IronHelm = 1106103;
    const int LeatherCuirass = 1106201;
    const int BronzeCuirass = 1106202;
    const string Window = ForgeSteps.Equipment;
    const string Worn = Window + "/EquipingItem/content";

    [Fact]
    public void A_slot_shows_the_new_piece_first_and_wears_and_takes_off_what_the_lords_level_allows()
    {
        using var game = Journey.InCity(player =>
        {
            player.Build(BuildType.Smithy, 1).AtLordLevel(6).WearsPiece(LeatherHelm).OwnsPieces(IronHelm);
            var armory = player.Get<Armory>();
            // A job with just a kind and a serial counts as done: the forge opens on Completed.
            // Moving NextSerial on keeps a later piece from getting the same number.
            armory.Forge = new ForgeJob { CfgId = BronzeHelm, Serial = armory.NextSerial++ };
        });
        game.OpenForge().See("Completed", ForgeSteps.Forge).Tap(ForgeSteps.Forge + "/BtnCollect");
        game.See("Choose a piece to forge. The forge works on one piece at a time.", ForgeSteps.Forge)
            .Tap(ForgeSteps.Forge + "/BackButton");
        // Single throws unless the bag holds exactly one piece of the kind, so the collected helm
        // must have arrived by now.
        var bronze = EquipDataMgr.Instance.GetEquipsByCfgID(BronzeHelm).Single().ser_id;
        var iron = EquipDataMgr.Instance.GetEquipsByCfgID(IronHelm).Single().ser_id;

        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/TouKui").WaitFor(Window).Picture("new");
        game.See("Leather Helm", Worn);
        // The helm just collected comes before the Iron Helm the lord already had, and the worn
        // Leather Helm has no card.
        Assert.Equal([$"upper_{bronze}", $"upper_{iron}"], Rows(game));
        Assert.True(game.Find(Row(bronze) + "/ItemUpper/EquipIcon/newArrive").Active);
        Assert.True(game.Find(Row(bronze) + "/ItemUpper/lower_" + bronze).Active);
        game.See("Lord level too low", Row(iron));
        Assert.False(game.CanTap(Row(iron) + "/ItemUpper/BtnWear"));

        game.Tap(Row(bronze) + "/ItemUpper/bg");
        // The new piece's card starts unfolded, so a tap folds it, while the same tap unfolds the
        // Iron Helm's.
        Assert.False(game.Has(Row(bronze) + "/ItemUpper/lower_" + bronze));
        game.Tap(Row(iron) + "/ItemUpper/bg").See("Troop Defence", Row(iron)).Picture("unfolded");
        // Its two attributes' well ends below their lines, and the card just below the well.
        var lower = $"{Row(iron)}/ItemUpper/lower_{iron}/content";
        Assert.InRange(game.FootBelowLines(lower + "/bg", lower + "/LabelDesc"), 8, 24);
        var (well, card) = (game.Find(lower + "/bg").Require<Element>(), game.Find(Row(iron) + "/ItemUpper/bg"));
        // World units per layout pixel, so that the 4 to 24 px allowed below do not depend on the
        // screen's size.
        var scale = well.WorldRect.Width / well.Width;
        Assert.InRange((well.WorldRect.Bottom - card.Require<Element>().WorldRect.Bottom) / scale, 4, 24);

        // Wearing swaps the two: Bronze leaves the list and Leather comes back to it. The server
        // is asked as well, since the window shows just the client's view.
        game.Tap(Row(bronze) + "/ItemUpper/BtnWear").See("Bronze Helm", Worn);
        var leather = EquipDataMgr.Instance.GetEquipsByCfgID(LeatherHelm).Single().ser_id;
        Assert.Contains($"upper_{leather}", Rows(game));
        Assert.DoesNotContain($"upper_{bronze}", Rows(game));
        Assert.Equal(
            BronzeHelm,
            game.OnServer(player => player.Use<EquipmentFeature>().WornBy(player)).Single().cfg_id
        );

        game.Tap(Window + "/BackButton");
        Assert.Equal("ZB_TKLv10", game.Find("LordDetail Panel/TouKui/icon").Get<Image>()!.SpriteName);
        game.Tap("LordDetail Panel/TouKui").WaitFor(Window).See("Bronze Helm", Worn);

        game.Tap(Worn + "/BtnOff").See("Wear a piece here to make your lord stronger.", Worn).Picture("empty");
        // Bronze, Leather and Iron: with nothing worn, the three pieces are all in the list.
        Assert.Equal(3, Rows(game).Count);
        Assert.Empty(game.OnServer(player => player.Use<EquipmentFeature>().WornBy(player)));
    }

    [Fact]
    public void Wearing_the_only_piece_of_a_slot_leaves_the_well_that_says_where_pieces_come_from()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Smithy, 1).OwnsPieces(LeatherHelm));
        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/TouKui").WaitFor(Window);
        var leather = EquipDataMgr.Instance.GetEquipsByCfgID(LeatherHelm).Single().ser_id;
        game.Tap(Row(leather) + "/ItemUpper/BtnWear").See("Leather Helm", Worn).Rest();
        Assert.Empty(Rows(game));
        game.See(UIUtil.XLAT("EquipmentHint"), Window + "/EquipScrollWindow").Picture("only piece worn");
    }

    [Fact]
    public void The_slots_forge_button_opens_the_forge_on_that_slot_where_a_higher_piece_takes_the_lower()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Smithy, 1).AtLordLevel(5).OwnsPieces(LeatherCuirass).Own(1105001, 4).Own(1105021, 2)
        );
        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/KaiJia").WaitFor(Window);
        game.Tap(Window + "/BtnToMakeNew").WaitFor(ForgeSteps.Forge);
        Assert.True(game.Find(ForgeSteps.Forge + "/ForgeScrollWindow/table/KaiJia/ForgeIcon/Selected").Active);
        Assert.Equal(1f, game.Find(ForgeSteps.Forge + "/EquipScrollWindow_KaiJia").Get<Widget>()!.Alpha);

        var card = ForgeSteps.Recipe("KaiJia", BronzeCuirass);
        game.See("Forge", card + "/ItemUpper/BtnWear").Tap(card + "/ItemUpper/BtnWear");
        // The 1/1 is the Leather Cuirass itself, which the Bronze one takes as its first material.
        game.See("1/1", ForgeSteps.Materials + "/Depend_1").Tap(ForgeSteps.Materials + "/BtnForging");

        game.See("Forging", ForgeSteps.Forge);
        // The lower piece is used up when forging starts, not when it ends, and it must go from
        // the client's bag and the server's armory alike.
        Assert.Equal(0, game.PiecesOf(LeatherCuirass));
        Assert.Equal(0, game.OnServer(player => player.Get<Armory>().Pieces.Count));
    }

    static string Row(int serId) => $"{Window}/EquipScrollWindow/scrollView/table/upper_{serId}";

    /// <summary>The cards shown, top first.</summary>
    static List<string> Rows(Journey game) =>
        [
            .. game.Find(Window + "/EquipScrollWindow/scrollView/table")
                .Children.Where(row => row.Active)
                .Select(row => row.Name),
        ];
}
