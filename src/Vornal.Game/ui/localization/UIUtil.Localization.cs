public static partial class UIUtil
{
    /// <summary>The text of a language key, or the key itself when there is none.</summary>
    public static string XLAT(string? key, bool isBold = false, bool isUpper = false)
    {
        var text = LocalizationMgr.GetLanguage(key);
        if (text == "")
            text = key ?? "";
        if (isBold)
            text = $"[b]{text}[-]";
        return isUpper ? text.ToUpper(LanguageTag.CurrCultureInfo) : text;
    }
}
