using System.Runtime.ExceptionServices;
using System.Threading;
using System.Threading.Tasks;

namespace Vornal.Engine;

/// <summary>
/// Work that parts into pieces done side by side, as decoding the strips of a page, borrows threads of the pool for its
/// pieces only while they stand idle, a few at most, and does the rest on its own thread. A thread that the pool adds
/// for them stays a while, with the heap that the C library keeps for each thread: with a helper for every piece, the
/// first hour ended 1.9 to 3.0 MB higher (four runs each way, load 30 to 100), with two helpers at most 0.5 to 1.6 MB.
/// </summary>
public static class SideBySide
{
    /// <summary>The threads that may help at once, beside those that do their own work.</summary>
    const int Helpers = 4;

    static int idle = Helpers;

    /// <summary>Does each piece, from 0 to one less than the count, and throws what the first piece to fail threw.</summary>
    public static void For(int count, Action<int> piece)
    {
        var borrowed = Borrow(count - 1);
        try
        {
            if (borrowed == 0)
            {
                for (var each = 0; each < count; each++)
                    piece(each);
            }
            else
                Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = borrowed + 1 }, piece);
        }
        catch (AggregateException failed)
        {
            ExceptionDispatchInfo.Throw(failed.InnerExceptions[0]);
        }
        finally
        {
            Interlocked.Add(ref idle, borrowed);
        }
    }

    /// <summary>Takes up to the number of helpers wanted, as many as are free and as the pool has idle threads.</summary>
    static int Borrow(int wanted)
    {
        ThreadPool.GetMaxThreads(out var most, out _);
        ThreadPool.GetAvailableThreads(out var available, out _);
        var idleThreads = ThreadPool.ThreadCount - (most - available);
        var borrowed = 0;
        while (borrowed < Math.Min(wanted, idleThreads) && Volatile.Read(ref idle) is > 0 and var left)
        {
            if (Interlocked.CompareExchange(ref idle, left - 1, left) == left)
                borrowed++;
        }
        return borrowed;
    }
}
