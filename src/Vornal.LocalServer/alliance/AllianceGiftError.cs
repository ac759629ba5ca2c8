namespace Vornal.LocalServer;

/// <summary>Why a gift is not opened or shared.</summary>
public enum AllianceGiftError
{
    GiftOver = 3360,
    AlreadyClaimed = 3361,
    NoShareLeft = 3362,
    NotHeld = 3363,
}
