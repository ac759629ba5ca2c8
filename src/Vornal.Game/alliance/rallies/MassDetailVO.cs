using Vornal.PB.Proto;

/// <summary>One member of a rally as its row in the detail shows it.</summary>
public class MassDetailVO
{
    public required TroopInfo Info { get; init; }
    public MassMarchStateEnum MarchState { get; init; }
    public int LauncherID { get; init; }
    public int MassID { get; init; }
}
