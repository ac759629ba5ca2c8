/// <summary>The troops section of the city info window.</summary>
public class CityInfoTroopItem : CityInfoItemBase
{
    protected override void OnInit()
    {
        SetTitle("Troops");
        SetNames("TotalTroops", "CityTroops", "CityTrap", "CityHurtSoldier");
    }

    protected override void OnUpdateItem()
    {
        var troops = Data.TroopVO;
        // The order must match the names in OnInit: CityTrap comes third in both, and so lands on
        // the Item3 line.
        SetValues(troops.TotalTroops, troops.CityTroops, troops.CityTrap, troops.CityHurtSoldier);
    }
}
