/*
 * Drives a running city and checks the figures that walk its streets: patrols, depot workers,
 * citizens and soldiers. Each test starts a game through Journey.InCity, causes a walk by a visit,
 * a tap or a notification, then reads the children of CityNavMgr's root. Soldiers are also
 * followed into the formations under FormationMgr's root. A test that needs the figure it has just
 * caused takes the last child, so it must read it before another joins.
 */
namespace Vornal.Journeys;

public class CityLifeJourneys
{
    const int Patrols = 15;

    /// <summary>
    /// Read anew at each use, so it follows the current root after a trip to the map. Keep the
    /// object itself, not its index, to follow one walker.
    /// </summary>
    static IReadOnlyList<SceneObject> Walkers => CityNavMgr.Instance.Root!.Children;

    [Fact]
    public void Patrols_and_depot_workers_walk_on_every_visit()
    {
        using var game = Journey.InCity();
        game.GoToMap().Wait(20).BackToCity();

        // Keyed by the object, so a walker that joined during the next 20 frames would fail the
        // lookup below.
        var places = Walkers.ToDictionary(walker => walker, walker => walker.Transform.XY);
        game.Frames(20);

        Assert.Equal(Patrols, Walkers.Count(walker => walker.Get<Patrol>() != null));
        Assert.Single(Named("DepotWorker"));
        // The lower bound catches a figure that stands still, the upper one a figure that leaps
        // instead of walking.
        Assert.All(
            Walkers,
            walker => Assert.InRange(Vector2.Distance(places[walker], walker.Transform.XY), 0.01, 0.16)
        );

        game.Wait(15);
        Assert.Equal(2, Named("DepotWorker").Count);
    }

    [Fact]
    public void A_patrol_turns_at_both_ends_of_its_road_and_faces_its_way()
    {
        using var game = Journey.InCity();
        // The road is an L: 0.1 to the right, then 0.1 up. One round is therefore right, forward,
        // back, left, and the fifth leg is the first again.
        PatrolMgr.Instance.CreateSingleAnim("Villager", [new(0, 0, 0), new(0.1f, 0, 0), new(0.1f, 0.1f, 0)]);
        var (animator, picture) = (Walkers[^1].Require<Animator>(), Walkers[^1].Require<SpriteView>());

        List<(string, bool)> legs = [];
        game.Frames(10);
        // Samples fall after 10, 31, 52, 73 and 94 frames, one in each leg. A change of walking
        // speed or road length shifts them and needs new frame counts.
        for (var leg = 0; leg < 5; leg++, game.Frames(21))
            legs.Add((animator.Playing, picture.FlipX));

        Assert.Equal(
            [
                ("walkright", false),
                ("walkforward", false),
                ("walkback", false),
                ("walkleft", true),
                ("walkright", false),
            ],
            legs
        );
    }

    [Fact]
    public void A_citizen_walks_from_the_castle_to_any_plot_and_vanishes_there()
    {
        using var game = Journey.InCity();

        foreach (var plot in CityScene.AreaTrans!.Children.Where(plot => plot.Name != "401"))
        {
            // The notification adds the citizen at once, so its route can be read before any frame
            // runs.
            AppFacade.Instance.SendNotification(NotifyPublic.NAV_FROM_CHENGBAO, plot.Transform.Position);
            var end = Walkers[^1].Require<Nav>().Nodes[^1];
            Assert.True(Vector2.Distance(end.XY(), plot.Transform.XY) < 2.6f, $"The way to {plot.Name} ends at {end}.");
        }
        var citizens = Named("CitizenMan");
        // No frames have been run since the orders, so this sees the citizens at their start,
        // still transparent.
        Assert.All(citizens, citizen => Assert.Equal(0, citizen.Require<SpriteView>().Alpha));

        game.Frames(200).Picture("citizens");
        game.WaitUntil(() => Named("CitizenMan").Count == 0, seconds: 45);
    }

