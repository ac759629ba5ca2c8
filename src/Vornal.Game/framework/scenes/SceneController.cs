using Vornal.Map;

/// <summary>Takes down what a scene has built, before the next one loads.</summary>
public static class SceneController
{
    public static void DestroyCityScene()
    {
        AppFacade.Instance.RemoveCityMediator();
        CitySceneController.Instance.Destroy();
    }

    public static void DestroyMapScene()
    {
        MapEntityMgr.Instance.OnDestroy();
        MapMarchMgr.Instance.OnDestroy();
        ManorMgr.Instance.RemoveAllManorPolygons();
        MapScenceController.Instance.OnDestroy();
        MapTileDataJsonLoader.Instance.Clear();
        TileGridDataMgr.Instance.Clear();
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideMarchQueueWindow);
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideWorldCompassWindow);
        AppFacade.Instance.SendNotification(MapNotifyPublic.CloseCoordinateWindow);
        PopUpMenuMgr.Instance.HidePopUpMenu();
        PopUpMenuMgr.Instance.HideSelection();
        MapProxy.Instance.SendRemoveViewReq();
    }

    public static void DestroyPVEScene()
    {
        AppFacade.Instance.RemovePVEStageMediator();
        MapMarchMgr.Instance.DestroyAllPVEMarch();
        PVEStageDataMgr.Instance.OnDestroy();
    }
}
