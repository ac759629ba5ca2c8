/*
 * Carries one member's rank change from the offered buttons to the server's confirmation. OpenWnd
 * stores the member's id, office and rank; a click goes through RevocationSpecialGrade to
 * SendGrade, which sends the request and notes the rank asked for. The response handlers get no
 * data, so Confirmed works from those stored values to move the counts in UnionMemberDataCenter
 * and have the buttons greyed afresh. memberNormalGrade outlasts this window:
 * UnionMemberSetMediator sets it back to 0 when the member's own window closes.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// Moves a member to another rank, or hands the leadership over, after revoking the member's office if it holds one;
/// keeps the rank counts in step once the server agrees.
/// </summary>
public class UnionNormalGradeMediator()
    : WindowMediator<UnionNormalGradeMediator, UnionNormalGradeWindow>(GameDefine.UIPathDefine.unionNormalGradePanel)
{
    /// <summary>The rank of the member being changed as far as this window knows it; 0 for none yet.</summary>
    public int memberNormalGrade { get; set; }

    /// <summary>The member's office when the window opened, until a change is confirmed.</summary>
    int specialGrade;
    /// <summary>
    /// The id of the member being changed, not a rank; the requests are sent for it.
    /// </summary>
    int memberNormalGradeId;
    /// <summary>
    /// The rank last asked for, which the counts follow once the response comes.
    /// </summary>
    int modificationGrade;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_NORMAL_GRADE_WND] = n => n.Receive<UnionMemberInfo?>(OpenWnd),
            [UnionNotifyPublic.MODIDY_PLAYER_NORMAL_GRADE_RESP] = _ => ModifyNormalGradeResp(),
            [UnionNotifyPublic.UNION_CHANGELE_LEADER_RESP] = _ => ChangeLeaderResp(),
        };

    static int MyGrade => UnionMemberDataCenter.Instance.MyNormalGrade;

    public void OpenWnd(UnionMemberInfo? member)
    {
        if (member == null || (View ?? Open()) is not { } window)
            return;
        var data = UnionDataMgr.Instance;
        // The limits depend on the alliance's level, so they are read at each opening; without
        // info or a table row the stored ones stay.
        if (
            data.BasicData.info is { } info
            && TableDataMgr.GetTable<UnionGradeNumTable>().GetDataById(info.level) is { } limits
        )
            foreach (var pair in limits.Num.Kv)
                data.AddUnionGradeNum(pair.Key, pair.Value);
        // A rank confirmed earlier, while the member's window stayed open, is kept here, because
        // the member passed in may still carry the old one.
        if (memberNormalGrade == 0)
            memberNormalGrade = member.normal_grade;
        specialGrade = member.special_grade;
        memberNormalGradeId = member.id;
        window.ShowMember(member.name);
        // Of what these cases set, only the state of 105 lasts, since UpdateGrayView decides 104
        // to 101 again. Only a player of rank 105 or above is offered the handover.
        switch (MyGrade)
        {
            case >= 105:
                foreach (var grade in (int[])[105, 104, 103, 102, 101])
                    window.Offer(grade, true);
                break;
            case 104:
                Offer(window, [105, 104], [103, 102, 101]);
                break;
            case 103:
                Offer(window, [105, 104, 103], [102, 101]);
                break;
            case 102:
                Offer(window, [105, 104, 103, 102, 101], []);
                break;
        }
        UpdateGrayView();
    }

    public void UpdateGrayView()
    {
        if (View is not { } window)
            return;
        window.UpdateLabel();
        var roster = UnionMemberDataCenter.Instance;
        // A rank is greyed when it is full, when the member already holds it, or when the player
        // does not stand above it. With a limit of 8 for 104 and R4Num at 8, the button is grey
        // even for the leader.
        window.Offer(104, !(roster.R4Num >= Limit(104) || memberNormalGrade == 104 || MyGrade < 105));
        window.Offer(103, !(roster.R3Num >= Limit(103) || memberNormalGrade == 103 || MyGrade < 104));
        window.Offer(102, !(roster.R2Num >= Limit(102) || memberNormalGrade == 102 || MyGrade < 103));
        // The lowest rank has no limit and no test of the player's own rank.
        window.Offer(101, memberNormalGrade != 101);
    }

    public void RevocationSpecialGrade(int normalPermission)
    {
        if (specialGrade != 0)
        {
            // The player must agree to the dismissal; without a confirmation neither request goes
            // out.
            UIMgr
                .Instance.MsgBox(UIUtil.XLAT("WhetherDismissed"), MB.COMMON)
                ?.OnConfirm(() =>
                {
                    // The revocation goes out before the rank change, as the member is to give up
                    // the office first.
                    UnionProxy.Instance.SendRevocationSpecialGradeReq(memberNormalGradeId);
                    SendGrade(normalPermission);
                });
            return;
        }
        SendGrade(normalPermission);
    }

    public void ModifyNormalGradeResp() => Confirmed("SuccessfullyAdjusted");

    public void ChangeLeaderResp() => Confirmed("SuccessfulTransfer");

    /// <summary>
    /// Takes the member out of the count of its old rank, then makes the new rank the known one.
    /// Rank 105 has no count.
    /// </summary>
    public void MinusNum()
    {
        var roster = UnionMemberDataCenter.Instance;
        switch (memberNormalGrade)
        {
            case 104:
                roster.R4Num--;
                break;
            case 103:
                roster.R3Num--;
                break;
            case 102:
                roster.R2Num--;
                break;
            case 101:
                roster.R1Num--;
                break;
        }
        memberNormalGrade = modificationGrade;
    }

    /// <summary>
    /// Relies on MinusNum having run. For a move from 103 to 102, MinusNum lowers R3Num and sets
    /// memberNormalGrade to 102, and the inner switch then raises R2Num.
    /// </summary>
    public void AddNum()
    {
        var roster = UnionMemberDataCenter.Instance;
        switch (modificationGrade)
        {
            case 104:
                roster.R4Num++;
                break;
            // A handover raises R1Num instead of a count for the new leader: with a member from
            // 103, R3Num falls by one and R1Num rises by one. The notification then greys the rank
            // and expel buttons of the member's window.
            case 105:
                CloseIfOpen();
                roster.R1Num++;
                SendNotification(UnionNotifyPublic.UPDATE_INITIATIVE_TRANSFER_LEADER);
                break;
            default:
                switch (memberNormalGrade)
                {
                    case 103:
                        roster.R3Num++;
                        break;
                    case 102:
                        roster.R2Num++;
                        break;
                    case 101:
                        roster.R1Num++;
                        break;
                }
                break;
        }
        UpdateGrayView();
    }

    protected override void AddEvent(UnionNormalGradeWindow window)
    {
        window.AddListener(UnionNormalGradeWindow.TransferLeader, OnTransferLeader);
        window.AddListener(UnionNormalGradeWindow.DeputyLeader, OnDeputyLeader);
        window.AddListener(UnionNormalGradeWindow.Elder, OnElder);
        window.AddListener(UnionNormalGradeWindow.Elite, OnElite);
        window.AddListener(UnionNormalGradeWindow.Member, OnMember);
    }

    void OnTransferLeader() => RevocationSpecialGrade(105);

    void OnDeputyLeader() => RevocationSpecialGrade(104);

    void OnElder() => RevocationSpecialGrade(103);

    void OnElite() => RevocationSpecialGrade(102);

    void OnMember() => RevocationSpecialGrade(101);

    static void Offer(UnionNormalGradeWindow window, int[] greyed, int[] offered)
    {
        foreach (var grade in greyed)
            window.Offer(grade, false);
        foreach (var grade in offered)
            window.Offer(grade, true);
    }

    /// <summary>
    /// A rank without an entry gives 0, which any count reaches, so that rank stays grey.
    /// </summary>
    static int Limit(int grade) => UnionDataMgr.Instance.UnionGradeNum.GetValueOrDefault(grade);

    void SendGrade(int grade)
    {
        // Rank 105 is not given as a rank change but has its own request, answered by its own
        // response.
        if (grade == 105)
            UnionProxy.Instance.SendTransferLeaderReq(memberNormalGradeId);
        else
            UnionProxy.Instance.SendModifyPlayerNormalGradeReq(memberNormalGradeId, grade);
        modificationGrade = grade;
    }

    /// <summary>
    /// The office went with the change, so the next change asks nothing and revokes nothing, where a kept office
    /// would ask again and send a revocation that the server refuses.
    /// </summary>
    void Confirmed(string key)
    {
        UIMgr.Instance.MsgBox(UIUtil.XLAT(key), MB.CONFIRM);
        specialGrade = 0;
        // This order matters: with AddNum first, a move from 103 to 102 would raise and then lower
        // R3Num, and R2Num would miss the member.
        MinusNum();
        AddNum();
    }
}
