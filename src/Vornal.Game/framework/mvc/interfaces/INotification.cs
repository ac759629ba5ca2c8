namespace Cordel.Interfaces;

/// <summary>
/// A name with up to three values. A typed <c>Receive</c> runs its handler only when each of its types is exactly
/// the declared type that the value was sent as.
/// </summary>
public interface INotification
{
    string Name { get; }
    void Receive(Action? handler);
    void Receive<T>(Action<T>? handler);
    void Receive<T, U>(Action<T, U>? handler);
    void Receive<T, U, W>(Action<T, U, W>? handler);
}

/// <summary>A notification whose one value is known to be a <typeparamref name="T"/>.</summary>
public interface INotification<out T>
{
    void Receive(Action<T> handler);
}
