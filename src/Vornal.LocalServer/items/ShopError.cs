namespace Vornal.LocalServer;

/// <summary>Why a purchase is refused.</summary>
public enum ShopError
{
    NoUseForMore = 2001,
}
