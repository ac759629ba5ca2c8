namespace Vornal.LocalServer;

/// <summary>Why a gift is refused.</summary>
public enum GiftError
{
    NotReady = 3351,
}
