namespace Vornal.LocalServer;

/// <summary>Sets up alliance gifts for a test.</summary>
public static class GiftArrangements
{
    /// <summary>The player earns a gift of the row with that condition, to open for the alliance.</summary>
    public static Player EarnsGift(this Player player, string condition = AllianceGiftFeature.Hunt)
    {
        player.Use<AllianceGiftFeature>().Earn(player, condition);
        return player;
    }

    /// <summary>A computer member of the player's alliance, the first after its leader, opens a gift of that row.</summary>
    public static AllianceGift GiftFromAlly(this Player player, int giftId, bool isAnonymous = false)
    {
        var alliance = player.Alliance()!;
        var ally = player.Realm.Player(alliance.Members.First(member => member.PlayerId != player.Id).PlayerId);
        return player
            .Use<AllianceGiftFeature>()
            .Open(ally, alliance, player.Realm.Tables.Row<UnionGiftPB>(giftId), isAnonymous)
            .Gift;
    }
}
