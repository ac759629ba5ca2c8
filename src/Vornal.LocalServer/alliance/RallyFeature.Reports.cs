using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer;

// What the war lists are told, the alliances' fight records, and the computer members who join.
public sealed partial class RallyFeature
{
    /// <summary>Of the soldiers in the city, the part that a computer member brings.</summary>
    const double ComputersShare = 0.3;

    /// <summary>The rallies of the player's alliance, and those against its members. The list is told its changes.</summary>
    UnionMemberFightingListResp List(Player player, UnionMemberFightingListReq request)
    {
        if (!State.Watching.Contains(player.Id))
            State.Watching.Add(player.Id);
        var reply = new UnionMemberFightingListResp();
        reply.reports.AddRange(State.All.Where(rally => Concerns(rally, player)).Select(rally => ReportOf(rally)));
        return reply;
    }

    SubscribeWarsResp Subscribe(Player player, SubscribeWarsReq request)
    {
        if (!request.enable)
            State.Watching.Remove(player.Id);
        else if (!State.Watching.Contains(player.Id))
            State.Watching.Add(player.Id);
        return new SubscribeWarsResp { enable = request.enable };
    }

    UnionFightingLogResp Records(Player player, UnionFightingLogReq request)
    {
        Require(request.page >= 0, ErrorCode.InvalidRequest);
        var alliance = player.Get<Lord>().AllianceId;
        var reply = new UnionFightingLogResp { page = request.page };
        if (alliance == 0)
            return reply;
        var logs = Enumerable
            .Reverse(State.Logs)
            .Where(log => log.AttackerAlliance == alliance || log.DefenderAlliance == alliance)
            .Skip(request.page * LogsAPage)
            .Take(LogsAPage);
        reply.logs.AddRange(
            logs.Select(log => new FigthingLog
            {
                win_id = log.IsWon ? log.AttackerId : log.DefenderId,
                is_multi = true,
                atk_info = Describe(Realm.Player(log.AttackerId), log.AttackerAlliance),
                def_info = Describe(Realm.Player(log.DefenderId), log.DefenderAlliance),
                time = log.Time,
            })
        );
        return reply;
    }

    bool Concerns(Rally rally, Player player)
    {
        var alliance = player.Get<Lord>().AllianceId;
        return alliance != 0
            && (
                rally.AllianceId == alliance
                || Realm.FindPlayer(rally.TargetOwnerId)?.Get<Lord>().AllianceId == alliance
            );
    }

    /// <summary>Tells every open war list that the rally concerns; a report that is over has no beginning.</summary>
    void Tell(Rally rally, bool isOver = false)
    {
        foreach (var member in rally.Members)
            Marches.PushQueues(Realm.Player(member.PlayerId));
        // The target's watchtower warns of a rally while it gathers, and of its host on the way.
        if (Realm.FindPlayer(rally.TargetOwnerId) is { } target)
            Raise(target, new IncomingChanged());
        var push = new UnionFightingPush { report = ReportOf(rally, isOver) };
        foreach (var player in Realm.PlayersInGame)
            if (State.Watching.Contains(player.Id) && Concerns(rally, player))
                player.Push(push);
    }

    /// <summary>The rallies that gather against something that the player holds.</summary>
    public IEnumerable<Rally> GatheringAgainst(Player player) =>
        State.All.Where(rally =>
            !rally.IsMarching && rally.TargetOwnerId == player.Id && World.At(rally.TargetTile)?.OwnerId == player.Id
        );

    /// <summary>A queue for each gathering rally that holds the player's soldiers, by the rally's id.</summary>
    public IEnumerable<MarchQueue> QueuesOf(Player player) =>
        State
            .All.Where(rally => !rally.IsMarching && rally.MemberOf(player.Id) != null)
            .Select(rally => new MarchQueue
            {
                id = rally.Id,
                type = (int)MarchTargetType.FootPrint,
                dest_id = rally.TargetId,
                progress = new LineProgress
                {
                    total_time = rally.Seconds,
                    pass_time = Math.Clamp(Now - rally.Since, 0, rally.Seconds),
                    last_update_time = rally.Since,
                },
                pos = rally.TargetTile,
                client_action = (int)(
                    rally.LauncherId == player.Id ? MarchActionType.LaunchRallyAttack : MarchActionType.PartakeRally
                ),
                owner = World.Describe(player),
            });

