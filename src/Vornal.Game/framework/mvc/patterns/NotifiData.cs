/*
 * Each wider class derives from the narrower one, so data of three values can also be read as data
 * of two or one. Base constructors run first and fill TypeT before TypeU and TypeW; a type left
 * null marks a value that was not sent.
 */
namespace Cordel.Patterns.Observer;

/// <summary>The values of a notification, with the declared types that they were sent as.</summary>
public class NotifiData
{
    public Type? TypeT { get; protected init; }
    public Type? TypeU { get; protected init; }
    public Type? TypeW { get; protected init; }
}

public class NotifiData<T> : NotifiData
{
    public NotifiData(T dataT) => (DataT, TypeT) = (dataT, typeof(T));

    public T DataT { get; }
}

public class NotifiData<T, U> : NotifiData<T>
{
    public NotifiData(T dataT, U dataU)
        : base(dataT) => (DataU, TypeU) = (dataU, typeof(U));

    public U DataU { get; }
}

public class NotifiData<T, U, W> : NotifiData<T, U>
{
    public NotifiData(T dataT, U dataU, W dataW)
        : base(dataT, dataU) => (DataW, TypeW) = (dataW, typeof(W));

    public W DataW { get; }
}
