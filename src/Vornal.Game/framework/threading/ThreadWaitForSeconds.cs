using System.Threading;

namespace Vornal.Threading;

/// <summary>Creating one holds a worker for that long, and then for as long as the game is paused or unfocused.</summary>
public sealed class ThreadWaitForSeconds
{
    public ThreadWaitForSeconds(float seconds)
    {
        if (!MainThreadCheck.MaySleep())
            return;
#pragma warning disable RS0030 // a worker waits here, never the loop's thread
        Thread.Sleep(Math.Max(1, (int)MathF.Round(seconds * 1000)));
        while (MainThreadCheck.IsEngineRunning() && !MainThreadCheck.IsEngineActive())
            Thread.Sleep(MainThreadDispatcher.PollMilliseconds);
#pragma warning restore RS0030
    }
}
