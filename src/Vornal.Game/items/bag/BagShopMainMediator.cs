/// <summary>Opens the bag-and-shop window, switches between its halves and keeps the bag current.</summary>
public class BagShopMainMediator()
    : WindowMediator<BagShopMainMediator, BagShopMainWindow>(GameDefine.UIPathDefine.BagShopMainPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [BagNotifyPublic.OpenBagShopMainWindow] = _ => Open(window => window.FitDefault()),
            [BagNotifyPublic.CloseBagShopMainWindow] = _ => { },
            [BagNotifyPublic.BagBlockClick] = n =>
            {
                // A tapped cell opens tips only while the bag is the current half; at other times
                // the notification is dropped.
                if (View is { curWinType: BagMainWinType.Bag } window)
                    n.Receive<BlockView>(window.ShowBagItemTips2);
            },
            [BagNotifyPublic.RefreshBagWindow] = _ => View?.RefreshBagWindow(),
        };

    protected override void AddEvent(BagShopMainWindow window) =>
        window.AddListener<BagMainWinType>(BagShopMainWindow.switchWinTab, OnSwitchWinTab);

    void OnSwitchWinTab(BagMainWinType tab)
    {
        // A tab that reports the half already showing is ignored, so it is not hidden and shown
        // again.
        if (View is not { } window || tab == window.curWinType)
            return;
        // The old half must be closed first, because opening the new one overwrites curWinType.
        window.OnCloseCurSubWin(window.curWinType);
        window.OnOpenCurSubWin(tab);
    }
}
