namespace Vornal.LocalServer;

public sealed partial class TerritoryFeature
{
    /// <summary>How often a computer alliance lays out or finishes one more building.</summary>
    public const int GrowthSeconds = 10 * 60;

    /// <summary>
    /// The computer alliances start with a finished castle, a tower and a magic mine nearly charged, and go on growing
    /// by themselves.
    /// </summary>
    public void SeedLand()
    {
        for (var round = 0; round < 6; round++)
            GrowOnce();
        foreach (
            var mine in All.ById.Values.Where(building => IsMagicMine(building) && IsFinished(World.Get(building.Id)))
        )
            mine.Charge = Use<MagicMineFeature>().FullCharge - ChargeAGrowth;
        Schedule(null, new TerritoryGrowthDue(), Now + GrowthSeconds);
    }

    /// <summary>What a computer alliance's members charge into its magic mine at each growth.</summary>
    const int ChargeAGrowth = 2;

    /// <summary>What a computer member invests in an active mine at each growth, if the city holds it.</summary>
    const int ComputerInvestment = 5_000;

    void Grow()
    {
        Schedule(null, new TerritoryGrowthDue(), Now + GrowthSeconds);
        GrowOnce();
    }

    /// <summary>
    /// Each computer-led alliance runs its magic mine, and finishes what it laid out, or lays out its next building
    /// where there is room: its first tower, the magic mine, the other towers and then the super mines.
    /// </summary>
    void GrowOnce()
    {
        foreach (var alliance in Realm.Get<Alliances>().ById.Values.ToList())
        {
            var leader = Realm.Player(alliance.Leader.PlayerId);
            if (!leader.Get<Rival>().IsPlayedByServer)
                continue;
            var mine = All.Of(alliance.Id).ToList();
            RunMine(alliance, mine.Find(IsMagicMine));
            if (mine.Find(building => building.WorkEnd == 0 && !IsFinished(World.Get(building.Id))) is { } unbuilt)
            {
                Finish(unbuilt, World.Get(unbuilt.Id));
                continue;
            }
            var next = Tables
                .All<UnionCityPlanPB>()
                .Where(plan => IsOpen(alliance, plan) && mine.All(each => each.PlanId != plan.ID))
                .MinBy(plan =>
                    (
                        plan.Type == 1
                            ? plan.Sort == 2
                                ? 0
                                : 2
                            : plan.Type == 2
                                ? 1
                                : 3,
                        plan.Sort
                    )
                );
            if (next != null && SiteFor(alliance, next, leader) is { } tile)
                Place(leader, alliance, next, tile);
        }
    }

    /// <summary>The members charge the finished mine until it is full and activate it; while it is active they invest.</summary>
    void RunMine(Alliance alliance, AllianceBuilding? mine)
    {
        if (mine == null || World.Find(mine.Id) is not { } thing || !IsFinished(thing))
            return;
        var mines = Use<MagicMineFeature>();
        if (mines.IsActive(mine))
        {
            foreach (var member in alliance.Members.Select(member => Realm.Player(member.PlayerId)))
            {
                var food = new Amount(ItemBaseType.Food, ComputerInvestment);
                if (
                    member.Get<Rival>().IsPlayedByServer
                    && Items.CanPay(member, food)
                    && mines.CanInvest(member, mine, food)
                )
                    mines.Invest(member, thing, [food]);
            }
        }
        else if (mine.Charge >= mines.FullCharge)
            mines.Activate(thing);
        else
        {
            mine.Charge = Math.Min(mines.FullCharge, mine.Charge + ChargeAGrowth);
            World.Update(thing);
        }
    }

    bool IsMagicMine(AllianceBuilding building) =>
        World.Find(building.Id) is { } thing && World.RowOf(thing).Child == (int)UnionBuildingKind.MagicMine;

    /// <summary>
    /// A castle near the leader's own, clear of others' land; a tower at the first free tile three or four tiles from
    /// the castle, where it widens the land; or none where there is no room.
    /// </summary>
    Tile? SiteFor(Alliance alliance, UnionCityPlanPB plan, Player leader)
    {
        // Each of many tiles is asked about against the same objects, which are looked up once.
        var range = Tables.Row<WorldPB>(plan.BuildID).Range;
        var (own, others) = (LandOf(alliance.Id, isOwn: true), LandOf(alliance.Id, isOwn: false));
        IReadOnlyList<MapObject> around = [];
        bool IsClear(Tile tile) => World.IsFree(tile, range, around) && !others.Any(thing => Claims(thing, tile));
        bool IsOwn(Tile tile) => own.Any(thing => Claims(thing, tile));
        if (All.Of(alliance.Id).FirstOrDefault() is not { } castle)
        {
            var home = Use<CastleFeature>().CastleOf(leader).Tile;
            around = World.Around(home, 23 + range);
            return Enumerable
                .Range(4, 20)
                .SelectMany(home.Ring)
                .Cast<Tile?>()
                .FirstOrDefault(tile => IsClear(tile!.Value));
        }
        var centre = World.Get(castle.Id).Tile.Offset(1, 1);
        around = World.Around(centre, 5 + range);
        return Enumerable
            .Range(3, 3)
            .SelectMany(centre.Ring)
            .Cast<Tile?>()
            .FirstOrDefault(tile =>
                IsClear(tile!.Value) && IsOwn(tile.Value) && IsOwn(tile.Value.Offset(range - 1, range - 1))
            );
    }

    /// <summary>The buildings on the map of one alliance, or of all others.</summary>
    List<MapObject> LandOf(int allianceId, bool isOwn) =>
        [
            .. All
                .ById.Values.Where(building => building.AllianceId == allianceId == isOwn)
                .Select(building => World.Find(building.Id))
                .OfType<MapObject>(),
        ];
}

sealed record TerritoryGrowthDue;
