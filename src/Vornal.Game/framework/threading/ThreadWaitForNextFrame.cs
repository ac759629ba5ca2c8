using System.Threading;

namespace Vornal.Threading;

/// <summary>Creating one holds a worker until that many whole frames have passed and the game is active.</summary>
public sealed class ThreadWaitForNextFrame
{
    public ThreadWaitForNextFrame(int waitFrames = 1, int sleepTime = MainThreadDispatcher.PollMilliseconds)
    {
        if (waitFrames < 1 || !MainThreadCheck.MaySleep())
            return;
        var lastFrame = MainThreadDispatcher.CurrentFrame + waitFrames;
        while (MainThreadCheck.IsEngineRunning() && !IsPast(lastFrame))
#pragma warning disable RS0030 // a worker waits here, never the loop's thread
            Thread.Sleep(sleepTime);
#pragma warning restore RS0030
    }

    static bool IsPast(int frame) => MainThreadCheck.IsEngineActive() && MainThreadDispatcher.CurrentFrame > frame;
}
