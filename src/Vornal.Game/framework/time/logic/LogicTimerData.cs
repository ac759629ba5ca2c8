/// <summary>A logic timer that keeps a handler only if it is of one exact type.</summary>
public abstract class TypedTimerData<THandler> : AbsTimerData
    where THandler : Delegate
{
    /// <summary>
    /// Null while no handler of the right type is set; the timer then still runs and counts its
    /// firings, but calls nothing.
    /// </summary>
    protected THandler? action;

    public override Delegate? Action
    {
        get => action;
        // A delegate of another type gives null here, which also drops the handler held before.
        set => action = value as THandler;
    }
}

public class LogicTimerData : TypedTimerData<Callback>
{
    public override void DoAction() => action?.Invoke();
}

public class LogicTimerData<T> : TypedTimerData<Callback<T>>
{
    /// <summary>
    /// Read at each firing, so a value set between two firings reaches the next one.
    /// </summary>
    public required T Arg1 { get; set; }

    public override void DoAction() => action?.Invoke(Arg1);
}

public class LogicTimerData<T, U> : TypedTimerData<Callback<T, U>>
{
    public required T Arg1 { get; set; }
    public required U Arg2 { get; set; }

    public override void DoAction() => action?.Invoke(Arg1, Arg2);
}

public class LogicTimerData<T, U, V> : TypedTimerData<Callback<T, U, V>>
{
    public required T Arg1 { get; set; }
    public required U Arg2 { get; set; }
    public required V Arg3 { get; set; }

    /// <summary>
    /// In the last of a limited number of firings the handler still sees a counter of 1, as
    /// OnUpdate counts down only afterwards.
    /// </summary>
    public override void DoAction() => action?.Invoke(Arg1, Arg2, Arg3);
}
