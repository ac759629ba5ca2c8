using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Utils.Common;
using static System.FormattableString;

/// <summary>
/// The forms in which windows show counts, durations and dates. Counts are grouped, and units shortened, as the game's
/// language writes them, whatever the device's culture; clocks and dates are the same in every language.
/// </summary>
public static partial class DataUtil
{
    const string DateFormat = "yyyy/MM/dd HH:mm:ss";
    const string RomeNumbers = "ⅠⅡⅢⅣⅤⅥⅦⅧⅨⅩⅪⅫ";
    const int TopQuality = 7;

    static CultureInfo Culture => CultureInfo.InvariantCulture;
    static CultureInfo Numbers => LanguageTag.CurrCultureInfo;
    static TimeZoneInfo Zone => Runtime.Current.Time.LocalTimeZone;

    /// <summary>The short letters of a thousand, a million and so on up to 10^18, where the language has no text.</summary>
    static readonly string[] EnglishMagnitudes = ["K", "M", "G", "T", "P", "E"];

    /// <summary>"02:03:04", and from one day on "1d 02:03:04", in Turkish "1g 02:03:04".</summary>
    public static string SecondsFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var clock = Invariant($"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");
        return span.Days > 0 ? $"{Unit("DaysShort", Invariant($"{span.Days}"))} {clock}" : clock;
    }

    /// <summary>A tile of the map, "X:12 Y:345", the same in every language.</summary>
    public static string TilePlace(int x, int y) => Invariant($"X:{x} Y:{y}");

    /// <summary>
    /// A lord's name behind the short name of their alliance in brackets, full-width in Chinese, "（OAK）加雷斯"; the
    /// name alone without one.
    /// </summary>
    public static string TaggedName(string? alliance, string name) =>
        string.IsNullOrEmpty(alliance) ? name : UIUtil.Format("({0}){1}", alliance, name);

    /// <summary>
    /// A lord's name behind the short name of their alliance in square brackets, as the reports of fights and scouting,
    /// the watchtower and the chat write it; the name alone without one. It holds markup's opening bracket: a label
    /// that reads markup shows it through <c>Markup.Escape</c>.
    /// </summary>
    public static string SquareTaggedName(string? alliance, string name) =>
        string.IsNullOrEmpty(alliance) ? name : $"[{alliance}]{name}";

    /// <summary>"1,234,567", in Turkish "1.234.567".</summary>
    public static string NumberFormat(long num) => num.ToString("N0", Numbers);

    /// <summary>
    /// "999", "1.5K", "2.3M" and so on, in Turkish "1,5B" and "2,3M"; <paramref name="format"/> is that of the
    /// quotient.
    /// </summary>
    public static string NumberFormatShort(long num, string format = "n1")
    {
        if (num < 1000)
            return Math.Max(num, 0).ToString(Numbers);
        var (unit, power) = (float)num switch
        {
            < 1e6f => (1e3f, 0),
            < 1e9f => (1e6f, 1),
            < 1e12f => (1e9f, 2),
            < 1e15f => (1e12f, 3),
            < 1e18f => (1e15f, 4),
            _ => (1e18f, 5),
        };
        return (num / unit).ToString(format, Numbers) + Magnitude(power);
    }

    /// <summary>The language's short word for 1000 to the power of one more than <paramref name="power"/>.</summary>
    static string Magnitude(int power) =>
        UIUtil.XLAT("ShortMagnitudes").Split(' ') is { Length: 6 } own ? own[power] : EnglishMagnitudes[power];

    /// <summary>An amount with a unit of the language's, such as "5m" in English and "5dk" in Turkish.</summary>
    static string Unit(string key, string amount) =>
        string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(key), amount);

    /// <summary>A count an hour, grouped as the language groups it and "/h" in every language: "1,200/h", "1.200/h".</summary>
    public static string PerHour(long num) => PerHour(NumberFormat(num));

    /// <param name="amount">Written already.</param>
    public static string PerHour(string amount) => amount + "/h";

    public static string NumberFormatPercent(float num) => num.ToString("#%", Numbers);

    /// <summary>
    /// A value kept in hundredths of a percent, as short as it goes and ungrouped: 150 as "1.5%", 120000 as "1200%",
    /// in Turkish "1,5%".
    /// </summary>
    /// <param name="format">That of the number of percent, without the sign.</param>
    public static string HundredthsPercent(long hundredths, string format = "0.##") =>
        Percent((hundredths / 100m).ToString(format, Numbers));

    /// <summary>
    /// A number of percent as the windows print it, with the sign after it in every language: "12%", "-3%".
    /// </summary>
    public static string Percent(long percent) => Percent(percent.ToString(Numbers));

    /// <param name="amount">Written already, with the language's decimal mark: "12,5" gives "12,5%".</param>
    public static string Percent(string amount) => amount + "%";

    /// <summary>
    /// A share of the whole with one decimal of percent, grouped and with the sign where the language puts it: 0.1234
    /// as "12.3%", in Turkish "%12,3". The building's details write their shares so.
    /// </summary>
    public static string ShareWithOneDecimal(double share) => share.ToString("P1", Numbers);

    /// <summary>A number of percent with the sign where the language puts it: "12%", in Turkish "%12".</summary>
    /// <param name="amount">Written already; a "+" or "-" in front stays in front.</param>
    static string LanguagePercent(string amount)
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
    /// The short tag that an item's table row prints on its icon, such as "1K", "5m", "24h", "7d" or "10%", with the
    /// unit written as the language writes it: in Turkish "1B", "5dk", "24sa", "7g" and "%10". Other tags stay as
    /// they are.
    /// </summary>
    public static string IconTag(string tag)
    {
        if (AmountAndUnit().Match(tag) is not { Success: true } match)
            return tag;
        var amount = match.Groups[1].Value;
        return match.Groups[2].Value switch
        {
            "%" => LanguagePercent(amount),
            "K" => amount + Magnitude(0),
            "m" => Unit("MinutesShort", amount),
            "h" => Unit("HoursShort", amount),
            _ => Unit("DaysShort", amount),
        };
    }

    [GeneratedRegex(@"^([+-]?\d+)(%|K|m|h|d)$")]
    private static partial Regex AmountAndUnit();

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
        n is >= 1 and <= TopQuality
            ? string.Create(CultureInfo.InvariantCulture, $"PZ_{(isCircle ? "Circle" : "Rect")}{n:D2}")
            : "";

    static DateTimeOffset ToLocal(long stamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(stamp), Zone);
}
