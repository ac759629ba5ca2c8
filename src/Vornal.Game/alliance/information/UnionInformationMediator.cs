/*
 * Asks the server for one alliance by id and shows the reply in the window, opening it if needed.
 * OpenWnd keeps the id and sends the request; InformationResp keeps the record, fills the window
 * and lets ShowJudgeBtn set the button. The window's two events lead back here, to an application
 * for union_id or to a mail for the leader named in info. OnApplyResp marks the held record as
 * applied and sets the button again.
 */
using Vornal.PB.Proto;

/// <summary>
/// Shows one alliance as the server describes it now, from which the player applies or joins, or writes to the leader.
/// </summary>
public class UnionInformationMediator()
    : WindowMediator<UnionInformationMediator, UnionInformationWindow>(GameDefine.UIPathDefine.UnionInformationPanel)
{
    /// <summary>The button's captions by <see cref="UnionInformationWindow.InitApplyForJoinLbl"/>'s index.</summary>
    public const int Application = 1;
    public const int Join = 2;
    public const int AlreadyApplied = 3;

    int union_id;
    UnionInformation? info;
    /// <summary>
    /// One array serves as the mail notification's payload on each tap, with its only element
    /// overwritten, so a receiver that keeps the reference will see the next name.
    /// </summary>
    readonly string[] playerName = [""];

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_INFORMATION] = n => n.Receive<int>(OpenWnd),
            [UnionNotifyPublic.UNION_INFORMATION_RESP] = n => n.Receive<UnionInformation?>(InformationResp),
        };

    public void OpenWnd(int unionID)
    {
        union_id = unionID;
        UnionProxy.Instance.SendUnionInformationReq(unionID);
    }

    void InformationResp(UnionInformation? formation)
    {
        if (formation == null)
            return;
        // With no window, a reply counts only once OpenWnd has set an id, so an unasked one opens
        // nothing; an open window takes it even so.
        if (View == null && union_id == 0)
            return;
        var window = View ?? Open();
        if (window == null)
            return;
        info = formation;
        window.ShowPrivateChat(formation.boss_id != UserDataMgr.Instance.UserID);
        window.InitView(
            formation.name,
            formation.short_name,
            formation.flag is ""
                ? UnionDataMgr.Instance.DefaultFlagName
                : UnionDataMgr.Instance.GetFlagName(formation.flag),
            UnionDataMgr.Instance.GetFlagNameByLanType(formation.lang),
            formation.power,
            formation.members,
            formation.max_num,
            formation.boss_name,
            formation.bugle
        );
        ShowJudgeBtn(window, formation);
    }

    static void ShowJudgeBtn(UnionInformationWindow window, UnionInformation formation)
    {
        // A player already in an alliance makes this false, so the button is grey under Join or
        // Application. With check_apply false the caption is Join whatever is_apply says; with it
        // true, a free player whose application waits gets AlreadyApplied, also grey.
        var open = UserDataMgr.Instance.UnionID == 0 && formation.is_requirement;
        var caption =
            !formation.check_apply ? Join
            : open && formation.is_apply ? AlreadyApplied
            : Application;
        window.InitApplyForJoinLbl(caption);
        window.GrayApplyForJoinBtn(!open || caption == AlreadyApplied);
    }

    /// <summary>The button reads "AlreadyApplied" only once the server says that the application waits.</summary>
    public void OnApplyResp(ApplyResp resp)
    {
        // The reply must concern the alliance last asked for, or it would mark the wrong record as
        // applied.
        if (View is not { } window || info == null || resp.union_id != union_id)
            return;
        if (resp.apply_state != ApplyResp.APPLY_STATE.WAIT_CHECK)
            return;
        info.is_apply = true;
        ShowJudgeBtn(window, info);
    }

    protected override void AddEvent(UnionInformationWindow window)
    {
        window.AddListener(UnionInformationWindow.apply_for_join, OnApplyForJoin);
        window.AddListener(UnionInformationWindow.private_chat, OnPrivateChat);
    }

    void OnApplyForJoin() => UnionProxy.Instance.SendApplyReq(union_id);

    void OnPrivateChat()
    {
        if (info == null)
        {
            Debuger.LogError("OnPrivateChat info is null !");
            return;
        }
        playerName[0] = info.boss_name;
        SendNotification(MailNotifyPublic.ShowMailWriteWindow, playerName);
    }
}
