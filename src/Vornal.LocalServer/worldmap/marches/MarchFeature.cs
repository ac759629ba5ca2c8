using System.Numerics;

namespace Vornal.LocalServer;

/// <summary>
/// The road of every march: setting out, arriving, staying and coming home. What a march does at its target is up to
/// the <see cref="IErrand"/> of its action.
/// </summary>
public sealed partial class MarchFeature : Feature, ISoldierKeeper
{
    const float ScoutSecondsAStep = 1;

    /// <summary>The soldier whose pace a caravan keeps; it carries no soldiers.</summary>
    public const int WagonId = 2070001;

    List<Expedition> All => Realm.Get<Expeditions>().All;
    WorldFeature World => Use<WorldFeature>();

    public IEnumerable<Expedition> Of(Player player) => All.Where(march => march.OwnerId == player.Id);

    /// <summary>The marches of others that are on their way to the player's castle, tent or field.</summary>
    public IEnumerable<Expedition> Incoming(Player player) =>
        All.Where(march => march.IsOutbound && march.TargetOwnerId == player.Id && march.OwnerId != player.Id);

    public Expedition? StationedAt(MapObject place) =>
        All.Find(march => march.Stay != null && march.TargetId == place.Id);

    public Troops SoldiersOf(Player player) =>
        new(Of(player).SelectMany(march => march.Soldiers.Concat(march.Wounded)));

    /// <summary>What the march's hale soldiers can carry.</summary>
    public int LoadOf(Expedition march)
    {
        var load = march.Soldiers.Sum(kind => (double)Tables.Row<SoldierPB>(kind.Key).Load * kind.Value);
        var bonus = Attributes.Of(Realm.Player(march.OwnerId))[AttrID.WeightUp];
        return (int)Math.Min(Math.Ceiling(load * (10_000 + bonus) / 10_000), int.MaxValue);
    }

    /// <summary>Sends ready soldiers to whatever stands on the tile, past the player's limits on queues and numbers.</summary>
    public Expedition Send(Player player, MarchActionType action, Tile tile, Troops soldiers, int lionId = 0)
    {
        var target = World.At(tile);
        var march = new Expedition
        {
            Id = NextId(),
            OwnerId = player.Id,
            Action = action,
            TargetId = target?.Id ?? 0,
            TargetTile = tile,
            TargetOwnerId = target == null ? 0 : HolderOf(target),
            Leg = WayTo(player, tile, target, SecondsAStep(player, soldiers, target, lionId, action)),
            Soldiers = soldiers,
            LionId = lionId,
        };
        ErrandOf(action).Prepare(player, march, target);
        player.Get<Army>().Ready.Part(soldiers);
        All.Add(march);
        Travel(march, march.Leg);
        Raise(player, new MarchSent(march));
        return march;
    }

    /// <summary>
    /// Sets out a member's troops in a rally's host, on the host's own way. The rally held the soldiers until now, so the
    /// army gives none; the launcher's march has the rally's id, and the others ride with it unseen.
    /// </summary>
    public Expedition Ride(
        Player player,
        MarchActionType action,
        Tile tile,
        Troops soldiers,
        int lionId,
        int hostId,
        Leg? way,
        Troops? paceOf = null
    )
    {
        var target = World.At(tile);
        var march = new Expedition
        {
            Id = way == null ? hostId : NextId(),
            OwnerId = player.Id,
            Action = action,
            TargetId = target?.Id ?? 0,
            TargetTile = tile,
            TargetOwnerId = target == null ? 0 : HolderOf(target),
            Leg = way ?? WayTo(player, tile, target, SecondsAStep(player, paceOf ?? soldiers, target, lionId)),
            Soldiers = soldiers,
            LionId = lionId,
            HostId = hostId,
        };
        All.Add(march);
        Travel(march, march.Leg);
        Raise(player, new MarchSent(march));
        return march;
    }

    /// <summary>A fresh id for a march or a rally.</summary>
    public int ReserveId() => NextId();

    /// <summary>Turns a march of a host back to its own lord's gates from where it stands, and shows it alone.</summary>
    public void SendHomeAlone(Expedition march)
    {
        var from = march.Stay == null ? march.Leg.At(Now) : march.Leg.To;
        QuitLineOrStay(march);
        (march.HostId, march.IsReturning) = (0, true);
        var owner = Realm.Player(march.OwnerId);
        var gates = Spot.MiddleOf(Use<CastleFeature>().CastleOf(owner).Tile, CastleFeature.Size);
        var pace = SecondsAStep(owner, march.Soldiers, null, march.LionId, march.Action);
        var seconds = TravelTime.Between(new Vector2(from.X, from.Y), new Vector2(gates.X, gates.Y), pace);
        Travel(march, NewLeg(from, gates, Math.Max(1, seconds)));
    }

