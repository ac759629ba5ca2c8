/*
 * Follows the alliance's mines on the world map through the player's own windows: the magic mine
 * is charged, activated and invested in, and the super mine is gathered at and taken down. Every
 * test starts a game of its own, goes to the map and raises a mine, keeping its tile for taps and
 * its id for lookups. Taps and texts go through the client, while OnServer reads or changes the
 * server's side, so a result can be checked at both ends. The client learns of server changes with
 * a delay, so states are waited for with WaitUntil before anything that builds on them.
 */
using System.Globalization;
using Vornal.LocalServer;
using Vornal.Map;

namespace Vornal.Journeys;

public class MineJourneys
{
    const string NotActive = "MagicMineNoActive Panel";
    const string Charging = "ActiveInvest Panel";
    const string Invest = "MagicMineInvest Panel";
    const string Choice = "SelectResource Panel";
    const string SuperMine = "SuperMine Panel";
    /// <summary>
    /// What charging spends, one for each tap: of the 12 owned at the start, ten charges leave the
    /// 2 checked at the end.
    /// </summary>
    const int Crystal = 1103050;

    [Fact]
    public void A_member_reads_the_magic_mine_charges_it_full_and_activates_it()
    {
        using var game = Journey.InCity(player => player.Leads().Own(Crystal, 12)).GoToMap();
        var (mine, id) = game.RaiseMine();
        game.JumpTo(mine).Rest();

        game.TapTile(mine)
            .Picture("finished mine menu")
            .ShowsLabelsApart()
            .Choose(UIUtil.XLAT("Button12"))
            .WaitFor(NotActive);
        Assert.Equal("0/10", game.Text($"{NotActive}/containerPowerInto/valLbl"));
        Assert.Contains("20", game.Text($"{NotActive}/containerReturnRate/valLbl"));
        game.Picture("charge and rate").Tap($"{NotActive}/BackButton");

        game.TapTile(mine).Choose(UIUtil.XLAT("Button27")).WaitFor(Charging).Picture("charging");
        // The counter is read after every tap, so a tap that counts twice or not at all fails at
        // its own step and not at the end.
        for (var charge = 1; charge <= 10; charge++)
        {
            game.Tap($"{Charging}/powerIntoBtn");
            Assert.Equal($"{charge}/10", game.Text($"{Charging}/containerProgressDesc/lbl"));
        }
        // At 10/10 the button must refuse a further tap, or the two crystals left over could be
        // spent as well.
        Assert.False(game.CanTap($"{Charging}/powerIntoBtn"));
        // Each crystal that is spent says so; the activation's word comes after them, half a second for each still
        // waiting or showing.
        game.Wait(3).Picture("full").Tap($"{Charging}/activateBtn");
        game.WaitUntil(() => game.Shows(UIUtil.XLAT("ActivateSuccess")), "the activation's word", 5);

        // While the client has no entity for the mine, the comparison with null is false and the
        // waiting goes on.
        game.WaitUntil(() => Mine(id)?.GlobalState == MapUnionBuildingGlobalState.Actived, "the active mine");
        var model = MapEntityMgr.Instance.GetUnionBuildingEntity(id)!.EntityObj!;
        // Both halves of the model are checked, since showing the active one does not by itself
        // hide the other.
        Assert.True(model.Find("Active")!.Active);
        Assert.False(model.Find("InActive")!.Active);
        Assert.Equal(
            (DataUtil.TaggedName("OAK", UIUtil.XLAT("UnionMine")), UIUtil.Format("({0})", UIUtil.XLAT("Activated"))),
            (Label(model, "Body/Name"), Label(model, "State"))
        );
        game.Wait(1).Picture("active");
        Assert.Equal(2, game.OnServer(player => player.Owned(Crystal)));
    }

    /// <summary>
    /// The owner is changed on the server alone, so the client still offers the menu's buttons and
    /// the refusal can come only with the server's answer.
    /// </summary>
    [Fact]
    public void A_refused_reading_of_the_charge_leaves_only_the_window_asked_for_next_to_open()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var (mine, id) = game.RaiseMine();
        game.JumpTo(mine).Rest();
        int Owner(int alliance) =>
            game.OnServer(player => player.Realm.Get<Territories>().ById[id].AllianceId = alliance);
        // Read before the first change, so that the mine can be handed back to the player's own
        // alliance later.
        var ours = game.OnServer(player => player.Get<Lord>().AllianceId);

