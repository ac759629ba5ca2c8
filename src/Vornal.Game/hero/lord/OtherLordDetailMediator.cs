using System.Globalization;

/// <summary>Opens another player's lord, and asks the server to describe it.</summary>
public class OtherLordDetailMediator()
    : WindowMediator<OtherLordDetailMediator, OtherLordDetailWindow>(GameDefine.UIPathDefine.OtherLordDetailPanel)
{
    const string WindowPath = GameDefine.UIPathDefine.OtherLordDetailPanel;

    LordDetailProxy? lordDetailProxy;
    int userIDThisWindow;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN] = n => n.Receive<int>(HandleShowLordDetailWin),
            [NotifyPublic.QUERY_OTHER_LORD_DETAIL_RESP] = n => n.Receive<OtherLordDetailVO?>(HandleQueryLordDetailResp),
        };

    public void OnRankClick() => SendNotification(NotifyPublic.SHOW_RANK_MAIN_WIN);

    /// <summary>
    /// Nothing in the game calls it: a rename is the player's own, and reaches only the own lord's windows. It stays for
    /// patch scripts, which reach members by name.
    /// </summary>
    public void HandleChangeNameResp(string name) => View?.UpdateName(name);

    /// <summary>Whether every attribute of the profile has a value.</summary>
    public static bool IsGetAllData()
    {
        foreach (var id in LordDataCenter.Instance.GetTotalList())
        {
            if (!ServerDataMgr.Instance.GetHeroAttrByID(id, out _))
            {
                Debuger.LogError(id.ToString(CultureInfo.InvariantCulture) + "attr is not exist");
                return false;
            }
        }
        return true;
    }

    protected override void AddEvent(OtherLordDetailWindow window) =>
        window.AddListener(OtherLordDetailWindow.LordProfile, OnLordProfileClick);

    void HandleShowLordDetailWin(int userID)
    {
        lordDetailProxy ??= AppFacade.Instance.RetrieveProxy(LordDetailProxy.NAME) as LordDetailProxy;
        if (lordDetailProxy == null)
        {
            Debuger.LogError("HandleShowLordDetailWin could not retrieve LordDetailProxy!");
            return;
        }
        if (Open() == null)
        {
            Debuger.LogError("HandleShowLordDetailWin could not create OtherLordDetailWindow:" + WindowPath);
            return;
        }
        userIDThisWindow = userID;
        lordDetailProxy.SendQueryOtherLordDetailReq(userID);
    }

    /// <summary>An answer that comes after the window closed is dropped.</summary>
    void HandleQueryLordDetailResp(OtherLordDetailVO? vo)
    {
        if (vo == null)
            Debuger.LogError("LordDetailMediator HandleQueryLordDetailResp() vo is null!");
        else
            View?.InitWindow_OtherPlayer(vo);
    }

    void OnLordProfileClick() => SendNotification(NotifyPublic.SHOW_LORD_PROFILE_WIN, userIDThisWindow);
}
