/*
 * Checks the game's clocks on a simulated device clock: TimeDataMgr, which follows the server's
 * time and raises periodic events, TimeMgr, which runs timers by handle, and the countdown Timer.
 * The constructor sets the server time to 1000 after Init, so that most expected values can be
 * read as an offset from there. Frames advances in steps of a sixtieth of a second, while
 * LongFrame passes its whole time in a single frame, as a stall does.
 */
namespace Vornal.Game.Tests;

public class ClockTests : RunningGame
{
    readonly TimeDataMgr time;

    public ClockTests()
    {
        time = TimeDataMgr.Instance;
        time.Init();
        time.SetServerTime(1000);
    }

    /// <summary>
    /// After 10 seconds the clock reads 1010, and 1011 is exactly one second off and ignored. After
    /// 9.9 seconds it is 1.1 off and adopted. A time of 1008 is two seconds behind, and the clock
    /// goes back to it.
    /// </summary>
    [Theory]
    [InlineData(10.0, 1011, 1010)]
    [InlineData(9.9, 1011, 1011)]
    [InlineData(10.0, 1008, 1008)]
    public void The_clock_adopts_only_a_time_that_is_more_than_a_second_off(double elapsed, int sent, int expected)
    {
        LongFrame(elapsed);
        time.SetServerTime(sent);
        Assert.Equal(expected, time.ServerTime);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void Started_from_the_device_the_clock_turns_over_with_its_second_as_the_server_counts(double intoSecond)
    {
        int Device() => (int)Clock.GetUtcNow().ToUnixTimeSeconds();
        // Moves the device into its second before Init reads it; the clock must take over this
        // fraction to turn at the same moment.
        Clock.Advance(TimeSpan.FromSeconds(intoSecond));
        time.Init();
        // Drops what Init and the constructor logged, so that the last check sees only what came
        // from this run.
        Log.Clear();

        var (seen, expected) = (new List<int>(), new List<int>());
        for (var step = 0; step < 200; step++)
        {
            (seen, expected) = ([.. seen, time.ServerTime], [.. expected, Device()]);
            // Whole seconds first, which land on the device's turn when it started on one; then frames across turns.
            if (step < 4)
                LongFrame(1);
            else
                Frames();
        }
        // The clock already agrees with the device here, so this must not log a deviation.
        time.SetServerTime(Device());

        Assert.Equal(expected, seen);
        Assert.Equal(Device(), time.ServerTime);
        Assert.DoesNotContain(Log, line => line.Contains("误差", StringComparison.Ordinal));
    }

    [Fact]
    public void A_time_is_compared_and_adopted_as_of_when_its_package_came()
    {
        int Device() => (int)Clock.GetUtcNow().ToUnixTimeSeconds();
        time.Init();
        // Remembers when the package came, since it is handled only five seconds later. Compared
        // with the time of handling, it would look five seconds behind and set the clock back.
        var (sent, came) = (Device(), Runtime.RealNow);
        LongFrame(5);
        time.SetServerTime(sent, came);
        Assert.Equal(Device(), time.ServerTime);

        (sent, came) = (Device() + 100, Runtime.RealNow);
        // This time is 100 seconds off and is adopted, with the five seconds since its arrival
        // added.
        LongFrame(5);
        time.SetServerTime(sent, came);
        Assert.Equal(Device() + 100, time.ServerTime);
    }

    [Fact]
    public void Periodic_events_keep_their_pace_and_do_not_catch_up_after_a_stall()
    {
        var (seconds, ticks, updates) = (new List<int>(), 0, 0);
        time.OnSecondEvent += seconds.Add;
        time.OnTimerEvent += _ => ticks++;
        time.OnUpdateEvent += () => updates++;

        // Two seconds give 20 timer events, ten a second, and one update for each frame.
        Frames(120);
        Assert.Equal((20, 120), (ticks, updates));
        // Ten minutes in one frame bring one tick and one update. The seconds skipped are not
        // reported one by one either: the list goes from 1002 to 1603.
        LongFrame(600);
        Assert.Equal((21, 121), (ticks, updates));
        Frames(60);

        Assert.Equal([1001, 1002, 1603], seconds);
    }

    [Fact]
    public void A_throwing_listener_is_reported_and_stops_nobody()
    {
        var calls = 0;
        // Throws in the first second only, while calls is still 0. The second listener has to run
        // in that second too, which makes two calls after two seconds, and the exception is found
        // as a fault.
        time.OnSecondEvent += _ => _ = calls == 0 ? throw new InvalidOperationException("broken") : 0;
        time.OnSecondEvent += _ => calls++;

        Frames(120);

        Assert.Equal(("broken", 2), (TakeFault(), calls));
    }

    /// <summary>
    /// The clock stands at 1000. From 970 for 60 seconds leaves 30 and half done. From 940 the time
    /// is just over: the end is flagged and the remaining time is not written. A start still to
    /// come, at 1005 with a total of 0, gives 5 left and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(970, 60, 30, 0.5f, false)]
    [InlineData(999, 2, 1, 0.5f, false)]
    [InlineData(940, 60, -7, 0, true)]
    [InlineData(1005, 0, 5, 0, false)]
    public void Progress_is_measured_on_the_server_clock(int start, int total, int remain, float done, bool isEnd)
    {
        // The -7 is a mark that shows whether GetProgress wrote the remaining time.
        var info = new TimeInfo
        {
            StartTime = start,
            TotalTime = total,
            RemainTime = -7,
        };
        time.GetProgress(ref info);
        Assert.Equal((remain, done, isEnd), (info.RemainTime, info.TimeProgress, info.IsTimeEnd));
    }

    [Fact]
    public void A_repeat_runs_from_its_delay_for_its_duration()
    {
        var shots = 0;
        // Nothing happens during the first second. The four shots match steps of 0.5 over the two
        // seconds that follow, and ten more seconds add none.
        time.RepeatFunc(() => shots++, duration: 0.5f, delay: 1, destroy: 2);

        Frames(60);
        Assert.Equal(0, shots);
        Frames(600);
        Assert.Equal(4, shots);
    }

    [Fact]
    public void A_handle_timer_works_off_a_stall_one_firing_a_frame_and_can_close_itself()
    {
        var (fired, handle) = (0, 0);
        // The callback needs the handle to close its own timer, so the variable is declared first;
        // it is filled before any frame can fire the timer.
        handle = TimeMgr.Instance.ScheduleUpdate(() => _ = ++fired == 8 ? TimeMgr.Instance.Close(handle) : 0, 1);

        // Five firings are due after 5.5 seconds, but this frame makes only one and the next
        // frames make up the other four. The eighth closes the timer, so ten more seconds bring no
        // ninth.
        LongFrame(5.5);
        Assert.Equal(1, fired);
        Frames(20);
        Assert.Equal(5, fired);
        Frames(600);
        Assert.Equal(8, fired);
    }

    [Fact]
    public void A_paused_timer_keeps_its_time_and_ignores_a_change_of_zone()
    {
        var fired = 0;
        var handle = TimeMgr.Instance.ScheduleOnce(() => fired++, 10);
        LongFrame(6);
        // Local time jumps by five hours, which would fire a timer measured on it at once.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null));
        Frames();
        TimeMgr.Instance.Pause(handle);
        // The pause does not count. Four of the ten seconds are left, and at double speed they
        // take two: 1.9 is too short, and 0.2 more is enough.
        LongFrame(100);
        TimeMgr.Instance.Resume(handle);
        TimeMgr.Instance.SpeedUp(handle, 2);

        LongFrame(1.9);
        Assert.Equal(0, fired);
        LongFrame(0.2);
        Assert.Equal(1, fired);
        LongFrame(100);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void The_offset_clock_runs_on_from_the_connections_time()
    {
        TimeMgr.Instance.CalculateIntervalTime(5000);
        LongFrame(30);
        // The clock reads 5000 + 30 = 5030, and a moment already past gives a negative rest, 5020
        // - 5030 = -10.
        Assert.Equal((5030, -10), (TimeMgr.Instance.GetCurrentServerTime(), TimeMgr.Instance.GetLastTime(5020)));
    }

    [Fact]
    public void A_countdown_reports_each_step_and_its_end()
    {
        var steps = new List<string>();
        // The countdown starts when it is made. It reports 2 and 1, and at zero the end comes
        // instead of a third step, with a progress of 1.
        _ = new Timer(3, 1)
        {
            TimerIng = info => steps.Add($"{info.RemainTime}"),
            TimerEnd = info => steps.Add($"end {info.TimeProgress}"),
        };
        Frames(300);
        Assert.Equal(["2", "1", "end 1"], steps);
    }
}
