using Vornal.PB.Table;

/// <summary>Opens the month card from the gift centre and from the wishing tree, and buys or draws it.</summary>
public class MonthCardMediator()
    : WindowMediator<MonthCardMediator, MonthCardWindow>(GameDefine.UIPathDefine.MonthCardPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [GiftBagNotifyPublic.SHOW_MONTH_CARD_WND] = _ => OpenWnd(),
            [CityNotifyPublic.WB_JIN_RU] = n => n.Receive<CityEntityVO?>(MonthCardTreeOpen),
            [GiftBagNotifyPublic.BUY_MONTH_CARD_RESP] = _ => View?.UpdateInputBtn(),
            [GiftBagNotifyPublic.DRAW_MONTH_CARD_RESP] = _ => InputAwardBtnResp(),
            [GiftBagNotifyPublic.ZERO_UPDATE_GIFT] = _ => View?.UpdateView(),
            // The card as the server tells it at each connection: the gift centre forgets it as the connection is made
            // again, and the countdown of a card drawn today ends then, as it does at midnight.
            [GiftBagNotifyPublic.GIFT_TOLD] = _ => View?.UpdateInputBtn(),
        };

    void OpenWnd()
    {
        if (!View.IsAlive())
            Open();
    }

    void MonthCardTreeOpen(CityEntityVO? building)
    {
        if (building?.Type == BuildType.WishingTree)
            OpenWnd();
    }

    protected override void AddEvent(MonthCardWindow window) =>
        window.AddListener(MonthCardWindow.InputBtn, OnInputBtn);

    static void OnInputBtn()
    {
        if (GiftBagDataMgr.Instance.monthCardInfo.isBuy == 1)
            GiftBagProxy.Instance.SendDrawMonthCardReq();
        else
            GiftBagProxy.Instance.SendBuyMonthCardReq();
    }

    /// <summary>The reward shows also when the window is closed.</summary>
    void InputAwardBtnResp()
    {
        MsgMonthCardAward();
        View?.UpdateInputBtn();
    }

    static void MsgMonthCardAward() =>
        GiftRewards.Show(
            TableDataMgr.GetTable<MonthCardTable>().GetData(MonthCardWindow.MonthCardId)?.Reward,
            "==>MonthCardTable is not index"
        );
}
