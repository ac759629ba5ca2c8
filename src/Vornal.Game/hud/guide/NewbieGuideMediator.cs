using Vornal.PB.Table;

/// <summary>Tells the guide what happens in the game, shows its steps, and passes the taps on them back.</summary>
public class NewbieGuideMediator()
    : WindowMediator<NewbieGuideMediator, NewbieGuideWindow>(
        GameDefine.UIPathDefine.NewbiGuidePanel,
        UIMgr.Layer.NewbieGuide
    )
{
    NewbieGuideVO? _vo;

    static NewbieGuideDataMgr Guide => NewbieGuideDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_NEWBIEGUIDE] = n => n.Receive<NewbieGuideVO?>(HandleShowNewbieGuideWindow),
            [NotifyPublic.HIDE_NEWBIEGUIDE] = _ => HandleHideNewbieGuideWindow(),
            [NotifyPublic.SHOW_NEWBIEGUIDE_MASK] = _ => View?.ShowMask(),
            [NotifyPublic.Hide_NEWBIEGUIDE_MASK] = _ => Hide(),
            [NotifyPublic.NODE_NEWBIEGUIDE] = n => n.Receive<int>(HandleNodeNewbieGuide),
            [NotifyPublic.TASK_NEWBIEGUIDE] = CheckTrigger,
            [NotifyPublic.SCENE_COMPLETE] = CheckTrigger,
            [NotifyPublic.BUILD_CONSTRUCT_COMPLETE] = CheckTrigger,
            [NotifyPublic.BUILD_UPGRADE_COMPLETE] = CheckTrigger,
            [NotifyPublic.OWN_HURT_SOLDIER] = CheckTrigger,
            [NotifyPublic.JION_UNION] = CheckTrigger,
            [NotifyPublic.OPEN_UI] = CheckTrigger,
            [NotifyPublic.GOTO_WORLD_MAP] = CheckTrigger,
            [NotifyPublic.LORD_LEVEL_UP] = CheckTrigger,
            [NotifyPublic.BUILD_HARVEST_STATE] = CheckTrigger,
        };

    static void CheckTrigger(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.TASK_NEWBIEGUIDE:
                notification.Receive<int>(HandleUpdateTask);
                break;
            case NotifyPublic.SCENE_COMPLETE:
                Guide.CheckSceneComplete();
                break;
            case NotifyPublic.BUILD_CONSTRUCT_COMPLETE or NotifyPublic.BUILD_UPGRADE_COMPLETE:
                notification.Receive<CityEntityVO?>(HandleBuildComplete);
                break;
            case NotifyPublic.OWN_HURT_SOLDIER:
                Guide.CheckOwnHurtSoldier();
                break;
            case NotifyPublic.JION_UNION:
                Guide.CheckJionUnion();
                break;
            case NotifyPublic.OPEN_UI:
                notification.Receive<int>(uiID => Guide.CheckOpenUI(uiID));
                break;
            case NotifyPublic.GOTO_WORLD_MAP:
                Guide.CheckGotoWorldMap();
                break;
            case NotifyPublic.LORD_LEVEL_UP:
                Guide.CheckLordLevel();
                break;
            case NotifyPublic.BUILD_HARVEST_STATE:
                notification.Receive<CityEntityVO?>(HandleBuildHarvest);
                break;
        }
    }

    static void HandleNodeNewbieGuide(int nodeID)
    {
        if (nodeID != 0)
            Guide.SetNodeEnd(nodeID);
    }

    static void HandleUpdateTask(int taskID)
    {
        if (!Guide.CheckTaskGuide(taskID))
            Guide.CheckNodeGuide();
    }

    static void HandleBuildComplete(CityEntityVO? building)
    {
        if (building != null)
            Guide.CheckBuildComplete(new KvField { Key = (int)building.Type, Value = building.Level });
    }

    static void HandleBuildHarvest(CityEntityVO? building)
    {
        if (building != null)
            Guide.CheckBuildHarvest((int)building.Type);
    }

    static void OnFrameClick()
    {
        Debuger.Log("OnFrameClick");
        Guide.ClickTarget();
    }

    void HandleShowNewbieGuideWindow(NewbieGuideVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("NewbieGuideVO Is Null");
            return;
        }
        _vo = vo;
        ThirdSDKMgr.Instance.TaskBegin(NewbieGuideDataMgr.MissionName(vo.GuideID));
        if (Reveal() is not { } window)
            return;
        if (!vo.IsMoveCamera)
        {
            window.InitView(vo);
            return;
        }
        window.ShowMask();
        GameCameraMgr.Instance.MoveToBuilding(vo.MoveCameraPos, moveEndEvent: () => View?.InitView(_vo));
    }

    void HandleHideNewbieGuideWindow()
    {
        if (Guide.IsOpenNewbieGuide)
            View?.ShowMask();
        else
            CloseIfOpen();
    }

    protected override void AddEvent(NewbieGuideWindow window)
    {
        window.AddListener(NewbieGuideWindow.DialogClick, Guide.CheckSubNodeGuide);
        window.AddListener(NewbieGuideWindow.FrameClick, OnFrameClick);
        window.AddListener(NewbieGuideWindow.FingerClick, Guide.CheckSubNodeGuide);
        window.AddListener(NewbieGuideWindow.AreaClick, Guide.CheckSubNodeGuide);
    }
}
