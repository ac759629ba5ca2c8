namespace Vornal.LocalServer;

/// <summary>The one timed piece of work that a building can do at a time.</summary>
public sealed record Job(JobKind Kind)
{
    /// <summary>The soldier or technology that is being made.</summary>
    public int ProductId { get; init; }
    public int Count { get; init; }

    /// <summary>What it cost, for a refund.</summary>
    public List<Amount> Paid { get; init; } = [];

    /// <summary>How many workers the building had before its builders came. So many stay afterwards.</summary>
    public int Staff { get; init; }
    public int Begin { get; init; }
    public int End { get; init; }

    /// <summary>Finished, and waiting to be collected.</summary>
    public bool IsDone { get; init; }

    /// <summary>Work on the building itself, as opposed to work in it.</summary>
    public bool IsConstruction => Kind is JobKind.Build or JobKind.Dismantle;

    public float ShareDoneAt(int time) => time >= End ? 1 : (time - Begin) / (float)(End - Begin);
}
