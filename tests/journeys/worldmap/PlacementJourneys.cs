/*
 * Tests moving the castle by teleport: the menu starts the placing, panning the map chooses the
 * site, and a button pays with the item or with gold. The site follows the middle of the view, so
 * the tests pan and then ask whether the button can be tapped. After a move, the server's castle
 * and the client's grid and stocks must agree.
 */
using Vornal.Map;

namespace Vornal.Journeys;

public class PlacementJourneys
{
    const int Teleport = 1102029;
    const string ItemButton = "Place Panel/ButtonMoveCity";
    const string GoldButton = "Place Panel/ButtonMoveCityGold";

    /// <summary>
    /// With a teleport in stock the item is spent and the gold stays at 500; without one the move
    /// costs all 500.
    /// </summary>
    [Theory]
    [InlineData(1, ItemButton, 500)]
    [InlineData(0, GoldButton, 0)]
    public void The_castle_moves_once_all_four_cells_are_green(int teleports, string button, int goldLeft)
    {
        using var game = Journey
            .InCity(player => player.Own(Teleport, teleports).Own(ItemBaseType.Gold, 500))
            .GoToMap();
        var (home, site) = (game.OnServer(player => player.Castle().Tile), game.FreeTile(4, 4, size: 2));
        game.TapTile(game.FreeTile()).Choose("Teleport");

        // The castle's square reaches from one tile before the middle to the middle itself.
        // Centred on home + 2 it covers home + 1 and home + 2 each way, and so shares just the
        // tile at home + (1, 1) with the old castle.
        game.PanToTile(home.Offset(2, 2)).Picture("one cell taken");
        Assert.False(game.CanTap(button));

        game.PanToTile(site.Offset(1, 1)).Picture("fit");
        // A fit cell is tinted well lighter than the grass that it lies on, where the look's quality green hardly showed.
        var cells = Cells().Select(cell => cell.Require<SpriteView>().Color).ToList();
        Assert.Equal(4, cells.Count);
        Assert.All(cells, tint => Assert.True(Lightness(tint) > 1.25f * Lightness(Color.Parse("#72a440")), $"{tint}"));
        game.Tap(button).TapText("Confirm");

        Assert.Equal(site, game.OnServer(player => player.Castle().Tile));
        Assert.Equal(site.ToVector(), TileGridDataMgr.Instance.SelfCastlePos);
        Assert.Null(TileGridDataMgr.Instance[home.ToVector()]);
        Assert.All(site.Square(2), tile => Assert.NotNull(TileGridDataMgr.Instance[tile.ToVector()]));
        Assert.Equal(0, ServerDataMgr.Instance.GetItemInfoNum(Teleport));
        Assert.Equal(goldLeft, ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.Gold));
    }

    [Fact]
    public void Too_little_gold_leaves_only_cancelling()
    {
        // One gold short of the price.
        using var game = Journey.InCity(player => player.Own(Teleport, 0).Own(ItemBaseType.Gold, 499)).GoToMap();
        game.TapTile(game.FreeTile()).Choose("Teleport").PanToTile(game.FreeTile(4, 4, size: 2).Offset(1, 1));

        // The site itself fits, so the button can be refused for nothing but the gold.
        Assert.True(PlaceMediator.Instance.View?.IsPlacedSuccess);
        Assert.False(game.Picture("too dear").CanTap(GoldButton));
        // While a castle is being placed, a tap on the map opens no menu; after cancelling, the
        // same kind of tap does.
        Assert.False(game.TapScreen(new Vector2(200, 900)).Has(MenuSteps.Menu));

        game.TapText("Cancel");
        Assert.Empty(Cells());
        Assert.True(game.TapTile(game.FreeTile()).Has(MenuSteps.Menu));
    }

    static IEnumerable<SceneObject> Cells() =>
        MapScenceController.Instance.MapObj!.Children.Where(node =>
            node.Name.StartsWith("placeUnit", StringComparison.Ordinal)
        );

    /// <summary>
    /// Weighs the channels by how bright they look to the eye, green most and blue least. The
    /// weights add up to 1, so a grey keeps its own value.
    /// </summary>
    static float Lightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
}
