/*
 * Keeps the lord's pieces in the Armory and runs its single forge job through to collection.
 * Pieces holds what is owned, worn pieces included, and Worn points into it by server id, so a
 * worn piece must stay in Pieces. A forging goes from Make to Finish, reached by the scheduled
 * ForgeDone, by payment or by speed-up items, and then to Collect, which alone empties the forge.
 * PushPiece only tells the client; the callers change the Armory themselves.
 */
using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// Tells that the forge's time has run out. It has no fields, so any two are equal and Finish can
/// name it to Cancel with a new one.
/// </summary>
sealed record ForgeDone;

/// <summary>
/// The lord's equipment and the forge. A piece comes and goes only by an item push of one entry with its server id,
/// +1 or -1, which the bag's list follows; a worn piece leaves that list. The forge's state follows each change as a
/// push of its own, and once when the player enters.
/// </summary>
public sealed class EquipmentFeature : Feature
{
    const int Running = 1;
    const int Finished = 2;
    /// <summary>
    /// Items whose PosType has this value are handed out as pieces with server ids.
    /// </summary>
    const int EquipmentPosType = 2;

    /// <summary>Gives a piece to the bag, as a forge or a reward does.</summary>
    public int Give(Player player, int cfgId)
    {
        // The counter is shared with Finish, so a given piece and a forged one cannot get the same
        // id.
        var armory = player.Get<Armory>();
        var serial = armory.NextSerial++;
        armory.Pieces[serial] = cfgId;
        PushPiece(player, serial, cfgId, +1);
        return serial;
    }

    /// <summary>Puts an owned piece on, in the place of what was worn in its part type.</summary>
    public void Wear(Player player, int serial)
    {
        var armory = player.Get<Armory>();
        // All checks come before the first push, so a refused request tells the client nothing
        // false.
        Require(armory.Pieces.TryGetValue(serial, out var cfgId), EquipError.NoSuchPiece);
        Require(!armory.IsWorn(serial), EquipError.AlreadyWorn);
        var row = Tables.Row<EquipLvPB>(cfgId);
        Require(row.Lv <= player.Get<Lord>().Level, EquipError.LevelTooLow);
        // The new piece leaves the bag's list and the replaced one returns to it. The replaced id
        // must be read before Worn is overwritten below. Neither piece leaves Pieces.
        PushPiece(player, serial, cfgId, -1);
        if (armory.Worn.TryGetValue(row.PartType, out var replaced))
            PushPiece(player, replaced, armory.Pieces[replaced], +1);
        armory.Worn[row.PartType] = serial;
    }

    /// <summary>The worn pieces, for a lord's detail.</summary>
    public List<EquipInfo> WornBy(Player player)
    {
        var armory = player.Get<Armory>();
        return [.. armory.Worn.Values.Select(serial => Describe(armory, serial))];
    }

    protected internal override void Register()
    {
        Answer<ActiveEquipsReq, ActiveEquipsResp>(
            (player, _) =>
            {
                var reply = new ActiveEquipsResp();
                reply.equips.AddRange(WornBy(player));
                return reply;
            }
        );
        Answer<EquipListReq, EquipListResp>(ListBag);
        Answer<EquipWearReq, EquipWearResp>(
            (player, request) =>
            {
                Wear(player, request.info.ser_id);
                return new() { active_equip = Describe(player.Get<Armory>(), request.info.ser_id) };
            }
        );
        Acknowledge<EquipTakeOffReq, EquipTakeOffResp>(TakeOff);
        Acknowledge<EquipMakeReq, EquipMakeResp>(Make);
        Acknowledge<EquipMakeAtOnceReq, EquipMakeAtOnceResp>((player, _) => FinishAtOnce(player));
        Acknowledge<ItemSpeedMakeEquipReq, ItemSpeedMakeEquipResp>(SpeedUp);
        Acknowledge<CollectEquipReq, CollectEquipResp>(Collect);
        On<ForgeDone>((player, _) => Finish(player));
    }

    protected internal override void OnEntered(Player player)
    {
        if (StateOf(player) is { } state)
            player.Push(state);
    }

