/// <summary>A mark in time for measuring by hand.</summary>
public class TimeWatch : Singleton<TimeWatch>
{
    /// <summary>Milliseconds since the game began, at the last start; 0 after a stop.</summary>
    public int StartTime { get; private set; }

    public void Start() => StartTime = (int)(FrameTime.RealNow * 1000);

    public void Stop() => StartTime = 0;

    /// <summary>Silent in a shipped game; a script patch can make it speak.</summary>
    public void Log(string str) { }
}
