using System.Globalization;
using Vornal.ObjectPool;
using Vornal.PB.Table;

/// <summary>Builds the city in the loaded scene, takes it apart again, and remembers where the camera stood.</summary>
public class CitySceneController : Singleton<CitySceneController>
{
    const string CityTemplate = "Prefabs/Scene/City/Other/City";

    static readonly Vector3 FirstView = new(1.858f, 9.532f, 20);

    SceneObject? _cityObj;
    Vector3 _oldCityPos;
    float _oldCitySize;

    /// <summary>The buildings that the player came with all stand: any further one is new.</summary>
    public bool IsSceneEntityInit { get; private set; }

    public void InitControlObj()
    {
        if (Runtime.Current.FindNode("CityRoot") is { } root)
            ResourceMgr.Instance.LoadAsync<Template>(CityTemplate, asset => Build(asset, root));
    }

    public new void Destroy()
    {
        // Logging out asks for this from any scene, whose camera is not the city's.
        if (_cityObj != null)
        {
            AppFacade.Instance.SendNotification(NotifyPublic.EXIT_CITY_SCENE);
            SaveCityCameraInfo();
        }
        EffectMgr.Instance.RemoveAllEffect();
        AreaMgr.Instance.DestroyAll();
        AreaGroupMgr.Instance.DestroyAll();
        CityEntityMgr.Instance.DestroyAll();
        CityEntityMapping.Instance.DestroyAll();
        PoolMgr.Instance.ReleasePool(_cityObj, PoolType.Entity);
        _cityObj = null;
        AppFacade.Instance.SendNotification(NotifyPublic.RES_FIELD_CLOSE_TIMER);
    }

    static List<SceneObject> PicturesBelow(SceneObject? root) =>
        root?.GetAllInTree<SpriteView>(includeInactive: true).ConvertAll(picture => picture.Node) ?? [];

    // The city object comes from a pool, so its plots and covers are as the last visit left them.
    static void InitArea()
    {
        foreach (var node in PicturesBelow(CityScene.AreaTrans))
        {
            node.Active = true;
            if (node.GetOrAdd<Area>() is { positionID: not 0 } area)
                CityMgr.AddArea(area.positionID, area);
        }
    }

    static void InitAreaGroup()
    {
        foreach (var node in PicturesBelow(CityScene.AreaGroupTrans))
        {
            node.Active = true;
            var group = node.GetOrAdd<AreaGroup>();
            group.Restore();
            CityMgr.AddAreaGroup(node.Name, group);
        }
        AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_LAND_GROUP);
    }

    void Build(AssetResource asset, SceneObject root)
    {
        if (CitySceneRes.TemplateOf(asset) is not { } template)
            return;
        _cityObj = CitySceneRes.Spawn(template, root, Vector3.Zero);
        Init();
        AppFacade.Instance.SendNotification(NotifyPublic.CITY_SCENE_CREATE_COMPLETE);
    }

    void Init()
    {
        InitArea();
        InitAreaGroup();
        InitEntity();
        MoveCityCamera();
        if (SceneMgr.Instance.LastSceneType == SceneType.None)
            ConnectProxy.Instance.SendEnterSceneReadyReq();
    }

    void InitEntity()
    {
        IsSceneEntityInit = false;
        var buildings = ServerDataMgr.Instance.GetBuildInfoDic().Values.ToList();
        foreach (var info in buildings)
        {
            if (TableDataMgr.GetTable<BuildPositionTable>().GetData(info.build_position) != null)
                CityMgr.CreateEntity(info);
            else
                Debuger.LogError("格子查找不到" + info.build_position.ToString(CultureInfo.InvariantCulture));
        }
        // An upgrade arrow depends on buildings that may have been created after its own.
        CityMgr.GetAllEntity().ForEach(entity => entity.HUD?.RefreshUpgrade());
        IsSceneEntityInit = buildings.Count > 0;
    }

    /// <summary>
    /// Makes the standing buildings and the cleared land those of the model again, after a reconnect: what the server
    /// pushed or answered while the connection died never came. What the resource buildings hold is worked out anew
    /// from the reloaded records, as when the city is entered, so that one that went no longer ripens.
    /// </summary>
    public void MatchEntities()
    {
        if (_cityObj == null)
            return;
        var buildings = ServerDataMgr
            .Instance.GetBuildInfoDic()
            .Values.Where(info => TableDataMgr.GetTable<BuildPositionTable>().GetData(info.build_position) != null)
            .ToList();
        var standing = buildings.Select(info => info.id).ToHashSet();
        foreach (var gone in CityMgr.GetAllEntity().Where(entity => !standing.Contains(entity.EntityVO.ServerID)))
            CityMgr.DestroyEntity(gone);
        buildings.ForEach(CityMgr.UpdateEntity);
        CityMgr.ForceRefreshComponent();
        AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_LAND_GROUP);
        AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_RES_FIELD_DATA);
    }

    void MoveCityCamera()
    {
        if (_oldCitySize < CameraArgs.MinZoomSize)
            (_oldCityPos, _oldCitySize) = (FirstView, CameraArgs.DefaultZoomSize);
        GameCameraMgr.Instance.MoveCityCamera(_oldCityPos, _oldCitySize);
    }

    void SaveCityCameraInfo() =>
        (_oldCityPos, _oldCitySize) = (GameCamera.SceneCamera.Transform.Position, GameCamera.SceneCamera.Size);
}
