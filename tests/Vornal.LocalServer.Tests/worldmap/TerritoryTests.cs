/*
 * Plays an alliance's buildings on the world map through a test server: placing, building,
 * garrisoning, damage, repair, dismantling and the land they open. A test sends requests as a
 * client, moves the server's clock by the seconds a march or a job takes, and then checks either
 * the news pushed to the client or the state read back. Orders go through Ask and AssertRefused,
 * while Read runs a function on the live player inside the server, for looking as well as for
 * arranging. The order of steps matters, since a march must arrive before its effect shows, and
 * several tests wait until earlier troops are home so that a single march is left to read.
 */
namespace Vornal.LocalServer.Tests;

public sealed class TerritoryTests : IDisposable
{
    const int CastlePlan = 1;
    const int TowerPlan = 2;

    readonly TestServer server = new();
    readonly TestClient client;
    /// <summary>
    /// Every soldier request names this row, which is why the helpers that build such requests are
    /// instance methods.
    /// </summary>
    readonly int infantry = SoldierFeature.IdOf(SoldierType.Infantry);

    /// <summary>
    /// Field initialisers run before this body, so the server is there to be played on. The 500
    /// infantry must cover all that a test has away at once; the dearest case here sends 100, 100
    /// and 10.
    /// </summary>
    public TerritoryTests() => client = server.Play(player => player.Leads().Enlist(SoldierType.Infantry, 500));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Follows one castle through its states, then a tower. The castle's row changes from 40101 to
    /// 40110 when it is built, so both the row and the state are checked.
    /// </summary>
    [Fact]
    public void A_castle_is_placed_built_by_a_march_garrisoned_and_opens_the_towers_that_grow_the_land()
    {
        // At the start the tower's plan is not listed at all; it must appear once the castle is
        // built.
        Assert.Equal([CastlePlan], Plans().Select(plan => plan.plan_id));
        var site = Read(player => player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(30, 0), 2, 4));

        // News of entities goes to those who look at the place, so without this view the pushes
        // awaited below would not come.
        client.Ask<UpdateViewResp>(new UpdateViewReq { center = site });
        client.Ask<LayoutBuildResp>(Layout(CastlePlan, site));
        var placed = client.Take().OfType<NewEntityResp>().Last().entitys.Single();
        Assert.Equal((40101, 4, StatesOf(TerritoryFeature.Placed)), (placed.cfg_id, placed.type, States(placed)));
        Assert.Equal(Read(player => player.Get<Lord>().AllianceId), placed.owner!.union_id);
        // The second castle is refused on another tile too, so it is the plan that counts as used
        // and not the site. The tower is refused because the castle is placed but not yet built.
        client.AssertRefused(Layout(CastlePlan, site.Offset(5, 5)), TerritoryError.AlreadyPlaced);
        client.AssertRefused(Layout(TowerPlan, site), TerritoryError.PlanLocked);

        client.Ask<BuildingResp>(Build(placed.id, 100));
        // Arrival is a moment on the server's clock, so the seconds to wait are the arrival less
        // now. Single also fails the test if another march is still out.
        var arrival = Read(player => player.Marches().Single().Leg.Arrival);
        var building = Pass(arrival - server.Now).OfType<NewEntityResp>().Last().entitys.Single();
        Assert.Equal(StatesOf(TerritoryFeature.Building), States(building));
        // A hundred soldiers finish the castle within 300 seconds of arriving, and it then stands
        // at its full 200,000.
        var built = Pass(300).OfType<NewEntityResp>().Last().entitys.Single();
        Assert.Equal((40110, StatesOf(TerritoryFeature.Built), 200_000), (built.cfg_id, States(built), built.pp));
        Assert.Contains(Plans(), plan => plan.plan_id == TowerPlan && plan.entity == null);

        // An hour brings the builders home. With them still out, the Single below would find two
        // marches and throw.
        Pass(3600);
        // The same request that built the castle garrisons it now, as there is nothing left to
        // build.
        client.Ask<BuildingResp>(Build(placed.id, 50));
        Pass(Read(player => player.Marches().Single().Leg.Arrival) - server.Now);
        Assert.Equal(StatesOf(TerritoryFeature.Garrisoned, TerritoryFeature.Built), States(Castle()));

