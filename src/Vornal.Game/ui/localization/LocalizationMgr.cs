using System.Globalization;
using Vornal.PB.Table;

/// <summary>The current language, and the texts of the language table in it.</summary>
public static class LocalizationMgr
{
    /// <summary>The preference that holds the name of the chosen language.</summary>
    public const string PreferenceKey = "GAME_LANGUAGE";

    static readonly PerRun<LanguageType> type = new();

    public static LanguageType Type
    {
        get => type.Value;
        set
        {
            type.Value = value;
            LanguageTag.SetCurrTag(value);
        }
    }

    /// <summary>Starts in the stored language, or else in the device's.</summary>
    public static void InitLanguageType() =>
        Type = Preferences.Current.Has(PreferenceKey)
            ? Named(Preferences.Current.GetString(PreferenceKey))
            : OfCulture(Host.Current.Device.Culture);

    /// <summary>The text in the current language, or the key when the table has no row for it.</summary>
    public static string GetLanguage(string? key) => Text(key, InCurrentLanguage);

    public static string GetEnglish(string? key) => Text(key, row => row.English);

    static string Text(string? key, Func<LanguagePB, string?> column)
    {
        if (key == null)
            return "";
        if ((TableDataMgr.GetTable<LanguageTable>().GetData(key) ?? StartUpTexts.Row(key)) is { } row)
            return column(row) ?? "";

        Debuger.Log("Not Find Language Key={0}", key);
        if (IsKeyLike(key) && TableDataMgr.Instance.TableDataComplete)
            Runtime.Current.ReportMissing("text", key);
        return key;
    }

    // Windows also pass finished texts and numbers through the lookup; those are no missing keys.
    static bool IsKeyLike(string key) =>
        key is [var first, ..]
        && char.IsAsciiLetter(first)
        && key.All(each => char.IsAsciiLetterOrDigit(each) || each == '_')
        && !TableDataMgr.GetTable<LanguageTable>().GetAllData().Exists(row => InCurrentLanguage(row) == key);

    public static string InCurrentLanguage(LanguagePB row)
    {
        switch (Type)
        {
            case LanguageType.Chinese:
                return row.SimplifiedChinese;
            case LanguageType.English:
                return row.English;
            case LanguageType.TraditionalChinese:
                return row.TraditionalChinese;
            case LanguageType.Turkish:
                return row.Turkish;
            default:
                Debuger.Log("Not Find Language Type=" + Type);
                return row.English;
        }
    }

    static LanguageType Named(string name) =>
        name switch
        {
            nameof(LanguageType.English) => LanguageType.English,
            nameof(LanguageType.TraditionalChinese) => LanguageType.TraditionalChinese,
            nameof(LanguageType.Turkish) => LanguageType.Turkish,
            _ => LanguageType.Chinese,
        };

    public static LanguageType OfCulture(CultureInfo culture) =>
        culture.Name.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageType.TraditionalChinese,
            ["zh", ..] => LanguageType.Chinese,
            ["tr", ..] => LanguageType.Turkish,
            _ => LanguageType.English,
        };
}
