using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Benchmarks;

/// <summary>
/// A journey's clock that can be set running: until then it moves only as the journey moves it, and from then on its
/// timestamps are the real clock's, within a frame too, and its time of day is brought up to them before each frame.
/// What the game bounds by time, such as the packages that a frame takes in, is then bounded as on a player's machine.
/// </summary>
sealed class RunningClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    readonly Stopwatch real = new();
    long startedAt;
    DateTimeOffset startedOn;

    public bool IsRunning => real.IsRunning;

    /// <summary>From now on the clock follows the real clock; nothing else may move it.</summary>
    public void Run()
    {
        (startedAt, startedOn) = (base.GetTimestamp(), GetUtcNow());
        real.Start();
    }

    /// <summary>Brings the time of day up to the real clock, and fires the timers that fall due on the way.</summary>
    public void CatchUp()
    {
        if (startedOn + real.Elapsed - GetUtcNow() is { Ticks: > 0 } behind)
            Advance(behind);
    }

    public override long GetTimestamp() => IsRunning ? startedAt + real.Elapsed.Ticks : base.GetTimestamp();
}