    /// <summary>Ends the line of a march that has arrived, and keeps the march at the object.</summary>
    public void Station(Expedition march, MapObject place, Stay stay)
    {
        EndLine(march);
        (march.TargetId, march.Stay) = (place.Id, stay);
        if (stay.Seconds != Stay.Endless)
            Schedule(Realm.Player(march.OwnerId), new MarchDue(march.Id), stay.Since + stay.Seconds);
        Publish(march);
    }

    /// <summary>Starts the way back of a march that has arrived or is stationed, as a new line.</summary>
    public void SendHome(Expedition march)
    {
        QuitLineOrStay(march);
        march.IsReturning = true;
        Travel(march, NewLeg(march.Leg.To, march.Leg.From, march.Leg.Seconds));
    }

    protected internal override void Register()
    {
        RegisterOrders();
        On<MarchDue>((player, due) => Proceed(player, All.Single(march => march.Id == due.MarchId)));
        On<CastleMoving>((player, _) => Require(!Of(player).Any(), MarchError.TroopsAbroad));

        // A castle that has fallen is rebuilt elsewhere, and its marches find it there.
        On<CastleMoved>((player, _) => Of(player).ToList().ForEach(march => Disband(player, march)));
    }

    IErrand ErrandOf(MarchActionType action) =>
        Realm.Features.OfType<IErrand>().FirstOrDefault(errand => errand.Action == action)
        ?? throw new Refusal(ErrorCode.NotServed);

    int NextId() => ++Realm.Get<Expeditions>().LastId;

    int HolderOf(MapObject target) =>
        World.KindOf(target) == MapKind.Castle ? Use<CastleFeature>().LordOf(target).Id : target.OwnerId;

    /// <summary>
    /// The pace of the slowest. Against a monster, bonuses count only when the lion leads. A caravan walks at the
    /// wagon's own pace, which no bonus hastens, as the window that sends it counts the way.
    /// </summary>
    float SecondsAStep(Player player, Troops soldiers, MapObject? target, int lionId, MarchActionType action = 0)
    {
        if (action == MarchActionType.Trade)
            return Tables.Row<SoldierPB>(WagonId).SpeedSer;
        if (soldiers.Count == 0)
            return ScoutSecondsAStep;
        var slowest = soldiers.Keys.Max(id => Tables.Row<SoldierPB>(id).SpeedSer);
        var attributes = Attributes.Of(player);
        var bonus = attributes[AttrID.TroopMarchSpeedup];
        if (target != null && World.KindOf(target) == MapKind.Monster)
            bonus =
                lionId == 0
                    ? 0
                    : bonus
                        + attributes[AttrID.AtkMonsterMarchSpeedup]
                        + Use<LionFeature>().MarchBonus(player, "AtkMonsterMarchSpeedup");
        return TravelTime.Hastened(slowest, bonus);
    }

    Leg WayTo(Player player, Tile tile, MapObject? target, float secondsAStep)
    {
        var gates = Spot.MiddleOf(Use<CastleFeature>().CastleOf(player).Tile, CastleFeature.Size);
        var end = target == null ? Spot.MiddleOf(tile, 1) : Spot.MiddleOf(target.Tile, World.RowOf(target).Range);
        // As the march window counts it: to the tile in which the way ends.
        var endTile = new Vector2((int)end.X, (int)end.Y);
        var seconds = TravelTime.Between(new Vector2(gates.X, gates.Y), endTile, secondsAStep);
        return NewLeg(gates, end, Math.Max(1, seconds));
    }

    Leg NewLeg(Spot from, Spot to, int seconds) => new(NextId(), from, to, seconds, Share: 0, Now, Now + seconds);

    void Travel(Expedition march, Leg leg)
    {
        march.Leg = leg;
        Schedule(Realm.Player(march.OwnerId), new MarchDue(march.Id), leg.Arrival);
        ShowLine(march);
        Publish(march);
    }

    void Proceed(Player player, Expedition march)
    {
        if (march.IsReturning)
            Disband(player, march);
        else if (march.Stay != null)
            SendHome(march);
        else
            ErrandOf(march.Action).Arrive(player, march, TargetInPlace(march));
    }

    MapObject? TargetInPlace(Expedition march) =>
        World.At(march.TargetTile) is { } there && there.Id == march.TargetId ? there : null;

    void QuitLineOrStay(Expedition march)
    {
        if (march.Stay is not { } stay)
        {
            EndLine(march);
            return;
        }
        march.Stay = null;
        ErrandOf(march.Action).Leave(Realm.Player(march.OwnerId), march, stay);
    }

    void Disband(Player player, Expedition march)
    {
        QuitLineOrStay(march);
        Cancel(player, new MarchDue(march.Id));
        All.Remove(march);
        player.Get<Army>().Ready.Join(march.Soldiers);
        Use<SoldierFeature>().Admit(player, march.Wounded);
        Items.Grant(player, march.Cargo);
        Publish(march);
        Raise(player, new MarchEnded(march));
    }
}
