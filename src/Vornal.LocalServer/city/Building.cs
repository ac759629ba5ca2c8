namespace Vornal.LocalServer;

/// <summary>One building on its slot.</summary>
public sealed class Building
{
    public int Id { get; init; }
    public int Slot { get; init; }
    public BuildType Type { get; init; }
    public int Level { get; set; }
}
