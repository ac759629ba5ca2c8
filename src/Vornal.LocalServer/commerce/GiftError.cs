namespace Vornal.LocalServer;

/// <summary>Why a gift is refused.</summary>
public enum GiftError
{
    NotReady = 3351,
    DrawnToday = 3352,
    NotOffered = 3353,
    NoMonthCard = 3354,
    MonthCardOwned = 3355,
    GoldNotSold = 3356,
}
