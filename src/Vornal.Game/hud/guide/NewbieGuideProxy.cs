/*
 * Sends the id of a guide node to the server and passes the id in the answer on as
 * NODE_NEWBIEGUIDE; registering it also lets the guide's state gate UI clicks and camera drags.
 */
using Vornal.PB.Proto;

/// <summary>Reports the guide's finished nodes to the server.</summary>
public class NewbieGuideProxy : BaseProxy<NewbieGuideProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<NewbieGuideReq, NewbieGuideResp>(HandleNewbieGuideResp);
        // Both gates take lambdas, so the guide's state is read when a gate asks, not at
        // registration.
        UITransEvent.ClickGate.Install(() => NewbieGuideDataMgr.Instance.IsClickUI());
        GameCamera.DragGate.Install(() => NewbieGuideDataMgr.Instance.IsShowing);
    }

    public void SendNewbieGuideReq(int id) => SendRequest(new NewbieGuideReq { id = id });

    void HandleNewbieGuideResp(NewbieGuideResp resp) => SendNotification(NotifyPublic.NODE_NEWBIEGUIDE, resp.id);
}
