namespace Vornal.Map;

public partial class MapScenceController
{
    /// <summary>Takes down what the map has built, before the next scene loads, and asks the server to stop the view.</summary>
    public static void TearDownScene()
    {
        MapEntityMgr.Instance.OnDestroy();
        MapMarchMgr.Instance.OnDestroy();
        ManorMgr.Instance.RemoveAllManorPolygons();
        Instance.OnDestroy();
        MapTileDataJsonLoader.Instance.Clear();
        TileGridDataMgr.Instance.Clear();
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideMarchQueueWindow);
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideWorldCompassWindow);
        AppFacade.Instance.SendNotification(MapNotifyPublic.CloseCoordinateWindow);
        PopUpMenuMgr.Instance.HidePopUpMenu();
        PopUpMenuMgr.Instance.HideSelection();
        MapProxy.Instance.SendRemoveViewReq();
    }
}
