namespace Vornal.LocalServer;

/// <summary>Gifts for time spent in the game.</summary>
public sealed class OnlineGiftFeature : Feature
{
    protected internal override void Register()
    {
        Answer<OnLineGiftReq, OnLineGiftResp>(
            (_, _) => new() { open_time = Now, gift_id = Tables.All<OnLineGiftPB>()[0].ID }
        );
    }
}
