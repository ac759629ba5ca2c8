/*
 * Carries a search from the options window to the map. The window's msgSearchWorld event brings a
 * row id to Search, which sends the request; SearchWorldProxy later answers with a notification. A
 * find moves the view and sets the arrow, while COULD_NOT_FIND shows a message box.
 */
using Vornal.Map;

/// <summary>Starts a search from the options window, and takes the view to what was found.</summary>
public class SearchWorldOptionsMediator()
    : WindowMediator<SearchWorldOptionsMediator, SearchWorldOptionsWindow>(
        GameDefine.UIPathDefine.SearchWorldOptionsMainWindow
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.OpenSearchWorldOptionsWindow] = _ => Open(),
            [NotifyPublic.QUERY_FIND_ENTITY_RESP] = n => n.Receive<FoundEntityVO?>(HandleQueryFindEntityResp),
            [NotifyPublic.COULD_NOT_FIND] = _ =>
            {
                SendNotification(NotifyPublic.HIDE_SEARCHING);
                UIMgr.Instance.MsgBox(UIUtil.XLAT("CouldNotFind"), MB.CONFIRM);
            },
        };

    protected override void AddEvent(SearchWorldOptionsWindow window) =>
        window.AddListener<int>(SearchWorldOptionsWindow.msgSearchWorld, Search);

    void Search(int cfgId)
    {
        SendNotification(NotifyPublic.StartSearching);
        SearchWorldProxy.Instance.SendFindEntityReq(cfgId);
        // After a pause of 10 seconds or more this forgets the tiles already shown, so the reply's
        // pick starts again at the nearest; a quicker repeat goes on to the next.
        SearchWorldDataMgr.Instance.UpdateSearchTime();
        CloseIfOpen();
    }

    void HandleQueryFindEntityResp(FoundEntityVO? vo)
    {
        // An empty list stops here just like null, as there is no tile to go to.
        if (vo?.positions is not [var tile, ..])
        {
            Debuger.LogError("SearchWorldOptionsMediator HandleQueryFindEntityResp() vo is null!");
            return;
        }
        SendNotification(NotifyPublic.HIDE_SEARCHING);
        SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            new CurrentCoordinateVO { X = (int)tile.X, Y = (int)tile.Y }
        );
        SendNotification(NotifyPublic.SHOW_FOUND_HERE_ARROW, tile);
    }
}
