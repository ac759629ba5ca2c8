using System.Globalization;
using Vornal.PB.Table;

public static partial class UIUtil
{
    /// <summary>The text of a language key, or the key itself when there is none.</summary>
    public static string XLAT(string? key, bool isBold = false, bool isUpper = false)
    {
        var text = LocalizationMgr.GetLanguage(key);
        if (text == "")
            text = key ?? "";
        // Before the texts are loaded a caption is its English key: by Turkish rules "Confirm" would get a dotted
        // capital. Afterwards a text that is no key is one that was translated already.
        var isEnglishKey = text == key && !TableDataMgr.Instance.TableDataComplete;
        var culture = isEnglishKey ? CultureInfo.InvariantCulture : LanguageTag.CurrCultureInfo;
        if (isBold)
            text = $"[b]{text}[-]";
        return isUpper ? text.ToUpper(culture) : text;
    }

    /// <summary>A caption and its value as the current language joins them: "Owned: 50", "拥有：50".</summary>
    public static string Captioned(string caption, object? value) =>
        WritesChinese ? $"{caption}：{value}" : $"{caption}: {value}";

    /// <summary>A caption whose value stands in a label of its own: "Owned:", "拥有：".</summary>
    public static string WithColon(string caption) => caption + (WritesChinese ? "：" : ":");

    static bool WritesChinese => LocalizationMgr.Type is LanguageType.Chinese or LanguageType.TraditionalChinese;
}
