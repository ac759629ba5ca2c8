using Vornal.PB.Table;

/// <summary>Routes the taps on the city, and applies to its buildings what other features ask of them.</summary>
public partial class CityMediator : BaseMediator<CityMediator, Component>
{
    /// <summary>The item subtype of food packs, on which the supply window opens.</summary>
    const int FoodSupply = 1101;

    /// <summary>Seconds within which a collection must answer for its ring to follow.</summary>
    const double LongestHarvestWait = 5;

    TimeDataMgr.UpdateEvent? _harvestWatch;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.NOTIFY_RES_FIELD_HARVEST] = n =>
                n.Receive<int>(plot => EndProduction(CityMgr.GetEntityByPID(plot), CityState.Harvest)),
            [NotifyPublic.RES_FIELD_HARVEST_OVER] = n => n.Receive<List<int>?>(HandleResFieldHarvestOver),
            [NotifyPublic.RES_FIELD_PRODUCING_OVER] = n =>
                n.Receive<int>(id => EndProduction(CityMgr.GetEntityBySID(id), CityState.Normal)),
            [CityNotifyPublic.BUILD_CANCEL_OPERATION] = n => n.Receive<BuildingVO?>(HandleBuildCancelOperation),
            [CityNotifyPublic.DISMANTLE_BUILD] = n =>
                n.Receive<int>(plot => CityMgr.GetEntityByPID(plot)?.FSM?.ChangeState(CityState.Null)),
            [CityNotifyPublic.WB_CHA_KAN] = n => n.Receive<CityEntityVO?>(HandleWBChaKan),
            [CityNotifyPublic.BUILD_DEMAND_JUMP] = n => n.Receive<BuildType>(HandleBuildDemandJump),
            [CityNotifyPublic.HelpBar] = _ => SupportMgr.Instance.ProcessUIPath("HelpBar"),
            [CityNotifyPublic.HOSPITAL_HAVE_HURT_SOLDIER] = n => n.Receive<bool>(HandleHospitalHaveHurtSoldier),
            [UnionNotifyPublic.UPDATE_SELF_BUILD_APPLY_HELP] = n =>
                n.Receive<int>(plot => CityMgr.GetEntityByPID(plot)?.Help?.CheckAddUnionHelpApply()),
            [UnionNotifyPublic.REMOVE_SELF_BUILD_APPLY_HELP] = n =>
                n.Receive<int>(plot => CityMgr.GetEntityByPID(plot)?.Help?.CheckRemoveUnionHelpApply()),
            [UnionNotifyPublic.UPDATE_MEMBER_BUILD_NEED_HELP] = _ =>
                CityMgr.GetEntitySingle(BuildType.Embassy)?.Help?.CheckCtrlUnionHelpMember(),
        };

    public override void OnRegister() => GameCameraMgr.Instance.OnClickEvent += OnSceneClickEvent;

    public override void OnRemove() => GameCameraMgr.Instance.OnClickEvent -= OnSceneClickEvent;

    static void EndProduction(CityEntity? entity, CityState next)
    {
        if (entity == null)
            Debuger.LogError("建筑实例获取失败");
        else if (entity.EntityVO.State == CityState.Product)
            entity.FSM?.ChangeState(next);
    }

    static void HandleResFieldHarvestOver(List<int>? serverIds)
    {
        foreach (var id in serverIds ?? [])
            CityMgr.GetEntityBySID(id)?.FSM?.ChangeState(CityState.Product);
    }

    void HandleBuildCancelOperation(BuildingVO? vo)
    {
        if (vo == null)
            Debuger.LogError("buildingVO 不存在");
        else if (ServerDataMgr.Instance.GetBuildInfo(vo.positionID) is not { } info)
            Debuger.LogError("BuildInfo ID={0} 不存在", vo.positionID);
        else
        {
            CityProxy.Instance.SendCancelBuildingResp(info.id);
            SendNotification(NotifyPublic.SHOW_MAIN_WIN);
            GameCameraMgr.Instance.RollBackBuilding();
        }
    }

    void HandleWBChaKan(CityEntityVO? vo)
    {
        if (vo == null)
            Debuger.LogError("BuildingEntityVO Null");
        else if (vo.Type == BuildType.Depot)
            SendNotification(NotifyPublic.SHOW_RES_SUPPLY, FoodSupply);
    }

    /// <summary>Leads to the highest building of a type, or to a plot on which it can be built.</summary>
    void HandleBuildDemandJump(BuildType buildType)
    {
        if (CityMgr.GetEntitySingle(buildType, isMaxLv: true) is { } entity)
            LeadTo(entity);
        else if (TableDataMgr.GetTable<BuildTable>().GetData((int)buildType) is { } kind)
            OfferPlot(CityMgr.GetAreaActive(kind.About), buildType);
    }

    /// <summary>
    /// A ripe building has no ring, since a tap collects from it. So the jump collects, as the tap would, and opens the
    /// ring once the building has been emptied; otherwise the player would be led to a building that offers nothing.
    /// </summary>
    void LeadTo(CityEntity entity)
    {
        var vo = entity.EntityVO;
        if (vo.State != CityState.Harvest)
        {
            ClickBuild(vo, isSmoothTranslation: false);
            return;
        }
        GameCameraMgr.Instance.MoveToBuilding(vo.Position, isSmoothTranslation: false);
        HandleBuildHarvestState(vo);
        AwaitHarvest(entity);
    }

    void AwaitHarvest(CityEntity entity)
    {
        var (id, giveUpAt) = (entity.EntityVO.ServerID, FrameTime.Now + LongestHarvestWait);
        TimeDataMgr.Instance.OnUpdateEvent -= _harvestWatch;
        _harvestWatch = () =>
        {
            // The city may have gone, or the building with it.
            var vo = SceneMgr.Instance.CurrSceneType == SceneType.City ? CityMgr.GetEntityBySID(id)?.EntityVO : null;
            if (vo is { State: CityState.Harvest } && FrameTime.Now < giveUpAt)
                return;
            TimeDataMgr.Instance.OnUpdateEvent -= _harvestWatch;
            _harvestWatch = null;
            if (vo is { State: not CityState.Harvest })
                ClickBuild(vo, isSmoothTranslation: false);
        };
        TimeDataMgr.Instance.OnUpdateEvent += _harvestWatch;
    }

    void OfferPlot(Area? plot, BuildType buildType)
    {
        if (plot == null)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("NeedAvailableGroup"));
            return;
        }
        GameCameraMgr.Instance.MoveToBuilding(plot.Transform.Position, isSmoothTranslation: false);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BUILD_CONSTRUCT, plot.positionID, buildType);
        // As a tap on the plot does: a ring left open on another building would stand over the list.
        SendNotification(NotifyPublic.HIDE_BUILD_FUNCTION);
    }

    void HandleHospitalHaveHurtSoldier(bool isOwn)
    {
        if (CityMgr.GetEntitySingle(BuildType.Hospital)?.EntityVO is not { State: CityState.Normal } hospital)
            return;
        CityEffects.ShowIdle(hospital, isOwn);
        if (isOwn)
            SendNotification(NotifyPublic.OWN_HURT_SOLDIER);
    }
}