        // Another alliance's by the time the details are read: the server refuses, and no window opens.
        Owner(ours + 1);
        game.TapTile(mine).Choose(UIUtil.XLAT("Button12")).See(UIUtil.XLAT("RefusalNotAllianceBuilding"));
        Assert.False(game.Has(NotActive));
        game.TapText("Confirm");

        Owner(ours);
        game.TapTile(mine).Choose(UIUtil.XLAT("Button27")).WaitFor(Charging);
        // The refused request had asked for this window. Were that wish still remembered, the next
        // successful reading would open it beside the charging window.
        Assert.False(game.Has(NotActive));
    }

    [Fact]
    public void A_member_invests_in_the_active_mine_and_the_window_closes_when_its_time_is_up()
    {
        using var game = Journey.InCity(player => player.Leads().Own(ItemBaseType.Food, 50_000)).GoToMap();
        var (mine, id) = game.RaiseMine();
        // Charging and activating happen directly on the server, charge first, because the windows
        // for them have a test of their own.
        game.OnServer(player =>
        {
            player.ChargesMine(id, 10);
            player.Use<MagicMineFeature>().Activate(player.Use<WorldFeature>().Get(id));
            return player;
        });
        game.JumpTo(mine).Rest();

        game.TapTile(mine).Choose(UIUtil.XLAT("Button24")).WaitFor(Invest).Picture("no investors");
        game.Tap($"{Invest}/investBtn").WaitFor(Choice).Picture("choosing");
        var food = game.FindAll($"{Choice}/item")[0];
        // Half of the 50,000 food owned, hence the 25,000 expected on the item's label.
        game.Slide($"{Choice}/containerSelect/slider", 0.5f);
        Assert.Equal(DataUtil.NumberFormatShort(25_000), game.Text("containerNum/lbl", within: food));
        // The later sums are measured from this reading: 25,000 less after investing, 5,000 more
        // once the mine has paid out.
        var before = game.OnServer(player => player.Owned(ItemBaseType.Food));
        game.Tap($"{Choice}/confirmBtn").See(UIUtil.XLAT("InvestSuccess"));
        Assert.Equal(before - 25_000, game.OnServer(player => player.Owned(ItemBaseType.Food)));
        // The list of investors is pictured once the word of the investment has gone.
        game.Wait(3);

        var own = game.FindAll($"{Invest}/itemMember")[0];
        // The player's row has to be the first one showing in the table; inactive children are
        // passed over.
        Assert.Equal(game.Find($"{Invest}/table").Children.First(child => child.Active), own);
        game.Tap("arrowBtn", within: own).Picture("own investment");
        // Plain digits, in every language.
        Assert.Equal("25000", game.Text($"{Invest}/containerInvest/containerFood/lbl"));
        // The return is a fifth more than the stake: 25,000 × 1.2 = 30,000.
        Assert.Equal("30000", game.Text($"{Invest}/containerReturn/containerFood/lbl"));

        game.Wait(TimeSpan.FromHours(2));
        game.WaitUntil(() => !game.Has(Invest), "the window to close");
        game.WaitUntil(() => Mine(id)?.GlobalState == MapUnionBuildingGlobalState.Finished, "the spent mine");
        // The stake of 25,000 went out and 30,000 came back, which leaves 5,000 more than before.
        Assert.Equal(before + 5_000, game.OnServer(player => player.Owned(ItemBaseType.Food)));
    }

    [Fact]
    public void Members_gather_at_the_super_mine_see_the_counters_tick_and_the_gatherers_and_recall_or_take_it_down()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 300)).GoToMap();
        var (mine, id) = game.RaiseMine(21);
        game.JumpTo(mine).Rest();

        game.TapTile(mine).Picture("super mine menu").ShowsLabelsApart();
        // The menu leaves the mine's label no room on the mine: it heads the menu, not lying on the castle's roof below.
        var (root, camera) = (MapEntityMgr.Instance.MapEntityRoot!, GameCamera.SceneCamera);
        var node = MapEntityMgr.Instance.GetUnionBuildingEntity(id)!.EntityObj;
        // Single throws unless exactly one label belongs to the mine, so a missing label cannot
        // pass as one that covers nothing.
        var label = PlateLayout.LabelsOnScreen(root, camera).Single(each => each.Entity == node).Rect;
        // The mine's own drawing is left out, since its label may lie on that.
        var covered = PlateLayout.TallDrawingsOnScreen(root, camera).Where(tall => tall.Entity != node);
        Assert.DoesNotContain(covered, tall => tall.Rect.Overlaps(label));
        game.Choose(UIUtil.XLAT("Button3"));
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitUntil(() => Mine(id)?.UnionBuildingState == MapUnionBuildingState.Garrison, "the gathering", 600);
        game.Wait(2);

        game.TapTile(mine).Choose(UIUtil.XLAT("Button30")).WaitFor(SuperMine).Picture("gathering");
        var gathered = Count(game.Text($"{SuperMine}/obtainValLbl"));
        game.Wait(5);
        var ticked = Count(game.Text($"{SuperMine}/obtainValLbl")) - gathered;
        // Needed for the range below too: with a tick of 0 it would shrink to 0 to 0 and accept
        // counters that stand still.
        Assert.True(ticked > 0);
        // A stall of a minute, after which the second's event comes once, moves the counters on by the minute.
        gathered += ticked;
        game.Frames(1, TimeSpan.FromMinutes(1)).Wait(1.5);
        // The first tick took about five seconds, and a minute and a half second more holds about
        // twelve of those. If 10 came in then, some 120 are due now, and 80 to 200 pass, which
        // leaves room for rounding and for the moment of reading.
        Assert.InRange(Count(game.Text($"{SuperMine}/obtainValLbl")) - gathered, ticked * 8, ticked * 20);
        Assert.Contains(UIUtil.XLAT("PickingRate"), game.Text($"{SuperMine}/gatherDescLbl"));
        // The rates are plain digits an hour, "/h" in every language.
        Assert.Matches(@"[\s:：]\d+/h( \+ \d+/h)?$", Markup.Strip(game.Text($"{SuperMine}/gatherDescLbl")));
        // The rate starts where the captions above it start, past the resource's icon.
        Assert.Equal(
            WidgetRoot.Current!.ScreenRectOf(game.Find($"{SuperMine}/obtainDescLbl")).Left,
            WidgetRoot.Current.ScreenRectOf(game.Find($"{SuperMine}/gatherDescLbl")).Left,
            0.5f
        );
        var own = game.FindAll($"{SuperMine}/itemTroop")[0];
        game.Tap("recallBtn", within: own);
        // Recalling closes the window at once, without waiting for the troops to come home.
        Assert.False(game.Has(SuperMine));
        game.Wait(TimeSpan.FromMinutes(2));
        game.WaitUntilHome();

        // Opened again only after the troops are home, so that the window is seen without
        // gatherers before the mine is taken down.
        game.TapTile(mine).Choose(UIUtil.XLAT("Button30")).WaitFor(SuperMine).Picture("idle");
        game.Tap($"{SuperMine}/dismantleBtn");
        game.WaitUntil(() => MapEntityMgr.Instance.GetUnionBuildingEntity(id) == null, "the mine to go");
    }

    /// <summary>
    /// Keeps the digits and drops everything else, so "1,234" gives 1234. A decimal point would
    /// vanish too, turning "1.5" into 15, and a text without digits makes Parse throw.
    /// </summary>
    static long Count(string text) =>
        long.Parse(new string([.. text.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a text from the first child under the model's "hudInfo". A part that is missing ends
    /// in an exception, not in an empty text.
    /// </summary>
    static string Label(SceneObject model, string part) =>
        model.Find("hudInfo")!.Children[0].Find(part)!.Get<TextView>()!.Text;

    /// <summary>
    /// The client's copy of the mine, or null when the map has no entity for the id. It is looked
    /// up anew at each call, so polling sees the latest state.
    /// </summary>
    static UnionBuildingEntityVO? Mine(int id) => MapEntityMgr.Instance.GetUnionBuildingEntity(id)?.EntityVO;
}
