/*
 * Opens the actions for the member that a row sends, and turns each button's event into a
 * notification or a server request for that member. HandleShowUnionCreateWnd stores the member
 * first, since the click handlers read it from the field and do nothing while it is null. Closing
 * the window also ends the rank change kept in UnionNormalGradeMediator and may reload the roster.
 */
using Vornal.PB.Proto;

/// <summary>
/// The member actions of one member. A rank and expelling are offered only against a lower rank, expelling only with
/// its permission; without the player's own push nothing outranks anybody.
/// </summary>
public class UnionMemberSetMediator()
    : WindowMediator<UnionMemberSetMediator, UnionMemberSetWindow>(GameDefine.UIPathDefine.unionMemberSetPanel)
{
    /// <summary>
    /// The same number as Permission.Expel; it is not the rank 104 that the rank window works with.
    /// </summary>
    public const int ExpelPermission = 104;

    UnionMemberInfo? member;
    /// <summary>
    /// One array serves every mail, so its content is overwritten by the next one.
    /// </summary>
    readonly string[] playerName = [""];

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_SET_UNION_MEMEBER_WND] = n => n.Receive<UnionMemberInfo?>(HandleShowUnionCreateWnd),
            [UnionNotifyPublic.UPDATE_INITIATIVE_TRANSFER_LEADER] = _ => UpdateTransferLeaderView(),
            [UnionNotifyPublic.UNION_KICK_OUT_MEMBER_RESP] = _ => UnionKickOutMember(),
        };

    public void HandleShowUnionCreateWnd(UnionMemberInfo? body)
    {
        if (body == null || (View ?? Open()) is not { } window)
            return;
        member = body;
        window.ShowMember(body.name);
        var roster = UnionMemberDataCenter.Instance;
        // Equal ranks do not count as lower: rank 104 may act on 103 but not on another 104.
        var lower = body.normal_grade < roster.MyNormalGrade;
        window.SetOffered(UnionMemberSetWindow.normalPermissionBtn, lower);
        // The rank is tested first, so before the player's own push, when the own rank reads 0,
        // CheckPerms is not reached and logs no error.
        window.SetOffered(UnionMemberSetWindow.kickedOutUnionBtn, lower && roster.CheckPerms(ExpelPermission));
    }

    protected override void AddEvent(UnionMemberSetWindow window)
    {
        window.AddListener(UnionMemberSetWindow.PlayerMessage, OnPlayerMsgBtn);
        window.AddListener(UnionMemberSetWindow.NormalPermission, OnNormalPermissionBtn);
        window.AddListener(UnionMemberSetWindow.SendMail, OnSendMailBtn);
        window.AddListener(UnionMemberSetWindow.InviteToBase, OnInviteToBaseBtn);
        window.AddListener(UnionMemberSetWindow.KickedOutUnion, OnKickedOutUnionBtn);
    }

    protected override void OnPreClose()
    {
        // The rank window takes a member's rank only while this is 0; a value left over would be
        // used for the next member opened.
        UnionNormalGradeMediator.Instance.memberNormalGrade = 0;
        // The mark is cleared when a list is loaded, not here. RefreshMembers asks nothing if the
        // members window is closed.
        if (UnionMemberDataCenter.Instance.Is_member_update)
            UnionMemberMediator.Instance.RefreshMembers();
        base.OnPreClose();
    }

    void OnPlayerMsgBtn()
    {
        if (member == null)
            return;
        SendNotification(
            UserDataMgr.Instance.IsSelf(member.id)
                ? NotifyPublic.SHOW_LORD_DETAIL_WIN
                : NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN,
            member.id
        );
    }

    void OnNormalPermissionBtn()
    {
        if (member != null)
            SendNotification(UnionNotifyPublic.SHOW_UNION_NORMAL_GRADE_WND, member);
    }

    void OnSendMailBtn()
    {
        if (member == null)
            return;
        playerName[0] = member.name;
        SendNotification(MailNotifyPublic.ShowMailWriteWindow, playerName);
    }

    void OnInviteToBaseBtn()
    {
        if (member != null)
            UnionProxy.Instance.SendInviteTransToBaseReq(member.id);
    }

    void OnKickedOutUnionBtn()
    {
        if (member != null)
            UnionProxy.Instance.SendUnionKickOutMemberReq(member.id);
    }

    void UnionKickOutMember()
    {
        UIMgr.Instance.MsgBox(UIUtil.XLAT("OutOfSuccess"), MB.CONFIRM);
        CloseIfOpen();
    }

    /// <summary>
    /// Sent by the rank window once a handover is confirmed: the player no longer leads, so both
    /// buttons turn grey without waiting for a new rank push.
    /// </summary>
    void UpdateTransferLeaderView()
    {
        if (View is not { } window)
            return;
        window.SetOffered(UnionMemberSetWindow.normalPermissionBtn, false);
        window.SetOffered(UnionMemberSetWindow.kickedOutUnionBtn, false);
    }
}
