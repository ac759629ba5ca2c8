using System.Threading;

/// <summary>A translation asked for: queued, then started, then handed to its callback on the main thread.</summary>
public sealed class TranslateTask(string source, string targetLang, Action<string>? callback)
{
    volatile bool finished;

    public string source { get; } = source;

    public string targetLang { get; } = targetLang;

    public Action<string>? callback { get; } = callback;

    /// <summary>Written before <see cref="bFinished"/> is set, and read only after it is seen.</summary>
    public string result { get; private set; } = "";

    public bool bFinished => finished;

    public void Complete(string text)
    {
        result = text;
        Interlocked.MemoryBarrier();
        finished = true;
    }
}
