/*
 * Requests the army's figures and stores the answer in TDMgr before announcing it, so that whoever
 * handles the notification already reads the new figures.
 */
using Vornal.PB.Proto;

/// <summary>Asks for the figures of the whole army.</summary>
public class TroopDetailProxy : BaseProxy<TroopDetailProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<SoldierListReq, SoldierListResp>(HandleQueryResp);
    }

    public void SendQueryReq() => SendRequest(new SoldierListReq { build_id = 0 });

    void HandleQueryResp(SoldierListResp resp)
    {
        TDMgr.Instance.VO = new CoreDataVO(resp);
        SendNotification(NotifyPublic.QUERY_TROOP_DETAIL_RESP);
    }
}
