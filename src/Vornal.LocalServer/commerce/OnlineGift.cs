namespace Vornal.LocalServer;

/// <summary>How far a player has come through the online gifts.</summary>
public sealed class OnlineGift : IPlayerState
{
    public int Drawn { get; set; }

    /// <summary>When the current countdown began; null until the client first asks.</summary>
    public int? Since { get; set; }
}
