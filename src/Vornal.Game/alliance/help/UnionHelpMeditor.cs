/// <summary>
/// The alliance's help window, which follows every change of the requests; and the requests as the player leaves them
/// behind: once the player is out of the alliance, by leaving or by a kick, they are forgotten, and the city drops its
/// help tips.
/// </summary>
public class UnionHelpMeditor()
    : WindowMediator<UnionHelpMeditor, UnionHelpWindow>(GameDefine.UIPathDefine.UnionHelpPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_HELP_WND] = _ => ShowUnionHelpWnd(),
            [UnionNotifyPublic.UPDATE_UNION_HELP_ITEM] = _ => UpdateItem(),
            [NotifyPublic.LEAVE_UNION] = _ => OnLeaveUnion(),
        };

    /// <summary>A window already open stays as it is.</summary>
    public void ShowUnionHelpWnd()
    {
        UnionHelpDataMgr.Instance.SortUnionHelpDic();
        if (View == null)
            Open();
    }

    /// <summary>
    /// The requests changed: an open window sorts them and shows them late in the frame, once for all of the frame's
    /// changes, where each push sorted every request and built the rows again. A shut window waits for its opening,
    /// which sorts them.
    /// </summary>
    public void UpdateItem() => View?.Node.GetOrAdd<LateOnce>().Ask(FollowRequests);

    void FollowRequests()
    {
        UnionHelpDataMgr.Instance.SortUnionHelpDic();
        View?.UpdateItem();
    }

    protected override void AddEvent(UnionHelpWindow window) =>
        window.AddListener(UnionHelpWindow.AllHelp, UnionProxy.Instance.SendHelpAllMemberReq);

    /// <summary>
    /// The buildings that might ask stop offering, as the embassy stops showing allies who ask. An open window keeps
    /// its rows until it is drawn again.
    /// </summary>
    void OnLeaveUnion()
    {
        var offering = UnionHelpDataMgr.Instance.UnionHelpQualifyLst.ToList();
        UnionHelpDataMgr.Instance.Clear();
        foreach (var plot in offering)
            SendNotification(UnionNotifyPublic.REMOVE_SELF_BUILD_APPLY_HELP, plot);
        SendNotification(UnionNotifyPublic.UPDATE_MEMBER_BUILD_NEED_HELP);
    }
}
