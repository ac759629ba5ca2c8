using Vornal.Map;

/// <summary>Starts a search from the options window, and takes the view to what was found.</summary>
public class SearchWorldOptionsMediator()
    : WindowMediator<SearchWorldOptionsMediator, SearchWorldOptionsWindow>(
        GameDefine.UIPathDefine.SearchWorldOptionsMainWindow
    )
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.OpenSearchWorldOptionsWindow, NotifyPublic.QUERY_FIND_ENTITY_RESP, NotifyPublic.COULD_NOT_FIND];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.OpenSearchWorldOptionsWindow:
                Open();
                break;
            case NotifyPublic.QUERY_FIND_ENTITY_RESP:
                notification.Receive<FoundEntityVO?>(HandleQueryFindEntityResp);
                break;
            case NotifyPublic.COULD_NOT_FIND:
                SendNotification(NotifyPublic.HIDE_SEARCHING);
                UIMgr.Instance.MsgBox(UIUtil.XLAT("CouldNotFind"), MB.CONFIRM);
                break;
        }
    }

    protected override void AddEvent(SearchWorldOptionsWindow window) =>
        window.AddListener<int>(SearchWorldOptionsWindow.msgSearchWorld, Search);

    void Search(int cfgId)
    {
        SendNotification(NotifyPublic.StartSearching);
        SearchWorldProxy.Instance.SendFindEntityReq(cfgId);
        SearchWorldDataMgr.Instance.UpdateSearchTime();
        CloseIfOpen();
    }

    void HandleQueryFindEntityResp(FoundEntityVO? vo)
    {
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
