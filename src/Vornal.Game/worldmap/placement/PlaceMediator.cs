namespace Vornal.Map;

/// <summary>Opens the placement preview, and tells the feature that asked for it when a site is chosen.</summary>
public class PlaceMediator : BaseMediator<PlaceMediator, PlaceWindow>
{
    MoveCityType moveCityType;

    public override IList<string> ListNotificationInterests() =>
        [MapNotifyPublic.ShowPlaceWindow, MapNotifyPublic.MessagePlaceLoadObject, MapNotifyPublic.HidePlaceWindow];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case MapNotifyPublic.ShowPlaceWindow:
                notification.Receive<MoveCityType>(Show);
                break;
            case MapNotifyPublic.MessagePlaceLoadObject:
                notification.Receive<int>(id => View?.LoadObject(id));
                break;
            case MapNotifyPublic.HidePlaceWindow:
                Hide();
                break;
        }
    }

    void Show(MoveCityType type)
    {
        moveCityType = type;
        if (View != null)
            return;
        View = UIMgr.Instance.PushUI<PlaceWindow>(GameDefine.UIPathDefine.MapPlacePanel, UIMgr.Layer.System);
        if (View is not { } window)
            return;
        window.AddListener(PlaceWindow.MessageMoveCity, OnButtonMoveCityClick);
        window.AddListener(PlaceWindow.MessagePlace, OnButtonPlaceClick);
        window.AddListener(PlaceWindow.ButtonCancel, Hide);
        window.AddListener(UIBase.PreClose, () => View = null);
    }

    void Hide()
    {
        if (View != null)
            UIMgr.Instance.PopUI(View, UIMgr.Layer.System);
    }

    void OnButtonMoveCityClick() =>
        Confirm(
            moveCityType == MoveCityType.Invited
                ? MapNotifyPublic.MessageMoveCityToTerritoryEnd
                : MapNotifyPublic.MessageMapMoveCityEnd
        );

    void OnButtonPlaceClick() => Confirm(MapNotifyPublic.MessagePlaceEntityEnd);

    void Confirm(string notification)
    {
        if (View is not { IsPlacedSuccess: true })
            return;
        SendNotification(notification);
        Hide();
    }
}
