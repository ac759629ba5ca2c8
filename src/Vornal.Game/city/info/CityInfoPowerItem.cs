/// <summary>The power section of the city info window.</summary>
public class CityInfoPowerItem : CityInfoItemBase
{
    protected override void OnInit()
    {
        SetTitle("Power");
        SetNames("TotalPower", "BuildPower", "ResearchPower", "TroopPower");
    }

    protected override void OnUpdateItem()
    {
        var power = Data.PowerVO;
        // The order must match the names in OnInit: BuildPower comes second in both, and so lands
        // on the Item2 line.
        SetValues(power.TotalPower, power.BuildPower, power.ResearchPower, power.TroopPower);
    }
}
