/*
 * Covers lord equipment from wearing and taking off pieces to forging new ones, speeding a forge
 * up and collecting the result. A piece is handled by its ser_id, while cfg_id tells its kind, so
 * the tests ask for the lists first and send back the entries they received. A forge goes from
 * state 1, running, to state 2, finished, and then waits until it is collected. Take empties the
 * queue of received messages, and its position in a test decides which pushes the checks see.
 */
namespace Vornal.LocalServer.Tests;

public sealed class EquipmentTests : IDisposable
{
    /// <summary>
    /// Kinds of pieces and materials. The two helms share a slot, so wearing one displaces the
    /// other, and the bronze helm is forged from the leather one.
    /// </summary>
    const int LeatherHelm = 1106101;
    const int BronzeHelm = 1106102;
    const int LeatherBoots = 1106301;
    const int Leather = 1105001;
    const int Bronze = 1105011;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_worn_piece_leaves_the_bag_and_the_piece_it_replaces_returns_before_the_reply()
    {
        // Lord level 6 is enough for the bronze helm. The boots stay in the bag throughout and
        // show that other pieces are left alone.
        var client = server.Play(player =>
            player.AtLordLevel(6).WearsPiece(LeatherHelm).OwnsPieces(BronzeHelm, LeatherBoots)
        );
        var worn = Assert.Single(client.Ask<ActiveEquipsResp>(new ActiveEquipsReq()).equips);
        var bag = client.Ask<EquipListResp>(new EquipListReq()).equips;
        Assert.Equal([BronzeHelm, LeatherBoots], bag.Select(piece => piece.cfg_id));
        Assert.Equal((LeatherHelm, 201), (worn.cfg_id, worn.type));
        Assert.All(bag.Append(worn), piece => Assert.True(piece.ser_id > 2_100_000));
        var bronze = bag[0];
        client.Take();

        client.Ask<EquipWearResp>(new EquipWearReq { info = bronze });

        var messages = client.Take();
        // Apart from bag and attribute pushes, the reply has to be the last message.
        Assert.IsType<EquipWearResp>(messages.Last(message => message is not UpdateIncItemPush and not PushAttributes));
        // Counting stops at the reply, so both bag changes must come before it: first -1 for the
        // piece put on, then +1 for the one it replaces.
        Assert.Equal(
            [(bronze.ser_id, -1), (worn.ser_id, 1)],
            messages
                .TakeWhile(message => message is not EquipWearResp)
                .OfType<UpdateIncItemPush>()
                .SelectMany(push => push.items)
                .Select(item => (item.ser_id, item.count))
        );
        Assert.Equal(BronzeHelm, Assert.Single(client.Ask<ActiveEquipsResp>(new ActiveEquipsReq()).equips).cfg_id);

        client.Ask<EquipTakeOffResp>(new EquipTakeOffReq { info = bronze });
        Assert.Empty(client.Ask<ActiveEquipsResp>(new ActiveEquipsReq()).equips);
        // Bronze helm, leather helm and boots are all back in the bag, so taking a piece off does
        // not destroy it.
        Assert.Equal(3, client.Ask<EquipListResp>(new EquipListReq()).equips.Count);
    }

    [Fact]
    public void A_piece_above_the_lords_level_and_one_not_owned_cannot_be_worn()
    {
        // No lord level is arranged here, so the player owns the helm but is below the level it
        // needs.
        var client = server.Play(player => player.OwnsPieces(BronzeHelm));
        var piece = client.Ask<EquipListResp>(new EquipListReq()).equips[0];

        client.AssertRefused(new EquipWearReq { info = piece }, EquipError.LevelTooLow);
        // Serial number 5 belongs to no piece of this player, so the refusal is about ownership,
        // not level.
        client.AssertRefused(new EquipWearReq { info = new EquipInfo { ser_id = 5 } }, EquipError.NoSuchPiece);
        // The piece is owned but lies in the bag, which is a different refusal from not owning it.
        client.AssertRefused(new EquipTakeOffReq { info = piece }, EquipError.NotWorn);
    }

