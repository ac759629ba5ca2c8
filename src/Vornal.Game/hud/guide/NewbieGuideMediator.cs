/*
 * Turns game notifications into checks on NewbieGuideDataMgr, which holds the guide's state, and
 * has the window draw the step that comes with SHOW_NEWBIEGUIDE. That step is kept in _vo and
 * drawn at once, or after the camera has reached its building. Taps on the window come back as its
 * events and go to the data manager. A node the server has answered for arrives from
 * NewbieGuideProxy as NODE_NEWBIEGUIDE and is marked finished there.
 */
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
            [NotifyPublic.TASK_NEWBIEGUIDE] = n => n.Receive<int>(HandleUpdateTask),
            [NotifyPublic.SCENE_COMPLETE] = _ => Guide.CheckSceneComplete(),
            [NotifyPublic.BUILD_CONSTRUCT_COMPLETE] = n => n.Receive<CityEntityVO?>(HandleBuildComplete),
            [NotifyPublic.BUILD_UPGRADE_COMPLETE] = n => n.Receive<CityEntityVO?>(HandleBuildComplete),
            [NotifyPublic.OWN_HURT_SOLDIER] = _ => Guide.CheckOwnHurtSoldier(),
            [NotifyPublic.JION_UNION] = _ => Guide.CheckJionUnion(),
            [NotifyPublic.OPEN_UI] = n => n.Receive<int>(uiID => Guide.CheckOpenUI(uiID)),
            [NotifyPublic.GOTO_WORLD_MAP] = _ => Guide.CheckGotoWorldMap(),
            [NotifyPublic.LORD_LEVEL_UP] = _ => Guide.CheckLordLevel(),
            [NotifyPublic.BUILD_HARVEST_STATE] = n => n.Receive<CityEntityVO?>(HandleBuildHarvest),
        };

    static void HandleNodeNewbieGuide(int nodeID)
    {
        // An id of 0 stands for no node and ends nothing.
        if (nodeID != 0)
            Guide.SetNodeEnd(nodeID);
    }

    static void HandleUpdateTask(int taskID)
    {
        // Nodes that wait for another node are tried only when no task guide took this update.
        if (!Guide.CheckTaskGuide(taskID))
            Guide.CheckNodeGuide();
    }

    static void HandleBuildComplete(CityEntityVO? building)
    {
        // Construction and upgrade both end here. A building of type 4 that reaches level 2 is
        // checked as Key 4, Value 2.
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
        // Stored before the camera moves, because the callback below reads the field: if another
        // step arrives meanwhile, the newer one is drawn.
        _vo = vo;
        ThirdSDKMgr.Instance.TaskBegin(NewbieGuideDataMgr.MissionName(vo.GuideID));
        if (Reveal() is not { } window)
            return;
        if (!vo.IsMoveCamera)
        {
            window.InitView(vo);
            return;
        }
        // The mask stands in for the step while the camera travels. The window may be closed by
        // the time it arrives, hence the null check on View in the callback.
        window.ShowMask();
        GameCameraMgr.Instance.MoveToBuilding(vo.MoveCameraPos, moveEndEvent: () => View?.InitView(_vo));
    }

    void HandleHideNewbieGuideWindow()
    {
        // While the guide is still open the window stays up with only its mask, ready for the next
        // step. It closes once the guide is over.
        if (Guide.IsOpenNewbieGuide)
            View?.ShowMask();
        else
            CloseIfOpen();
    }

    protected override void AddEvent(NewbieGuideWindow window)
    {
        // Taps on the dialog, finger and area go straight to the check of the next step, while a
        // tap on the frame is handed to the target it surrounds.
        window.AddListener(NewbieGuideWindow.DialogClick, Guide.CheckSubNodeGuide);
        window.AddListener(NewbieGuideWindow.FrameClick, OnFrameClick);
        window.AddListener(NewbieGuideWindow.FingerClick, Guide.CheckSubNodeGuide);
        window.AddListener(NewbieGuideWindow.AreaClick, Guide.CheckSubNodeGuide);
    }
}
