namespace Vornal.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    readonly double seconds;
    readonly bool isRealTime;
    readonly Func<bool>? condition;

    Wait(double seconds = 0, bool isRealTime = false, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        this.seconds = seconds;
        this.isRealTime = isRealTime;
        this.condition = condition;
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>A time in capped frames: a stall does not use it up.</summary>
    public static Wait Seconds(double seconds) => new(seconds);

    public static Wait RealSeconds(double seconds) => new(seconds, isRealTime: true);

    /// <summary>Until a condition holds, tested once a frame from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    internal double Clock(Runtime runtime) => isRealTime ? runtime.RealNow : runtime.Now;

    // Frame lengths are rounded, so without the slack 60 frames could fall just short of a second.
    internal bool IsOver(Runtime runtime, double since) =>
        condition?.Invoke() ?? Clock(runtime) - since >= seconds - 1e-4;
}
