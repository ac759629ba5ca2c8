using Vornal.PB.Proto;

/// <summary>Reads, hides and calls back the hidden batch of soldiers.</summary>
public class PvtSoldierProxy : BaseProxy<PvtSoldierProxy>
{
    static PvtSoldierMgr Data => PvtSoldierMgr.Instance;

    public override void OnRegister()
    {
        AddMapping<PrivateSoldierInfoReq, PrivateSoldierInfoResp>(HandleInfoResp);
        AddMapping<PrivateSoldierReq, PrivateSoldierResp>(HandleHideResp);
        AddMapping<RevokePrivateSoldierReq, RevokePrivateSoldierResp>(HandleRevokeResp);
    }

    public void SendPvtSoldierInfoReq() => SendRequest(new PrivateSoldierInfoReq());

    public void SendPvtSoldierReq()
    {
        var request = new PrivateSoldierReq();
        request.items.AddRange(Data.GetSelLst());
        SendRequest(request);
    }

    public void SendRevokePvtSoldierReq() => SendRequest(new RevokePrivateSoldierReq());

    void HandleInfoResp(PrivateSoldierInfoResp resp)
    {
        Data.UpdateVOByResp(resp);
        Data.Sort();
        SendNotification(NotifyPublic.PRIVATE_SOLDIER_IFNO_RESP);
    }

    void HandleHideResp(PrivateSoldierResp resp)
    {
        Data.OnPvtSoliderSuccess();
        Data.Sort();
        SendNotification(NotifyPublic.PRIVATE_SOLDIER_RESP);
    }

    void HandleRevokeResp(RevokePrivateSoldierResp resp)
    {
        Data.OnRevokePvtSuccess();
        SendNotification(NotifyPublic.REVOKE_PRIVATE_SOLDIER_RESP);
    }
}