    public FightingReport ReportOf(Rally rally, bool isOver = false)
    {
        var owner = Realm.FindPlayer(rally.TargetOwnerId);
        var target = World.Find(rally.TargetId);
        var report = new FightingReport
        {
            id = rally.Id,
            action_type = (int)MarchActionType.LaunchRallyAttack,
            dest_type = (int)MapKind.Castle,
            dest_owner = owner == null ? new BitPlayer() : Describe(owner),
            progress = isOver
                ? new Progress()
                : new Progress
                {
                    begin_time = rally.Since,
                    total_time = rally.Seconds,
                    pass_time = Math.Clamp(Now - rally.Since, 0, rally.Seconds),
                },
            atk_entity = World.Describe(Use<CastleFeature>().CastleOf(Realm.Player(rally.LauncherId))),
            def_entity =
                target == null ? new MapEntity { id = rally.TargetId, pos = rally.TargetTile } : World.Describe(target),
            max_atk_soldier_num = rally.MostSoldiers,
            max_atk_player_num = MostPlayers,
            step = rally.IsMarching ? 1 : 0,
        };
        report.atk_info.AddRange(
            rally.Members.Select(member =>
            {
                var troop = new TroopInfo
                {
                    pinfo = Describe(Realm.Player(member.PlayerId), rally.AllianceId),
                    arrive_time = member.JoinedAt,
                };
                troop.soldiers.AddRange(member.Soldiers.ToRecords(Soldier_State.BATTLE));
                return troop;
            })
        );
        // A castle's first defender is its lord, even without troops.
        if (owner != null)
            report.def_info.Add(new TroopInfo { pinfo = Describe(owner) });
        return report;
    }

    BitPlayer Describe(Player player) => Describe(player, player.Get<Lord>().AllianceId);

    /// <summary>The lord as a member of the alliance, which a record of a fight names though the lord left it since.</summary>
    BitPlayer Describe(Player player, int alliance)
    {
        var who = World.Describe(player);
        who.union_id = alliance;
        who.union_name = Alliances.Find(alliance)?.ShortName ?? "";
        return who;
    }

    /// <summary>
    /// Some of the launcher's allies whom the server plays bring a part of the soldiers in their city, as far as the rules
    /// of a player's join let them.
    /// </summary>
    void ComputersJoin(int rallyId)
    {
        if (Find(rallyId) is not { IsMarching: false } rally || Alliances.Find(rally.AllianceId) is not { } alliance)
            return;
        var joined = false;
        foreach (var member in alliance.Members)
        {
            var lord = Realm.Player(member.PlayerId);
            if (
                !lord.Get<Rival>().IsPlayedByServer
                || lord.Id == rally.TargetOwnerId
                || rally.MemberOf(lord.Id) != null
                || rally.Members.Count >= MostPlayers
            )
                continue;
            if (Realm.Random.Next(2) == 0)
                continue;
            var room = rally.MostSoldiers - rally.Soldiers;
            var bring = new Troops();
            foreach (
                var (id, count) in lord.Get<Army>().Ready.Where(kind => Tables.Row<SoldierPB>(kind.Key).CanMarch != 0)
            )
            {
                var part = (int)Math.Min(room - bring.Total, (long)(count * ComputersShare));
                if (part > 0)
                    bring.Change(id, part);
            }
            // A join keeps the rules of a player's: room in the rally and a free march queue.
            if (MusterObjection(lord, bring, room) != null)
                continue;
            lord.Get<Army>().Ready.Part(bring);
            var lion = LionAtHome(lord);
            if (lion != 0)
                Use<LionFeature>().GoWithRally(lord, rally.Id);
            rally.Members.Add(NewMember(lord, bring, lion));
            joined = true;
        }
        if (joined)
            Tell(rally);
    }
}
