/// <summary>Opens the wall window, and passes its repairs and its fire fighting to the server.</summary>
public class WallDefendMediator()
    : WindowMediator<WallDefendMediator, WallDefendWindow>(GameDefine.UIPathDefine.WallPanel)
{
    static WallProxy Wall => WallProxy.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_FANG_YU] = n => n.Receive<CityEntityVO?>(HandleShowWallDefendWinodw),
            [NotifyPublic.QUERY_WALL_RESP] = _ => HandleUpdateView(),
            [NotifyPublic.OUTFIRE_RESP] = _ => HandleUpdateView(),
            [NotifyPublic.RECOVERY_RESP] = _ => HandleUpdateView(),
        };

    /// <summary>
    /// Nothing is charged by the click itself: the proxy is called only once the player confirms.
    /// If no message box comes back, the click has no effect.
    /// </summary>
    static void OnFixClick()
    {
        UIMgr.Instance.MsgBox(WallProxy.FixQuestion())?.OnConfirm(Wall.ChargeRecoveryIfAffordable);
    }

    void HandleShowWallDefendWinodw(CityEntityVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("BuildingEntityVO Null");
            return;
        }
        // A window that is already open is used again. If none can be opened, the proxy keeps the
        // wall it had and no query is sent.
        if ((View ?? OpenAlone()) is not { } window)
            return;
        (Wall.BuildID, Wall.BuildLv, Wall.BuildingType) = (vo.ServerID, vo.Level, vo.LvData.BuildType);
        // The window is drawn at once from what the proxy holds, and again through
        // HandleUpdateView when the answer to this query arrives.
        Wall.SendQueryWallReq();
        Wall.UpdateCurWallState();
        window.UpdateState();
    }

    /// <summary>
    /// Shared by the answers to the query, the fire fighting and the repair. It does nothing once
    /// the window has closed.
    /// </summary>
    void HandleUpdateView() => View?.UpdateState();

    protected override void AddEvent(WallDefendWindow window)
    {
        // The burning and the ordinary wall have separate events for repair and free recovery, but
        // each pair leads to the same handler.
        window.AddListener(WallDefendWindow.BACK, OnBackClick);
        window.AddListener(WallDefendWindow.BURNING_FIX, OnFixClick);
        window.AddListener(WallDefendWindow.BURNING_OUTFIRE, Wall.SendOutFireReq);
        window.AddListener(WallDefendWindow.BURNING_FREE_RECOVERY, Wall.SendFreeRecoveryReq);
        window.AddListener(WallDefendWindow.FREE_RECOVERY, Wall.SendFreeRecoveryReq);
        window.AddListener(WallDefendWindow.FIX, OnFixClick);
        window.AddListener(WallDefendWindow.MORE_INFO, OnMoreInfoClick);
    }

    void OnBackClick() => SendNotification(NotifyPublic.SHOW_MAIN_WIN);

    /// <summary>
    /// Describes the wall whose window was opened last, from the values that
    /// HandleShowWallDefendWinodw stored in the proxy.
    /// </summary>
    void OnMoreInfoClick() =>
        SendNotification(
            NotifyPublic.SHOW_MORE_INFO,
            new BuildingVO
            {
                buildID = Wall.BuildID,
                buildType = Wall.BuildingType,
                buildLv = Wall.BuildLv,
            }
        );
}
