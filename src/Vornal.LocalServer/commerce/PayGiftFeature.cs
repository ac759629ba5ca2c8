namespace Vornal.LocalServer;

/// <summary>Paid gift packs.</summary>
public sealed class PayGiftFeature : Feature
{
    protected internal override void Register()
    {
        Answer<PayGiftListReq, PayGiftListResp>((_, _) => new());
    }
}
