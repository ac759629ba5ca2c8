using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer;

/// <summary>
/// Troops that an ally stations in a member's castle, up to what the castle's embassy lodges, until they are sent
/// home by the host or called back by their lord. They keep their soldiers all the while.
/// </summary>
public sealed class ReinforceFeature : Feature, IErrand
{
    public const string LimitAttribute = "ReinforceLimit";

    public MarchActionType Action => MarchActionType.Reinforce;

    WorldFeature World => Use<WorldFeature>();
    MarchFeature Marches => Use<MarchFeature>();
    CastleFeature Castles => Use<CastleFeature>();
    IEnumerable<Expedition> All => Realm.Get<Expeditions>().All;

    /// <summary>The reinforcements stationed at the host's castle, in the order in which they came.</summary>
    public IEnumerable<Expedition> StationedWith(Player host) =>
        All.Where(march => march.Action == Action && march.Stay != null && march.TargetOwnerId == host.Id)
            .OrderBy(march => march.Stay!.Since)
            .ThenBy(march => march.Id);

    /// <summary>Those stationed there and those on their way: the room that a new march may take.</summary>
    public long Pledged(Player host) =>
        All.Where(march => march.Action == Action && !march.IsReturning && march.TargetOwnerId == host.Id)
            .Sum(march => march.Soldiers.Total);

    public int LimitOf(Player host) => (int)Attributes.Of(host)[LimitAttribute];

    public void Prepare(Player player, Expedition march, MapObject? target)
    {
        var host = HostAt(player, target);
        Require(Pledged(host) + march.Soldiers.Total <= LimitOf(host), AidError.NoRoomForReinforcements);
    }

