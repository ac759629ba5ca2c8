/*
 * Tests LogicTimeMgr by calling OnUpdate by hand with steps in seconds, while start and interval
 * are in milliseconds.
 */
namespace Vornal.Game.Tests;

public sealed class LogicTimerTests : IDisposable
{
    readonly Runtime runtime = new(TimeProvider.System);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Counter 3 stops after three firings; 0 sets no such limit. With start 1000 the first firing
    /// comes at 1.5 s, and the step to 2 s brings none. One step of 2 s owes four firings, paid one
    /// per update.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "0.25 0.25 0.25 0.25 0.25 0.25 0.25 0.25", "2 4 6")]
    [InlineData(1000, 0, "0.5 0.5 0.5 0.5", "3")]
    [InlineData(0, 0, "2 0 0 0 0", "1 2 3 4")]
    public void A_timer_fires_when_its_steps_add_up(uint start, int counter, string steps, string firesAt)
    {
        var (step, fired) = (0, new List<int>());
        LogicTimeMgr.Instance.AddTimer(start, 500, list => list.Add(step), fired, counter);

        foreach (var seconds in steps.Split(' '))
        {
            step++;
            LogicTimeMgr.Instance.OnUpdate(float.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(firesAt, string.Join(' ', fired));
    }

    [Fact]
    public void A_timer_may_remove_itself()
    {
        var (timers, id, firings) = (LogicTimeMgr.Instance, 0u, 0);
        id = timers.AddTimer(
            0,
            500,
            () =>
            {
                firings++;
                // The second removal must tolerate an id already gone.
                timers.RemoveTimer(id);
                timers.RemoveTimer(id);
            },
            0
        );

        timers.OnUpdate(1);
        timers.OnUpdate(1);

        Assert.Equal(1, firings);
    }
}
