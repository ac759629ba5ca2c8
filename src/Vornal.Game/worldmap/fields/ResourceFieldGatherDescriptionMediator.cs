/*
 * Opens and closes the explanation window on two notifications. Their payload is ignored: Fill
 * takes the field from the building clicked last, so that must be set before the notification is
 * sent.
 */
namespace Vornal.Map;

/// <summary>Opens the explanation of the tapped resource field.</summary>
public class ResourceFieldGatherDescriptionMediator()
    : WindowMediator<ResourceFieldGatherDescriptionMediator, ResourceFieldGatherDescriptionWindow>(
        GameDefine.UIPathDefine.MapResourceFieldGatherDescriptionWindow
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowResourceFieldGatherDescriptionWindow] = _ => Open(Fill),
            [MapNotifyPublic.HideResourceFieldGatherDescriptionWindow] = _ => CloseIfOpen(),
        };

    /// <summary>
    /// With no building clicked, the window stays without the field's texts.
    /// </summary>
    static void Fill(ResourceFieldGatherDescriptionWindow window)
    {
        if (MapEntityMgr.Instance.ClickedBuilding is { } field)
            window.UpdateGatherInfo(field.WorldProp);
    }
}
