using Vornal.Map;

/// <summary>Puts the chart of the whole kingdom in front of the scene camera.</summary>
public class WorldMapDataCenter : Singleton<WorldMapDataCenter>
{
    const string HolderTag = "WorldMapTag";

    /// <summary>The chart, while it is open.</summary>
    public SceneObject? EntityObj
    {
        get => field.OrNull();
        private set;
    }

    public void ShowMiniWorldMap() => MapAssets.Load(GameDefine.UIPathDefine.WorldMapEntity, Open);

    public void IsShowResource(bool isShow) => EntityObj?.Find("Resource")?.Active = isShow;

    /// <summary>Takes the chart away; the singleton stays.</summary>
    public new void Destroy()
    {
        EntityObj?.Destroy();
        EntityObj = null;
    }

    void Open(Template chart)
    {
        if (EntityObj != null || Runtime.Current.FindTagged(HolderTag).FirstOrDefault() is not { } holder)
            return;

        // A camera that follows a march, or coasts, would leave the chart behind.
        MapScenceController.Instance.QuitLookAtMarchRoot();
        GameCameraMgr.Instance.StopSlideMove();

        var camera = GameCamera.SceneCamera.Transform.LocalPosition;
        holder.Transform.LocalPosition = camera + Vector3.UnitZ;
        EntityObj = chart.Create(holder);
        EntityObj.Transform.Reset();
        WorldMapMgr.Instance?.UpdateCameraPos(camera);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_WORLD_MAP_WINDOW);
        AppFacade.Instance.SendNotification(NotifyPublic.GOTO_WORLD_MAP);
        if (UserDataMgr.Instance.UnionID != 0)
            WorldMapProxy.Instance.SendQueryWorldMapInfoReq();
    }
}
