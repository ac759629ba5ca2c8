/*
 * Holds the figures that the sections of the city info window read, in four objects that live as
 * long as the singleton and are changed in place. A server response supplies troops and
 * production, while workers and power are copied from local user and lord data. Updating sends no
 * notice, so the caller broadcasts UPDATE_BASIC_INFO_ITEM afterwards to have the sections redrawn.
 */
using Vornal.PB.Proto;

/// <summary>The figures of the city info window.</summary>
public class CityInfoDataCenter : Singleton<CityInfoDataCenter>
{
    public CityInfoProduceVO ProduceVO { get; } = new();
    public CityInfoWorkerVO WorkerVO { get; } = new();
    public CityInfoPowerVO PowerVO { get; } = new();
    public CityInfoTroopVO TroopVO { get; } = new();

    public void UpdateCityInfoResp(CityTotalInfoResp resp)
    {
        UpdateTroopVO(resp);
        UpdateProduceVO(resp);
        // Workers and power take nothing from the response; they are read again here so that one
        // broadcast shows all four groups up to date.
        UpdateWorkerVO();
        UpdatePowerVO();
    }

    public void UpdateTroopVO(CityTotalInfoResp resp)
    {
        TroopVO.TotalTroops = resp.soldier_total_num;
        TroopVO.CityTroops = resp.city_soldier_num;
        TroopVO.CityTrap = resp.trap_num;
        TroopVO.CityHurtSoldier = resp.hospital_num;
    }

    /// <summary>A speed that the response leaves out keeps its value.</summary>
    public void UpdateProduceVO(CityTotalInfoResp resp)
    {
        ProduceVO.FoodSpeed = Speed(AttrID.FoodSpeed) ?? ProduceVO.FoodSpeed;
        ProduceVO.WoodSpeed = Speed(AttrID.WoodSpeed) ?? ProduceVO.WoodSpeed;
        ProduceVO.StoneSpeed = Speed(AttrID.StoneSpeed) ?? ProduceVO.StoneSpeed;
        ProduceVO.IronSpeed = Speed(AttrID.IronSpeed) ?? ProduceVO.IronSpeed;

        // Searches from the end, so the later of two entries with one id wins. A missing entry
        // gives null, which stays distinct from a real speed of 0.
        int? Speed(AttrID id) => resp.produce_speed.FindLast(entry => entry.id == (int)id)?.value;
    }

    public void UpdateWorkerVO()
    {
        WorkerVO.IdleWorker = UserDataMgr.Instance.IdlePeople;
        WorkerVO.ProductionWorker = UserDataMgr.Instance.ProducePeople;
    }

    public void UpdatePowerVO()
    {
        PowerVO.TotalPower = Attribute(AttrID.Power);
        PowerVO.BuildPower = Attribute(AttrID.BuildPower);
        PowerVO.ResearchPower = Attribute(AttrID.ResearchPower);
        PowerVO.TroopPower = Attribute(AttrID.TroopPower);
    }

    /// <summary>
    /// An attribute that the lord data lacks counts as 0, whereas a missing speed keeps its old
    /// value.
    /// </summary>
    static int Attribute(AttrID id) => LordDataCenter.Instance.GetHeroAttrByID((int)id, out var value) ? value : 0;
}
