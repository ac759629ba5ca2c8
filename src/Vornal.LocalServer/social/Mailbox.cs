namespace Vornal.LocalServer;

/// <summary>A player's mails, the newest first, as the server keeps them for every category.</summary>
public sealed class Mailbox : IPlayerState
{
    public List<Mail> Mails { get; set; } = [];

    public int LastId { get; set; }

    /// <summary>Whether the realm's welcome, with its supplies, has been sent.</summary>
    public bool IsWelcomed { get; set; }
}