    [Fact]
    public void Orders_from_the_ring_send_citizens_and_soldiers_through_the_streets()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Castle, 2).Build(BuildType.Infantry).Staff(BuildType.Sawmill, 2)
        );

        game.TapBuilding(BuildType.Farm).TapText("Upgrade").Tap("BuildUpgrade Panel/ConfirmButton");
        Assert.Single(Named("CitizenMan"));

        // The minute covers both the farm's upgrade and the training; the soldiers are looked for
        // only after the second tap on the barracks.
        game.OpenBarracks(BuildType.Infantry).Tap("ConfirmBtn").Wait(60).TapBuilding(BuildType.Infantry);
        Assert.Equal(2, game.Building(BuildType.Farm).EntityVO.Level);
        Assert.Single(Named("Infantry"));
        Assert.Equal([3, 0, 0, 0], Ranks());

        game.TapBuilding(BuildType.Sawmill).TapText("Details").TapText("Demolish").TapText("Confirm").Wait(3);
        // Demolition sends its citizen the other way, so the route must end near the castle.
        var home = game.Building(BuildType.Castle).EntityVO.Position;
        Assert.InRange(Vector2.Distance(Named("CitizenMan")[^1].Require<Nav>().Nodes[^1].XY(), home.XY()), 0, 2.6f);
    }

    [Fact]
    public void Formations_follow_the_soldiers_at_home()
    {
        using var game = Journey.InCity(player =>
            player
                .Enlist(SoldierType.Infantry, 21)
                .Enlist(SoldierType.Cavalry, 241)
                .Enlist(SoldierType.Archer, 800)
                .Wound(SoldierType.Chariot, 100)
        );
        // The counts fit one figure for each started twenty soldiers, up to 36: 21 give 2, 241
        // give 13, and 800 give 36 rather than 40. The wounded chariots give none.
        Assert.Equal([2, 13, 36, 0], Ranks());
        var secondBlock = FormationMgr.Instance.Root!.Require("Cavalry/Cavalry_30").Transform.LocalXY;
        Assert.True(Vector2.Distance(new(1, -0.5066f), secondBlock) < 0.001f);

        game.Arrange(player => player.Enlist(SoldierType.Archer, -100).Enlist(SoldierType.Chariot, 200));
        Assert.Equal([2, 13, 35, 10], Ranks());

        // These soldiers join while the map is shown, so the ranks must be right on return: 421
        // infantry give 22 figures.
        game.GoToMap().Arrange(player => player.Enlist(SoldierType.Infantry, 400)).BackToCity();
        Assert.Equal([22, 13, 35, 10], Ranks());
        game.PanTo(new Vector2(-8.5f, -2.5f)).Picture("formations");
    }

    [Fact]
    public void A_soldier_whose_walk_was_cut_short_stands_firm_in_the_ranks()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Cavalry));
        var stables = game.Building(BuildType.Cavalry).EntityVO;
        AppFacade.Instance.SendNotification(NotifyPublic.NAV_TO_TROOPDETAILS, stables.Type, stables.Position);
        // Held across the scene change, so the checks at the end prove that this same object took
        // its place in the ranks.
        var rider = Walkers[^1];
        Assert.Equal(new Vector2(0.45f), rider.Transform.LocalScale);

        // Five frames leave the rider on its way when the map opens.
        game.Frames(5);
        AppFacade.Instance.SendNotification<Vornal.Map.CurrentCoordinateVO?>(NotifyPublic.GoToMap, null);
        game.WaitForScene(SceneType.Map).Arrange(player => player.Enlist(SoldierType.Cavalry, 1)).BackToCity();

        // A zero local position, full alpha and a standing animation show that nothing of the
        // broken-off walk is left.
        Assert.Equal(("Cavalry_00", Vector2.Zero), (rider.Name, rider.Transform.LocalXY));
        Assert.Equal(1, rider.Require<SpriteView>().Alpha);
        Assert.Equal("standleftforward", rider.Require<Animator>().Playing);
    }

    /// <summary>
    /// Copies the matches, so a list taken earlier does not change when walkers come or go.
    /// </summary>
    static List<SceneObject> Named(string name) => [.. Walkers.Where(walker => walker.Name == name)];

    static IEnumerable<int> Ranks() =>
        FormationKind.All.Select(kind => FormationMgr.Instance.Root!.Require(kind.RootName).Children.Count);
}
