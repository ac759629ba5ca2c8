/// <summary>Opens the player's own lord once the server has described them, and keeps the window current.</summary>
public class LordDetailMediator()
    : WindowMediator<LordDetailMediator, LordDetailWindow>(GameDefine.UIPathDefine.LordDetailPanel)
{
    /// <summary>
    /// The id last asked for, set even when it is refused. Answers from the server are checked
    /// against it before they fill the window.
    /// </summary>
    int userIDThisWindow;

    static UserDataMgr User => UserDataMgr.Instance;

    /// <summary>
    /// Updates that arrive with no window open are dropped by the null-conditional calls; opening
    /// the window fills it afresh.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_LORD_DETAIL_WIN] = n => n.Receive<int>(HandleShowLordDetailWin),
            [NotifyPublic.QUERY_LORD_DETAIL_RESP] = n => n.Receive<LordDetailVO?>(HandleQueryLordDetailResp),
            [NotifyPublic.CHANGE_NAME_RESP] = n => n.Receive<string>(name => View?.UpdateName(name)),
            [EquipNotifyPublic.UPDATE_LORD_ACTIVE_EQUIP_LIST] = _ => View?.UpdateActiveEquipList(false),
            [EquipNotifyPublic.QUERY_OTHER_LORD_ACTIVE_EQUIP_LIST] = _ => View?.UpdateActiveEquipList(true),
            [NotifyPublic.UPDATE_LORD_ICON_DATA] = _ => View?.UpdateHeroTexture(),
            [NotifyPublic.UPDATE_LORD_POWER] = n => n.Receive<int>(stamina => View?.UpdateLordPower(stamina)),
            [NotifyPublic.UPDATE_LORD_EXP] = n =>
                n.Receive<int, int>((exp, needed) => View?.UpdateLordExp(exp, needed)),
        };

    protected override void AddEvent(LordDetailWindow window)
    {
        window.AddListener(LordDetailWindow.Setting, () => SendNotification(SetNotifyPublic.SHOW_SYSTEM_SET_WND));
        // The id is read when the event fires, not when the listener is added, so the profile
        // follows the latest request.
        window.AddListener(
            LordDetailWindow.LordProfile,
            () => SendNotification(NotifyPublic.SHOW_LORD_PROFILE_WIN, userIDThisWindow)
        );
        window.AddListener(LordDetailWindow.Rank, () => SendNotification(NotifyPublic.SHOW_RANK_MAIN_WIN));
        window.AddListener(
            LordDetailWindow.Skill,
            () =>
            {
                // The talents are requested and their window opens straight away, without waiting
                // for the answer.
                LordTalentProxy.Instance.SendQueryTalentListReq();
                SendNotification(NotifyPublic.SHOW_LORD_TALENT_WINDOW);
            }
        );
    }

    /// <summary>
    /// Opens nothing itself. It raises the flag and sends the request; the window appears when the
    /// answer reaches HandleQueryLordDetailResp. An id other than the player's own is logged and
    /// not requested.
    /// </summary>
    void HandleShowLordDetailWin(int userID)
    {
        userIDThisWindow = userID;
        LordDataCenter.Instance.isOpenLordDetailWindow = true;
        if (IsOwnLord("HandleShowLordDetailWin "))
            LordDetailProxy.Instance.SendQueryLordDetailReq(userID);
    }

    void HandleQueryLordDetailResp(LordDetailVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("LordDetailMediator HandleQueryLordDetailResp() vo is null!");
            return;
        }
        // The flag tells an answer that should open the window from one that should not. It is
        // cleared on use, so a later answer does not reopen a window the player has closed. A
        // window already open is refilled whatever the flag says.
        if (View == null && LordDataCenter.Instance.isOpenLordDetailWindow)
        {
            LordDataCenter.Instance.isOpenLordDetailWindow = false;
            Open(Fill);
        }
        else if (View != null)
            Fill(View);

        void Fill(LordDetailWindow window)
        {
            // Checked again here because userIDThisWindow may have changed between request and
            // answer.
            if (!IsOwnLord())
                return;
            window.InitWindow(vo);
            window.UpdateActiveEquipList(false);
        }
    }

    bool IsOwnLord(string logPrefix = "")
    {
        if (User.IsSelf(userIDThisWindow))
            return true;
        Debuger.LogError(
            logPrefix + "LordDetailWindow's UserID:{0} is not player self id:{1}, wierd!!!",
            userIDThisWindow,
            User.UserID
        );
        return false;
    }
}
