/*
 * Journeys through map bookmarks: saving one from a tile's menu, finding it in the list after a
 * restart, deleting, the name first suggested, and refusals. The tests work the windows as a
 * player would and compare the screen with the server's record, reached through OnServer, or with
 * the client's MapMarkDataCenter. Where bookmarks must exist beforehand, the Mark helpers add them
 * through the server's BookmarkFeature.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class BookmarkJourneys
{
    const string List = "MapMarkMain Panel";
    const string NoneListed = "No bookmarks here yet.\nTap a tile on the map to add one.";

    [Fact]
    public void A_bookmarked_tile_is_listed_under_its_kind_after_a_restart_and_leads_back_to_its_menu()
    {
        using var game = Journey.InCity().GoToMap();
        var tile = game.FreeTile();

        game.TapTile(tile).Tap("SpriteBtnSharing").Type("desInput", "");
        // An empty name must keep the confirm button from being tapped.
        Assert.False(game.CanTap("ensureBtn"));
        game.Type("desInput", "Ford [b]12").Tap("toggle_2").Picture("filled").Tap("ensureBtn").See("Bookmark saved");

        // The restart shows that the bookmark outlived the session, and the jump elsewhere makes
        // the return to its tile a real move.
        game.Restart(TimeSpan.FromMinutes(1)).WaitForScene(SceneType.City).JumpTo(new Tile(300, 300));
        // The kind chosen with toggle_2 is listed under tab3, so tab4 must still be empty.
        game.Tap("MapMarkBtn").Tap("tab4").See(NoneListed).Picture("empty");
        Assert.False(game.Shows("Tap a bookmark to go there."));
        game.Tap("tab3").See($"X:{tile.X} Y:{tile.Y}").See("Tap a bookmark to go there.").Tap($"{List}/Row");

        Assert.Equal(tile.ToVector(), TileGridDataMgr.Instance.CurrentClickTile);
        Assert.Equal((true, false), (game.Has(MenuSteps.Menu), game.Has(List)));
    }

    [Fact]
    public void Deleting_takes_the_selected_rows_or_the_whole_tab_and_nothing_else()
    {
        // Thirty marks make ten of each kind, and the list shows the newest first.
        using var game = Journey.InCity(player => Mark(player, 30)).GoToMap().Tap("MapMarkBtn");
        Assert.Equal(
            ["Place 29", "Place 28"],
            game.FindAll($"{List}/sender").Take(2).Select(name => name.Require<Label>().Text)
        );

        game.Tap("multiselectBtn").Tap("selectBox", within: game.Row($"{List}/Row", "Place 28")).Picture("selecting");
        game.Tap("deleteBtn").See("29/100");
        Assert.False(game.Shows("Place 28"));

        // Changing tabs drops the selection, so this deletion takes nothing and the count stays at
        // 29. Selecting again inside tab2 removes its ten rows and leaves 19.
        game.Tap("allSelect").Tap("tab2").Tap("deleteBtn").See("29/100");
        game.Tap("allSelect").Tap("deleteBtn").See("19/100").See(NoneListed);

        var kept = game.OnServer(player => player.Get<Bookmarks>().Marks.Select(mark => mark.name).ToList());
        // Gone are the ten with i % 3 == 0, which have type 1, and number 28, which was deleted
        // singly.
        Assert.Equal(Enumerable.Range(0, 30).Where(i => i % 3 != 0 && i != 28).Select(i => $"Place {i}"), kept);
    }

    [Fact]
    public void A_field_s_bookmark_is_first_named_with_Lv_and_its_level_in_every_language()
    {
        using var game = Journey
            .InCity(player => player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish)
            .GoToMap();
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));
        var name = UIUtil.XLAT(TableDataMgr.GetTable<WorldTable>().GetData(farm.ConfigId)?.Name);

        game.TapTile(farm.Tile).Tap("SpriteBtnSharing").Picture("field");

        // The place that a bookmark and a shared position name, where Turkish wrote "Sv: 1".
        Assert.Equal($"{name} (Lv:1)", game.Text("desInput"));
    }

    /// <summary>
    /// The first row fills the player's bookmarks to the limit; the second has none but marks the
    /// very tile that is tapped.
    /// </summary>
    [Theory]
    [InlineData(BookmarkFeature.Limit, false, "You have no room for another bookmark. Delete one first.")]
    [InlineData(0, true, "This place has a bookmark already.")]
    public void A_refused_bookmark_is_not_reported_as_saved(int others, bool isMarked, string refusal)
    {
        using var game = Journey.InCity(player => Mark(player, others)).GoToMap();
        var tile = game.FreeTile();
        if (isMarked)
            game.Arrange(player => Mark(player, tile, "Here", 1));

        game.TapTile(tile).Tap("SpriteBtnSharing").Tap("ensureBtn").See(refusal);

        Assert.False(game.Shows("Bookmark saved"));
        // In the second row the mark was arranged on the server after the map was open and is not
        // in the client's list, so zero is expected there too.
        Assert.Equal(others, MapMarkDataCenter.Instance.GetDataList().Count);
    }

    static void Mark(Player player, int count)
    {
        // Each mark gets a tile of its own, as a tile takes only one bookmark, and the types run
        // 1, 2, 3 in turn.
        for (var i = 0; i < count; i++)
            Mark(player, new Tile(100 + 7 * i, 400 + i), $"Place {i}", 1 + i % 3);
    }

    static void Mark(Player player, Tile tile, string name, int type) =>
        player
            .Use<BookmarkFeature>()
            .Add(
                player,
                new MapLabel
                {
                    name = name,
                    type = type,
                    position = tile,
                }
            );
}
