/// <summary>The lord's power, and where it comes from.</summary>
public class CityInfoPowerVO
{
    public int TotalPower { get; set; }
    public int BuildPower { get; set; }
    public int ResearchPower { get; set; }
    public int TroopPower { get; set; }
}
