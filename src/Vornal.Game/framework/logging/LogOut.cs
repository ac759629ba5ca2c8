using System.Collections.Concurrent;
using System.IO;
using Utils.Common;

/// <summary>Mirrors the whole log into a file of the day, which each run starts afresh.</summary>
public class LogOut : Component
{
    readonly ConcurrentQueue<string> WriteTxt = [];
    readonly ConcurrentQueue<string> errors = [];
    string outpath = "";

    /// <summary>The errors of this run.</summary>
    public IReadOnlyCollection<string> Lines => errors;

    DateTimeOffset Now => Runtime.Time.GetLocalNow();

    protected override void OnFirstFrame()
    {
        outpath = FormattableString.Invariant($"{BaseUtil.SPersistent}OutLog_{Now:yyyy-MM-dd}.txt");
        Runtime.Log(LogLevel.Info, "Log_" + outpath);
        Directory.CreateDirectory(BaseUtil.SPersistent);
        File.Delete(outpath);
        Runtime.Logged += HandleLog;
    }

    protected override void OnFrame()
    {
        if (WriteTxt.IsEmpty)
            return;
        using var writer = File.AppendText(outpath);
        // Never peeked at: a concurrent queue that has been keeps all that it gives out until its segment is full.
        while (WriteTxt.TryDequeue(out var entry))
            writer.WriteLine(FormattableString.Invariant($"{Now:yyyy-MM-dd HH:mm:ss:ffff}\t{entry}"));
        writer.WriteLine("\n");
    }

    protected override void OnDestroyed() => Runtime.Logged -= HandleLog;

    void HandleLog(LogLevel level, string message)
    {
        if (message.Length == 0)
            return;
        WriteTxt.Enqueue(message);
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }
}
