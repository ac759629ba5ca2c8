/// <summary>The waiting indicator and the reconnect panel.</summary>
public class NetWorkWindow : UIBase
{
    public const string OnCancelClick = "OnCancelClick";

    const string Waiting = "Waiting";
    const string Reconnect = "Reconnect";
    const string ReconnectContent = "Reconnect/Content";
    const string CancelBtn = "Reconnect/CancelBtn";
    const string CancelLabel = "Reconnect/CancelBtn/Label";
    const float WaitingDelay = 0.5f;

    bool _isShowWaiting;

    /// <summary>Shows the indicator in half a second, unless a response has come by then.</summary>
    public void ShowWaiting()
    {
        _isShowWaiting = true;
        // A hide does not cancel this timer; ApplyWaiting reads the flag when it fires, so a hide
        // after 0.2 s leaves the indicator off at 0.5 s.
        TimeDataMgr.Instance.DelayedExecute(WaitingDelay, ApplyWaiting);
    }

    public void HideWaiting()
    {
        _isShowWaiting = false;
        ApplyWaiting();
    }

    public void ShowReconnect(int count)
    {
        Trans[Reconnect].activeSelf = true;
        // The 3 is fixed text, not read from the reconnect logic: attempt 2 ends in "(2/3)...".
        Trans[ReconnectContent].text = UIUtil.Format("{0}({1}/3)...", UIUtil.XLAT("Reconnection"), count);
    }

    public void HideReconnect() => Trans[Reconnect].activeSelf = false;

    protected override void OnInit()
    {
        // Only announces the click; NetWorkMediator listens, ends the reconnect and returns to the
        // login.
        Trans[CancelBtn].onClick = () => Broadcast(OnCancelClick);
        Trans[CancelLabel].text = UIUtil.XLAT("Cancel", isBold: true);
    }

    void ApplyWaiting()
    {
        // The delayed call may come after the window is gone.
        if (this.IsAlive())
            Trans[Waiting].activeSelf = _isShowWaiting;
    }
}
