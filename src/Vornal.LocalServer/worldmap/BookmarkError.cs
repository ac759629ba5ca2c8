namespace Vornal.LocalServer;

/// <summary>Reasons for refusing a bookmark.</summary>
public enum BookmarkError
{
    TooMany = 3250,
    AlreadyMarked = 3251,
}
