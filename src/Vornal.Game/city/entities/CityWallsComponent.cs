/*
 * Loads the gatehouse model named by the walls' level data and hangs it under a node of the
 * building. Init and each refresh call CheckCityDress, which starts a load only if the model
 * differs from the one shown, and Dress swaps the models when it arrives.
 */
using System.Globalization;
using Vornal.ObjectPool;

/// <summary>Dresses the walls in the gatehouse of their level.</summary>
public class CityWallsComponent(CityEntity entity) : CityComponent(entity)
{
    SceneObject? _subModel;
    SceneObject? _wallsObj;
    string shownModel = "";

    public override void Init()
    {
        // A pooled building still has the name that it was given the last time.
        var plot = string.Create(CultureInfo.InvariantCulture, $"{VO.PositionID}");
        _subModel = ModelPart("SubModel") ?? ModelPart(plot);
        _subModel?.Name = plot;
        CheckCityDress();
    }

    public override void Refresh() => CheckCityDress();

    public override void Destroy(bool isDestroyData)
    {
        PoolMgr.Instance.ReleasePool(_wallsObj, PoolType.Entity);
        // With _subModel null, a load that finishes after this is ignored by Dress.
        _wallsObj = _subModel = null;
    }

    public void CheckCityDress()
    {
        if (_subModel != null && shownModel != VO.LvData.BuildModel)
            ResourceMgr.Instance.LoadAsync<Template>(CityEntity.TemplateFolder + VO.LvData.BuildModel, Dress);
    }

    void Dress(AssetResource asset)
    {
        if (_subModel == null || CitySceneRes.TemplateOf(asset) is not { } template)
            return;
        // The old gatehouse goes only when the new template is at hand, so it stays visible during
        // the load.
        if (_wallsObj != null)
            PoolMgr.Instance.DestroyPool(_wallsObj, PoolType.Entity);
        _wallsObj = CitySceneRes.Spawn(template, _subModel, Vector3.Zero);
        // Noted only after the swap, so a failed load is tried again at the next refresh.
        shownModel = VO.LvData.BuildModel;
    }
}
