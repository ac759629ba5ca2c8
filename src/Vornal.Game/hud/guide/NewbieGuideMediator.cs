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

    public override IList<string> ListNotificationInterests() =>
        [
            NotifyPublic.SHOW_NEWBIEGUIDE,
            NotifyPublic.HIDE_NEWBIEGUIDE,
            NotifyPublic.SHOW_NEWBIEGUIDE_MASK,
            NotifyPublic.Hide_NEWBIEGUIDE_MASK,
            NotifyPublic.NODE_NEWBIEGUIDE,
            NotifyPublic.TASK_NEWBIEGUIDE,
            NotifyPublic.SCENE_COMPLETE,
            NotifyPublic.BUILD_CONSTRUCT_COMPLETE,
            NotifyPublic.BUILD_UPGRADE_COMPLETE,
            NotifyPublic.OWN_HURT_SOLDIER,
            NotifyPublic.JION_UNION,
            NotifyPublic.OPEN_UI,
            NotifyPublic.GOTO_WORLD_MAP,
            NotifyPublic.LORD_LEVEL_UP,
            NotifyPublic.BUILD_HARVEST_STATE,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.SHOW_NEWBIEGUIDE:
                notification.Receive<NewbieGuideVO?>(HandleShowNewbieGuideWindow);
                break;
            case NotifyPublic.HIDE_NEWBIEGUIDE:
                HandleHideNewbieGuideWindow();
                break;
            case NotifyPublic.SHOW_NEWBIEGUIDE_MASK:
                View?.ShowMask();
                break;
            case NotifyPublic.Hide_NEWBIEGUIDE_MASK:
                Hide();
                break;
            case NotifyPublic.NODE_NEWBIEGUIDE:
                notification.Receive<int>(HandleNodeNewbieGuide);
                break;
            default:
                CheckTrigger(notification);
                break;
        }
    }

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
