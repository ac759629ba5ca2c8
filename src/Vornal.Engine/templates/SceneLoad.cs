namespace Vornal.Engine;

/// <summary>A scene load that was asked for in one frame and takes place in the next.</summary>
public sealed class SceneLoad
{
    readonly Routine routine;

    public SceneLoad(Action load) => routine = Runtime.Current.Start(Run(load));

    public bool IsDone => routine.IsDone;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.For(routine);

    static IEnumerator<Wait> Run(Action load)
    {
        yield return Wait.NextFrame;
        load();
    }
}
