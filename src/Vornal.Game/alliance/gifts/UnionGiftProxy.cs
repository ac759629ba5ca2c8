using Vornal.PB.Proto;

/// <summary>The server traffic of alliance gifts.</summary>
public class UnionGiftProxy : BaseProxy<UnionGiftProxy>
{
    static UnionGiftDataCenter Gifts => UnionGiftDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<UnionGiftListReq, UnionGiftListResp>(HandleQueryUnionGiftListResp);
        AddMapping<PersonalGiftListReq, PersonalGiftListResp>(HandleQueryPersonalGiftListResp);
        AddPushListen<UnionGiftPush>(HandleUnionGiftPush);
    }

    public void SendQueryUnionGiftListReq() => SendRequest(new UnionGiftListReq());

    public void SendQueryPersonalGiftListReq() => SendRequest(new PersonalGiftListReq());

    void HandleQueryUnionGiftListResp(UnionGiftListResp resp)
    {
        Gifts.SetUnionGiftNum(resp.union_gift_items);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_DATA);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_NUM);
    }

    void HandleQueryPersonalGiftListResp(PersonalGiftListResp resp)
    {
        Gifts.SetPersonalGiftNum(resp.gift_id.Count);
        SendNotification(NotifyPublic.UPDATE_PERSONAL_GIFT_DATA);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_NUM);
    }

    void HandleUnionGiftPush(UnionGiftPush push)
    {
        Gifts.SetPersonalGiftNum(push.gift_num);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_NUM);
    }
}
