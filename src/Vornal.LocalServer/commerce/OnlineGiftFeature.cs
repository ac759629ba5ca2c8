namespace Vornal.LocalServer;

/// <summary>
/// Gifts for time spent in the game: one after another, the last again and again, and each day from the first. The
/// rewards are those of the row as many further on as the castle's level skips.
/// </summary>
public sealed class OnlineGiftFeature : Feature
{
    /// <summary>
    /// The day starts again from the first gift, counted from now for a player in the game, and for one away from when
    /// the game next asks: the gifts are for time spent in the game, so a day that began while away counts from the
    /// login, whether one midnight or several passed.
    /// </summary>
    public void StartDay(Player player)
    {
        var gift = player.Get<OnlineGift>();
        (gift.Drawn, gift.Since) = (0, player.IsOnline ? Now : null);
    }

    /// <summary>The row whose rewards a castle of this level gets for the named gift.</summary>
    public OnLineGiftPB RewardOf(Player player, OnLineGiftPB named)
    {
        var level = Use<CityFeature>().LevelOf(player, BuildType.Castle);
        int CountOf(int group) => Tables.All<OnLineGiftPB>().Count(row => row.Level == group);
        var shift =
            level < 10 ? 0
            : level < 15 ? CountOf(9)
            : CountOf(9) + CountOf(14);
        return Tables.Find<OnLineGiftPB>(named.ID + shift) ?? named;
    }

    protected internal override void Register()
    {
        Answer<OnLineGiftReq, OnLineGiftResp>(Describe);
        Answer<OnLineGiftDrawReq, OnLineGiftDrawResp>(Draw);
    }

    /// <summary>The gifts of the first group are named; the last of them repeats.</summary>
    OnLineGiftPB CurrentOf(Player player)
    {
        var first = Tables.All<OnLineGiftPB>().Where(row => row.Level == Tables.All<OnLineGiftPB>().First().Level);
        return Tables.Find<OnLineGiftPB>(player.Get<OnlineGift>().Drawn + 1) is { } row && first.Contains(row)
            ? row
            : first.Last();
    }

    OnLineGiftResp Describe(Player player, OnLineGiftReq request) =>
        new() { open_time = player.Get<OnlineGift>().Since ??= Now, gift_id = CurrentOf(player).ID };

    OnLineGiftDrawResp Draw(Player player, OnLineGiftDrawReq request)
    {
        var (gift, row) = (player.Get<OnlineGift>(), CurrentOf(player));
        Require(Now + ClockSlack >= gift.Since + row.Time, GiftError.NotReady);
        Items.Grant(player, Amount.Of(RewardOf(player, row).Gift));
        (gift.Drawn, gift.Since) = (gift.Drawn + 1, Now);
        return new() { gift_id = CurrentOf(player).ID };
    }
}
