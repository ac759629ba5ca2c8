/*
 * Sends the two watchtower requests and hands their answers, and the server's push, to
 * TowerMediator, keeping nothing itself. OnRegister ties the message types to their handlers, so
 * it has to run before an answer can arrive.
 */
using Vornal.PB.Proto;

/// <summary>The watchtower's traffic: which marches are coming, and what is known of each.</summary>
public class TowerProxy : BaseProxy<TowerProxy>
{
    static TowerMediator Tower => TowerMediator.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<WarnReq, WarnResp>(HandleWarnResp);
        AddMapping<WarnDetailReq, WarnDetailResp>(HandleWarnDetailResp);
        AddPushListen<PushWarnRemind>(HandlePushWarnRemind);
    }

    public void SendWarnReq() => SendRequest(new WarnReq());

    public void SendWarnDetailReq(int id) => SendRequest(new WarnDetailReq { id = id });

    static void HandleWarnResp(WarnResp resp) => Tower.NetWarnResp(resp.warn_players);

    static void HandleWarnDetailResp(WarnDetailResp resp) => Tower.NetWarnDetailResp(resp);

    static void HandlePushWarnRemind(PushWarnRemind push)
    {
        // The visitors drive the alarm, while the allies change only their icon flag.
        Tower.NetWarnRemindPush(push.visitor_ids);
        Tower.NetAllyIdsPush(push.ally_ids);
    }
}
