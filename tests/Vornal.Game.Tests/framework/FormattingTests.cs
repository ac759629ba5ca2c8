/*
 * Tests how durations, numbers, percentages, dates and ages become text, and how typed text is
 * parsed back. Most results depend on the static LocalizationMgr.Type and the loaded texts, so
 * those tests call LoadTexts and set the language before formatting. Log shows whether a parse was
 * reported as failed.
 */
using System.Globalization;
using Utils.Common;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class FormattingTests : RunningGame
{
    /// <summary>
    /// Days appear from 86400 seconds on: 93784 is 86400 + 7384, giving one day and 02:03:04. A
    /// negative input is not clamped; its sign lands in the seconds field.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 59, "00:00:59")]
    [InlineData(LanguageType.English, 86399, "23:59:59")]
    [InlineData(LanguageType.English, 93784, "1d 02:03:04")]
    [InlineData(LanguageType.English, -5, "00:00:-05")]
    [InlineData(LanguageType.Turkish, 93784, "1g 02:03:04")]
    [InlineData(LanguageType.TraditionalChinese, 10 * 86400, "10天 00:00:00")]
    public void Durations_count_days_in_the_language_s_unit(LanguageType language, int seconds, string expected)
    {
        LoadTexts();
        LocalizationMgr.Type = language;

        Assert.Equal(expected, DataUtil.SecondsFormat(seconds));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 divides to 999.999 and prints as 1,000.0K
    /// rather than moving up to M. Negative numbers print as 0.
    /// </summary>
    [Theory]
    [InlineData(-3, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(999_999, "1,000.0K")]
    [InlineData(2_345_678, "2.3M")]
    [InlineData(5_000_000_000, "5.0G")]
    [InlineData(long.MaxValue, "9.2E")]
    public void Short_numbers_in_any_culture(long number, string expected)
    {
        LoadTexts();
        // Swapping the separators of the current culture proves that the result does not take them
        // from it: the expected text keeps the point as decimal mark.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        Assert.Equal(expected, DataUtil.NumberFormatShort(number, "n1"));
    }

    /// <summary>
    /// Turkish changes more than separators: the percent sign moves between the plus and the
    /// digits, and K and G become B and Mr. The tag x2 has no unit to translate and passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "1,234,567", "2.3M 5.0G", "+25% 24h 5m 7d 10K x2")]
    [InlineData(LanguageType.Chinese, "1,234,567", "2.3M 5.0G", "+25% 24小时 5分钟 7天 10K x2")]
    [InlineData(LanguageType.Turkish, "1.234.567", "2,3M 5,0Mr", "+%25 24sa 5dk 7g 10B x2")]
    public void Counts_and_units_are_written_as_the_language_writes_them(
        LanguageType language,
        string whole,
        string shortened,
        string tags
    )
    {
        LoadTexts();
        LocalizationMgr.Type = language;

        Assert.Equal(whole, DataUtil.NumberFormat(1_234_567));
        Assert.Equal(shortened, $"{DataUtil.NumberFormatShort(2_345_678)} {DataUtil.NumberFormatShort(5_000_000_000)}");
        Assert.Equal(
            tags,
            string.Join(' ', ((string[])["+25%", "24h", "5m", "7d", "10K", "x2"]).Select(DataUtil.IconTag))
        );
        // Below one day no unit word is needed, so this text is the same in the three languages.
        Assert.Equal("00:01:05", DataUtil.SecondsFormat(65));
    }

    /// <summary>
    /// The windows print a percentage with the sign after it and ungrouped, in the language's decimal mark; the
    /// building's details alone write it as the language does, grouped and with its sign where the language puts it.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "1.5% 1200% 05.00% -3% 12%", "12.3% 1,234.6%")]
    [InlineData(LanguageType.Chinese, "1.5% 1200% 05.00% -3% 12%", "12.3% 1,234.6%")]
    [InlineData(LanguageType.Turkish, "1,5% 1200% 05,00% -3% 12%", "%12,3 %1.234,6")]
    public void Percentages_carry_their_sign_after_them_but_in_the_building_s_details(
        LanguageType language,
        string windows,
        string details
    )
    {
        LoadTexts();
        LocalizationMgr.Type = language;

        // HundredthsPercent takes hundredths of a percent, so 150 is 1.5% and 120,000 is 1200%;
        // Percent takes whole percents. The format "00.00" pads 500 to 05.00%.
        Assert.Equal(
            windows,
            $"{DataUtil.HundredthsPercent(150)} {DataUtil.HundredthsPercent(120_000)} "
                + $"{DataUtil.HundredthsPercent(500, "00.00")} {DataUtil.Percent(-3)} {DataUtil.Percent(12)}"
        );
        // ShareWithOneDecimal takes a fraction of one: 0.1234 gives 12.3% and 12.3456 gives
        // 1,234.6%.
        Assert.Equal(details, $"{DataUtil.ShareWithOneDecimal(0.1234)} {DataUtil.ShareWithOneDecimal(12.3456)}");
    }

    /// <summary>
    /// Both stamps are noon UTC. Berlin is one hour ahead in January and two in July, and
    /// converting the text back must undo the same offset.
    /// </summary>
    [Theory]
    [InlineData(1_704_110_400, "2024/01/01 13:00:00")]
    [InlineData(1_719_835_200, "2024/07/01 14:00:00")]
    public void Local_dates_follow_summer_time(long stamp, string expected)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));

        Assert.Equal(expected, DataUtil.ConvertUnixTime(stamp));
        Assert.Equal(stamp, DataUtil.ConvertDateTime(DateTime.Parse(expected, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Spaces are ignored and a third field is dropped. If either of the first two fields is
    /// missing or not a number, both come back as 0 and something is logged.
    /// </summary>
    [Theory]
    [InlineData(" 4 , -5 ,6", 4, -5)]
    [InlineData("7", 0, 0)]
    [InlineData("1,a", 0, 0)]
    public void Pairs_are_read_whole_or_not_at_all(string text, int first, int second)
    {
        var pair = StrUtil.ParseTwoFieldArg(text);
        Assert.Equal((first, second, first == 0), (pair.f1, pair.f2, Log.Count > 0));
    }

    /// <summary>
    /// Digits beyond the int range clamp to its nearest end and still count as a number; text
    /// without a number gives false and 0.
    /// </summary>
    [Theory]
    [InlineData("40", true, 40)]
    [InlineData("99999999999999999999999", true, int.MaxValue)]
    [InlineData("-99999999999", true, int.MinValue)]
    [InlineData("many", false, 0)]
    [InlineData("", false, 0)]
    public void A_typed_count_too_large_for_a_count_reads_as_the_largest(string text, bool isNumber, int count) =>
        Assert.Equal((isNumber, count), (StrUtil.TryParseCount(text, out var read), read));

    [Fact]
    public void Placeholders_are_numbered_in_order() =>
        Assert.Equal("{0}/{1} {2}", BaseUtil.AnalysisConfig("%s/%S %d"));

    /// <summary>
    /// Units are truncated, not rounded: 3599 / 60 gives 59 min and 86399 / 3600 gives 23 h. From
    /// 86400 on an unpadded date is shown, and an age in the future gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(59, "59 s ago")]
    [InlineData(3599, "59 min ago")]
    [InlineData(86399, "23 h ago")]
    [InlineData(86400, "2024-6-30 12:0:0")]
    public void Ages_count_in_their_largest_unit_for_a_day(int age, string expected)
    {
        // The preference must be stored before InitLanguageType, which takes the language from it.
        Preferences.Current.SetString(LocalizationMgr.PreferenceKey, nameof(LanguageType.English));
        LocalizationMgr.InitLanguageType();
        var now = TimeMgr.Instance.GetCurrentServerTime();
        LoadTexts();
        TimeMgr.Instance.CalculateIntervalTime(now);

        Assert.Equal(expected, DataUtil.GetTimeConvert(now - age));
    }
}
