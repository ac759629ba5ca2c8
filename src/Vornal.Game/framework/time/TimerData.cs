/// <summary>
/// One timer of <see cref="TimeMgr"/>. It fires at most once a frame and keeps the rest of its time, so it does not
/// drift, and a window that counts its firings is right again soon after a stall.
/// </summary>
public class TimerData(
    float interval,
    TimeCallBack? func,
    bool isLoop,
    float speed = 1,
    SecondCallBack? callback = null
)
{
    TimeSpan _interval = TimeSpan.FromMilliseconds((long)(interval * 1000));
    TimeSpan _pastTime;
    TimeSpan updatedAt;
    TimeSpan resumedAt;
    bool _isRun;
    float _speed = speed;

    public int ID { get; internal set; }

    /// <summary>The monotonic clock, which setting the device's time or zone does not move.</summary>
    public static TimeSpan Now => new((long)Math.Round(FrameTime.RealNow * TimeSpan.TicksPerSecond));

    public void Start()
    {
        Stop();
        Resume();
    }

    public void Stop() => (_isRun, _pastTime, _speed) = (false, TimeSpan.Zero, 1);

    public void Pause() => _isRun = false;

    public void Resume()
    {
        updatedAt = resumedAt = Now;
        _isRun = true;
    }

    public void SetSpeed(float speed) => _speed = speed;

    /// <summary>Lengthens the interval; the amount counts as milliseconds.</summary>
    public void AddTime(int second) => _interval += TimeSpan.FromMilliseconds(second);

    public void Close() => Pause();

    public void Update(TimeSpan now)
    {
        if (!_isRun)
            return;
        _pastTime += (now - updatedAt) * _speed;
        updatedAt = now;
        if (callback != null)
            Runtime.Current.Guard((now - resumedAt) * _speed, callback.Invoke);

        if (!_isRun || _pastTime < _interval)
            return;
        _pastTime -= _interval;
        _isRun = isLoop;
        ListenerChain.Raise(func, static listener => listener());
    }
}
