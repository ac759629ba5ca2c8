using Vornal.PB.Proto;

/// <summary>The server traffic of the gift centre.</summary>
public class GiftBagProxy : BaseProxy<GiftBagProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<OnLineGiftReq, OnLineGiftResp>(HandOnLineGiftResp);
        AddMapping<OnLineGiftDrawReq, OnLineGiftDrawResp>(HandOnLineGiftDrawResp);
    }

    public void SendOnLineGiftReq() => SendRequest(new OnLineGiftReq());

    readonly AwaitedReply draw = new();

    public void SendOnlineGiftDrawReq()
    {
        draw.Expect();
        SendRequest(new OnLineGiftDrawReq());
    }

    void HandOnLineGiftDrawResp(OnLineGiftDrawResp resp)
    {
        // First, while the state still names the gift that was drawn; a draw that nobody asked for shows no reward.
        if (draw.Take())
            SendNotification(GiftBagNotifyPublic.SHOW_GIFT_DRAW_MSG);
        GiftBagDataMgr.Instance.UpdateOnLineTimeInfo(TimeDataMgr.Instance.ServerTime, resp.gift_id);
    }

    static void HandOnLineGiftResp(OnLineGiftResp resp) =>
        GiftBagDataMgr.Instance.UpdateOnLineTimeInfo(resp.open_time, resp.gift_id);
}
