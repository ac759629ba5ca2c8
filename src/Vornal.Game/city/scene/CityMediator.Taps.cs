/*
 * Turns a tap on the city scene into an action, chosen by the tag of the object that was hit.
 * OnSceneClickEvent lets the beginner's guide refuse the tap, RouteTap sorts it by tag, and taps
 * on a building or its tip go on to TapBuilding, which picks one action from the building's state.
 * Harvesting and opening a building are methods of their own because the jump to a building, in
 * the other half of this class, uses them too.
 */
using Vornal.PB.Table;

// What a tap on the city means.
public partial class CityMediator
{
    const float RippleSeconds = 0.35f;

    /// <summary>
    /// Gives null for a type without a harvest sound, and the caller then plays none.
    /// </summary>
    static string? HarvestSound(BuildType type) =>
        type switch
        {
            BuildType.HallOfWar => "harvest_walls",
            BuildType.Cavalry => "harvest_cavalryman",
            BuildType.Infantry => "harvest_infantry",
            BuildType.Range => "harvest_bowman",
            BuildType.Chariot => "harvest_chariot",
            BuildType.Farm => "harvest_farm",
            BuildType.Sawmill => "harvest_wood",
            BuildType.IronMine => "harvest_iron",
            BuildType.SilverMine => "harvest_stone",
            BuildType.Hospital => "harvest_heal",
            _ => null,
        };

    void OnSceneClickEvent(Vector2 position, SceneObject? hit)
    {
        if (hit == null || !NewbieGuideDataMgr.Instance.IsClickCityScene(hit))
            return;
        RouteTap(position, hit);
        // Told only after the tap has been acted on, and not at all for a tap the guide refused.
        NewbieGuideDataMgr.Instance.CheckClickTarget();
    }

    void RouteTap(Vector2 position, SceneObject hit)
    {
        switch (hit.Tag)
        {
            case CityTags.Ground:
                var point = GameCameraMgr.Instance.ScreenPosToWorldPos(position) with { Z = -1 };
                EffectMgr.Instance.PlayOnceEffect(EffectName.CityClick, hit, point, RippleSeconds);
                SendNotification(NotifyPublic.HIDE_BUILD_FUNCTION);
                break;
            // A plot's object is named by its number. If the name is no number, no case matches
            // and the tap does nothing.
            case CityTags.Area when StrUtil.TryParseInt(hit.Name, out var plot):
                AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BUILD_CONSTRUCT, plot, BuildType.Null);
                SendNotification(NotifyPublic.HIDE_BUILD_FUNCTION);
                break;
            case CityTags.AreaGroup:
                SendNotification(NotifyPublic.SHOW_LANDGROUP_UNLOCK_WIN, hit.Name);
                break;
            case CityTags.Build:
                // The plot number is the name of the parent here, but for a tip it is the name of
                // the hit object itself.
                HandleClickBuildEntity(hit.Parent?.Name);
                break;
            case CityTags.Tip:
                HandleClickBuildEntity(hit.Name);
                break;
        }
    }

    void HandleClickBuildEntity(string? name)
    {
        if (!StrUtil.TryParseInt(name, out var plot))
            Debuger.LogError("CityBuild Name={0} To PositionID Error", name);
        else if (CityMgr.GetEntityByPID(plot) is { } entity)
            TapBuilding(entity);
        else
            Debuger.LogError("建筑实例不存在");
    }

    /// <summary>
    /// The first match wins: collect, ask the union for help, help its members, finish for free,
    /// and only then open the building. A building under construction counts as both busy and open,
    /// so it can reach every step after the first; one that is producing skips the help for
    /// members.
    /// </summary>
    void TapBuilding(CityEntity entity)
    {
        var vo = entity.EntityVO;
        var isBusy = vo.IsBuilding || vo.State is CityState.Dismantle or CityState.Product;
        var isOpen = vo.IsBuilding || vo.State == CityState.Normal;
        if (vo.State == CityState.Harvest)
            HandleBuildHarvestState(vo);
        else if (isBusy && entity.Help?.CheckBuildApplyHelp() == true)
            UnionProxy.Instance.SendApplyHelpReq(vo.PositionID);
        else if (isOpen && entity.Help?.CheckEmbassyHelpMemberState() == true)
            UnionProxy.Instance.SendHelpAllMemberReq();
        else if (isBusy && vo.IsFreeBuild)
            CityProxy.Instance.SendFreeCompleteBuildingReq(vo.ServerID);
        else if (isBusy || isOpen)
            ClickBuild(vo, isSmoothTranslation: true);
    }

    void ClickBuild(CityEntityVO vo, bool isSmoothTranslation)
    {
        GameCameraMgr.Instance.MoveToBuilding(vo.Position, isSmoothTranslation);
        AudioManager.Instance.PlaySound((GameSoundEnum)vo.BuildData.Sound);
        // A lock comes before the direct function. That function is sent without the building,
        // whereas the ring receives it and folds away if it already stands open for the same one.
        if (vo.IsLocked)
            SendNotification(NotifyPublic.SHOW_BUILD_UNLOCK, vo);
        else if (string.IsNullOrEmpty(vo.BuildData.DirectFunction))
            SendNotification(NotifyPublic.SHOW_BUILD_FUNCTION, vo);
        else
            SendNotification(vo.BuildData.DirectFunction);
    }

    /// <summary>
    /// Barracks report just the tapped building, while a resource building collects from all of its
    /// type. The sound follows in either case.
    /// </summary>
    void HandleBuildHarvestState(CityEntityVO vo)
    {
        if (CityMgr.IsBarrack(vo.Type))
            AppFacade.Instance.SendNotification(
                CityNotifyPublic.BUILD_TRAIN_HARVEST_STATE,
                vo.ServerID,
                vo.Type,
                vo.Position
            );
        else if (CityMgr.IsResField(vo.Type))
            HarvestAll(vo.Type);

        if (
            HarvestSound(vo.Type) is { } name
            && TableDataMgr.GetTable<SoundsTable>().GetDataByResName(name) is { } sound
        )
            AudioManager.Instance.PlaySound((GameSoundEnum)sound.ID);
    }

    void HarvestAll(BuildType type)
    {
        // ConvertAll builds a new list, so the removal below leaves the manager's list alone. With
        // four farms of which two are ripe, both messages carry two entries: the first the
        // buildings, the second their server IDs.
        var ripe = CityMgr.GetEntityMulti(type).ConvertAll(entity => entity.EntityVO);
        ripe.RemoveAll(vo => vo.State != CityState.Harvest);
        SendNotification(NotifyPublic.RES_FIELD_HARVEST_STATE, ripe);
        SendNotification(NotifyPublic.RES_FIELD_HARVEST, ripe.ConvertAll(vo => vo.ServerID));
    }
}
