using static Vornal.PB.Proto.MapEvent;
using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer;

// What clients are told: lines, queues and the events of the map.
public sealed partial class MarchFeature : ILineSource, IMusterReporter
{
    ViewFeature Views => Use<ViewFeature>();

    public IEnumerable<ArmyLine> Lines() => All.Where(march => march.Stay == null && !march.IsRider).Select(LineOf);

    public void Report(Player player, SoldierListResp muster) => muster.outUnit = Of(player).Count();

    public ArmyLine LineOf(Expedition march)
    {
        var line = new ArmyLine
        {
            id = march.Leg.LineId,
            from_pos = march.Leg.From,
            to_pos = march.Leg.To,
            progress = march.Leg.ProgressAt(Now),
            owner = World.Describe(Realm.Player(march.OwnerId)),
            client_action = (int)march.Action,
            is_back = march.IsReturning,
            pet = march.LionId == 0 ? null : Use<LionFeature>().PetOf(Realm.Player(march.OwnerId)),
        };
        line.soldiers.AddRange(march.Soldiers.ToRecords(Soldier_State.BATTLE));
        line.hurt_soldiers.AddRange(march.Wounded.ToRecords(Soldier_State.HOSPITAL));
        return line;
    }

    /// <summary>Tells those who see the march what it does at its target. A fight must be told before the line ends.</summary>
    public void Announce(Expedition march, MapEventType type, bool isLost = false)
    {
        var happening = new MapEvent
        {
            type = type,
            pos = march.TargetTile,
            time = Now,
            src_id = march.Leg.LineId,
            dest_id = march.TargetId,
            win_index = isLost ? 1 : 0,
        };
        Views.Announce(LineOf(march), new MapEventResp { events = { happening } });
    }

    void ShowLine(Expedition march)
    {
        if (march.IsRider)
            return;
        Views.ShowLine(LineOf(march));
    }

    void EndLine(Expedition march)
    {
        if (!march.IsRider)
            Views.EndLine(march.Leg.LineId);
    }

    void Publish(Expedition march)
    {
        PushQueues(Realm.Player(march.OwnerId));
        if (Realm.FindPlayer(march.TargetOwnerId) is { } holder)
            Raise(holder, new IncomingChanged());
    }

    /// <summary>Tells the player all their queues: the marches, and the troops that others hold.</summary>
    public void PushQueues(Player player)
    {
        var push = new PushMarchQueueInfo();
        push.queue.AddRange(Of(player).Select(march => QueueOf(player, march)));
        push.queue.AddRange(Realm.Features.OfType<IQueueSource>().SelectMany(source => source.QueuesOf(player)));
        player.Push(push);
    }

    /// <summary>How many of the player's queues are taken.</summary>
    public int QueuesTaken(Player player) =>
        Of(player).Count() + Realm.Features.OfType<IQueueSource>().Sum(source => source.QueuesOf(player).Count());

    /// <summary>
    /// The client counts a queue's start back from when it is told, so the time passed is told as of the clock: a step
    /// raised late for an event that fell due earlier would have it end as much too late.
    /// </summary>
    MarchQueue QueueOf(Player player, Expedition march)
    {
        var told = Math.Max(Now, Realm.ClockTime);
        var place = march.Stay == null ? null : World.RowOf(World.Get(march.TargetId));
        return new MarchQueue
        {
            id = march.Id,
            type = place?.Type ?? (int)MarchTargetType.FootPrint,
            dest_type = place?.Child ?? 0,
            dest_id = place == null ? march.Leg.LineId : march.TargetId,
            progress = march.Stay?.ProgressAt(told) ?? march.Leg.ProgressAt(told),
            pos = march.IsReturning ? Use<CastleFeature>().CastleOf(player).Tile : march.TargetTile,
            client_action = (int)march.Action,
            owner = World.Describe(player),
        };
    }

    /// <summary>Only their lord and the allies may count the troops at a place.</summary>
    ReadBuildSoldierResp ListTroopsAt(Player player, ReadBuildSoldierReq request)
    {
        var reply = new ReadBuildSoldierResp { id = World.Get(request.id).Id };
        foreach (var march in All.Where(march => march.TargetId == request.id))
        {
            var lord = Realm.Player(march.OwnerId);
            if (march.Stay == null || !FightFeature.AreFriends(player, lord))
                continue;
            var troop = new TroopInfo
            {
                pinfo = World.Describe(lord),
                arrive_time = march.Stay.Since,
                petinfo = march.LionId == 0 ? null : Use<LionFeature>().PetOf(lord),
            };
            troop.soldiers.AddRange(march.Soldiers.ToRecords(Soldier_State.BATTLE));
            reply.troops.Add(troop);
        }
        return reply;
    }
}
