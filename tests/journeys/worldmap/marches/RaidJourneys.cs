/*
 * Plays attacks on castles, camps and fields of the world map through the player's own windows,
 * then checks what the client shows and what the server holds. Each test starts its own game with
 * Journey.InCity, places targets or foreign marches through the server, and plans its march with
 * MarchWindowSteps. MarchSteps then follows that march by the player's single queue, so a test
 * waits until its troops are home before it sends the next. The counts of soldiers need the same
 * wait, as they take in only those at home.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using static Vornal.Journeys.MarchWindowSteps;

namespace Vornal.Journeys;

/// <summary>The whole round of a war, from the barracks to the hospital.</summary>
public class RaidJourneys
{
    /// <summary>The foot soldiers who stay at home while the army gathers.</summary>
    const int Guard = 10;

    [Fact]
    public void Trained_soldiers_plunder_a_castle_meet_its_answer_and_are_healed()
    {
        // The shield is there to be given up: it makes the raid ask for confirmation, and it must
        // be gone once the march has started.
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Infantry)
                .Build(BuildType.Hospital)
                .Enlist(SoldierType.Cavalry, 200)
                .Buff("PeaceShield8")
        );
        game.OpenBarracks(BuildType.Infantry).Tap("ConfirmBtn").Wait(TimeSpan.FromMinutes(10));
        // The army is counted after the training because the test takes whatever number the
        // barracks offer; the 200 riders were enlisted above.
        var army = 200 + game.TapBuilding(BuildType.Infantry).SoldiersAtHome(SoldierType.Infantry);
        var food = Food();

        var castle = game.GoToMap().OnServer(player => player.PlaceNearby(WorldRows.Castle(2), 4, -2));
        var estimate = game.PlanRaid(castle).Picture("against a castle").Text($"{Window}/LabelMarchValue4");
        Assert.Equal($"{army}/{army}", game.ChosenTroops());
        game.StartMarch().TapText("Confirm");
        Assert.Equal(estimate, DataUtil.SecondsFormat(game.Queue().QueueTimeInfo.TotalTime));
        Assert.False(TileGridDataMgr.Instance.IsSelfCastleProtected());
        game.WaitUntil(() => game.Shows("Victory"), seconds: 120).Picture("castle stormed").WaitUntilHome();
        Assert.True(Food() > food, "The raiders brought no loot.");

        // The army goes gathering and leaves a few foot soldiers to guard the walls, too few for what the raid left of
        // the castle's garrison, which answers.
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));
        game.TapTile(farm.Tile).Choose("Gather");
        var militia = game.SoldiersAtHome(SoldierType.Infantry);
        // The input is looked up inside the militia's row, as the riders stay fully chosen. With
        // 50 militia and 200 riders, 40 is typed and the window must show 240/250.
        game.Type("InputNum", $"{militia - Guard}", within: game.Row($"{Window}/ItemSoldier", "Militia"));
        Assert.Equal($"{AtHome() - Guard}/{AtHome()}", game.ChosenTroops());
        game.StartMarch();

        game.WaitUntil(() => TowerMediator.EnemyIconFlag, "the answer", 120).Rest().Picture("alarm on the map");
        Assert.True(game.IsAlarmed());
        Assert.True(game.BackToCity().IsAlarmed());
        Assert.False(game.Wait(TimeSpan.FromMinutes(1)).IsAlarmed());
        Assert.True(game.Picture("breached").OpenWall().CanTap("ButtonBurningOutFire"));
        game.Tap("Wall Panel/BackButton").GoToMap().Picture("burning castle");
        // The gatherers must be back before the count, or their absence would pass for wounds.
        game.WaitUntilHome().BackToCity();

        Assert.True(AtHome() < army, "Nobody was wounded.");
        game.OpenHospital().Tap("ButtonHeal").Wait(TimeSpan.FromMinutes(10));
        // Healing must bring back the exact starting number, so neither the raid nor the defence
        // may have cost a soldier for good.
        Assert.Equal(army, AtHome());
        Assert.False(TowerMediator.EnemyIconFlag);

        static int Food() => UserDataMgr.Instance.GetItemInfo(ItemBaseType.Food);
        int AtHome() => game.SoldiersAtHome(SoldierType.Infantry) + game.SoldiersAtHome(SoldierType.Cavalry);
    }

    [Fact]
    public void A_shield_raised_far_from_home_is_not_broken_without_a_warning()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 300));
        var castle = game.OnServer(player => player.PlaceNearby(WorldRows.Castle(2), 80, 0));
        // The shield comes after the jump, while the view is 80 tiles from the player's castle, so
        // the warning cannot rest on having that castle in sight.
        game.JumpTo(castle.Tile).Arrange(player => player.Buff("PeaceShield8"));

        game.PlanRaid(castle).StartMarch().TapText("Cancel");

        Assert.Empty(game.OnServer(player => player.Marches()));
    }

    /// <summary>A fight's banner is the map's: it goes when the player leaves for the city, and does not come there.</summary>
    [Fact]
    public void The_banner_of_a_fight_stays_on_the_map()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Cavalry, 600)).GoToMap();
        var fights = 0;
        GlobalEventMgr.AddListener<MapEvent>(
            MapNotifyPublic.MessageMapEvent,
            happening => fights += happening.type == MapEvent.MapEventType.FIGHTING ? 1 : 0
        );

        // The first round leaves the map after the banner has shown, the second as soon as the
        // fight is reported, when the banner may still be on its way.
        foreach (var shown in (bool[])[true, false])
        {
            var camp = game.FreeTile();
            game.Arrange(player => player.Neighbour().SendMarch(MarchActionType.Occupy, camp, 200));
            // The counter runs on over both rounds, so the second waits for a number above this
            // one and not for the first round's fight.
            var fought = fights;
            game.Wait(90).TapTile(camp).Choose("Attack").StartMarch();
            if (shown)
                game.WaitUntil(() => game.Shows("Victory"), seconds: 60);
            else
                game.WaitUntil(() => fights > fought, "the fight", 60);
            game.BackToCity();
            for (var second = 0; second < 6; second++)
                Assert.False(
                    game.Wait(1).Shows("Victory"),
                    $"The banner shows in the city {second + 1} s after the map was left."
                );
            game.WaitUntilHome().GoToMap();
        }
    }

    [Fact]
    public void Another_lords_gatherers_and_camp_are_driven_off()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Cavalry, 600)).GoToMap();
        var field = game.OnServer(player => player.PlaceNearby(WorldRows.Field(ItemBaseType.Food, 1)));
        var site = game.FreeTile();
        var gatherers = game.OnServer(player =>
            player.Foe(beyond: 15).SendMarch(MarchActionType.Collection, field.Tile, 200).Leg.LineId
        );
        game.Arrange(player => player.Foe(beyond: 15).SendMarch(MarchActionType.Occupy, site, 200));
        var carter = MapMarchMgr.Instance.GetMapMarch(gatherers)!;
        // Four fifths of the way leaves the gatherers on the road, where they have figures to look
        // at: of 50 seconds, 40 are watched.
        game.PanToTile(field.Tile).Watching(carter.EntityVO.TotalTime * 0.8).Picture("rival gatherers");
        Assert.StartsWith("gatherer-hostile-walk", carter.Figures().Single().Sprite?.Name);

        game.Wait(90).TapTile(site).Choose("Attack").StartMarch();
        game.WaitUntil(() => game.Shows("Victory"), seconds: 60).WaitUntilHome();
        Assert.Null(TileGridDataMgr.Instance[site.ToVector()]);

        game.PlanRaid(field).Picture("against a field").See("Load", Window).Slide("SliderFastSelect", 1).StartMarch();
        game.WaitForStep(MarchStepType.Execute).Rest().See("Gathering", QueueList);
        Assert.Equal(game.PlayerId, TileGridDataMgr.Instance[field.Tile.ToVector()]?.OwnerID);
    }
}
