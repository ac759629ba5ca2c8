namespace Vornal.Threading;

/// <summary>Drains the dispatcher once a frame, and keeps the game's state where workers can read it.</summary>
public class MainThreadDispatcherHelper : Component
{
    volatile bool isRunning = true;
    volatile bool isPaused;
    volatile bool isFocused = true;

    public static new bool IsRunning => Current is { isRunning: true };
    public static bool IsPaused => Current is { isPaused: true };
    public static bool IsFocused => Current is { isFocused: true };
    public static bool IsActive => IsRunning && !IsPaused && IsFocused;

    static MainThreadDispatcherHelper? Current => Runtime.Current.Find<MainThreadDispatcherHelper>();

    /// <summary>For a host that suspends the game; a desktop window only loses the focus.</summary>
    public void SetPaused(bool paused) => isPaused = paused;

    protected override void OnCreated()
    {
        Runtime.Set(this);
        MainThreadCheck.Init();
        Runtime.Quitting += () => isRunning = false;
    }

    protected override void OnFrame()
    {
        isFocused = Input.Current.HasFocus;
        MainThreadDispatcher.CurrentFrame = FrameTime.FrameCount;
        MainThreadDispatcher.ExecuteDispatcherActions();
    }
}
