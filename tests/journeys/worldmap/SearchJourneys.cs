/*
 * Tests the search for monsters, resource fields and camps, from the options window to the arrow
 * over the tile found. A search moves the map, so its result is read from the middle of the view
 * and compared with what the server counts as nearest. Searches in a row depend on each other: the
 * options keep the last choice, and a repeated search goes on to the next find until a pause
 * starts it over. The last test drives the indicator by notification and requests, without the
 * options window.
 */
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class SearchJourneys
{
    const string Options = "SearchWorldOptions Panel";
    const string Indicator = "SearchingWorld Panel";
    const string Arrow = "FoundHereArrow";

    static Vector2 Centre => TileGridDataMgr.Instance.CurrentCenterPos;

    [Fact]
    public void Searches_walk_outward_until_a_pause_and_the_arrow_stays_until_its_tile_is_tapped()
    {
        using var game = Journey.InCity().GoToMap();
        // The two nearest monsters of level 1, in the order in which the searches should reach
        // them.
        var nearest = game.OnServer(player =>
            player.Use<WorldFeature>().Nearest(player.Castle().Tile, thing => thing.ConfigId == WorldRows.Monster(1), 2)
        );

        // The label must end in a lone 1: the \D before it rules out 11 or 21.
        Assert.Matches(@"\D1$", game.Tap("SearchWorldBtn").Text("LabelMaxLevel"));
        game.Tap("SearchBtn").Picture("found");
        Assert.Equal(nearest[0].Tile.ToVector(), Centre);
        Assert.Equal(nearest[1].Tile.ToVector(), Search(game));
        // After the pause the walk starts over, so the nearest comes up again and not a third one.
        Assert.Equal(nearest[0].Tile.ToVector(), Search(game.Wait(10)));

        game.PanToTile(nearest[0].Tile.Offset(1, -1));
        // The arrow hovers 0.18 above its tile's point and stays there when the view moves on.
        var over = CoordinateTransformationUtil.TilePosToUIPos(nearest[0].Tile.ToVector()).XY() + new Vector2(0, 0.18f);
        Assert.InRange(Vector2.Distance(over, game.Find(Arrow).Transform.XY), 0, 0.001f);

        game.TapTile(nearest[0].Tile).WaitFor("Monster Panel");
        Assert.False(game.Has(Arrow) || game.Has(Indicator));
    }

    [Fact]
    public void Far_from_the_castle_the_options_still_know_its_level_and_remember_the_last_choice()
    {
        using var game = Journey.InCity().JumpTo(new Tile(900, 900));

        game.Tap("SearchWorldBtn")
            .Tap("FaMuChang")
            .TapScreen(WidgetRoot.Current!.ScreenRectOf(game.Find("TieKuangChang")).Center);
        game.See("Send troops to a sawmill to gather wood.")
            .Tap($"{Options}/Reduce")
            .Picture("sawmill")
            .Tap("SearchBtn");

        Assert.Equal(
            game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Wood, 2))).Tile.ToVector(),
            Centre
        );
        // Opening the options again must bring back both the kind and the level lowered by the
        // Reduce button.
        Assert.Equal(
            "2",
            game.Tap("SearchWorldBtn").See("Send troops to a sawmill to gather wood.").Text("LabelChosenLvl")
        );

        game.Tap($"{Options}/Close").BackToCity();
        Assert.False(game.Has(Arrow));
    }

    [Fact]
    public void A_monster_that_is_too_strong_can_be_bookmarked_and_leads_on_to_a_search_for_a_camp()
    {
        using var game = Journey.InCity().GoToMap();
        var monster = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(5)));

        game.Rest().TapTile(monster.Tile).Tap("Monster Panel/markBtn").Tap("ensureBtn");
        // Single also fails on a second bookmark, so one tap on the button has to make exactly
        // one.
        Assert.Equal(monster.Tile.ToVector(), MapMarkDataCenter.Instance.GetDataList().Single().Info.position.ToTile());

        game.Tap("Monster Panel/searchBtn").Tap("YeManRenYingDi").Tap("SearchBtn");
        Assert.Equal(game.OnServer(player => player.Nearest(WorldRows.Campsite(1))).Tile.ToVector(), Centre);
    }

    [Fact]
    public void The_indicator_closes_when_nothing_is_found_and_when_the_search_is_refused()
    {
        using var game = Journey.InCity().GoToMap();
        // Two ways for a search to end without a find: the server's own answer, and an empty
        // answer handed in while the request is still open.
        Action[] emptyEnds =
        [
            () => SearchWorldProxy.Instance.SendFindEntityReq(-1),
            () =>
            {
                // An answer that finds nothing comes before the server's own, which no search waits for any longer.
                SearchWorldProxy.Instance.SendFindEntityReq(-1);
                SearchWorldProxy.Instance.HandleFindEntityResp(new FindEntityResp());
            },
        ];

        foreach (var end in emptyEnds)
        {
            // Each round has to show the indicator anew, since the round before closed it.
            StartSearching(game);
            end();
            Assert.False(
                game.Rest().Acknowledge("Your scouts found nothing of the kind. Try another level.").Has(Indicator)
            );
        }

        StartSearching(game);
        MapProxy.Instance.SendReadFieldReq(-1);
        Assert.False(game.Rest().Has(Indicator));
    }

    /// <summary>
    /// Shows the indicator without sending a search, so that whatever closes it is the caller's
    /// next step. The check that it is there gives its later absence a meaning.
    /// </summary>
    static void StartSearching(Journey game)
    {
        AppFacade.Instance.SendNotification(NotifyPublic.StartSearching);
        Assert.True(game.Rest().Has(Indicator));
    }

    /// <summary>
    /// Repeats the search with the choice that the options remember and returns the tile that the
    /// view has moved to.
    /// </summary>
    static Vector2 Search(Journey game)
    {
        game.Tap("SearchWorldBtn").Tap("SearchBtn");
        return Centre;
    }
}
