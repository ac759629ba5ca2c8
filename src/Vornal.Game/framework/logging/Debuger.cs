/*
 * Turns messages into log lines and hands them to the current run. Plain objects go through Write,
 * which may add a scene object's path; strings go through Format, which fills the placeholders
 * first and then calls Write. Both check the switch, which is kept per run and reads as off while
 * there is no run.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>The game's log, with one switch that silences it. Safe on any thread; never throws.</summary>
public static class Debuger
{
    static readonly PerRun<bool> enableLog = new();

    public static bool EnableLog
    {
        get => Runtime.HasCurrent && enableLog.Value;
        set => enableLog.Value = value;
    }

    public static void Log(object? message, SceneObject? context = null) => Write(LogLevel.Info, message, context);

    /// <summary>
    /// The priority draws calls that start with a string here, even those without arguments. Format
    /// then leaves the text unfilled, so a lone "{x}" is logged as it stands.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static void Log(string? format, params object?[]? args) => Format(LogLevel.Info, format, args);

    public static void LogWarning(object? message, SceneObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    [OverloadResolutionPriority(1)]
    public static void LogWarning(string? format, params object?[]? args) => Format(LogLevel.Warning, format, args);

    public static void LogError(object? message, SceneObject? context = null) =>
        Write(LogLevel.Error, message, context);

    [OverloadResolutionPriority(1)]
    public static void LogError(string? format, params object?[]? args) => Format(LogLevel.Error, format, args);

    static void Write(LogLevel level, object? message, SceneObject? context = null)
    {
        if (EnableLog)
            Runtime.Current.Log(
                level,
                context == null
                    ? string.Create(CultureInfo.InvariantCulture, $"{message}")
                    : string.Create(CultureInfo.InvariantCulture, $"{message} ({context.Path})")
            );
    }

    static void Format(LogLevel level, string? format, object?[]? args)
    {
        // Checked here as well as in Write, so that a silenced log costs no formatting.
        if (EnableLog)
            Write(level, format == null || args is null or [] ? format : Fill(format, args));
    }

    static string Fill(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A format that does not fit its arguments still gets logged: "{0} {1}" with only 5
            // gives "{0} {1} [5]".
            return $"{format} [{string.Join(", ", args.Select(arg => string.Create(CultureInfo.InvariantCulture, $"{arg}")))}]";
        }
    }
}
