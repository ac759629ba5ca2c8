namespace Vornal.LocalServer;

/// <summary>Sets a player's daily gifts for a test. The client learns of them when its city is shown.</summary>
public static class DailyGiftArrangements
{
    /// <summary>
    /// Nothing of today's is left to draw, so that no gift opens by itself: the week's first day signed in, the new
    /// player's days all drawn and a month card bought and drawn today.
    /// </summary>
    public static Player DrewTodaysGifts(this Player player)
    {
        var gifts = player.Get<Gifts>();
        (gifts.SignedIn, gifts.SignedInToday) = (1, true);
        (gifts.NewcomerDrawn, gifts.NewcomerToday) = (GiftFeature.LastDay, true);
        (gifts.OwnsCard, gifts.CardDrawnToday, gifts.CardDays) = (true, true, GiftFeature.MonthCardDays);
        return player;
    }

    /// <summary>Today's gifts are still to draw: the sign-in and new player's days so far, and no month card.</summary>
    public static Player GiftsToDraw(this Player player, int signedIn = 0, int newcomerDrawn = 0)
    {
        var gifts = player.Get<Gifts>();
        (gifts.SignedIn, gifts.SignedInToday) = (signedIn, false);
        (gifts.NewcomerDrawn, gifts.NewcomerToday) = (newcomerDrawn, false);
        (gifts.OwnsCard, gifts.CardDrawnToday, gifts.CardDays) = (false, false, 0);
        return player;
    }
}
