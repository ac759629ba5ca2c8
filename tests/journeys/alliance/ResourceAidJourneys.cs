/*
 * Sends food from one lord to a neighbour in the same alliance, through the aid window on the map,
 * and follows it until the server has credited it. The expected figures come from the server's
 * transport attributes and the program's own tax and travel-time functions, so the test checks
 * that window, message and stores agree with one another. A second test leaves the Market out and
 * expects a message where the window would open.
 */
using Vornal.LocalServer;
using Vornal.Map;

namespace Vornal.Journeys;

public class ResourceAidJourneys
{
    const string Window = "UnionResAssist Panel";

    [Fact]
    public void A_caravan_takes_food_to_an_ally_s_castle_and_hands_it_over_less_the_tax()
    {
        using var game = Journey.InCity(player =>
        {
            player.Leads().Build(BuildType.Castle, 6).Build(BuildType.Market, 5);
            // The sender does own iron, so an empty store cannot account for the covered iron
            // slider further down.
            player.Own(ItemBaseType.Food, 40_000).Own(ItemBaseType.Wood, 3_000).Own(ItemBaseType.Iron, 900);
            var ally = player.Neighbour();
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
        });
        // Room and tax are read from the player's attributes, so the expectations follow the
        // Market's level instead of repeating its figures.
        var (allyId, allyName, allyCastle, capacity, tax) = game.OnServer(player =>
        {
            var ally = player.Neighbour();
            var attributes = player.Use<AttributeFeature>().Of(player);
            return (
                ally.Id,
                ally.Get<Lord>().Name,
                ally.Castle().Tile,
                (int)attributes[AttrID.TransportVol],
                (int)attributes[AttrID.TransportTax]
            );
        });
        var foodBefore = game.OnServer(player => player.Realm.Player(allyId).Owned(ItemBaseType.Food));

        game.GoToMap().JumpTo(allyCastle).TapTile(allyCastle).Choose(UIUtil.XLAT("Button7")).WaitFor(Window);
        game.See(allyName, Window);
        // Nothing has been chosen on the sliders yet, so there is no load to send.
        Assert.False(game.CanTap($"{Window}/BtnAssist"));
        // The ally's castle is too low for iron: its slider is covered, and the receiver lists no iron.
        var iron = ((int)ItemBaseType.Iron).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(game.Find($"{Window}/SlidersScrollView/table/{iron}/DisableMask")!.Active);
        Assert.False(game.Has($"{Window}/ReceiverGets/scrollView/table/{iron}"));

        // The tables name their rows by the resource's number; invariant digits keep the path the
        // same in whatever culture the test runs.
        var food = ((int)ItemBaseType.Food).ToString(System.Globalization.CultureInfo.InvariantCulture);
        game.Slide($"{Window}/SlidersScrollView/table/{food}/SliderContainer/Slider", 1).Picture("food chosen");
        // The full slider is limited by the store or by the caravan, whichever is less: a room of
        // 25,000 would send 25,000 and leave 15,000 at home.
        var sent = Math.Min(40_000, capacity);
        var received = ResourceAidFeature.AfterTax(sent, tax);
        Assert.Equal(DataUtil.NumberFormatShort(sent), game.Text($"{Window}/SlidersScrollView/table/{food}/Num/lb"));
        // The load against the caravan's room in plain digits, after the caption's colon, which Chinese writes
        // full-width.
        Assert.Matches($"(: |：){sent}/{capacity}$", game.Text($"{Window}/Rate/LabelLeft"));
        Assert.Equal(
            DataUtil.NumberFormatShort(received),
            game.Text($"{Window}/ReceiverGets/scrollView/table/{food}/Num")
        );

        // Worked out before the tap, because the success message quotes this time and the wait for
        // the arrival is measured by it.
        var seconds = MapMarchDataCenter.Instance.CalcTransportResourcesTime(
            TileGridDataMgr.Instance.SelfCastlePos,
            allyCastle.ToVector()
        );
        game.Tap($"{Window}/BtnAssist");
        game.See(
            string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("ResAssistSuccess"), DataUtil.SecondsFormat(seconds))
        );
        Assert.False(game.Has(Window));
        // The sender pays the whole load; the tax comes off what the ally receives.
        Assert.Equal(40_000 - sent, game.OnServer(player => player.Owned(ItemBaseType.Food)));

        // Waits for any rise in the ally's food, with five seconds to spare beyond the travel
        // time; the exact amount is compared afterwards.
        game.WaitUntil(
            () => game.OnServer(player => player.Realm.Player(allyId).Owned(ItemBaseType.Food)) > foodBefore,
            "the caravan's arrival",
            seconds + 5
        );
        Assert.Equal(
            foodBefore + received,
            game.OnServer(player => player.Realm.Player(allyId).Owned(ItemBaseType.Food))
        );
    }

    /// <summary>A lord who has built no Market is told so, which is no fault of the game's.</summary>
    [Fact]
    public void A_lord_without_a_market_is_told_to_build_one_and_nothing_is_logged_as_an_error()
    {
        using var game = Journey.InCity(player =>
        {
            // Castle level and shared alliance are as in the caravan's test, which leaves the
            // Market as the thing that keeps the window shut.
            player.Leads().Build(BuildType.Castle, 6);
            player.Use<AllianceFeature>().Join(player.Alliance()!, player.Neighbour());
        });
        var allyCastle = game.OnServer(player => player.Neighbour().Castle().Tile);

        game.GoToMap().JumpTo(allyCastle).TapTile(allyCastle).Choose(UIUtil.XLAT("Button7"));
        game.See(UIUtil.XLAT("YouHaveNotBuildUpMarket"));
        Assert.False(game.Has(Window));
        Assert.Empty(game.Watch.Remarks);
    }
}
