/*
 * Opens the troop window from one of two sources: the march that MapMarchMgr follows at present,
 * or the TroopsInfo that a tent's notification carries. Either way the window is filled in the
 * callback given to Open.
 */
namespace Vornal.Map.UI;

/// <summary>Shows the troops of the followed march, or those of a tent.</summary>
public class MarchTroopsDetailMediator()
    : WindowMediator<MarchTroopsDetailMediator, MarchTroopDetailWindow>(
        GameDefine.UIPathDefine.MapMarchTroopDetailPanel
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMarchTroopDetailWindow] = _ => Open(ShowFollowedMarch),
            [MapNotifyPublic.ShowMarchTentTroopDetailWindow] = n =>
                n.Receive<TroopsInfo>(troops => Open(window => window.InitView(troops))),
            [MapNotifyPublic.HideMarchTroopDetailWindow] = _ => { },
        };

    static void ShowFollowedMarch(MarchTroopDetailWindow window)
    {
        // Without a followed march nothing is filled in.
        if (MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO is { } march)
            window.InitView(march);
    }
}
