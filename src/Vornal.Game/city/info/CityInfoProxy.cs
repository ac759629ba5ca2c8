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

    /// <summary>An answer without the city's speeds is a server's fault: it is logged, and the window keeps its figures.</summary>
    public static void HandleCityBasicInfoResp(CityTotalInfoResp resp)
    {
        if (resp.produce_speed is not { Count: > 0 })
        {
            Debuger.LogError("CityInfoProxy HandleCityBasicInfoResp() resp.produce_speed is null!");
            return;
        }
        CityInfoDataCenter.Instance.UpdateCityInfoResp(resp);
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_BASIC_INFO_ITEM);
    }
}
