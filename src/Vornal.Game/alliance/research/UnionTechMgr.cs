/// <summary>The alliance's research, and the player's donations to it.</summary>
public class UnionTechMgr
{
    /// <summary>The cool-down of donating, in server time.</summary>
    public int DonateBeginTime { get; private set; }
    public int DonateEndTime { get; private set; }
    public bool serverCanDonate { get; private set; } = true;

    public void UpdateDonateTime(int begin, int end, bool can) =>
        (DonateBeginTime, DonateEndTime, serverCanDonate) = (begin, end, can);
}
