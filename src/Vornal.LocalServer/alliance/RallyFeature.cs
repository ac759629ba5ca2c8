namespace Vornal.LocalServer;

/// <summary>
/// Rallies: a member launches one against a castle and gathers for a while; allies join with soldiers of their own; the
/// whole host then marches on the launcher's way and fights as one, as a single march would, and each member's troops
/// go home on their own. Until it sets out the rally holds its soldiers; the computer members of the launcher's
/// alliance now and then join.
/// </summary>
public sealed partial class RallyFeature : Feature, IErrand, ISoldierKeeper, IQueueSource
{
    /// <summary>The delays that the start dialog offers, in seconds.</summary>
    public static readonly int[] Delays = [60, 180, 300, 600];

    public const int MostPlayers = 10;
    const int MostLogs = 100;
    const int LogsAPage = 10;

    Rallies State => Realm.Get<Rallies>();
    MarchFeature Marches => Use<MarchFeature>();
    WorldFeature World => Use<WorldFeature>();
    AllianceFeature Alliances => Use<AllianceFeature>();

    public MarchActionType Action => MarchActionType.LaunchRallyAttack;

    /// <summary>A rally sets out only when its gathering ends.</summary>
    public void Prepare(Player player, Expedition march, MapObject? target) =>
        throw new Refusal(ErrorCode.InvalidRequest);

    public Rally? Find(int id) => State.All.Find(rally => rally.Id == id);

    public Troops SoldiersOf(Player player) =>
        new(State.All.Where(rally => !rally.IsMarching).SelectMany(rally => rally.MemberOf(player.Id)?.Soldiers ?? []));

    protected internal override void Register()
    {
        Answer<GroupToReq, GroupToResp>(Launch);
        Acknowledge<JoinGroupFightingReq, JoinGroupFightingResp>(Join);
        Acknowledge<GroupKickReq, GroupKickResp>(Kick);
        Acknowledge<DismissGroupReq, DismissGroupResp>(Disband);
        Answer<RecallGroupReq, RecallGroupResp>(Recall);
        Answer<UnionMemberFightingListReq, UnionMemberFightingListResp>(List);
        Answer<SubscribeWarsReq, SubscribeWarsResp>(Subscribe);
        Answer<UnionFightingLogReq, UnionFightingLogResp>(Records);
        On<RallyDue>((_, due) => SetOut(due.RallyId));
        On<RallyHelpDue>((_, due) => ComputersJoin(due.RallyId));
        On<MarchEnded>((_, ended) => ForgetIfAllHome(ended.March.HostId));
        OnWorld<ComputerRallyDue>(_ => ComputersLaunch());
        On<AllianceJoined>((player, _) => PlayerJoined(player));
        On<AllianceLeft>((player, _) => LeaveGatherings(player));
    }

    protected internal override void OnConnected(Player player) => State.Watching.Remove(player.Id);

    GroupToResp Launch(Player player, GroupToReq request)
    {
        var alliance = Alliances.Own(player);
        Require(request.client_action == (int)MarchActionType.LaunchRallyAttack);
        var (target, soldiers) = (World.Get(request.id), Troops.Of(request.soldiers));
        if (LaunchObjection(player, target, soldiers, request.time_option, request.take_pet_id) is { } objection)
            throw new Refusal(objection);
        var rally = Open(player, alliance, target, soldiers, request.time_option, request.take_pet_id);
        return new GroupToResp { gid = rally.Id };
    }

    /// <summary>
    /// The first rule that a launch would break, or null: the delay, the target, a war lobby, whose level sets how many
    /// soldiers a rally holds, a free march queue, the soldiers at home and the lion. A player's request and a computer
    /// member's turn keep the same rules.
    /// </summary>
    Enum? LaunchObjection(Player player, MapObject target, Troops soldiers, int seconds, int lionId)
    {
        if (!Delays.Contains(seconds))
            return RallyError.WrongDelay;
        if (!IsRallyTarget(target))
            return RallyError.NotACastle;
        var most = Attributes.Of(player)[AttrID.MassTroopNum];
        if (most <= 0)
            return RallyError.NoWarLobby;
        if (MusterObjection(player, soldiers, room: most) is { } objection)
            return objection;
        if (lionId != 0 && !Use<LionFeature>().IsHome(player))
            return LionError.LionAway;
        return Use<FightFeature>().Objection(player, target);
    }

    /// <summary>Takes the soldiers out of the city into a new rally, which holds as many as the launcher's war lobby.</summary>
    Rally Open(Player player, Alliance alliance, MapObject target, Troops soldiers, int seconds, int lionId)
    {
        player.Get<Army>().Ready.Part(soldiers);
        return Start(player, alliance, target, soldiers, seconds, Attributes.Of(player)[AttrID.MassTroopNum], lionId);
    }

