using System.Globalization;

/// <summary>The culture that goes with the current language, for upper-casing texts.</summary>
public static class LanguageTag
{
    const string DefaultTag = "zh-CN";

    static readonly PerRun<CultureInfo> current = new(() => CultureInfo.GetCultureInfo(DefaultTag));

    public static CultureInfo CurrCultureInfo => current.Value;

    public static void SetCurrTag(LanguageType type)
    {
        var tag = type switch
        {
            LanguageType.None or LanguageType.Chinese => DefaultTag,
            LanguageType.English => "en-US",
            LanguageType.TraditionalChinese => "zh-TW",
            LanguageType.Turkish => "tr-TR",
            _ => null,
        };
        if (tag == null)
            Debuger.LogError("Can't Find LanguageType Type={0}", type);
        current.Value = CultureInfo.GetCultureInfo(tag ?? DefaultTag);
        // Han characters in the other languages, such as the names of the two Chinese ones, take the simplified forms.
        Font.FallbackLanguage = type == LanguageType.TraditionalChinese ? "zh-TW" : DefaultTag;
        Font.ChineseMarks = current.Value.TwoLetterISOLanguageName == "zh";
    }
}
