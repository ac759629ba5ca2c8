namespace Vornal.LocalServer;

public sealed partial class RallyFeature
{
    /// <summary>How often a computer member of a played alliance thinks of leading a rally.</summary>
    const int ComputerRallyEvery = 900;

    /// <summary>The lowest castle that may be rallied against, as the map's menu offers it.</summary>
    public const int LowestCastleTarget = 7;

    /// <summary>How far a computer member looks first for a castle to rally against.</summary>
    const int ComputerReach = 40;

    /// <summary>
    /// How far a computer member looks for a castle of another alliance when none stands within
    /// <see cref="ComputerReach"/>: the homesteads lie some 150 tiles from the world's first alliances, and the lords
    /// round them would otherwise never lead a rally. That is a march of about ten minutes at a foot soldier's pace.
    /// </summary>
    const int ComputerFarReach = 200;

    /// <summary>
    /// A player who comes into the game in an alliance, or who founds or joins one while playing, hears now and then of
    /// a rally that a computer member leads.
    /// </summary>
    protected internal override void OnEntered(Player player)
    {
        if (player.Get<Lord>().AllianceId != 0)
            Schedule(null, new ComputerRallyDue(), Now + ComputerRallyEvery);
    }

    void PlayerJoined(Player player)
    {
        if (!player.Get<Rival>().IsPlayedByServer)
            Schedule(null, new ComputerRallyDue(), Now + ComputerRallyEvery);
    }

    /// <summary>
    /// In each alliance that a player plays in and that has no rally gathering, a computer member who may lead one, with
    /// a war lobby and soldiers at home, leads one against the nearest castle of another alliance that may be rallied
    /// against.
    /// </summary>
    void ComputersLaunch()
    {
        Schedule(null, new ComputerRallyDue(), Now + ComputerRallyEvery);
        var played = Realm
            .Players.Where(lord => !lord.Get<Rival>().IsPlayedByServer && lord.Get<Lord>().AllianceId != 0)
            .Select(lord => lord.Get<Lord>().AllianceId)
            .Distinct()
            .ToList();
        foreach (var allianceId in played)
        {
            if (State.All.Any(rally => rally.AllianceId == allianceId && !rally.IsMarching))
                continue;
            if (Alliances.Find(allianceId) is not { } alliance)
                continue;
            var leaders = Realm
                .Players.Where(lord =>
                    lord.Get<Lord>().AllianceId == allianceId
                    && lord.Get<Rival>().IsPlayedByServer
                    && lord.Get<Army>().Ready.Total >= 20
                    && Attributes.Of(lord)[AttrID.MassTroopNum] > 0
                    && !State.All.Any(rally => rally.MemberOf(lord.Id) != null)
                )
                .ToList();
            if (leaders.Count == 0)
                continue;
            var leader = leaders[Realm.Random.Next(leaders.Count)];
            if (TargetFor(leader) is { } target)
                LeadByComputer(leader, alliance, target);
        }
    }

    /// <summary>The most soldiers that a computer member brings to a rally that it leads.</summary>
    const int ComputerRallyMost = 10_000;

    /// <summary>How long a computer member's rally gathers: long enough for a player to join it.</summary>
    const int ComputerRallySeconds = 600;

    /// <summary>
    /// A computer member leads a rally with half the soldiers in its city, no more than half of what its war lobby lets
    /// the rally hold, so that allies have room, nor than <see cref="ComputerRallyMost"/>: the armies that the server
    /// raises for its lords grow large. It keeps the rules of a player's launch, and leads none that they refuse.
    /// </summary>
    public Rally? LeadByComputer(Player leader, Alliance alliance, MapObject target)
    {
        var most = Math.Min(Attributes.Of(leader)[AttrID.MassTroopNum] / 2, ComputerRallyMost);
        var bring = new Troops();
        foreach (
            var (id, count) in leader.Get<Army>().Ready.Where(kind => Tables.Row<SoldierPB>(kind.Key).CanMarch != 0)
        )
            if ((int)Math.Min(count / 2, most - bring.Total) is > 0 and var part)
                bring.Change(id, part);
        var lion = LionAtHome(leader);
        if (LaunchObjection(leader, target, bring, ComputerRallySeconds, lion) != null)
            return null;
        return Open(leader, alliance, target, bring, ComputerRallySeconds, lion);
    }

    /// <summary>A computer lord's lion goes with its rallies, unless it is out already.</summary>
    int LionAtHome(Player lord) => Use<LionFeature>().IsHome(lord) ? Lion.Id : 0;

    /// <summary>
    /// The nearest castle within <see cref="ComputerReach"/> that the leader may attack; failing that, the nearest of a
    /// lord of another alliance within <see cref="ComputerFarReach"/>. One search finds either, since the castles that
    /// it takes in are all those within the reach and only farther ones of alliances. A castle that a lord holds has been
    /// placed, so the generated ones are not searched.
    /// </summary>
    MapObject? TargetFor(Player leader)
    {
        var fights = Use<FightFeature>();
        var home = Use<CastleFeature>().CastleOf(leader).Tile;
        var found = World.NearestPlaced(
            home,
            thing =>
                World.KindOf(thing) == MapKind.Castle
                && thing.OwnerId != 0
                && World.RowOf(thing).lv >= LowestCastleTarget
                && fights.Objection(leader, thing) == null
                && (
                    thing.Tile.DistanceTo(home) <= ComputerReach
                    || Realm.Player(thing.OwnerId).Get<Lord>().AllianceId != 0
                ),
            1,
            ComputerFarReach
        );
        return found is [var target] ? target : null;
    }
}

sealed record ComputerRallyDue;
