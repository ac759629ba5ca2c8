namespace Vornal.LocalServer;

/// <summary>Why a buff is refused.</summary>
public enum BuffError
{
    Excluded = 748,
}
