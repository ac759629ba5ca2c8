/*
 * Feeds the text and colour helpers of UIUtil and ColorUtil with literal inputs and compares what
 * they return. Names and colours need no setup, while attribute texts depend on the language in
 * LocalizationMgr and on a row of AttributeTable, which the test puts in place before it asks.
 */
using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class UIUtilTests : RunningGame
{
    /// <summary>
    /// A Chinese character counts as 2, so two of them measure 4, while ç counts as 1. Length and
    /// validity are independent: ç and the space are measured but make the name invalid.
    /// </summary>
    [Theory]
    [InlineData("Ab1", 3, true)]
    [InlineData("领主", 4, true)]
    [InlineData("aç", 2, false)]
    [InlineData("a b", 3, false)]
    public void Names_are_measured_and_checked(string name, int length, bool isValid) =>
        Assert.Equal((length, isValid), (UIUtil.GetUtf8FixLen(name), UIUtil.CheckNameValid(name)));

    /// <summary>
    /// A bonus as the windows that list them print it: a percentage as short as it goes, in the game language's decimal
    /// mark whatever the device's culture, with the sign after it; another value in plain digits.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "12.5%")]
    [InlineData(LanguageType.Turkish, "12,5%")]
    public void An_attribute_reads_as_a_short_percentage_or_in_plain_digits(LanguageType language, string share)
    {
        // Turkish writes a decimal comma, so the English row would print 12,5% if the number
        // followed the thread's culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        LocalizationMgr.Type = language;
        // Speed is a percentage held in ten-thousandths, so 1250 reads as 12.5. Luck has no row
        // and comes out as an empty string.
        TableRig.Add<AttributeTable>(
            new AttributeData
            {
                attributePB =
                {
                    new()
                    {
                        ID = 1,
                        Index = "Speed",
                        IsPercent = 1,
                    },
                    new() { ID = 2, Index = "Might" },
                },
            }
        );

        Assert.Equal(
            (share, "12345", ""),
            (
                UIUtil.GetAttrString("Speed", 1250),
                UIUtil.GetAttrString("Might", 12_345),
                UIUtil.GetAttrString("Luck", 1)
            )
        );
    }

    /// <summary>
    /// Six digits get the alpha FF and eight bring their own. Of nine digits the first six count,
    /// and a text that is too short or holds a letter beyond F gives four zero bytes.
    /// </summary>
    [Theory]
    [InlineData("#49cef9", "49CEF9FF")]
    [InlineData("0x49cef980", "49CEF980")]
    [InlineData("49CEF9ab1", "49CEF9FF")]
    [InlineData("#49ce", "00000000")]
    [InlineData("#49cefg", "00000000")]
    public void Colours_are_read_or_come_out_clear(string text, string expected) =>
        Assert.Equal(expected, ColorUtil.ToHex(ColorUtil.HexToColor(text)));

    /// <summary>
    /// 60 percent of 255 is 153, which is 99 in hex. Above 100 the whole colour is dropped, not
    /// just its alpha.
    /// </summary>
    [Theory]
    [InlineData(60, "00FF0099")]
    [InlineData(101, "00000000")]
    public void Alpha_in_percent_must_lie_in_range(int percent, string expected) =>
        Assert.Equal(expected, ColorUtil.ToHex(ColorUtil.HexToColor3WithAlphaPercent("#00ff00", percent)));
}
