using System.Globalization;
using System.Text;
using Utils.Common;
using static System.FormattableString;

/// <summary>
/// The forms in which windows show counts, durations and dates. Counts are grouped as the game's language writes
/// them, whatever the device's culture; durations and dates are the same in every language.
/// </summary>
public static class DataUtil
{
    const string DateFormat = "yyyy/MM/dd HH:mm:ss";
    const string RomeNumbers = "ⅠⅡⅢⅣⅤⅥⅦⅧⅨⅩⅪⅫ";
    const int TopQuality = 7;

    static CultureInfo Culture => CultureInfo.InvariantCulture;
    static CultureInfo Numbers => LanguageTag.CurrCultureInfo;
    static TimeZoneInfo Zone => Runtime.Current.Time.LocalTimeZone;

    /// <summary>"02:03:04", and from one day on "1d 02:03:04".</summary>
    public static string SecondsFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var clock = Invariant($"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");
        return span.Days > 0 ? $"{span.Days}d {clock}" : clock;
    }

    /// <summary>"1,234,567", in Turkish "1.234.567".</summary>
    public static string NumberFormat(long num) => num.ToString("N0", Numbers);

    /// <summary>"999", "1.5K", "2.3M" and so on; <paramref name="format"/> is that of the quotient.</summary>
    public static string NumberFormatShort(long num, string format = "n1")
    {
        if (num < 1000)
            return Math.Max(num, 0).ToString(Numbers);
        var (unit, letter) = (float)num switch
        {
            < 1e6f => (1e3f, 'K'),
            < 1e9f => (1e6f, 'M'),
            < 1e12f => (1e9f, 'G'),
            < 1e15f => (1e12f, 'T'),
            < 1e18f => (1e15f, 'P'),
            _ => (1e18f, 'E'),
        };
        return (num / unit).ToString(format, Numbers) + letter;
    }

    /// <summary>"1,200/h", in the game's language.</summary>
    public static string PerHour(long num) => PerHour(NumberFormat(num));

    public static string PerHour(string amount) => string.Format(UIUtil.XLAT("PerHour"), amount);

    public static string NumberFormatPercent(float num) => num.ToString("#%", Numbers);

    /// <summary>A value kept in hundredths of a percent, 150 as "1.5%", in Turkish "%1,5".</summary>
    /// <param name="format">That of the number of percent, without the sign.</param>
    public static string HundredthsPercent(long hundredths, string format = "#,0.##") =>
        Percent((hundredths / 100d).ToString(format, Numbers));

    /// <summary>A number of percent with the sign where the language puts it: "12%", in Turkish "%12".</summary>
    public static string Percent(long percent) => Percent(percent.ToString(Numbers));

    /// <param name="amount">Written already; a "+" or "-" in front stays in front.</param>
    public static string Percent(string amount)
    {
        var sign = amount.Length > 0 && amount[0] is '+' or '-' ? amount[..1] : "";
        var digits = amount[sign.Length..];
        var mark = Numbers.NumberFormat.PercentSymbol;
        return Numbers.NumberFormat.PercentPositivePattern switch
        {
            0 => $"{sign}{digits} {mark}",
            2 => $"{sign}{mark}{digits}",
            3 => $"{sign}{mark} {digits}",
            _ => $"{sign}{digits}{mark}",
        };
    }

    /// <summary>
    /// The short tag that an item's table row prints on its icon, such as "1K", "24h" or "10%", with a percentage
    /// written as the language writes one.
    /// </summary>
    public static string IconTag(string tag) =>
        tag.Length > 1 && tag[^1] == '%' && long.TryParse(tag[..^1], NumberStyles.AllowLeadingSign, Culture, out _)
            ? Percent(tag[..^1])
            : tag;

    /// <summary>The device's local seconds since 1970, less eight hours.</summary>
    public static int Time() =>
        (int)(Runtime.Current.Time.GetLocalNow().DateTime.AddHours(-8) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>How long ago it was, or after a day the date; nothing for a time still to come.</summary>
    public static string GetTimeConvert(int stamp)
    {
        static string Ago(string key, int count) => string.Format(Culture, UIUtil.XLAT(key), count);

        var age = TimeMgr.Instance.GetCurrentServerTime() - stamp;
        return age switch
        {
            < 0 => "",
            < 60 => Ago("secondsAgo", age),
            < 3600 => Ago("minsAgo", age / 60),
            < 86400 => Ago("hoursAgo", age / 3600),
            _ => ToLocal(stamp).ToString("yyyy-M-d H:m:s", Culture),
        };
    }

    public static string GetTimeConvert1(int stamp) => ToLocal(stamp).ToString("yyyy-MM-dd HH:mm:ss", Culture);

    /// <summary>The unix seconds of a date, which counts as local unless it says that it is UTC.</summary>
    public static long ConvertDateTime(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(time);
        return (long)(time - offset - DateTime.UnixEpoch).TotalSeconds;
    }

    public static string ConvertUnixTime(long stamp) => ToLocal(stamp).ToString(DateFormat, Culture);

    /// <summary>The date in UTC.</summary>
    public static string LondonConvertUnixTime(long stamp) =>
        DateTimeOffset.FromUnixTimeSeconds(stamp).ToString(DateFormat, Culture);

    public static string ConverNetTime(DateTime time) => time.ToString(DateFormat + ".fff", Culture);

    /// <summary>The digest of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GetMD5(string text) => Convert.ToHexStringLower(BaseUtil.ToMD5(Encoding.UTF8.GetBytes(text)));

    public static string GetRomeNumberString(int n) =>
        n >= 1 && n <= RomeNumbers.Length ? RomeNumbers[n - 1].ToString() : "";

    /// <summary>The sprite of the round or square frame of an item quality.</summary>
    public static string GetPropQualityName(int n, bool isCircle = false) =>
        n is >= 1 and <= TopQuality ? $"PZ_{(isCircle ? "Circle" : "Rect")}{n:D2}" : "";

    static DateTimeOffset ToLocal(long stamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(stamp), Zone);
}
