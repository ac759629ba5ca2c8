using System.Threading;

namespace Vornal.Journeys;

/// <summary>
/// The journey's clock as a server sees it that is slow to wake: every reading waits until <see cref="Wake"/>, so the
/// server stands still in the middle of catching up on the time that passed while it was down, for as long as the
/// journey pleases.
/// </summary>
sealed class WakingClock(TimeProvider clock) : TimeProvider, IDisposable
{
    readonly ManualResetEventSlim awake = new();

    public override DateTimeOffset GetUtcNow()
    {
        awake.Wait();
        return clock.GetUtcNow();
    }

    public override long GetTimestamp() => clock.GetTimestamp();

    public override long TimestampFrequency => clock.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        clock.CreateTimer(callback, state, dueTime, period);

    public void Wake() => awake.Set();

    public void Dispose() => awake.Dispose();
}
