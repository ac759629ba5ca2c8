/// <summary>
/// Opens the gift window on the personal gifts while the player holds some, else on the alliance's; builds each tab
/// as its list comes, and sends the claims and openings that the rows ask for.
/// </summary>
public class UnionGiftMediator()
    : WindowMediator<UnionGiftMediator, UnionGiftWindow>(GameDefine.UIPathDefine.UnionGiftPanel)
{
    static UnionGiftProxy Gifts => UnionGiftProxy.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.UPDATE_UNION_GIFT_DATA] = _ => View?.ShowUnionGifts(),
            [NotifyPublic.SHOW_UNION_GIFT_WIN] = _ => OpenWindow(),
            [NotifyPublic.CLICK_RECEICE_REWARD_BTN] = n => n.Receive<int>(Gifts.SendQueryReceiveUnionGiftReq),
            [NotifyPublic.CLICK_CHECK_UNION_GIFT_BTN] = n => n.Receive<int>(OnCheck),
            [NotifyPublic.UPDATE_PERSONAL_GIFT_DATA] = _ => View?.ShowPersonalGifts(),
            [NotifyPublic.CLICK_OPEN_PERSONAL_GIFT] = n => n.Receive<int>(OnOpenPersonalGift),
        };

    void OpenWindow()
    {
        Open();
        if (UnionGiftDataCenter.Instance.GetPersonalGiftNum() != 0)
            Gifts.SendQueryPersonalGiftListReq();
        else
            Gifts.SendQueryUnionGiftListReq();
    }

    void OnCheck(int uniqueId)
    {
        Gifts.SendQueryCheckUnionGiftReq(uniqueId);
        SendNotification(NotifyPublic.SHOW_UNION_GIFT_DETAIL_WIN);
    }

    void OnOpenPersonalGift(int giftId)
    {
        Gifts.SendQueryReceivePersonalGiftReq(giftId);
        Gifts.SendQueryPersonalGiftListReq();
    }

    protected override void AddEvent(UnionGiftWindow window)
    {
        window.AddListener(UnionGiftWindow.showPersonalGift, Gifts.SendQueryPersonalGiftListReq);
        window.AddListener(UnionGiftWindow.showUnionGift, Gifts.SendQueryUnionGiftListReq);
        window.AddListener(
            UnionGiftWindow.showRewardRecord,
            () => SendNotification(NotifyPublic.SHOW_REWARD_RECORD_WIN)
        );
    }
}
