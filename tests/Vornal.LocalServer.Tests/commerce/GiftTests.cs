/*
 * Checks the daily sign-in gift, the newcomer gift, the month card and the online gift over
 * simulated days. A test arranges how far a player has come, draws through requests, and moves the
 * clock with ToMidnight or restarts the server with days passing while it is down. Since a second
 * draw on one day is refused with DrawnToday, tests pass a midnight before they look for another
 * reason to refuse.
 */
namespace Vornal.LocalServer.Tests;

public sealed class GiftTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>To the next midnight, when the day rolls on.</summary>
    void ToMidnight() =>
        server.Clock.Advance(TimeSpan.FromSeconds(GiftFeature.SecondsInADay - server.Now % GiftFeature.SecondsInADay));

    [Fact]
    public void The_gifts_are_pushed_once_the_city_is_shown_with_the_month_card_last_also_without_one()
    {
        // Two sign-in days and all seven newcomer gifts are already drawn, which is why the pushes
        // below carry drawNum 2 with nothing drawn today, and a newcomer gift that is not shown.
        var client = server.Play(player => player.GiftsToDraw(signedIn: 2, newcomerDrawn: 7));
        client.Ask<EnterSceneReadyResp>(new EnterSceneReadyReq());
        // The filter keeps the order of arrival, so the comparison below checks the order of the
        // three and that none comes twice.
        var pushes = client
            .Take()
            .Where(message => message is SignInGiftPush or NewGiftBagPush or MonthCardPush)
            .ToList();
        Assert.Equal(
            [typeof(SignInGiftPush), typeof(NewGiftBagPush), typeof(MonthCardPush)],
            pushes.Select(p => p.GetType())
        );
        Assert.Equal((2, 0), (((SignInGiftPush)pushes[0]).drawNum, ((SignInGiftPush)pushes[0]).isDraw));
        Assert.Equal(0, ((NewGiftBagPush)pushes[1]).isShow);
        Assert.Equal(0, ((MonthCardPush)pushes[2]).isBuy);

        // A game that never says its city is ready hears them a little later.
        var again = server.Open();
        again.Connect(again.LogIn(TestServer.Account, TestServer.Password));
        // This connection enters without sending EnterSceneReadyReq, so only the passing of
        // PushWait can bring the pushes.
        again.Enter();
        Assert.DoesNotContain(again.Take(), message => message is MonthCardPush);
        server.Clock.Advance(TimeSpan.FromSeconds(GiftFeature.PushWait));
        Assert.Contains(again.Take(), message => message is MonthCardPush);
    }

    [Fact]
    public void A_sign_in_run_goes_on_after_a_day_drawn_and_starts_again_after_a_day_missed()
    {
        // Food starts at 0, so the 5000 read below is the gift alone, and the refused second draw
        // added nothing.
        var client = server.Play(player => player.GiftsToDraw().Own(ItemBaseType.Food, 0));
        Assert.Equal(1, client.Ask<SignInGiftDrawResp>(new SignInGiftDrawReq()).drawNum);
        client.AssertRefused(new SignInGiftDrawReq(), GiftError.DrawnToday);
        Assert.Equal(5000, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Food)));

        ToMidnight();
        Assert.Contains(client.Take(), message => message is DailyUpdatePush);
        Assert.Equal(2, client.Ask<SignInGiftDrawResp>(new SignInGiftDrawReq()).drawNum);

        // The first call ends the day of the second draw and the next one ends a day without a
        // draw. At midnight the remainder is 0, so that second call moves the clock by a whole
        // day.
        ToMidnight();
        ToMidnight();
        Assert.Equal(1, client.Ask<SignInGiftDrawResp>(new SignInGiftDrawReq()).drawNum);
    }

    [Fact]
    public void A_month_card_gives_thirty_days_loses_the_days_not_drawn_and_ends_with_its_last_draw()
    {
        var client = server.Play(player => player.GiftsToDraw());
        client.AssertRefused(new DrawMonthCardReq(), GiftError.NoMonthCard);
        client.Ask<BuyMonthCardResp>(new BuyMonthCardReq());
        client.AssertRefused(new BuyMonthCardReq(), GiftError.MonthCardOwned);
        var drawn = client.Ask<DrawMonthCardResp>(new DrawMonthCardReq());
        Assert.Equal(1, drawn.isBuy);
        Assert.True(drawn.nextTime > server.Now);
        client.AssertRefused(new DrawMonthCardReq(), GiftError.DrawnToday);

        ToMidnight();
        ToMidnight();
        // Two days have gone by, one drawn and one not, and both are off the card: 30 - 2 = 28.
        Assert.Equal(28, server.Host.Arrange(client.PlayerId, player => player.Get<Gifts>().CardDays));

        // Setting the days left to 1 spares the test living through the rest of the card.
        server.Host.Arrange(client.PlayerId, player => player.Get<Gifts>().CardDays = 1);
        Assert.Equal(0, client.Ask<DrawMonthCardResp>(new DrawMonthCardReq()).isBuy);
        // Without this midnight the refusal could come from having drawn today instead of from the
        // card having ended.
        ToMidnight();
        client.AssertRefused(new DrawMonthCardReq(), GiftError.NoMonthCard);
    }

    [Fact]
    public void Days_away_roll_a_month_card_on_once_each()
    {
        var client = server.Play(player => player.GiftsToDraw());
        client.Ask<BuyMonthCardResp>(new BuyMonthCardReq());
        client.Ask<DrawMonthCardResp>(new DrawMonthCardReq());

        // Three midnights pass while the server is down, and the card must lose a day for each,
        // not one for the whole absence.
        server.Restart(whileDown: () => server.Clock.Advance(TimeSpan.FromDays(3)));
        server.Return();

        Assert.Equal(
            (true, GiftFeature.MonthCardDays - 3),
            server.Host.Arrange(client.PlayerId, player => (player.Get<Gifts>().OwnsCard, player.Get<Gifts>().CardDays))
        );
    }

    [Fact]
    public void The_newcomer_gift_is_drawn_once_a_day_for_seven_days()
    {
        // Six are drawn, so this draw is the seventh and last. The midnight after it rules out the
        // daily limit as the reason for the refusal.
        var client = server.Play(player => player.GiftsToDraw(newcomerDrawn: 6));
        Assert.Equal(7, client.Ask<NewGiftBagDrawResp>(new NewGiftBagDrawReq()).drawNum);
        ToMidnight();
        client.AssertRefused(new NewGiftBagDrawReq(), GiftError.NotOffered);
    }

    [Theory]
    [InlineData(9, 1000)]
    [InlineData(10, 5000)]
    [InlineData(15, 20000)]
    public void The_online_gift_is_named_in_the_first_group_and_gives_the_row_of_the_castles_group(int castle, int wood)
    {
        var client = server.Play(player => player.Build(BuildType.Castle, castle).Own(ItemBaseType.Wood, 0));
        Assert.Equal(1, client.Ask<OnLineGiftResp>(new OnLineGiftReq()).gift_id);
        // Two seconds before the five minutes are up the draw is refused, and one second before it
        // is granted.
        server.Clock.Advance(TimeSpan.FromMinutes(5) - TimeSpan.FromSeconds(2));
        client.AssertRefused(new OnLineGiftDrawReq(), GiftError.NotReady);
        // The client's clock may run a second ahead, and its countdown end as early.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // The reply to a draw names the gift that comes next, hence 2. The ids are the same for
        // the three castle levels, and only the wood tells which group's row was paid.
        Assert.Equal(2, client.Ask<OnLineGiftDrawResp>(new OnLineGiftDrawReq()).gift_id);
        Assert.Equal(wood, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Wood)));

        // The day starts again from the first gift.
        ToMidnight();
        Assert.Equal(1, client.Ask<OnLineGiftResp>(new OnLineGiftReq()).gift_id);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_day_that_began_while_away_counts_the_online_gift_from_the_login(int daysAway)
    {
        var client = server.Play();
        client.Ask<OnLineGiftResp>(new OnLineGiftReq());
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        // Drawing the first gift makes the new day visible: had the old day gone on, the next
        // answer would name gift 2.
        client.Ask<OnLineGiftDrawResp>(new OnLineGiftDrawReq());

        server.Restart(whileDown: () => server.Clock.Advance(TimeSpan.FromDays(daysAway)));
        var again = server.Return();

        var online = again.Ask<OnLineGiftResp>(new OnLineGiftReq());
        // The wait counts from the login, not from the midnight that passed while the server was
        // down; otherwise the gift could be ready at once.
        Assert.Equal((1, server.Now), (online.gift_id, online.open_time));
        again.AssertRefused(new OnLineGiftDrawReq(), GiftError.NotReady);
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(2, again.Ask<OnLineGiftDrawResp>(new OnLineGiftDrawReq()).gift_id);
    }
}
