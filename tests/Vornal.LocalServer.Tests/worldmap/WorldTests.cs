/*
 * Checks the world map as players see it and as the server keeps it: what a view holds, how
 * fields, monsters, castles and terrain are spread, what is saved, and how castles move. Most
 * tests start a client, ask for a view through Look, and compare it with what OnWorld reads from
 * the server's WorldFeature at the same moment. Change alters that world directly, and
 * server.Restart shows what survives in the save. The tests on spread count over large samples and
 * set bounds instead of exact results, with a check that the sample is big enough to mean
 * something.
 */
using System.Globalization;
using System.IO;
using System.Reflection;
using Vornal.World;

namespace Vornal.LocalServer.Tests;

public sealed class WorldTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has a world of its
    /// own, and changes in one do not reach another.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The first point is a corner of the map, where part of the searched square has negative
    /// coordinates, so the view must also work where tiles are missing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(601, 598)]
    [InlineData(1200, 1200)]
    public void A_view_holds_exactly_what_stands_within_its_reach_each_on_open_tiles_of_its_own(int x, int y)
    {
        var (client, centre) = (server.Play(), new Tile(x, y));

        var view = Look(client, centre);

        // The square runs from 30 below the centre to 30 above it, 61 tiles a side, and has to
        // cover the view's whole radius. A castle is met on each of its four tiles, which Distinct
        // reduces to one; OfType drops the empty tiles.
        var standing = OnWorld(
            client,
            world => centre.Offset(-30, -30).Square(61).Select(world.At).OfType<MapObject>().Distinct().ToList()
        );
        // Without this, an empty view compared with an empty world would pass.
        Assert.NotEmpty(view);
        Assert.Equal(
            standing
                .Where(thing => thing.Tile.DistanceTo(centre) <= ViewFeature.Radius)
                .Select(thing => thing.Id)
                .Order(),
            view.Select(entity => entity.id).Order()
        );
        // A castle covers two by two tiles from its own tile on, anything else is counted as one.
        // If two things overlapped, a tile would appear twice and Distinct would fail.
        var covered = view.SelectMany(entity => Tile.Of(entity.pos).Square(entity.type == (int)MapKind.Castle ? 2 : 1));
        Assert.Distinct(covered);
        Assert.All(covered, tile => Assert.True(TestServer.Tables.Ground.IsOpen(tile)));
    }

    [Fact]
    public void Every_field_and_monster_can_be_found_and_the_easiest_are_at_the_gates()
    {
        var client = server.Play();
        var home = Castle(client).Tile;
        var wild = TestServer.Tables.All<WorldPB>().Where(row => (MapKind)row.Type is MapKind.Field or MapKind.Monster);

        var present = OnWorld(
            client,
            world => world.Near(new Tile(600, 600), 600).Select(thing => thing.ConfigId).ToHashSet()
        );
        var nearest = OnWorld(client, world => world.Nearest(home, thing => thing.ConfigId == WorldRows.Monster(1), 5));

        // The first argument is the larger set: every wild row of the table must be present, while
        // the world may hold other rows besides.
        Assert.Subset(present, wild.Select(row => row.ID).ToHashSet());
        // Builds the same answer the slow way, by sorting all such monsters within 100 tiles, to
        // check what Nearest found.
        var closest = OnWorld(
            client,
            world => world.Near(home, 100).Where(thing => thing.ConfigId == WorldRows.Monster(1)).ToList()
        );
        // Distances are compared and not the monsters, because two at the same distance may come
        // in either order.
        Assert.Equal(closest.Select(Distance).Order().Take(5), nearest.Select(Distance));
        Assert.InRange(Distance(nearest[0]), 2, 8);

        double Distance(MapObject thing) => thing.Tile.DistanceTo(home);
    }

    [Fact]
    public void No_two_fields_of_one_resource_stand_in_neighbouring_cells()
    {
        var client = server.Play();
        var home = Castle(client).Tile;
        // The resource is the row's hundreds; the wild fields of an untouched world, far from the homesteads.
        var fields = OnWorld(
                client,
                world =>
                    world
                        .Near(new Tile(300, 900), 40)
                        .Concat(world.Near(new Tile(600, 600), 40))
                        .Where(thing => thing.OwnerId == 0 && world.KindOf(thing) == MapKind.Field)
            )
            .DistinctBy(field => field.Id)
            .ToDictionary(field => Population.CellOf(field.Tile), field => field.ConfigId / 100);

        // Guards the share below against a small sample. The dictionary has also proved that a
        // cell holds at most one field, since ToDictionary throws on a repeated key.
        Assert.True(fields.Count > 100, $"{fields.Count} fields");
        // Looks at the three by three cells around a field, leaving out its own. A cell without a
        // field reads as 0, which matches no row numbered 100 or above.
        var twins = fields
            .Where(field =>
                new Tile(field.Key.X - 1, field.Key.Y - 1)
                    .Square(3)
                    .Any(cell => cell != field.Key && fields.GetValueOrDefault(cell) == field.Value)
            )
            .Select(field => field.Key)
            .ToList();
        // Drawn at random, two in five would have one; a field among neighbours of all five resources has none left.
        Assert.True(twins.Count * 20 < fields.Count, $"{twins.Count} of {fields.Count} fields have a twin beside them");
    }

    [Fact]
    public void Only_differences_are_saved_and_what_was_removed_grows_again()
    {
        var client = server.Play();
        var centre = new Tile(300, 300);
        var fields = Look(client, centre).Where(entity => entity.type == (int)MapKind.Field).ToList();
        var (used, gone) = (fields[0].id, fields[1].id);
        // The untouched amount is read before the change, so that the 15 spent can be told from it
        // after the restart.
        var full = client.Ask<ReadFieldResp>(new ReadFieldReq { id = used }).produce_value;

        // The with expression makes a changed copy, so the world learns of it through Update and
        // not by the object itself changing.
        Change(client, world => world.Update(world.Get(used) with { Spent = 15 }));
        Change(client, world => world.Remove(world.Get(gone)));
        server.Restart();
        client = server.Return();

        // The third field was looked at but not changed, so its id must not occur anywhere in the
        // text of the save.
        Assert.DoesNotContain($"{fields[2].id}", File.ReadAllText(server.SavePath));
        // The clock has not moved since the change, so exactly 15 are missing.
        Assert.Equal(full - 15, client.Ask<ReadFieldResp>(new ReadFieldReq { id = used }).produce_value);
        client.AssertRefused(new ReadFieldReq { id = gone }, ErrorCode.NoLongerThere);
        // This view also registers the returned client at the place, which it needs in order to
        // receive the news awaited below.
        Assert.DoesNotContain(Look(client, centre), entity => entity.id == gone);

        server.Clock.Advance(TimeSpan.FromSeconds(WorldFeature.RegrowthSeconds));
        // The field comes back under its old id, and its return is the one piece of entity news
        // sent in that time.
        Assert.Equal(gone, Assert.Single(client.Take().OfType<NewEntityResp>()).entitys[0].id);
    }

    [Fact]
    public void Tiles_are_saved_as_the_plain_objects_that_older_saves_hold()
    {
        var changes = new WorldChanges { Placed = { [5] = new MapObject(5, 1, new Tile(3, 4)) } };

        var text = StateJson.Write(changes);
        // The two members are swapped before reading, to prove that they are read by name and not
        // by position.
        var read = (WorldChanges)
            StateJson.Read(text.Replace("{\"X\":3,\"Y\":4}", "{\"Y\":4,\"X\":3}"), typeof(WorldChanges));

        // Also guards the swap: if the text were written differently, Replace would change nothing
        // and the reading would prove less.
        Assert.Contains("\"Tile\":{\"X\":3,\"Y\":4}", text);
        Assert.Equal(new Tile(3, 4), read.Placed[5].Tile);
    }

    [Fact]
    public void Changes_reach_only_those_who_look_at_them()
    {
        // Three cases of one change: near looks at the place, far looks 100 tiles away, and away
        // looked at the place but has closed its view.
        var (near, far, away) = (server.Play(), server.Play(account: "berrin"), server.Play(account: "corvin"));
        var home = Castle(near).Tile;
        Look(near, home);
        Look(far, home.Offset(100, 0));
        Look(away, home);
        away.Ask<RemoveViewResp>(new RemoveViewReq());

        server.Host.Arrange(near.PlayerId, player => player.PlaceNearby(WorldRows.Tent));

        Assert.Equal(
            [1, 0, 0],
            new[] { near, far, away }.Select(client => client.Take().OfType<NewEntityResp>().Count())
        );
    }

    [Fact]
    public void A_move_needs_free_open_tiles_and_takes_the_item_or_else_gold()
    {
        // One item and 500 gold pay for exactly two moves, so the third must be refused.
        var client = server.Play(player =>
        {
            player
                .Own(ItemBaseType.Gold, 500)
                .Use<ItemFeature>()
                .Grant(player, new Amount(CastleFeature.ChosenMoveItem, 1));
        });
        var home = Castle(client).Tile;
        var monster = server.Host.Arrange(client.PlayerId, player => player.Nearest(WorldRows.Monster(1)));
        // Needs at least one closed tile within the 40 by 40 square, or First throws.
        var forest = home.Square(40).First(tile => !TestServer.Tables.Ground.IsOpen(tile));
        // Searches again at each call, because the tile found last time is by then under the
        // castle.
        MoveCityReq Away() => new() { pos = OnWorld(client, world => world.FreeTileNear(home.Offset(50, 50), 2)) };
        int Gold() =>
            server.Host.Arrange(client.PlayerId, player => player.Use<ItemFeature>().Count(player, ItemBaseType.Gold));

        // The second site is one tile up and left of a monster: the castle's own tile would be
        // free of it, but its two by two tiles reach the monster's.
        foreach (var taken in new[] { home, monster.Tile.Offset(-1, -1), forest, new Tile(1199, 600) })
            client.AssertRefused(new MoveCityReq { pos = taken }, WorldError.SiteTaken);
        // A tile off the map is an invalid request, which is told apart from a site that is taken.
        client.AssertRefused(new MoveCityReq { pos = new Tile(-1, 5) }, ErrorCode.InvalidRequest);

        client.Ask<MoveCityResp>(Away());
        // The item paid for the first move, so the gold is whole; the second move then takes all
        // 500.
        Assert.Equal(500, Gold());
        var last = client.Ask<MoveCityResp>(Away()).pos;
        Assert.Equal(0, Gold());
        client.AssertRefused(Away(), ErrorCode.NotEnoughGold);
        Assert.Equal(Tile.Of(last), Castle(client).Tile);
    }

    [Fact]
    public void A_generated_lord_becomes_one_player_of_the_name_face_and_level_that_the_map_showed()
    {
        var client = server.Play();
        var shown = Look(client, new Tile(600, 600)).First(entity => entity.type == (int)MapKind.Castle);

        server.Host.Arrange(
            client.PlayerId,
            player =>
            {
                var lord = player.Use<CastleFeature>().LordOf(shown.owner!.id);
                // Asking again must give the same player, or each look at a generated lord would
                // make another one.
                Assert.Equal(lord, player.Use<CastleFeature>().LordOf(shown.owner.id));
                Assert.Equal((shown.owner.name, shown.owner.icon), (lord.Get<Lord>().Name, lord.Get<Lord>().Icon));
                Assert.Equal(shown.id, lord.Castle().Id);
                // The map shows a castle's level through its row, so the lord's building level is
                // turned into a row for comparison.
                Assert.Equal(shown.cfg_id, WorldRows.Castle(lord.Building(BuildType.Castle).Level));
            }
        );
    }

    [Fact]
    public void A_castle_on_the_map_bears_its_lords_alliance_by_short_name_and_flag_from_the_founding_on()
    {
        var client = server.Play();
        var home = Castle(client).Tile;
        // Looks again at each call, since an entity received earlier would not show a later change
        // of alliance.
        BitPlayer Shown() => Look(client, home).Single(entity => entity.id == Castle(client).Id).owner!;

        Assert.Equal(("", 0), (Shown().union_name, Shown().union_icon));

        server.Host.Arrange(client.PlayerId, player => player.Leads("Oak Shield", "OAK"));
        server.Host.Arrange(client.PlayerId, player => player.Use<AllianceFeature>().AllianceOf(player)!.Flag = "03");

        // The flag is kept as the text "03" and reaches the map as the number 3.
        Assert.Equal(("OAK", 3), (Shown().union_name, Shown().union_icon));
    }

    [Fact]
    public void The_generated_lords_wear_every_portrait_and_names_of_its_sex()
    {
        var client = server.Play();
        // Reads names and portraits as the world generates them, without turning the lords into
        // players.
        var lords = OnWorld(
            client,
            world =>
                world
                    .Near(new Tile(600, 600), 300)
                    .Where(thing => world.KindOf(thing) == MapKind.Castle)
                    .Select(thing => world.IdentityOf(thing.Id))
                    .ToList()
        );
        var portraits = TestServer.Tables.All<PlayerImagePB>();

        // Equality of the two lists works both ways: no portrait goes unworn, and none is worn
        // that the table lacks.
        Assert.Equal(portraits.Select(row => row.ID).Order(), lords.Select(lord => lord.Icon).Distinct().Order());
        var sexes = lords.ToLookup(lord => lord.Name, lord => portraits.Single(row => row.ID == lord.Icon).Sex);
        // Groups the sexes of all bearers under each name; more than one sex in a group means the
        // name is used for both.
        Assert.All(sexes, name => Assert.Single(name.Distinct()));
        var fair = lords.Count / portraits.Count;
        // Each portrait may be worn from half to twice its even share. With 1,000 lords and 20
        // portraits the share is 50, so 25 to 100 pass.
        Assert.All(lords.CountBy(lord => lord.Icon), worn => Assert.InRange(worn.Value, fair / 2, fair * 2));
    }

    [Fact]
    public void New_lords_settle_in_open_country_among_neighbours_of_their_own()
    {
        int[] sure =
        [
            WorldRows.Field(ItemBaseType.Food, 1),
            WorldRows.Field(ItemBaseType.Wood, 1),
            WorldRows.Monster(1),
        ];

        // Where the nearest of each sure neighbour stands, seen from the castle.
        var layouts = Enumerable
            .Range(0, 3)
            .Select(i => server.Play(account: $"settler{i}"))
            .Select(client =>
                OnWorld(
                    client,
                    world =>
                    {
                        var home = Castle(client).Tile;
                        // Four by four tiles from one before the castle's corner are its own two
                        // by two and a ring one tile wide.
                        Assert.True(home.Offset(-1, -1).Square(4).All(TestServer.Tables.Ground.IsOpen));
                        var near = world.Near(home, 10).Where(thing => thing.Tile != home).ToList();
                        // A ring of open ground round the castle, which no neighbour stands on, and a ring round each
                        // neighbour, which the ground keeps open for it.
                        var kept = home.Offset(-1, -1).Square(4).ToHashSet();
                        Assert.All(
                            near,
                            thing =>
                            {
                                // Adding 2 to the size and starting one tile earlier gives the
                                // thing with a ring round it: three by three for a field, four by
                                // four for a castle.
                                var size = world.KindOf(thing) == MapKind.Castle ? 2 : 1;
                                Assert.DoesNotContain(thing.Tile.Square(size), kept.Contains);
                                Assert.True(
                                    thing.Tile.Offset(-1, -1).Square(size + 2).All(TestServer.Tables.Ground.IsOpen)
                                );
                            }
                        );
                        // The nearest of each in the first view of the map: narrow across (x - y), tall down (x + y).
                        var offsets = sure.Select(configId =>
                                near.Where(thing => thing.ConfigId == configId)
                                    .Select(thing => thing.Tile.Offset(-home.X, -home.Y))
                                    .Where(offset => Math.Abs(offset.X - offset.Y) <= 3)
                                    .Where(offset => offset.X + offset.Y is >= -8 and <= 7)
                                    .OrderBy(offset => double.Hypot(offset.X, offset.Y))
                                    .FirstOrDefault(new Tile(0, 0))
                            )
                            .ToList();
                        // The offsets become one text so that whole layouts can be compared. A
                        // neighbour that was not found leaves (0, 0), which no real one has, as
                        // the lord's own tile is left out above.
                        return string.Join(" ", offsets);
                    }
                )
            )
            .ToList();

        // Relies on a tile being printed as "(x, y)", so this text has to change along with that
        // format.
        Assert.DoesNotContain(layouts, layout => layout.Contains("(0, 0)"));
        // Three lords must give three different layouts, so the neighbours do not stand in one
        // fixed pattern.
        Assert.Equal(3, layouts.Distinct().Count());
    }

    [Fact]
    public void A_new_lord_has_a_rival_lords_castle_in_the_first_view_whom_the_server_plays()
    {
        var clients = Enumerable.Range(0, 3).Select(i => server.Play(account: $"settler{i}")).ToList();

        foreach (var client in clients)
        {
            var home = Castle(client).Tile;
            // Single demands exactly one other castle within ten tiles, so a second rival fails
            // the test just as a missing one does.
            var rival = OnWorld(
                client,
                world =>
                    world.Near(home, 10).Single(thing => world.KindOf(thing) == MapKind.Castle && thing.Tile != home)
            );
            // Whole in the first view of the map: narrow across (x - y), tall down (x + y), above the bottom bar.
            Assert.All(
                rival.Tile.Offset(-home.X, -home.Y).Square(2),
                offset => Assert.True(Math.Abs(offset.X - offset.Y) <= 3 && offset.X + offset.Y is >= -8 and <= 8)
            );
            Assert.True(rival.Tile.Offset(-1, -1).Square(4).All(TestServer.Tables.Ground.IsOpen));
            Assert.InRange(rival.ConfigId, WorldRows.Castle(2), WorldRows.Castle(4));

            // The pattern with var matches whatever LordOf returns and serves to name the lord
            // inside the expression, so the default branch is not taken.
            var (isPlayed, soldiers) = server.Host.Arrange(
                client.PlayerId,
                player =>
                    player.Use<CastleFeature>().LordOf(rival) is var lord
                        ? (lord.Get<Rival>().IsPlayedByServer, lord.Get<Army>().Ready.Total)
                        : default
            );
            Assert.True(isPlayed && soldiers > 0);
        }

        // Before a lord comes, a neighbour's place in the cell of the rival's first tile holds the world's own object.
        var shared = OnWorld(
            clients[0],
            world =>
                Enumerable
                    .Range(clients.Count, WorldSites.Homesteads - clients.Count)
                    .SelectMany(index =>
                    {
                        // The range starts after as many homesteads as there are clients, since
                        // those sites have been settled and no longer show the world's own
                        // objects.
                        var (hx, hy) = WorldSites.Homestead(index);
                        var rival = Population.CellOf(
                            new Tile(hx + WorldSites.RivalPlace.X, hy + WorldSites.RivalPlace.Y)
                        );
                        // Of two places in one cell, the world fills one.
                        return WorldSites
                            .NeighbourPlaces(index)
                            .Select(place => new Tile(hx + place.X, hy + place.Y))
                            .GroupBy(Population.CellOf)
                            .Where(cell => cell.Key == rival && cell.Count() == 1)
                            .Select(cell => (place: cell.Single(), world.At(cell.Single())?.Tile));
                    })
                    .ToList()
        );
        // At least one place must have qualified, as All below would accept an empty list.
        Assert.NotEmpty(shared);
        // An empty tile gives a null, which differs from the place, so this fails unless something
        // stands exactly there.
        Assert.All(shared, each => Assert.Equal(each.place, each.Tile));
    }

    [Fact]
    public void Neighbouring_clumps_of_terrain_are_drawn_in_other_pictures()
    {
        // The folder of the tables is written into the assembly as metadata, and the two files
        // below are found by relative steps from it.
        var folder = typeof(TestServer)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(each => each.Key == "Tables")
            .Value!;
        var path = Path.Combine(folder, "..", "..", "Resources", TileDataJson.AssetPath + ".bytes");
        // The grid is one flat array, row after row: the tile at x, y lies at x + y * WorldSize.
        var grid = TileDataJson.Decode(File.ReadAllBytes(path))!.Datas;
        // The first line is a heading and is skipped. Two ids with the same landform and size are
        // two pictures of one thing, which the equality of the tuples finds.
        var kinds = File.ReadLines(Path.Combine(folder, "..", "..", "..", "..", "content", "world", "terrain.csv"))
            .Skip(1)
            .Select(line => line.Split(','))
            .ToDictionary(
                row => int.Parse(row[0], CultureInfo.InvariantCulture),
                row => (Landform: row[1], Size: int.Parse(row[2], CultureInfo.InvariantCulture))
            );
        // Only a landform that has more than one picture at a size can vary.
        var varied = kinds
            .Where(kind => kinds.Values.Count(other => other == kind.Value) > 1)
            .ToDictionary(kind => kind.Key, kind => kind.Value.Size);

        var (clumps, repeated) = (0, 0);
        for (var y = 0; y < Tile.WorldSize; y++)
        for (var x = 0; x < Tile.WorldSize; x++)
        {
            if (!varied.TryGetValue(grid[x + y * Tile.WorldSize], out var size))
                continue;
            clumps++;
            var reach = size;
            // The square reaches as far as the clump's size to every side: size 2 gives five by
            // five tiles, less the middle one. The lower bound and IsOnMap keep the index within
            // the grid.
            var near = new Tile(Math.Max(x - reach, 0), Math.Max(y - reach, 0))
                .Square(2 * reach + 1)
                .Where(tile => tile.IsOnMap && (tile.X, tile.Y) != (x, y));
            if (near.Any(tile => grid[tile.X + tile.Y * Tile.WorldSize] == grid[x + y * Tile.WorldSize]))
                repeated++;
        }
        Assert.True(clumps > 100_000, $"{clumps} clumps");
        // Chosen at random, two in five would have one; a dense wood with two pictures a size cannot avoid all.
        Assert.True(repeated * 5 < clumps, $"{repeated} of {clumps} clumps have a twin near by.");
    }

    /// <summary>
    /// Asking for a view also sets it, so a call decides which news the client receives afterwards.
    /// </summary>
    static List<MapEntity> Look(TestClient client, Tile centre) =>
        client.Ask<UpdateViewResp>(new UpdateViewReq { center = centre }).entitys;

    /// <summary>
    /// Reads the castle as it is now; after a move, an object fetched earlier may show the old
    /// tile.
    /// </summary>
    MapObject Castle(TestClient client) => server.Host.Arrange(client.PlayerId, player => player.Castle());

    T OnWorld<T>(TestClient client, Func<WorldFeature, T> read) =>
        server.Host.Arrange(client.PlayerId, player => read(player.Use<WorldFeature>()));

    void Change(TestClient client, Action<WorldFeature> change) =>
        server.Host.Arrange(client.PlayerId, player => change(player.Use<WorldFeature>()));
}
