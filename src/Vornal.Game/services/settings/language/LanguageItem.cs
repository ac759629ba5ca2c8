/*
 * Draws one row of the language list and carries out the player's choice of it. UpdateView hands
 * over the table row and draws it, and UPDATE_LANGUAGE_ITEM draws it again while the item is
 * enabled. A tap leads through AskToSwitch and a confirmed message box to Switch, which is the
 * only step that changes anything.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>One language. Choosing it reloads the city, so that every window is built again in it.</summary>
public class LanguageItem : UIBase
{
    const string Caption = "languageLbl";
    const string CurrentMark = "languageSpr";

    /// <summary>
    /// Empty texts stand in until UpdateView is called, so that an earlier event finds a row to
    /// draw.
    /// </summary>
    LanguageTypePB language = new() { Name = "", NationalFlag = "" };

    public void UpdateView(LanguageTypePB row)
    {
        language = row;
        UpdateButtonState();
    }

    protected override void OnInit() => Trans.Root.onClick = AskToSwitch;

    protected override void OnEnabled() =>
        GlobalEventMgr.AddListener(SetNotifyPublic.UPDATE_LANGUAGE_ITEM, UpdateButtonState);

    protected override void OnDisabled() =>
        GlobalEventMgr.RemoveListener(SetNotifyPublic.UPDATE_LANGUAGE_ITEM, UpdateButtonState);

    void UpdateButtonState()
    {
        // Compares with the language in effect, not with the record. The current language loses
        // its collider, so it cannot be chosen again.
        var isCurrent = (int)LocalizationMgr.Type == language.ID;
        Trans.Root.boxcollider.Enabled = !isCurrent;
        Trans.Root.spriteName = language.NationalFlag;
        Trans[CurrentMark].activeSelf = isCurrent;
        Trans[Caption].text = UIUtil.XLAT(language.Name);
    }

    void AskToSwitch()
    {
        var question = string.Format(
            CultureInfo.InvariantCulture,
            UIUtil.XLAT("SwitchLanguageCaveat"),
            UIUtil.XLAT(language.Name)
        );
        UIMgr.Instance.MsgBox(question, UIUtil.XLAT("Prompt"))?.OnConfirm(Switch);
    }

    void Switch()
    {
        // The record must change first, because SetLanguage reads the code from it.
        SetDataMgr.Instance.systemSetInfo.using_language = language.ID;
        SetDataMgr.Instance.SetLanguage();

        // A scene load keeps the main screen, and with it the captions of the old language.
        UIMgr.Instance.CloseLayerAll();
        AppFacade.Instance.SendNotification(NotifyPublic.GoToCity);
    }
}
