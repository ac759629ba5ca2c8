/// <summary>Opens the troop details, and asks for their figures again whenever the soldiers change.</summary>
public class TroopDetailMediator()
    : WindowMediator<TroopDetailMediator, TroopDetailWnd>(GameDefine.UIPathDefine.TroopDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.TroopDetails] = _ => HandleEnterNotify(),
            [NotifyPublic.QUERY_TROOP_DETAIL_RESP] = _ => HandleShowWnd(),
            [NotifyPublic.PUSH_NOTIFICATION_SOLDIER] = _ => HandleUpdatePush(),
        };

    /// <summary>
    /// Marked when this mediator asks for the figures, so that an answer to its own request can be
    /// told from one requested elsewhere.
    /// </summary>
    readonly AwaitedReply figures = new();

    void HandleEnterNotify()
    {
        figures.Expect();
        TroopDetailProxy.Instance.SendQueryReq();
    }

    /// <summary>
    /// An open window is refreshed by any answer, while a closed one opens only if the player's
    /// request is still awaited.
    /// </summary>
    void HandleShowWnd()
    {
        var wasAsked = figures.Take();
        if (View != null)
            View.Refresh();
        else if (wasAsked)
            Open(window => window.Create());
    }

    /// <summary>
    /// Sends the notification that also opens the window, so a push runs through the same request,
    /// answer and refresh. With the window closed nothing is requested.
    /// </summary>
    void HandleUpdatePush()
    {
        if (View != null)
            SendNotification(CityNotifyPublic.TroopDetails);
    }
}
