/*
 * Opens the window of an alliance building from the world map and checks it while the castle is
 * built, garrisoned and dismantled. A journey plans or raises a castle on the local server, waits
 * until the server reports the work or the garrison, and only then taps the tile and picks the
 * ring's entry that opens the window. From there it reads labels and rows, or recalls troops and
 * dismantles, and looks at the server again for the outcome. The last two journeys cover haste: a
 * doubled tap, and an answer that comes after another tap.
 */
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class BuildingLookJourneys
{
    const string Window = "UnionBuildLook Panel";

    [Fact]
    public void A_building_under_work_counts_down_while_its_durability_rises()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 300)).GoToMap();
        var site = game.PlanCastle();
        game.JumpTo(site).Rest();
        game.TapTile(site).Choose(UIUtil.XLAT("Button23")).WaitFor(MarchWindowSteps.Window).StartMarch();
        // The march has to arrive first: the window shows building in progress only once the
        // server names the player as the worker on a building.
        game.WaitUntil(
            () =>
                game.OnServer(player =>
                    player.Realm.Get<Territories>().ById.Values.Any(building => building.WorkerId == player.Id)
                ),
            "the work",
            600
        );
        game.Rest();

        game.TapTile(site).Choose(UIUtil.XLAT("Button15")).WaitFor(Window);
        game.See(UIUtil.XLAT("Jianzhaozhong"), Window);
        // Taken before the wait, as the check below compares two readings of the same label, three
        // apart.
        var before = Durability(game);
        game.Wait(3).Picture("building");
        // The castle's drawing grows no further: a word on what the troops do covers the room that two rows leave.
        Assert.True(game.Find($"{Window}/scrollview/Room").Require<Element>().IsVisible, "The rows leave a hole.");
        Assert.True(Durability(game) > before, "the durability rises while the castle is built");
        Assert.Equal(UIUtil.XLAT("UnionCastle"), game.Text($"{Window}/basicInfoSpr/lbl"));

        // Nothing is tapped here: the window goes by itself when the work is done.
        game.WaitUntil(() => !game.Has(Window), "the end of the countdown", 600);
    }

    [Fact]
    public void The_garrison_is_listed_the_own_troops_first_an_ally_is_sent_home_and_the_building_dismantled()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 400)).GoToMap();
        var site = game.RaiseCastle();
        // The castle's id is kept because the last check looks the building up by it, after the
        // tile has been cleared.
        var (allyName, castleId) = game.OnServer(player =>
        {
            var ally = player.Neighbour();
            // The ally joins before the march is sent, since the garrison is that of an alliance
            // building.
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
            ally.Enlist(SoldierType.Infantry, 250);
            var marches = player.Use<MarchFeature>();
            var infantry = SoldierFeature.IdOf(SoldierType.Infantry);
            marches.Send(ally, MarchActionType.UnionGarrison, site, new Troops { [infantry] = 250 });
            // The player's troops set out second and still have to be listed first, so the order
            // of sending cannot pass for the order of the rows.
            marches.Send(player, MarchActionType.UnionGarrison, site, new Troops { [infantry] = 400 });
            return (ally.Get<Lord>().Name, player.Use<WorldFeature>().At(site)!.Id);
        });
        // An expedition has a Stay once it holds its place; both must have arrived, or the window
        // would list fewer than two rows.
        game.WaitUntil(
            () => game.OnServer(player => player.Realm.Get<Expeditions>().All.Count(march => march.Stay != null)) == 2,
            "the garrison",
            3600
        );
        game.JumpTo(site).Rest();

        game.TapTile(site).Choose(UIUtil.XLAT("Button15")).WaitFor(Window);
        game.See(UIUtil.XLAT("Zhufangzhong"), Window);
        // A finished building has no countdown, unlike the one under work.
        Assert.False(game.Has($"{Window}/timeValLbl"));
        var rows = game.FindAll($"{Window}/table/itemTroopsDetail");
        Assert.Equal(2, rows.Count);
        Assert.Equal(UserDataMgr.Instance.UserName, game.Text("nameLbl", within: rows[0]));
        // The building's troops and defence against their most, and each row's troops, in plain digits, the last after
        // the caption's colon, which Chinese writes full-width.
        Assert.Matches(@"^650/\d+$", game.Text($"{Window}/troopsValLbl"));
        Assert.Matches(@"^\d+/\d+$", game.Text($"{Window}/defendValLbl"));
        Assert.Matches("(: |：)400$", game.Text("troopLbl", within: rows[0]));
        Assert.Equal(UIUtil.XLAT("MassRecall", isUpper: true), game.Text("recallBtn/lbl", within: rows[0]));
        // Found by name, so this check of the leader's caption for a member's troops does not rest
        // on the row's position.
        var allyRow = game.Row($"{Window}/table/itemTroopsDetail", allyName);
        Assert.Equal(UIUtil.XLAT("Repatriation", isUpper: true), game.Text("recallBtn/lbl", within: allyRow));
        game.Has($"{Window}/table/itemSendTroops");

        // The one detail of the list moves from under the first row to right under the ally's.
        game.Tap("detailBtn", within: rows[0]).Tap("detailBtn", within: allyRow).Picture("an ally's troops");
        game.See("250", Window);
        var detail = game.Find($"{Window}/table/Item Detail");
        Assert.Equal(allyRow.SiblingIndex + 1, detail.SiblingIndex);
        game.Tap("recallBtn", within: allyRow);
        game.WaitUntil(() => !game.Has(Window), "the window's closing");
        // One garrison is left, the player's own 400; only the ally's was sent home.
        Assert.Equal(
            1,
            game.OnServer(player => player.Realm.Get<Expeditions>().All.Count(march => march.Stay != null))
        );
        // The ally's troops ride off over the castle first.
        game.Wait(60);

        // Opened anew, because sending the ally home closed the window.
        game.TapTile(site).Choose(UIUtil.XLAT("Button15")).WaitFor(Window);
        Assert.Single(game.FindAll($"{Window}/table/itemTroopsDetail"));
        game.Tap("recallBtn", within: game.Find($"{Window}/table/itemTroopsDetail"));
        Assert.False(game.Has(Window));
        // The castle must be empty before the next step: with troops in it, dismantling would ask
        // for confirmation first.
        game.WaitUntilHome();

        game.TapTile(site).Choose(UIUtil.XLAT("Button15")).WaitFor(Window);
        game.Tap($"{Window}/dismantleBtn");
        game.WaitUntil(() => !game.Has(Window), "the dismantling");
        // Searched by id, so that the check is about this very castle and not about whatever
        // stands on the tile.
        Assert.Null(game.OnServer(player => player.Use<WorldFeature>().Find(castleId)));
    }

    /// <summary>
    /// A building that troops still hold asks first, on a button that says what it does, and is dismantled once
    /// confirmed.
    /// </summary>
    [Fact]
    public void A_building_with_a_garrison_asks_before_it_is_dismantled()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var site = game.RaiseCastle();
        game.OnServer(player =>
        {
            var ally = player.Neighbour();
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
            return ally.Garrisons(player.Use<WorldFeature>().At(site)!.Id, 250);
        });
        // The question depends on troops that hold the building, so the ally's must have arrived
        // before the button is tapped.
        game.WaitUntil(
            () => game.OnServer(player => player.Realm.Get<Expeditions>().All.Any(march => march.Stay != null)),
            "the garrison",
            3600
        );
        game.JumpTo(site).Rest().TapTile(site).Choose(UIUtil.XLAT("Button15")).WaitFor(Window);

        game.Tap($"{Window}/dismantleBtn").See(UIUtil.XLAT("DismantleWithTroops"));
        Assert.Equal(UIUtil.XLAT("Desmantle", isUpper: true), game.Text("BtnConfirm/LabelConfirm"));
        // While the question is open the building still stands; only the confirmation below sends
        // it away.
        Assert.NotNull(game.OnServer(player => player.Use<WorldFeature>().At(site)));
        game.ConfirmBox();
        // Waits on the server's state and not on the window, whose closing alone would not prove
        // the dismantling.
        game.WaitUntil(() => game.OnServer(player => player.Use<WorldFeature>().At(site)) == null, "the dismantling");
    }

    /// <summary>A second tap before the answer would find the building gone, and the server would refuse it.</summary>
    [Fact]
    public void A_building_dismantled_twice_in_haste_is_dismantled_once()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var site = game.RaiseCastle();
        game.JumpTo(site).Rest().TapTile(site).Choose(UIUtil.XLAT("Button15")).WaitFor(Window);

        game.TapAgainAfterASlowFrame($"{Window}/dismantleBtn");
        Assert.False(game.Has(Window));
        Assert.Null(game.OnServer(player => player.Use<WorldFeature>().At(site)));
        // The building would be gone after two requests as well; a refusal of the second would
        // show here.
        Assert.Empty(game.Watch.Remarks);
    }

    /// <summary>
    /// The building's answer came after the player had tapped the own castle: the window that it opens is still the
    /// building's, with its garrison, where it went by the tile tapped last and listed no troops.
    /// </summary>
    [Fact]
    public void A_building_answering_after_another_tap_lists_its_own_garrison()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var site = game.RaiseCastle();
        // The tile of the player's castle is fetched now, as the second tap below is aimed at it.
        var (allyName, home) = game.OnServer(player =>
        {
            var ally = player.Neighbour();
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
            ally.Garrisons(player.Use<WorldFeature>().At(site)!.Id, 250);
            return (ally.Get<Lord>().Name, player.Castle().Tile);
        });
        game.WaitUntil(
            () => game.OnServer(player => player.Realm.Get<Expeditions>().All.Any(march => march.Stay != null)),
            "the garrison",
            3600
        );
        // Stops at the ring of buttons: its entry is tapped by hand below, without the waiting
        // that would let the answer in early.
        game.JumpTo(site).Rest().TapTile(site);

        // Two taps a frame apart: the answer is read in the frame of the second.
        game.Flick(WidgetRoot.Current!.ScreenRectOf(game.Find("WorldMapPopupMenu Panel/ring-details")).Center);
        game.Flick(GameCamera.SceneCamera.WorldToScreen(home.WorldPoint()));
        // Proves that the second tap landed and moved the current tile away from the building;
        // otherwise the journey would pass without the overlap it is about.
        Assert.NotEqual(site.X, (int)TileGridDataMgr.Instance.CurrentClickTile.X);

        game.WaitFor(Window).Rest();
        Assert.Equal(
            UIUtil.XLAT("Repatriation", isUpper: true),
            game.Text("recallBtn/lbl", within: game.Row($"{Window}/table/itemTroopsDetail", allyName))
        );
    }

    /// <summary>
    /// Takes the part before the slash and keeps its ASCII digits, so a caption or a thousands
    /// separator does no harm: "1,200/5,000" gives "1,200", then 1200. A label without digits there
    /// makes the parse throw.
    /// </summary>
    static int Durability(Journey game) =>
        int.Parse(
            string.Concat(game.Text($"{Window}/defendValLbl").Split('/')[0].Where(char.IsAsciiDigit)),
            System.Globalization.CultureInfo.InvariantCulture
        );

    static UnionBuildingEntity? Castle(Journey game) =>
        MapEntityMgr.Instance.GetUnionBuildingEntity(
            game.OnServer(player =>
                player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).FirstOrDefault()?.Id ?? 0
            )
        );
}
