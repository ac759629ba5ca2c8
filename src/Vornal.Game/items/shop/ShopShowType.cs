/// <summary>The tabs of the shop: the shop table's <c>SubType</c>.</summary>
public enum ShopShowType
{
    Supply = 1001,
    Battle = 1002,
    Dress = 1003,
    Other = 1004,
}
