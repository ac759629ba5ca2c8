namespace Vornal.Journeys;

/// <summary>What one monkey did and met.</summary>
public sealed class Outing(int seed)
{
    const int RememberedSteps = 25;

    readonly Queue<string> lastSteps = new();

    public int Seed => seed;
    public int Actions { get; set; }
    public HashSet<string> Windows { get; } = [];

    /// <summary>The kinds of request that the game sent.</summary>
    public HashSet<string> Requests { get; } = [];

    /// <summary>The errors that the game logged and the requests that the server refused.</summary>
    public List<string> Remarks { get; } = [];

    /// <summary>Null if all went well.</summary>
    public string? Failure { get; set; }

    public string Report => $"{Failure}\nSeed {Seed}, its last actions:\n{string.Join('\n', lastSteps)}";

    public void Note(string step)
    {
        lastSteps.Enqueue($"{Actions, 6}  {step}");
        if (lastSteps.Count > RememberedSteps)
            lastSteps.Dequeue();
    }
}
