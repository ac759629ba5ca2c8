/// <summary>Opens the player's own lord once the server has described them, and keeps the window current.</summary>
public class LordDetailMediator()
    : WindowMediator<LordDetailMediator, LordDetailWindow>(GameDefine.UIPathDefine.LordDetailPanel)
{
    int userIDThisWindow;

    static UserDataMgr User => UserDataMgr.Instance;

    public override IList<string> ListNotificationInterests() =>
        [
            NotifyPublic.SHOW_LORD_DETAIL_WIN,
            NotifyPublic.QUERY_LORD_DETAIL_RESP,
            NotifyPublic.CHANGE_NAME_RESP,
            NotifyPublic.UPDATE_LORD_ICON_DATA,
            NotifyPublic.UPDATE_LORD_POWER,
            NotifyPublic.UPDATE_LORD_EXP,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.SHOW_LORD_DETAIL_WIN:
                notification.Receive<int>(HandleShowLordDetailWin);
                break;
            case NotifyPublic.QUERY_LORD_DETAIL_RESP:
                notification.Receive<LordDetailVO?>(HandleQueryLordDetailResp);
                break;
            case NotifyPublic.CHANGE_NAME_RESP:
                notification.Receive<string>(name => View?.UpdateName(name));
                break;
            case NotifyPublic.UPDATE_LORD_ICON_DATA:
                View?.UpdateHeroTexture();
                break;
            case NotifyPublic.UPDATE_LORD_POWER:
                notification.Receive<int>(stamina => View?.UpdateLordPower(stamina));
                break;
            case NotifyPublic.UPDATE_LORD_EXP:
                notification.Receive<int, int>((exp, needed) => View?.UpdateLordExp(exp, needed));
                break;
        }
    }

    protected override void AddEvent(LordDetailWindow window) =>
        window.AddListener(LordDetailWindow.Setting, () => SendNotification(SetNotifyPublic.SHOW_SYSTEM_SET_WND));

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
        if (View == null && LordDataCenter.Instance.isOpenLordDetailWindow)
        {
            LordDataCenter.Instance.isOpenLordDetailWindow = false;
            Open(Fill);
        }
        else if (View != null)
            Fill(View);

        void Fill(LordDetailWindow window)
        {
            if (IsOwnLord())
                window.InitWindow(vo);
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
