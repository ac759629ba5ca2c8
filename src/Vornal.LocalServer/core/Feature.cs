using System.Diagnostics.CodeAnalysis;

namespace Vornal.LocalServer;

/// <summary>
/// One feature of the game on the server. Every subclass is found and created at start-up. A feature keeps nothing
/// in its own fields that must last: that belongs in an <see cref="IPlayerState"/> or <see cref="IWorldState"/>.
/// </summary>
public abstract class Feature
{
    internal static readonly IReadOnlyList<Type> AllTypes =
    [
        .. typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract),
    ];

    Realm? realm;

    protected internal Realm Realm
    {
        get => realm ?? throw new InvalidOperationException("A feature has no realm yet in its constructor.");
        internal set => realm = value;
    }

    /// <summary>Hooks run by ascending order, then by class name.</summary>
    protected internal virtual int Order => 0;

    /// <inheritdoc cref="Realm.Now"/>
    protected int Now => Realm.Now;
    protected TableSet Tables => Realm.Tables;
    protected ItemFeature Items => Use<ItemFeature>();
    protected AttributeFeature Attributes => Use<AttributeFeature>();

    /// <summary>Names the requests that the feature answers and the events that it listens for.</summary>
    protected internal virtual void Register() { }

    /// <summary>Runs at every start of the server: the place to people a new world.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnPlayerCreated(Player player) { }

    /// <summary>The client has just cleared its model, at a login or a reconnect.</summary>
    protected internal virtual void OnConnected(Player player) { }

    /// <summary>Fills this feature's fields of the enter-game reply.</summary>
    protected internal virtual void OnEntering(Player player, EnterGameServerResp reply) { }

    /// <summary>The client has its city: push what it has no query for.</summary>
    protected internal virtual void OnEntered(Player player) { }

    /// <summary>The player has just gone offline: the socket closed, the server is stopping, or the player was sent off.</summary>
    protected internal virtual void OnDisconnected(Player player) { }

    /// <summary>
    /// Runs for each player in the game, on entering and after anything at all changed: the place for
    /// <see cref="Player.PushIfChanged"/>.
    /// </summary>
    protected internal virtual void OnChanged(Player player) { }

    /// <summary>Adds what this feature contributes to the lord's attributes. It must not read the attributes.</summary>
    protected internal virtual void AddAttributes(Player player, AttributeSet attributes) { }

    /// <summary>Takes over a granted item that is more than a count in the bag, such as experience or equipment.</summary>
    protected internal virtual bool TryReceive(Player player, ItemPB item, int count) => false;

    /// <summary>Refuses the request unless the condition holds.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, Enum? otherwise = null)
    {
        if (!condition)
            throw new Refusal(otherwise ?? ErrorCode.InvalidRequest);
    }

    /// <inheritdoc cref="Realm.Use{T}"/>
    protected T Use<T>()
        where T : Feature => Realm.Use<T>();

    /// <summary>Serves a request of a logged-in player.</summary>
    protected void Answer<TRequest, TReply>(Func<Player, TRequest, TReply> handler)
        where TRequest : IProtoMessage
        where TReply : IProtoMessage =>
        Realm.Routes.Add<TRequest, TReply>(
            (connection, request) => handler(connection.Player ?? throw new Refusal(ErrorCode.NotLoggedIn), request)
        );

    /// <summary>Serves a request whose reply is empty.</summary>
    protected void Acknowledge<TRequest, TReply>(Action<Player, TRequest> handler)
        where TRequest : IProtoMessage
        where TReply : IProtoMessage, new() =>
        Answer<TRequest, TReply>(
            (player, request) =>
            {
                handler(player, request);
                return new TReply();
            }
        );

    /// <inheritdoc cref="Realm.AfterReply"/>
    protected void AfterReply(Action action) => Realm.AfterReply(action);

    /// <summary>Listens for an event about a player, whether raised at once or scheduled.</summary>
    protected void On<TEvent>(Action<Player, TEvent> handler) =>
        Realm.Events.Listen(typeof(TEvent), (owner, happening) => handler(Realm.Player(owner), (TEvent)happening));

    /// <summary>Listens for an event of the world.</summary>
    protected void OnWorld<TEvent>(Action<TEvent> handler) =>
        Realm.Events.Listen(typeof(TEvent), (_, happening) => handler((TEvent)happening));

    /// <summary>Tells every feature that listens, at once. A null player stands for the world, here and below.</summary>
    protected void Raise(Player? player, object happening) => Realm.Events.Raise(OwnerOf(player), happening);

    /// <summary>Raises the event at a unix time, also across a restart. An equal event that is waiting is moved.</summary>
    protected void Schedule(Player? player, object happening, int at) =>
        Realm.Events.Schedule(OwnerOf(player), happening, at);

    protected void Cancel(Player? player, object happening) => Realm.Events.Cancel(OwnerOf(player), happening);

    /// <summary>Plans the first of the turns, <paramref name="due"/> in a number of seconds, unless one is planned.</summary>
    protected void PlanBeat(IBeats beats, object due, int seconds)
    {
        if (beats.NextBeat <= Now)
            NextBeat(beats, due, seconds);
    }

    /// <summary>Plans the turn after this one, and counts this one in.</summary>
    /// <returns>The count of the turns so far, this one included.</returns>
    protected int TakeBeat(IBeats beats, object due, int seconds)
    {
        NextBeat(beats, due, seconds);
        return ++beats.LastBeat;
    }

    void NextBeat(IBeats beats, object due, int seconds)
    {
        beats.NextBeat = Now + seconds;
        Schedule(null, due, beats.NextBeat);
    }

    /// <summary>
    /// By how many seconds the client's clock may run ahead: it is set again only when it is more than a second off, so a
    /// countdown may end there that much before it ends here.
    /// </summary>
    protected const int ClockSlack = 1;

    /// <summary>A timer as the client wants it: <c>begin_time + pass_time</c> is now.</summary>
    protected Progress ProgressOf(int begin, int end) =>
        new()
        {
            begin_time = begin,
            total_time = end - begin,
            pass_time = Math.Min(Now, end) - begin,
        };

    static int OwnerOf(Player? player) => player?.Id ?? StateKey.World;
}
