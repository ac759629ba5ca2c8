using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

// The alliance's land: laying out its buildings, building them and investing in its magic mine.
public sealed partial class Monkey
{
    const string PlanList = "UnionTerritory Panel";
    const string Placing = "Place Panel";
    const string Investing = "MagicMineInvest Panel";
    const string Choosing = "SelectResource Panel";

    /// <summary>The tile menu's Build and Invest.</summary>
    const int BuildHere = 23,
        InvestHere = 24;

    /// <summary>The plan whose Place the monkey tapped last, whose site it then looks for.</summary>
    int placingPlan;

    /// <summary>
    /// Invests in the alliance's active magic mine, builds what it laid out, or lays out the next building of its plan
    /// where the land has room, a few steps at a time: a site is seldom found by chance, and a mine is active for hours.
    /// </summary>
    void TendLand()
    {
        if (UserDataMgr.Instance.UnionID == 0 || !SceneMgr.Instance.IsGameScene() || !IsConnected)
            return;
        for (var step = 0; step < 6 && LandStep(); step++)
            game.Rest();
    }

    bool LandStep()
    {
        var controls = Control.InWindows();
        Control? Named(string name) =>
            controls.Find(control =>
                control.Node.Name == name && control.Node.Get<Button>() is not { Interactable: false }
            );
        Control? InMenu(int function) =>
            controls.Find(control => control.Node.GetInParents<MapPopUpItemView>()?.MenuFuncID == function);

        if (IsOpen(Choosing))
            return ChooseInvestment(controls, Named("confirmBtn"));
        if (IsOpen(Investing) && Named("investBtn") is { } invest)
            Tap(invest);
        else if (IsOpen(MarchWindowSteps.Window) && Named("ButtonStartMarch") is { } start)
            Tap(start);
        else if (IsOpen(Placing) && Named("ButtonPlace") is { } place)
            return PlaceOnSite(place);
        else if (IsOpen(PlanList))
        {
            if (Named("placeBtn") is { } laying)
            {
                placingPlan = laying.Node.GetInParents<TerritoryBuildItem>()?.PlanID ?? 0;
                Tap(laying);
            }
            else if (controls.FindAll(control => control.Node.Name == "itemTypeTitle") is { Count: > 0 } sections)
                Tap(Pick(sections));
            else
                return false;
        }
        else if ((InMenu(InvestHere) ?? InMenu(BuildHere)) is { } errand)
            Tap(errand);
        else
            return SetAbout();
        return true;
    }

    /// <summary>Goes to the mine to invest, to a building to build, or to the plan to lay out the next.</summary>
    bool SetAbout()
    {
        game.PlayerId = UserDataMgr.Instance.UserID;
        var (mine, unbuilt, mayLayOut) = game.OnServer<(Tile? Mine, Tile? Unbuilt, bool MayLayOut)>(player =>
        {
            if (player.Alliance() is not { } alliance)
                return (null, null, false);
            var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
            var mines = player.Use<MagicMineFeature>();
            var buildings = player.Realm.Get<Territories>().Of(alliance.Id).ToList();
            var food = new Amount(ItemBaseType.Food, player.Realm.Tables.Arg<int>("investment_limit"));
            var active = buildings.Find(building =>
                mines.IsActive(building) && mines.CanInvest(player, building, food)
            );
            var bare = buildings.Find(building =>
                building.WorkerId == 0 && world.Find(building.Id) is { } thing && !territory.IsFinished(thing)
            );
            var rights = player.Use<AllianceFeature>().RightsOf(alliance, alliance.MemberOf(player.Id)!);
            return (
                active == null ? null : world.Get(active.Id).Tile,
                bare == null ? null : world.Get(bare.Id).Tile,
                rights.Contains(TerritoryFeature.PlaceBuildings)
            );
        });
        if ((OneIn(2) ? mine ?? unbuilt : unbuilt ?? mine) is { } tile)
        {
            outing.Note($"go to the alliance's building at {tile}");
            LeaveWindows();
            FollowLink(tile);
            return true;
        }
        if (!mayLayOut)
            return false;
        outing.Note("look at the alliance's plan");
        LeaveWindows();
        if (Control.InWindows().Find(control => control.Node.Name == "UnionBtn") is not { } alliance)
            return false;
        Tap(alliance);
        game.Rest();
        if (Control.InWindows().Find(control => control.Node.Name == "unionManor") is not { } land)
            return false;
        Tap(land);
        return true;
    }

    /// <summary>Drags the map until the site lies under the preview, and places the building there.</summary>
    bool PlaceOnSite(Control place)
    {
        if (SiteFor(placingPlan) is not { } site)
            return false;
        outing.Note($"choose the site {site}");
        game.PanToTile(site.Offset(1, 1));
        if (Control.InWindows().Find(control => control.Node.Name == place.Node.Name) is not { } button)
            return false;
        Tap(button);
        return true;
    }

    /// <summary>Some of each resource that the city can spare, and then the investment.</summary>
    bool ChooseInvestment(List<Control> controls, Control? confirm)
    {
        var sliders = controls.FindAll(control => control.Node.GetInParents<Slider>() != null);
        if (sliders.Count > 0 && (confirm == null || OneIn(2)))
        {
            var slider = Pick(sliders);
            var track = WidgetRoot.Current!.ScreenRectOf(slider.Node.GetInParents<Slider>()!.Node);
            outing.Note($"slide {slider.Node.Path}");
            Drag(slider.Point, slider.Point with { X = track.Left + track.Width * random.Next(1, 10) / 10f }, false);
            return true;
        }
        if (confirm == null)
            return false;
        Tap(confirm);
        return true;
    }

    /// <summary>
    /// Free ground for the plan's building within the land of the alliance's castle, or near the lord's castle for the
    /// castle itself, clear of others' land; none where there is no room.
    /// </summary>
    Tile? SiteFor(int planId) =>
        game.OnServer(player =>
        {
            var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
            var alliance = player.Get<Lord>().AllianceId;
            var plan = player.Realm.Tables.Find<UnionCityPlanPB>(planId);
            var range = plan == null ? 2 : player.Realm.Tables.Row<WorldPB>(plan.BuildID).Range;
            var others = player
                .Realm.Get<Territories>()
                .ById.Values.Select(building => building.AllianceId)
                .Where(other => other != alliance)
                .Distinct()
                .ToList();
            bool IsClear(Tile tile) =>
                world.IsFree(tile, range)
                && others.TrueForAll(other =>
                    !territory.IsInLand(other, tile) && !territory.IsInLand(other, tile.Offset(range - 1, range - 1))
                );
            var castle = player
                .Realm.Get<Territories>()
                .Of(alliance)
                .Select(building => world.Find(building.Id))
                .FirstOrDefault(thing =>
                    thing != null && territory.SquareOf(thing) != null && world.RowOf(thing).Child == 1
                );
            if (castle == null)
                return Enumerable
                    .Range(4, 12)
                    .SelectMany(player.Castle().Tile.Ring)
                    .Cast<Tile?>()
                    .FirstOrDefault(tile => IsClear(tile!.Value));
            var (low, high) = territory.SquareOf(castle)!.Value;
            return Enumerable
                .Range(0, 4)
                .SelectMany(castle.Tile.Offset(1, 1).Ring)
                .Cast<Tile?>()
                .FirstOrDefault(tile =>
                    IsClear(tile!.Value)
                    && tile.Value.X >= low.X
                    && tile.Value.Y >= low.Y
                    && tile.Value.X + range - 1 <= high.X
                    && tile.Value.Y + range - 1 <= high.Y
                );
        });
}
