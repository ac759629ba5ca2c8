using System.Globalization;
using Vornal.World;

namespace Vornal.LocalServer;

/// <summary>The players' castles on the world map: founding, moving, shield and fire, and the generated lords.</summary>
public sealed class CastleFeature : Feature
{
    public const int Size = 2;
    public const int RandomMoveItem = 1102028;
    public const int ChosenMoveItem = 1102029;

    /// <summary>The end time of a state that lasts until it is lifted.</summary>
    public const int Endless = -1;

    const int EdgeMargin = 30;

    /// <summary>What every new lord finds at the gates: a farm, a sawmill and a monster of the first level.</summary>
    static readonly int[] SureNeighbours =
    [
        WorldRows.Field(ItemBaseType.Food, 1),
        WorldRows.Field(ItemBaseType.Wood, 1),
        WorldRows.Monster(1),
    ];

    /// <summary>What the world's seed draws the rest of a new lord's neighbours from.</summary>
    static readonly int[] DrawnNeighbours =
    [
        WorldRows.Field(ItemBaseType.Food, 2),
        WorldRows.Field(ItemBaseType.Wood, 2),
        WorldRows.Field(ItemBaseType.Iron, 1),
        WorldRows.Field(ItemBaseType.Iron, 2),
        WorldRows.Field(ItemBaseType.Silver, 1),
        WorldRows.Monster(1),
        WorldRows.Monster(2),
        WorldRows.Monster(3),
        WorldRows.Campsite(1),
        WorldRows.Campsite(2),
    ];

    WorldFeature World => Use<WorldFeature>();

    /// <summary>The player's castle, which is founded when it is first asked for.</summary>
    public MapObject CastleOf(Player player) => World.Find(player.Get<CastleSite>().ObjectId) ?? Found(player);

    /// <summary>The lord of a castle. That of a generated one becomes a player of the server's here.</summary>
    public Player LordOf(MapObject castle)
    {
        castle = World.Get(castle.Id);
        Require(World.KindOf(castle) == MapKind.Castle);
        return castle.OwnerId == 0 ? Awaken(castle) : Realm.Player(castle.OwnerId);
    }

    /// <summary>The player behind an owner id that the map has shown; the request is refused when there is none.</summary>
    public Player LordOf(int ownerId) => Realm.FindPlayer(ownerId) ?? LordOf(World.Get(ownerId));

    public bool Has(MapObject castle, CastleState state) =>
        castle.States.TryGetValue((int)state, out var end) && (end == Endless || end > Now);

    /// <summary>Shows a shield or a fire until a unix time, or <see cref="Endless"/>. A time that has come lifts it.</summary>
    public void SetState(Player player, CastleState state, int until)
    {
        var castle = CastleOf(player);
        var states =
            until == Endless || until > Now
                ? castle.States.SetItem((int)state, until)
                : castle.States.Remove((int)state);
        if (states != castle.States)
            World.Update(castle with { States = states });
        if (until > Now)
            Schedule(player, new CastleStateOver(state), until);
        else
            Cancel(player, new CastleStateOver(state));
    }

    /// <summary>Moves the castle, free of charge; the request is refused when the site is not free.</summary>
    public void Move(Player player, Tile to)
    {
        var castle = CastleOf(player);
        Require(to != castle.Tile && World.IsFree(to, Size, exceptId: castle.Id), WorldError.SiteTaken);
        World.Update(castle with { Tile = to });
        Raise(player, new CastleMoved(castle.Tile, to));
    }

    /// <summary>The wall has fallen: the castle is rebuilt somewhere else, and its lord is told.</summary>
    public void Fall(Player player) => player.Push(new PushCityFall { new_location = MoveAtRandom(player) });

    protected internal override void Register()
    {
        Answer<MoveCityReq, MoveCityResp>(MoveByChoice);
        Answer<RandMoveCityReq, RandMoveCityResp>(MoveByChance);
        On<CastleStateOver>((player, over) => SetState(player, over.State, until: 0));
        On<BuffChanged>(ShowShield);
        On<JobFinished>((player, _) => ShowLevel(player));
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply)
    {
        var castle = CastleOf(player);
        reply.castle_id = castle.Id;
        reply.castle_pos = castle.Tile;
    }

    protected internal override void OnChanged(Player player) => ShowLevel(player);

    int RowFor(Player player) => WorldRows.Castle(Math.Max(1, Use<CityFeature>().LevelOf(player, BuildType.Castle)));

