/// <summary>Notifications and events of the settings windows.</summary>
public static class SetNotifyPublic
{
    public const string SHOW_SYSTEM_SET_WND = "show_system_set_wnd";
    public const string SHOW_ACCOUNT_SET_WND = "show_account_set_wnd";
    public const string SHOW_LANGUAGE_SET_WND = "show_language_set_wnd";
    public const string SHOW_INFORM_SET_WND = "show_inform_set_wnd";
    public const string SHOW_OPTIONS_SET_WND = "show_options_set_wnd";
    public const string SHOW_FORUM_SET_WND = "show_forum_set_wnd";
    public const string SHOW_BIND_ACCOUNT_WND = "show_bind_account_wnd";
    public const string SHOW_SWITCH_ACCOUNT_WND = "show_switch_account_wnd";
    public const string SHOW_PRIVACY_SERVICE_TERMS_WND = "show_privacy_service_terms_wnd";
    /// <summary>
    /// Handled by LanguageSetMediator, which redraws the language window if it is open.
    /// </summary>
    public const string UPDATE_LANGUAGE_VIEW = "update_language_view";
    /// <summary>
    /// Goes through GlobalEventMgr, not the mediators: each enabled LanguageItem hears it and draws
    /// its state again.
    /// </summary>
    public const string UPDATE_LANGUAGE_ITEM = "update_language_item";
    /// <summary>
    /// Broadcast when automatic translation has flipped. Each enabled TranslateSliderItem then sets
    /// its own language to match.
    /// </summary>
    public const string UPDATE_LANGUAGE_TRANSLATE_ITEM = "update_language_translate_item";
}
