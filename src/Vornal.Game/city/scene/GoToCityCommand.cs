/*
 * Tears down the current scene, loads the city scene, and starts the city's services from the
 * load's callback. The callback marks the city as current before anything else runs.
 * InitControlObj then only requests the city object, whose arrival is announced by
 * CITY_SCENE_CREATE_COMPLETE.
 */
using Cordel.Patterns.Command;

/// <summary>Leaves whatever scene is shown and builds the city.</summary>
public class GoToCityCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        // Read first, because both the teardown and the IsCloud choice need the scene being left.
        var from = SceneMgr.Instance.CurrSceneType;
        SceneController.DestroyScene(from);
        SceneMgr.Instance.LoadScene("City", OnLoadSceneComplete, IsCloud: from == SceneType.Map);
    }

    void OnLoadSceneComplete()
    {
        SceneMgr.Instance.CurrSceneType = SceneType.City;
        AudioManager.Instance.PlaySound(GameSoundEnum.MUSIC_CITY);
        AppFacade.Instance.InitCityMediator();
        CitySceneController.Instance.InitControlObj();
        GameCameraMgr.Instance.Init();
        WorkerDataMgr.Instance.Init();
        EquipProxy.Instance.SendActiveEquipsReq();
        WishTreeProxy.Instance.SendWishTreeFreeNumReq();
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        SendNotification(NotifyPublic.UPDATE_UNLOCK_LANDGROUP_EFFECT);
        SendNotification(NotifyPublic.UPDATE_RES_FIELD_DATA);
        NewbieGuideDataMgr.Instance.CheckNewbieGuide();
    }
}
