namespace Vornal.LocalServer;

/// <summary>Why a wish cannot be made.</summary>
public enum WishError
{
    AllMade = 4651,
    Locked = 4652,
}
