/// <summary>Opens the language window, and flips automatic translation.</summary>
public class LanguageSetMediator()
    : SettingMediator<LanguageSetMediator, LanguageSetWindow>(
        SetNotifyPublic.SHOW_LANGUAGE_SET_WND,
        GameDefine.UIPathDefine.LanguageSetPanel
    )
{
    /// <summary>
    /// Starts from the base handlers, so the notification that opens the window keeps working.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new(base.Handlers) { [SetNotifyPublic.UPDATE_LANGUAGE_VIEW] = _ => View?.UpdateView() };

    protected override void AddEvent(LanguageSetWindow window) =>
        window.AddListener(LanguageSetWindow.automatic_translation, FlipTranslation);

    void FlipTranslation()
    {
        // Turns 0 into 1 and 1 into 0.
        Info.is_translation = (Info.is_translation + 1) % 2;
        // The rows bring the record's list into line with the new state; then the window redraws
        // its own switch.
        GlobalEventMgr.Broadcast(SetNotifyPublic.UPDATE_LANGUAGE_TRANSLATE_ITEM);
        View?.UpdateView();
    }
}
