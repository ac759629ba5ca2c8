using Vornal.PB.Proto;

/// <summary>The server traffic of the gift centre.</summary>
public class GiftBagProxy : BaseProxy<GiftBagProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<OnLineGiftReq, OnLineGiftResp>(HandOnLineGiftResp);
    }

    public void SendOnLineGiftReq() => SendRequest(new OnLineGiftReq());

    static void HandOnLineGiftResp(OnLineGiftResp resp) =>
        GiftBagDataMgr.Instance.UpdateOnLineTimeInfo(resp.open_time, resp.gift_id);
}
