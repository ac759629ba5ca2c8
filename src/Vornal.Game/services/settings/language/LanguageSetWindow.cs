/*
 * Shows the language in use and fills two lists from one table: a LanguageItem to choose each
 * language and a TranslateSliderItem to have it translated. OnInit sets the texts and the main
 * switch, and OnFirstFrame adds the rows. A tap on the main switch only raises an event;
 * LanguageSetMediator changes the record and calls UpdateView, which reads it again.
 */
using Vornal.PB.Table;

/// <summary>The game's languages, and which of them are to be translated.</summary>
public class LanguageSetWindow : SettingWindow
{
    public const string automatic_translation = "automatic_translation";

    const string CurrentLabel = "bgTex/languagesSpr/presentLanguageLbl";
    const string CurrentFlag = CurrentLabel + "/userLanguageSpr";
    const string LanguageGrid = "bgTex/languagesSpr/Scroll View/Grid";
    const string AutoSwitch = "bgTex/translateSpr/autoTranslateSlider";
    const string TranslateGrid = "bgTex/translateSpr/translateScrollView/translateGrid";

    static LanguageTypeTable Languages => TableDataMgr.GetTable<LanguageTypeTable>();

    public void UpdateView()
    {
        // The default code 100 has a fixed flag and skips the table. Any other code is looked up,
        // and one without a row gives null, which leaves the flag as it was.
        var flag =
            Info.using_language == SetDataMgr.DefaultLanguage
                ? "YuYan_English"
                : Languages.GetData(Info.using_language)?.NationalFlag;
        if (flag != null)
            Trans[CurrentFlag].spriteName = flag;
        Trans[AutoSwitch].ShowSwitch(Info.is_translation == 1);
    }

    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.Language);
        Trans[CurrentLabel].text = UIUtil.Format("{0}:", UIUtil.XLAT("CurrentLanguage", isBold: true));
        SetText("bgTex/translateSpr/title1Lbl", "TranslationOption", isBold: true);
        SetText("bgTex/translateSpr/title2Lbl", "TranslationSetUp");
        SetText(AutoSwitch + "/label", "Translation_Txt");
        Signal(AutoSwitch, automatic_translation);
        UpdateView();
    }

    protected override void OnFirstFrame()
    {
        foreach (var language in Languages.GetAllData())
        {
            // Add gives null when the row could not be loaded; that row is left out and the loop
            // goes on.
            SettingRows
                .Add<LanguageItem>(Trans[LanguageGrid], GameDefine.UIPathDefine.LanguageItem)
                ?.UpdateView(language);
            SettingRows
                .Add<TranslateSliderItem>(Trans[TranslateGrid], GameDefine.UIPathDefine.TranslateSliderItem)
                ?.UpdateView(language);
        }
        // The grids are laid out once, after all the rows are in.
        Trans[LanguageGrid].grid.Reposition();
        Trans[TranslateGrid].grid.Reposition();
    }
}
