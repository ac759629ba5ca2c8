namespace Vornal.LocalServer;

/// <summary>What a player who is sent back to the login is told.</summary>
public enum KickReason
{
    Maintenance = 1,
    LoggedInElsewhere = 2,
    IllegalOperation = 3,
    Busy = 4,
}