    [Fact]
    public void A_forge_takes_the_lower_piece_and_the_materials_and_outlasts_a_restart()
    {
        // With gold at 0, the forge has to be paid for by the leather helm and the materials.
        var client = server.Play(player =>
            player.AtLordLevel(5).OwnsPieces(LeatherHelm).Own(Leather, 4).Own(Bronze, 2).Own(ItemBaseType.Gold, 0)
        );
        var lower = client.Ask<EquipListResp>(new EquipListReq()).equips[0];
        client.Take();

        client.Ask<EquipMakeResp>(new EquipMakeReq { dst_cfg_id = BronzeHelm, equips = { lower } });

        var messages = client.Take();
        // The push about the running forge is the last message, so it follows the reply. Its
        // total_time is 230 seconds.
        var running = Assert.IsType<MakeEquipChangePush>(messages[^1]);
        Assert.Equal((1, BronzeHelm, 230), (running.state, running.equip.cfg_id, running.progress!.total_time));
        Assert.Contains(
            messages.OfType<UpdateIncItemPush>().SelectMany(push => push.items),
            item => (item.ser_id, item.count) == (lower.ser_id, -1)
        );
        Assert.Empty(client.Ask<EquipListResp>(new EquipListReq()).equips);
        // One forge runs at a time, and a running one cannot be collected yet.
        client.AssertRefused(new EquipMakeReq { dst_cfg_id = LeatherHelm }, EquipError.ForgeBusy);
        client.AssertRefused(new CollectEquipReq { equip = running.equip }, EquipError.NothingForged);

        // The clock moves by 300 seconds as part of the restart, past the 230 the forge needs, so
        // the saved forge has to be found finished afterwards.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(300)));
        // After the restart the test opens a new client, logs in and enters. The finished forge is
        // pushed on the way in, without a request.
        var back = server.Open();
        back.Connect(back.LogIn(TestServer.Account, TestServer.Password));
        back.Enter();
        var finished = back.Take().OfType<MakeEquipChangePush>().Single();
        Assert.Equal((2, BronzeHelm), (finished.state, finished.equip.cfg_id));
        Assert.True(finished.equip.ser_id > 2_100_000);

        back.Ask<CollectEquipResp>(new CollectEquipReq { equip = finished.equip });

        var collected = back.Take().OfType<UpdateIncItemPush>().SelectMany(push => push.items).Single();
        // Collecting keeps the serial number already given in the finished push, and the bag lists
        // the piece under that same number.
        Assert.Equal((finished.equip.ser_id, BronzeHelm, 1), (collected.ser_id, collected.item_id, collected.count));
        Assert.Equal(finished.equip.ser_id, back.Ask<EquipListResp>(new EquipListReq()).equips.Single().ser_id);
        Assert.Empty(back.Take().OfType<MakeEquipChangePush>());
    }

    [Fact]
    public void Items_shorten_a_forge_and_gold_finishes_it()
    {
        // The materials are enough for exactly one helm, and one speed-up item is owned. The
        // second forge below needs new materials.
        var client = server.Play(player =>
            player.Own(Leather, 2).Own(Bronze, 1).Own(1102010, 1).Own(ItemBaseType.Gold, 100)
        );
        client.Ask<EquipMakeResp>(new EquipMakeReq { dst_cfg_id = LeatherHelm });
        client.Take();
        server.Clock.Advance(TimeSpan.FromSeconds(10));

        client.Ask<ItemSpeedMakeEquipResp>(
            new ItemSpeedMakeEquipReq
            {
                equip = new EquipInfo { cfg_id = LeatherHelm },
                item_info = new ItemsField { item_id = 1102010, count = 1 },
            }
        );

        var shortened = client.Take().OfType<MakeEquipChangePush>().Single();
        // The item covers the time left after the first 10 seconds, so the forge goes straight to
        // state 2 without the clock moving again.
        Assert.Equal(2, shortened.state);

        // The finished piece must be collected first, because the forge stays occupied until then.
        client.Ask<CollectEquipResp>(new CollectEquipReq { equip = shortened.equip });
        server.Host.Arrange(client.PlayerId, player => player.Own(Leather, 2).Own(Bronze, 1));
        client.Ask<EquipMakeResp>(new EquipMakeReq { dst_cfg_id = LeatherHelm });
        server.Clock.Advance(TimeSpan.FromSeconds(60));
        // Drops the messages about starting the second forge, so that Single below finds just the
        // push about its finish.
        client.Take();

        client.Ask<EquipMakeAtOnceResp>(new EquipMakeAtOnceReq { equip = new EquipInfo { cfg_id = LeatherHelm } });

        Assert.Equal(2, client.Take().OfType<MakeEquipChangePush>().Single().state);
        // Finishing at once must cost some gold but not the whole 100. The range leaves the exact
        // price open.
        server.Host.Arrange(client.PlayerId, player => Assert.InRange(player.Owned(ItemBaseType.Gold), 1, 99));
    }
}
