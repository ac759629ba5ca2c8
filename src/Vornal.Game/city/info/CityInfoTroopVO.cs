/// <summary>The size of the player's army.</summary>
public class CityInfoTroopVO
{
    public int TotalTroops { get; set; }
    public int CityTroops { get; set; }
    public int CityTrap { get; set; }
    public int CityHurtSoldier { get; set; }
}
