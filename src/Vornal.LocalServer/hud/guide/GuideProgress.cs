namespace Vornal.LocalServer;

/// <summary>The nodes of the guide that the player has finished, each once: the client only counts them.</summary>
public sealed class GuideProgress : IPlayerState
{
    public List<int> Finished { get; } = [];

    public bool IsFarmRipened { get; set; }
}