    void ShowShield(Player player, BuffChanged change)
    {
        if (change.Type == BuffType.WarShield)
            SetState(player, CastleState.Shielded, Use<BuffFeature>().Find(player, change.Type)?.End ?? 0);
    }

    void ShowLevel(Player player)
    {
        if (World.Find(player.Get<CastleSite>().ObjectId) is { } castle && castle.ConfigId != RowFor(player))
            World.Update(castle with { ConfigId = RowFor(player) });
    }

    /// <summary>
    /// The castle goes up on the next homestead, whose land the world's own objects leave to it. Its neighbours, a mix
    /// that the world's seed draws for that homestead, stand round it on the places that the plan keeps open for them,
    /// where the first view of the map shows them. What the world put on a place becomes the neighbour; one whose place
    /// another object has taken goes up on the free land nearest to it.
    /// </summary>
    MapObject Found(Player player)
    {
        var index = Realm.Get<Homesteads>().Count++;
        var (x, y) = WorldSites.Homestead(index);
        var site = World.FreeTileNear(new Tile(x, y), Size, margin: WorldSites.HomesteadMargin);
        var castle = World.Add(RowFor(player), site, player.Id);
        player.Get<CastleSite>().ObjectId = castle.Id;

        foreach (var (configId, (dx, dy)) in NeighboursOf(index))
            Settle(configId, site.Offset(dx, dy));
        return castle;
    }

    /// <summary>What the world put on a neighbour's place becomes that neighbour.</summary>
    void Settle(int configId, Tile place)
    {
        if (World.At(place) is { OwnerId: 0 } standing && standing.Tile == place)
            World.Update(standing with { ConfigId = configId });
        else
            World.Add(configId, World.FreeTileNear(place, margin: 1));
    }

    /// <summary>The sure neighbours and two that the seed draws, each with a place of its own that it draws too.</summary>
    static IEnumerable<(int ConfigId, (int X, int Y) Place)> NeighboursOf(int homestead)
    {
        var places = WorldSites.NeighbourPlaces(homestead);
        var drawn = Enumerable
            .Range(0, DrawnNeighbours.Length)
            .OrderBy(i => WorldSites.Draw(homestead, i))
            .Take(places.Count - SureNeighbours.Length)
            .Select(i => DrawnNeighbours[i]);
        return SureNeighbours.Concat(drawn).Zip(places);
    }

    Player Awaken(MapObject castle)
    {
        var (lord, level) = (Realm.CreatePlayer(), World.RowOf(castle).lv);
        var (name, icon) = World.IdentityOf(castle.Id);
        lord.Get<Lord>().Name =
            Use<LordFeature>().FindByName(name) == null ? name : name + lord.Id.ToString(CultureInfo.InvariantCulture);
        lord.Get<Lord>().Icon = icon;
        lord.Get<Lord>().Level = level;
        foreach (
            var building in lord.Get<City>().Buildings.Where(each => each.Type is BuildType.Castle or BuildType.Walls)
        )
            building.Level = level;
        lord.Get<CastleSite>().ObjectId = castle.Id;
        World.Update(castle with { OwnerId = lord.Id });
        Raise(lord, new LordAwakened(level));
        return lord;
    }

    Tile MoveAtRandom(Player player)
    {
        int Anywhere() => Realm.Random.Next(EdgeMargin, Tile.WorldSize - EdgeMargin);

        var site = World.FreeTileNear(new Tile(Anywhere(), Anywhere()), Size, margin: 1);
        Move(player, site);
        return site;
    }

    MoveCityResp MoveByChoice(Player player, MoveCityReq request)
    {
        Raise(player, new CastleMoving());
        Move(player, Tile.Of(request.pos));
        Charge(player, ChosenMoveItem);
        return new MoveCityResp { pos = request.pos };
    }

    RandMoveCityResp MoveByChance(Player player, RandMoveCityReq request)
    {
        Raise(player, new CastleMoving());
        Charge(player, RandomMoveItem);
        return new RandMoveCityResp { pos = MoveAtRandom(player) };
    }

    /// <summary>Takes the item, or else what the shop asks for it.</summary>
    void Charge(Player player, int itemId) =>
        Items.Pay(
            player,
            Items.Count(player, itemId) > 0
                ? new Amount(itemId, 1)
                : Tables.Row<ShopPB>(Tables.Row<ItemPB>(itemId).ShopID).NeedItem
        );
}
