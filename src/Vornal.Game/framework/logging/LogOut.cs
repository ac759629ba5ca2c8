using System.Collections.Concurrent;
using System.IO;
using Utils.Common;

/// <summary>
/// Mirrors the whole log into a file of the day, which each run starts afresh, and which keeps to its bound however much
/// is logged.
/// </summary>
public class LogOut : Component
{
    /// <summary>The most errors of this run that are kept.</summary>
    public const int KeptErrors = 1000;

    readonly ConcurrentQueue<string> WriteTxt = [];
    readonly ConcurrentQueue<string> errors = [];
    BoundedLog? file;

    /// <summary>The latest errors of this run.</summary>
    public IReadOnlyCollection<string> Lines => errors;

    DateTimeOffset Now => Runtime.Time.GetLocalNow();

    protected override void OnFirstFrame()
    {
        var outpath = FormattableString.Invariant($"{BaseUtil.SPersistent}OutLog_{Now:yyyy-MM-dd}.txt");
        Runtime.Log(LogLevel.Info, "Log_" + outpath);
        Directory.CreateDirectory(BaseUtil.SPersistent);
        file = new BoundedLog(outpath) { AutoFlush = false };
        Runtime.Logged += HandleLog;
    }

    protected override void OnFrame()
    {
        if (WriteTxt.IsEmpty || file == null)
            return;
        // Never peeked at: a concurrent queue that has been keeps all that it gives out until its segment is full.
        while (WriteTxt.TryDequeue(out var entry))
            file.WriteLine(FormattableString.Invariant($"{Now:yyyy-MM-dd HH:mm:ss:ffff}\t{entry}"));
        file.WriteLine("\n");
        file.Flush();
    }

    protected override void OnDestroyed()
    {
        Runtime.Logged -= HandleLog;
        file?.Dispose();
    }

    void HandleLog(LogLevel level, string message)
    {
        if (message.Length == 0)
            return;
        WriteTxt.Enqueue(message);
        if (level != LogLevel.Error)
            return;
        errors.Enqueue(message);
        while (errors.Count > KeptErrors)
            errors.TryDequeue(out _);
    }
}
