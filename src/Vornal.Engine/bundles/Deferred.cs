namespace Vornal.Engine;

/// <summary>A result that is asked for in one frame and made in the next.</summary>
public sealed class Deferred<T>
    where T : class
{
    readonly Routine routine;

    public Deferred(Func<T?> make) => routine = Runtime.Current.Start(Run(make));

    public bool IsDone => routine.IsDone;

    /// <summary>Null until it is done, and if it failed.</summary>
    public T? Result { get; private set; }

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.For(routine);

    IEnumerator<Wait> Run(Func<T?> make)
    {
        yield return Wait.NextFrame;
        Result = make();
    }
}
