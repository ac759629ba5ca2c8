/*
 * Plays a visit to the storehouse in a running game: first a material's popup, then a helm's, from
 * which the helm is put on. The two popups are compared by their measured frames, so the
 * material's frame is taken while its popup is open and kept for the later check. At the end the
 * screen is checked against the server, which must name the new helm as the one piece worn.
 */
namespace Vornal.Journeys;

public class StorehouseJourneys
{
    const int LeatherHelm = 1106101;
    const int BronzeHelm = 1106102;
    const int LeatherBoots = 1106301;
    const int Leather = 1105001;
    const string Detail = "StorageItemDetailWindow Panel";

    [Fact]
    public void The_storehouse_shows_a_materials_use_and_wears_a_piece_from_its_detail()
    {
        using var game = Journey.InCity(player =>
        {
            // The lord wears one helm and owns another, so wearing the second must push out the
            // first. The loops give 12 Leather; the rest come to 9 - 2 * grade, so 7, 5 and 3.
            player
                .Build(BuildType.Smithy, 1)
                .AtLordLevel(6)
                .WearsPiece(LeatherHelm)
                .OwnsPieces(BronzeHelm, LeatherBoots, 1106201, 1106401, 1106402, 1106501, 1106601);
            // Every grade of the four materials, the first of them Leather.
            foreach (var kind in (int[])[0, 10, 20, 30])
                for (var grade = 1; grade <= 3; grade++)
                    player.Own(1105000 + kind + grade, kind == 0 && grade == 1 ? 12 : 9 - 2 * grade);
        });
        game.OpenForge().Tap(ForgeSteps.Forge + "/BtnStorage").WaitFor(ForgeSteps.Storehouse).Picture("materials");
        game.Tap("InventoryWnd/BlockItem0")
            .See(UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), 12), Detail)
            .See("Description", Detail);
        game.Picture("material");
        // A material has no button: its popup is shorter by their room, and holds its well.
        WellFitsItsLines(game);
        var material = Frame(game);
        // World Y grows upwards, so a bottom that lies inside the frame is the greater number.
        var well = game.Find(Detail + "/Middle").Require<Element>().WorldRect;
        Assert.True(
            well.Bottom > material.Bottom && well.Top < material.Top,
            $"The well {well} sticks out of {material}."
        );
        game.TapScreen(new Vector2(360, 1200));

        game.Tap("TypeToggle/rightTab").Picture("equipment");
        var worn = Cell(game, LeatherHelm);
        Assert.True(worn.Find("Equipping")!.Active);
        game.Tap(Cell(game, BronzeHelm)).See("Troop Defence", Detail).Picture("piece");
        WellFitsItsLines(game);
        Assert.Equal(material.Center.Y, Frame(game).Center.Y, 0.002f);
        Assert.True(Frame(game).Height - material.Height > 0.15f, "The material's popup keeps the buttons' room.");
        game.Tap(Detail + "/BtnWear");

        // The cells are looked up by id again, so the check holds whichever cell shows the helm
        // now.
        game.WaitUntil(() => Cell(game, BronzeHelm).Find("Equipping")!.Active);
        Assert.False(Cell(game, LeatherHelm).Find("Equipping")!.Active);
        // Single also fails if the leather helm is still worn beside the bronze one.
        Assert.Equal(
            BronzeHelm,
            game.OnServer(player => player.Use<EquipmentFeature>().WornBy(player)).Single().cfg_id
        );
    }

    /// <summary>The well ends about as far below its last line as its lines stand in from its sides.</summary>
    static void WellFitsItsLines(Journey game) =>
        Assert.InRange(game.FootBelowLines(Detail + "/Middle", Detail + "/Descs"), 12, 28);

    static Rect Frame(Journey game) => game.Find(Detail + "/PopUpFrame").Require<Element>().WorldRect;

    /// <summary>The equipment page's cell that shows a piece of that kind.</summary>
    static SceneObject Cell(Journey game, int cfgId) =>
        game.FindAll("EquipWnd/table/BagLoopItem/grid")
            .SelectMany(grid => grid.Children)
            .First(cell => cell.Active && cell.Get<StorageBlockView>()?.data?.Id == cfgId);
}
