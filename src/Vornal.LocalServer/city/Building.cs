namespace Vornal.LocalServer;

/// <summary>One building on its slot. Its level is 0 until its construction ends.</summary>
public sealed class Building
{
    public int Id { get; init; }
    public int Slot { get; init; }
    public BuildType Type { get; init; }
    public int Level { get; set; }
    public int Workers { get; set; }
    public bool IsLocked { get; set; }

    /// <summary>What it is busy with. Changed only by <see cref="JobFeature"/>.</summary>
    public Job? Job { get; set; }

    public bool IsResourceBuilding => Type is (>= BuildType.Farm and <= BuildType.SilverMine) or BuildType.GoldMine;
}