    /// <summary>Opens a rally of the lord's alliance against the target with soldiers already taken from the city.</summary>
    public Rally Start(
        Player player,
        Alliance alliance,
        MapObject target,
        Troops soldiers,
        int seconds,
        int most,
        int lionId = 0
    )
    {
        Use<FightFeature>().DeclareWar(player, target);
        var rally = new Rally
        {
            Id = Marches.ReserveId(),
            LauncherId = player.Id,
            AllianceId = alliance.Id,
            TargetId = target.Id,
            TargetTile = target.Tile,
            TargetOwnerId = target.OwnerId,
            Since = Now,
            Seconds = seconds,
            MostSoldiers = most,
        };
        if (lionId != 0)
            Use<LionFeature>().GoWithRally(player, rally.Id);
        rally.Members.Add(NewMember(player, soldiers, lionId));
        State.All.Add(rally);
        Schedule(player, new RallyDue(rally.Id), Now + rally.Seconds);
        Schedule(player, new RallyHelpDue(rally.Id), Now + rally.Seconds / 3);
        Tell(rally);
        return rally;
    }

    void Join(Player player, JoinGroupFightingReq request)
    {
        var rally = Gathering(request.id);
        Require(player.Get<Lord>().AllianceId == rally.AllianceId, AllianceError.NotAMember);
        Require(request.castle_id == rally.TargetId, ErrorCode.NoLongerThere);
        // A lord whom the rally was launched against and who has joined the alliance since marches against no one.
        Require(rally.TargetOwnerId != player.Id, MarchError.TargetIsFriendly);
        Require(rally.MemberOf(player.Id) == null, RallyError.AlreadyJoined);
        Require(rally.Members.Count < MostPlayers, RallyError.RallyFull);
        var soldiers = Muster(player, request.soldiers, room: rally.MostSoldiers - rally.Soldiers);
        if (request.take_pet_id != 0)
            Use<LionFeature>().GoWithRally(player, rally.Id);
        rally.Members.Add(NewMember(player, soldiers, request.take_pet_id));
        Tell(rally);
    }

    void Kick(Player player, GroupKickReq request)
    {
        var rally = Gathering(request.id);
        Require(rally.LauncherId == player.Id, RallyError.NotTheLauncher);
        var member = rally.MemberOf(request.pid);
        Require(member != null && member.PlayerId != rally.LauncherId, RallyError.NoSuchRally);
        Release(rally, member!);
        Marches.PushQueues(Realm.Player(request.pid));
        Tell(rally);
    }

    void Disband(Player player, DismissGroupReq request)
    {
        var rally = Gathering(request.id);
        Require(rally.LauncherId == player.Id, RallyError.NotTheLauncher);
        Dissolve(rally);
    }

    RecallGroupResp Recall(Player player, RecallGroupReq request)
    {
        var rally = Find(request.action_id) ?? throw new Refusal(RallyError.NoSuchRally);
        Require(rally.LauncherId == player.Id, RallyError.NotTheLauncher);
        Require(rally.IsMarching, RallyError.NotMarching);
        Use<ShopFeature>().SpendOrBuy(player, Tables.Arg<int>("recall_group_cfg_id"));
        foreach (var march in HostOf(rally))
            Marches.SendHomeAlone(march);
        Finish(rally);
        return new RecallGroupResp { action_id = request.action_id };
    }

    /// <summary>The rally sets out, or breaks up when its target is gone.</summary>
    void SetOut(int rallyId)
    {
        if (Find(rallyId) is not { } rally)
            return;
        Cancel(Realm.Player(rally.LauncherId), new RallyHelpDue(rally.Id));
        if (TargetInPlace(rally) == null)
        {
            Dissolve(rally);
            return;
        }
        rally.IsMarching = true;
        var everyone = new Troops(rally.Members.SelectMany(member => member.Soldiers));
        var (launcher, host) = (rally.Members[0], (Expedition?)null);
        foreach (var member in rally.Members)
        {
            var action = member == launcher ? MarchActionType.LaunchRallyAttack : MarchActionType.PartakeRallyAttack;
            var player = Realm.Player(member.PlayerId);
            var march = Marches.Ride(
                player,
                action,
                rally.TargetTile,
                member.Soldiers,
                member.LionId,
                rally.Id,
                host?.Leg,
                everyone
            );
            host ??= march;
            member.MarchId = march.Id;
        }
        (rally.Since, rally.Seconds) = (Now, host!.Leg.Arrival - Now);
        Tell(rally);
    }

