/*
 * Checks who owns a service: one replaced by null is neither kept alive nor disposed by the
 * runtime, while the one it holds at the end is disposed with it.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Engine.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void A_forgotten_service_is_let_go_and_only_the_one_made_after_it_is_disposed_with_the_runtime()
    {
        var disposed = new List<int>();
        var runtime = new Runtime(new FakeTimeProvider());
        var forgotten = MakeAndForget(runtime, disposed);
        runtime.Get(() => new Numbered(2, disposed));

        // The second collection takes what the finalizers of the first have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(forgotten.IsAlive);
        runtime.Dispose();
        Assert.Equal([2], disposed);
    }

    /// <summary>
    /// Kept out of line so that the only strong local reference ends with this method's frame;
    /// inlined, it could keep the service alive in the test and fail the check.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference MakeAndForget(Runtime runtime, List<int> disposed)
    {
        var service = runtime.Get(() => new Numbered(1, disposed));
        runtime.Set<Numbered>(null);
        return new WeakReference(service);
    }

    sealed class Numbered(int number, List<int> disposed) : IDisposable
    {
        public void Dispose() => disposed.Add(number);
    }
}
