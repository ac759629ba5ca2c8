using System.Collections.Concurrent;

namespace Vornal.Journeys;

/// <summary>Collects, from any thread, the problems that fail a journey and the remarks that help to explain one.</summary>
public sealed class Watch
{
    readonly ConcurrentQueue<string> problems = new();
    readonly ConcurrentQueue<string> remarks = new();
    readonly ConcurrentQueue<string> tolerated = new();
    readonly ConcurrentQueue<string> misses = new();

    /// <summary>The errors that the game logged and the requests that the server refused, oldest first.</summary>
    public IReadOnlyCollection<string> Remarks => remarks;

    /// <summary>The lines of the log, of any level, that tell of something looked up in vain, such as a text key.</summary>
    public IReadOnlyCollection<string> Misses => misses;

    public void Observe(Runtime runtime)
    {
        runtime.Faulted += exception => Problem(exception.ToString());
        runtime.Missing += (kind, name) => Problem($"Missing {kind}: {name}");
        runtime.Get<Mismatches>().Found += Problem;
        runtime.Logged += (level, message) =>
        {
            if (level == LogLevel.Error)
                Remark(message.Split('\n')[0]);
            if (message.Contains("Not Find"))
                misses.Enqueue(message.Split('\n')[0]);
        };
    }

    public void Problem(string text)
    {
        if (!tolerated.Any(text.Contains))
            problems.Enqueue(text);
    }

    public void Remark(string text) => remarks.Enqueue(text);

    /// <summary>From now on, a problem that contains this text is what the journey is about, and does not fail it.</summary>
    public void Tolerate(string text) => tolerated.Enqueue(text);

    /// <summary>The problems since the last call; null if there were none.</summary>
    public string? TakeProblems()
    {
        if (problems.IsEmpty)
            return null;
        var text = string.Join('\n', problems.Distinct());
        problems.Clear();
        return text;
    }
}
