namespace Vornal.Map;

/// <summary>Opens the explanation of the tapped resource field.</summary>
public class ResourceFieldGatherDescriptionMediator()
    : WindowMediator<ResourceFieldGatherDescriptionMediator, ResourceFieldGatherDescriptionWindow>(
        GameDefine.UIPathDefine.MapResourceFieldGatherDescriptionWindow
    )
{
    public override IList<string> ListNotificationInterests() =>
        [
            MapNotifyPublic.ShowResourceFieldGatherDescriptionWindow,
            MapNotifyPublic.HideResourceFieldGatherDescriptionWindow,
        ];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == MapNotifyPublic.ShowResourceFieldGatherDescriptionWindow)
            Open(Fill);
        else
            CloseIfOpen();
    }

    static void Fill(ResourceFieldGatherDescriptionWindow window)
    {
        if (MapEntityMgr.Instance.ClickedBuilding is { } field)
            window.UpdateGatherInfo(field.WorldProp);
    }
}
