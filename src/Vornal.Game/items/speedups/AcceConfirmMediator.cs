/// <summary>Runs an order once the player confirms its price in gold. Closing the popup is left to whoever asked.</summary>
public class AcceConfirmMediator()
    : WindowMediator<AcceConfirmMediator, AcceConfirmWindow>(GameDefine.UIPathDefine.AcceConfirmPanel)
{
    /// <summary>
    /// Starts as an empty order, so that it is never null; each request replaces it.
    /// </summary>
    AcceConfirmBuilder builder = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_ACCE_CONFIRM_WIN] = n => n.Receive<AcceConfirmBuilder>(HandleShowAcceConfirmWindow),
            [NotifyPublic.HIDE_ACCE_CONFIRM_WIN] = _ => CloseIfOpen(),
        };

    protected override void AddEvent(AcceConfirmWindow window) =>
        window.AddListener(AcceConfirmWindow.ACCE_AT_ONCE, OnAcceAtOnce);

    void HandleShowAcceConfirmWindow(AcceConfirmBuilder order)
    {
        // Kept for OnAcceAtOnce, which runs only later, when the player confirms.
        builder = order;
        Open(window => window.InitWindow(order.GoldCoinNum));
    }

    void OnAcceAtOnce()
    {
        // Checked on confirming, since the gold may have changed while the popup was open. Neither
        // branch closes the popup; HIDE_ACCE_CONFIRM_WIN does.
        if (GoldPrice.CanPay(builder.GoldCoinNum))
            builder.AcceCallbackFunc?.Invoke();
        else
            GoldPrice.ShowInstantShortage();
    }
}
