/*
 * Keeps one language's code in or out of the record's translation_language list and shows which it
 * is. UpdateView must come first, because it sets the code that taps and events work on. Both a
 * tap and a flip of automatic translation end in Set, which changes the list and the sprite
 * together.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The switch that says whether one language is translated. It follows automatic translation when that flips.</summary>
public class TranslateSliderItem : UIBase
{
    const string Caption = "label";

    int languageType;

    static SystemSetInfo Info => SetDataMgr.Instance.systemSetInfo;

    bool IsOn => Info.translation_language.Contains(languageType);

    public void UpdateView(LanguageTypePB language)
    {
        languageType = language.ID;
        Trans[Caption].text = UIUtil.XLAT(language.Name);
        Trans.Root.ShowSwitch(IsOn);
    }

    protected override void OnInit() => Trans.Root.onClick = () => Set(!IsOn);

    protected override void OnEnabled() =>
        GlobalEventMgr.AddListener(SetNotifyPublic.UPDATE_LANGUAGE_TRANSLATE_ITEM, FollowAutomatic);

    protected override void OnDisabled() =>
        GlobalEventMgr.RemoveListener(SetNotifyPublic.UPDATE_LANGUAGE_TRANSLATE_ITEM, FollowAutomatic);

    /// <summary>
    /// Overrides the row's own choice: turning automatic translation on adds this language, and
    /// turning it off removes it.
    /// </summary>
    void FollowAutomatic() => Set(Info.is_translation == 1);

    void Set(bool isOn)
    {
        SettingSwitch.Set(Info.translation_language, languageType, isOn);
        Trans.Root.ShowSwitch(isOn);
    }
}
