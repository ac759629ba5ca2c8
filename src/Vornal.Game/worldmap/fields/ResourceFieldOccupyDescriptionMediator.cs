/*
 * Connects the gathering window to the rest of the game: notifications open, close or refresh it,
 * and its boost button is passed on as a notification. Fill draws the clicked field's last answer,
 * so that answer must be there before the show notification is sent.
 */
namespace Vornal.Map;

/// <summary>Opens the gathering details of the tapped field, and leads from them to the gathering boosts.</summary>
public class ResourceFieldOccupyDescriptionMediator()
    : WindowMediator<ResourceFieldOccupyDescriptionMediator, GatherDetailWnd>(
        GameDefine.UIPathDefine.MapGatherDetailWnd
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowResourceFieldOccupyDescriptionWindow] = _ =>
            {
                // The troops of a window are drawn only once.
                CloseIfOpen();
                Open(Fill);
            },
            [MapNotifyPublic.HideResourceFieldOccupyDescriptionWindow] = _ => CloseIfOpen(),
            [NotifyPublic.QUERY_HERO_ATTR] = _ => View?.UpdateGatherSpeedBouns(),
        };

    /// <summary>
    /// The window only broadcasts its own message; the choice of what opens, and for which kind of
    /// boost, is made here.
    /// </summary>
    protected override void AddEvent(GatherDetailWnd window) =>
        window.AddListener(
            GatherDetailWnd.MessageCollectBouns,
            () => SendNotification(NotifyPublic.SHOW_CITY_GAIN_USEPROP, BuffType.ResGatherup)
        );

    static void Fill(GatherDetailWnd window)
    {
        if (MapEntityMgr.Instance.ClickedBuilding is not { } field)
            return;
        window.UpdateResFieldGatherInfo(field.GatherInfo);
        // The window itself copes with a missing answer, but the troops are read from inside it.
        if (field.GatherInfo != null)
            window.InitTroopInfo(field.GatherInfo.ProductionInfo);
    }
}
