/// <summary>Timers, set in milliseconds, that advance only when their host calls <see cref="OnUpdate"/>.</summary>
public class LogicTimeMgr : Singleton<LogicTimeMgr>
{
    /// <summary>
    /// Finds timers by id, while timerLst sets the order in which they are updated.
    /// </summary>
    readonly Dictionary<uint, AbsTimerData> timerMap = [];
    readonly List<AbsTimerData> timerLst = [];
    /// <summary>
    /// Removals wait here, so that a handler can remove a timer without shifting the list under the
    /// running loop.
    /// </summary>
    readonly List<AbsTimerData> removeLst = [];
    readonly IDGenerator idGen = new();

    public void Init() { }

    public void UnInit() { }

    /// <summary>Fires every <paramref name="start"/> + <paramref name="interval"/> ms; with both 0 it makes nothing.</summary>
    public uint AddTimer(uint start, uint interval, Callback handler, int counter) =>
        Begin(new LogicTimerData { Action = handler }, start, interval, counter);

    /// <summary>
    /// A start of 500 and an interval of 1000 give a first firing at 1.5 s and, with a counter of
    /// 3, two more at 3 and 4.5 s. The argument is stored now and passed at each firing.
    /// </summary>
    public uint AddTimer<T>(uint start, uint interval, Callback<T> handler, T arg1, int counter) =>
        Begin(new LogicTimerData<T> { Action = handler, Arg1 = arg1 }, start, interval, counter);

    public uint AddTimer<T, U>(uint start, uint interval, Callback<T, U> handler, T arg1, U arg2, int counter) =>
        Begin(
            new LogicTimerData<T, U>
            {
                Action = handler,
                Arg1 = arg1,
                Arg2 = arg2,
            },
            start,
            interval,
            counter
        );

    public uint AddTimer<T, U, V>(
        uint start,
        uint interval,
        Callback<T, U, V> handler,
        T arg1,
        U arg2,
        V arg3,
        int counter
    ) =>
        Begin(
            new LogicTimerData<T, U, V>
            {
                Action = handler,
                Arg1 = arg1,
                Arg2 = arg2,
                Arg3 = arg3,
            },
            start,
            interval,
            counter
        );

    /// <summary>
    /// The timer needs its id and times from GetTimerData first, and it takes no steps until its
    /// Start is called.
    /// </summary>
    public uint AddTimer(AbsTimerData timer)
    {
        timerMap[timer.id] = timer;
        timerLst.Add(timer);
        return timer.id;
    }

    /// <summary>Gives a timer its id and its times.</summary>
    public T GetTimerData<T>(T timer, uint delay, uint interval, int counter)
        where T : AbsTimerData
    {
        timer.id = idGen.NewID();
        timer.interval = interval / 1000f;
        // Each part becomes a float before the addition, so two large uint values cannot wrap
        // around.
        timer.nextTick = delay / 1000f + timer.interval;
        timer.counter = counter;
        return timer;
    }

    public void RemoveTimer(uint id)
    {
        // An id whose timer has already left, as after its last firing, ends in the error log.
        if (timerMap.TryGetValue(id, out var timer))
            RemoveTimer(timer);
        else
            Debuger.LogError("有错误。");
    }

    /// <summary>The timer leaves at the start of the next update.</summary>
    public void RemoveTimer(AbsTimerData? timer)
    {
        // This leaves canTick set, so a timer removed by an earlier handler may still fire in the
        // same update; the timer's own Stop prevents that.
        if (timer != null)
            removeLst.Add(timer);
    }

    public void OnUpdate(float dt)
    {
        foreach (var timer in removeLst)
        {
            // A queued timer leaves even if it was started again in the meantime.
            timer.canTick = false;
            timerMap.Remove(timer.id);
            timerLst.Remove(timer);
        }
        removeLst.Clear();

        // Timers that a handler adds get their first step in the next update.
        for (int i = 0, count = timerLst.Count; i < count; i++)
            timerLst[i].OnUpdate(dt);
    }

    uint Begin(AbsTimerData timer, uint start, uint interval, int counter)
    {
        // The 0 returned stands for no timer: no id is used up and the handler is not called.
        if (start == 0 && interval == 0)
            return 0;
        GetTimerData(timer, start, interval, counter).Start();
        return AddTimer(timer);
    }
}
