namespace Vornal.Journeys;

/// <summary>What one monkey did and met.</summary>
public sealed class Outing(int seed)
{
    const int RememberedSteps = 25;

    readonly List<string> steps = [];
    readonly List<string> trace = [];

    public int Seed => seed;
    public int Actions { get; set; }
    public HashSet<string> Windows { get; } = [];

    /// <summary>The kinds of request that the game sent.</summary>
    public HashSet<string> Requests { get; } = [];

    /// <summary>How many requests of each kind the server carried out, by the request's name without "Req".</summary>
    public Dictionary<string, int> Done { get; } = [];

    /// <summary>The errands that the monkey set out on: for the alliance, and to read the mail.</summary>
    public List<string> Errands { get; } = [];

    /// <summary>The errors that the game logged and the requests that the server refused.</summary>
    public List<string> Remarks { get; } = [];

    /// <summary>The warnings that the game logged, and the misses that it logged as information.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Every step and what followed it: two outings of one seed that differ here have not replayed.</summary>
    public IReadOnlyList<string> Trace => trace;

    /// <summary>Null if all went well.</summary>
    public string? Failure { get; set; }

    public string Report =>
        $"{Failure}\nSeed {Seed}, its last actions:\n{string.Join('\n', steps.TakeLast(RememberedSteps))}";

    public void Note(string step)
    {
        steps.Add($"{Actions, 6}  {step}");
        trace.Add(steps[^1]);
    }

    /// <summary>The first line of the trace at which the two outings differ, or null if they are alike.</summary>
    public int? WentApartFrom(Outing other)
    {
        var same = trace.Zip(other.trace).TakeWhile(pair => pair.First == pair.Second).Count();
        return same == trace.Count && same == other.trace.Count ? null : same;
    }

    /// <summary>Keeps what was seen after a step, only for comparing outings.</summary>
    public void Observe(string sight) => trace.Add($"{Actions, 6}    {sight}");
}
