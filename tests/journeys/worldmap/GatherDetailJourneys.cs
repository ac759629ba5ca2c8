/*
 * One journey follows a food field from the march that starts gathering to the troops' departure.
 * It checks the figures in the tile's menu and in the details window against the stay recorded on
 * the server, then adds a boost and waits until the window closes by itself.
 */
using Vornal.Map;

namespace Vornal.Journeys;

public class GatherDetailJourneys
{
    const string Menu = MenuSteps.Menu;
    const string Window = "GatherDetail Panel";
    const int Stock = 6000;

    [Fact]
    public void A_field_counts_down_while_it_is_gathered_and_its_details_close_when_the_troops_leave()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 300)).GoToMap();
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));
        game.TapTile(farm.Tile).Choose("Gather").StartMarch().WaitForStep(MarchStepType.Execute).Rest();
        // Parses a shown number with the thousands separators of the game's current culture.
        int Figure(string path) =>
            int.Parse(game.Text(path), System.Globalization.NumberStyles.AllowThousands, LanguageTag.CurrCultureInfo);

        game.TapTile(farm.Tile).See(Journey.LordName, Menu).Picture("gathering");
        var before = Figure($"{Menu}/LabelEntityName");
        game.Wait(20);
        // At 36000 an hour, 10 a second, 20 seconds take about 200, give or take a second.
        Assert.InRange(before - Figure($"{Menu}/LabelEntityName"), 190, 210);

        // A view that comes meanwhile replaces the field's record.
        MapProxy.Instance.SendUpdateViewReq(farm.Tile);
        game.Rest()
            .Choose("Details")
            .See("36000 /h", Window)
            .See("+0 /h", Window)
            .See("300", Window)
            .Wait(10)
            .Picture("details");
        // A lone soldier type takes the whole width of its list.
        var list = game.Find($"{Window}/scrollView");
        var row = Assert.Single(game.Find(Window).GetAllInTree<SoldierItem>()).Node.WidgetBounds(list);
        Assert.InRange(row.Width, list.Require<Element>().Width - 40, list.Require<Element>().Width);
        var stay = game.OnServer(player => player.Marches()[0].Stay)!;
        var now = TimeDataMgr.Instance.ServerTime;
        // The shown figure may trail the server's by about a second's yield, 10, or lead it by one
        // through rounding.
        Assert.InRange(Figure("EdResNum") - stay.GatheredBy(now), -11, 1);
        // What is gathered and what remains must add up to the field's whole stock.
        Assert.Equal(Stock, Figure("EdResNum") + Figure("totalResNum"));
        Assert.Equal(DataUtil.SecondsFormat(stay.Since + stay.Seconds - now), game.Text("remainTimeV"));

        game.Arrange(player => player.Buff("GatherBoost")).Rest();
        // The boost adds half of the base rate of 36000.
        game.See("+18000 /h", Window).Tap("BonusBtn").Rest().Picture("boosts").Tap("Top/BackButton");
        Assert.True(game.Has(Window));

        // Part of the stay has already passed, so waiting its full length surely reaches its end.
        Assert.False(game.Wait(stay.Seconds).Rest().Has(Window));
        Assert.Equal(
            MapOccupy.UnOccupy,
            TileGridDataMgr.Instance[farm.Tile.ToVector()]?.BelongOccuyStateType.MapOccupyState
        );
    }
}
