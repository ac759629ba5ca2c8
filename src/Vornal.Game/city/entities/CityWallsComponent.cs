using Vornal.ObjectPool;

/// <summary>Dresses the walls in the gatehouse of their level.</summary>
public class CityWallsComponent(CityEntity entity) : CityComponent(entity)
{
    SceneObject? subModel;
    SceneObject? wallsObj;
    string shownModel = "";

    public override void Init()
    {
        // A pooled building still has the name that it was given the last time.
        var plot = $"{VO.PositionID}";
        subModel = ModelPart("SubModel") ?? ModelPart(plot);
        subModel?.Name = plot;
        CheckCityDress();
    }

    public override void Refresh() => CheckCityDress();

    public override void Destroy(bool isDestroyData)
    {
        PoolMgr.Instance.ReleasePool(wallsObj, PoolType.Entity);
        wallsObj = subModel = null;
    }

    public void CheckCityDress()
    {
        if (subModel != null && shownModel != VO.LvData.BuildModel)
            ResourceMgr.Instance.LoadAsync<Template>(CityEntity.TemplateFolder + VO.LvData.BuildModel, Dress);
    }

    void Dress(AssetResource asset)
    {
        if (subModel == null || CitySceneRes.TemplateOf(asset) is not { } template)
            return;
        if (wallsObj != null)
            PoolMgr.Instance.DestroyPool(wallsObj, PoolType.Entity);
        wallsObj = CitySceneRes.Spawn(template, subModel, Vector3.Zero);
        shownModel = VO.LvData.BuildModel;
    }
}
