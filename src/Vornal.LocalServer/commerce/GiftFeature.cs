namespace Vornal.LocalServer;

sealed record GiftDayDue;

sealed record GiftsPushDue;

/// <summary>The city is on the player's screen: what opens a window by itself can be pushed.</summary>
public sealed record SceneReady;

/// <summary>
/// The free daily gifts: seven days signed in one after another, a new player's seven days and the month card, drawn
/// once a day. The server's day ends at midnight UTC: then every gift rolls on, and an online player is told.
/// </summary>
public sealed class GiftFeature : Feature
{
    public const int SecondsInADay = 86_400;
    public const int LastDay = 7;
    public const int MonthCardDays = 30;
    public const int MonthCardId = 1;

    /// <summary>How long after entering the pushes wait for a city that may never say it is ready.</summary>
    public const int PushWait = 3;

    int Today => Now / SecondsInADay;

    int NextDay => (Today + 1) * SecondsInADay;

    protected internal override void Register()
    {
        Answer<SignInGiftDrawReq, SignInGiftDrawResp>(SignIn);
        Answer<NewGiftBagDrawReq, NewGiftBagDrawResp>(DrawNewcomer);
        Acknowledge<BuyMonthCardReq, BuyMonthCardResp>(BuyCard);
        Answer<DrawMonthCardReq, DrawMonthCardResp>(DrawCard);
        On<GiftDayDue>((player, _) => NewDay(player));
        On<GiftsPushDue>((player, _) => PushAll(player));
        On<SceneReady>(
            (player, _) =>
            {
                Cancel(player, new GiftsPushDue());
                PushAll(player);
            }
        );
    }

    protected internal override void OnPlayerCreated(Player player) => player.Get<Gifts>().Day = Today;

    /// <summary>Days that passed while the player was away roll on one by one, as they would have.</summary>
    protected internal override void OnConnected(Player player)
    {
        var gifts = player.Get<Gifts>();
        for (var missed = 0; gifts.Day < Today && missed <= MonthCardDays; missed++, gifts.Day++)
            RollOn(player, gifts);
        gifts.Day = Today;
        Schedule(player, new GiftDayDue(), NextDay);
    }

    /// <summary>A second login of the same game sends no word of its city, so the pushes come after a while anyway.</summary>
    protected internal override void OnEntered(Player player) => Schedule(player, new GiftsPushDue(), Now + PushWait);

    void NewDay(Player player)
    {
        var gifts = player.Get<Gifts>();
        if (gifts.Day < Today)
        {
            RollOn(player, gifts);
            gifts.Day = Today;
            if (player.IsOnline)
                player.Push(new DailyUpdatePush());
        }
        if (player.IsOnline)
            Schedule(player, new GiftDayDue(), NextDay);
    }

    /// <summary>
    /// As the client rolls its own picture on: the online gifts start again, a sign-in run goes on only after a day
    /// drawn short of the seventh, the new player's next day opens, and a card's day passes whether drawn or not.
    /// </summary>
    void RollOn(Player player, Gifts gifts)
    {
        Use<OnlineGiftFeature>().StartDay(player);
        gifts.SignedIn = gifts.SignedInToday && gifts.SignedIn < LastDay ? gifts.SignedIn : 0;
        gifts.SignedInToday = false;
        gifts.NewcomerToday = false;
        if (gifts.OwnsCard)
        {
            gifts.CardDays--;
            gifts.OwnsCard = gifts.CardDays > 0;
        }
        if (!gifts.OwnsCard)
            gifts.CardDays = 0;
        gifts.CardDrawnToday = false;
    }

    /// <summary>The month card comes last: the client orders its gifts then, and may open one by itself.</summary>
    void PushAll(Player player)
    {
        var gifts = player.Get<Gifts>();
        player.Push(new SignInGiftPush { drawNum = gifts.SignedIn, isDraw = gifts.SignedInToday ? 1 : 0 });
        player.Push(
            new NewGiftBagPush
            {
                drawNum = gifts.NewcomerDrawn,
                isDraw = gifts.NewcomerToday ? 1 : 0,
                isShow = gifts.NewcomerDrawn < LastDay ? 1 : 0,
            }
        );
        player.Push(
            new MonthCardPush
            {
                isBuy = gifts.OwnsCard ? 1 : 0,
                isDraw = gifts.CardDrawnToday ? 1 : 0,
                remainingDays = gifts.CardDays,
                nextTime = gifts.CardDrawnToday ? NextDay : 0,
            }
        );
    }

    SignInGiftDrawResp SignIn(Player player, SignInGiftDrawReq request)
    {
        var gifts = player.Get<Gifts>();
        Require(!gifts.SignedInToday && gifts.SignedIn < LastDay, GiftError.DrawnToday);
        gifts.SignedIn++;
        gifts.SignedInToday = true;
        Items.Grant(player, Amount.Of(Tables.Row<SignInGiftPB>(gifts.SignedIn).Gift));
        return new() { drawNum = gifts.SignedIn };
    }

    NewGiftBagDrawResp DrawNewcomer(Player player, NewGiftBagDrawReq request)
    {
        var gifts = player.Get<Gifts>();
        Require(gifts.NewcomerDrawn < LastDay, GiftError.NotOffered);
        Require(!gifts.NewcomerToday, GiftError.DrawnToday);
        gifts.NewcomerDrawn++;
        gifts.NewcomerToday = true;
        Items.Grant(player, Amount.Of(Tables.Row<NewPlayerGiftPB>(gifts.NewcomerDrawn).Gift));
        return new() { drawNum = gifts.NewcomerDrawn };
    }

    /// <summary>No payment is taken here: the card stands in for a purchase that a shop would make.</summary>
    void BuyCard(Player player, BuyMonthCardReq request)
    {
        var gifts = player.Get<Gifts>();
        Require(!gifts.OwnsCard, GiftError.MonthCardOwned);
        (gifts.OwnsCard, gifts.CardDrawnToday, gifts.CardDays) = (true, false, MonthCardDays);
    }

    /// <summary>The last day's draw ends the card.</summary>
    DrawMonthCardResp DrawCard(Player player, DrawMonthCardReq request)
    {
        var gifts = player.Get<Gifts>();
        Require(gifts.OwnsCard, GiftError.NoMonthCard);
        Require(!gifts.CardDrawnToday, GiftError.DrawnToday);
        gifts.CardDrawnToday = true;
        Items.Grant(player, Amount.Of(Tables.Row<MonthCardPB>(MonthCardId).Reward));
        if (gifts.CardDays <= 1)
            (gifts.OwnsCard, gifts.CardDays) = (false, 0);
        return new() { isBuy = gifts.OwnsCard ? 1 : 0, nextTime = NextDay };
    }
}
