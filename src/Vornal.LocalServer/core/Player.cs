using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>A handle on one lord, played by a person or by the server. Saved state refers to it by <see cref="Id"/>.</summary>
public sealed record Player(Realm Realm, int Id)
{
    public bool IsOnline => Realm.Presence.Of(this) != null;

    /// <summary>This player's state of one feature. Change it freely, but do not keep it beyond the request.</summary>
    public T Get<T>()
        where T : class, IPlayerState, new() => Realm.Store.Get<T>(Id);

    /// <inheritdoc cref="Realm.Use{T}"/>
    public T Use<T>()
        where T : Feature => Realm.Use<T>();

    /// <summary>Sends the message as it is now, ahead of the reply; nothing when the player is offline.</summary>
    public void Push(IProtoMessage message)
    {
        if (Realm.Presence.Of(this) is { } connection)
            Realm.Outbox.Add(connection, message);
    }

    /// <summary>
    /// Pushes a whole-state message unless it is the last of its type that this connection was sent; true when it went.
    /// </summary>
    public bool PushIfChanged(IProtoMessage message) =>
        Realm.Presence.Of(this) is { } connection && Realm.Outbox.AddIfChanged(connection, message);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Player {Id}");
}
