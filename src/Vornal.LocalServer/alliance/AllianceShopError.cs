namespace Vornal.LocalServer;

/// <summary>Why a purchase in the alliance shop is refused.</summary>
public enum AllianceShopError
{
    SoldOut = 3850,
    NotEnoughScore = 3851,
    NotEnoughAllianceScore = 3852,
}
