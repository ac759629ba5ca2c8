namespace Vornal.Map.UI;

/// <summary>Shows the troops of the followed march, or those of a tent.</summary>
public class MarchTroopsDetailMediator()
    : WindowMediator<MarchTroopsDetailMediator, MarchTroopDetailWindow>(
        GameDefine.UIPathDefine.MapMarchTroopDetailPanel
    )
{
    public override IList<string> ListNotificationInterests() =>
        [
            MapNotifyPublic.ShowMarchTroopDetailWindow,
            MapNotifyPublic.ShowMarchTentTroopDetailWindow,
            MapNotifyPublic.HideMarchTroopDetailWindow,
        ];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == MapNotifyPublic.ShowMarchTroopDetailWindow)
            Open(ShowFollowedMarch);
        else if (notification.Name == MapNotifyPublic.ShowMarchTentTroopDetailWindow)
            notification.Receive<TroopsInfo>(troops => Open(window => window.InitView(troops)));
    }

    static void ShowFollowedMarch(MarchTroopDetailWindow window)
    {
        if (MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO is { } march)
            window.InitView(march);
    }
}
