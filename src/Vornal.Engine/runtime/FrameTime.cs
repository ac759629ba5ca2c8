namespace Vornal.Engine;

/// <summary>The current runtime's clocks, in seconds.</summary>
public static class FrameTime
{
    /// <inheritdoc cref="Runtime.Delta"/>
    public static float Delta => Runtime.Current.Delta;

    /// <inheritdoc cref="Runtime.RealDelta"/>
    public static float RealDelta => Runtime.Current.RealDelta;

    /// <inheritdoc cref="Runtime.Now"/>
    public static double Now => Runtime.Current.Now;

    /// <inheritdoc cref="Runtime.RealNow"/>
    public static double RealNow => Runtime.Current.RealNow;

    public static int FrameCount => Runtime.Current.FrameCount;

    public static DateTimeOffset UtcNow => Runtime.Current.Time.GetUtcNow();
}
