using Vornal.PB.Proto;

/// <summary>The server traffic of paid packs.</summary>
public class RechargeGiftProxy : BaseProxy<RechargeGiftProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddPushListen<UpdateRechargeGiftPush>(HandleUpdateRechargeGiftPush);
        AddMapping<PayGiftListReq, PayGiftListResp>(HandleQueryPayGiftListResp);
    }

    public void SendQueryPayGiftListReq() => SendRequest(new PayGiftListReq());

    void HandleUpdateRechargeGiftPush(UpdateRechargeGiftPush push)
    {
        RechargeGiftDataCenter.Instance.ResetData(push.gift_items);
        SendNotification(NotifyPublic.SHOW_COMMEND_RECHARGE_GIFT_BTN);
    }

    void HandleQueryPayGiftListResp(PayGiftListResp resp)
    {
        RechargeGiftDataCenter.Instance.ResetData(resp.gift_items);
        SendNotification(NotifyPublic.INIT_RECHARGE_GIFT_WIN, resp);
        SendNotification(NotifyPublic.UPDATE_RECHARGE_GIFT_REMAIN_TIME);
    }
}
