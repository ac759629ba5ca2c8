/*
 * Pairs each request about the hidden batch with the handler of its reply. A handler first brings
 * PvtSoldierMgr up to date and only then sends its notification, so that whoever listens reads the
 * new batch.
 */
using Vornal.PB.Proto;

/// <summary>Reads, hides and calls back the hidden batch of soldiers.</summary>
public class PvtSoldierProxy : BaseProxy<PvtSoldierProxy>
{
    static PvtSoldierMgr Hidden => PvtSoldierMgr.Instance;

    public override void OnRegister()
    {
        AddMapping<PrivateSoldierInfoReq, PrivateSoldierInfoResp>(HandleInfoResp);
        AddMapping<PrivateSoldierReq, PrivateSoldierResp>(HandleHideResp);
        AddMapping<RevokePrivateSoldierReq, RevokePrivateSoldierResp>(HandleRevokeResp);
    }

    public void SendPvtSoldierInfoReq() => SendRequest(new PrivateSoldierInfoReq());

    /// <summary>
    /// Sends the amounts chosen at this moment; types with none chosen are left out by GetSelLst.
    /// </summary>
    public void SendPvtSoldierReq()
    {
        var request = new PrivateSoldierReq();
        request.items.AddRange(Hidden.GetSelLst());
        SendRequest(request);
    }

    public void SendRevokePvtSoldierReq() => SendRequest(new RevokePrivateSoldierReq());

    void HandleInfoResp(PrivateSoldierInfoResp resp)
    {
        Hidden.UpdateVOByResp(resp);
        Hidden.Sort();
        SendNotification(NotifyPublic.PRIVATE_SOLDIER_IFNO_RESP);
    }

    /// <summary>
    /// Nothing is read from the reply: the manager takes the batch from its own selection, then it
    /// is sorted for display.
    /// </summary>
    void HandleHideResp(PrivateSoldierResp resp)
    {
        Hidden.OnPvtSoliderSuccess();
        Hidden.Sort();
        SendNotification(NotifyPublic.PRIVATE_SOLDIER_RESP);
    }

    /// <summary>
    /// The batch is empty after this, so there is nothing to sort.
    /// </summary>
    void HandleRevokeResp(RevokePrivateSoldierResp resp)
    {
        Hidden.OnRevokePvtSuccess();
        SendNotification(NotifyPublic.REVOKE_PRIVATE_SOLDIER_RESP);
    }
}
