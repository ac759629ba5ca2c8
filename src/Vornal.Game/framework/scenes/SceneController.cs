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
        AppFacade.Instance.SendNotification("HideMarchQueueWindow");
        AppFacade.Instance.SendNotification("HideWorldCompassWindow");
        AppFacade.Instance.SendNotification("CloseCoordinateWindow");
    }

    public static void DestroyPVEScene()
    {
        AppFacade.Instance.RemovePVEStageMediator();
    }
}
