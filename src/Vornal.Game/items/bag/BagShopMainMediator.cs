/// <summary>Opens the bag-and-shop window, switches between its halves and keeps the bag current.</summary>
public class BagShopMainMediator()
    : WindowMediator<BagShopMainMediator, BagShopMainWindow>(GameDefine.UIPathDefine.BagShopMainPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [
            BagNotifyPublic.OpenBagShopMainWindow,
            BagNotifyPublic.CloseBagShopMainWindow,
            BagNotifyPublic.BagBlockClick,
            BagNotifyPublic.RefreshBagWindow,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case BagNotifyPublic.OpenBagShopMainWindow:
                Open(window => window.FitDefault());
                break;
            case BagNotifyPublic.BagBlockClick when View is { curWinType: BagMainWinType.Bag } window:
                notification.Receive<BlockView>(window.ShowBagItemTips2);
                break;
            case BagNotifyPublic.RefreshBagWindow:
                View?.RefreshBagWindow();
                break;
        }
    }

    protected override void AddEvent(BagShopMainWindow window) =>
        window.AddListener<BagMainWinType>(BagShopMainWindow.switchWinTab, OnSwitchWinTab);

    void OnSwitchWinTab(BagMainWinType tab)
    {
        if (View is not { } window || tab == window.curWinType)
            return;
        window.OnCloseCurSubWin(window.curWinType);
        window.OnOpenCurSubWin(tab);
    }
}
