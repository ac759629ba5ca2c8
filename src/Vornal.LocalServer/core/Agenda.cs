namespace Vornal.LocalServer;

/// <summary>The events that are to be raised later, earliest first.</summary>
sealed class Agenda : IWorldState
{
    public List<Entry> Entries { get; } = [];

    public sealed record Entry(int Due, int Owner, string Type, string Json);
}
