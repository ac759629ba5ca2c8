namespace Vornal.LocalServer;

/// <summary>The game world as features see it: its players, shared state, tables and clock.</summary>
public sealed partial class Realm
{
    readonly OrderedDictionary<Type, Feature> features = [];
    readonly Luck luck;

    internal Realm(ServerOptions options)
    {
        Options = options;
#pragma warning disable RS0030 // the realm is where the server's chance comes from
        Random = luck = new Luck(options.RandomSeed is { } seed ? new Random(seed) : new Random());
#pragma warning restore RS0030
        Store = new StateStore(options.SaveFolder is { } folder ? new SaveFile(folder, options.OnFault) : null);
        Events = new EventBus(Store);
        Outbox = new Outbox(options.Time);
        alarm = CreateAlarm();

        var created = options.FeatureTypes.Select(Activator.CreateInstance).OfType<Feature>();
        foreach (
            var feature in created
                .OrderBy(each => each.Order)
                .ThenBy(each => each.GetType().Name, StringComparer.Ordinal)
        )
        {
            feature.Realm = this;
            features.Add(feature.GetType(), feature);
        }
        ForEachFeature(feature => feature.Register());
        Run(() => ForEachFeature(feature => feature.OnStarted()));
    }

    /// <summary>Unix seconds. It stands still during a request, and is the due time while a scheduled event runs.</summary>
    public int Now { get; private set; }

    /// <summary>
    /// Unix seconds as the clock reads them, when what a step tells goes out: after an event that fell due while the
    /// realm could not run, as through a long frame or a stall, its step's <see cref="Now"/> lies behind.
    /// </summary>
    public int ClockTime => Clock;

    public Random Random { get; }
    public TableSet Tables => Options.Tables;

    public IEnumerable<Player> Players =>
        Enumerable.Range(PlayerRoster.FirstId, Get<PlayerRoster>().Count).Select(id => new Player(this, id));

    /// <summary>The players who are connected and have entered the game.</summary>
    public IReadOnlyList<Player> PlayersInGame => Presence.InGame;

    internal ServerOptions Options { get; }
    internal StateStore Store { get; }
    internal EventBus Events { get; }
    internal Outbox Outbox { get; }
    internal Routes Routes { get; } = new();
    internal Presence Presence { get; } = new();
    internal IEnumerable<Feature> Features => features.Values;

    /// <summary>Another feature, to call its public methods.</summary>
    public T Use<T>()
        where T : Feature => (T)features[typeof(T)];

    /// <summary>The world's state of one feature. Change it freely, but do not keep it beyond the request.</summary>
    public T Get<T>()
        where T : class, IWorldState, new() => Store.Get<T>(StateKey.World);

    public Player? FindPlayer(int id) =>
        id >= PlayerRoster.FirstId && id - PlayerRoster.FirstId < Get<PlayerRoster>().Count
            ? new Player(this, id)
            : null;

    /// <summary>The player of that id; the request is refused when there is none.</summary>
    public Player Player(int id) => FindPlayer(id) ?? throw new Refusal(ErrorCode.InvalidRequest);

    /// <summary>A new player with a starting city. One that no account is tied to is played by the server.</summary>
    public Player CreatePlayer()
    {
        var player = new Player(this, PlayerRoster.FirstId + Get<PlayerRoster>().Count++);
        ForEachFeature(feature => feature.OnPlayerCreated(player));
        return player;
    }

    internal void ForEachFeature(Action<Feature> hook)
    {
        foreach (var feature in Features)
            hook(feature);
    }
}
