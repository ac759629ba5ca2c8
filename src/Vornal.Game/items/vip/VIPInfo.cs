/// <summary>The player's VIP level and points. Whether VIP is active is a buff.</summary>
public class VIPInfo
{
    public int level { get; set; }
    public int point { get; set; }
}
