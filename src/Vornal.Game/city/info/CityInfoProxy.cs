using Vornal.PB.Proto;

/// <summary>Asks for the city's totals and the lord's power.</summary>
public class CityInfoProxy : BaseProxy<CityInfoProxy>
{
    static readonly AttrID[] NeededAttributes =
    [
        AttrID.PopulationLimit,
        AttrID.Power,
        AttrID.BuildPower,
        AttrID.ResearchPower,
        AttrID.TroopPower,
    ];

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<CityTotalInfoReq, CityTotalInfoResp>(HandleCityBasicInfoResp);
    }

    public void SendCityBasicInfoReq() => SendRequest(new CityTotalInfoReq());

    public void QueryNeededAttr() =>
        HeroProxy.Instance.SendQueryHeroAttrReq([.. NeededAttributes.Select(id => (int)id)]);

    static void HandleCityBasicInfoResp(CityTotalInfoResp resp)
    {
        CityInfoDataCenter.Instance.UpdateCityInfoResp(resp);
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_BASIC_INFO_ITEM);
    }
}
