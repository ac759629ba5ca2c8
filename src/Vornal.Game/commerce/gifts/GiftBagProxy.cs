/*
 * Turns the gift centre's requests and the server's answers and pushes into changes of
 * GiftBagDataMgr, then tells the mediators by notification. The windows and mediators read that
 * shared state when notified, so most handlers write it first and notify after; the online gift's
 * draw is the exception. Draws and the purchase go out through SendOnce with an AwaitedReply,
 * which the answer's handler takes back. For a draw, that take also decides whether the reward is
 * announced.
 */
using Vornal.PB.Proto;

/// <summary>The server traffic of the gift centre: the free gifts' draws, the month card and the server's new day.</summary>
public class GiftBagProxy : BaseProxy<GiftBagProxy>
{
    static GiftBagDataMgr Gifts => GiftBagDataMgr.Instance;

    // A draw that nobody asked for changes the state, and shows no reward. A draw or the card's purchase is asked for
    // once while it is on its way; a refused one may be asked for again.
    readonly AwaitedReply draw = new(),
        signIn = new(),
        newcomer = new(),
        card = new(),
        purchase = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<OnLineGiftReq, OnLineGiftResp>(HandOnLineGiftResp);
        // The second callback takes the mark back when no normal answer will, or the button could
        // not ask again. The online gift's query above needs none, since it is sent without a
        // mark.
        AddMapping<OnLineGiftDrawReq, OnLineGiftDrawResp>(HandOnLineGiftDrawResp, () => draw.Take());
        AddMapping<SignInGiftDrawReq, SignInGiftDrawResp>(HandSignInGiftDrawResp, () => signIn.Take());
        AddPushListen<SignInGiftPush>(HandSignInGiftPush);
        AddMapping<NewGiftBagDrawReq, NewGiftBagDrawResp>(HandNewGiftBagDrawResp, () => newcomer.Take());
        AddMapping<BuyMonthCardReq, BuyMonthCardResp>(HandBuyMonthCardResp, () => purchase.Take());
        AddMapping<DrawMonthCardReq, DrawMonthCardResp>(HandDrawMonthCardResp, () => card.Take());
        AddPushListen<MonthCardPush>(HandMonthCardPush);
        AddPushListen<NewGiftBagPush>(HandNewGiftBagPush);
        AddPushListen<DailyUpdatePush>(ZeroUpdatePush);
    }

    public void SendOnLineGiftReq() => SendRequest(new OnLineGiftReq());

    public void SendOnlineGiftDrawReq() => SendOnce(draw, new OnLineGiftDrawReq());

    public void SendSignInGiftDrawReq() => SendOnce(signIn, new SignInGiftDrawReq());

    public void SendNewGiftBagDrawReq()
    {
        Debuger.Log("==>SendNewGiftBagDrawReq");
        SendOnce(newcomer, new NewGiftBagDrawReq());
    }

    public void SendBuyMonthCardReq() => SendOnce(purchase, new BuyMonthCardReq());

    public void SendDrawMonthCardReq() => SendOnce(card, new DrawMonthCardReq());

    static void HandOnLineGiftResp(OnLineGiftResp resp) => Gifts.UpdateOnLineTimeInfo(resp.open_time, resp.gift_id);

    /// <summary>
    /// The mediator's handler for the popup takes the gift off the draw list itself, so only the
    /// other branch does it here.
    /// </summary>
    void HandOnLineGiftDrawResp(OnLineGiftDrawResp resp)
    {
        // First, while the state still names the gift that was drawn.
        if (draw.Take())
            SendNotification(GiftBagNotifyPublic.SHOW_GIFT_DRAW_MSG);
        else
            Gifts.RemoveDrawGift((int)GiftBagType.OnLineGift);
        // The next countdown is counted from the present server time, with only the gift's id
        // taken from the answer.
        Gifts.UpdateOnLineTimeInfo(TimeDataMgr.Instance.ServerTime, resp.gift_id);
        SendNotification(GiftBagNotifyPublic.ON_LINE_GIFT_DRAW_RESP);
    }

    void HandSignInGiftPush(SignInGiftPush push)
    {
        Gifts.UpdateSginGiftInfo(push.drawNum, push.isDraw);
        SendNotification(GiftBagNotifyPublic.GIFT_TOLD);
    }

    void HandSignInGiftDrawResp(SignInGiftDrawResp resp)
    {
        Gifts.UpdateSginGiftInfo(resp.drawNum, 1);
        if (signIn.Take())
            SendNotification(GiftBagNotifyPublic.SIGN_IN_GIFT_DRAW_RESP);
        Gifts.RemoveDrawGift((int)GiftBagType.SignInGift);
    }

    void HandNewGiftBagPush(NewGiftBagPush push)
    {
        // A push that does not show the gift changes nothing and notifies nobody.
        if (push.isShow != 1)
            return;
        Gifts.UpdateNewGiftBagInfo(push.drawNum, push.isDraw, push.isShow);
        if (push.isDraw != 1)
            Gifts.AddDrawGift((int)GiftBagType.NewPlayerGift);
        SendNotification(GiftBagNotifyPublic.GIFT_TOLD);
    }

    void HandNewGiftBagDrawResp(NewGiftBagDrawResp resp)
    {
        Gifts.UpdateNewGiftBagInfo(resp.drawNum, 1, 1);
        if (newcomer.Take())
            SendNotification(GiftBagNotifyPublic.NEW_GIFT_BAG_DRAW_RESP);
        Gifts.RemoveDrawGift((int)GiftBagType.NewPlayerGift);
        // After the last day there is nothing left to draw, so the gift leaves the centre and the
        // open list is filled again with one card fewer.
        if (resp.drawNum < GiftBagDataMgr.LastDay)
            return;
        Gifts.RemoveGiftInfo((int)GiftBagType.NewPlayerGift);
        SendNotification(GiftBagNotifyPublic.UPDATE_MAIN_GIFT_WED);
    }

    /// <summary>A card is bought for thirty days, today's reward still to draw.</summary>
    void HandBuyMonthCardResp(BuyMonthCardResp resp)
    {
        // The result is not needed: the card is recorded and the button redrawn whether or not
        // this client asked, and the mark is freed either way.
        purchase.Take();
        Gifts.UpdateMonthCardInfo(1, 0, MonthCardDays, 0);
        SendNotification(GiftBagNotifyPublic.BUY_MONTH_CARD_RESP);
        Gifts.AddDrawGift((int)GiftBagType.MonthCardGift);
    }

    public const int MonthCardDays = 30;

    void HandDrawMonthCardResp(DrawMonthCardResp resp)
    {
        // Read before the update overwrites it. A card just bought holds 30, so its first draw
        // leaves 29.
        var days = Gifts.monthCardInfo.remainingDays;
        Gifts.UpdateMonthCardInfo(resp.isBuy, 1, days - 1, resp.nextTime);
        Gifts.RemoveDrawGift((int)GiftBagType.MonthCardGift);
        if (card.Take())
            SendNotification(GiftBagNotifyPublic.DRAW_MONTH_CARD_RESP);
    }

    /// <summary>The server counts today among the days left, also once it is drawn.</summary>
    void HandMonthCardPush(MonthCardPush push)
    {
        // With 30 told, a card already drawn today is kept as 29, the same as after the draw's own
        // answer; an undrawn one stays at 30 and is listed as ready.
        var days = push.remainingDays;
        if (push.isDraw == 1)
            days--;
        else
            Gifts.AddDrawGift((int)GiftBagType.MonthCardGift);
        Gifts.UpdateMonthCardInfo(push.isBuy, push.isDraw, days, push.nextTime);
        SendNotification(GiftBagNotifyPublic.GIFT_TOLD);
        // Sent last, because the gift centre's mediator sorts the gifts and may open one on the
        // strength of the state just stored.
        SendNotification(GiftBagNotifyPublic.SHOW_GIFT_GOODS_DRAW_WND);
    }

    /// <summary>
    /// The push only signals the new day and its content is not read. The data is renewed before
    /// the notification, on which the month card's window reads its record again.
    /// </summary>
    void ZeroUpdatePush(DailyUpdatePush push)
    {
        Gifts.UpdateData();
        SendNotification(GiftBagNotifyPublic.ZERO_UPDATE_GIFT);
    }
}
