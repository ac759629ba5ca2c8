namespace Vornal.LocalServer;

/// <summary>Gifts for time spent in the game: one after another, and the last again and again.</summary>
public sealed class OnlineGiftFeature : Feature
{
    protected internal override void Register()
    {
        Answer<OnLineGiftReq, OnLineGiftResp>(Describe);
        Answer<OnLineGiftDrawReq, OnLineGiftDrawResp>(Draw);
    }

    OnLineGiftPB CurrentOf(Player player) =>
        Tables.Find<OnLineGiftPB>(player.Get<OnlineGift>().Drawn + 1) ?? Tables.All<OnLineGiftPB>().Last();

    OnLineGiftResp Describe(Player player, OnLineGiftReq request) =>
        new() { open_time = player.Get<OnlineGift>().Since ??= Now, gift_id = CurrentOf(player).ID };

    OnLineGiftDrawResp Draw(Player player, OnLineGiftDrawReq request)
    {
        var (gift, row) = (player.Get<OnlineGift>(), CurrentOf(player));
        Require(Now >= gift.Since + row.Time, GiftError.NotReady);
        Items.Grant(player, Amount.Of(row.Gift));
        (gift.Drawn, gift.Since) = (gift.Drawn + 1, Now);
        return new() { gift_id = CurrentOf(player).ID };
    }
}
