namespace Vornal.Threading;

/// <summary>Stops the dedicated threads when the game quits.</summary>
public class SingleThreadHelper : Component
{
    protected override void OnCreated() => Runtime.Quitting += () => SingleThread.AbortRunningThreads();
}
