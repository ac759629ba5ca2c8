namespace Vornal.LocalServer;

/// <summary>A buff in force, from <see cref="Begin"/> to <see cref="End"/>.</summary>
public sealed class RunningBuff
{
    public int Id { get; init; }
    public int RowId { get; set; }

    /// <summary>0 for a buff of the player as a whole.</summary>
    public int BuildingId { get; init; }
    public int Begin { get; set; }
    public int End { get; set; }
}
