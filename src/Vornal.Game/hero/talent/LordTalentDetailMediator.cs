/// <summary>Opens a talent's detail from its node, asks for its studies, and follows their answers.</summary>
public class LordTalentDetailMediator()
    : WindowMediator<LordTalentDetailMediator, LordTalentDetailWindow>(GameDefine.UIPathDefine.LordTalentDetailPanel)
{
    /// <summary>
    /// A window already open is filled again with the new talent instead of opening a second. A
    /// study's answer only refreshes an existing window and never opens one.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_LORD_TALENT_DETAIL_WINDOW] = n => n.Receive<int>(id => (View ?? Open())?.InitWindow(id)),
            [NotifyPublic.STUDY_LORD_TALENT_RESULT] = _ => View?.UpdateStudyTalentResult(),
        };

    /// <summary>
    /// The second number is the level to reach, not how many levels to add.
    /// </summary>
    protected override void AddEvent(LordTalentDetailWindow window) =>
        window.AddListener<int, int>(
            LordTalentDetailWindow.studyTalent,
            (id, level) => LordTalentProxy.Instance.SendTalentStudyReq(id, level)
        );
}
