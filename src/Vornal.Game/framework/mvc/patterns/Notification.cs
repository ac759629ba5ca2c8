/*
 * Carries a name and optional typed values from a sender to handlers. A typed Receive first asks
 * Fits whether the sent types match the handler's parameters position by position, then casts Data
 * to that width and calls the handler. On a misfit, Misses reports it and the handler is skipped.
 */
namespace Cordel.Patterns.Observer;

/// <summary>A name with up to three values; a handler may take fewer than were sent.</summary>
public class Notification(string name) : INotification
{
    public string Name { get; } = name;
    public NotifiData? Data { get; protected init; }

    /// <summary>
    /// Runs whatever values were sent, since a handler without parameters has nothing to match.
    /// </summary>
    public void Receive(Action? handler) => handler?.Invoke();

    public virtual void Receive<T>(Action<T>? handler)
    {
        if (handler != null && Fits(handler, typeof(T)) && Data is NotifiData<T> data)
            handler(data.DataT);
    }

    public virtual void Receive<T, U>(Action<T, U>? handler)
    {
        if (handler != null && Fits(handler, typeof(T), typeof(U)) && Data is NotifiData<T, U> data)
            handler(data.DataT, data.DataU);
    }

    public virtual void Receive<T, U, W>(Action<T, U, W>? handler)
    {
        if (handler != null && Fits(handler, typeof(T), typeof(U), typeof(W)) && Data is NotifiData<T, U, W> data)
            handler(data.DataT, data.DataU, data.DataW);
    }

    /// <summary>
    /// Compares as many leading types as the handler takes. After int and string are sent, the list
    /// is int, string, null: a handler of int fits, one of string fails at index 0, and one of
    /// three parameters fails at once because the third type is null.
    /// </summary>
    bool Fits(Delegate handler, params ReadOnlySpan<Type> wanted)
    {
        ReadOnlySpan<Type?> sent = [Data?.TypeT, Data?.TypeU, Data?.TypeW];
        if (sent[wanted.Length - 1] == null)
            return Misses(handler);
        for (var i = 0; i < wanted.Length; i++)
        {
            if (sent[i] == wanted[i])
                continue;
            Debuger.LogError(
                "参数类型不匹配 Clase->{0} Method->{1} Send->{2} Receive->{3} ",
                handler.Method.DeclaringType?.FullName,
                handler.Method.Name,
                sent[i]?.Name,
                wanted[i].Name
            );
            return Misses(handler);
        }
        return true;
    }

    bool Misses(Delegate handler)
    {
        Mismatches.Report(Name, Data?.GetType(), handler);
        return false;
    }
}

public class Notification<T> : Notification
{
    public Notification(string name, T dataT)
        : this(name, new NotifiData<T>(dataT)) { }

    /// <summary>
    /// Takes data that is already built, so a wider subclass can pass its own NotifiData down and
    /// Data is set once, with all the values.
    /// </summary>
    private protected Notification(string name, NotifiData<T> data)
        : base(name) => Data = data;
}

public class Notification<T, U> : Notification<T>
{
    public Notification(string name, T dataT, U dataU)
        : this(name, new NotifiData<T, U>(dataT, dataU)) { }

    private protected Notification(string name, NotifiData<T, U> data)
        : base(name, data) { }
}

public class Notification<T, U, W>(string name, T dataT, U dataU, W dataW)
    : Notification<T, U>(name, new NotifiData<T, U, W>(dataT, dataU, dataW));
