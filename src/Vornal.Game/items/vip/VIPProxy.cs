/*
 * Stores the VIP level and points from the server in VIPDataMgr, whether they answer
 * SendQueryVipReq or come as a push, and then announces them.
 */
using Vornal.PB.Proto;

/// <summary>Asks for the VIP level and points, and hears of their changes.</summary>
public class VIPProxy : BaseProxy<VIPProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<QueryVipReq, QueryVipResp>(HandleQueryVipResp);
        AddPushListen<VipInfoPush>(HandleVipInfoPush);
    }

    public void SendQueryVipReq() => SendRequest(new QueryVipReq());

    void HandleQueryVipResp(QueryVipResp resp)
    {
        VIPDataMgr.Instance.UpdateVipInfo(resp);
        Announce();
    }

    void HandleVipInfoPush(VipInfoPush push)
    {
        VIPDataMgr.Instance.UpdateVipInfo(push);
        Announce();
    }

    /// <summary>
    /// Passes on the shared VipInfo object, so the handlers must update it first.
    /// </summary>
    void Announce() => SendNotification(VIPNotifyPublic.UPDATA_VIP_DATA, VIPDataMgr.Instance.VipInfo);
}
