namespace Vornal.LocalServer;

/// <summary>What stands on the world map: the generated population with the saved changes on top.</summary>
public sealed class WorldFeature : Feature
{
    /// <summary>Far longer than a client goes on showing a monster that has died.</summary>
    public const int RegrowthSeconds = 30 * 60;

    const int LargestSize = 3;

    Population Generated => field ??= new Population(Tables.Ground);
    WorldChanges Changes => Realm.Get<WorldChanges>();
    ViewFeature Views => Use<ViewFeature>();

    // Asked for every object of every view: the features are known once the realm stands.
    IMapReporter[] Reporters => field ??= [.. Realm.Features.OfType<IMapReporter>()];

    public WorldPB RowOf(MapObject thing) => Tables.Row<WorldPB>(thing.ConfigId);

    public MapKind KindOf(MapObject thing) => (MapKind)RowOf(thing).Type;

    /// <summary>What is left in a resource field.</summary>
    public int StockOf(MapObject field) => Math.Max(0, Tables.Row<WorldResPB>(field.ConfigId).Yield - field.Spent);

    public MapObject? Find(int id) => Changes.Placed.GetValueOrDefault(id) ?? Untouched(Generated.Find(id));

    /// <summary>The object of that id; the request is refused when it has gone.</summary>
    public MapObject Get(int id) => Find(id) ?? throw new Refusal(ErrorCode.NoLongerThere);

    /// <summary>The object whose square covers the tile.</summary>
    public MapObject? At(Tile tile) => Near(tile, LargestSize).FirstOrDefault(thing => Covers(thing, tile));

    /// <summary>The objects within so many tiles, in no particular order.</summary>
    public IEnumerable<MapObject> Near(Tile centre, int radius)
    {
        var cells = Population.CellOf(centre.Offset(-radius, -radius)).Square(2 * radius / Population.CellSize + 2);
        return UntouchedIn(cells).Concat(Changes.Placed.Values).Where(thing => thing.Tile.DistanceTo(centre) <= radius);
    }

    /// <summary>The nearest objects that match, anywhere on the map, nearest first.</summary>
    public List<MapObject> Nearest(Tile centre, Func<MapObject, bool> match, int count)
    {
        // A match may change what is placed, as one that asks for a castle's lord awakens them.
        var found = Changes.Placed.Values.ToList().Where(match).ToList();
        for (var ring = 0; ring < Population.CellsASide; ring++)
        {
            var searched = (ring - 1) * Population.CellSize;
            if (found.Count(thing => thing.Tile.DistanceTo(centre) <= searched) >= count)
                break;
            found.AddRange(UntouchedIn(Population.CellOf(centre).Ring(ring)).Where(match));
        }
        return [.. found.OrderBy(thing => thing.Tile.DistanceTo(centre)).Take(count)];
    }

    /// <summary>
    /// The nearest objects within so many tiles that match, nearest first, among those that the world's changes hold:
    /// all that anyone owns, since the generated ones are no one's until they are placed.
    /// </summary>
    public List<MapObject> NearestPlaced(Tile centre, Func<MapObject, bool> match, int count, double reach) =>
        [
            .. Changes
                .Placed.Values.ToList()
                .Where(match)
                .Where(thing => thing.Tile.DistanceTo(centre) <= reach)
                .OrderBy(thing => thing.Tile.DistanceTo(centre))
                .Take(count),
        ];

    /// <summary>
    /// The objects that may cover a tile within <paramref name="reach"/> tiles of the centre to each side: looked up once
    /// for many questions about one part of the map while it does not change.
    /// </summary>
    public IReadOnlyList<MapObject> Around(Tile centre, int reach) =>
        [.. Near(centre, (int)Math.Ceiling(reach * Math.Sqrt(2)) + LargestSize)];

    /// <summary>Whether the square is open land that none of the objects <paramref name="around"/> it covers.</summary>
    public bool IsFree(Tile origin, int size, IReadOnlyList<MapObject> around) =>
        origin.Square(size).All(Tables.Ground.IsOpen)
        && origin.Square(size).All(tile => !around.Any(thing => Covers(thing, tile)));

    bool Covers(MapObject thing, Tile tile) =>
        RowOf(thing).Range is var range
        && tile.X >= thing.Tile.X
        && tile.X < thing.Tile.X + range
        && tile.Y >= thing.Tile.Y
        && tile.Y < thing.Tile.Y + range;

    /// <summary>Whether the square is open land with nothing on it but the object <paramref name="exceptId"/>.</summary>
    public bool IsFree(Tile origin, int size = 1, int exceptId = 0) =>
        origin.Square(size).All(Tables.Ground.IsOpen) && IsVacant(origin, size, exceptId);

    /// <summary>The origin of the nearest free square with no other object within so many tiles.</summary>
    public Tile FreeTileNear(Tile centre, int size = 1, int margin = 0) =>
        Enumerable
            .Range(0, Tile.WorldSize)
            .SelectMany(centre.Ring)
            .First(tile => IsFree(tile, size) && IsVacant(tile.Offset(-margin, -margin), size + 2 * margin));

