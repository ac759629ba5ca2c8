using Utils.Common;

/// <summary>
/// The offset clock, which is the device's time corrected once at connection, and timers kept by handle. An unknown
/// handle is ignored.
/// </summary>
public class TimeMgr : Singleton<TimeMgr>
{
    readonly OrderedDictionary<int, TimerData> _timers = [];
    readonly HashSet<int> _removeList = [];
    readonly SceneObject node = new("TimeMgr") { KeepAcrossScenes = true };
    int _index;

    public TimeMgr() => GameObjectListener.Get(node).onUpdate += UpdateTimers;

    /// <summary>The server's time when the game connection was made.</summary>
    public int ServerTime { get; private set; }

    /// <summary>The seconds by which the server is ahead of the device.</summary>
    public int IntervalTime { get; private set; }

    static int DeviceTime => BaseUtil.ToUnixTime(FrameTime.UtcNow.UtcTicks);

    public void SetServerTime(int time) => ServerTime = time;

    public void CalculateIntervalTime(int UnixTime) => IntervalTime = UnixTime - DeviceTime;

    public int GetCurrentServerTime() => DeviceTime + IntervalTime;

    /// <summary>The seconds left until then; negative once it has passed.</summary>
    public int GetLastTime(int UnixTime) => UnixTime - GetCurrentServerTime();

    public int ScheduleOnce(TimeCallBack? func, float interval, bool isStart = true, SecondCallBack? callback = null) =>
        Schedule(new TimerData(interval, func, isLoop: false, callback: callback), isStart);

    public int ScheduleUpdate(TimeCallBack? func, float interval, bool isStart = true) =>
        Schedule(new TimerData(interval, func, isLoop: true), isStart);

    public int Start(int TimeHandle) => With(TimeHandle, timer => timer.Start());

    public int Stop(int TimeHandle) => With(TimeHandle, timer => timer.Stop());

    public int Pause(int TimeHandle) => With(TimeHandle, timer => timer.Pause());

    public int Resume(int TimeHandle) => With(TimeHandle, timer => timer.Resume());

    /// <summary>Sets the timer's rate: 2 is twice as fast.</summary>
    public int SpeedUp(int TimeHandle, float percent) => With(TimeHandle, timer => timer.SetSpeed(percent));

    /// <inheritdoc cref="TimerData.AddTime"/>
    public void AddTime(int TimeHandle, int second) => With(TimeHandle, timer => timer.AddTime(second));

    /// <summary>Removes the timer at the start of the next pass, so a callback may close any timer.</summary>
    public int Close(int TimeHandle) => With(TimeHandle, timer => _removeList.Add(timer.ID));

    public override void OnDestroy()
    {
        node.Destroy();
        base.OnDestroy();
    }

    int Schedule(TimerData timer, bool isStart)
    {
        timer.ID = ++_index;
        _timers.Add(timer.ID, timer);
        if (isStart)
            timer.Start();
        return timer.ID;
    }

    int With(int handle, Action<TimerData> action)
    {
        if (_timers.TryGetValue(handle, out var timer))
            action(timer);
        return 1;
    }

    void UpdateTimers()
    {
        foreach (var handle in _removeList)
        {
            if (_timers.Remove(handle, out var timer))
                timer.Close();
        }
        _removeList.Clear();

        var now = TimerData.Now;
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers.GetAt(i).Value.Update(now);
    }
}
