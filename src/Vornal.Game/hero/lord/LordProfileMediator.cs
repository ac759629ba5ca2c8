/// <summary>Opens a lord's profile and draws it once both the lord's detail and the records are at hand.</summary>
public class LordProfileMediator()
    : WindowMediator<LordProfileMediator, LordProfileWindow>(GameDefine.UIPathDefine.LordProfilePanel)
{
    int userIDThisWindow;

    /// <summary>The last lord described, the player's own or another's; it outlives the window.</summary>
    LordDetailVO? detailVO;

    /// <summary>The records received and not yet drawn.</summary>
    LordPropVO? propVO;

    bool IsOwnProfile => UserDataMgr.Instance.IsSelf(userIDThisWindow);

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_LORD_PROFILE_WIN] = n => n.Receive<int>(HandleShowLordProfileWin),
            [NotifyPublic.QUERY_HERO_ATTR] = _ => InitNameAndValue(),
            [NotifyPublic.QUERY_LORD_PROFILE_RESP] = n => n.Receive<LordPropVO?>(HandleQueryLordProfileResp),
            [NotifyPublic.QUERY_LORD_DETAIL_RESP] = n => n.Receive<LordDetailVO?>(HandleQueryLordDetailResp),
            [NotifyPublic.CHANGE_NAME_RESP] = n => n.Receive<string>(HandleChangeNameResp),
            [NotifyPublic.UPDATE_LORD_ICON_DATA] = _ => HandleUpdateLordIcon(),
            [NotifyPublic.QUERY_OTHER_LORD_DETAIL_RESP] = n => n.Receive<OtherLordDetailVO?>(HandleQueryLordDetailResp),
        };

    protected override void AddEvent(LordProfileWindow window)
    {
        window.AddListener(LordProfileWindow.ChangeNameWnd, () => SendNotification(NotifyPublic.SHOW_CHANGE_NAME_WIN));
        window.AddListener(
            LordProfileWindow.ShowChangeIconWnd,
            () => SendNotification(NotifyPublic.SHOW_LORD_CHANGE_ICON_WINDOW)
        );
    }

    void HandleShowLordProfileWin(int userID)
    {
        userIDThisWindow = userID;
        if (Open() is { } window && detailVO != null)
            window.InitLordDetail(detailVO, IsOwnProfile);
        LordDetailProxy.Instance.SendQueryLordRecordReq(userID);
    }

    void HandleQueryLordProfileResp(LordPropVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("LordProfileMediator HandleQueryLordProfileResp() vo is null!");
            return;
        }
        propVO = vo;
        InitNameAndValue();
    }

    void HandleQueryLordDetailResp(LordDetailVO? vo)
    {
        if (vo == null)
            Debuger.LogError("LordProfileMediator HandleQueryLordDetailResp() detailVO is null!");
        else
            detailVO = vo;
    }

    // The player's own name and portrait belong in the player's own profile alone.
    void HandleChangeNameResp(string name)
    {
        if (IsOwnProfile)
            View?.UpdateLordName(name);
    }

    void HandleUpdateLordIcon()
    {
        if (IsOwnProfile)
            View?.UpdateLordIcon();
    }

    /// <summary>The attributes come first and find no records; the records draw the window.</summary>
    void InitNameAndValue()
    {
        if (View == null || propVO == null || detailVO == null)
            return;
        if (IsOwnProfile)
            View.InitWindow(detailVO, propVO);
        else
            View.InitWindow_OtherPlayer(detailVO, propVO);
        propVO = null;
    }
}