        client.AssertRefused(Layout(TowerPlan, site.Offset(40, 0)), TerritoryError.OutsideLand);
        // A free tile at the edge of the land, beyond which the land does not reach yet.
        var inside = Read(player =>
            site.Offset(1, 1)
                .Ring(4)
                .First(tile =>
                    player.Use<WorldFeature>().IsFree(tile)
                    && tile.X > site.X + 1
                    && !player.Use<TerritoryFeature>().IsInLand(player.Get<Lord>().AllianceId, tile.Offset(3, 0))
                )
        );
        // The tile three to the right was chosen for lying outside the land. It is inside directly
        // after the placing, with no march sent, so a tower extends the land before it is built.
        client.Ask<LayoutBuildResp>(Layout(TowerPlan, inside));
        Assert.True(
            Read(player => player.Use<TerritoryFeature>().IsInLand(player.Get<Lord>().AllianceId, inside.Offset(3, 0)))
        );
    }

    [Fact]
    public void A_plan_opens_when_the_alliance_meets_its_conditions_which_are_answered_in_the_plan_s_order()
    {
        // The castle stands first, so that the recruit's joining is the one change made before the
        // plan appears in the list.
        Read(player =>
            player.Raises(CastlePlan, player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(8, 0), 2, 2))
        );
        const int SecondTower = 3;
        var reply = client.Ask<UnionBuildRequirementResp>(new UnionBuildRequirementReq { plan_id = SecondTower });
        // The reply's value is what the alliance has now, one member, while AttrTwo in the table
        // is what the plan needs.
        var needed = Tables().Row<UnionCityPlanPB>(SecondTower).PutCondition.Single();
        Assert.Equal(
            (SecondTower, "union_num", 1),
            (reply.plan_id, reply.requirements.Single().name, reply.requirements.Single().value)
        );
        // Guards the test itself: if the table asked for one member, the leader alone would open
        // the plan and the next check would mean nothing.
        Assert.True(needed.AttrTwo > 1);
        Assert.DoesNotContain(Plans(), plan => plan.plan_id == SecondTower);

        var superFood = client.Ask<UnionBuildRequirementResp>(new UnionBuildRequirementReq { plan_id = 21 });
        Assert.Equal([("union_level", 1)], superFood.requirements.Select(item => (item.name, item.value)));

        Read(player =>
        {
            var alliance = player.Alliance()!;
            // The recruit must belong to no alliance and must not be the player; First throws if
            // the world has no such lord.
            var recruit = player.Realm.Players.First(lord => lord.Get<Lord>().AllianceId == 0 && lord != player);
            player.Use<AllianceFeature>().Join(alliance, recruit);
            return 0;
        });
        Assert.Contains(Plans(), plan => plan.plan_id == SecondTower);
    }

    [Fact]
    public void Dismantling_asks_again_while_troops_are_there_and_a_damaged_building_is_repaired_to_full()
    {
        // Places the castle directly in the server instead of by request, which hands back the
        // object and its id for the steps below.
        var castle = Read(player =>
        {
            var alliance = player.Use<AllianceFeature>().AllianceOf(player)!;
            var plan = player.Use<TerritoryFeature>();
            var site = player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(30, 0), 2, 4);
            return plan.Place(player, alliance, Tables().Row<UnionCityPlanPB>(CastlePlan), site);
        });
        client.Ask<UpdateViewResp>(new UpdateViewReq { center = castle.Tile });
        client.Ask<BuildingResp>(Build(castle.Id, 100));
        // Waits out the march and the 300 seconds of building in one go.
        Pass(Read(player => player.Marches().Single().Leg.Arrival) - server.Now + 300);

        Read(player =>
        {
            // Half of the 200,000 is taken, which leaves 100,000 and turns Built into Damaged.
            player.Use<TerritoryFeature>().Damage(player.Use<WorldFeature>().Get(castle.Id), 100_000);
            return 0;
        });
        var damaged = Castle();
        Assert.Equal((100_000, StatesOf(TerritoryFeature.Damaged)), (damaged.pp, States(damaged)));
        Pass(3600);
        client.Ask<BuildingResp>(Build(castle.Id, 100));
        Pass(Read(player => player.Marches().Single().Leg.Arrival) - server.Now);
        Assert.Equal(StatesOf(TerritoryFeature.Repairing), States(Castle()));
        // The hundred soldiers restore the missing 100,000 within 100 seconds, so at least 1,000 a
        // second between them.
        Pass(100);
        var repaired = Castle();
        Assert.Equal((200_000, StatesOf(TerritoryFeature.Built)), (repaired.pp, States(repaired)));

        Pass(3600);
        client.Ask<BuildingResp>(Build(castle.Id, 10));
        // The clock has not moved since the ten set out, so troops still on the way are enough to
        // make the server ask again with retcode 1. Sending force carries the order out despite
        // them.
        Assert.Equal(1, client.Ask<DestoryBuildResp>(new DestoryBuildReq { id = castle.Id }).retcode);
        Assert.Equal(0, client.Ask<DestoryBuildResp>(new DestoryBuildReq { id = castle.Id, force = true }).retcode);
        Assert.Contains(client.Take(), message => message is DestoryEntityResp gone && gone.ids.Contains(castle.Id));
        // The plan stays in the list with no entity, as it was before the castle was placed.
        Assert.Null(Plans().Single(plan => plan.plan_id == CastlePlan).entity);
    }

    [Fact]
    public void A_building_reads_its_state_durability_and_garrison_and_a_leader_sends_a_lower_member_s_troops_home()
    {
        var castle = Read(player =>
            player.Raises(CastlePlan, player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(8, 0), 2, 2))
        );
        // The member has to join the leader's own alliance, or the castle would not be his to
        // garrison and the leader could not send him home.
        var member = server.Play(
            player => player.JoinsAlliance("OAK").Enlist(SoldierType.Infantry, 200),
            account: "garrisoner"
        );
        member.Ask<GarrisonResp>(
            new GarrisonReq
            {
                id = castle.Id,
                soldiers =
                {
                    new SoldierInfo { cfg_id = infantry, num = 200 },
                },
            }
        );
        Pass(Read(member, player => player.Marches().Single().Leg.Arrival) - server.Now);

        var read = client.Ask<ReadBuildingResp>(new ReadBuildingReq { id = castle.Id });
        var row = Tables().Row<WorldBuildPB>(castle.ConfigId);
        // Nothing is being built or repaired, so finish_time is 0 and the durability equals the
        // table's maximum; the garrison counts the member's 200.
        Assert.Equal(
            (ReadBuildingResp.MBSTATE.STATE_GARRISON, row.MaxDurable, row.MaxDurable, 200, row.MaxSoliderNum, 0),
            (read.state, read.durable.num, read.durable.max, read.soldier.num, read.soldier.max, read.finish_time)
        );
        // The garrison is the member's alone, yet the answer is NotPermitted, so the refusal rests
        // on rank and not on finding no troops of the leader.
        member.AssertRefused(
            new RepatriateGarrisonReq { build_id = castle.Id, player_id = client.PlayerId },
            AllianceError.NotPermitted
        );
        client.Ask<RepatriateGarrisonResp>(
            new RepatriateGarrisonReq { build_id = castle.Id, player_id = member.PlayerId }
        );
        // The march turns round at once, without any time passing, and the building is COMPLETE
        // again in the same moment.
        Assert.True(Read(member, player => player.Marches().Single().IsReturning));
        Assert.Equal(
            ReadBuildingResp.MBSTATE.COMPLETE,
            client.Ask<ReadBuildingResp>(new ReadBuildingReq { id = castle.Id }).state
        );
    }

    /// <summary>Troops left behind would hold the building for a lord of no alliance, whom its members' map shows as a foe.</summary>
    [Fact]
    public void A_lord_who_leaves_the_alliance_takes_the_troops_home_from_its_buildings_and_from_the_way_there()
    {
        var castle = Read(player =>
            player.Raises(CastlePlan, player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(8, 0), 2, 2))
        );
        var member = server.Play(
            player => player.JoinsAlliance("OAK").Enlist(SoldierType.Infantry, 300),
            account: "garrisoner"
        );
        GarrisonReq Garrison(int soldiers) =>
            new()
            {
                id = castle.Id,
                soldiers =
                {
                    new SoldierInfo { cfg_id = infantry, num = soldiers },
                },
            };
        member.Ask<GarrisonResp>(Garrison(200));
        Pass(Read(member, player => player.Marches().Single().Leg.Arrival) - server.Now);
        // The clock stays still after this order, so 200 soldiers are in the castle and 100 on the
        // way when the lord leaves.
        member.Ask<GarrisonResp>(Garrison(100));
        Assert.Equal(member.PlayerId, Castle().acplayer?.id);

        Read(
            member,
            player =>
            {
                player.Use<AllianceFeature>().Part(player.Alliance()!, player);
                return 0;
            }
        );

        // All would pass on an empty list, but the Max below throws when there are no marches, so
        // both together prove that some are returning.
        Assert.All(Read(member, player => player.Marches().ToList()), march => Assert.True(march.IsReturning));
        Assert.Equal((StatesOf(TerritoryFeature.Built), null), (States(Castle()), Castle().acplayer?.id));
        // After the turn, Arrival is the time of reaching home. The two marches get there at
        // different moments, so the later one is awaited.
        Pass(Read(member, player => player.Marches().Max(march => march.Leg.Arrival)) - server.Now);
        // 200 from the castle and 100 from the road make the 300 enlisted, so none are lost.
        Assert.Equal(300, Read(member, player => player.Get<Army>().Ready.CountOf(infantry)));
        Assert.Empty(Read(member, player => player.Marches().ToList()));
    }

    /// <summary>Who acts on a building is read from the marches there, so a record says it in every state, and after a restart.</summary>
    [Fact]
    public void A_building_s_record_names_who_builds_holds_or_dismantles_it_from_the_marches_there()
    {
        var castle = Read(player =>
        {
            var site = player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(8, 0), 2, 2);
            return player
                .Use<TerritoryFeature>()
                .Place(player, player.Alliance()!, Tables().Row<UnionCityPlanPB>(CastlePlan), site);
        });
        var member = server.Play(
            player => player.JoinsAlliance("OAK").Enlist(SoldierType.Infantry, 300),
            account: "garrisoner"
        );
        client.Ask<UpdateViewResp>(new UpdateViewReq { center = castle.Tile });
        int? Actor() => Castle().acplayer?.id;
        // Reads the actor from pushed news instead of asking. Last throws when no news names the
        // castle, so a call also proves that something was sent.
        int? Pushed(List<IProtoMessage> messages) =>
            messages
                .OfType<NewEntityResp>()
                .SelectMany(news => news.entitys)
                .Last(entity => entity.id == castle.Id)
                .acplayer?.id;
        // Advances the clock without taking messages, unlike Pass, so that the caller can hand
        // client.Take() to Pushed. Max picks the latest arrival because a lord may have several
        // marches out here.
        void Arrive<TReply>(TestClient who, IProtoMessage order)
        {
            who.Ask<TReply>(order);
            var arrival = Read(who, player => player.Marches().Max(march => march.Leg.Arrival));
            server.Clock.Advance(TimeSpan.FromSeconds(arrival - server.Now));
        }
        Assert.Null(Actor());

        Arrive<BuildingResp>(client, Build(castle.Id, 100));
        Assert.Equal(client.PlayerId, Pushed(client.Take()));
        // When the work is done the builder is no longer named. Pass also empties the waiting
        // messages, so the next Take begins after the building.
        Pass(300);
        Assert.Null(Actor());

        Arrive<GarrisonResp>(
            member,
            new GarrisonReq
            {
                id = castle.Id,
                soldiers =
                {
                    new SoldierInfo { cfg_id = infantry, num = 200 },
                },
            }
        );
        Assert.Equal(member.PlayerId, Pushed(client.Take()));
        Arrive<BuildingResp>(client, Build(castle.Id, 100));
        // The leader's troops have come second, and the record keeps naming the member who was
        // there before them.
        Assert.Equal(member.PlayerId, Actor());
        client.Ask<RepatriateGarrisonResp>(
            new RepatriateGarrisonReq { build_id = castle.Id, player_id = member.PlayerId }
        );
        // With the member sent away, the leader's hundred are what remains, so the name passes to
        // him.
        Assert.Equal(client.PlayerId, Pushed(client.Take()));

        // The 200 sent home may still be walking; these are the other 100 of the 300 enlisted.
        Arrive<GarrisonResp>(
            member,
            new GarrisonReq
            {
                id = castle.Id,
                soldiers =
                {
                    new SoldierInfo { cfg_id = infantry, num = 100 },
                },
            }
        );
        Arrive<ConquestResp>(
            client,
            new ConquestReq
            {
                id = castle.Id,
                client_action = (int)MarchActionType.UnionDismantle,
                soldiers =
                {
                    new SoldierInfo { cfg_id = infantry, num = 10 },
                },
            }
        );
        server.Restart();
        // The restart ends the old connection's use, so the list is asked through the client that
        // Return gives and not through Castle().
        var again = server.Return().Ask<UnionBuildListResp>(new UnionBuildListReq()).plans[0].entity!;
        Assert.Equal(
            (StatesOf(2, TerritoryFeature.Garrisoned, TerritoryFeature.Built), client.PlayerId),
            (States(again), again.acplayer?.id)
        );
    }

    [Fact]
    public void The_worlds_alliances_hold_a_castle_a_tower_and_a_magic_mine_which_they_charge_activate_and_invest_in()
    {
        var held = Read(player =>
            player.Realm.Get<Territories>().ById.Values.GroupBy(building => building.AllianceId).ToList()
        );
        // Four alliances with three buildings make 12 at the start, every one already built.
        Assert.Equal(4, held.Count);
        Assert.All(held, alliance => Assert.Equal(3, alliance.Count()));
        Assert.All(
            held.SelectMany(alliance => alliance),
            building => Assert.Equal(StatesOf(TerritoryFeature.Built), Read(player => States(player, building.Id)))
        );

        Pass(TerritoryFeature.GrowthSeconds * 2);
        // 12 have become 16 after two periods of growth, four more across the four alliances.
        Assert.Equal(16, Read(player => player.Realm.Get<Territories>().ById.Count));
        Pass(TerritoryFeature.GrowthSeconds);
        var mines = Read(player =>
            player
                .Realm.Get<Territories>()
                .ById.Values.Where(building => building.PlanId == 11)
                .Select(mine => (mine.ActiveEnd > player.Realm.Now, mine.Investments.Count))
                .ToList()
        );
        // A comparison lends its tuple element no name, hence Item1, while Count takes its name
        // from the property. The Contains below fails on an empty list, which All alone would let
        // pass.
        Assert.All(mines, mine => Assert.True(mine.Item1));
        Assert.Contains(mines, mine => mine.Count > 0);
    }

    [Fact]
    public void An_attack_that_gets_through_harms_another_alliances_building()
    {
        // The player's alliance has placed nothing in this test, so any tower found belongs to
        // another one.
        var tower = Read(player => player.Realm.Get<Territories>().ById.Values.First(building => building.PlanId == 2));
        // The number is copied out before the attack, so that it stays the old durability whatever
        // becomes of the object.
        var (id, before) = (tower.Id, tower.Durability);
        client.Ask<ConquestResp>(
            new ConquestReq
            {
                id = id,
                client_action = (int)MarchActionType.Attack,
                soldiers =
                {
                    new SoldierInfo { cfg_id = infantry, num = 100 },
                },
            }
        );
        Pass(Read(player => player.Marches().Single().Leg.Arrival) - server.Now);
        var harmed = Read(player => (player.Realm.Get<Territories>().ById[id].Durability, States(player, id)));
        // All 100 soldiers count towards the harm, so the loss is 100 times HarmASoldier.
        Assert.Equal((before - 100 * TerritoryFeature.HarmASoldier, StatesOf(TerritoryFeature.Damaged)), harmed);
    }

    static TableSet Tables() => TestServer.Tables;

    static LayoutBuildReq Layout(int plan, Tile tile) => new() { cfg_id = plan, pos = tile };

    BuildingReq Build(int id, int soldiers) =>
        new()
        {
            id = id,
            soldiers =
            {
                new SoldierInfo { cfg_id = infantry, num = soldiers },
            },
        };

    /// <summary>
    /// Asks the server afresh at each call. Single throws if the plan is not listed; a listed plan
    /// without a building gives null despite the mark.
    /// </summary>
    MapEntity Castle() => Plans().Single(plan => plan.plan_id == CastlePlan).entity!;

    List<UnionBuildPlan> Plans() => client.Ask<UnionBuildListResp>(new UnionBuildListReq()).plans;

    /// <summary>
    /// Returns whatever has been waiting for the client since the last Take, which can include
    /// messages from before the clock moved.
    /// </summary>
    List<IProtoMessage> Pass(int seconds)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return client.Take();
    }

    /// <summary>
    /// The function must return something, so callers that use it to change the world end with a 0
    /// that nobody reads.
    /// </summary>
    T Read<T>(TestClient other, Func<Player, T> read) => server.Host.Arrange(other.PlayerId, read);

    /// <summary>
    /// Keys are joined into text because arrays inside a tuple would be compared by reference. The
    /// order counts: StatesOf(1, 2) is "1,2" and does not equal "2,1".
    /// </summary>
    static string StatesOf(params int[] keys) => string.Join(',', keys);

    static string States(MapEntity entity) => string.Join(',', entity.state_pairs.Select(pair => pair.id));

    /// <summary>
    /// Reads the keys from the server's own object in the same format as the entity's, so either
    /// can be compared with StatesOf.
    /// </summary>
    static string States(Player player, int id) => string.Join(',', player.Use<WorldFeature>().Get(id).States.Keys);

    T Read<T>(Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
