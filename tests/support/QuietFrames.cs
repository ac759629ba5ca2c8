using System.Runtime;

namespace Vornal.TestSupport;

/// <summary>Measures what frames allocate on this thread once their code is compiled.</summary>
public static class QuietFrames
{
    /// <summary>
    /// The bytes that a number of frames allocated in all. A frame during which the runtime compiled code on this
    /// thread is left out and another is run in its place: the compiler, and the types and statics it sets up, count
    /// against the thread. Which thread first reaches a method shared by tests that run side by side is a matter of
    /// timing, so that work may fall into any early frame. A frame that allocates for itself does so in the frames
    /// that are counted too.
    /// </summary>
    public static long Allocated(Action frame, int frames = 8)
    {
        var (bytes, counted) = (0L, 0);
        for (var run = 0; run < frames * 4 && counted < frames; run++)
        {
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (JitInfo.GetCompiledMethodCount(currentThread: true) != compiled)
                continue;
            (bytes, counted) = (bytes + allocated, counted + 1);
        }
        if (counted < frames)
            throw new InvalidOperationException($"Only {counted} of {frames} frames ran without compiling code.");
        return bytes;
    }
}