    public void Arrive(Player player, Expedition march, MapObject? target) => Settle(march);

    /// <summary>The host of the rally arrives sooner, which the war lists are told.</summary>
    public void Hastened(int rallyId, int arrival)
    {
        if (Find(rallyId) is not { } rally)
            return;
        rally.Seconds = arrival - rally.Since;
        Tell(rally);
    }

    /// <summary>A castle, or another alliance's castle or tower, which the map's menu offers to rally against.</summary>
    bool IsRallyTarget(MapObject target) =>
        World.KindOf(target) switch
        {
            MapKind.Castle => true,
            MapKind.AllianceBuilding => World.RowOf(target).Child
                is (int)UnionBuildingKind.Castle
                    or (int)UnionBuildingKind.Tower,
            _ => false,
        };

    Rally Gathering(int id)
    {
        var rally = Find(id) ?? throw new Refusal(RallyError.NoSuchRally);
        Require(!rally.IsMarching, RallyError.AlreadyMarching);
        return rally;
    }

    /// <summary>The soldiers that a request names, taken from the city within the room left and the player's queues.</summary>
    Troops Muster(Player player, IEnumerable<SoldierInfo> records, long room)
    {
        var soldiers = Troops.Of(records);
        if (MusterObjection(player, soldiers, room) is { } objection)
            throw new Refusal(objection);
        player.Get<Army>().Ready.Part(soldiers);
        return soldiers;
    }

    /// <summary>Why the soldiers cannot go into a rally with so much room left, or null.</summary>
    Enum? MusterObjection(Player player, Troops soldiers, long room)
    {
        if (soldiers.Count == 0)
            return MarchError.NoSoldiers;
        if (soldiers.Total > room)
            return MarchError.TooManySoldiers;
        if (!soldiers.Keys.All(id => Tables.Row<SoldierPB>(id).CanMarch != 0))
            return ErrorCode.InvalidRequest;
        if (!Marches.HasFreeQueue(player))
            return MarchError.NoFreeQueue;
        var home = player.Get<Army>().Ready;
        return soldiers.All(kind => home.CountOf(kind.Key) >= kind.Value) ? null : TroopError.NotEnoughSoldiers;
    }

    RallyMember NewMember(Player player, Troops soldiers, int lionId) =>
        new()
        {
            PlayerId = player.Id,
            Soldiers = soldiers,
            LionId = lionId,
            JoinedAt = Now,
        };

    void Release(Rally rally, RallyMember member)
    {
        GiveBack(rally, member);
        rally.Members.Remove(member);
    }

    void GiveBack(Rally rally, RallyMember member)
    {
        var player = Realm.Player(member.PlayerId);
        player.Get<Army>().Ready.Join(member.Soldiers);
        Use<LionFeature>().BackFromRally(player, rally.Id);
    }

    /// <summary>
    /// A lord who leaves the alliance breaks up the rallies that they lead and takes their soldiers out of the others
    /// that still gather. A rally on its way fights on for the alliance.
    /// </summary>
    void LeaveGatherings(Player player)
    {
        foreach (var rally in State.All.Where(rally => !rally.IsMarching).ToList())
        {
            if (rally.LauncherId == player.Id)
                Dissolve(rally);
            else if (rally.MemberOf(player.Id) is { } member)
            {
                Release(rally, member);
                Marches.PushQueues(player);
                Tell(rally);
            }
        }
    }

    /// <summary>Gives every member's soldiers back, and forgets the rally.</summary>
    void Dissolve(Rally rally)
    {
        // The last report still names every member: only the soldiers go back.
        foreach (var member in rally.Members)
            GiveBack(rally, member);
        var launcher = Realm.Player(rally.LauncherId);
        Cancel(launcher, new RallyDue(rally.Id));
        Cancel(launcher, new RallyHelpDue(rally.Id));
        Finish(rally);
    }

    void Finish(Rally rally)
    {
        State.All.Remove(rally);
        Tell(rally, isOver: true);
    }

    void ForgetIfAllHome(int rallyId)
    {
        if (Find(rallyId) is { IsMarching: true } rally && !HostOf(rally).Any())
            Finish(rally);
    }

    IEnumerable<Expedition> HostOf(Rally rally) =>
        Realm.Get<Expeditions>().All.Where(march => march.HostId == rally.Id);

    MapObject? TargetInPlace(Rally rally) =>
        World.At(rally.TargetTile) is { } there && there.Id == rally.TargetId ? there : null;
}

sealed record RallyDue(int RallyId);

sealed record RallyHelpDue(int RallyId);
