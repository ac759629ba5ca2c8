/// <summary>A purchase being put together.</summary>
public class BuyItemVO
{
    public int ItemID { get; set; }
    public int ShopID { get; set; }
    public int UnitPrice { get; set; }
    public int BuyNum { get; set; }
}