    /// <summary>A castle that has moved, left the alliance or filled up meanwhile sends the march home.</summary>
    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        var host = target == null ? null : Castles.LordOf(target);
        var room = host == null ? 0 : LimitOf(host) - StationedWith(host).Sum(other => other.Soldiers.Total);
        if (host != null && host != player && FightFeature.AreFriends(player, host) && march.Soldiers.Total <= room)
            Marches.Station(march, target!, new Stay(Now));
        else
            Marches.SendHome(march);
    }

    protected internal override void Register()
    {
        Answer<JoinDefReq, JoinDefResp>(Join);
        Answer<DefenseInfoReq, DefenseInfoResp>(Describe);
        Answer<DefenseListReq, DefenseListResp>(List);
        Answer<RepatriateDefenseReq, RepatriateDefenseResp>(Repatriate);
        Answer<RecallDefenseReq, RecallDefenseResp>(Recall);
        // A castle that moves leaves its guests behind, and they go home.
        On<CastleMoved>((host, _) => StationedWith(host).ToList().ForEach(Marches.SendHome));
        On<AllianceLeft>((player, _) => SendAwayStrangers(player));
        OnWorld<AidBeatDue>(_ => Aid());
    }

    /// <summary>A player who comes into the game in an alliance has its computer members look after them.</summary>
    protected internal override void OnEntered(Player player)
    {
        if (player.Get<Lord>().AllianceId == 0)
            return;
        Cancel(null, new AidBeatDue());
        Schedule(null, new AidBeatDue(), Now + AidSeconds);
    }

    const int AidSeconds = 600;

    /// <summary>How long a computer member leaves its troops with a player before it wants them back.</summary>
    const int AidStaySeconds = 3600;

    /// <summary>
    /// A computer member with nothing abroad sends a quarter of its soldiers, as far as there is room, to a player of
    /// its alliance; one whose troops have stayed an hour calls them back.
    /// </summary>
    void Aid()
    {
        Schedule(null, new AidBeatDue(), Now + AidSeconds);
        var overdue = All.FirstOrDefault(march =>
            march.Action == Action
            && march.Stay != null
            && Now - march.Stay.Since >= AidStaySeconds
            && Realm.Player(march.OwnerId).Get<Rival>().IsPlayedByServer
        );
        if (overdue != null)
            Marches.SendHome(overdue);
        foreach (var host in Realm.Players.Where(IsAided).ToList())
        {
            var room = LimitOf(host) - Pledged(host);
            var helper = Realm.Players.FirstOrDefault(lord =>
                lord.Get<Rival>().IsPlayedByServer
                && lord != host
                && FightFeature.AreFriends(lord, host)
                && !Marches.Of(lord).Any()
                && lord.Get<Army>().Ready.Total >= 4
            );
            if (helper == null || room < 1)
                continue;
            var share = Share(helper.Get<Army>().Ready, Math.Min(room, helper.Get<Army>().Ready.Total / 4));
            if (share.Total > 0)
                Marches.Send(helper, Action, Castles.CastleOf(host).Tile, share);
        }
    }

    bool IsAided(Player host) =>
        !host.Get<Rival>().IsPlayedByServer && host.Get<Lord>().AllianceId != 0 && LimitOf(host) > 0;

    /// <summary>So many soldiers, taken from each kind in turn as far as it goes.</summary>
    static Troops Share(Troops ready, long count)
    {
        var share = new Troops();
        foreach (var (id, have) in ready)
        {
            var taken = (int)Math.Min(have, count - share.Total);
            if (taken > 0)
                share.Change(id, taken);
        }
        return share;
    }

    JoinDefResp Join(Player player, JoinDefReq request)
    {
        var castle = World.Get(request.id);
        HostAt(player, castle);
        Marches.Dispatch(player, Action, castle.Tile, Troops.Of(request.soldiers), request.take_pet_id);
        return new JoinDefResp { id = request.id };
    }

    DefenseInfoResp Describe(Player player, DefenseInfoReq request)
    {
        var host = Castles.LordOf(World.Get(request.castle_id));
        Require(FightFeature.AreFriends(player, host), AidError.NotAnAlly);
        return new DefenseInfoResp
        {
            castle_id = request.castle_id,
            defenders_num = (int)Pledged(host),
            defenders_num_max = host == player ? 0 : LimitOf(host),
        };
    }

    DefenseListResp List(Player player, DefenseListReq request)
    {
        var host = Castles.LordOf(World.Get(request.castle_id));
        Require(FightFeature.AreFriends(player, host), AidError.NotAnAlly);
        var stationed = StationedWith(host).ToList();
        var reply = new DefenseListResp
        {
            defenders_num = (int)stationed.Sum(march => march.Soldiers.Total),
            defenders_num_max = LimitOf(host),
        };
        reply.arrived_info.AddRange(stationed.Select(TroopOf));
        return reply;
    }

    RepatriateDefenseResp Repatriate(Player player, RepatriateDefenseReq request)
    {
        var guest =
            StationedWith(player).FirstOrDefault(march => march.OwnerId == request.player_id)
            ?? throw new Refusal(AidError.NoReinforcementThere);
        Marches.SendHome(guest);
        return new RepatriateDefenseResp { player_id = request.player_id };
    }

    RecallDefenseResp Recall(Player player, RecallDefenseReq request)
    {
        var own =
            All.FirstOrDefault(march =>
                march.OwnerId == player.Id
                && march.Action == Action
                && march.Stay != null
                && march.TargetId == request.castle_id
            ) ?? throw new Refusal(AidError.NoReinforcementThere);
        Marches.SendHome(own);
        return new RecallDefenseResp { castle_id = request.castle_id };
    }

    /// <summary>The ally whose castle the target is; another's castle, or none, is refused.</summary>
    Player HostAt(Player player, MapObject? target)
    {
        Require(target != null && World.KindOf(target) == MapKind.Castle, AidError.NotAnAlly);
        var host = Castles.LordOf(target);
        Require(host != player && FightFeature.AreFriends(player, host), AidError.NotAnAlly);
        return host;
    }

    /// <summary>Who leaves an alliance takes their troops home from its castles, and sends its members' home; those still on their way turn back when they arrive.</summary>
    void SendAwayStrangers(Player player)
    {
        var parted = All.Where(march =>
                march.Action == Action
                && march.Stay != null
                && (march.OwnerId == player.Id || march.TargetOwnerId == player.Id)
            )
            .ToList();
        foreach (var march in parted)
        {
            var (lord, host) = (Realm.Player(march.OwnerId), Realm.Player(march.TargetOwnerId));
            if (!FightFeature.AreFriends(lord, host))
                Marches.SendHome(march);
        }
    }

    sealed record AidBeatDue;

    TroopInfo TroopOf(Expedition march)
    {
        var troop = new TroopInfo
        {
            pinfo = World.Describe(Realm.Player(march.OwnerId)),
            arrive_time = march.Stay!.Since,
            petinfo = march.LionId == 0 ? null : Use<LionFeature>().PetOf(Realm.Player(march.OwnerId)),
        };
        troop.soldiers.AddRange(march.Soldiers.ToRecords(Soldier_State.BATTLE));
        return troop;
    }
}
