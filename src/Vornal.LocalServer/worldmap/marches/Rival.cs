namespace Vornal.LocalServer;

/// <summary>Marks a lord whom the server plays, and what they have to avenge.</summary>
public sealed class Rival : IPlayerState
{
    public bool IsPlayedByServer { get; set; }

    /// <summary>The might with which each enemy last attacked, until that is answered.</summary>
    public SortedDictionary<int, double> Grudges { get; } = [];
}
