using Vornal.PB.Proto;

/// <summary>
/// Opens the members window on the member list that the main window asked for, and loads every list that arrives into
/// the roster. A list asked again after a change only refreshes a window that is still open.
/// </summary>
public class UnionMemberMediator()
    : WindowMediator<UnionMemberMediator, UnionMemberWindow>(GameDefine.UIPathDefine.unionMemberPanel)
{
    /// <summary>How many lists are on their way that were asked only to refresh.</summary>
    int refreshesAsked;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_MENMBER_WND] = n => n.Receive<UnionMembersResp>(OpenWnd),
            [UnionNotifyPublic.UPDATE_UNION_MEMBER_VIEW_RESP] = n => n.Receive<UnionMembersResp>(OnMemberResp),
        };

    /// <summary>Asks for the member list to open the window with it.</summary>
    public void AskMembers()
    {
        // A refresh that the server refused would otherwise keep this answer from opening the window.
        refreshesAsked = 0;
        UnionProxy.Instance.SendUnionMemberReq();
    }

    /// <summary>Asks for the member list again for an open window; a closed one is filled anew when it opens.</summary>
    public void RefreshMembers()
    {
        if (View == null)
            return;
        refreshesAsked++;
        UnionProxy.Instance.SendUnionMemberReq();
    }

    public void OpenWnd(UnionMembersResp resp)
    {
        if (refreshesAsked > 0)
        {
            refreshesAsked--;
            if (View == null)
            {
                LoadRoster(resp);
                return;
            }
        }
        if (View == null)
            Open();
        View?.UpdateOfficerBtn(UnionMemberDataCenter.Instance.MyNormalGrade);
        OnMemberResp(resp);
    }

    public void OnMemberResp(UnionMembersResp? resp)
    {
        if (resp == null || View is not { } window)
            return;
        LoadRoster(resp);
        window.ShowOfficers(resp.special_member);
        window.ShowMembers();
        window.UpdateOfficerBtn(UnionMemberDataCenter.Instance.MyNormalGrade);
    }

    /// <summary>Puts one member in or takes one out, and shows the roster again in its first order.</summary>
    public void OnUpdateMemberResp(int index, UnionMemberInfo member)
    {
        var roster = UnionMemberDataCenter.Instance;
        if (index == 0)
            roster.AddDictionary(member.id, member);
        else
            roster.RemoveDictionary(member.id);
        roster.PositionSort(1);
        View?.RefreshRows();
    }

    protected override void AddEvent(UnionMemberWindow window)
    {
        window.AddListener<int>(UnionMemberWindow.ShowOfficer, ShowOfficerWnd);
        window.AddListener<bool>(UnionMemberWindow.InputMemberSort, UpdateSort);
    }

    static void LoadRoster(UnionMembersResp resp)
    {
        var roster = UnionMemberDataCenter.Instance;
        var offices = UnionPermisssionDataCenter.Instance;
        roster.Is_member_update = false;
        foreach (var officer in resp.special_member)
            offices.SetHolder(officer.special_grade, officer.id);
        foreach (var member in resp.normal_member)
        {
            switch ((UnionRGrade)member.normal_grade)
            {
                case UnionRGrade.R4:
                    roster.R4Num++;
                    break;
                case UnionRGrade.R3:
                    roster.R3Num++;
                    break;
                case UnionRGrade.R2:
                    roster.R2Num++;
                    break;
                case UnionRGrade.R1:
                    roster.R1Num++;
                    break;
            }
            roster.AddDictionary(member.id, member);
        }
    }

    /// <summary>True sorts by rank first, false puts who is online first.</summary>
    static void UpdateSort(bool byGrade) => UnionMemberDataCenter.Instance.PositionSort(byGrade ? 1 : 2);

    void ShowOfficerWnd(int office)
    {
        var offices = UnionPermisssionDataCenter.Instance;
        offices.SpecialGradeId = office;
        offices.UpdateSpecialGradePlayerId();
        SendNotification(UnionNotifyPublic.SHOW_SPECIAL_GRADE_WND);
    }
}