    protected internal override bool TryReceive(Player player, ItemPB item, int count)
    {
        // False says that the item is not equipment, and nothing has been changed.
        if (item.PosType != EquipmentPosType)
            return false;
        // Pieces do not stack: a count of 3 makes three pieces with three server ids.
        for (var i = 0; i < count; i++)
            Give(player, item.ID);
        return true;
    }

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        var armory = player.Get<Armory>();
        foreach (var serial in armory.Worn.Values)
        {
            var row = Tables.Row<EquipLvPB>(armory.Pieces[serial]);
            // Attrs holds pairs of attribute index and amount, so "A,5|B,10" adds 5 to A and 10 to
            // B. An empty cell adds nothing.
            foreach (var pair in row.Attrs.Split('|', StringSplitOptions.RemoveEmptyEntries))
            {
                var (index, value) = (pair.Split(',')[0], pair.Split(',')[1]);
                attributes.Add(index, long.Parse(value, CultureInfo.InvariantCulture));
            }
            attributes.Add(row.EquipPower);
        }
    }

    EquipListResp ListBag(Player player, EquipListReq request)
    {
        var armory = player.Get<Armory>();
        var reply = new EquipListResp();
        reply.equips.AddRange(
            from serial in armory.Pieces.Keys
            where !armory.IsWorn(serial)
            select Describe(armory, serial)
        );
        return reply;
    }

    void TakeOff(Player player, EquipTakeOffReq request)
    {
        var armory = player.Get<Armory>();
        var serial = request.info.ser_id;
        Require(armory.IsWorn(serial), EquipError.NotWorn);
        // Worn is keyed by part type, so the key is looked up by the server id. The check above
        // ensures that First finds one.
        armory.Worn.Remove(armory.Worn.First(worn => worn.Value == serial).Key);
        PushPiece(player, serial, armory.Pieces[serial], +1);
    }

    /// <summary>
    /// Takes the pieces and materials of the recipe and starts the forge. The request names one piece for each piece
    /// that the recipe needs, whatever the count: the rest are of the same kind, taken from the bag.
    /// </summary>
    void Make(Player player, EquipMakeReq request)
    {
        var armory = player.Get<Armory>();
        Require(armory.Forge == null, EquipError.ForgeBusy);
        var row = Tables.Row<EquipLvPB>(request.dst_cfg_id);
        var level = player.Get<Lord>().Level;
        // The limit is the next multiple of five above the lord's level: level 12 gives 12 - 2 + 5
        // = 15, and level 15 gives 20. A lord may thus forge a piece that Wear still refuses.
        Require(row.Lv <= level - level % 5 + 5, EquipError.LevelTooLow);
        foreach (var (cfgId, count) in Pairs(row.NeedEquip))
        {
            // 0 stands for no piece named, as server ids start far above it.
            var named = request.equips.Find(info => info.cfg_id == cfgId)?.ser_id ?? 0;
            // False sorts before true, so the named piece comes first and the rest follow by
            // ascending server id. With 5, 7 and 9 in the bag, 7 named and two needed, 7 and 5 are
            // taken. ToList ends the reading of Pieces before the loop below removes from it.
            var taken = armory
                .Pieces.Where(piece => piece.Value == cfgId && !armory.IsWorn(piece.Key))
                .Select(piece => piece.Key)
                .OrderBy(serial => serial != named)
                .Take(count)
                .ToList();
            // Fails when the bag has too few, and also when the named piece is worn, not owned or
            // of another kind.
            Require(taken.Count == count && (named == 0 || taken.Contains(named)), EquipError.MissingPiece);
            foreach (var serial in taken)
            {
                armory.Pieces.Remove(serial);
                PushPiece(player, serial, cfgId, -1);
            }
        }
        Items.Pay(player, Pairs(row.NeedItems).Select(pair => new Amount(pair.Id, pair.Count)));
        var seconds = ForgeSeconds(player, row);
        armory.Forge = new ForgeJob
        {
            CfgId = row.ID,
            Begin = Now,
            End = Now + seconds,
        };
        // The whole forging time is paid for. The job is already in place because Finish works on
        // it, and the piece still has to be collected.
        if (request.at_once)
        {
            Items.Pay(player, Use<PriceFeature>().OfTime(seconds));
            Finish(player);
            return;
        }
        Schedule(player, new ForgeDone(), armory.Forge.End);
        TellForge(player);
    }

    void FinishAtOnce(Player player)
    {
        var forge = Forging(player);
        Items.Pay(player, Use<PriceFeature>().OfTime(Math.Max(0, forge.End - Now)));
        Finish(player);
    }

    void SpeedUp(Player player, ItemSpeedMakeEquipReq request)
    {
        var forge = Forging(player);
        var saved = Use<SpeedUpFeature>().Spend(player, "forge_equip_item_type", request.item_info);
        // Time saved beyond what is left is lost: 300 seconds spent on 200 remaining puts the end
        // at Now, and the forging finishes at once.
        forge.End = (int)Math.Max(Now, forge.End - saved);
        if (forge.End <= Now)
            Finish(player);
        else
        {
            Schedule(player, new ForgeDone(), forge.End);
            TellForge(player);
        }
    }

    void Collect(Player player, CollectEquipReq request)
    {
        var armory = player.Get<Armory>();
        Require(armory.Forge is { IsFinished: true }, EquipError.NothingForged);
        // The piece enters Pieces only here, under the server id that Finish drew. Give would draw
        // a second one, so it is not used.
        var forge = armory.Forge!;
        armory.Forge = null;
        armory.Pieces[forge.Serial] = forge.CfgId;
        PushPiece(player, forge.Serial, forge.CfgId, +1);
    }

    /// <summary>Gives the piece its server id; it waits in the forge to be collected.</summary>
    void Finish(Player player)
    {
        var armory = player.Get<Armory>();
        // An empty forge or a finished job is left alone, so a second call cannot draw another
        // server id.
        if (armory.Forge is not { IsFinished: false } forge)
            return;
        Cancel(player, new ForgeDone());
        // A forging cut short ends now instead of at its planned time.
        forge.End = Math.Min(forge.End, Now);
        // Setting the id is what makes the job finished, so it must come before TellForge for the
        // push to say so.
        forge.Serial = armory.NextSerial++;
        TellForge(player);
    }

    /// <summary>
    /// The job still running; an empty forge and a finished piece waiting there are both refused.
    /// </summary>
    ForgeJob Forging(Player player)
    {
        var forge = player.Get<Armory>().Forge;
        Require(forge is { IsFinished: false }, EquipError.NotYetFinished);
        return forge!;
    }

    /// <summary>After the reply, which itself changes nothing on the screen.</summary>
    void TellForge(Player player)
    {
        // The state is built now and only its sending waits, so the push shows the forge as it was
        // at this call.
        if (StateOf(player) is { } state)
            AfterReply(() => player.Push(state));
    }

    /// <summary>
    /// Null when the forge is empty. While the forging runs, the server id sent is 0 and the
    /// progress is filled in.
    /// </summary>
    MakeEquipChangePush? StateOf(Player player)
    {
        if (player.Get<Armory>().Forge is not { } forge)
            return null;
        var push = new MakeEquipChangePush
        {
            equip = new EquipInfo
            {
                ser_id = forge.Serial,
                cfg_id = forge.CfgId,
                type = Tables.Row<EquipLvPB>(forge.CfgId).PartType,
                num = 1,
            },
            state = forge.IsFinished ? Finished : Running,
        };
        if (!forge.IsFinished)
            push.progress = ProgressOf(forge.Begin, forge.End);
        return push;
    }

    int ForgeSeconds(Player player, EquipLvPB row)
    {
        // The speed-up is in ten-thousandths: 3,600 seconds at 2,500 become 3,600 * 10,000 /
        // 12,500 = 2,880. A negative one counts as 0, and part of a second is rounded up.
        var speedup = Attributes.Of(player)["ForgeSpeedup"];
        return (int)Math.Ceiling(row.NeedTime * 10_000.0 / (10_000 + Math.Max(0, speedup)));
    }

    EquipInfo Describe(Armory armory, int serial)
    {
        var cfgId = armory.Pieces[serial];
        return new EquipInfo
        {
            ser_id = serial,
            cfg_id = cfgId,
            type = Tables.Row<EquipLvPB>(cfgId).PartType,
            num = 1,
        };
    }

    static void PushPiece(Player player, int serial, int cfgId, int change)
    {
        var push = new UpdateIncItemPush();
        push.items.Add(
            new ItemsField
            {
                item_id = cfgId,
                count = change,
                ser_id = serial,
            }
        );
        player.Push(push);
    }

    /// <summary>
    /// Reads a cell such as "101,2|102,1" as (101, 2) and (102, 1). A null or empty cell gives no
    /// pairs, so such a recipe needs nothing of that sort.
    /// </summary>
    static IEnumerable<(int Id, int Count)> Pairs(string? cell) =>
        from pair in (cell ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries)
        let parts = pair.Split(',')
        select (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
}
