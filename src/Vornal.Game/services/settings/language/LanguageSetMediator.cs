/// <summary>Opens the language window, and flips automatic translation.</summary>
public class LanguageSetMediator()
    : SettingMediator<LanguageSetMediator, LanguageSetWindow>(
        SetNotifyPublic.SHOW_LANGUAGE_SET_WND,
        GameDefine.UIPathDefine.LanguageSetPanel
    )
{
    public override IList<string> ListNotificationInterests() =>
        [.. base.ListNotificationInterests(), SetNotifyPublic.UPDATE_LANGUAGE_VIEW];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == SetNotifyPublic.UPDATE_LANGUAGE_VIEW)
            View?.UpdateView();
        else
            base.HandleNotification(notification);
    }

    protected override void AddEvent(LanguageSetWindow window) =>
        window.AddListener(LanguageSetWindow.automatic_translation, FlipTranslation);

    void FlipTranslation()
    {
        Info.is_translation = (Info.is_translation + 1) % 2;
        GlobalEventMgr.Broadcast(SetNotifyPublic.UPDATE_LANGUAGE_TRANSLATE_ITEM);
        View?.UpdateView();
    }
}
