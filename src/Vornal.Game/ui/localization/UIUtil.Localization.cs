using System.Globalization;

public static partial class UIUtil
{
    /// <summary>The text of a language key, or the key itself when there is none.</summary>
    public static string XLAT(string? key, bool isBold = false, bool isUpper = false)
    {
        var text = LocalizationMgr.GetLanguage(key);
        if (text == "")
            text = key ?? "";
        // Keys are English: by Turkish rules "Confirm" would get a dotted capital.
        var culture = text == key ? CultureInfo.InvariantCulture : LanguageTag.CurrCultureInfo;
        if (isBold)
            text = $"[b]{text}[-]";
        return isUpper ? text.ToUpper(culture) : text;
    }
}
