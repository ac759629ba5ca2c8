namespace Vornal.LocalServer;

/// <summary>When the lords whom the server plays next see to their wounded.</summary>
public sealed class ComputerWards : IWorldState, IBeats
{
    public int NextBeat { get; set; }

    public int LastBeat { get; set; }
}
