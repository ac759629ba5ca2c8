using Vornal.PB.Proto;

// Who is in the alliance and who joins it: the member list, invitations and applications, ranks, offices and kick-outs.
public partial class UnionProxy
{
    readonly AwaitedReply members = new();
    readonly AwaitedReply contactMembers = new();
    readonly AwaitedReply gradeChange = new();
    readonly AwaitedReply leaderChange = new();
    readonly AwaitedReply kickOut = new();

    /// <summary>An office is given or taken once while it is on its way: a second would find it done.</summary>
    readonly AwaitedReply office = new();

    /// <summary>An invitation answered, whose reply has not come.</summary>
    readonly AwaitedReply answer = new();

    public void SendUnionMemberReq()
    {
        members.Expect();
        SendRequest(new UnionMembersReq());
    }

    /// <summary>The members for the mail's contacts, which opens no members window.</summary>
    public void SendMembersForContactsReq()
    {
        contactMembers.Expect();
        SendRequest(new UnionMembersReq());
    }

    public void SendPlayerListForUnionReq(string name, int page) =>
        SendRequest(new PlayerListForUnionReq { page = page, keyword = name });

    public void SendInvitationReq(int id) => SendRequest(new InvitationReq { pid = id });

    /// <summary>Once while an answer is on its way: a second, to the same invitation or another, finds it answered.</summary>
    public void SendReplyInvitationReq(int id, bool isAgree) =>
        SendOnce(answer, new ReplyInvitationReq { union_id = id, is_agree = isAgree });

    public void SendApplyListReq(int page) => SendRequest(new ApplyListReq { page = page });

    public void SendExamineReq(int playerId, bool isAgree) =>
        SendRequest(new ExamineReq { player_id = playerId, agree = isAgree });

    /// <summary>
    /// A rank is given, or the leadership handed over, once while either is on its way: the rank window keeps only the
    /// rank asked for last, which a second tap before the answer would take for the first's, and after a handover the
    /// player may no longer rank the new leader.
    /// </summary>
    bool IsRanking => gradeChange.IsAwaited || leaderChange.IsAwaited;

    public void SendModifyPlayerNormalGradeReq(int playerId, int normalGrade)
    {
        if (!IsRanking)
            SendOnce(gradeChange, new ModifyPlayerNormalGradeReq { player_id = playerId, normal_grade = normalGrade });
    }

    public void SendTransferLeaderReq(int playerId)
    {
        if (!IsRanking)
            SendOnce(leaderChange, new UnionChangeLeaderReq { id = playerId });
    }

    public void SendAppointSpecialGradeReq(int SpecialGradeId, int PlyerId) =>
        SendOnce(office, new UnionAppointSpecialGradeReq { special_grade = SpecialGradeId, id = PlyerId });

    public void SendRevocationSpecialGradeReq(int id) => SendOnce(office, new UnionRevokeSpecialGradeReq { id = id });

    public void SendUnionKickOutMemberReq(int id)
    {
        kickOut.Expect();
        SendRequest(new UnionKickOutMemberReq { id = id });
    }

    /// <summary>A list that nobody asked for changes nothing, and opens no window.</summary>
    void HandUnionMemberResp(UnionMembersResp resp)
    {
        if (contactMembers.Take())
            SendNotification(MailNotifyPublic.ContactsMembersArrived, resp);
        if (!members.Take())
            return;
        UnionMemberDataCenter.Instance.ClearData();
        SendNotification(UnionNotifyPublic.SHOW_UNION_MENMBER_WND, resp);
    }

    void HandlePlayerListForUnionResp(PlayerListForUnionResp resp) =>
        UnionManageInviteMediator.Instance.OnSearchResp(resp);

    void HandInvitationResp(InvitationResp resp) { }

    /// <summary>Only an acceptance has made the player a member, and the id came ahead of this answer.</summary>
    void HandReplyInvitationResp(ReplyInvitationResp resp)
    {
        answer.Take();
        if (UserDataMgr.Instance.UnionID == 0)
            return;
        SendNotification(UnionNotifyPublic.SHOW_UNION_MAIN_WND);
        UnionInviteMediator.Instance.Clear();
    }

    void HandApplyListResp(ApplyListResp resp) => UnionApproveMemberMediator.Instance.OnHandleApplyListResp(resp);

    void HandExamineResp(ExamineResp resp) => UnionApproveMemberMediator.Instance.OnHandExamineResp(resp);

    void HandModifyPlayerNormalGradeResp(ModifyPlayerNormalGradeResp resp) =>
        RosterChanged(UnionNotifyPublic.MODIDY_PLAYER_NORMAL_GRADE_RESP, gradeChange);

    void HandTransferLeaderResp(UnionChangeLeaderResp resp) =>
        RosterChanged(UnionNotifyPublic.UNION_CHANGELE_LEADER_RESP, leaderChange);

    void HandAppointSpecialGradeResp(UnionAppointSpecialGradeResp resp)
    {
        office.Take();
        RosterChanged(UnionNotifyPublic.UNION_APPOIN_GRADE_RESP);
    }

    void HandRevocationSpecialGradeResp(UnionRevokeSpecialGradeResp resp)
    {
        office.Take();
        RosterChanged(UnionNotifyPublic.UNION_REVOCATION_GRADE_RESP);
    }

    void HandUnionKickOutMemberReq(UnionKickOutMemberResp resp) =>
        RosterChanged(UnionNotifyPublic.UNION_KICK_OUT_MEMBER_RESP, kickOut);

    void HandPushInviteList(PushInviteList push)
    {
        UnionHelper.Instance.beInvitedNum = push.unions.Count;
        SendNotification(UnionNotifyPublic.NET_INVITELIST_PUSH, push);
    }

    void RosterChanged(string notification, AwaitedReply? order = null)
    {
        if (order?.Take() == false)
            return;
        UnionMemberDataCenter.Instance.Is_member_update = true;
        SendNotification(notification);
    }
}
