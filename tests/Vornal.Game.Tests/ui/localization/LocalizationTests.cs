/*
 * Pins how texts are looked up, capitalised and formatted in each language, and how the language
 * is chosen at start. LocalizationMgr.Type is static and steers the lookups and formats, so a test
 * sets it before asking for a text. Tests that read the table call rig.Load first; those of
 * formatting leave it out, because they pass finished words. The expected strings are the
 * specification here: a change to spacing, brackets or casing shows up as a differing string.
 */
using System.Globalization;

namespace Vornal.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    readonly TableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A language value outside the known ones falls back to the English column. Turkish casing
    /// turns i into İ, and the Chinese texts keep even their bold tag in lower case.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Chinese, "[b]铁矿[-]")]
    [InlineData(LanguageType.TraditionalChinese, "[b]鐵礦[-]")]
    [InlineData(LanguageType.Turkish, "[B]DEMİR[-]")]
    [InlineData(LanguageType.English, "[B]IRON[-]")]
    [InlineData((LanguageType)9, "[B]IRON[-]")]
    public void A_text_comes_from_its_languages_column_and_follows_its_casing(LanguageType language, string expected)
    {
        rig.Load();
        LocalizationMgr.Type = language;

        Assert.Equal(expected, UIUtil.XLAT("Iron", isBold: true, isUpper: true));
        // The English text is returned whatever language is set.
        Assert.Equal("Iron", LocalizationMgr.GetEnglish("Iron"));
    }

    /// <summary>
    /// Both routes to capitals must agree: raising a finished text and asking for a raised one. In
    /// Chinese nothing is raised, so the Latin name inside keeps its small letters.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "BIND FACEBOOK")]
    [InlineData(LanguageType.Turkish, "FACEBOOK BAĞLA")]
    [InlineData(LanguageType.Chinese, "绑定Facebook")]
    [InlineData(LanguageType.TraditionalChinese, "綁定Facebook")]
    public void Capitals_leave_a_name_in_a_Chinese_text_as_written(LanguageType language, string expected)
    {
        rig.Load();
        LocalizationMgr.Type = language;

        Assert.Equal(expected, UIUtil.ToCapitals(UIUtil.XLAT("faceBookTied")));
        Assert.Equal(expected, UIUtil.XLAT("faceBookTied", isUpper: true));
    }

    [Fact]
    public void A_missing_key_shows_itself_and_is_reported_but_a_finished_text_is_not()
    {
        rig.Load();
        LocalizationMgr.Type = LanguageType.Turkish;
        List<string> missing = [];
        // Attached after loading, so the list holds only what the lookups below report.
        rig.Runtime.Missing += (_, name) => missing.Add(name);

        // All five come back unchanged, but only the first is reported: a text already translated,
        // one with a number, bare digits and an empty string do not count as missing keys.
        Assert.All(["NoSuchKey_1", "Demir", "Kale 3", "12", ""], text => Assert.Equal(text, UIUtil.XLAT(text)));
        Assert.Equal("", UIUtil.XLAT(null));
        Assert.Equal(["NoSuchKey_1"], missing);
    }

    [Fact]
    public void Only_an_English_key_before_the_texts_are_loaded_is_capitalised_by_English_rules()
    {
        LocalizationMgr.Type = LanguageType.Turkish;
        // Must run before the load. Turkish rules would write CONFİRM with a dotted capital, which
        // is wrong for an English key.
        Assert.Equal("CONFIRM", UIUtil.XLAT("Confirm", isUpper: true));

        rig.Load();

        Assert.Equal("DEMİR MADENİ", UIUtil.XLAT("Demir Madeni", isUpper: true));
    }

    /// <summary>
    /// The caption fills {0} and 50 fills {1}. A colon after a caption loses the blank before it
    /// and gains one after it, but not at the end of the text; leading blanks stay. The added blank
    /// goes before a closing tag, as in "[B]Own: [-]50". In Chinese the colon, brackets, question
    /// mark and dots turn full width and the blanks around them go, whereas the colon in "X:" and
    /// the one inside {1:N0} are left alone.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "{0}:{1}", "Own", "Own: 50")]
    [InlineData(LanguageType.Turkish, "{0} : {1}", "Own", "Own: 50")]
    [InlineData(LanguageType.English, "  {0}:{1}", "Own", "  Own: 50")]
    [InlineData(LanguageType.English, "{0} :", "Time left", "Time left:")]
    [InlineData(LanguageType.English, "[B]{0}:[-]{1}", "Own", "[B]Own: [-]50")]
    [InlineData(LanguageType.English, "{0} (X:{1} Y:2)", "Camp", "Camp (X:50 Y:2)")]
    [InlineData(LanguageType.Chinese, "{0} (X:{1} Y:2)", "营地", "营地（X:50 Y:2）")]
    // A level's fixed "Lv:" stands against its digits in every language; a caption "Lv" takes the blank.
    [InlineData(LanguageType.Turkish, "{0} Lv:{1}", "Kale", "Kale Lv:50")]
    [InlineData(LanguageType.Chinese, "{0} (Lv:{1})", "头盔", "头盔（Lv:50）")]
    [InlineData(LanguageType.TraditionalChinese, "LV:{1}", "", "LV:50")]
    [InlineData(LanguageType.English, "({0}:{1})", "Lv", "(Lv: 50)")]
    [InlineData(LanguageType.Chinese, "{0}:{1}", "Own", "Own：50")]
    [InlineData(LanguageType.Chinese, "{0} : [F5F0B7]{1}[-]", "Own", "Own：[F5F0B7]50[-]")]
    [InlineData(LanguageType.TraditionalChinese, "  {0}:{1}", "Own", "  Own：50")]
    [InlineData(LanguageType.TraditionalChinese, "{0} :", "Own", "Own：")]
    [InlineData(LanguageType.Chinese, "{0}: {1:N0}", "Own", "Own：50")]
    // A caption from the table that ends in its colon takes no blank after it in Chinese.
    [InlineData(LanguageType.English, "{0} {1}", "Stamina cost:", "Stamina cost: 50")]
    [InlineData(LanguageType.Chinese, "{0} {1}", "消耗体力：", "消耗体力：50")]
    [InlineData(LanguageType.Chinese, "{0} {1}", "坐标", "坐标 50")]
    [InlineData(LanguageType.Turkish, "{0}: {1}\n{0}?", "Own", "Own: 50\nOwn?")]
    [InlineData(LanguageType.TraditionalChinese, "{0}: {1}\n{0}?", "召回嗎", "召回嗎：50\n召回嗎？")]
    [InlineData(LanguageType.English, "{0}({1}/3)...", "Reconnecting ", "Reconnecting (50/3)...")]
    [InlineData(LanguageType.Chinese, "{0}({1}/3)...", "正在重新连接", "正在重新连接（50/3）……")]
    [InlineData(LanguageType.TraditionalChinese, "{0} ({1}) {0}", "岩石魔像", "岩石魔像（50）岩石魔像")]
    public void A_format_writes_a_captions_colon_one_way_and_in_Chinese_its_punctuation_full_width(
        LanguageType language,
        string format,
        string caption,
        string shown
    )
    {
        LocalizationMgr.Type = language;

        // The 50 is passed as a number so that a format such as N0 applies to it.
        Assert.Equal(shown, UIUtil.Format(format, caption, 50));
    }

    /// <summary>
    /// The bracket is recognised even behind a colour tag, as in the third case. A value without
    /// one keeps its blank.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "Noble", "(Active)", "Noble (Active)")]
    [InlineData(LanguageType.Chinese, "高贵", "（已激活）", "高贵（已激活）")]
    [InlineData(LanguageType.TraditionalChinese, "高貴", "[30d78b]（已啟動）[-]", "高貴[30d78b]（已啟動）[-]")]
    [InlineData(LanguageType.Chinese, "高贵", "已激活", "高贵 已激活")]
    public void In_Chinese_no_blank_stands_before_a_value_that_opens_with_a_full_width_bracket(
        LanguageType language,
        string name,
        string state,
        string shown
    )
    {
        LocalizationMgr.Type = language;

        Assert.Equal(shown, UIUtil.Format("{0} {1}", name, state));
    }

    /// <summary>
    /// Only the format's own colon becomes full width; those of the time 01:00:59 arrive through an
    /// argument and stay.
    /// </summary>
    [Fact]
    public void A_colon_in_a_value_is_never_changed()
    {
        LocalizationMgr.Type = LanguageType.Chinese;

        Assert.Equal("Remain：01:00:59", UIUtil.Format("{0}:{1}", "Remain", "01:00:59"));
    }

    /// <summary>
    /// The name is player text, so "{0} (x)" must come out literally and is not read as a format,
    /// nor are its brackets widened in Chinese. An empty tag leaves out the brackets too.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "OAK", "Aldric", "(OAK)Aldric")]
    [InlineData(LanguageType.Turkish, "OAK", "{0} (x)", "(OAK){0} (x)")]
    [InlineData(LanguageType.Chinese, "OAK", "加雷斯·橡心", "（OAK）加雷斯·橡心")]
    [InlineData(LanguageType.TraditionalChinese, "OAK", "Aldric (x)", "（OAK）Aldric (x)")]
    [InlineData(LanguageType.Chinese, "", "加雷斯", "加雷斯")]
    public void A_lord_behind_the_alliances_tag_takes_the_brackets_of_the_language_and_keeps_the_name_as_written(
        LanguageType language,
        string tag,
        string name,
        string shown
    )
    {
        LocalizationMgr.Type = language;

        Assert.Equal(shown, DataUtil.TaggedName(tag, name));
    }

    /// <summary>
    /// With nothing stored the device's culture decides, and one without a translation, such as
    /// fr-FR, gives English. A stored "None" still counts as stored and gives Chinese, even on an
    /// English device.
    /// </summary>
    [Theory]
    [InlineData(null, "zh-Hant-TW", LanguageType.TraditionalChinese)]
    [InlineData(null, "zh-CN", LanguageType.Chinese)]
    [InlineData(null, "tr-TR", LanguageType.Turkish)]
    [InlineData(null, "fr-FR", LanguageType.English)]
    [InlineData("Turkish", "zh-CN", LanguageType.Turkish)]
    [InlineData("None", "en-US", LanguageType.Chinese)]
    public void The_stored_language_wins_over_the_devices(string? stored, string device, LanguageType expected)
    {
        Host.Current.Device = new() { Culture = CultureInfo.GetCultureInfo(device) };
        // Null leaves the preference unset, which is a different case from storing an empty or
        // unknown name.
        if (stored != null)
            Preferences.Current.SetString(LocalizationMgr.PreferenceKey, stored);

        LocalizationMgr.InitLanguageType();

        Assert.Equal(expected, LocalizationMgr.Type);
    }
}
