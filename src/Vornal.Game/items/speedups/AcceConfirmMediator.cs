/// <summary>Runs an order once the player confirms its price in gold. Closing the popup is left to whoever asked.</summary>
public class AcceConfirmMediator()
    : WindowMediator<AcceConfirmMediator, AcceConfirmWindow>(GameDefine.UIPathDefine.AcceConfirmPanel)
{
    AcceConfirmBuilder builder = new();

    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_ACCE_CONFIRM_WIN, NotifyPublic.HIDE_ACCE_CONFIRM_WIN];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_ACCE_CONFIRM_WIN)
            notification.Receive<AcceConfirmBuilder>(HandleShowAcceConfirmWindow);
        else
            CloseIfOpen();
    }

    protected override void AddEvent(AcceConfirmWindow window) =>
        window.AddListener(AcceConfirmWindow.ACCE_AT_ONCE, OnAcceAtOnce);

    void HandleShowAcceConfirmWindow(AcceConfirmBuilder order)
    {
        builder = order;
        Open(window => window.InitWindow(order.GoldCoinNum));
    }

    void OnAcceAtOnce()
    {
        if (GoldPrice.CanPay(builder.GoldCoinNum))
            builder.AcceCallbackFunc?.Invoke();
        else
            GoldPrice.ShowShortage();
    }
}
