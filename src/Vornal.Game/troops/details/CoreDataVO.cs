using Vornal.PB.Proto;

/// <summary>The server's figures of the whole army.</summary>
public class CoreDataVO(SoldierListResp resp)
{
    /// <summary>Food an hour.</summary>
    public int FoodConsumption { get; set; } = resp.foodConsumption;
    public int CanHealMaxNum { get; set; } = resp.hospitalMaxNum;
    public int CurrentHealNum { get; set; } = resp.hospitalNum;
    public int SoldierTotalNum { get; set; } = resp.totalNum;

    /// <summary>The marches that are out.</summary>
    public int BattleTroopNum { get; set; } = resp.outUnit;
    public int BattleTroopTotal { get; set; } = resp.totalUnit;
    public int InCitySoldierNum { get; set; } = resp.city_soldiers_num;
    public int TrapCapacityTopLimit { get; set; } = resp.trap_max;

    /// <summary>The hidden soldiers and their limit.</summary>
    public Proportion PvtProp { get; set; } = resp.pvt_prop;
}
