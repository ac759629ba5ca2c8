/// <summary>
/// Opens the talent trees with the list that was asked for, and refills them with every list that follows while they
/// are open; a locked active skill asks for them scrolled to its talent.
/// </summary>
public class LordTalentMediator()
    : WindowMediator<LordTalentMediator, LordTalentWindow>(GameDefine.UIPathDefine.LordTalentPanel)
{
    /// <summary>The guide's id of the talent window.</summary>
    public const int UIID = 301;

    int talentID;

    /// <summary>Whether the next list opens the window: only a list that was asked for does.</summary>
    bool opening;

    static LordTalentDataCenter Store => LordTalentDataCenter.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_LORD_TALENT_WINDOW] = _ => Announce(),
            [NotifyPublic.CLICK_LORD_TALENT_RESET_BUTTON] = _ => LordTalentProxy.Instance.SendTalentResetReq(),
            [NotifyPublic.ACTIVE_LORD_TALENT_GROUP] = _ => LordTalentProxy.Instance.SendTalentActivateReq(),
            [NotifyPublic.ACTIVE_LORD_TALENT_RESP] = _ => View?.UpdateActiveGroup(),
            [NotifyPublic.UPDATE_LORD_TALENT_SERVER_DATA] = _ => OpenAndFill(),
            [NotifyPublic.STUDY_LORD_TALENT_RESULT] = _ => View?.UpdateRemainPoint(),
            [NotifyPublic.SHOW_INITIATIVE_SKILL_DETAIL] = n => n.Receive<int>(ShowInitiativeSkillDetail),
        };

    void Announce()
    {
        opening = true;
        Store.InitTalentData();
        SendNotification(NotifyPublic.OPEN_UI, UIID);
    }

    void ShowInitiativeSkillDetail(int id)
    {
        talentID = id;
        opening = true;
        Store.isInitiativeSkillShow = true;
        Store.InitTalentData();
        LordTalentProxy.Instance.SendQueryTalentListReq();
        SendNotification(NotifyPublic.OPEN_UI, UIID);
    }

    void OpenAndFill()
    {
        if (View == null && !opening)
            return;
        opening = false;
        if ((View ?? Open()) is not { } window)
            return;
        window.InitWindow();
        window.UpdateGroupBtn();
        if (!Store.isInitiativeSkillShow)
            return;
        window.ShowInitiativeSkillDetail(talentID);
        Store.isInitiativeSkillShow = false;
    }
}
