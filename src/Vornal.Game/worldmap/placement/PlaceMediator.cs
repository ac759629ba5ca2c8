/*
 * Stands between the features that need a site and the placement window. ShowPlaceWindow opens the
 * window, then MessagePlaceLoadObject gives it the object, which is dropped if no window is there.
 * A confirming button sends the end notification that fits the request, then closes the window.
 */
namespace Vornal.Map;

/// <summary>Opens the placement preview, and tells the feature that asked for it when a site is chosen.</summary>
public class PlaceMediator()
    : WindowMediator<PlaceMediator, PlaceWindow>(GameDefine.UIPathDefine.MapPlacePanel, UIMgr.Layer.System)
{
    /// <summary>
    /// Kept from the request until the click, as the window's message does not carry it.
    /// </summary>
    MoveCityType moveCityType;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowPlaceWindow] = n => n.Receive<MoveCityType>(Show),
            [MapNotifyPublic.MessagePlaceLoadObject] = n => n.Receive<int>(id => View?.LoadObject(id)),
            [MapNotifyPublic.HidePlaceWindow] = _ => CloseIfOpen(),
        };

    protected override void AddEvent(PlaceWindow window)
    {
        window.AddListener(PlaceWindow.MessageMoveCity, OnButtonMoveCityClick);
        window.AddListener(PlaceWindow.MessagePlace, OnButtonPlaceClick);
        window.AddListener(PlaceWindow.ButtonCancel, CloseIfOpen);
    }

    void Show(MoveCityType type)
    {
        // Stored even when the window is already open, so the latest request decides which
        // notification is sent.
        moveCityType = type;
        if (View == null)
            Open();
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
        // Stops the click both without a window and on an unfit site.
        if (View is not { IsPlacedSuccess: true })
            return;
        SendNotification(notification);
        CloseIfOpen();
    }
}
