/// <summary>
/// Opens the active skills once their lists have come, and closes them when asked. The window tells nobody that it
/// closes: a closed one counts as absent, and the next list opens a new one.
/// </summary>
public class InitiativeSkillMediator()
    : WindowMediator<InitiativeSkillMediator, InitiativeSkillWindow>(GameDefine.UIPathDefine.InitiativeSkillPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_INITIATIVE_SKILL_WINDOW] = _ => Ask(),
            [NotifyPublic.UPDATE_INITIATIVE_SKILL_LIST_INFO] = _ => OpenAndFill(),
            [NotifyPublic.CLOSE_INITIATIVE_SKILL_WINDOW] = _ => CloseWindow(),
            [NotifyPublic.ON_INITIATIVE_ITEM_CLICK] = n =>
                n.Receive<int, Vornal.PB.Table.ClickableSkillPB, InitiativeSkillState>(
                    (index, row, state) => Live?.OnInitiativeItemClick(index, row, state)
                ),
        };

    /// <summary>Whether the next lists open the window: only lists that were asked for do.</summary>
    bool opening;

    /// <summary>The window while it lives: a destroyed one reads as absent.</summary>
    InitiativeSkillWindow? Live => View.IsAlive() ? View : null;

    void Ask()
    {
        opening = true;
        LordTalentProxy.Instance.SendEnableActiveSkillLstReq();
    }

    void OpenAndFill()
    {
        if (Live == null && !opening)
            return;
        opening = false;
        (Live ?? Open())?.InitWindow();
    }

    void CloseWindow()
    {
        if (Live is { } window)
            UIMgr.Instance.PopUI(window);
    }
}
