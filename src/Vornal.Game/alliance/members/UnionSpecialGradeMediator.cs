/// <summary>Opens the officers window for the office that the members window chose, and sends its one action.</summary>
public class UnionSpecialGradeMediator()
    : WindowMediator<UnionSpecialGradeMediator, UnionSpecialGradeWindow>(GameDefine.UIPathDefine.unionSpecialGradePanel)
{
    /// <summary>The office's holder when the window opened; the one whom revoke mode acts on.</summary>
    int playerId;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_SPECIAL_GRADE_WND] = _ => ShowUnionSpecialGradeWnd(),
            [UnionNotifyPublic.UNION_REVOCATION_GRADE_RESP] = _ => OnRevocationSpecialGradeResp(),
            [UnionNotifyPublic.UNION_APPOIN_GRADE_RESP] = _ => OnAppointSpecialGradeResp(),
            [UnionNotifyPublic.UPDATE_UNION_SPECIAL_GRADE_BTN] = _ => GrayOrHighlight(),
        };

    public void ShowUnionSpecialGradeWnd()
    {
        if (View == null)
            Open();
        var offices = UnionPermisssionDataCenter.Instance;
        playerId = offices.SpecialGradeId switch
        {
            201 => offices.MArsPlayerId,
            202 => offices.DiplomatisPlayerId,
            203 => offices.TutorPlayerId,
            204 => offices.RecruitPlayerId,
            _ => playerId,
        };
    }

    public void ModificationSpecialGrade()
    {
        var offices = UnionPermisssionDataCenter.Instance;
        if (offices.IsRevocation == 1)
        {
            if (playerId != 0)
                UnionProxy.Instance.SendRevocationSpecialGradeReq(playerId);
        }
        else if (offices.SpecialGradePlayerId != 0)
            UnionProxy.Instance.SendAppointSpecialGradeReq(offices.SpecialGradeId, offices.SpecialGradePlayerId);
    }

    /// <summary>The office is vacant now: the window turns to appoint mode, and the rows may be tapped.</summary>
    public void OnRevocationSpecialGradeResp()
    {
        if (View is not { } window)
            return;
        var offices = UnionPermisssionDataCenter.Instance;
        offices.SpecialGradePlayerId = 0;
        window.UpdateBtn(offices.IsRevocation == 2);
        // The former holder's mark is gone with the office, so the first tap on any row marks it.
        UnionSpecialGradeItem.s_num = -1;
        GlobalEventMgr.Broadcast(UnionNotifyPublic.UPDATE_UNION_SPECIAL_GRADE_ITEM);
    }

    public void OnAppointSpecialGradeResp()
    {
        if (View is not { } window)
            return;
        UIMgr.Instance.MsgBox(UIUtil.XLAT("SuccessfulAppointment"), MB.CONFIRM);
        window.OnBackBtnClick();
    }

    public void GrayOrHighlight() =>
        View?.GrayOrHighlightBtn(
            UnionPermisssionDataCenter.Instance.SpecialGradePlayerId == 0,
            UIUtil.XLAT("Appointment")
        );

    protected override void AddEvent(UnionSpecialGradeWindow window) =>
        window.AddListener(UnionSpecialGradeWindow.ModificationSpecialGrade, ModificationSpecialGrade);

    protected override void OnPreClose()
    {
        UnionSpecialGradeItem.s_num = -1;
        UnionPermisssionDataCenter.Instance.specialGradeItem.Clear();
        if (UnionMemberDataCenter.Instance.Is_member_update)
            UnionMemberMediator.Instance.RefreshMembers();
        base.OnPreClose();
    }
}
