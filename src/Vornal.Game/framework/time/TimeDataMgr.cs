/// <summary>
/// The server clock, the periodic events that countdowns and state machines hang on, and delayed calls. Each event
/// fires at most once a frame and never catches up after a late one.
/// </summary>
public class TimeDataMgr : Singleton<TimeDataMgr>
{
    const float defautRepeatDuration = 0.1f;

    Routine[] loops = [];
    float repeatPeriod = defautRepeatDuration;

    /// <summary>
    /// How far short of half a second into the device's second the base is laid, so that at the server's whole second
    /// the reading is already the new one, where rounding half a second to even kept the old one every other second.
    /// </summary>
    const double TurnEarly = 1e-6;

    // The clock's base: a server time, and the reading of the monotonic clock when it was taken.
    int _serverTime;
    double _intervalTime;

    public delegate void SecondEvent(int time);
    public delegate void TimerEvent(TimerProgress func);
    public delegate void TimerProgress(ref TimeInfo timeInfo);
    public delegate void UpdateEvent();
    public delegate void RepeatEvent();
    public delegate void DelayedCallBack();

    /// <summary>Every second, with the server time.</summary>
    public event SecondEvent? OnSecondEvent;

    /// <summary>Ten times a second, with <see cref="GetProgress(ref TimeInfo)"/> for the listener's own records.</summary>
    public event TimerEvent? OnTimerEvent;

    /// <summary>Every hundredth of a second: in practice, every frame.</summary>
    public event UpdateEvent? OnUpdateEvent;

    /// <summary>At the period that <see cref="RepeatFunc"/> set last.</summary>
    public event RepeatEvent? OnRepeatEvent;

    /// <summary>
    /// Unix seconds, rounded from the base (see <see cref="Init"/>). A change of the device's clock does not move it.
    /// </summary>
    public int ServerTime => _serverTime + (int)Math.Round(SinceBase);

    double SinceBase => FrameTime.RealNow - _intervalTime;

    /// <summary>What <see cref="ServerTime"/> read at that reading of the monotonic clock; now, if none is given.</summary>
    public int ServerTimeAt(double? realTime) =>
        realTime is { } at ? _serverTime + (int)Math.Round(at - _intervalTime) : ServerTime;

    /// <summary>
    /// Starts the periodic events, and the clock from the device's time. The server counts whole seconds cut down, not
    /// rounded, so the base is the device's current second, taken as read half a second into it: the rounded reading
    /// then turns over when the device's second does, and so with the server's on the same clock, where a base taken at
    /// the rounded second ran up to a second ahead of it.
    /// </summary>
    public void Init()
    {
        StopLoops();
        loops =
        [
            Every(() => 1, () => OnSecondEvent, listener => listener(ServerTime)),
            Every(() => 0.1f, () => OnTimerEvent, listener => listener(GetProgress)),
            Every(() => 0.01f, () => OnUpdateEvent, listener => listener()),
            Every(() => repeatPeriod, () => OnRepeatEvent, listener => listener()),
        ];
        var (device, clock) = (FrameTime.UtcNow - DateTimeOffset.UnixEpoch, FrameTime.RealNow);
        var intoSecond = device.Ticks % TimeSpan.TicksPerSecond / (double)TimeSpan.TicksPerSecond;
        Rebase((int)(device.Ticks / TimeSpan.TicksPerSecond), clock - intoSecond + 0.5 - TurnEarly);
    }

    /// <summary>
    /// Adopts the server's time, unless the clock already agrees with it within a second. It is compared as of when its
    /// package arrived, if that is known: a package handled after a long frame, as after a stall, would set the clock
    /// back by that frame. When within its second the package was sent is not known, so an adopted time is taken as
    /// read half a second into it.
    /// </summary>
    /// <param name="arrivedAt">The monotonic clock's reading when the package arrived; by default, now.</param>
    public void SetServerTime(int serverTime, double? arrivedAt = null)
    {
        var at = arrivedAt ?? FrameTime.RealNow;
        if (_serverTime != 0 || _intervalTime != 0)
        {
            var difference = (float)(serverTime - _serverTime - (at - _intervalTime));
            if (Math.Abs(difference) <= 1)
                return;
            Debuger.Log("本地与服务器时间有误差 进行时间校对-->误差={0}", difference);
        }
        Rebase(serverTime, at);
    }

    /// <inheritdoc cref="GetProgress(TimeInfo)"/>
    public void GetProgress(ref TimeInfo timeInfo) => GetProgress(timeInfo);

    /// <summary>Brings the record up to date. An ended one keeps its last remaining time and fraction.</summary>
    public void GetProgress(TimeInfo? timeInfo)
    {
        if (timeInfo == null)
            return;
        var remain = timeInfo.StartTime + timeInfo.TotalTime - ServerTime;
        timeInfo.IsTimeEnd = remain < 1;
        if (timeInfo.IsTimeEnd)
            return;
        timeInfo.RemainTime = remain;
        timeInfo.TimeProgress = timeInfo.TotalTime == 0 ? 0 : (timeInfo.TotalTime - remain) / (float)timeInfo.TotalTime;
    }

    /// <summary>Calls back after that many seconds of game time; with no delay, before returning.</summary>
    public void DelayedExecute(float delayedTime, DelayedCallBack? callback)
    {
        if (delayedTime > 0)
            CoroutineUtils.Instance.StartRoutine(After(Wait.Seconds(delayedTime), callback));
        else
            callback?.Invoke();
    }

    /// <summary>Calls back once this frame has been drawn.</summary>
    public void ExecuteForNextFrame(DelayedCallBack? callback) =>
        CoroutineUtils.Instance.StartRoutine(After(Wait.EndOfFrame, callback));

    /// <summary>
    /// Makes <paramref name="duration"/> the repeat period of all listeners, and after <paramref name="delay"/>
    /// subscribes the callback for <paramref name="destroy"/> seconds, or with 0 for good.
    /// </summary>
    public void RepeatFunc(RepeatEvent callback, float duration, float delay = 0, float destroy = 0)
    {
        if (duration <= 0)
            return;
        repeatPeriod = duration;
        DelayedExecute(delay, () => OnRepeatEvent += callback);
        if (destroy > 0)
            DelayedExecute(Math.Max(delay, 0) + destroy, () => OnRepeatEvent -= callback);
    }

    public override void OnDestroy()
    {
        StopLoops();
        base.OnDestroy();
    }

    static Routine Every<TListener>(Func<float> period, Func<TListener?> listeners, Action<TListener> call)
        where TListener : Delegate
    {
        return CoroutineUtils.Instance.StartRoutine(Loop());

        IEnumerator<Wait> Loop()
        {
            while (true)
            {
                yield return Wait.Seconds(period());
                ListenerChain.Raise(listeners(), call);
            }
        }
    }

    static IEnumerator<Wait> After(Wait wait, DelayedCallBack? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    void Rebase(int serverTime, double intervalTime) => (_serverTime, _intervalTime) = (serverTime, intervalTime);

    void StopLoops()
    {
        foreach (var loop in loops)
            loop.Stop();
        loops = [];
    }
}