    /// <summary>Puts a new object on the map; the request is refused when its square is not free.</summary>
    public MapObject Add(int configId, Tile tile, int ownerId = 0)
    {
        Require(IsFree(tile, Tables.Row<WorldPB>(configId).Range), WorldError.SiteTaken);
        return Update(new MapObject(++Changes.LastId, configId, tile) { OwnerId = ownerId });
    }

    /// <summary>Saves the object as it is now, and sends it to those who see it or saw it.</summary>
    /// <param name="isQuiet">Sends nothing: for a change that the clients learn of in another way, or never see.</param>
    public MapObject Update(MapObject thing, bool isQuiet = false)
    {
        var before = Find(thing.Id);
        if (thing == Generated.Find(thing.Id))
            Changes.Placed.Remove(thing.Id);
        else
            Changes.Placed[thing.Id] = thing;
        if (isQuiet)
            return thing;

        // A client remembers what it has scrolled past, so a move concerns everyone on the map.
        var news = new NewEntityResp { entitys = { Describe(thing) } };
        if (before != null && before.Tile != thing.Tile)
            Views.AnnounceToAll(news);
        else
            Views.Announce(thing.Tile, news);
        return thing;
    }

    /// <summary>Takes the object off the map. A generated one grows again after a while, as it first was.</summary>
    public void Remove(MapObject thing)
    {
        Changes.Placed.Remove(thing.Id);
        if (Generated.Find(thing.Id) != null)
        {
            Changes.Gone.Add(thing.Id);
            Schedule(null, new RegrowthDue(thing.Id), Now + RegrowthSeconds);
        }
        Views.AnnounceToAll(new DestoryEntityResp { ids = { thing.Id } });
    }

    public MapEntity Describe(MapObject thing)
    {
        var entity = new MapEntity
        {
            id = thing.Id,
            type = RowOf(thing).Type,
            cfg_id = thing.ConfigId,
            pos = thing.Tile,
            owner = OwnerOf(thing),
        };
        foreach (var (id, value) in thing.States)
            entity.state_pairs.Add(new AttrKV { id = id, value = value });
        foreach (var reporter in Reporters)
            reporter.Report(thing, entity);
        return entity;
    }

    /// <summary>The player as others see them on the map: with the alliance's short name and flag, which the plate over
    /// a castle or a march shows before the name.</summary>
    public BitPlayer Describe(Player player)
    {
        var lord = player.Get<Lord>();
        var alliance = Use<AllianceFeature>().AllianceOf(player);
        return new BitPlayer
        {
            id = player.Id,
            name = lord.Name,
            icon = lord.Icon,
            union_id = lord.AllianceId,
            union_name = alliance?.ShortName ?? "",
            union_icon = alliance?.FlagNumber ?? 0,
        };
    }

    protected internal override void Register()
    {
        Answer<ReadFieldReq, ReadFieldResp>(ReadField);
        OnWorld<RegrowthDue>(Regrow);
    }

    bool IsVacant(Tile origin, int size, int exceptId = 0) =>
        origin.Square(size).All(tile => At(tile) is not { } thing || thing.Id == exceptId);

    MapObject? Untouched(MapObject? generated) =>
        generated == null || Changes.Replaces(generated.Id) ? null : generated;

    IEnumerable<MapObject> UntouchedIn(IEnumerable<Tile> cells)
    {
        foreach (var cell in cells)
        {
            if (Untouched(Generated.In(cell)) is { } thing)
                yield return thing;
            if (Untouched(Generated.RivalIn(cell)) is { } rival)
                yield return rival;
        }
    }

    /// <summary>Until the lord of a generated castle is awakened, they go by the castle's id.</summary>
    BitPlayer? OwnerOf(MapObject thing)
    {
        if (thing.OwnerId != 0)
            return Describe(Realm.Player(thing.OwnerId));
        if (KindOf(thing) != MapKind.Castle)
            return null;
        var (name, icon) = IdentityOf(thing.Id);
        return new BitPlayer
        {
            id = thing.Id,
            name = name,
            icon = icon,
        };
    }

    /// <summary>The lord of a generated castle: one of all the portraits, and a name that fits it.</summary>
    public (string Name, int Icon) IdentityOf(int castleId)
    {
        var portraits = Tables.All<PlayerImagePB>();
        var portrait = portraits[Population.PortraitOf(castleId, portraits.Count)];
        return (Population.LordName(castleId, (Sex)portrait.Sex), portrait.ID);
    }

    ReadFieldResp ReadField(Player player, ReadFieldReq request)
    {
        var field = Get(request.id);
        var reading = new ReadFieldResp { id = field.Id, produce_value = StockOf(field) };
        foreach (var reporter in Reporters)
            reporter.Report(field, reading);
        return reading;
    }

    void Regrow(RegrowthDue due)
    {
        if (Generated.Find(due.Id) is not { } thing)
            return;
        if (!IsFree(thing.Tile, RowOf(thing).Range))
        {
            Schedule(null, due, Now + 48 * RegrowthSeconds);
            return;
        }
        Changes.Gone.Remove(thing.Id);
        Update(thing);
    }
}
