/// <summary>One item that unlocks a building: the player has enough of it, or can buy it.</summary>
public class UnLockBuildVO
{
    public int ItemID { get; set; }
    public int ItemNeedNum { get; set; }

    /// <summary>How many the player has; 0 if that is not enough.</summary>
    public int ItemNum { get; set; }
    public bool IsNeedBuy { get; set; }
    public int ShopID { get; set; }
    public int Gold { get; set; }
}
