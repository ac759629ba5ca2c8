/// <summary>How many soldiers reinforce an ally's castle now, and how many it takes.</summary>
public class SoldierAidVO
{
    public int AidNum { get; set; }
    public int AidMax { get; set; }
}
