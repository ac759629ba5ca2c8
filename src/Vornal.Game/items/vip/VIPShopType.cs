/// <summary>The two lists of the VIP shop.</summary>
public enum VIPShopType
{
    None = 0,
    TimeShop = 1,
    PointShop = 2,
}
